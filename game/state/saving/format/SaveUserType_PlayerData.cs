using Hoverfair.Engine.Storage;

namespace Hoverfair.Game.State;

/// <summary>The stored properties of <see cref="PlayerData"/>, in the order in which they are written.</summary>
public sealed class SaveUserType_PlayerData()
    : ObjectSaveType<PlayerData>(
        nameof(PlayerData.CharacterId),
        nameof(PlayerData.BoardId),
        nameof(PlayerData.TrailId),
        nameof(PlayerData.HairId),
        nameof(PlayerData.HeadAccessoryId),
        nameof(PlayerData.BackAccessoryId),
        nameof(PlayerData.BeltAccessoryId),
        nameof(PlayerData.ClearHairPlacement)
    )
{
    public static SaveType<PlayerData> Instance => Registered;
}

/// <summary>Stores arrays of that record.</summary>
public sealed class SaveUserType_PlayerDataArray() : ArraySaveType<PlayerData>(SaveUserType_PlayerData.Instance);
