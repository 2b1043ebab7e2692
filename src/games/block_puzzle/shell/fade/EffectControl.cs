/*
 * Timed changes to a node's place, scale, angles or alpha, written as coroutines: calling one does
 * nothing until the caller starts the routine it returns. Most of them hand their change as a
 * callback to Over, which feeds it the share of time gone; MoveLocal, ScaleInOut and the shake run
 * loops of their own. Start values are read when the routine first runs, or after its opening
 * wait, not when it is called. Two routines that drive the same property of one node overwrite
 * each other frame by frame.
 */
namespace Pastime.BlockPuzzle;

/// <summary>Small routines that move, scale, fade, shake or turn one thing over a time; the caller runs them on a component of its own.</summary>
public static class EffectControl
{
    public delegate void Callback0();

    public static IEnumerator<Wait> WaitForRealSeconds(float time)
    {
        yield return Wait.RealSeconds(time);
    }

    /// <summary>Also ends as soon as the node is inactive.</summary>
    public static IEnumerator<Wait> MoveLocal(Node obj, Vector3 to, float duration, Callback0? fn = null)
    {
        var from = obj.LocalPosition;
        // A node that goes inactive ends the loop early but not the routine: it still jumps to the
        // target and calls fn, so callers waiting on fn are not left hanging.
        for (var elapsed = 0f; elapsed < duration && obj.IsActive; elapsed += Time.Delta)
        {
            obj.LocalPosition = Vector3.Lerp(from, to, Fraction(elapsed, duration));
            yield return Wait.NextFrame;
        }

        obj.LocalPosition = to;
        fn?.Invoke();
    }

    public static IEnumerator<Wait> MoveLocalWaiter(Node obj, Vector3 to, float duration, float time)
    {
        yield return Wait.Seconds(time);
        // Read after the wait, so a move made in the meantime is kept as the starting point.
        var from = obj.LocalPosition;
        // Only X and Z are driven. Y is read back each frame and to.Y is ignored, so
        // MoveLocalSpecial can drive the height at the same time.
        yield return Wait.For(Over(duration, false, k =>
            obj.LocalPosition = new Vector3(Lerp(from.X, to.X, k), obj.LocalPosition.Y, Lerp(from.Z, to.Z, k))));
    }

    public static IEnumerator<Wait> Move(Node obj, Vector3 to, float duration, Callback0? fn = null)
    {
        var from = obj.Position;
        yield return Wait.For(Over(duration, false, k => obj.Position = Vector3.Lerp(from, to, k)));
        fn?.Invoke();
    }

    public static IEnumerator<Wait> MoveAnchor(Node rec, Vector2 to, float duration, Callback0? fn = null)
    {
        var from = rec.Rect.Offset;
        yield return Wait.For(Over(duration, false, k => rec.Rect.Offset = Vector2.Lerp(from, to, k)));
        fn?.Invoke();
    }

    public static void MoveAnchorNow(Node obj, Vector2 to) => obj.Rect.Offset = to;

    public static IEnumerator<Wait> Scale(Node trans, Vector3 to, float duration, Callback0? fn = null)
    {
        var from = trans.Scale;
        // Only the share is eased. Both ends stay exact because quartEaseInOut maps 0 to 0 and 1
        // to 1.
        yield return Wait.For(Over(duration, false, k => trans.Scale = Vector3.Lerp(from, to, quartEaseInOut(k))));
        fn?.Invoke();
    }

    /// <summary>Out to <paramref name="outScale"/> in the first half, then to <paramref name="to"/>.</summary>
    public static IEnumerator<Wait> ScaleInOut(Node trans, Vector3 to, Vector3 outScale, float duration)
    {
        var half = duration / 2;
        foreach (var target in new[] { outScale, to })
        {
            for (var elapsed = 0f; elapsed < half; elapsed += Time.Delta)
            {
                // Blends from the current scale, not a fixed start, so the steps compound: a share
                // of 0.5 covers half of what is still left. The second pass goes on from wherever
                // the first one stopped.
                trans.Scale = Vector3.Lerp(trans.Scale, target, Fraction(elapsed, half));
                yield return Wait.NextFrame;
            }
        }

        // Sets the exact end, which the loop may not reach, and is the only change when the
        // duration is zero.
        trans.Scale = to;
    }

    /// <summary>
    /// Starts from alpha 0 whatever the node shows now, so a half-visible node drops to clear
    /// first.
    /// </summary>
    public static IEnumerator<Wait> FadeIn(Node obj, float duration) => Over(duration, false, k => SetAlpha(obj, k));

    public static IEnumerator<Wait> FadeOut(Node obj, float duration) => Over(duration, false, k => SetAlpha(obj, 1 - k));

    public static void FadeInNow(Node obj) => SetAlpha(obj, 1);

    public static void FadeOutNow(Node obj) => SetAlpha(obj, 0);

    public static IEnumerator<Wait> FadeOutSprite(Node obj, float duration)
    {
        yield return Wait.For(Over(duration, false, k => SetAlpha(obj, 1 - k)));
        // The node is left inactive with alpha 0, so showing it again takes both Active and a new
        // alpha.
        obj.Active = false;
    }

    public static void FadeInSpriteNow(Node obj) => SetAlpha(obj, 1);

    public static IEnumerator<Wait> FadeInCanvas(Node obj, float duration) => FadeInCanvasTo(obj, duration, 1);

    /// <summary>
    /// Rises from 0 to a, in real time: with a at 0.5, half the duration gives 0.25.
    /// </summary>
    public static IEnumerator<Wait> FadeInCanvasTo(Node obj, float duration, float a) => Over(duration, true, k => SetAlpha(obj, a * k));

    public static IEnumerator<Wait> FadeOutCanvas(Node obj, float duration) => Over(duration, true, k => SetAlpha(obj, 1 - k));

    public static void FadeInCanvasNow(Node obj) => SetAlpha(obj, 1);

    public static void FadeOutCanvasNow(Node obj) => SetAlpha(obj, 0);

    public static IEnumerator<Wait> DeActive(Node obj, float duration, Callback0? fn = null)
    {
        yield return Wait.Seconds(duration);
        obj.Active = false;
        fn?.Invoke();
    }

    public static IEnumerator<Wait> StartShakeGO(Node obj, float shakeRange, float duration)
    {
        var start = obj.Position;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.RealDelta)
        {
            // Each offset is taken from the stored start, not the last position, so the shake
            // cannot drift.
            obj.Position = start + new Vector3(RandomShakeRange(shakeRange), RandomShakeRange(shakeRange), 0);
            yield return Wait.NextFrame;
        }

        obj.Position = start;
    }

    public static IEnumerator<Wait> MoveLocalSpecial(Node obj, Vector3 to, float duration)
    {
        var from = obj.LocalPosition.Y;
        yield return Wait.For(Over(duration, false, k => obj.LocalPosition = obj.LocalPosition with { Y = Lerp(from, to.Y, k) }));
    }

    public static IEnumerator<Wait> RotateLocalZ(Node obj, Vector3 to, float duration)
    {
        var from = obj.LocalAngles;
        // All three angles are blended as plain numbers, so going from 350 to 10 turns back
        // through 180 rather than across 0.
        yield return Wait.For(Over(duration, false, k => obj.LocalAngles = Vector3.Lerp(from, to, k)));
    }

    public static float RandomShakeRange(float range) => Rng.Range(-range, range);

    public static float quartEaseInOut(float t)
    {
        var k = 2 * t;
        // The two halves meet at 0.5: t = 0.25 gives 0.03125 and t = 0.75 gives 0.96875.
        return k < 1 ? 0.5f * k * k * k * k : -0.5f * (MathF.Pow(k - 2, 4) - 2);
    }

    /// <summary>Calls <paramref name="step"/> with the share of the time gone, each frame, ending on 1.</summary>
    private static IEnumerator<Wait> Over(float duration, bool realTime, Action<float> step)
    {
        // With a duration of 1 and frames of 0.4, step gets 0, 0.4, 0.8 and then the closing 1. A
        // duration of zero goes straight to 1 without waiting a frame.
        for (var elapsed = 0f; elapsed < duration; elapsed += realTime ? Time.RealDelta : Time.Delta)
        {
            step(Fraction(elapsed, duration));
            yield return Wait.NextFrame;
        }

        step(1);
    }

    /// <summary>
    /// A duration of zero counts as finished, which avoids dividing by it.
    /// </summary>
    private static float Fraction(float elapsed, float duration) => duration > 0 ? Maths.Clamp01(elapsed / duration) : 1;

    private static float Lerp(float from, float to, float k) => from + (to - from) * k;

    /// <summary>The alpha of what the node shows: its group, its picture or its text.</summary>
    private static void SetAlpha(Node obj, float alpha)
    {
        // Only the first kind found is changed, in this order; a node with none of them is left as
        // it is.
        if (obj.Find<Group>() is { } group)
            group.Alpha = alpha;
        else if (obj.Find<Graphic>() is { } graphic)
            graphic.Alpha = alpha;
        else if (obj.Find<TintedRenderer>() is { } renderer)
            renderer.Alpha = alpha;
    }
}
