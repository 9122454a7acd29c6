namespace Hoverfair.Engine.Network;

/// <summary>What came of a request: the answer's text, or why there is none.</summary>
public sealed record WebAnswer(string Text, string? Error = null)
{
    public bool IsSuccess => Error is null;

    public static WebAnswer Failed(string error) => new("", error);
}
