using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hoverfair.Desktop;

/// <summary>Has the game's code compiled during the loading screens, so that no first jump, fall or panel stalls the race for it.</summary>
internal static class CodeWarmer
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start()
    {
        Type[] oneOfEachLayer =
        [
            typeof(Runtime),
            typeof(Game.State.SaveManager),
            typeof(Orvanta.Services.Ads.AdsService),
            typeof(Sdk.LocalSettings),
            typeof(Renderer),
            typeof(Content.HoverfairApp),
        ];
        new Thread(() => Array.ForEach(oneOfEachLayer, type => Compile(type.Assembly)))
        {
            IsBackground = true,
            Name = nameof(CodeWarmer),
        }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        foreach (Type type in assembly.GetTypes().Where(type => !type.IsAssignableTo(typeof(Delegate))))
        {
            foreach (MethodBase method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false } && !IsRarelyCalled(method))
                    Compile(method.MethodHandle);
            }
        }
    }

    private static void Compile(RuntimeMethodHandle method)
    {
        // A virtual method is passed over unless it has been given an entry point.
        method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method);
    }

    /// <summary>What the compiler writes for every record, and calls into native libraries that this system may lack.</summary>
    private static bool IsRarelyCalled(MethodBase method) =>
        method.Name
            is "ToString"
                or "PrintMembers"
                or "Equals"
                or "GetHashCode"
                or "Deconstruct"
                or "op_Equality"
                or "op_Inequality"
        || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
}
