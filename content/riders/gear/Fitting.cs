namespace Hoverfair.Content.Riders;

/// <summary>Where on a character an accessory sits, which is also the space that it is drawn in.</summary>
internal enum Fitting
{
    /// <summary>About a skull of radius 1; hair under a hat reaches to 1.1.</summary>
    Skull,

    /// <summary>From the top of the hair, in skull radii.</summary>
    AboveHair,

    /// <summary>From between the shoulder blades; away from the body is -Z.</summary>
    Back,

    /// <summary>About a waist of radius 1.</summary>
    Waist,
}
