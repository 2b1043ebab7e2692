namespace Pastime.Arcade.PuzzleBall;

/// <summary>Acts at its start if enough time has passed since it last did.</summary>
/// <param name="inTimeSeconds">How long after the very first start the first time is due.</param>
public sealed class RepeatingAction(string actionName, int repeatRateSeconds, int inTimeSeconds, Action onActionReached) : Component
{
    protected override void OnStart()
    {
        if (CUtils.GetActionTime(actionName) == 0)
            CUtils.SetActionTime(actionName, CUtils.GetCurrentTime() - repeatRateSeconds + inTimeSeconds);
        if (!CUtils.IsActionAvailable(actionName, repeatRateSeconds))
            return;
        CUtils.SetActionTime(actionName);
        onActionReached();
    }
}
