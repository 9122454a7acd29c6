/*
 * Makes the card pictures for the catalogue by building the real models and photographing them
 * from a set view. Each public method picks a design by its id, which is an index into a list such
 * as Cast.All, and passes a build function to Take. Accessories are put on a plaster dummy by
 * OnDummy, while Set dresses a complete character. Group works differently: it gets drawing
 * functions instead of models and hands them to PropPictures.
 */
using Hoverfair.Content.Props;
using Hoverfair.Content.Riders;
using Hoverfair.Content.Screens;
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Catalogue;

/// <summary>Arranges the very models that are worn or won for the pictures on their cards.</summary>
internal static class CardPictures
{
    private const int Size = 320;

    private static readonly Vector3 Front = new(8, 200, 0);
    private static readonly Vector3 Behind = new(14, 28, 0);
    private static readonly Vector3 Above = new(40, 322, 0);
    private static readonly Color Plaster = Color.Hex(0xD9CCF2);

    public static Sprite Character(int id) => Take(() => Posed(Cast.All[id]).Root, Front);

    /// <summary>Larger than the rest, since the board offer shows it across a whole panel.</summary>
    public static Sprite Board(int id) => Take(() => BoardModel.Build(BoardFinishes.All[id]).Object, Above, size: 512);

    public static Sprite Trail(int id) =>
        Take(() => BoardWithTrail(TrailStyles.All[id]), Above with { X = 62, Y = 295 });

    /// <summary>
    /// Shows the starter's head with hair for the id OwnHair and bald for any other id.
    /// </summary>
    public static Sprite Hair(int id) =>
        Take(() => Head(Cast.Starter, withHair: id == CharacterViewController.OwnHair), Front);

    public static Sprite HeadAccessory(int id) =>
        Take(() => OnDummy(HeadGear.All[id], DummyHead), Front with { Y = 210 });

    /// <summary>
    /// Here the dummy is fitted to the accessory, not the other way round: the accessory stays at
    /// the stand's origin in its own size. The torso's top at 1.75 ends up at 1.75 * 0.76 - 0.8 =
    /// 0.53.
    /// </summary>
    public static Sprite BackAccessory(int id) =>
        Take(() => OnDummy(BackGear.All[id], pen => DummyTorso(pen.At(0, -0.8f, 0.68f).Scaled(0.76f))), Behind);

    public static Sprite BeltAccessory(int id) =>
        Take(() => OnDummy(BeltGear.All[id], pen => DummyTorso(pen.At(0, -0.3f, 0))), Front with { X = 20 });

    /// <summary>The first character in a head, a back and a belt accessory.</summary>
    public static Sprite Set(int head, int back, int belt) =>
        Take(
            () =>
            {
                // Posed builds a new model for each call, so hiding the hair and hanging things on
                // it leaves other pictures alone.
                CharacterModel model = Posed(Cast.Starter);
                model.Hair.Active = CharacterViewController.LeavesHair(head);
                foreach (
                    Accessory accessory in (Accessory[])[HeadGear.All[head], BackGear.All[back], BeltGear.All[belt]]
                )
                    model.AnchorFor(accessory).AddChild(accessory.Build());
                return model.Root;
            },
            Front with
            {
                Y = 218,
            }
        );

    /// <summary>The first thing large, and any others small at its feet.</summary>
    public static Sprite Group(params Action<Pen>[] things) =>
        PropPictures.Of(pen =>
        {
            Fit(pen, things[0]);
            // Odd indexes go to one side and even ones to the other. The turn by 25 degrees only
            // steers the offset, and the turn back by -25 lets the small thing face the same way
            // as the large one.
            for (int i = 1; i < things.Length; i++)
                Fit(
                    pen.Turned(0, 25, 0).At(i % 2 == 1 ? -0.36f : 0.36f, -0.24f, 0.5f).Turned(0, -25, 0).Scaled(0.62f),
                    things[i]
                );
        });

    private static Sprite Take(Func<SceneObject> build, Vector3 view, int size = Size) =>
        new(new ModelPicture(build, size) { View = view, Outline = Palette.Ink });

    /// <summary>
    /// Draws a thing so that the larger of its width and height becomes 1, centred on the pen. A
    /// mesh 4 wide and 2 high is scaled by 0.25 to 1 by 0.5; depth is not considered. The mesh has
    /// to be built first, because its bounds are what is measured, and it needs some width or
    /// height to divide by.
    /// </summary>
    private static void Fit(Pen pen, Action<Pen> thing)
    {
        Mesh mesh = ToyMesh.Build(thing);
        // Scaling comes before the shift, so the centre can be given in the mesh's own units.
        pen.Scaled(1 / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y)).At(-mesh.Bounds.Center).Stamp(mesh);
    }

    private static CharacterModel Posed(CharacterDesign design)
    {
        var model = new CharacterModel(design);
        Stances.Greeting.ApplyTo(model.Root);
        return model;
    }

    private static SceneObject Head(CharacterDesign design, bool withHair)
    {
        var head = new SceneObject("Head") { LocalScale = design.HeadSize };
        head.Show(design.Meshes.Head);
        head.Show(design.Meshes.Eyes);
        if (withHair)
            head.Show(design.Meshes.Hair);
        return head;
    }

    private static SceneObject OnDummy(Accessory accessory, Action<Pen> dummy)
    {
        // The dummy is drawn around the stand's origin. Accessories that fit above the hair are
        // lifted by 1.1 to clear the bald head, and the others stay at the origin.
        SceneObject stand = new SceneObject("Dummy").Show(ToyMesh.Build(dummy)).Object;
        stand.AddChild(accessory.Build()).LocalPosition =
            Direction.Up * (accessory.Fitting == Fitting.AboveHair ? 1.1f : 0);
        return stand;
    }

    private static void DummyHead(Pen pen)
    {
        pen.Painted(Plaster).Ball(1, 24);
        pen.Cheeks(Plaster);
        pen.Painted(ToyColors.Slate).Smile(halfWidth: 14, pitch: -22);
        foreach (Pen side in pen.Painted(ToyColors.Slate).BothSides())
            side.Patch(22, -3, Skulls.Oval(0.08f, 0.12f));
    }

    private static void DummyTorso(Pen pen)
    {
        pen = pen.Painted(Plaster);
        // The outline runs from bottom to top. The arc is pressed to 0.6 of its height, so the
        // body starts at -0.6 instead of -1, and the last point lies on the axis to close the
        // neck.
        pen.Lathe(
            [
                .. Outlines.Arc(1, -90, 0, 4).Select(point => point * new Vector2(1, 0.6f)),
                new(1, 0.7f),
                new(0.92f, 1.2f),
                new(0.7f, 1.55f),
                new(0, 1.75f),
            ],
            20
        );
        DummyHead(pen.At(0, 2.4f, 0).Scaled(0.92f));
        foreach (Pen side in pen.BothSides())
        {
            side.Capsule(new(0.7f, 1.25f, 0), new(1.6f, 1.05f, 0.2f), 0.3f, 12);
            side.Capsule(new(0.42f, -0.2f, 0), new(0.55f, -0.9f, 0), 0.38f, 12);
        }
    }

    private static SceneObject BoardWithTrail(TrailStyle style)
    {
        // The trail is the root and the board its child, so one object carries both. The board
        // sits at Z 1.1, just ahead of the trail's first point at 0.4.
        SceneObject trail = style.BuildStill(new(0, 0, 0.4f), new(0, 0, -5.5f), new(5.5f, 0, -4), new(4.6f, 0, 3));
        SceneObject board = trail.AddChild(BoardModel.Build(BoardFinishes.Starter).Object);
        (board.LocalScale, board.LocalPosition) = (new Vector3(0.55f), new Vector3(0, 0.3f, 1.1f));
        return trail;
    }
}
