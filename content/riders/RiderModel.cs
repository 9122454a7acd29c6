using Hoverfair.Engine.Animation;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Riders;

/// <summary>What every racer is made of: a board, the whole cast on it with nobody showing yet, and a wardrobe of its own.</summary>
internal sealed class RiderModel
{
    /// <param name="visual">The ground under the board; its forward axis is the way of the ride.</param>
    public RiderModel(SceneObject visual)
    {
        SceneObject pivot = visual.AddChild("Tricks", Direction.Up * Tricks.PivotHeight);
        TrickAnimator = pivot.Add(new Animator { Graph = Tricks.Graph });

        Board = BoardModel.Build(BoardFinishes.Starter);
        pivot.AddChild(Board.Object).LocalPosition = Direction.Up * (BoardModel.HoverHeight - Tricks.PivotHeight);
        BoardModel.AddLight(visual);

        AccessoriesHolder wardrobe = AddWardrobe(visual);
        Characters = [.. Cast.All.Select(design => AddCharacter(design, wardrobe))];
    }

    public Animator TrickAnimator { get; }
    public BoardMaterialController Board { get; }

    /// <summary>By id; each one's object also carries its animator.</summary>
    public CharacterViewController[] Characters { get; }

    private static AccessoriesHolder AddWardrobe(SceneObject visual)
    {
        SceneObject pool = visual.AddChild(new SceneObject("Wardrobe") { Active = false });
        return visual.Add(
            new AccessoriesHolder
            {
                _pool = pool,
                _headAccessory = Stock(HeadGear.All),
                _backAccessory = Stock(BackGear.All),
                _beltAccessory = Stock(BeltGear.All),
            }
        );

        SceneObject[] Stock(IEnumerable<Accessory> gear) =>
            [.. gear.Select(accessory => pool.AddChild(accessory.Build()))];
    }

    private CharacterViewController AddCharacter(CharacterDesign design, AccessoriesHolder wardrobe)
    {
        var model = new CharacterModel(design);
        SceneObject root = Board.Object.AddChild(model.Root);
        root.Active = false;
        root.LocalEuler = new Vector3(0, Skeleton.StanceYaw, 0);
        root.Add(new Animator { Graph = design.Motions });
        return root.Add(
            new CharacterViewController
            {
                _hair = model.Hair,
                _headAccessoryTransform = [.. HeadGear.All.Select(model.AnchorFor)],
                _backAccessoryTransform = [.. BackGear.All.Select(model.AnchorFor)],
                _beltAccessoryTransform = [.. BeltGear.All.Select(model.AnchorFor)],
                _accessoriesHolder = wardrobe,
            }
        );
    }
}
