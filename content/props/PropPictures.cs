/*
 * Turns drawing methods into sprites. Of wraps a delegate to Model in a ModelPicture, and Model
 * builds the mesh and shows it on a new scene object. The named pictures are static properties, so
 * each sprite is created once, when the class is initialised, and then shared.
 */
using Hoverfair.Content.Screens;
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Props;

/// <summary>Pictures of the currencies, prizes and bonuses, taken from their models.</summary>
public static class PropPictures
{
    /// <summary>Nearly head on, so that an emblem reads at a small size.</summary>
    private static readonly Vector3 HeadOn = new(6, 196, 0);

    /// <summary>
    /// Static initialisers run in textual order, so HeadOn must stay above these properties. Below
    /// them it would still be a zero vector, which is not null, and the default view would not step
    /// in.
    /// </summary>
    public static Sprite Coin { get; } = Of(Treasure.Coin, HeadOn);
    public static Sprite Crystal { get; } = Of(Treasure.Crystal);
    public static Sprite HolidayCoin { get; } = Of(Treasure.HolidayCoin, HeadOn);
    public static Sprite ProgressCoin { get; } = Of(Treasure.ProgressCoin, HeadOn);
    public static Sprite CoinPile { get; } = Of(Treasure.CoinPile);
    public static Sprite CoinHeap { get; } = Of(Treasure.CoinHeap);
    public static Sprite CrystalPile { get; } = Of(Treasure.CrystalPile);
    /// <summary>
    /// The chests are taken at 512 instead of the default 256.
    /// </summary>
    public static Sprite ChestClosed { get; } = Of(Presents.ClosedChest, size: 512);
    public static Sprite ChestOpen { get; } = Of(Presents.OpenChest, size: 512);
    public static Sprite GiftBox { get; } = Of(Presents.GiftBox);
    public static Sprite DoubleJump { get; } = Of(Charms.DoubleJump, HeadOn);
    public static Sprite CoinMultiplier { get; } = Of(Charms.CoinMultiplier, HeadOn);
    public static Sprite Teleport { get; } = Of(Charms.Teleport, HeadOn);
    public static Sprite WheelSpin { get; } = Of(Charms.WheelSpin, HeadOn);

    /// <summary>A picture of whatever a pen draws.</summary>
    public static Sprite Of(Action<Pen> draw, Vector3? view = null, int size = 256) =>
        new(
            new ModelPicture(() => Model(draw), size) { View = view ?? new Vector3(15, 205, 0), Outline = Palette.Ink }
        );

    /// <summary>
    /// Nothing is kept here: each call runs the drawing again and makes a fresh object and mesh.
    /// </summary>
    private static SceneObject Model(Action<Pen> draw) => new SceneObject("Prop").Show(ToyMesh.Build(draw)).Object;
}
