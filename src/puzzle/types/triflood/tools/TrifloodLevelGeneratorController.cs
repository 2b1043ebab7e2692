/*
 * Connects the painter's buttons and drop-downs to its board and its level store. On start it
 * numbers the colour toggles, subscribes to them and to the board's step count, loads the first
 * palette and fills the board. Saving a level takes three steps in order: SaveColors keeps the
 * painting, moves in test mode solve it, and SaveLevel joins the two. The chosen palette and
 * colour are kept as positions, from which the actual colours are looked up.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>The painter's panel: paint, save the painting, solve it in test mode, and save the level with those moves.</summary>
public sealed class TrifloodLevelGeneratorController(TrifloodLevelGenerator levelGenerator, TrifloodLevelDataHelper levelDataHelper)
    : Component
{
    public const string SceneName = nameof(TrifloodLevelGenerator);

    /// <summary>
    /// The positions must match EditMode (0) and TestMode (1), because the drop-down's index is
    /// stored as the mode unchanged.
    /// </summary>
    public static readonly string[] Modes = ["编辑模式", "测试模式"];

    private const float ToastSeconds = 1.5f;

    internal IReadOnlyList<ToggleHelper> toogleHelpers = [];
    internal Label textSolveCount = null!;
    internal Label toast = null!;

    /// <summary>
    /// Null until SaveColors has run, which is how RestoreColors and SaveLevel know that there is
    /// nothing to use yet.
    /// </summary>
    private List<Color>? itemColors;
    private List<Color> toggleColorList = [];
    private int colorIndex;
    private int colorArrayIndex;

    public string[] Palettes => [.. Configs.colorArrays.Select((_, index) => $"{index + 1}")];

    /// <summary>After the board, whose cells it fills.</summary>
    public override int Order => 1;

    private TrifloodConfigs Configs => levelGenerator.Grid.trifloodConfigs;

    public static void PreviewLevel() => VantorSceneManager.LoadScene(TrifloodLevelPreviewController.SceneName);

    public void OnModeChanged(int index) => levelGenerator.Mode = index;

    public void OnColorArrayChanged(int index) => RefreshToggleColor(colorArrayIndex = index);

    public void OnColorToggleChanged(int index)
    {
        (colorIndex, levelGenerator.CurrentColor) = (index, toggleColorList[index]);
        foreach (var toggle in toogleHelpers)
            toggle.ShowChosen(index);
    }

    public void FillTrifloodWithCurrentColor() => levelGenerator.FillTrifloodWithColor(levelGenerator.CurrentColor);

    public void SaveColors()
    {
        itemColors = levelGenerator.GetItemColors();
        // Clearing the moves here makes the saved painting the start of the solution that is
        // recorded next.
        levelGenerator.ClearUserStep();
    }

    public void RestoreColors()
    {
        if (itemColors == null)
            return;
        levelGenerator.SetItemColors(itemColors);
        levelGenerator.ClearUserStep();
    }

    /// <summary>
    /// The checks run from top to bottom, so a level is appended only when both a painting and at
    /// least one move exist.
    /// </summary>
    public void SaveLevel() => ShowToast(
        itemColors == null ? "请先保存颜色"
        : !levelGenerator.HasUserStep() ? "请先进行测试"
        : Append(new TrifloodLevel(colorArrayIndex, itemColors, levelGenerator.GetUserSteps())));

    public void ShowSolveCount(int count) => textSolveCount.Text = $"步数:<color=\"#FF0000FF\">{count}</color>";

    public void ShowToast(string text)
    {
        (toast.Text, toast.Node.Parent!.Active) = (text, true);
        // Without this, the timer of an earlier toast would hide the new one too soon: a toast
        // shown 1 second after another would last only 0.5 seconds.
        CancelTimers();
        After(ToastSeconds, () => toast.Node.Parent!.Active = false);
    }

    protected override void OnStart()
    {
        foreach (var (index, toggle) in toogleHelpers.Index())
        {
            // Binding comes before the first refresh, because ShowChosen compares against the
            // bound position. Unbound toggles would all count as position 0.
            toggle.BindIndex(index);
            toggle.valueAction.Add(OnColorToggleChanged);
        }

        levelGenerator.usetStepAction.Add(ShowSolveCount);
        RefreshToggleColor(0);
        // Needs the refresh above, which sets the current colour that fills the board.
        FillTrifloodWithCurrentColor();
    }

    /// <returns>What to tell the designer.</returns>
    private string Append(TrifloodLevel level) =>
        GameUtils.CompressTrifloodLevel(level, levelGenerator.Grid) is not { } record ? "有颜色不属于当前配色"
        : levelDataHelper.AppendLevelData(record) ? "保存成功"
        : "保存失败";

    private void RefreshToggleColor(int index)
    {
        toggleColorList = Configs.GetColorListWithHolder(index);
        // Zip stops at the shorter list, so toggles beyond the palette's length keep the colour
        // they had.
        foreach (var (toggle, color) in toogleHelpers.Zip(toggleColorList))
            toggle.SetBgColor(color);
        // Chooses the same position again, so that painting goes on with the new palette's colour
        // and not the old one.
        OnColorToggleChanged(colorIndex);
    }
}
