/*
 * Shows a node and, if given a time, hides it again and saves that the tip is done. Show does not
 * ask IsDone; that is left to the caller.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>A tip that remembers having been shown.</summary>
public sealed class Guide(Guide.Type type, Node content, float autoHideAfterTime = Guide.Never) : Component
{
    public const float Never = -1;

    public enum Type { SwitchBalls, TipSkipBall, TipSwitchBalls }

    private string DoneKey => $"is_guide_{type}_done";

    public bool IsDone() => Engine.Prefs.GetBool(DoneKey);

    public void SetDone() => Engine.Prefs.SetBool(DoneKey, true);

    public void Show()
    {
        content.Active = true;
        // Without a time the tip stays up and is not marked as done here.
        if (autoHideAfterTime == Never)
            return;
        After(autoHideAfterTime, () =>
        {
            content.Active = false;
            SetDone();
        });
    }
}
