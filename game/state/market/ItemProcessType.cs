namespace Hoverfair.Game.State;

/// <summary>What a click on a product card asks for.</summary>
public enum ItemProcessType
{
    Buy,
    PutOn,
    Activate,
}
