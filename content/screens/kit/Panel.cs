using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>A window over the game.</summary>
/// <param name="Root">Fills the screen, dims it and blocks it. It starts inactive and carries the panel's components.</param>
/// <param name="Body">The framed sheet that the content goes on. The ribbon covers its top 50 units, the frame 22 of each other edge.</param>
public sealed record Panel(SceneObject Root, SceneObject Body, Label Title);
