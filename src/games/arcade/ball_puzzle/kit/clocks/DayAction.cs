namespace Pastime.Arcade.PuzzleBall;

/// <summary>Acts at its start if enough calendar days have passed since it last did.</summary>
public sealed class DayAction(string actionName, int dayInterval, Action onActionReached) : Component
{
    protected override void OnStart()
    {
        var key = "day_action_" + actionName;
        var today = (int)CUtils.GetCurrentTimeInDays();
        if (today - Engine.Prefs.GetInt(key, -1) < dayInterval)
            return;
        Engine.Prefs.SetInt(key, today);
        onActionReached();
    }
}
