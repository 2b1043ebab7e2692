/*
 * Runs a one-second timer that changes a whole number of seconds and rewrites the label each time.
 * Every change of the value made here goes through SetTime, which keeps it from falling below zero
 * and the label in step.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>A clock on the node's label that counts seconds up, or down to zero.</summary>
public sealed class TimerText : Component
{
    public bool countUp;
    public bool runOnStart = true;
    public bool showHour;
    public bool showMinute = true;
    public bool showSecond = true;
    public int timeValue;
    public Action? onCountDownComplete;

    public bool isRunning => HasTimer(Tick);

    public void Run()
    {
        // A second timer would make the clock run at double speed.
        if (!isRunning)
            Every(1, Tick);
    }

    public void Stop() => CancelTimers();

    public void AddTime(int seconds) => SetTime(timeValue + seconds);

    public void SetTime(int seconds)
    {
        timeValue = Math.Max(seconds, 0);
        var label = Node.Get<Label>();
        if (showHour && showMinute && showSecond)
            label.Text = CExtension.LongTime(timeValue);
        else
            CExtension.SetTimeText(label, timeValue);
    }

    protected override void OnStart()
    {
        SetTime(timeValue);
        if (runOnStart)
            Run();
    }

    private void Tick()
    {
        AddTime(countUp ? 1 : -1);
        // A count-down started at zero also completes, on its first tick.
        if (countUp || timeValue > 0)
            return;
        // Stopped before the callback, so the callback can set a new time and call Run again.
        Stop();
        onCountDownComplete?.Invoke();
    }
}
