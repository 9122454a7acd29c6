/*
 * Checks the rider models built in code against two limits: the triangles of the heaviest outfit,
 * and the height of the deck, which no character may sink through in any sampled stance. Both
 * measure the meshes of a built model, so new gear or cast members are covered as soon as they
 * join their lists.
 */
using Hoverfair.Content.Riders;
using Hoverfair.Engine.Graphics;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Tests;

public sealed class RiderModelTests
{
    private const int TriangleBudget = 3700;

    [Fact]
    public void The_heaviest_outfit_stays_within_the_budget()
    {
        int board = Triangles(BoardModel.Build(BoardFinishes.All[0]).Object);
        // One item is worn per slot, so the heaviest of each slot are added up.
        int gear = new[] { BackGear.All, BeltGear.All }.Sum(slot => slot.Max(item => Triangles(item.Build())));
        // A hat may hide the hair, so hat and character are weighed as pairs. A hat of 300
        // triangles that hides 400 of hair makes the character 100 lighter.
        int character = Cast.All.SelectMany(design => HeadGear.All.Select((_, hat) => WithHat(design, hat))).Max();

        Assert.InRange(board + gear + character, 0, TriangleBudget);

        static int WithHat(CharacterDesign design, int hat) =>
            Triangles(new CharacterModel(design).Root)
            + Triangles(HeadGear.All[hat].Build())
            - (CharacterViewController.LeavesHair(hat) ? 0 : design.Meshes.Hair.TriangleCount);
    }

    [Fact]
    public void No_motion_pushes_a_character_through_the_deck()
    {
        Stance[] stances =
        [
            .. from motion in (Func<float, Stance>[])[Stances.Resting, Stances.Riding, Stances.Jumping]
            from step in Enumerable.Range(0, 21)
            select motion(step / 20f),
        ];

        Faults.AssertNone(Cast.All.SelectMany(design => stances.SelectMany(stance => Sunken(design, stance))));
    }

    private static IEnumerable<string> Sunken(CharacterDesign design, Stance stance)
    {
        // A fresh character for each stance, so that no stance builds on the one before.
        SceneObject character = new CharacterModel(design).Root;
        stance.ApplyTo(character);
        return from piece in character.FindAll<MeshRenderer>()
            where piece.Mesh.Vertices.Any(vertex => piece.Object.ToWorld(vertex.Position).Y < -0.1f)
            select $"{piece.Object.Path} dips below the deck";
    }

    private static int Triangles(SceneObject model) =>
        model.FindAll<MeshRenderer>().Sum(piece => piece.Mesh.TriangleCount);
}
