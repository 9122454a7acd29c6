namespace Hoverfair.Desktop;

/// <summary>The few point lights that light a frame: those in view that are nearest to the eye.</summary>
internal sealed class Lamps
{
    private const int Count = 4;

    /// <summary>A lamp fades as it nears the distance of the first one left out, so none comes on with a jolt.</summary>
    private const float FadeShare = 0.25f;

    private readonly List<(float Distance, PointLight Light)> _candidates = [];

    /// <summary>Relative to the eye, with one over the square of the range in W.</summary>
    public Vector4[] Places { get; } = new Vector4[Count];

    public Vector4[] Colors { get; } = new Vector4[Count];

    public void Choose(ReadOnlySpan<PointLight> lights, in View view)
    {
        foreach (PointLight light in lights)
        {
            if (light is { Intensity: > 0, Range: > 0 } && view.MaySee(light.Object.Position, light.Range))
                _candidates.Add((Vector3.Distance(light.Object.Position, view.Eye), light));
        }
        _candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        Array.Clear(Colors);
        float limit = _candidates.Count > Count ? _candidates[Count].Distance : float.MaxValue;
        for (int i = 0; i < Math.Min(Count, _candidates.Count); i++)
        {
            (float distance, PointLight light) = _candidates[i];
            float fade = Scalar.Share(limit, limit * (1 - FadeShare), distance);
            Places[i] = new Vector4(light.Object.Position - view.Eye, 1 / (light.Range * light.Range));
            Colors[i] = light.Color.ToVector() * (light.Intensity * fade);
        }
        _candidates.Clear();
    }
}
