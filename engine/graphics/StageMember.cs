namespace Hoverfair.Engine.Graphics;

/// <summary>A component that the renderer has to know about for as long as it runs.</summary>
public abstract class StageMember : Component
{
    /// <summary>The member's place in the stage's list of its class.</summary>
    internal int Place { get; set; }

    protected override void OnActivated() => Runtime.Stage.Add(this);

    protected override void OnDeactivated() => Runtime.Stage.Remove(this);
}
