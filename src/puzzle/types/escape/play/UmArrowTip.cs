/*
 * Animates the arrow as a loop of two phases, chosen each frame by doScale: a slide from start to
 * end, then a fade in place. showAnim resets both phases, so the same arrow can be moved to
 * another block at each step of a hint.
 */
namespace Pastime.Puzzle.Types.Escape;

/// <summary>The hint's arrow. It slides over a block and fades, again and again.</summary>
public sealed class UmArrowTip(Image img) : Component
{
    private const float SlidesPerSecond = 2;
    private const float FadePerFrame = 0.03f;

    private Vector3 localStart;
    private Vector3 localEnd;
    private float time;
    private float alpha;
    private bool doScale;

    /// <summary>Both ends are offsets in the world from the parent's position.</summary>
    public void showAnim(Node parent, Vector3 localStart, Vector3 localEnd)
    {
        (this.localStart, this.localEnd) = (localStart, localEnd);
        (time, alpha, doScale) = (0, 1, false);
        Node.SetParent(parent);
        Node.Scaled(1).Position = parent.Position + localStart;
        Node.Angle = AngleOf(localEnd - localStart);
    }

    public void dismiss() => Node.Destroy();

    protected override void OnUpdate()
    {
        if (doScale)
            Fade();
        else
            Slide();
    }

    /// <summary>
    /// Sideways movement wins over vertical. With X rounding to 0, a Y that rounds to 1 or more
    /// points up and anything else down, so (0.2, -40) gives -90.
    /// </summary>
    private static float AngleOf(Vector3 offset) => Maths.Round(offset.X) switch
    {
        > 0 => 0,
        < 0 => 180,
        _ => Maths.Round(offset.Y) >= 1 ? 90 : -90,
    };

    private void Slide()
    {
        img.Color = img.Color.WithAlpha(alpha);
        // The parent's position is read anew each frame, so the arrow follows its block during a
        // drag.
        Node.Position = Node.Parent!.Position + Maths.Lerp(localStart, localEnd, time);
        // At 2 slides per second, one slide takes half a second.
        time += SlidesPerSecond * Time.Delta;
        if (time >= 1)
            (doScale, time) = (true, 0);
    }

    private void Fade()
    {
        // This step counts frames, not seconds: from 1 at 0.03 a frame, the fade takes 34 frames.
        alpha -= FadePerFrame;
        img.Color = img.Color.WithAlpha(Maths.Clamp01(alpha));
        if (alpha <= 0)
            (doScale, alpha) = (false, 1);
    }
}
