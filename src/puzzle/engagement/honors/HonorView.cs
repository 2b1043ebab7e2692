/*
 * Builds the honors page on entering: the stored ranking figure, the strip of grades and a row for
 * each game, then asks the service for a newer figure. Pressing the strip stops any scroll back;
 * letting go starts a timer that later glides it to the current grade. OnExit stops both and
 * destroys the view, which matters because init only adds items and would double them on a view
 * used again.
 */
namespace Pastime.Puzzle;

/// <summary>The honors page: the ranking figure, the strip of grades and each game's progress. It is built anew for each visit.</summary>
public sealed class HonorView : BaseView
{
    public const float itemWidth = 240;

    /// <summary>An empty slot and an end bar on each side of the grades.</summary>
    private const int EMPUT_HONOR_COUNT = 4;
    /// <summary>
    /// Half of the extra slots lie to the left, so grade 0 sits in slot 2.
    /// </summary>
    private const int FirstGradeSlot = EMPUT_HONOR_COUNT / 2;
    private const float ScrollBackDelay = 5;
    private const float ScrollBackTime = 1;

    private Timer? scrollBackTimer;
    private Tween? scrollBackweener;

    public required IReadOnlyList<Sprite> honorIcons { get; init; }
    public required IReadOnlyList<Sprite> honorGrayIcons { get; init; }
    public required IReadOnlyList<Sprite> honorFlags { get; init; }
    public required IReadOnlyList<Sprite> honorFlagsGray { get; init; }
    public required Sprite riseUp { get; init; }
    public required Sprite riseDown { get; init; }
    public required Image riseUpIcon { get; init; }
    public required MultiText honorDes { get; init; }
    public required Template honorItemPrefb { get; init; }
    public required Template gameProgressInfoPrefb { get; init; }
    public required Node gamesProgressInfoContent { get; init; }
    public required HonorScrollerView honorScrollerView { get; init; }
    public required Node content { get; init; }
    public required Node viewPort { get; init; }

    private static int SlotCount => HonorManager.honorLevels.Count + EMPUT_HONOR_COUNT;

    public override void OnEnter(BaseContext context) => init();

    public override void OnExit(BaseContext context)
    {
        cancelScrollBackAnim();
        UIManager.Instance.DestroySingleUI(context.ViewType);
    }

    /// <summary>
    /// Whole-number division gives each run of GradesPerFlag neighbouring grades the same flag,
    /// while every grade has its own icon.
    /// </summary>
    public Sprite getHonorFlag(int honorIndex, bool got) => (got ? honorFlags : honorFlagsGray)[honorIndex / HonorArt.GradesPerFlag];

    public Sprite getHonorIcon(int honorIndex, bool got) => (got ? honorIcons : honorGrayIcons)[honorIndex];

    public void setHonorDes()
    {
        var passed = HonorManager.getPassedPlayers();
        honorDes.SetFormatText("str_Exceeded90of", "<color=\"#FFEA00FF\"><size=42>" + passed + "%</size></color>");
        // An unchanged figure counts as a rise. The comparison must come before the figure is
        // stored as the last one, or the arrow could never point down.
        riseUpIcon.Sprite = passed < HonorManager.getLastPassedPlayers() ? riseDown : riseUp;
        HonorManager.setLastPassedPlayers(passed);
    }

    /// <summary>Brings a grade as near to the middle of the strip as its ends allow.</summary>
    public void moveToIndex(int honorIndex, bool hasAnim, Action? onFinish = null)
    {
        var (totalWidth, viewPortWidth) = (itemWidth * SlotCount, viewPort.Rect.Width);
        // Finds the scroll distance that centres the slot. In a view 1000 wide, grade 3 gives 240
        // * 5.5 - 500 = 820, and the content moves to X = -820.
        var centred = itemWidth * (honorIndex + FirstGradeSlot + 0.5f) - viewPortWidth / 2;
        // In a view 1400 wide the 16 slots span 3840, so the distance stays within 0 to 2440:
        // grade 0 would need -100 and gets 0, grade 11 would need 2540 and gets 2440. The outer
        // Max also yields 0 when the view is wider than the strip.
        var place = content.Rect.Offset with { X = -MathF.Max(MathF.Min(centred, totalWidth - viewPortWidth), 0) };
        LogUtil.Log("newNormalizedPosition" + centred + " totalWidth" + totalWidth + " viewPortWidth" + viewPortWidth);
        if (hasAnim)
        {
            scrollBackweener = content.OffsetTo(place, ScrollBackTime).Ease(Ease.InOutQuart).OnComplete(onFinish);
            return;
        }

        content.Rect.Offset = place;
        onFinish?.Invoke();
    }

    public void cancelScrollBackAnim()
    {
        scrollBackTimer?.Cancel();
        scrollBackweener?.Kill();
    }

    public void onHonorProgressPointDown() => cancelScrollBackAnim();

    public void onHonorProgressPointUp()
    {
        // Each release or wheel turn restarts the five seconds, so only the last one leads to a
        // scroll.
        cancelScrollBackAnim();
        // The grade is read when the timer fires, not when the strip is let go.
        scrollBackTimer = After(ScrollBackDelay, () => moveToIndex(HonorManager.getCurrentHonor(), hasAnim: true));
    }

    private void init()
    {
        var grade = HonorManager.getCurrentHonor();
        setHonorDes();
        BuildStrip(grade);
        foreach (var game in GameConfig.GetGames())
            Instantiate(gameProgressInfoPrefb).Set<GameProgressInfo>(row => row.gameType = game.EGameType).Spawn(gamesProgressInfoContent);
        HonorManager.getUserExceed(success =>
        {
            // The answer may come after the page was closed and destroyed. On failure the text
            // made from the stored figure stays.
            if (success && this.IsAlive())
                setHonorDes();
        });
        moveToIndex(grade, hasAnim: false);
        honorScrollerView.pointerUpAction += onHonorProgressPointUp;
        honorScrollerView.pointerDownAction += onHonorProgressPointDown;
    }

    private void BuildStrip(int grade)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var item = Instantiate(honorItemPrefb).Spawn(content).Get<HonorItem>();
            // With twelve grades, slots 0 and 15 are empty, 1 and 14 are the rod's ends, and 2 to
            // 13 hold grades 0 to 11.
            if (slot == 0 || slot == SlotCount - 1)
                item.setEmput();
            else if (slot == 1 || slot == SlotCount - 2)
                item.setEndBar(isLeftBar: slot == 1);
            else
                item.setHonorItem(this, slot - FirstGradeSlot, grade);
        }

        // init places the strip soon after this, so the new items are laid out at once.
        Layout.Now(content);
    }
}
