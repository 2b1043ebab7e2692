/*
 * Runs the editor's workflow over a DotLineLevelGenerator. SaveDotLine checks the drawn lines and
 * keeps them as the level's start, and RestoreDotLine puts them back on the board. SaveLevel then
 * joins that stored start with the figure and the moves now on the board and appends the level to
 * the file. Refusals and results are shown as a toast.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The editor's panel: store the drawn lines as the start, bend them into the figure, and save that as a level.</summary>
public sealed class DotLineGeneratorController(DotLineLevelGenerator levelGenerator, DotLineLevelDataHelper levelDataHelper, Label toast)
    : Component
{
    public const string SceneName = "DotLineLevelGenerator";

    private const float ToastSeconds = 1.5f;
    private const string WrongLines = "不能有交叉或者重叠的线";
    private const string NoLines = "没有点线数据";

    /// <summary>
    /// Null means that nothing has been stored, which RestoreDotLine answers with a message.
    /// </summary>
    private int[]? linePoints;
    private int[] extraLinePoints = [];

    /// <summary>
    /// The order must follow GameMode, because the chosen index is cast to it: 0 is Classic, 1
    /// Mirror and 2 Puzzle.
    /// </summary>
    public static string[] ModeChoices => ["经典", "镜像", "拼图"];

    public static string[] OptionChoices => ["添加线"];

    public static void PreviewLevel() => VantorSceneManager.LoadScene(DotLineLevelPreviewController.SceneName);

    public void OnDotValueChanged(int value)
    {
        levelGenerator.SetGameMode(GameUtils.ParseGameMode(value));
        levelGenerator.ClearDotLine();
    }

    public void OnModeChanged(int value) => levelGenerator.optionMode = (MouseROption)value;

    public void ClearLevel()
    {
        (linePoints, extraLinePoints) = (null, []);
        levelGenerator.ClearDotLine();
        levelGenerator.RandomLineColor();
    }

    public void Undo() => levelGenerator.Undo();

    public void SaveDotLine()
    {
        var lines = levelGenerator.GetGameDotLines();
        // Crossing or overlapping lines are reported before an empty board. Null means no refusal,
        // and then the pattern does not match.
        if ((levelGenerator.IsDotLineWrong() ? WrongLines : lines.Length == 0 ? NoLines : null) is { } refusal)
        {
            ShowToast(refusal);
            return;
        }

        (linePoints, extraLinePoints) = (lines, levelGenerator.GetExtraGameDotLines());

        // Storing may have merged lines. The moves from here on must name those that the game will have.
        RestoreDotLine();
        levelGenerator.ShowSwitchLineAnim();
    }

    public void RestoreDotLine()
    {
        if (linePoints == null)
            ShowToast(NoLines);
        else
            levelGenerator.SetGameDotLines(linePoints, extraLinePoints);
    }

    public void SaveLevel()
    {
        var level = new DotLineLevel
        {
            graphs = levelGenerator.GetGraphPoints(),
            lines = linePoints ?? [],
            extras = extraLinePoints,
            hints = levelGenerator.GetUserStepAsHint(),
            m = (int)levelGenerator.gameMode,
        };
        // The first matching case wins, so missing start lines are named before a missing figure,
        // and that before missing hints.
        var refusal = levelGenerator.IsDotLineWrong() ? WrongLines : level switch
        {
            { lines: [] } => NoLines,
            { graphs: [] } => "没有图形数据",
            { hints: [] } => "没有提示数据",
            _ => null,
        };
        // The right side of ?? runs only without a refusal, so a refused level is not appended.
        ShowToast(refusal ?? (levelDataHelper.AppendLevelData(level) ? "保存成功" : "保存失败"));
    }

    private void ShowToast(string text)
    {
        toast.Text = text;
        toast.Node.Active = true;
        // Without this, the timer of an earlier toast would hide a new one early: a text shown 1
        // second after another would vanish after 0.5 seconds.
        CancelTimers();
        After(ToastSeconds, HideToast);
    }

    private void HideToast() => toast.Node.Active = false;
}
