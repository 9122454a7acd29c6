/*
 * Assembles a rider's meshes into a tree that climbs from the shoes through shins, thighs and
 * torso to the head, so moving a joint carries everything above it. Piece hangs a mesh on a parent
 * and returns the new object as the parent for the next. Models of one design share its meshes,
 * but each has its own objects and anchors. Accessories find their place through AnchorFor.
 */
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Riders;

/// <summary>One character as a tree of joints, with a place for each kind of accessory.</summary>
internal sealed class CharacterModel
{
    /// <summary>Beyond these distances a rider's eyes, its small parts and then all of it are too small to matter.</summary>
    public const float FaceDistance = 70,
        DetailDistance = 150,
        BodyDistance = 450;

    private readonly Dictionary<Fitting, SceneObject> _anchors;

    public CharacterModel(CharacterDesign design)
    {
        CharacterMeshes meshes = design.Meshes;
        Root = new SceneObject(design.GetType().Name);
        Piece(Root, "Shoes", default, meshes.Shoes, DetailDistance, castsShadow: false);
        SceneObject shins = Piece(
            Root,
            Skeleton.Shins,
            Up(Skeleton.AnkleHeight),
            meshes.Shins,
            DetailDistance,
            castsShadow: false
        );
        SceneObject thighs = Piece(shins, Skeleton.Thighs, Up(Skeleton.ShinLength), meshes.Thighs, BodyDistance);
        SceneObject torso = Piece(thighs, Skeleton.Torso, Up(Skeleton.ThighLength), meshes.Torso, BodyDistance);

        // The arms are not scaled by Girth, only moved: a girth of 0.76 puts the shoulders 0.608
        // from the middle. The left arm's mesh is already mirrored.
        float shoulder = design.Girth * 0.8f;
        Piece(torso, Skeleton.LeftArm, new(-shoulder, Skeleton.ShoulderHeight, 0), meshes.LeftArm, DetailDistance);
        Piece(torso, Skeleton.RightArm, new(shoulder, Skeleton.ShoulderHeight, 0), meshes.RightArm, DetailDistance);

        SceneObject neck = torso.AddChild(Skeleton.Neck, Up(Skeleton.NeckHeight));
        // The skull's radius is HeadSize.Y, so a lift of 0.9 of it sinks the chin slightly below
        // the neck joint.
        SceneObject head = Piece(neck, "Head", Up(design.HeadSize.Y * 0.9f), meshes.Head, BodyDistance);
        // Eyes, hair and both head anchors inherit this scale, which is why HairTop counts in
        // skull radii.
        head.LocalScale = design.HeadSize;
        Piece(head, Skeleton.Eyes, default, meshes.Eyes, FaceDistance, castsShadow: false);
        Hair = Piece(head, "Hair", default, meshes.Hair, BodyDistance);

        _anchors = new()
        {
            [Fitting.Skull] = Anchor(head, default),
            [Fitting.AboveHair] = Anchor(head, Up(design.HairTop)),
            [Fitting.Back] = Anchor(torso, new Vector3(0, 0.8f, -0.9f * design.Girth)),
            [Fitting.Waist] = Anchor(torso, Up(Skeleton.WaistHeight), design.Girth),
        };
    }

    public SceneObject Root { get; }
    public SceneObject Hair { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a fitting without an entry in the constructor's table.
    /// </summary>
    public SceneObject AnchorFor(Accessory accessory) => _anchors[accessory.Fitting];

    private static Vector3 Up(float height) => Direction.Up * height;

    /// <summary>
    /// The waist passes Girth as its scale, so an accessory made for a waist of radius 1 fits each
    /// rider.
    /// </summary>
    private static SceneObject Anchor(SceneObject parent, Vector3 place, float scale = 1) =>
        parent.AddChild(new SceneObject("Anchor") { LocalPosition = place, LocalScale = new Vector3(scale) });

    private static SceneObject Piece(
        SceneObject parent,
        string name,
        Vector3 place,
        Mesh mesh,
        float drawDistance,
        bool castsShadow = true
    )
    {
        MeshRenderer renderer = parent.AddChild(name, place).Show(mesh);
        (renderer.CastsShadow, renderer.DrawDistance) = (castsShadow, drawDistance);
        return renderer.Object;
    }
}
