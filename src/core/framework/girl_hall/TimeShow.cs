namespace Pastime.Core;

/// <summary>A countdown label, "hh:mm:ss". It draws before it counts, so N seconds show N twice and end after N + 1.</summary>
public sealed class TimeShow : Component
{
    public required Label timeText;
    public bool isRun;
    public int timenum;
    public Action? endCallback;

    private float _t;

    public void SetTime(int second)
    {
        isRun = true;
        timenum = second;
        SFlush();
    }

    public void Stop() => isRun = false;

    public void SetEndCallback(Action? action) => endCallback = action;

    public void SFlush()
    {
        var left = TimeSpan.FromSeconds(Math.Max(timenum, 0));
        timeText.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    protected override void OnPhysicsStep()
    {
        if (!isRun)
            return;
        _t += Time.Delta;
        if (_t < 1)
            return;

        SFlush();
        _t--;
        timenum--;
        if (timenum < 0)
        {
            isRun = false;
            endCallback?.Invoke();
        }
    }
}
