namespace Hoverfair.Content.World;

/// <summary>From how far away a drawing is shown, and from how far its fine detail.</summary>
internal readonly record struct Sight(float Body, float Detail)
{
    /// <summary>For the small things at the track's edge.</summary>
    public static Sight Verge { get; } = new(Body: 660, Detail: 260);

    /// <summary>For hoops and giants along the track, and for what fills the sky between the rides.</summary>
    public static Sight Large { get; } = new(Body: 950, Detail: 200);

    /// <summary>For rides and set pieces. The stretches are streamed in further ahead than this.</summary>
    public static Sight Distant { get; } = new(Body: 1480, Detail: 520);
}
