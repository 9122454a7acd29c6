namespace Hoverfair.Tools;

/// <summary>One picture: the game is started afresh, brought to the moment by <paramref name="Pose"/>, and photographed.</summary>
internal sealed record Shot(string Name, Func<HeadlessHost> Start, Action<HeadlessHost> Pose);
