/*
 * Writes the three materials of a BoardMaterialsData into fixed slots of the board's renderer.
 */
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>Gives a board model its finish.</summary>
public sealed class BoardMaterialController : Component
{
    public const int BottomSlot = 0;
    public const int TopSlot = 1;
    public const int BorderSlot = 2;

    [EditorValue]
    internal MeshRenderer _boardRenderer = null!;

    public void SetMaterials(BoardMaterialsData boardData)
    {
        // Changes a copy and assigns it back whole, so slots after the third keep their material.
        // The renderer needs at least three slots, or the indexing throws.
        Material[] materials = [.. _boardRenderer.Materials];
        materials[BottomSlot] = boardData.BottomMaterial;
        materials[TopSlot] = boardData.TopMaterial;
        materials[BorderSlot] = boardData.BorderMaterial;
        _boardRenderer.Materials = materials;
    }
}
