/*
 * Plays tap and drag gestures with one sprite. Each gesture is a sequence made by Begin, which
 * stops the one before, places the hand and shows it. When it ends, Rest hides the hand and
 * restarts the same sequence after a pause, so it goes on until StopGuideAnim. The delayed
 * variants only put a timer in front of the same start methods.
 */
namespace Pastime.Puzzle;

/// <summary>The tutorial finger. Each gesture repeats, hidden for a second in between, until it is stopped.</summary>
public sealed class GuideHand(Sprite fingerNormal, Sprite fingerClick) : Component
{
    private const float Beat = 0.5f;
    private const float RepeatPause = 1;

    private Sequence? currentSequence;
    /// <summary>
    /// Holds either a delayed start or the pause before a repeat, whichever was set last.
    /// </summary>
    private Timer? pending;

    private SpriteRenderer Picture => Node.Get<SpriteRenderer>();

    public Sequence StartTapAnim(Vector3 position, float duration)
    {
        // A duration of 1.5 seconds gives 0.5 normal, 0.5 pressed and 0.5 normal again.
        var third = duration / 3;
        return Begin(position).Interval(third).Call(ShowClick).Interval(third).Call(ShowNormal).Interval(third);
    }

    /// <summary>Presses at the first point, drags through the others and lets go.</summary>
    public Sequence StartMoveAnim(IReadOnlyList<Vector3> path, float moveDuration) => Begin(path[0])
        .Interval(Beat).Call(ShowClick).Interval(Beat)
        .Append(Travel(path, moveDuration))
        .Interval(Beat).Call(ShowNormal).Interval(Beat);

    /// <summary>
    /// The finger keeps its normal picture throughout, as nothing is pressed. Like the drag, it
    /// needs at least one point, since it begins at path[0].
    /// </summary>
    public Sequence StartOnlyMoveAnim(IReadOnlyList<Vector3> path, float moveDuration) =>
        Begin(path[0]).Interval(Beat).Append(Travel(path, moveDuration)).Interval(Beat);

    public void StartTapAnimCoroutine(Vector3 position, float duration, float delay) =>
        Later(delay, () => StartTapAnim(position, duration));

    public void StartMoveAnimCoroutine(IReadOnlyList<Vector3> path, float moveDuration, float delay) =>
        Later(delay, () => StartMoveAnim(path, moveDuration));

    public void StartMoveOnlyAnimCoroutine(IReadOnlyList<Vector3> path, float moveDuration, float delay) =>
        Later(delay, () => StartOnlyMoveAnim(path, moveDuration));

    /// <summary>Also cancels a start that is still waiting.</summary>
    public void StopGuideAnim()
    {
        currentSequence?.Kill();
        // Killing the sequence is not enough: during the pause the repeat waits in this timer and
        // would bring the hand back.
        pending?.Cancel();
        HideHand();
    }

    public bool IsAnimRunning() => currentSequence is { IsPlaying: true };

    public void ShowHand() => Picture.Color = Color.White;

    /// <summary>
    /// Only the colour turns transparent; the node stays active, so the hand can still run its
    /// timers.
    /// </summary>
    public void HideHand() => Picture.Color = Color.Clear;

    public void ShowNormal() => Picture.Sprite = fingerNormal;

    public void ShowClick() => Picture.Sprite = fingerClick;

    private Tween Travel(IReadOnlyList<Vector3> path, float seconds) => Node.MoveAlong(path, seconds).Ease(Ease.Linear);

    private void Later(float delay, Action start)
    {
        // There is one slot, so an older wait must be cancelled before its timer is lost from
        // reach.
        pending?.Cancel();
        pending = After(delay, start);
    }

    // A new gesture takes the place of the last, which could otherwise never be stopped.
    private Sequence Begin(Vector3 position)
    {
        StopGuideAnim();
        // Appear is a step of the sequence, not a direct call, so each restart also puts the hand
        // back at the first point and shows it again after Rest has hidden it.
        return currentSequence = this.Sequence().Call(Appear).OnComplete(Rest);

        void Appear()
        {
            Node.Position = position;
            ShowHand();
            ShowNormal();
        }
    }

    private void Rest()
    {
        HideHand();
        Later(RepeatPause, currentSequence!.Restart);
    }
}
