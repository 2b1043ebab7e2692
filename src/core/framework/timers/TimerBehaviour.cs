using System.Globalization;

namespace Pastime.Core.QuintarFrameWork;

/// <summary>A countdown in whole seconds. Disabling it stops it for good.</summary>
public sealed class TimerBehaviour : Component
{
    private const float Second = 1000;

    private uint m_leftSeconds;
    private Action<uint>? m_onTimer;
    private Action? m_callback;
    private bool timerIsActive;
    private float timeActive;

    /// <param name="onTimer">Told the seconds left, at once and after each second but the last.</param>
    /// <param name="callback">Runs when none is left.</param>
    public void StartTimer(uint leftSeconds, Action<uint>? onTimer, Action? callback)
    {
        m_leftSeconds = leftSeconds;
        m_onTimer = onTimer;
        m_callback = callback;
        StartTimer();
    }

    /// <summary>Counts on from the seconds that are left.</summary>
    public void StartTimer()
    {
        timerIsActive = true;
        timeActive = 0;
        Announce();
    }

    public void StopTimer()
    {
        timerIsActive = false;
        timeActive = 0;
    }

    public bool IsTimerRunning() => timerIsActive;

    public uint GetSeconds() => m_leftSeconds;

    public uint GetCurrentTime() => m_leftSeconds;

    public string GetCurrentTimeString() => m_leftSeconds.ToString("00.00", CultureInfo.InvariantCulture);

    protected override void OnUpdate()
    {
        if (!timerIsActive)
            return;
        timeActive += Time.Delta * Second;
        if (timeActive <= Second)
            return;
        timeActive -= Second;
        m_leftSeconds--;
        Announce();
    }

    protected override void OnDisable() => StopTimer();

    protected override void OnDestroy()
    {
        m_onTimer = null;
        m_callback = null;
    }

    private void Announce()
    {
        if (m_leftSeconds > 0)
        {
            m_onTimer?.Invoke(m_leftSeconds);
            return;
        }
        StopTimer();
        m_callback?.Invoke();
    }
}
