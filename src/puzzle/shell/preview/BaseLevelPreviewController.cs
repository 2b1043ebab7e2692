/*
 * Pages through levels by index and leaves their display to levelDataChangeEvent. Moves between
 * levels end in Show, which stores the index and calls UpdateLevel to hide the toast, raise the
 * callback and refresh the counter and dropdown. Counting, deleting and reordering go to
 * levelDataHelper, which must be set before the start timer runs InitLevel. Indices start at 0 and
 * labels at 1, and an empty file gives index -1.
 */
namespace Pastime.Puzzle.Vantor;

/// <summary>The level tools' panel for paging through a file of levels. It knows no puzzle: the tool sets its callbacks.</summary>
public sealed class BaseLevelPreviewController : Component
{
    private const float StartDelay = 0.1f;
    private const float ToastSeconds = 1.5f;

    private LevelOrderSetting? levelOrderSetting;
    private string[] levelList = [];

    public required Label textLevel { get; init; }
    public required Label textToast { get; init; }
    public required Dropdown quickDropdown { get; init; }
    public required Template levelOrderTemplate { get; init; }

    public ILevelDataHelper levelDataHelper { get; set; } = null!;
    public Action? backEvent { get; set; }
    public Action? levelHintEvent { get; set; }
    public Action? levelUndoEvent { get; set; }

    /// <summary>Asks the tool to show a level; -1 when the file is empty.</summary>
    public Action<int>? levelDataChangeEvent { get; set; }

    public int currentLevel { get; private set; }

    private int LevelCount => levelDataHelper.GetLevelCount();

    public void InitLevel() => Show(LevelCount - 1);

    /// <summary>
    /// Ignores the index already shown, so a dropdown that reports the current level does not load
    /// it again.
    /// </summary>
    public void QuickChangeLevel(int value)
    {
        if (value != currentLevel && value < LevelCount)
            Show(value);
    }

    /// <summary>
    /// The toast is hidden first, so one that the tool shows from its callback stays visible.
    /// </summary>
    public void UpdateLevel()
    {
        HideToast();
        SetLevelData(currentLevel);
        UpdateLevelText();
    }

    public void SetLevelData(int index) => levelDataChangeEvent?.Invoke(index);

    /// <summary>Goes to the previous level.</summary>
    public void PreviewLevel()
    {
        if (currentLevel > 0)
            Show(currentLevel - 1);
    }

    /// <summary>
    /// Relies on the upper check in QuickChangeLevel: from index 4 of 5 levels, index 5 is refused.
    /// </summary>
    public void NextLevel() => QuickChangeLevel(currentLevel + 1);

    public void DeleteCurrentLevel()
    {
        if (LevelCount == 0)
            return;
        levelDataHelper.DeleteLevel(currentLevel);
        // The index stays put unless it fell off the end: deleting index 4 of 5 gives Min(4, 3) =
        // 3, and deleting the only level gives -1.
        Show(Math.Min(currentLevel, LevelCount - 1));
    }

    public void ResetLevel() => UpdateLevel();

    public void ShowLevelHint() => levelHintEvent?.Invoke();

    public void LevelUndo() => levelUndoEvent?.Invoke();

    public void Back() => backEvent?.Invoke();

    public void LevelOrderSetting()
    {
        ShowLevelOrderSetting();
        var dropdown = levelOrderSetting!.orderDropdown;
        dropdown.Options = levelList;
        dropdown.Value = currentLevel;
    }

    public void ShowLevelOrderSetting()
    {
        // Spawned on first use and then reused, so the two handlers are attached just once.
        if (levelOrderSetting == null)
        {
            levelOrderSetting = levelOrderTemplate.Spawn(Node).Get<LevelOrderSetting>();
            levelOrderSetting.onCancelEvent += CloseSetting;
            levelOrderSetting.onPositiveEvent += ChangeLevelOrder;
        }

        levelOrderSetting.Node.Active = true;
    }

    public void CloseSetting() => levelOrderSetting?.Node.Active = false;

    public void ChangeLevelOrder()
    {
        // Closing only deactivates the dialog, so its dropdown can still be read on the next line.
        CloseSetting();
        LevelOrderChanged(levelOrderSetting!.orderDropdown.Value);
    }

    public void LevelOrderChanged(int value)
    {
        if (value == currentLevel || LevelCount == 0)
            return;
        levelDataHelper.ChangeLevelOrder(currentLevel, value);
        Show(value);
    }

    public void ShowToast(string text)
    {
        textToast.Text = text;
        textToast.Node.Active = true;
        // Without this, the timer of a toast shown one second earlier would hide the new one after
        // half a second.
        CancelTimers(HideToast);
        After(ToastSeconds, HideToast);
    }

    public void HideToast() => textToast.Node.Active = false;

    protected override void OnStart()
    {
        After(StartDelay, InitLevel);
        quickDropdown.Changed.Add(QuickChangeLevel);
    }

    private void Show(int index)
    {
        currentLevel = index;
        UpdateLevel();
    }

    private void UpdateLevelText()
    {
        textLevel.Text = $"Level:{currentLevel + 1}/{LevelCount}";
        // The options are just the numbers from 1 to LevelCount, so they need rebuilding only when
        // the count changes, as after a deletion, and not after a reorder.
        if (LevelCount != levelList.Length)
        {
            quickDropdown.Options = levelList = [.. Enumerable.Range(1, LevelCount).Select(number => $"{number}")];
            levelOrderSetting?.orderDropdown.Options = levelList;
        }

        quickDropdown.SetQuietly(currentLevel);
    }
}
