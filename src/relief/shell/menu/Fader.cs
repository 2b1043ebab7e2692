namespace Pastime.Relief.Shell;

/// <summary>A full-screen cover that outlives the start scene: it loads the toy menu behind it and then fades away.</summary>
public sealed class Fader : Component
{
    private const float LoadReady = 0.89f;
    private const float FadeStep = 0.016f;

    /// <summary>How fast the cover fades.</summary>
    public float velocita { get; set; } = 1;

    /// <summary>The cover's rectangle.</summary>
    public required Node fader { get; init; }

    /// <summary>The cover's opacity.</summary>
    public required Group faderGroup { get; init; }

    protected override void OnStart() => StartRoutine(Run());

    public IEnumerator<Wait> FadeOut()
    {
        // Measured from the program's start, not the fade's, so a late fader is gone at its first step.
        while (faderGroup.Alpha != 0)
        {
            faderGroup.Alpha = 1 - Maths.Clamp01(Time.Now * velocita);
            yield return Wait.Seconds(FadeStep);
        }

        Node.Active = false;
    }

    public IEnumerator<Wait> LoadScene()
    {
        var load = Scenes.LoadAsync(MenuScene.FullName);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress > LoadReady)
                load.AllowActivation = true;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Run()
    {
        Node.KeepAcrossScenes();
        yield return Wait.Seconds(0.1f);
        fader.ScaleTo(1, 0.1f);
        StartRoutine(LoadScene());
        yield return Wait.Seconds(0.4f);
        StartRoutine(FadeOut());
    }
}
