using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>The measures of the board and the select area. The panels and all positions are in the canvas's pixels.</summary>
public sealed class BlocksAreaUtils(Rect gameAreaPanel, Rect selectAreaPanel)
{
    public const int CELL_COUNT = 9;
    public const float CELL_ORI_WIDTH_PIXEL = 100;

    public static Vector3 getScreenEdgeInWorld() => Camera.Main!.ScreenToWorld(Screen.Size);

    public static float getPixelToWorldScale() => getScreenEdgeInWorld().X * 2 / Screen.Size.X;

    public float getGameAreaWidth() => MathF.Min(gameAreaPanel.Width, gameAreaPanel.Height);

    /// <summary>The board's lower left corner.</summary>
    public Vector2 getGameAreaStartPos() => gameAreaPanel.Center - new Vector2(getGameAreaWidth() / 2);

    public float getOneCellWidth() => getGameAreaWidth() / CELL_COUNT;

    public float getGameAreaCellScale() => getOneCellWidth() / CELL_ORI_WIDTH_PIXEL;

    /// <summary>The board's side in the world.</summary>
    public float getGameMainWidth() => getGameAreaWidth() * getPixelToWorldScale();

    public Vector2 getGameSelectBounds() => selectAreaPanel.Size;

    public Vector2 getGameSelectWorldBounds() => getGameSelectBounds() * getPixelToWorldScale();

    public Vector2 getSelectAreaStartPos() => selectAreaPanel.Min;

    public TrayLayout SlotsFor(int pieceCount) => new(selectAreaPanel, pieceCount);

    /// <summary>The cell's lower left corner.</summary>
    public Vector3 getCellPosition(BlocksCell cellIndex) =>
        (getGameAreaStartPos() + new Vector2(cellIndex.Column, cellIndex.Row) * getOneCellWidth()).WithZ(0);

    /// <summary>The cell whose lower left corner is nearest, also beyond the board.</summary>
    public BlocksCell getPositionCellIndex(Vector3 pos)
    {
        var cells = Vector2.Round((pos.XY() - getGameAreaStartPos()) / getOneCellWidth(), MidpointRounding.AwayFromZero);
        return ((int)cells.Y, (int)cells.X);
    }

    /// <summary>The cell under a piece's lower left corner. Its position is the middle of its lower edge.</summary>
    public BlocksCell getPositionCellIndex(Vector3 pos, float pieceWidth) => getPositionCellIndex(pos.WithX(pos.X - pieceWidth / 2));
}
