/*
 * Translates between dropdown positions and board settings, and saves what the designer has drawn.
 * Size and count choices go straight to the LevelGenerator; SaveLevel asks it for a checked level
 * and appends that to the file. Messages from both classes end in ShowToast, which the generator
 * reaches through toastAction once OnStart has run.
 */
namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The generator's panel: the board's size and count, saving, and the way to the preview.</summary>
public sealed class GeneratorController(LevelGenerator levelGenerator, NumberLinkLevelHelper levelDataHelper, Label toastText) : Component
{
    public const string SceneName = "NumberLinkLevelGenerator";

    private const int SmallestSize = 3;
    private const int LargestSize = 10;
    private const int MostPoints = 20;
    private const float ToastSeconds = 2;

    /// <summary>The level saved last.</summary>
    private NumberLinkLevel? levelData;

    /// <summary>
    /// Eight choices, 3x3 to 10x10; a choice's position plus SmallestSize is the board's size.
    /// </summary>
    public static IEnumerable<string> SizeChoices =>
        Enumerable.Range(SmallestSize, LargestSize - SmallestSize + 1).Select(size => $"{size}x{size}");

    public static IEnumerable<string> CountChoices => ["不限", .. Enumerable.Range(2, MostPoints - 1).Select(count => $"{count}")];

    public int SizeChoice => levelGenerator.cellSize - SmallestSize;

    public static void PreviewLevel() => VantorSceneManager.LoadScene(NumberLinkPreviewController.SceneName);

    public void OnCellSizeChaned(int choice) => levelGenerator.SetCellSize(choice + SmallestSize);

    /// <summary>
    /// Position 0 sets no limit. The counts after it start at 2, so position 1 means 2 and position
    /// 19 means 20.
    /// </summary>
    public void OnStartPointChaned(int choice) => levelGenerator.SetPointCount(choice == 0 ? 0 : choice + 1);

    public void SaveLevel()
    {
        // On null the generator has already shown which rule is broken.
        if (levelGenerator.GetLevelData() is not { } level)
            return;
        if (GameUtils.IsSameLevel(levelData, level))
        {
            ShowToast("关卡数据相同");
            return;
        }

        levelData = level;
        ShowToast(levelDataHelper.AppendLevelData(level) ? "关卡保存成功" : "保存失败");
    }

    protected override void OnStart() => levelGenerator.toastAction = ShowToast;

    private void ShowToast(string text)
    {
        toastText.Text = text;
        toastText.Node.Active = true;
        // Without this, a toast shown 1.5 seconds after another would vanish after 0.5 seconds,
        // when the first one's timer ran out.
        CancelTimers(HideToast);
        After(ToastSeconds, HideToast);
    }

    private void HideToast() => toastText.Node.Active = false;
}
