namespace Hoverfair.Content.Riders;

/// <summary>The joints and measures that all characters share. A character stands at its origin and faces +Z.</summary>
/// <remarks>
/// The chain runs from the ankles up, so the feet stay planted with no solver. Both knees always bend alike, which
/// lets the two shins be one mesh and the two thighs another.
/// </remarks>
internal static class Skeleton
{
    public const string Shins = nameof(Shins);
    public const string Thighs = nameof(Thighs);
    public const string Torso = nameof(Torso);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);
    public const string Neck = nameof(Neck);
    public const string Eyes = nameof(Eyes);

    public const float AnkleHeight = 0.36f;
    public const float ShinLength = 0.78f;
    public const float ThighLength = 0.8f;
    public const float WaistHeight = 0.22f;
    public const float ShoulderHeight = 1.12f;
    public const float NeckHeight = 1.45f;

    /// <summary>How far each ankle, knee and hip lies from the middle.</summary>
    public const float AnkleSpread = 1.05f,
        KneeSpread = 0.9f,
        HipSpread = 0.34f;

    /// <summary>The character's heading on a board that points along +Z: sideways, left foot first.</summary>
    public const float StanceYaw = 72;
}
