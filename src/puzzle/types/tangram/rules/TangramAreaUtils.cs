using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The measures of the board and the tray, in the world.</summary>
/// <param name="gameAreaPanel">
/// The overlap test compares points almost exactly, so half a cell and the corner should be short binary fractions.
/// Its fixed-point products overflow for a board of more than about two hundred units.
/// </param>
/// <param name="selectAreaPanel">Lies wholly below the board.</param>
public sealed class TangramAreaUtils(Rect gameAreaPanel, Rect selectAreaPanel)
{
    public const int CELL_COUNT = 10;

    public static Vector3 getScreenEdgeInWorld() => Camera.Main!.ScreenToWorld(Screen.Size);

    public static int[] getGameAreaEdgeTriangles() => [0, 1, 9, 9, 1, 8, 8, 1, 2, 7, 8, 2, 3, 7, 2, 6, 7, 3, 4, 6, 3, 3, 6, 4];

    public Vector2 getGameMainCenter() => gameAreaPanel.Center;

    public float getGameMainWidth() => MathF.Min(gameAreaPanel.Width, gameAreaPanel.Height);

    /// <summary>The board's bottom left corner.</summary>
    public Vector2 getGameMainStartXY() => getGameMainCenter() - new Vector2(getGameMainWidth() / 2);

    /// <summary>The side of a cell, which is also the scale of a piece on the board.</summary>
    public float getGameMainScale() => getGameMainWidth() / CELL_COUNT;

    public List<Vector3> getGameAreaEdgeVertexs() => Polygons.Corners(Board());

    public Vector2 getGameSelectCenter() => selectAreaPanel.Center;

    public Vector2 getGameSelectBounds() => selectAreaPanel.Size;

    public TrayLayout SlotsFor(int pieceCount) => new(selectAreaPanel, pieceCount);

    public Rect Board() => new(getGameMainStartXY(), new Vector2(getGameMainWidth()));

    /// <summary>The middle of the cell that holds the position. Left of the board and below it, that of one cell nearer.</summary>
    public Vector3 adjustPosition(Vector3 position) => ToWorld(CellOf(position) + new Vector2(0.5f)).WithZ(position.Z);

    public Vector3 getCorrectPosition(TangramPieceData pieceData) => ToWorld(pieceData.getCenterPos().XY()).WithZ(0);

    public bool checkPositionCorrect(Vector3 position, int cellIndex) =>
        Board().Contains(position.XY()) && CellOf(position) is var cell && cell.X + cell.Y * CELL_COUNT == cellIndex;

    /// <summary>Whether some corner of the piece lies beyond the board.</summary>
    public bool checkOutSideEdge(PlacedPiece piece)
    {
        var board = Board();
        return piece.Outline.Any(point => IsBeyond(point.X, board.X, board.XMax) || IsBeyond(point.Y, board.Y, board.YMax));
    }

    /// <summary>Whether the piece's rectangle of cells, at that position, would stick out by more than half a cell.</summary>
    public bool checkOutRectangleOutSideEdge(TangramPieceData piece, Vector3 position)
    {
        var allowed = Board().Grow(getGameMainScale() / 2);
        foreach (var corner in piece.outRectangleVertexs)
        {
            if (!allowed.Contains((corner * getGameMainScale() + position).XY()))
                return true;
        }

        return false;
    }

    private static bool IsBeyond(float value, float min, float max) => !TangramCheckCollision.IsEqual(value, Math.Clamp(value, min, max));

    private Vector2 CellOf(Vector3 position) => Vector2.Truncate((position.XY() - getGameMainStartXY()) / getGameMainScale());

    private Vector2 ToWorld(Vector2 cells) => getGameMainStartXY() + cells * getGameMainScale();
}
