/*
 * Shows a dragged piece's target by filling one silhouette with its outline and pulsing the
 * opacity, until hiding stops the tween and empties the points.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The guide, whose target is a silhouette of the piece in its place.</summary>
public sealed class TangramGuideManager(TangramAreaUtils area, PolygonRenderer silhouette) : PieceGuide
{
    private const float FadeTime = 1;

    private Tween? shineSequence;

    protected override void generateShinePieceAnim(DraggedPiece piece)
    {
        silhouette.Points.AddRange(Polygons.V3ToV2(((PieceController)piece).pieceData.vertexs));
        // The outline is in cells about the piece's centre, so the node adds place and size.
        silhouette.Node.At(piece.CorrectPosition).Scaled(area.getGameMainScale());
        silhouette.Color = piece.Color;
        shineSequence = silhouette.FadeTo(0, FadeTime).Forever(LoopKind.BackAndForth);
    }

    protected override void HideTarget()
    {
        shineSequence?.Kill();
        // The next outline is appended, so leftover points would join it.
        silhouette.Points.Clear();
    }
}
