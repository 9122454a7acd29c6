namespace Hoverfair.Engine;

/// <summary>A container whose editor values are only the stored form of what it holds while the game runs.</summary>
public interface IStoredForm
{
    /// <summary>Brings the editor values up to date; they are about to be read.</summary>
    void OnBeforeSerialize();

    /// <summary>The editor values have just been set, from a data file or from the template that is being copied.</summary>
    void OnAfterDeserialize();
}
