using System.Text;

namespace Hoverfair.Engine.Network;

/// <summary>What came of a request: the answer's body, or why there is none.</summary>
public sealed record WebAnswer(byte[] Body, string? Error = null)
{
    public bool IsSuccess => Error is null;
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebAnswer Of(string text) => new(Encoding.UTF8.GetBytes(text));

    public static WebAnswer Failed(string error) => new([], error);
}
