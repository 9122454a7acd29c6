using Hoverfair.Engine.Storage;

namespace Hoverfair.Game.State;

/// <summary>The stored properties of <see cref="SettingsData"/>, in the order in which they are written.</summary>
public sealed class SaveUserType_SettingsData()
    : ObjectSaveType<SettingsData>(
        nameof(SettingsData.IsFxMute),
        nameof(SettingsData.IsMusicMute),
        nameof(SettingsData.TechnicalTestField)
    )
{
    public static SaveType<SettingsData> Instance => Registered;
}

/// <summary>Stores arrays of that record.</summary>
public sealed class SaveUserType_SettingsDataArray() : ArraySaveType<SettingsData>(SaveUserType_SettingsData.Instance);
