namespace Hoverfair.Desktop;

/// <summary>Heaps of round puffs, above the horizon and as a sea below it, that shrink and pale with distance. Measures are degrees.</summary>
internal sealed class Clouds
{
    private const int MostAbove = 110;
    private const int MostBelow = 520;
    private const float HighestCloud = 36;
    private const float LowestCloud = 47;

    private readonly List<Puff> _puffs = [];
    private readonly Atmosphere _air;
    private readonly Chance _chance;

    private Clouds(Atmosphere air, Chance chance) => (_air, _chance) = (air, chance);

    /// <summary>From the farthest to the nearest.</summary>
    public static List<Puff> Of(Atmosphere air, Chance chance)
    {
        var clouds = new Clouds(air, chance);
        clouds.AddLayer((int)(MostAbove * air.Clouds), from: 1.5f, to: HighestCloud, growth: 0.085f);
        clouds.AddLayer((int)(MostBelow * MathF.Sqrt(air.Clouds)), from: -2, to: -LowestCloud, growth: 0.12f);
        return clouds._puffs;
    }

    private void AddLayer(int count, float from, float to, float growth)
    {
        const float GoldenTurn = 222.5f;
        for (int i = 0; i < count; i++)
        {
            // As in any perspective, most of an even layer is seen close to the horizon.
            float elevation = from + (to - from) * MathF.Pow(i / (float)count, 2.2f);
            float yaw = Scalar.Wrap(i * GoldenTurn + _chance.Between(-10f, 10f), 360);
            AddCloud(new Vector2(yaw, elevation), (1.1f + MathF.Abs(elevation) * growth) * _chance.Between(0.7f, 1.3f));
        }
    }

    private void AddCloud(Vector2 foot, float size)
    {
        Color sky = SkyPainter.Gradient(_air, foot.Y);
        float clarity = 0.3f + 0.7f * Scalar.Share(0, 15, MathF.Abs(foot.Y));
        Color shadow = Color.Blend(_air.CloudColor, foot.Y > 0 ? _air.Zenith : _air.Depths, foot.Y > 0 ? 0.27f : 0.6f);
        Color lit = Color.Blend(sky, _air.CloudColor, clarity);
        Color shaded = Color.Blend(sky, shadow, clarity);
        float width = size * _chance.Between(2f, 3.4f) / MathF.Cos(float.DegreesToRadians(foot.Y));

        // A row of tall puffs, then a row of low ones in front that rounds off the underside.
        foreach (
            (int count, float height, float flatness) in (ReadOnlySpan<(int, float, float)>)
                [(7, 1.15f, 0.9f), (8, 0.62f, 0.62f)]
        )
        {
            for (int i = 0; i < count; i++)
            {
                float along = (i + _chance.Between(0.2f, 0.8f)) / count * 2 - 1;
                float radius = size * height * (1 - 0.62f * along * along) * _chance.Between(0.75f, 1.2f);
                var center = foot + new Vector2(along * width * (1.55f - flatness * 0.9f), radius * flatness * 0.85f);
                var radii = new Vector2(radius * 0.95f / flatness, radius * flatness);
                _puffs.Add(new Puff(center, radii, ColorAt(center.Y - radii.Y), ColorAt(center.Y + radii.Y * 1.4f)));
            }
        }

        Color ColorAt(float y) => Color.Blend(shaded, lit, (y - foot.Y) / size);
    }

    public readonly record struct Puff(Vector2 Center, Vector2 Radii, Color Bottom, Color Top);
}
