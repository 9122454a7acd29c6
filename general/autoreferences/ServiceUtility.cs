using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Helpers for working with generic types and changing lists at run time.</summary>
public static class ServiceUtility
{
    private static readonly PerRun<object[]> ArgumentsInFunction = new(() => new object[1]);

    /// <summary>Gives the type arguments with which a type first implements a generic interface, or null if it does not.</summary>
    public static void ValidateGenericType(Type genericDefinition, Type examinedType, out Type[]? typeArguments) =>
        typeArguments = Array
            .Find(
                examinedType.GetInterfaces(),
                face => face.IsGenericType && face.GetGenericTypeDefinition() == genericDefinition
            )
            ?.GenericTypeArguments;

    /// <summary>Calls a generic method with one argument, once for each type argument with which that argument implements a generic interface.</summary>
    public static void AutoGenericInvoke(
        object argument,
        Type genericDefinition,
        MethodInfo genericMethod,
        object? invoker
    )
    {
        ValidateGenericType(genericDefinition, argument.GetType(), out Type[]? typeArguments);
        foreach (Type typeArgument in typeArguments ?? [])
        {
            // Set before each call, as the last one may have come back here with another argument.
            ArgumentsInFunction.Value[0] = argument;
            genericMethod.MakeGenericMethod(typeArgument).Invoke(invoker, ArgumentsInFunction.Value);
        }
    }

    /// <summary>Replaces the content of a list, and tells which values are new to it and which have gone.</summary>
    public static void SortValues<T>(
        List<T> actualValues,
        IReadOnlyList<T> newValues,
        Action<T>? onNew = null,
        Action<T>? onDelete = null
    )
    {
        foreach (T value in newValues)
        {
            if (!actualValues.Remove(value))
                onNew?.Invoke(value);
        }
        actualValues.ForEach(value => onDelete?.Invoke(value));
        actualValues.Clear();
        actualValues.AddRange(newValues);
    }
}
