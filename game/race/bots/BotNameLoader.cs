namespace Hoverfair.Game.Race;

/// <summary>Hands out nicknames for bots from a text resource with one name on each line.</summary>
public sealed class BotNameLoader : Component
{
    public const string ResourcePath = "NicknameDatabase";

    private const int NumberedNames = 999;

    private List<string>? _names;

    public string GetRandomName() =>
        _names is { Count: > 0 } ? Chance.Pick(_names) : $"Player{Chance.Whole(0, NumberedNames)}";

    protected override void OnFirstFrame()
    {
        if (Runtime.Resources.Load<string>(ResourcePath) is { } text)
            _names = [.. text.Split('\n', StringSplitOptions.TrimEntries)];
        else
            Log.Error("NicknameDatabase.txt not found in Resources folder!");
    }
}
