/*
 * Turns a level's map into the floor and rim that lie under the pieces. setLevelData clears the
 * previous level's nodes, has BlocksLevelGenerator trace the outlines in canvas pixels from the
 * board's corner, and then spawns a tile for each taken cell.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>Draws the shape to fill: a chequered floor inside a rim.</summary>
public sealed class BlocksBackgroundManager(BlocksAreaUtils area) : Component
{
    private const int LeastOutlinePoints = 4;

    private static readonly Color EvenCell = ColorUtils.parseColorStr("#41495bff");
    private static readonly Color OddCell = ColorUtils.parseColorStr("#535b6eff");

    public required Template cellPrefab { get; init; }

    public required Template edgePrefab { get; init; }

    public required Node bgCellParent { get; init; }

    public required Sprite edgeNormal { get; init; }

    public required Sprite edgeInside { get; init; }

    public void setLevelData(BlocksLevelData levelData)
    {
        bgCellParent.DestroyChildren();
        var map = levelData.getCellsStatus();
        foreach (var (index, outline) in BlocksLevelGenerator.getSelectColliderPos1(map, area.getOneCellWidth()).Index())
        {
            // The outline of a single cell already has 5 points, its first one repeated, so only a
            // walk that never closed can fall short. Index 0 is the outer rim.
            if (outline.Count >= LeastOutlinePoints)
                DrawEdge(outline, index == 0 ? edgeNormal : edgeInside);
        }

        map.TakenCells().ForEach(DrawCell);
    }

    /// <summary>
    /// Neighbours differ by one in row plus column, so the tints alternate: cell 2-3 sums to 5 and
    /// is odd.
    /// </summary>
    private void DrawCell(BlocksCell cell) => cellPrefab.Spawn(bgCellParent)
        .Named($"bg{cell.Row}-{cell.Column}").At(area.getCellPosition(cell)).Scaled(area.getGameAreaCellScale())
        .Tint(int.IsEvenInteger(cell.Row + cell.Column) ? EvenCell : OddCell);

    // The line begins and ends in the middle of a side, so that every corner is a proper bend.
    private void DrawEdge(List<Vector2> outline, Sprite texture)
    {
        var line = edgePrefab.Spawn(bgCellParent).At(area.getGameAreaStartPos()).Get<UiLine>();
        var middle = (outline[0] + outline[^2]) / 2;
        line.Sprite = texture;
        // The repeated last corner is dropped, so a square's 5 points become middle, four corners,
        // middle.
        line.SetPoints([middle, .. outline[..^1], middle]);
    }
}
