using Hoverfair.Content.Effects;
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Riders;

/// <summary>The hoverboard: a deck with a raised nose and tail, a rail round it and two pods beneath. Its origin is on the deck.</summary>
internal static class BoardModel
{
    public const float Length = 5.8f;
    public const float Width = 2.4f;

    /// <summary>How high the deck floats above the ground.</summary>
    public const float HoverHeight = 1.1f;

    private const int Rows = 14;
    private const float Thickness = 0.2f;
    private const float PodSpread = 1.35f;

    private static readonly Mesh Board = MeshBuilder.BuildWithDistant(DrawBoard);
    private static readonly Mesh Light = MeshBuilder.Build(DrawLight);

    private static readonly Material LightMaterial = new()
    {
        Color = ToyColors.Cyan,
        Texture = ParticleTextures.Glow,
        Glow = 1,
        Blending = Blending.Transparent,
    };

    /// <summary>A bare board in a finish.</summary>
    public static BoardMaterialController Build(BoardMaterialsData finish)
    {
        MeshRenderer renderer = new SceneObject("Board").Show(Board, Material.Plain, Material.Plain, Material.Plain);
        (renderer.CastsShadow, renderer.DrawDistance) = (true, CharacterModel.BodyDistance);
        BoardMaterialController board = renderer.Object.Add(new BoardMaterialController { _boardRenderer = renderer });
        board.SetMaterials(finish);
        return board;
    }

    /// <summary>Adds the glow that the board floats on to the ground under it, where a flip leaves it be.</summary>
    public static void AddLight(SceneObject ground) =>
        ground.AddChild("Glow").Show(Light, LightMaterial).DrawDistance = CharacterModel.DetailDistance;

    private static void DrawBoard(Pen pen)
    {
        Pen rail = pen.InSlot(BoardMaterialController.BorderSlot);
        Pen hull = pen.InSlot(BoardMaterialController.BottomSlot);
        int rows = pen.Fewer(Rows, Rows / 2);
        Surface(pen.InSlot(BoardMaterialController.TopSlot), Direction.Up, drop: 0, rows);
        Surface(hull, Direction.Down, Thickness, rows);

        Vector3[] rim =
        [
            .. Enumerable.Range(0, rows * 2 + 2).Select(step => Edge(step, rows) - Direction.Up * (Thickness / 2)),
        ];
        rail.Tube(rim, Thickness * 0.9f, 4);
        foreach (float z in (float[])[-PodSpread, PodSpread])
        {
            hull.At(0, -Thickness, z).Lathe([new(0.62f, -0.3f), new(0.8f, -0.16f), new(0.7f, 0.05f)], 8);
            rail.At(0, -Thickness, z).Glowing().Lathe([new(0, -0.42f), new(0.62f, -0.3f)], 8);
        }
        DrawJet(pen.At(0, -0.3f, -1.9f).Turned(-82, 0, 0).Scaled(2.7f, 1, 0.72f));
    }

    /// <summary>One wide, flat nozzle: from behind, a round pair would pass for wheels.</summary>
    private static void DrawJet(Pen pen)
    {
        pen.InSlot(BoardMaterialController.BottomSlot)
            .Lathe([new(0.1f, 0), new(0.3f, 0.5f), new(0.3f, 1.1f), new(0.25f, 1.14f)], 12);
        pen.InSlot(BoardMaterialController.BorderSlot).Glowing().Lathe([new(0.25f, 1.14f), new(0, 1.3f)], 12);
    }

    private static void Surface(Pen pen, Vector3 normal, float drop, int rows)
    {
        (int Left, int Right) previous = default;
        for (int row = 0; row <= rows; row++)
        {
            Vector3 right = Edge(row, rows) - Direction.Up * drop;
            (int Left, int Right) next = (Corner(right with { X = -right.X }), Corner(right));
            if (row > 0)
                pen.Join(previous.Left, previous.Right, next.Right, next.Left);
            previous = next;
        }

        int Corner(Vector3 point) =>
            pen.Corner(point, normal, new Vector2(point.X / Width + 0.5f, point.Z / Length + 0.5f));
    }

    /// <summary>A point of the outline, from the tail along the right side to the nose and back along the left.</summary>
    private static Vector3 Edge(int step, int rows)
    {
        (float sin, float cos) = MathF.SinCos(step * MathF.PI / rows);
        float along = -cos;
        float fullness = MathF.Pow(MathF.Abs(sin), along > 0 ? 0.72f : 0.5f);
        float rise = MathF.Pow(MathF.Abs(along), 5) * (along > 0 ? 0.5f : 0.22f);
        return new Vector3(MathF.CopySign(fullness, sin) * Width / 2, rise, along * Length / 2);
    }

    private static void DrawLight(Pen pen) =>
        pen.At(0, 0.35f, 0)
            .Scaled(Width * 1.15f, 1, Length * 0.8f)
            .Face(new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1));
}
