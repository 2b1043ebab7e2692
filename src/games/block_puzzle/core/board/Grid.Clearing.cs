namespace Pastime.BlockPuzzle;

public sealed partial class Grid
{
    /// <summary>
    /// Clears the columns and rows that the dropped blocks completed, shows the bonus and adds the drop's score. The dropped blocks
    /// are already on their cells. A block where a full row and a full column cross leaves once, with its column.
    /// </summary>
    public void CheckGrid(List<CubeUnit> newCubeUnit, float timeWait, ref bool isCollect)
    {
        var popupPoints = new List<Vector2>();
        var clearedColumns = new List<int>();
        var lines = 0;
        for (var c = 0; c < numberCol; c++)
        {
            if (!IsFull(r => (r, c), numberRow, newCubeUnit, _ => false))
                continue;
            MarkNewBlocks(newCubeUnit.Where(unit => unit.col == c), popupPoints);
            deleteCol(c, timeWait);
            clearedColumns.Add(c);
            lines++;
        }

        for (var r = 0; r < numberRow; r++)
        {
            if (!IsFull(c => (r, c), numberCol, newCubeUnit, clearedColumns.Contains))
                continue;
            MarkNewBlocks(newCubeUnit.Where(unit => unit.row == r), popupPoints);
            lines++;
            deleteRow(r, timeWait);
        }

        var bonus = GameDefine.GetScore(lines);
        if (bonus >= 1)
        {
            isCollect = true;
            listFill.Clear();
            var middle = popupPoints.Aggregate(Vector2.Zero, (sum, point) => sum + point) / popupPoints.Count;
            MainObjControl.Instant.scoreCtr.ShowText(middle, bonus, lines);
        }

        MainCanvas.Main.inGameScript.SetNewScore(bonus, newCubeUnit.Count);
    }

    /// <summary>A line is full when each of its cells holds a block, is a dropped block's, or lies in a column cleared just now.</summary>
    private bool IsFull(Func<int, (int Row, int Col)> cellAt, int length, List<CubeUnit> newCubeUnit, Func<int, bool> justCleared)
    {
        for (var i = 0; i < length; i++)
        {
            var (r, c) = cellAt(i);
            if (grid[r, c] is null && !justCleared(c) && !newCubeUnit.Exists(unit => unit.row == r && unit.col == c))
                return false;
        }

        return true;
    }

    private void MarkNewBlocks(IEnumerable<CubeUnit> inLine, List<Vector2> popupPoints)
    {
        foreach (var unit in inLine)
        {
            popupPoints.Add(unit.GetCorrectPos());
            unit.SetSprite(colorCtr.GetSpriteData(0), 0);
        }
    }

    private void deleteCol(int c, float timeWait) => DeleteLine(Enumerable.Range(0, numberRow).Select(r => (r, c)), timeWait);

    private void deleteRow(int r, float timeWait) => DeleteLine(Enumerable.Range(0, numberCol).Select(c => (r, c)), timeWait);

    /// <summary>The board is emptied at once, so that the next drop sees the free cells before anything moves on the screen.</summary>
    private void DeleteLine(IEnumerable<(int Row, int Col)> cells, float timeWait)
    {
        var leaving = new List<CubeUnit>();
        foreach (var (r, c) in cells)
        {
            if (grid[r, c] is { } cube)
            {
                leaving.Add(cube);
                grid[r, c] = null;
            }
        }

        StartRoutine(DeleteList(leaving, waitDelete + timeWait));
    }

    private static IEnumerator<Wait> DeleteList(List<CubeUnit> leaving, float wait)
    {
        yield return Wait.Seconds(wait);
        leaving.ForEach(cube => cube.Effect());
    }
}
