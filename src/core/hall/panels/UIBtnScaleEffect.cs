/*
 * Animates the node's scale on press and release. Both handlers go through Animate, which stops
 * the running routine before starting the next, so two never pull at the scale at once. The scale
 * found at creation is the one that release and hiding return to.
 */
namespace Pastime.Core;

/// <summary>Shrinks its node while it is pressed. It counts frames, so it also works in a paused game.</summary>
public sealed class UIBtnScaleEffect : Component, IPointerDown, IPointerUp
{
    private const float DownScale = 0.85f;
    private const float DownDuration = 0.2f;
    private const float UpDuration = 0.15f;

    private float m_initScale;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Animate(m_initScale, DownScale, DownDuration);

    /// <summary>
    /// Starts from the current scale, so a release in the middle of the shrinking does not jump.
    /// </summary>
    void IPointerUp.OnPointerUp(PointerEvent pointer) => Animate(Node.Scale.X, m_initScale, UpDuration);

    protected override void OnCreate() => m_initScale = Node.Scale.X;

    /// <summary>
    /// Hiding the node during a press would otherwise leave it small at the next showing.
    /// </summary>
    protected override void OnDisable() => Node.Scaled(m_initScale);

    private void Animate(float begin, float end, float duration)
    {
        StopRoutines();
        if (IsRunning)
            StartRoutine(Scale(begin, end, duration));
    }

    private IEnumerator<Wait> Scale(float begin, float end, float duration)
    {
        // Each frame adds one fixed step, whatever time really passed. With a step of 0.02, a
        // press of 0.2 takes about 10 frames.
        for (var t = 0f; t < duration; t += Time.PhysicsStep)
        {
            Node.Scaled(Maths.Lerp(begin, end, t / duration));
            yield return Wait.NextFrame;
        }

        // The loop ends before t / duration reaches 1, so the exact end scale is set here.
        Node.Scaled(end);
    }
}
