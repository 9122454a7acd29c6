namespace Module.General.Utils;

/// <summary>The numbers from a minimum to a maximum, both included.</summary>
public struct SerializableRange(float min, float max)
{
    [EditorValue]
    public float Min = min;

    [EditorValue]
    public float Max = max;

    public readonly float RandomValue => Runtime.Current.Chance.Between(Min, Max);

    public readonly bool IsContains(float value) => Min <= value && value <= Max;
}
