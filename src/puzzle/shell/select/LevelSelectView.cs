/*
 * Shows the current section's levels as cells, numbered from 1 on screen but from 0 in the code.
 * initUI adds the cells, sets their colours and locks through RefreshLocks and scrolls to the next
 * level. Back, or a tap on a playable level, goes through PlayItemAnimation, which closes this
 * view before the next step runs.
 */
namespace Pastime.Puzzle;

/// <summary>The levels of the current section as a grid of numbered cells.</summary>
public sealed class LevelSelectView : SelectView
{
    public const string BackState = "OnBack";

    private static readonly Color PastTrialColor = ColorUtil.HexToColor("E0E0E0FF");

    private readonly List<Node> cells = [];
    private ResponseSection CurSection = null!;

    private int Progress => LevelManager.getProgress(CurSection.Id);

    /// <summary>The scroll position that shows the next level, from 1 at the top to 0.</summary>
    public static float ScrollPosition(int newIndex, int count, int columns)
    {
        float rows = count / columns;
        // Fewer levels than columns make 0 rows and count as the top, which also avoids a division
        // by zero. With 50 levels in 5 columns, index 27 gives 0.1 + 1 - 5.4 / 10 = 0.56.
        return rows == 0 ? 1 : Maths.Clamp01(1 / rows + 1 - (float)newIndex / columns / rows);
    }

    public void onItemClick(int level)
    {
        if (IsPastTrial(level))
        {
            TrialRules.ShowLimit();
            return;
        }

        LevelManager.currentLevel = level;
        PlayItemAnimation(ShellClips.Exit, () => LevelManager.playGame(LevelManager.gameType, CurSection.Id, level));
    }

    public override void OnBackClicked() => PlayItemAnimation(BackState, () => Views.Push(new SectionSelectContext()));

    protected override void initUI()
    {
        CurSection = LevelManager.getCurrentSection()!;
        title.Text = CurSection.Name;
        cells.Clear();
        cells.AddRange(Enumerable.Range(0, CurSection.Count).Select(AddCell));
        RefreshLocks();
        // A finished section has no next level, so it opens at the top.
        var newIndex = Progress < CurSection.Count ? Progress : 0;
        scrollRect.NormalizedY = ScrollPosition(newIndex, CurSection.Count, group.Get<GridLayout>().Columns);
        AudioManager_RVK.PlayOneShot(eAudioId.audio_Slide);
    }

    protected override void RefreshLocks()
    {
        foreach (var (level, cell) in cells.Index())
        {
            var isPastTrial = IsPastTrial(level);
            var isReached = level <= Progress || DebugView.OpenAllLevels;
            var (tone, ink) = isPastTrial ? (PastTrialColor, Palette.Slate)
                : isReached ? (SectionRow.ColorOf(CurSection), Palette.White)
                : (PuzzleStage.BoardColor, PuzzleStage.QuietText);
            cell.Toned(tone)["Text"].Tint(ink);
            cell["lock"].Active = isPastTrial;
            // Cells past the trial stay tappable, so that a tap can show the limit.
            cell.Get<Button>().Interactable = isReached || isPastTrial;
        }
    }

    /// <summary>
    /// Levels before the player's progress stay open even when the trial would exclude them.
    /// </summary>
    private bool IsPastTrial(int level) => level >= Progress && TrialRules.IsPastTrial(level);

    private Node AddCell(int level)
    {
        var cell = AddItem($"{level + 1}", () => onItemClick(level));
        // The last cell shows a cup instead of its number until the section is finished.
        var showsCup = level == CurSection.Count - 1 && Progress != CurSection.Count;
        cell.Get<Label>("Text").Text = cell.Name;
        (cell["imgAch"].Active, cell["Text"].Active, cell["imgNew"].Active) = (showsCup, !showsCup, level == Progress);
        return cell.Spawn(group);
    }

    private void PlayItemAnimation(string viewState, Action then)
    {
        // Blocks a second tap during the animation, which would otherwise run the step twice.
        TakesTaps = false;
        cells.ForEach(cell => cell.ShowPlaying(ShellClips.Exit));
        After(PlayAnimation(viewState), () =>
        {
            UIPopSelf();
            then();
        });
    }
}
