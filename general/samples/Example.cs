namespace Module.General;

/// <summary>A sample of a component that keeps its data in the player preferences.</summary>
public sealed class Example : Component
{
    private ExampleData exampleData = null!;

    protected override void OnCreated() => exampleData = new ExampleData();

    protected override void OnFirstFrame() => exampleData.Name = "Sample";
}
