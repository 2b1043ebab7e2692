namespace Pastime.BlockPuzzle;

/// <summary>Moves between screens: a fade through a full-screen picture, and timed fades of panel groups.</summary>
public sealed class FaderControl : Component
{
    public delegate void Callback0();

    /// <summary>The full-screen picture; only its alpha changes.</summary>
    public required Image image { get; init; }

    /// <summary>Each half of the full-screen fade, in real time.</summary>
    public float durationFade { get; init; }

    /// <summary>Every panel fade and crossfade.</summary>
    public float durationSwich { get; init; }

    public float durationFadeOut { get; init; }

    public void SetActive(bool isActive) => image.Node.Active = isActive;

    public void Reset() => SetActive(false);

    /// <summary>Darkens the screen, runs <paramref name="fn"/> while it is dark, and lightens it. Real time, so a stopped game still fades.</summary>
    public void Fade(Callback0? fn) => StartRoutine(FadeThrough(fn));

    public void FadeInPanel(Group group, Callback0? fn) => StartRoutine(PanelFade(null, group, fn, atEnd: false));

    public void FadeInPanelFix(Group group, Callback0? fn) => StartRoutine(PanelFade(null, group, fn, atEnd: true));

    public void FadeOutPanel(Group group, Callback0? fn) => StartRoutine(PanelFade(group, null, fn, atEnd: false));

    public void FadeOutPanelFix(Group group, Callback0? fn) => StartRoutine(PanelFade(group, null, fn, atEnd: true));

    public void SwichPanel(Group group1, Group group2, Callback0? fn) => StartRoutine(PanelFade(group1, group2, fn, atEnd: false));

    public void SwichPanelFix(Group group1, Group group2, Callback0? fn) => StartRoutine(PanelFade(group1, group2, fn, atEnd: true));

    /// <summary>Fades <paramref name="leaving"/> out and <paramref name="coming"/> in together; either may be absent.</summary>
    private IEnumerator<Wait> PanelFade(Group? leaving, Group? coming, Callback0? fn, bool atEnd)
    {
        leaving?.Alpha = 1;
        if (coming is not null)
        {
            coming.Alpha = 0;
            coming.Node.Active = true;
        }

        if (!atEnd)
            fn?.Invoke();
        for (var t = 0f; t <= durationSwich;)
        {
            t += Time.Delta;
            var k = Maths.Clamp01(durationSwich > 0 ? t / durationSwich : 1);
            leaving?.Alpha = 1 - k;
            coming?.Alpha = k;
            yield return Wait.NextFrame;
        }

        if (atEnd)
            fn?.Invoke();
        coming?.Alpha = 1;
        if (leaving is not null)
        {
            leaving.Node.Active = false;
            leaving.Alpha = 1;
        }
    }

    private IEnumerator<Wait> FadeThrough(Callback0? fn)
    {
        SetActive(true);
        image.Alpha = 0;
        var t = 0f;
        while (t <= durationFade)
        {
            t += Time.RealDelta;
            image.Alpha = Maths.Clamp01(t / durationFade);
            yield return Wait.NextFrame;
        }

        image.Alpha = 1;
        fn?.Invoke();
        for (t = 0; t <= durationFade;)
        {
            t += Time.RealDelta;
            image.Alpha = 1 - Maths.Clamp01(t / durationFade);
            yield return Wait.NextFrame;
        }

        image.Alpha = 0;
        SetActive(false);
    }
}
