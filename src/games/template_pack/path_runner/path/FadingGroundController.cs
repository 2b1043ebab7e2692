/*
 * Plays a landing print once: FadingGround resets the look and starts Fade, which spreads and
 * clears it over objectFadingTime and then hides the node, the state that Pool reads as free for
 * reuse.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>The print that spreads and fades under a landing.</summary>
public sealed class FadingGroundController : Component
{
    public MeshRenderer render => field ??= Node.Get<MeshRenderer>();

    public void FadingGround(Color color, float scaleFactor)
    {
        render.Color = color;
        Node.Scale = Vector3.One;
        StartRoutine(Fade(color, scaleFactor));
    }

    private IEnumerator<Wait> Fade(Color color, float scaleFactor)
    {
        var length = GameManager1.Instance!.objectFadingTime;
        var (endScale, endColor) = (new Vector3(scaleFactor, 0, scaleFactor), color.WithAlpha(0));
        for (var t = 0f; t < length;)
        {
            // Time moves on before the share is taken, so the last pass clamps to exactly 1.
            t += Time.Delta;
            var share = Maths.Clamp01(t / length);
            Node.Scale = Vector3.Lerp(Vector3.One, endScale, share);
            render.Color = Color.Lerp(color, endColor, share);
            yield return Wait.NextFrame;
        }

        Node.Active = false;
    }
}
