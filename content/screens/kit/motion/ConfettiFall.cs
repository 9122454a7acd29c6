/*
 * Creates all flakes once and then works out their places afresh in each frame from the unscaled
 * clock, so no flake is ever replaced and none keeps a position of its own.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Lets paper flutter down its widget without end, also in a pause.</summary>
public sealed class ConfettiFall : WidgetPart
{
    /// <summary>How far above and below the widget a flake goes, as a share of its height.</summary>
    private const float Overshoot = 0.04f;

    private static readonly Color[] Colors =
    [
        Palette.Yellow,
        Palette.Pink,
        Palette.Blue,
        Palette.Green,
        Palette.Orange,
        Color.White,
    ];

    private Flake[] _flakes = [];

    [EditorValue]
    public int Count { get; init; } = 70;

    protected override void OnCreated() => _flakes = [.. Enumerable.Range(0, Count).Select(NewFlake)];

    protected override void OnFrame()
    {
        foreach (Flake flake in _flakes)
        {
            // Counts falls, not distance: a lead of 3.4 and a speed of 0.2 give 5.4 after ten
            // seconds. The fraction 0.4 sets the height, 1.04 - 0.4 * 1.08 = 0.608, and each whole
            // number starts again above the top.
            float fallen = flake.Lead + flake.Speed * Clock.UnscaledTime;
            float height = float.Lerp(1 + Overshoot, -Overshoot, fallen % 1);
            flake.Widget.AnchorMin = flake.Widget.AnchorMax = new Vector2(
                flake.X + 0.015f * MathF.Sin(fallen * 17),
                height
            );
            flake.Widget.Object.LocalEuler = new Vector3(fallen * 1500, 0, fallen * 700);
        }
    }

    private Flake NewFlake(int index)
    {
        Chance chance = Runtime.Cosmetics;
        float size = chance.Between(14, 24);
        Image paper = Object.AddImage(
            "Flake",
            Spot.Sized(size, size * 0.6f),
            Plates.Rounded,
            Colors[index % Colors.Length]
        );
        // Even spacing leaves no bare stripes, while the random lead and speed keep neighbours
        // from falling in step.
        return new Flake(
            paper.Widget,
            X: (index + 0.5f) / Count,
            Lead: chance.Between(0, 9),
            Speed: chance.Between(0.14f, 0.26f)
        );
    }

    private readonly record struct Flake(Widget Widget, float X, float Lead, float Speed);
}
