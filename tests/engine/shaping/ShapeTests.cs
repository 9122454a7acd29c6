using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Engine.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// The volumes follow from the sizes: the mirrored box is 2·3·4 stretched twofold to 48, the
    /// cone is π·1²·3/3 = π, and the L-shaped outline covers 3 and is 2 deep, which gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<Pen> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(2, 3, 4), 24),
        ["bevelled box"] = (pen => pen.Box(2, 3, 4, bevel: 0.1f), 23.8f),
        ["mirrored box"] = (pen => pen.Scaled(-2, 1, 1).Box(2, 3, 4), 48),
        ["ball"] = (pen => pen.Ball(1, sides: 64), 4.19f),
        ["striped cone"] = (pen => pen.Cone(1, 3, sides: 64, [Color.White, Color.Black]), MathF.PI),
        ["torus"] = (pen => pen.Torus(3, 2, sides: 64), 53.3f),
        ["clockwise concave extrusion"] = (
            pen => pen.Extrusion([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2, 0.02f),
            6
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>Away from the origin, a hole or a triangle that faces inwards throws the enclosed volume far off.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        Mesh mesh = MeshBuilder.Build(pen => Solids[name].Draw(pen.At(9, 7, 5).Turned(10, 20, 30)));
        Assert.InRange(Volume(mesh) / Solids[name].Volume, 0.99f, 1.01f);
    }

    /// <summary>A stand-in that opened a gap or turned a face inwards would flicker into view as riders come near.</summary>
    [Fact]
    public void AStandInFromAfarIsTheSameSolidWithFewerSides()
    {
        Mesh mesh = MeshBuilder.BuildWithDistant(pen =>
        {
            pen.Ball(1, sides: 16);
            pen.At(5, 0, 0).Cylinder(1, 2, sides: 12);
            pen.At(0, 0, 5).Torus(3, 1, sides: 14);
        });

        Mesh distant = Assert.IsType<Mesh>(mesh.Distant);
        Assert.InRange(distant.TriangleCount, mesh.TriangleCount / 5, mesh.TriangleCount / 2);
        Assert.InRange(Volume(distant) / Volume(mesh), 0.8f, 1);
        Assert.Equal(mesh.Bounds.Size.Y, distant.Bounds.Size.Y, 0.01f);
        Assert.Null(MeshBuilder.BuildWithDistant(pen => pen.Box(2, 3, 4, bevel: 0.1f)).Distant);
    }

    /// <summary>
    /// Each triangle and the origin span a tetrahedron with a signed volume. Over a closed surface
    /// what lies outside the solid cancels out, and a triangle facing inwards counts with the wrong
    /// sign.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        mesh.Parts[0]
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
}
