namespace Hoverfair.Desktop;

/// <summary>The few point lights that light a frame: those in view that are nearest to the eye.</summary>
internal sealed class Lamps
{
    private const int Most = 4;

    /// <summary>A lamp fades as it nears the distance of the first one left out, so none comes on with a jolt.</summary>
    private const float FadeShare = 0.25f;

    private readonly List<(float Distance, PointLight Light)> _candidates = [];

    /// <summary>Relative to the eye, with one over the square of the range in W.</summary>
    public Vector4[] Places { get; } = new Vector4[Most];

    public Vector4[] Colors { get; } = new Vector4[Most];

    public int Count { get; private set; }

    /// <summary>Nothing further than this from the eye is lit by any of them.</summary>
    public float Reach { get; private set; }

    public void Choose(ReadOnlySpan<PointLight> lights, in View view)
    {
        foreach (PointLight light in lights)
        {
            if (light is { Intensity: > 0, Range: > 0 } && view.MaySee(light.Object.Position, light.Range))
                _candidates.Add((Vector3.Distance(light.Object.Position, view.Eye), light));
        }
        _candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        (Count, Reach) = (Math.Min(Most, _candidates.Count), 0);
        float limit = _candidates.Count > Most ? _candidates[Most].Distance : float.MaxValue;
        for (int i = 0; i < Count; i++)
        {
            (float distance, PointLight light) = _candidates[i];
            float fade = Scalar.Share(limit, limit * (1 - FadeShare), distance);
            Reach = MathF.Max(Reach, distance + light.Range);
            Places[i] = new Vector4(light.Object.Position - view.Eye, 1 / (light.Range * light.Range));
            Colors[i] = light.Color.ToVector() * (light.Intensity * fade);
        }
        _candidates.Clear();
    }
}
