/*
 * Checks records read from the save file against their first-run counterparts and replaces values
 * the game could not use. Each Mend overload applies its own record's rules, and two of them
 * finish with ExtendArrays, which finds the array properties by reflection. The stored record is
 * changed in place, while the first-run record is only read. Every replacement is reported through
 * NoteRepair.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Hoverfair.Engine.Storage;

namespace Hoverfair.Game.State;

/// <summary>Makes a stored record safe to play with, from the first-run record: the save file is outside input.</summary>
internal sealed class RecordRepair(SaveFile file)
{
    /// <summary>
    /// Only the range of an id is checked, against the length of the matching flag array; whether
    /// the item is unlocked plays no part.
    /// </summary>
    public void Mend(PlayerData stored, PlayerData firstRun, MarketData catalogue)
    {
        stored.CharacterId = Worn(stored.CharacterId, catalogue.UnlockedCharacters, firstRun.CharacterId);
        stored.BoardId = Worn(stored.BoardId, catalogue.UnlockedIBoards, firstRun.BoardId);
        stored.TrailId = Worn(stored.TrailId, catalogue.UnlockedTrails, firstRun.TrailId);
        stored.HairId = Worn(stored.HairId, catalogue.UnlockedHair, firstRun.HairId);
        stored.HeadAccessoryId = Worn(
            stored.HeadAccessoryId,
            catalogue.UnlockedHeadAccessories,
            firstRun.HeadAccessoryId
        );
        stored.BackAccessoryId = Worn(
            stored.BackAccessoryId,
            catalogue.UnlockedBackAccessories,
            firstRun.BackAccessoryId
        );
        stored.BeltAccessoryId = Worn(
            stored.BeltAccessoryId,
            catalogue.UnlockedBeltAccessories,
            firstRun.BeltAccessoryId
        );
    }

    public void Mend(MarketData stored, MarketData firstRun)
    {
        // The length is only reported here. ExtendArrays leaves a longer array as it is, and
        // SaveManager.FitCheckpointProgressItems does the cutting. An absent array compares as
        // false and goes on to be filled.
        if (stored.UnlockedCheckpointProgressItems?.Length > MarketData.CheckpointProgressItemCount)
            file.NoteRepair($"{nameof(MarketData.UnlockedCheckpointProgressItems)} is too long and is cut");
        ExtendArrays(stored, firstRun);
    }

    public void Mend(ProgressData stored, ProgressData firstRun)
    {
        // The tutorial's index is accepted separately, so it need not lie between 0 and
        // FinalLevel.
        bool isLevelKnown =
            (stored.LevelId >= 0 && stored.LevelId <= BuildList.FinalLevel)
            || stored.LevelId == BuildList.TutorialIndex;
        if (!isLevelKnown)
            stored.LevelId = Replaced(nameof(stored.LevelId), stored.LevelId, firstRun.LevelId);
        if (stored.CheckpointId < 0)
            stored.CheckpointId = Replaced(nameof(stored.CheckpointId), stored.CheckpointId, firstRun.CheckpointId);
        ClearNegativePrestige(stored.PrestigeOnLevel);
        ExtendArrays(stored, firstRun);
    }

    /// <summary>Brings every absent or short array to the first-run length, keeping the stored entries.</summary>
    public void ExtendArrays<T>(T stored, T firstRun)
    {
        foreach (PropertyInfo property in typeof(T).GetProperties())
        {
            var kept = property.GetValue(stored) as Array;
            // An absent array gives a null length, for which the comparison is false, so it is
            // extended like a short one. Equal and longer arrays are kept.
            if (property.GetValue(firstRun) is not Array full || kept?.Length >= full.Length)
                continue;
            file.NoteRepair($"{property.Name} has {kept?.Length ?? 0} entries and is extended to {full.Length}");
            // The clone keeps the two records from sharing an array. With 2 stored entries and 5
            // first-run ones, entries 0 and 1 come from the save and 2 to 4 from the first run.
            var extended = (Array)full.Clone();
            kept?.CopyTo(extended, 0);
            property.SetValue(stored, extended);
        }
    }

    /// <summary>A level's prestige scales its rewards, so a count below 0 would have them take coins away.</summary>
    private void ClearNegativePrestige(int[]? counts)
    {
        if (counts is null || !Array.Exists(counts, static count => count < 0))
            return;
        file.NoteRepair($"{nameof(ProgressData.PrestigeOnLevel)} holds counts below 0, which become 0");
        // Works in place: 3, -1, 2 becomes 3, 0, 2.
        for (int level = 0; level < counts.Length; level++)
            counts[level] = Math.Max(counts[level], 0);
    }

    /// <summary>
    /// The compiler passes the argument's own text as the name, so "stored.BoardId" is reported as
    /// "BoardId". Arguments must therefore keep the form of a record, a dot and a property.
    /// </summary>
    private int Worn(int id, bool[] items, int fallback, [CallerArgumentExpression(nameof(id))] string name = "") =>
        id >= 0 && id < items.Length ? id : Replaced(name[(name.IndexOf('.') + 1)..], id, fallback);

    private int Replaced(string name, int id, int fallback)
    {
        file.NoteRepair($"{name} {id} names nothing and becomes {fallback}");
        return fallback;
    }
}
