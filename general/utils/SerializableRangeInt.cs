namespace Module.General.Utils;

/// <summary>The whole numbers from a minimum to a maximum.</summary>
public struct SerializableRangeInt(int min, int max)
{
    [EditorValue]
    public int Min = min;

    [EditorValue]
    public int Max = max;

    /// <summary>Never <see cref="Max"/>, unless that equals <see cref="Min"/>.</summary>
    public readonly int RandomValue => Runtime.Current.Chance.Whole(Min, Max);

    /// <summary>May be <see cref="Max"/>, unless that is the largest number there is.</summary>
    public readonly int RandomValueInclusive => Runtime.Current.Chance.Whole(Min, int.CreateSaturating(Max + 1L));

    public readonly bool IsContains(int value) => Min <= value && value <= Max;
}
