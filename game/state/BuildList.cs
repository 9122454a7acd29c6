namespace Hoverfair.Game.State;

/// <summary>The layout of the build list: the boot scene, the levels, then the two scenes that are loaded by name.</summary>
public static class BuildList
{
    public const int Boot = 0;
    public const int FirstLevel = 1;
    public const string OpeningScreen = "OpeningScreen";
    public const string Tutorial = "Tutorial";

    public static int FinalLevel => Scenes.Count - 3;
    public static int TutorialIndex => Scenes.Count - 1;
    public static int ActiveIndex => Scenes.Active.BuildIndex;
    public static bool IsInTutorial => Scenes.Active.Name == Tutorial;

    private static SceneLoader Scenes => Runtime.Current.Scenes;

    /// <summary>The scene to resume for a saved level id, which is 0 until a level has been played.</summary>
    public static int ToResume(int levelId) => levelId == 0 ? FirstLevel : levelId;
}
