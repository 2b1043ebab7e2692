/*
 * Runs the tutorial as a routine. ShowGuide blocks clicks, shows the goal and lowers the
 * spotlight, then allows clicks again and lets PointAtFirstMove select a tray tile and send the
 * hand to its place. HideGuide clears it all away but does not stop the routine, so after a skip
 * PointAtFirstMove still runs and checks isGuideShowing before it brings out the hand.
 * AbandonGuide stops the routine as well.
 */
namespace Pastime.Puzzle.Types.Tintrow;

// The first level's tutorial: a spotlight goes from the board to the tray, then a hand shows the only move allowed.
public sealed partial class TintrowController
{
    /// <summary>The spotlight travels the height of the root area less this.</summary>
    internal const float SpotlightRest = 578;

    private const float GuideTextSeconds = 4;
    private const float GoalSeconds = 3;
    private const float SpotlightSeconds = 2;
    private const float HandScale = 0.5f;
    private const float HandSeconds = 0.5f;
    private const float FlySeconds = 0.5f;
    private const float FlyDistance = 0.2f;

    internal Node root = null!;
    internal Node maskImage = null!;
    internal Node GuideLayout = null!;
    internal Node GudieText = null!;

    private Vector3 originGuideDescPosition;
    private Sequence? flight;
    private Routine? tutorial;
    private GuideHand? guideController;
    private int startGuideIndex;
    private int endGuideIndex;

    public required Template HandTemplate { get; init; }

    public bool isGuideShowing { get; private set; }

    /// <summary>The tutorial's hand is out, and waits for its move.</summary>
    public bool IsPointing => guideController is not null;

    private void onSkipGuide(VUIEvent ev) => HideGuide();

    /// <summary>
    /// A missing tile gives false, as null equals no number. The ids count only while the hand is
    /// out: they start at 0 and are not reset.
    /// </summary>
    private bool IsGuideTile(GameItemController? tile) => tile?.id == startGuideIndex || tile?.id == endGuideIndex;

    private IEnumerator<Wait> ShowGuide()
    {
        (isGuideShowing, isClickable) = (true, false);
        maskImage.Active = GuideLayout.Active = true;
        // The text lasts 0.5 + 4 + 0.5 = 5 seconds, as long as the two waits below together (3 +
        // 2), so it has faded when the next one starts.
        FlyTo("str_Condition:Fi", GuideTextSeconds);
        yield return Wait.Seconds(GoalSeconds);

        // On a root 1920 high the mask goes down by 1920 - 578 = 1342.
        maskImage.LocalMoveYTo(maskImage.LocalPosition.Y - (root.Rect.Height - SpotlightRest), SpotlightSeconds);
        yield return Wait.Seconds(SpotlightSeconds);

        maskImage.Active = false;
        FlyTo("str_FilltheCOLOR", GuideTextSeconds, fromAlpha: 1);
        isClickable = true;
        PointAtFirstMove();
    }

    private void PointAtFirstMove()
    {
        // A player who skipped may have moved the first colour by now.
        if (answerControlList.Find(tile => tile.type == ItemType.SELECT) is not { colorItem.IsEmpty: false } start)
            return;
        Select(start);
        if (!isGuideShowing)
            return;

        // The goal is the first unlocked tile whose own colour is the one now in the start tile.
        // First throws when there is none, so such a tile must exist.
        var end = answerControlList.First(tile => tile.colorItem.color == start.colorItem.filledColor && !tile.isFixed);
        (startGuideIndex, endGuideIndex) = (start.id, end.id);
        var guideHand = HandTemplate.Spawn(contentLayout);
        guideHand.Scale *= HandScale;
        guideController = guideHand.Get<GuideHand>();
        guideController.StartMoveAnim([start.Node.Position, end.Node.Position], HandSeconds);
    }

    private void HideGuide()
    {
        maskImage.Active = isGuideShowing = false;
        isClickable = true;
        ClearSelection();
        HideGuideHand();
    }

    /// <summary>
    /// Works without a hand too. Clearing the field is what makes IsPointing false.
    /// </summary>
    private void HideGuideHand()
    {
        guideController?.StopGuideAnim();
        guideController?.Node.Destroy();
        guideController = null;
        GuideLayout.Active = false;
    }

    private void AbandonGuide()
    {
        // The routine stops first; otherwise it could wake after the cleanup and select a tile
        // again.
        tutorial?.Stop();
        HideGuide();
    }

    /// <summary>
    /// Heights are measured from the resting place and not from where the text is now, so a flight
    /// killed halfway does not shift the next. The text rises 0.2 to rest, then sinks to 0.4 below.
    /// </summary>
    private void FlyTo(string textKey, float interval, float fromAlpha = 0)
    {
        flight?.Kill();
        GudieText.FindInChildren<Label>(includeInactive: true)!.Text = MultiUtils.GetString(textKey);
        GudieText.Position = originGuideDescPosition - Vector3.UnitY * FlyDistance;
        GudieText.Get<Group>().Alpha = fromAlpha;
        flight = this.Sequence()
            .Append(GudieText.MoveYTo(originGuideDescPosition.Y, FlySeconds)).Join(GudieText.FadeTo(1, FlySeconds))
            .Interval(interval)
            .Append(GudieText.MoveYTo(originGuideDescPosition.Y - 2 * FlyDistance, FlySeconds)).Join(GudieText.FadeTo(0, FlySeconds));
    }
}
