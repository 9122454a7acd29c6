/*
 * Pins down the conventions of rotations, namely handedness, the order of Euler angles and the
 * range they read back in, and then how scene objects use them through their parents. Results are
 * compared through AssertNear or as an angle between rotations, since rounding rules out exact
 * equality. One test samples many angles with CsCheck.
 */
using CsCheck;

namespace Hoverfair.Engine.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Multiples of 15 from -360 to 360 hit the awkward cases exactly, such as a pitch of 90 and
    /// full turns.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Select(
        Gen.Int[-24, 24],
        Gen.Int[-24, 24],
        Gen.Int[-24, 24],
        (x, y, z) => new Vector3(x, y, z) * 15
    );

    [Fact]
    public void TheAxesAreLeftHandedAndEulerAnglesApplyZThenXThenY()
    {
        AssertNear(Direction.Right, Rotations.FromEuler(0, 90, 0).Apply(Direction.Forward));
        AssertNear(Direction.Up, Rotations.FromEuler(0, 0, 90).Apply(Direction.Right));
        // Z takes right to up, X takes up to forward and Y takes forward back to right. Another
        // order would end elsewhere.
        AssertNear(Direction.Right, Rotations.FromEuler(90, 90, 90).Apply(Direction.Right));
    }

    [Fact]
    public void EulerAnglesReadBackInRangeAsTheSameRotation() =>
        Angles.Sample(angles =>
        {
            Quaternion rotation = Rotations.FromEuler(angles);
            Vector3 read = rotation.ToEuler();
            Assert.True(
                Vector3.GreaterThanOrEqualAll(read, Vector3.Zero) && Vector3.LessThanAll(read, new Vector3(360))
            );
            // Rotations are compared and not angles, because different Euler angles can mean the
            // same rotation: -15 has to read back as 345.
            Assert.InRange(rotation.DegreesTo(Rotations.FromEuler(read)), 0, 0.2f);
        });

    [Fact]
    public void ZeroAndOppositeVectorsGiveSoundRotations()
    {
        Assert.Equal(Quaternion.Identity, Rotations.Facing(default));
        Assert.Equal(Quaternion.Identity, Rotations.Between(Direction.Up, default));
        // Opposite directions leave the axis of the half turn open, so the test looks at where the
        // vector ends and not at the rotation itself.
        AssertNear(Direction.Down, Rotations.Between(Direction.Up, Direction.Down).Apply(Direction.Up));
    }

    [Fact]
    public void AChildFollowsItsParentAndCanBePlacedInTheWorld()
    {
        var parent = new SceneObject("Parent") { LocalScale = new Vector3(2) };
        // The unscaled object between them shows that the scale of 2 reaches down through more
        // than one level.
        SceneObject child = parent.AddChild("Middle").AddChild("Child", Direction.Forward);
        AssertNear(new Vector3(0, 0, 2), child.Position);

        parent.Euler = new Vector3(0, 90, 0);
        AssertNear(new Vector3(2, 0, 0), child.Position);

        // Setting a world position has to undo the parent's turn and scale. Face takes a point, so
        // from (1, 2, 3) the target (1, 2, 9) lies straight along Z.
        child.Position = new Vector3(1, 2, 3);
        child.Face(new Vector3(1, 2, 9));
        AssertNear(new Vector3(1, 2, 3), child.Position);
        AssertNear(Direction.Forward, child.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
