namespace Pastime.Puzzle;

/// <summary>Today's mission counters. The record is cleared at local midnight.</summary>
public sealed class TaskDataDaily
{
    public const int STATUS_NO_REWARD = 0;
    public const int STATUS_HAS_REWARD = 1;
    public const int STATUS_FINISH = 2;

    /// <summary>Local ticks of the last save.</summary>
    public long dailyDataDate;

    /// <summary>Minutes.</summary>
    public int dailyGameTime;

    public bool dailyGameTimeFinished;
    public int dailyHintTimes;
    public bool dailyHintTimesFinished;
    public int dailyVideoTimes;
    public bool dailyVideoTimesFinished;

    /// <summary>New levels that have not been turned into a claim yet.</summary>
    public int dailyLevelComplete;

    public bool dailyLevelCompleteFinished;

    public static TaskDataDaily getTaskData() => VPrefs.GetOrSetAside<TaskDataDaily>(VPrefs.KEY_TASK_DATA) ?? new();

    public static void checkTaskData()
    {
        if (getTaskData().dailyDataDate / TimeSpan.TicksPerDay != Clock.Now.Ticks / TimeSpan.TicksPerDay)
            clearTaskData();
    }

    public static void clearTaskData() =>
        VPrefs.SetValue(VPrefs.KEY_TASK_DATA, new TaskDataDaily { dailyDataDate = Clock.Now.Date.Ticks });

    public static void saveTaskData(TaskDataDaily record)
    {
        record.dailyDataDate = Clock.Now.Ticks;
        VPrefs.SetValue(VPrefs.KEY_TASK_DATA, record);
    }

    /// <summary>Changes a copy: the stored text's cached object must keep saying what that text says.</summary>
    public static void Change(Action<TaskDataDaily> change)
    {
        var record = (TaskDataDaily)getTaskData().MemberwiseClone();
        change(record);
        saveTaskData(record);
    }
}
