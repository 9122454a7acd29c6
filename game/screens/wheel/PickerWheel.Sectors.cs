using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

// Lays the pieces out round the wheel, clockwise from the pointer.
public sealed partial class PickerWheel
{
    /// <summary>The share of a sector, about its middle, on which the wheel may come to rest.</summary>
    private const float RestingShare = 0.75f;

    // Where a sector template keeps its parts, among the children of its first child.
    private const int IconChild = 0;
    private const int LabelChild = 1;
    private const int AmountChild = 3;

    [EditorValue]
    internal SceneObject lineTemplate = null!;

    [EditorValue]
    internal SceneObject linesParent = null!;

    [EditorValue]
    internal SceneObject PickerWheelTransform = null!;

    [EditorValue]
    internal SceneObject sectorTemplate = null!;

    [EditorValue]
    internal SceneObject wheelPiecesParent = null!;

    [EditorValue]
    internal float wheelSize = 1;

    [EditorValue]
    internal Vector2 pieceMinSize = new(81, 146);

    [EditorValue]
    internal Vector2 pieceMaxSize = new(144, 213);

    [EditorValue]
    internal int piecesMin = 2;

    [EditorValue]
    internal int piecesMax = 12;

    private float pieceAngle;
    private float halfPieceAngle;
    private float halfPieceAngleWithPaddings;

    /// <summary>For the builder to call once it has set the wheel's values.</summary>
    public void CheckConfiguration()
    {
        PickerWheelTransform.LocalScale = new Vector3(wheelSize, wheelSize, 1);
        if (wheelPieces.Length < piecesMin || wheelPieces.Length > piecesMax)
            Log.Error($"[ PickerWheelwheel ]  pieces length must be between {piecesMin} and {piecesMax}");
    }

    private static void TurnClockwise(SceneObject part, float degrees) => part.LocalEuler = new Vector3(0, 0, -degrees);

    private void MeasureSectors()
    {
        // Whole degrees: a count of pieces that does not divide 360 leaves the rest to the last gap.
        int wholeDegrees = 360 / wheelPieces.Length;
        pieceAngle = wholeDegrees;
        halfPieceAngle = pieceAngle / 2;
        halfPieceAngleWithPaddings = halfPieceAngle * RestingShare;
    }

    private void Generate()
    {
        // The sectors are copied from a resized copy, which is thrown away, so the template itself stays as it was.
        sectorTemplate = InstantiatePiece();
        float crowding = Scalar.Share(piecesMin, piecesMax, wheelPieces.Length);
        sectorTemplate.Children[0].Get<Widget>().Size = Vector2.Lerp(pieceMaxSize, pieceMinSize, crowding);
        for (int index = 0; index < wheelPieces.Length; index++)
            DrawPiece(index);
        sectorTemplate.Destroy();
    }

    private void DrawPiece(int index)
    {
        WheelPiece piece = wheelPieces[index];
        SceneObject sector = InstantiatePiece();
        IReadOnlyList<SceneObject> parts = sector.Children[0].Children;
        parts[IconChild].Get<Image>().Sprite = piece.Icon;
        parts[LabelChild].Get<Label>().Text = piece.Label;
        parts[AmountChild].Get<Label>().ShowNumber(piece.Amount);
        TurnClockwise(linesParent.AddChild(lineTemplate.Copy()), pieceAngle * index + halfPieceAngle);
        TurnClockwise(sector, pieceAngle * index);
    }

    private SceneObject InstantiatePiece() => wheelPiecesParent.AddChild(sectorTemplate.Copy());
}
