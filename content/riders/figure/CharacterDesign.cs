using Hoverfair.Content.Toys;
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Riders;

/// <summary>What sets one character apart. All share one skeleton, so that every motion and accessory suits each.</summary>
internal abstract class CharacterDesign
{
    /// <summary>Faces are lit more evenly than the rest, or the shade under the cheeks looks like dirt.</summary>
    private const float FaceGlow = 0.4f;

    private readonly Lazy<CharacterMeshes> _meshes;

    protected CharacterDesign() => _meshes = new Lazy<CharacterMeshes>(BuildMeshes);

    public abstract Outfit Outfit { get; }

    /// <summary>The radius of the waist.</summary>
    public virtual float Girth => 0.76f;

    /// <summary>The radii of the skull.</summary>
    public virtual Vector3 HeadSize => new(1.2f, 1.12f, 1.15f);

    /// <summary>How high the hair reaches above the middle of the skull, in skull radii.</summary>
    public virtual float HairTop => 1.5f;

    public virtual float LimbRadius => 0.27f;
    public virtual float ShoeSize => 1;

    public CharacterMeshes Meshes => _meshes.Value;

    /// <summary>The stout move more slowly.</summary>
    public AnimatorGraph Motions => field ??= Stances.Graph(slowness: 0.5f + 0.6f * Girth);

    /// <summary>Clothes and tail, in the space of <see cref="Torsos"/>.</summary>
    protected abstract void DrawTorso(Pen pen);

    /// <summary>The head in the space of <see cref="Skulls"/>, with as much hair as fits under a hat.</summary>
    protected abstract void DrawHead(Pen pen);

    /// <summary>What blinks.</summary>
    protected abstract void DrawEyes(Pen pen);

    /// <summary>Whatever a hat hides: hair, ears, feelers.</summary>
    protected abstract void DrawHair(Pen pen);

    private CharacterMeshes BuildMeshes() =>
        new(
            Shoes: ToyMesh.Build(pen => Limbs.Shoes(pen, this)),
            Shins: ToyMesh.Build(pen => Limbs.Shins(pen, this)),
            Thighs: ToyMesh.Build(pen => Limbs.Thighs(pen, this)),
            Torso: ToyMesh.Build(pen => DrawTorso(pen.Scaled(Girth, 1, Girth))),
            LeftArm: ToyMesh.Build(pen => Limbs.Arm(pen.Scaled(-1, 1, 1), this)),
            RightArm: ToyMesh.Build(pen => Limbs.Arm(pen, this)),
            Head: ToyMesh.Build(pen => DrawHead(pen.Shaded(0).Glowing(FaceGlow))),
            Eyes: ToyMesh.Build(DrawEyes),
            Hair: ToyMesh.Build(DrawHair)
        );
}
