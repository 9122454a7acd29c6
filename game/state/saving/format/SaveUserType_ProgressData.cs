using Hoverfair.Engine.Storage;

namespace Hoverfair.Game.State;

/// <summary>The stored properties of <see cref="ProgressData"/>, in the order in which they are written.</summary>
public sealed class SaveUserType_ProgressData()
    : ObjectSaveType<ProgressData>(
        nameof(ProgressData.LevelId),
        nameof(ProgressData.CheckpointId),
        nameof(ProgressData.LevelsCondition),
        nameof(ProgressData.PrestigeOnLevel),
        nameof(ProgressData.TutorialIsDone),
        nameof(ProgressData.CountCoinsOnLevel),
        nameof(ProgressData.CountCrystalsOnLevel)
    )
{
    public static SaveType<ProgressData> Instance => Registered;
}

/// <summary>Stores arrays of that record.</summary>
public sealed class SaveUserType_ProgressDataArray() : ArraySaveType<ProgressData>(SaveUserType_ProgressData.Instance);
