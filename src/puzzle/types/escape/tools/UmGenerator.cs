using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Escape;

/// <summary>The level tool: blocks are placed by hand, the solver counts the moves, and the level is appended to a file.</summary>
public sealed class UmGenerator(EscapeBoard cells) : Component
{
    public const string SceneName = "ZuduravOzGen";
    public const string SideCaption = "边长";

    private const int SmallestSide = 2;
    private const int LargestSide = 12;
    private const string NoSolution = "无解!";

    /// <summary>The result panel cannot be closed during a search, so a vast one must end before the memory does.</summary>
    private const int MostBoards = 100_000;

    private UmGenBlockUI2? dragBlock;
    private bool targetAdded;
    private int IDIndex = 1;

    public UmGeneratorControls Controls { get; set; } = null!;
    public int BoardLength { get; private set; } = 6;
    public BoardNL board { get; private set; } = new();

    public static void onReset() => VantorSceneManager.LoadScene(SceneName);

    public void onWirtePanelOk()
    {
        if (ToolScreen.ReadNumber(Controls.lengthTxt, SideCaption, SmallestSide, LargestSide) is not { } side)
            return;
        BoardLength = side;
        StartBoard();
    }

    /// <summary>Closes the side panel, and lays out an empty board.</summary>
    public void StartBoard()
    {
        Controls.writePanel.Active = false;
        cells.Show(BoardLength);
        board = new BoardNL(BoardLength);
    }

    /// <summary>A drag from the palette makes a new view.</summary>
    public void onDragBegin(UmGenBlockUI item, Vector3 position) => dragBlock = cells
        .Place(item.View, item.Kind.isTarget ? "target" : "block", item.Node.Position.WithZ(0))
        .Add(new UmGenBlockUI2(this, item.Kind));

    public void onDrag(UmGenBlockUI item, Vector3 position) => onDrag2(dragBlock!, position);

    public void onDragEnd(UmGenBlockUI item, Vector3 position) => onDragEnd2(dragBlock!, position);

    /// <summary>A drag of a placed block takes it off the board until it is let go.</summary>
    public void onDragBegin2(UmGenBlockUI2 view, Vector3 position)
    {
        targetAdded &= !view.Kind.isTarget;
        board.removeBlock(view.block!);
        view.Node.BringToFront();
    }

    public void onDrag2(UmGenBlockUI2 view, Vector3 position) => view.Node.Position = position;

    /// <summary>A block that does not fit where it is let go disappears.</summary>
    public void onDragEnd2(UmGenBlockUI2 view, Vector3 position)
    {
        if (cells.CellNear(view.Node.Position) is { } cell && TryAdd(view, cell))
            view.Node.Position = cells.AnchorOf(cell);
        else
            view.Node.Destroy();
    }

    public void onCaculate()
    {
        if (!targetAdded)
        {
            Controls.ShowResult(NoSolution);
            return;
        }

        Controls.ShowResult("计算中...", canClose: false);
        var solver = new UmSolver { MostBoards = MostBoards };
        solver.sovle(this, board, goal =>
        {
            if (goal != null)
                Controls.ShowResult("过关步数:" + goal.getParentCount(), canSave: true);
            else
                Controls.ShowResult(solver.GaveUp ? "局面太多，未能算完" : NoSolution);
        });
    }

    public void onSave()
    {
        var saved = board.save(ToolFiles.LevelLines);
        LogUtil.LogError(ToolFiles.PathOf(ToolFiles.LevelLines));
        ShowToast(saved ? "保存成功" : "保存失败");
        onClose();
    }

    public void onClose() => Controls.caculatePanel.Active = false;

    private bool TryAdd(UmGenBlockUI2 view, Vector2 cell)
    {
        var (orientation, length, isTarget) = view.Kind;
        view.block = new Block(orientation, cell, length, IDIndex);
        if ((isTarget && targetAdded) || !board.addBlock(view.block, isTarget ? 0 : -1))
            return false;
        targetAdded |= isTarget;
        IDIndex++;
        return true;
    }
}
