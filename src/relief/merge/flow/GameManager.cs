namespace Pastime.Relief.Merge;

/// <summary>The running level's numbers and its clock; one for the whole run.</summary>
public sealed class GameManager : Component
{
    public static GameManager? Instance { get; private set; }

    public int Level { get; set; } = 1;

    /// <summary>Seconds left.</summary>
    public float LevelTime { get; set; } = 120;

    /// <summary>The level's time limit.</summary>
    public float MaxLevelTime { get; set; } = 120;

    /// <summary>Time-outs in this level.</summary>
    public int FailCount { get; set; }

    public int ItemCount { get; set; } = 10;

    public int RepeatCount { get; set; }

    /// <summary>The clock is stopped.</summary>
    public bool IsLevelTimePasue { get; set; }

    /// <summary>The pause panel is up: nothing may start the clock until it is resumed.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Stars collected in this level.</summary>
    public int ComboCount { get; private set; }

    public Signal<float> TimeTick { get; } = new();
    public Signal<int> ComboCountChange { get; } = new();
    public Signal GameTimeEnd { get; } = new();

    /// <summary>Starts the clock, unless the level is paused or frozen.</summary>
    public void ResumeClock()
    {
        if (!IsPaused && PropManager.Instance?.IsInFreezeProp != true)
            IsLevelTimePasue = false;
    }

    public void AddComboCount(int count)
    {
        ComboCount += count;
        ComboCountChange.Raise(ComboCount);
    }

    public void InitGame()
    {
        FailCount = 0;
        ComboCount = 0;
        LevelTime = MaxLevelTime;
        IsLevelTimePasue = true;
        IsPaused = false;
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Node.DestroyNow();
            return;
        }
        Instance = this;
    }

    protected override void OnUpdate()
    {
        if (IsLevelTimePasue)
            return;
        LevelTime -= Time.Delta;
        if (LevelTime < 0)
        {
            LevelTime = 0;
            IsLevelTimePasue = true;
            GameTimeEnd.Raise();
        }
        TimeTick.Raise(LevelTime);
    }
}
