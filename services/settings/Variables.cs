namespace Orvanta;

/// <summary>What an editor for the kit's settings would need to know.</summary>
public static class Variables
{
    public const string PATH_TO_OVSETTINGS = "content/data/services/kit.json";
    public const string OPEN_WINDOW_ON_START_KEY = "Orvanta_OpenWindowOnStart";
}
