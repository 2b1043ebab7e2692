/*
 * Shows how long an action must still wait, and calls back once it is available. ShowClockText
 * reschedules itself every second until then, and has to be called once from outside to begin.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Counts an action's cool-down down on the node's label.</summary>
public sealed class ClockText(string action, int duration) : Component
{
    public string contentWhenComplete = "";
    public bool availableFirstTime = true;
    public Action? onClockComplete;

    public int remainingTime { get; private set; }

    public void ShowClockText()
    {
        // Without this, a second call would leave two chains of timers running.
        CancelTimers();
        if (CUtils.IsActionAvailable(action, duration, availableFirstTime))
        {
            remainingTime = 0;
            CExtension.SetText(Node, contentWhenComplete);
            onClockComplete?.Invoke();
            return;
        }

        remainingTime = duration - (int)CUtils.GetActionDeltaTime(action);
        CExtension.SetText(Node, CExtension.LongTime(remainingTime));
        After(1, ShowClockText);
    }
}
