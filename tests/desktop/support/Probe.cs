using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Desktop.Tests;

/// <summary>A small scene in the real host that prints whatever reaches it, one line each.</summary>
/// <remarks>
/// The camera looks straight down on a white floor, +X to the right and +Z up the picture. A red box hovers over the top
/// right quarter, and a green button is in the bottom left corner.
/// </remarks>
internal sealed class Probe : Component
{
    private static int Main(string[] arguments) =>
        CommandLine.Run(
            arguments,
            options =>
                Launcher.Launch(() => new AppDefinition { Scenes = { new SceneDefinition("Probe", Build) } }, options)
        );

    protected override void OnFirstFrame() => Console.WriteLine("started");

    protected override void OnPaused(bool isPaused) => Console.WriteLine(isPaused ? "paused" : "resumed");

    protected override void OnFocusChanged(bool hasFocus) => Console.WriteLine(hasFocus ? "focused" : "unfocused");

    private static void Build(Scene scene)
    {
        SceneObject camera = scene.Add("Camera", new Vector3(0, 40, 0));
        camera.Euler = new Vector3(89, 0, 0);
        camera.Add(new Camera { Atmosphere = new Atmosphere { ToSun = new Vector3(0.4f, 1, 0) } });
        camera.Add(new Probe());

        scene.Add("Floor").Show(pen => pen.At(0, -1, 0).Box(200, 2, 200)).ReceivesShadow = true;
        scene
            .Add("Box", new Vector3(10, 10, 10))
            .Show(pen => pen.Painted(new Color(1, 0, 0)).Box(8, 2, 8))
            .CastsShadow = true;

        SceneObject canvas = scene.Add(WidgetBuilding.NewCanvas("Widgets"));
        AddButton(canvas, Anchor.BottomLeft, "clicked").Add(new Image { Color = new Color(0, 1, 0) });
        AddButton(canvas, Anchor.Bottom, "tapped").Add(new KeyBinding { Key = Key.Space });
    }

    private static SceneObject AddButton(SceneObject canvas, Vector2 anchor, string line)
    {
        SceneObject button = canvas.AddWidget(line, anchor, new Vector2(100, 100), new Vector2(200, 200));
        button.Add(new Button()).Clicked += () => Console.WriteLine(line);
        return button;
    }
}
