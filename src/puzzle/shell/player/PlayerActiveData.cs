namespace Pastime.Puzzle;

/// <summary>The levels newly solved on one day. Entries of the same day are equal.</summary>
public sealed class ActiveLevelsData
{
    public DateTime dateTime;
    public int count;

    public override bool Equals(object? obj) => obj is ActiveLevelsData other && other.dateTime == dateTime;

    public override int GetHashCode() => dateTime.GetHashCode();
}

/// <summary>How many days in a row the player has come, and what was solved on each. The reminders read it.</summary>
public sealed class PlayerActiveData
{
    public DateTime LastOnlineTime;
    public int ContinuousActiveDays;
    public List<ActiveLevelsData> levelsHistory = [];

    public void UpdateLevelsHistory()
    {
        var today = levelsHistory.Find(day => day.dateTime == Clock.Now.Date);
        if (today == null)
            levelsHistory.Add(today = new ActiveLevelsData { dateTime = Clock.Now.Date });
        today.count++;
        KeepLatestRun();
        save();
    }

    public void UpdateLastOnlineTime()
    {
        KeepLatestRun();
        var days = Clock.Now.GetToTatalDays(LastOnlineTime);
        if (days == 0)
            return;

        LastOnlineTime = Clock.Now;
        ContinuousActiveDays = days == 1 ? ContinuousActiveDays + 1 : 1;
        save();
        LogUtil.LogError(days switch
        {
            1 => "UpdateLastOnlineTime add continuousDays:" + ContinuousActiveDays,
            > 1 => " UpdateLastOnlineTime reset onlineTime",
            _ => " UpdateLastOnlineTime reset ContinuousActiveDays  to one",
        });
    }

    public void save()
    {
        VPrefs.SetValue(VPrefs.KEY_PLAYER_ACTIVEDATA, this);
        LogUtil.LogError("UpdateLevelsHistory:" + JsonHelper.SerializeObject(this));
    }

    /// <summary>Drops the days before the last gap, or before the clock last went back.</summary>
    private void KeepLatestRun()
    {
        var today = Clock.Now.Date;
        var days = levelsHistory.ConvertAll(day => day.dateTime);
        if (!days.Contains(today))
            days.Add(today);

        var runStart = days.Count - 1;
        while (runStart > 0 && days[runStart].GetToTatalDays(days[runStart - 1]) is 0 or 1)
            runStart--;

        var stale = levelsHistory.Take(runStart).Where(day => day.dateTime != today).ToList();
        foreach (var day in stale)
        {
            levelsHistory.Remove(day);
            LogUtil.LogError("clear a:" + day.dateTime);
        }

        if (stale.Count > 0)
            save();
    }
}
