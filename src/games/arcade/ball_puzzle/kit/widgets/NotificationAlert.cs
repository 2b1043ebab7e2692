namespace Pastime.Arcade.PuzzleBall;

/// <summary>Base of the alerts.</summary>
public abstract class BaseAlert : Component
{
    public static void DestroyIfExist(Component? component) => component.OrNull()?.Node.Destroy();
}

/// <summary>An alert whose animator holds it in view for a while.</summary>
public sealed class NotificationAlert(Node notificationObj, Animator anim) : BaseAlert
{
    private const string ShowFlag = "show";

    public AlertType alertType;
    public float showAnimationTime = 5;

    public enum AlertType { taskComplete }

    public void Show()
    {
        notificationObj.Active = true;
        anim.SetFlag(ShowFlag, true);
        CancelTimers();
        After(showAnimationTime, () => anim.SetFlag(ShowFlag, false));
    }
}
