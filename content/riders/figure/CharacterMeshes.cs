using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.Riders;

/// <summary>A character's rigid pieces, shared by every racer that rides as it.</summary>
internal sealed record CharacterMeshes(
    Mesh Shoes,
    Mesh Shins,
    Mesh Thighs,
    Mesh Torso,
    Mesh LeftArm,
    Mesh RightArm,
    Mesh Head,
    Mesh Eyes,
    Mesh Hair
);
