namespace Pastime.Puzzle;

public sealed class LauncherContext() : BaseContext(UIType.LauncherView);

/// <summary>The start-up progress bar. It lies outside the view stack, and stays until the home scene has loaded.</summary>
public sealed class LauncherView(Slider sliderProgress, Label txtProgress) : Component
{
    private const float StepSeconds = 0.2f;
    private const float DestroyDelay = 0.1f;

    public static LauncherView? instance { get; private set; }

    public void SetActive(bool active)
    {
        Node.Active = active;
        if (!active)
            Node.Destroy(DestroyDelay);
    }

    /// <summary>The step's text goes to the log, not to the screen.</summary>
    public void SetProgress(string step, int percent, float duration = StepSeconds, Action? action = null)
    {
        Log.Error(step);
        sliderProgress.KillTweens();
        sliderProgress.DoSliderValueTween(sliderProgress.Value, percent / 100f, duration, action);
    }

    protected override void OnCreate()
    {
        instance = this;
        sliderProgress.Changed.Add(share => txtProgress.Text = $"{share * 100:0}%", this);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
