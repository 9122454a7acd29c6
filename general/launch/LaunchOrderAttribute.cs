namespace Module.General;

/// <summary>Managers with a lower order are created first; those without one come last.</summary>
/// <remarks>The order of the classes in an assembly follows the order in which its files happened to be listed, so it will not do.</remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LaunchOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
