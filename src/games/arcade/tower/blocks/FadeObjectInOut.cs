/*
 * Moves the alpha of the renderers up or down frame by frame in a routine. OnStart begins one
 * after fadeDelay, by default a fade-out, and FadeIn and FadeOut begin one on demand. StartFade
 * stops the earlier routine first, so that two fades do not compete for the same colours.
 */
namespace Pastime.Arcade.Tower;

/// <summary>Fades all that is drawn on and below its node, never above the alpha that each part had at the first fade.</summary>
public sealed class FadeObjectInOut : Component
{
    private Color[]? colors;

    public float fadeDelay { get; init; } = 0.2f;
    public float fadeTime { get; init; } = 0.3f;
    public bool fadeInOnStart { get; init; }
    public bool fadeOutOnStart { get; init; } = true;

    /// <summary>The next fade-in starts from nothing.</summary>
    public bool logInitialFadeSequence { get; set; }

    private List<TintedRenderer> Renderers => Node.AllInChildren<TintedRenderer>(includeInactive: true);

    public void FadeIn(float? newFadeTime = null) => StartFade(fadingIn: true, newFadeTime ?? fadeTime);

    public void FadeOut(float? newFadeTime = null) => StartFade(fadingIn: false, newFadeTime ?? fadeTime);

    public float MaxAlpha() => Renderers.Select(renderer => renderer.Alpha).DefaultIfEmpty().Max();

    protected override void OnStart() => After(fadeDelay, () =>
    {
        if (fadeInOnStart)
        {
            logInitialFadeSequence = true;
            FadeIn();
        }

        if (fadeOutOnStart)
            FadeOut();
    });

    private void StartFade(bool fadingIn, float seconds)
    {
        StopRoutines();
        StartRoutine(Fade(fadingIn, seconds));
    }

    private IEnumerator<Wait> Fade(bool fadingIn, float seconds)
    {
        var renderers = Renderers;
        // Taken once and matched to the renderers by position, so their number and order must hold
        // from one fade to the next.
        colors ??= [.. renderers.Select(renderer => renderer.Color)];
        renderers.ForEach(renderer => renderer.Enabled = true);
        // Starting from the present alpha lets a fade turn round midway without a jump.
        var alpha = fadingIn && logInitialFadeSequence ? 0 : MaxAlpha();
        logInitialFadeSequence &= !fadingIn;

        while (fadingIn ? alpha <= 1 : alpha >= 0)
        {
            alpha += (fadingIn ? Time.Delta : -Time.Delta) / seconds;
            // A part that began at 0.4 stays there while the shared alpha falls from 1, and fades
            // only below 0.4.
            for (var i = 0; i < colors.Length; i++)
                renderers[i].Color = colors[i].WithAlpha(Maths.Clamp01(MathF.Min(colors[i].A, alpha)));
            yield return Wait.NextFrame;
        }

        renderers.ForEach(renderer => renderer.Enabled = fadingIn);
    }
}
