using Pastime.Core;

namespace Pastime.Puzzle;

/// <summary>One kind of reminder: its switch and time as the settings had them when it was made, and a test on the player's data.</summary>
public abstract class BaseNotificationCondition(int id, BasePushData record)
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly string? strSwitch = record.pushSwitch;

    public int id { get; } = id;
    public string pushName { get; set; } = "";
    public DateTime pushTime { get; } = record.PushTime;

    public bool IsSwitchOn() => strSwitch == "on";

    public DateTime GetRealPushTime() => Clock.Now.Date + Day + pushTime.TimeOfDay;

    /// <summary>False, with nothing scheduled, when it is switched off or its test fails.</summary>
    public bool RegisterNotification(bool intervalOneDay)
    {
        if (!IsSwitchOn() || !CheckCondition())
            return false;
        var (time, language) = (intervalOneDay ? GetRealPushTime() + Day : GetRealPushTime(), LanguagesManager.Code);
        if (IsRepeat())
            VLocalNotification.SendRepeatingNotification(id, time, Day, Device.AppName, Message(), Color.Black, language, pushName);
        else
            VLocalNotification.SetNotification(id, time, Device.AppName, Message(), language, pushName);
        return true;
    }

    public virtual bool IsRepeat() => true;

    public virtual string GetPushText() => record.GetPushText() ?? "";

    public abstract bool CheckCondition();

    private string Message()
    {
        try
        {
            return GetPushText();
        }
        catch (FormatException error)
        {
            LogUtil.LogException(error);
            return "";
        }
    }
}
