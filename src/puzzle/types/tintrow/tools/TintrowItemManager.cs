namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The editor's model of its grid: it splits the marked cells into lines, pairs clones and fills in gradients.</summary>
public sealed partial class TintrowItemManager
{
    /// <summary>The fewest cells that a line needs besides the one it is grown from.</summary>
    private const int MIN_COUNT = 2;

    private readonly List<DraftCell> cloneItemList = [];
    private readonly HashSet<int> crossPointList = [];
    private int cellCount = LevelData.SmallestSide;
    private int needCloneIndex = Level.NoClone;
    private Color randomColor;

    public List<DraftCell> allItemList { get; } = [];

    public List<DraftCell> selectedItemList { get; private set; } = [];

    public List<Line> selectedLines { get; } = [];

    public void setCellCount(int side) => cellCount = side;

    public void Clear()
    {
        ClearCloneTag();
        allItemList.Clear();
        selectedItemList.Clear();
        crossPointList.Clear();
    }

    /// <summary>Gives the cell the next position of the grid, row by row from the top.</summary>
    public void Add(DraftCell cell)
    {
        var index = allItemList.Count;
        cell.setPosition(index, index % cellCount, index / cellCount);
        allItemList.Add(cell);
    }

    public int GeneratorSelectItems() => (selectedItemList = allItemList.FindAll(cell => cell.isSelect)).Count;

    /// <summary>Splits the marked cells into lines. False when one of them lies in no run of three.</summary>
    public bool checkSelectedValidate()
    {
        // A split that failed half way must leave no ends or crossings to the next.
        selectedLines.Clear();
        crossPointList.Clear();
        allItemList.ForEach(cell => cell.isCanSelectColor = false);

        var tempList = selectedItemList.ToList();
        while (tempList.Count > 0)
        {
            if ((RunThrough(tempList[0], step: 1) ?? RunThrough(tempList[0], step: cellCount)) is not { } run)
                return false;
            generatorCrossPoint(run);
            selectedLines.Add(new Line(selectedLines.Count, run));
            run[0].isCanSelectColor = run[^1].isCanSelectColor = true;
            tempList.RemoveAll(run.Contains);
        }

        return true;
    }

    public bool isCrossPoint(int index) => crossPointList.Contains(index);

    public bool isVertex(int index) => selectedLines.Exists(run => run.line[0].index == index || run.line[^1].index == index);

    public int getCloneItemsCount() => cloneItemList.Count;

    /// <summary>Marks a cell as a clone, pairing it with one that waits, or takes the mark from it and its partner.</summary>
    public void FillCloneItem(int index)
    {
        var cell = allItemList[index];
        if (cell.isCloneItem)
        {
            Unpair(index);
            return;
        }

        cloneItemList.Add(cell);
        if (needCloneIndex == Level.NoClone)
        {
            (needCloneIndex, randomColor) = (index, ColorUtil.getRandomColor());
            cell.setClone(true, Level.NoClone, randomColor);
        }
        else
        {
            cell.setClone(true, needCloneIndex, randomColor);
            allItemList[needCloneIndex].setClone(true, index, randomColor);
            needCloneIndex = Level.NoClone;
        }
    }

    public void ClearCloneTag()
    {
        cloneItemList.ForEach(cell => cell.setClone(false));
        cloneItemList.Clear();
        needCloneIndex = Level.NoClone;
    }

    public LevelData ToLevel(int gameType) => new()
    {
        gameType = gameType,
        itemSize = cellCount,
        levelList = selectedItemList.ConvertAll(cell => new Level
        {
            index = cell.index,
            x = cell.x,
            y = cell.y,
            cloneIndex = gameType == GameType.GAME_TYPE_CLONE ? cell.cloneIndex : Level.NoClone,
            color = cell.getColorStr(),
            defaultShow = cell.isDefalutShow,
        }),
    };

    private List<DraftCell>? RunThrough(DraftCell cell, int step)
    {
        List<DraftCell> run = [cell];
        var track = step == 1 ? cell.y : cell.x;
        var added = getContinuousItemNum(true, cell.index, step, run, track) + getContinuousItemNum(false, cell.index, step, run, track);
        return added < MIN_COUNT ? null : run;
    }

    private int getContinuousItemNum(bool forward, int index, int step, List<DraftCell> run, int track)
    {
        var next = allItemList.ElementAtOrDefault(forward ? index + step : index - step);
        if (next is not { isSelect: true } || (step == 1 ? next.y : next.x) != track)
            return 0;
        run.Insert(forward ? run.Count : 0, next);
        return 1 + getContinuousItemNum(forward, next.index, step, run, track);
    }

    private void generatorCrossPoint(List<DraftCell> run) =>
        crossPointList.UnionWith(selectedLines.SelectMany(earlier => earlier.line).Intersect(run).Select(cell => cell.index));

    private void Unpair(int index)
    {
        var pair = cloneItemList.FindAll(cell => cell.index == index || cell.cloneIndex == index);
        pair.ForEach(cell => cell.setClone(false));
        cloneItemList.RemoveAll(pair.Contains);
        if (pair.Count != 2)
            needCloneIndex = Level.NoClone;
    }
}
