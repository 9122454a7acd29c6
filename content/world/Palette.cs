namespace Hoverfair.Content.World;

/// <summary>The five colours of a level. None is red, which is kept for danger.</summary>
/// <param name="Main">The colour by which the level is known.</param>
/// <param name="Second">Stands beside the main colour in stripes and patterns.</param>
/// <param name="Accent">For small things that should catch the eye.</param>
/// <param name="Light">The level's white.</param>
/// <param name="Dark">The level's black: frames, undersides and outlines.</param>
public sealed record Palette(Color Main, Color Second, Color Accent, Color Light, Color Dark)
{
    public const int StrongCount = 3;

    /// <summary>The three strong colours in turn.</summary>
    public Color Strong(int turn) =>
        (turn % StrongCount) switch
        {
            0 => Main,
            1 => Second,
            _ => Accent,
        };
}
