/*
 * Checks two things that culling rests on: that splitting a mesh into clusters loses nothing, and
 * that a view rejects the right points. The first compares a built mesh with its ClusteredMesh,
 * triangle by triangle and cluster by cluster. The second computes the answer independently from
 * the camera's geometry and compares it with MaySee over random samples.
 */
using CsCheck;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Desktop.Tests;

public sealed class CullingTests
{
    private static readonly Gen<Vector3> Place = Gen.Select(
        Gen.Int[-300, 300],
        Gen.Int[-300, 300],
        Gen.Int[-300, 300],
        (x, y, z) => new Vector3(x, y, z)
    );

    [Fact]
    public void ClustersHoldEveryTriangleOnceWithLargeShapesFirst()
    {
        Mesh mesh = MeshBuilder.Build(pen =>
        {
            for (int i = 0; i < 40; i++)
            {
                pen.At(i * 30, 20, 0).Ball(0.5f);
                // Even rounds put their box in slot 0 and odd ones in slot 1, twenty each. Slot
                // 1's index count thus tells how many indices the large clusters at the front of
                // slot 0 must have.
                pen.At(i * 30, 0, 0).InSlot(i % 2).Box(10, 10, 10, bevel: 0.2f);
            }
        });

        var clustered = new ClusteredMesh(mesh);

        int[] indices = clustered.Indices.ToArray();
        Vertex[] vertices = clustered.Vertices.ToArray();
        for (int slot = 0; slot < mesh.Parts.Length; slot++)
            Assert.Equal(
                Triangles(mesh.Parts[slot], mesh.Vertices),
                Triangles(clustered.Parts[slot].SelectMany(IndicesOf), vertices)
            );
        Assert.All(
            clustered.Parts.SelectMany(part => part),
            cluster =>
                Assert.All(
                    IndicesOf(cluster),
                    index =>
                    {
                        // Including a point leaves the bounds equal only when it already lies
                        // inside them.
                        Assert.Equal(cluster.Bounds, cluster.Bounds.Including(vertices[index].Position));
                        Assert.InRange(index, cluster.Vertices.First, cluster.Vertices.Last);
                    }
                )
        );
        // The vertices come in the order in which the clusters first use them.
        Assert.Equal(
            Enumerable.Range(0, vertices.Length),
            clustered.Parts.SelectMany(part => part).SelectMany(IndicesOf).Distinct()
        );
        // A box's tiny bevels belong to the box, and no bulb is drawn for a box's sake.
        Assert.Equal(
            mesh.Parts[1].Length,
            clustered.Parts[0].TakeWhile(cluster => cluster.Detail > 10).Sum(cluster => cluster.IndexCount)
        );

        IEnumerable<int> IndicesOf(Cluster cluster) => indices.Skip(cluster.FirstIndex).Take(cluster.IndexCount);
        // Writes triangles out by their vertices' values and sorts them, since clustering may
        // change both indices and order. A lost or doubled triangle still shows, as does a changed
        // order of corners.
        static IEnumerable<string> Triangles(IEnumerable<int> all, Vertex[] vertices) =>
            all.Chunk(3).Select(c => $"{vertices[c[0]]} {vertices[c[1]]} {vertices[c[2]]}").Order();
    }

    [Fact]
    public void AViewCullsAPointExactlyWhenItFallsOutsideThePicture() =>
        Gen.Select(Place, Place, Place)
            .Sample(
                (eye, angles, point) =>
                {
                    Quaternion rotation = Rotations.FromEuler(angles);
                    View view = View.Perspective(eye, rotation, 90, new Vector2(200, 100), near: 1, far: 400);
                    // Undoes the camera's place and rotation, so that Z is the depth along the
                    // view.
                    Vector3 seen = Quaternion.Conjugate(rotation).Apply(point - eye);
                    // The smallest margin to the near, far, side and upper or lower planes;
                    // negative means outside. At 90 degrees half the height equals the depth, and
                    // a 200 by 100 picture is twice as wide. A point seen at (50, 10, 30) has
                    // margins 29, 370, 10 and 20, so 10 counts.
                    float inset = new[]
                    {
                        seen.Z - 1,
                        400 - seen.Z,
                        2 * seen.Z - MathF.Abs(seen.X),
                        seen.Z - MathF.Abs(seen.Y),
                    }.Min();
                    // Points this near to a plane pass either way, as rounding could decide them.
                    return MathF.Abs(inset) < 0.5f || view.MaySee(point, radius: 0) == inset > 0;
                },
                iter: 2000
            );
}
