/*
 * Holds the three materials that BoardMaterialController.SetMaterials puts into a board renderer's
 * slots.
 */
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>One finish of the board.</summary>
public sealed class BoardMaterialsData : Asset
{
    [EditorValue]
    public Material TopMaterial = null!;

    [EditorValue]
    public Material BottomMaterial = null!;

    [EditorValue]
    public Material BorderMaterial = null!;
}
