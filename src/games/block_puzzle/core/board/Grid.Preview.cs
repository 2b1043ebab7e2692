namespace Pastime.BlockPuzzle;

public sealed partial class Grid
{
    /// <summary>Highlights the rows and columns that the piece would complete with its first block on this cell.</summary>
    public void CheckGridFillTest(List<CubeUnit> listUnit, int mainRow, int mainCol)
    {
        var first = listUnit[0];
        var targets = listUnit.Select(unit => (Unit: unit, Row: mainRow + unit.indexRow - first.indexRow, Col: mainCol + unit.indexCol - first.indexCol))
            .ToList();
        bool IsTaken(int r, int c) => grid[r, c] is not null || targets.Exists(target => target.Row == r && target.Col == c);

        for (var c = 0; c < numberCol; c++)
        {
            if (Enumerable.Range(0, numberRow).All(r => IsTaken(r, c)))
                Highlight(Enumerable.Range(0, numberRow).Select(r => (r, c)), targets.Where(target => target.Col == c).Select(target => target.Unit));
        }

        for (var r = 0; r < numberRow; r++)
        {
            if (Enumerable.Range(0, numberCol).All(c => IsTaken(r, c)))
                Highlight(Enumerable.Range(0, numberCol).Select(c => (r, c)), targets.Where(target => target.Row == r).Select(target => target.Unit));
        }
    }

    /// <summary>Gives the highlighted board blocks their normal look back.</summary>
    public void TurnOffAllFillLine()
    {
        foreach (var cell in listFill)
            grid[cell.cubeRow, cell.cubeCol]?.SetSprite(colorCtr.GetSpriteData(1), 1);
        listFill.Clear();
    }

    public void ClearListFill() => listFill.Clear();

    /// <summary>Whether every other cell of the row holds a block.</summary>
    public bool IsRowFillWith(int r, int c) =>
        Enumerable.Range(0, numberCol).All(other => other == c || grid[r, other] is not null);

    /// <summary>Whether every other cell of the column holds a block.</summary>
    public bool IsColFillWith(int r, int c) =>
        Enumerable.Range(0, numberRow).All(other => other == r || grid[other, c] is not null);

    private void Highlight(IEnumerable<(int Row, int Col)> line, IEnumerable<CubeUnit> pieceBlocks)
    {
        var light = colorCtr.GetSpriteData(0);
        foreach (var (r, c) in line)
        {
            if (grid[r, c] is { } cube)
            {
                cube.SetSprite(light, 0);
                listFill.Add(new fillData(r, c));
            }
        }

        foreach (var unit in pieceBlocks)
            unit.SetSprite(light, 0);
    }
}
