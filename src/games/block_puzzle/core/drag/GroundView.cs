/*
 * Keeps a pool of shadow blocks that are moved onto the board or parked off it, and not created
 * for each drag. PlaneView calls SetPattem while the copy lies over cells that can take it, and
 * HideFromBlock(0) when it does not or the drag ends. The lists listBlock and check run in
 * parallel, index by index.
 */
namespace Pastime.BlockPuzzle;

/// <summary>The landing shadow: marks the cells that the dragged piece would take.</summary>
public sealed class GroundView : Component
{
    private const int Prepared = 9;

    public required Template shadowTemplate { get; init; }

    public List<Node> listBlock { get; } = [];

    /// <summary>Whether the shadow block at the same index is shown.</summary>
    public List<bool> check { get; } = [];

    public ColorControl colorCtr { get; private set; } = null!;

    public Vector2 vecDown { get; } = PattemCreater.ParkingPoint;

    protected override void OnCreate()
    {
        colorCtr = MainObjControl.Instant.colorControl;
        for (var i = 0; i < Prepared; i++)
            AddShadow();
    }

    /// <summary>
    /// Row and col are the cell of the piece's first block, so the list must not be empty.
    /// </summary>
    public void SetPattem(List<CubeUnit> listUnit, int row, int col)
    {
        var first = listUnit[0];
        // A piece with more blocks than the pool holds makes it grow for good.
        while (listBlock.Count < listUnit.Count)
            AddShadow();
        for (var i = 0; i < listUnit.Count; i++)
        {
            // Offsets count from the first block: with col 3, a first indexCol of 1 and this
            // indexCol of 2, the shadow lies at x = 4.
            listBlock[i].Position = new Vector3(col + listUnit[i].indexCol - first.indexCol, row + listUnit[i].indexRow - first.indexRow, 0);
            check[i] = true;
        }

        // Parks what a larger piece shown earlier would leave on the board.
        HideFromBlock(listUnit.Count);
    }

    /// <summary>Parks the shadow blocks from this index on.</summary>
    public void HideFromBlock(int fromIndex)
    {
        for (var i = fromIndex; i < listBlock.Count; i++)
        {
            listBlock[i].Position = vecDown.WithZ(0);
            check[i] = false;
        }
    }

    private void AddShadow()
    {
        var shadow = shadowTemplate.Spawn(Node);
        shadow.Position = vecDown.WithZ(0);
        shadow.Find<SpriteRenderer>()?.Sprite = colorCtr.GetSpriteData(1);
        listBlock.Add(shadow);
        check.Add(false);
    }
}
