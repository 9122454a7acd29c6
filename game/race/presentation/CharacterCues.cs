namespace Hoverfair.Game.Race;

/// <summary>What a character's animator is told.</summary>
public static class CharacterCues
{
    /// <summary>The flag that is set while the racer rides.</summary>
    public const string Flying = "Flying";

    /// <summary>The trigger of a jump.</summary>
    public const string Jump = "JumpTrigger";
}
