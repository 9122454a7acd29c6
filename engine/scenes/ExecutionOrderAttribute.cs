namespace Hoverfair.Engine;

/// <summary>Components with a lower order start and step before those with a higher one; the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
