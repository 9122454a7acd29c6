namespace Hoverfair.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds) => (Kind, Length) = (kind, seconds);

    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }
    internal float Length { get; }

    /// <summary>Waits in game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);
}

internal enum WaitKind
{
    NextFrame,
    GameTime,
    EndOfFrame,
}
