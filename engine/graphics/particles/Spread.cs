namespace Hoverfair.Engine.Graphics;

/// <summary>A number that is drawn anew between two bounds each time.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Chance chance) => chance.Between(Min, Max);
}
