/*
 * Run starts the Tick routine, which redraws the label and then moves timeValue by one each
 * second. SetTime and AddTime write the same field, so they also shift a clock that is running.
 * Stop ends the routine without the completion callback.
 */
namespace Pastime.Core.Kit;

/// <summary>A clock on the node's label. Counting down, it completes one second after it shows zero.</summary>
public sealed class TimerText : Component
{
    public bool countUp = true;
    public bool runOnStart;
    public bool showHour;
    public bool showMinute = true;
    public bool showSecond = true;
    public int timeValue;
    public Action? onCountDownComplete;

    public bool isRunning { get; private set; }

    public void Run()
    {
        if (isRunning)
            return;
        if (timeValue > 0)
            StartRoutine(Tick());
        else
            onCountDownComplete?.Invoke();
    }

    public void Stop()
    {
        isRunning = false;
        StopRoutines();
    }

    public void SetTime(int value)
    {
        timeValue = Math.Max(value, 0);
        UpdateText();
    }

    public void AddTime(int value) => SetTime(timeValue + value);

    public void UpdateText()
    {
        // The pattern picks components, not totals: 3725 seconds give 01:02:05, 01:02 without
        // seconds, and 02:05 without hours.
        var pattern = !(showHour && showMinute) ? @"mm\:ss" : showSecond ? @"hh\:mm\:ss" : @"hh\:mm";
        Node.Get<Label>().Text = TimeSpan.FromSeconds(timeValue).ToString(pattern);
    }

    protected override void OnStart()
    {
        UpdateText();
        if (runOnStart)
            Run();
    }

    /// <summary>
    /// Clears isRunning along with the routine; otherwise Run would return at once after the node
    /// is enabled again.
    /// </summary>
    protected override void OnDisable() => Stop();

    private IEnumerator<Wait> Tick()
    {
        isRunning = true;
        while (true)
        {
            UpdateText();
            yield return Wait.Seconds(1);
            // Zero is tested after the wait: from 2 the label shows 2, 1, 0, and completion comes
            // after three seconds.
            if (!countUp && timeValue == 0)
                break;
            timeValue += countUp ? 1 : -1;
        }
        // Cleared before the callback, so a handler can set a new time and call Run again.
        isRunning = false;
        onCountDownComplete?.Invoke();
    }
}
