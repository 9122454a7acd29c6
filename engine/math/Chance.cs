namespace Hoverfair.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine.</summary>
public sealed class Chance(ulong seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong _state = seed;

    /// <summary>A number from 0 to 1; both ends are possible.</summary>
    public float Value() => (Next() >> 40) / (float)FloatSteps;

    /// <summary>A number between the bounds; both ends are possible.</summary>
    public float Between(float from, float to) => from + (to - from) * Value();

    /// <summary>A whole number from <paramref name="from"/> up to but excluding <paramref name="until"/>; the lower bound when that range is empty.</summary>
    public int Whole(int from, int until) =>
        until <= from ? from : (int)(from + (long)(Next() % (ulong)((long)until - from)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    /// <summary>A direction of length 1, all equally likely.</summary>
    public Vector3 OnSphere()
    {
        float height = Between(-1, 1);
        (float sin, float cos) = MathF.SinCos(Between(0, MathF.Tau));
        float ring = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * ring, height, sin * ring);
    }

    /// <summary>A new stream that is independent of this one from now on.</summary>
    public Chance Split() => new(Next());

    private ulong Next()
    {
        ulong mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
