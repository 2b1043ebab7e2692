/*
 * Leads the designer through the steps of making a level and moves through the stored ones. The
 * next button asks Objection whether the step is complete, then enters the following step or, at
 * the last one, saves. The model holds the cells, lines and clone pairs, and items holds the views
 * of the same cells in the same order, so GeneratorItems rebuilds both together. Colour and clone
 * taps come back through callbacks that change the model and redraw the whole grid.
 */
namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The level editor: mark the cells, choose the variant, pick the colours of the lines' ends, lock some, and save.</summary>
public sealed class TintrowGeneratorController : Component
{
    public const string SceneName = "TintrowGenerator";

    private const string UnreadableMessage = $"无法读取 {LevelFile.Name}，不能保存";

    internal Node cellArea = null!;
    internal Dropdown cellDropdown = null!;
    internal Node typeObject = null!;
    internal Node levelControl = null!;
    internal Label stepDesc = null!;
    internal Label nextText = null!;

    private readonly List<ItemController> items = [];
    private readonly TintrowItemManager _tintrowItemManager = new();
    private LevelFile file = null!;
    private int gameType;
    private int CurrentLevelNum;

    /// <summary>The side of the next grid. The one on the screen keeps its own.</summary>
    private int cellCount = LevelData.SmallestSide;

    public static Step currentStep { get; private set; }

    public required Template CellTemplate { get; init; }

    private TintrowItemManager Model => _tintrowItemManager;

    public void onGeneratorClick()
    {
        onResetClick();
        // One past the last stored level, so that saving appends. A plain reset keeps the number:
        // with five levels and the third on show, a reset grid replaces level 3, while a new one
        // becomes level 6.
        CurrentLevelNum = file.Levels.Count + 1;
    }

    public void onResetClick()
    {
        GeneratorItems();
        // Has to follow GeneratorItems, which ends by entering Step.None.
        currentStep = Step.One;
    }

    public void OnCellSizeChanged(int choice) => cellCount = choice + LevelData.SmallestSide;

    public void OnTypeChanged(int choice)
    {
        gameType = choice;
        // Pairs must go with the variant, because Fill copies a colour to a cell's clone without
        // looking at the game type.
        if (choice != GameType.GAME_TYPE_CLONE)
            Model.ClearCloneTag();
        RefreshItems();
    }

    public void OnPrevLevelClick() => ShowLevelData(CurrentLevelNum - 1);

    public void OnNextLevelClick() => ShowLevelData(CurrentLevelNum + 1);

    public void onNextClick()
    {
        // In step one this check also does the work: it collects the marked cells, then splits
        // that list into lines, in that order. The later steps rely on those lines.
        if (Objection() is { } objection)
        {
            ToastNL.showToast(objection);
            return;
        }

        switch (currentStep)
        {
            case Step.One:
                Enter(Step.Two, "设置游戏类型");
                break;
            case Step.Two:
                Enter(Step.Three, "选定起终点");
                break;
            case Step.Three:
                // Runs before Enter, whose redraw then shows the new lock marks.
                Model.SetDefalutShow();
                Enter(Step.Four, "设置默认显示");
                nextText.Text = "保存";
                break;
            case Step.Four:
                WriteLevelData();
                break;
        }
    }

    protected override void OnStart()
    {
        currentStep = Step.None;
        ChooseColor.instance!.Hide();
        file = new LevelFile();
        if (file.IsUnreadable)
            ToastNL.showToast(UnreadableMessage);
        // Opens on the last stored level. With none stored, the number is 0 and no grid is built
        // until the designer asks for one.
        ShowLevelData(file.Levels.Count);
    }

    /// <summary>Why the step cannot be left yet. Leaving the first one splits the marked cells into lines.</summary>
    private string? Objection() => currentStep switch
    {
        Step.One when Model.GeneratorSelectItems() == 0 => "请先构建关卡图",
        Step.One when !Model.checkSelectedValidate() => "关卡图不正确",
        Step.Two when gameType == GameType.GAME_TYPE_CLONE && (Model.getCloneItemsCount() == 0 || Model.getCloneItemsCount() % 2 != 0) =>
            "请选择正确的克隆点",
        Step.Three when !Model.isAllItemFillColor() => "请填充所有点的颜色",
        _ => null,
    };

    private void Enter(Step step, string description)
    {
        (currentStep, stepDesc.Text) = (step, description);
        typeObject.Active = step == Step.Two;
        levelControl.Active = step != Step.Two;
        RefreshItems();
    }

    private void ShowLevelData(int number)
    {
        // Numbers count from 1. One outside the list, such as 0 or one past the end, finds nothing
        // and leaves the screen as it is, which is what stops the previous and next buttons at the
        // ends.
        if (file.Levels.ElementAtOrDefault(number - 1) is not { } level)
            return;
        (CurrentLevelNum, cellCount) = (number, level.itemSize);
        cellDropdown.SetQuietly(cellCount - LevelData.SmallestSide);
        // Needs the level's cellCount set above, and must come before the colours, since it
        // replaces all the cells.
        GeneratorItems();
        foreach (var cell in level.levelList)
        {
            // The index needs no check here, because LevelFile accepts a file only when each index
            // fits its level's grid. The cells are not marked as selected: a stored level is for
            // viewing, and Step.None ignores taps and the next button.
            Model.allItemList[cell.index].setColor(ColorUtil.HexToColor(cell.color));
            Model.allItemList[cell.index].setDefaultShow(cell.defaultShow);
        }

        Enter(Step.None, $"第 {number} 关");
    }

    private void GeneratorItems()
    {
        cellArea.DestroyChildren();
        items.Clear();
        Model.Clear();
        // Must precede the first AddItem, because the model derives column and row from this side:
        // at 5, index 7 is column 2, row 1.
        Model.setCellCount(cellCount);
        while (items.Count < cellCount * cellCount)
            AddItem((int)cellArea.Rect.Width / cellCount);

        nextText.Text = "下一步";
        Enter(Step.None, "构建关卡图");
    }

    private void AddItem(int size)
    {
        var item = CellTemplate.Spawn(cellArea).Named($"item{items.Count + 1}").Size(size).Get<ItemController>();
        items.Add(item);
        // Gives the cell its column and row, which the position below reads.
        Model.Add(item.Cell);
        // Rows count down from the top while Y grows upwards. With an area of 960 and cells of
        // 192, column 2 of row 1 lies at (384, 768).
        item.Node.LocalPosition = new Vector3(item.Cell.x * size, (int)cellArea.Rect.Height - item.Cell.y * size, 0);
        item.selectedCallback = itemSelectedCallback;
        item.cloneCallback = itemCloneCallback;
        item.isSelectedColorValidate = isSelectedColorValidate;
    }

    private bool isSelectedColorValidate(int index) => Model.checkSelectedColorValidate(index, [], recurse: true);

    private void itemSelectedCallback(int index)
    {
        Model.Fill(index);
        RefreshItems();
    }

    private void itemCloneCallback(int index)
    {
        // Clones are limited to the ends of lines, the same cells whose colour can be picked in
        // step three.
        if (gameType != GameType.GAME_TYPE_CLONE || !Model.isVertex(index))
            return;
        Model.FillCloneItem(index);
        RefreshItems();
    }

    private void RefreshItems() => items.ForEach(item => item.Refresh());

    private void WriteLevelData()
    {
        // A failed save leaves the step as it is, so the designer can press the button again.
        if (file.Save(Model.ToLevel(gameType), CurrentLevelNum) is not { } number)
        {
            ToastNL.showToast(file.IsUnreadable ? UnreadableMessage : "保存失败");
            return;
        }

        // Save may have appended instead of replacing, so the number it returns is the one to
        // keep.
        CurrentLevelNum = number;
        ToastNL.showToast("保存成功");
        Enter(Step.None, $"第 {number}关");
    }
}
