namespace Pastime.Arcade.PuzzleBall;

/// <summary>A dialog whose animator has the state "Idle" and the triggers "show" and "hide".</summary>
public class Dialog : Component
{
    public const string IdleState = "Idle";
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";

    public Animator? anim;

    /// <summary>Its length is how long the dialog lingers after it is closed.</summary>
    public Clip? hidingAnimation;
    public Action<Dialog>? onDialogOpened;
    public Action<Dialog>? onDialogClosed;
    public Action? onDialogCompleteClosed;
    public DialogType dialogType;
    public bool enableEscape = true;

    private bool isShowing;

    /// <summary>Closed for good, though it may still be fading. It takes no more answers.</summary>
    public bool IsClosing { get; private set; }

    public bool IsShowing() => isShowing;

    public bool IsIdle() => anim?.State == IdleState;

    public virtual void Show()
    {
        Node.Active = true;
        if (!IsIdle())
            return;
        isShowing = true;
        anim!.Trigger(ShowTrigger);
        onDialogOpened?.Invoke(this);
    }

    public virtual void Close()
    {
        if (IsClosing)
            return;
        (IsClosing, isShowing) = (true, false);
        Node.Find<Group>()?.Interactable = false;
        if (IsIdle())
        {
            anim!.Trigger(HideTrigger);
            After(hidingAnimation?.Length ?? 0, Finish);
        }
        else
        {
            Finish();
        }
    }

    /// <summary>Puts the dialog away without closing it.</summary>
    public void Hide() => Node.Active = isShowing = false;

    public virtual void OnDialogCompleteClosed() => onDialogCompleteClosed?.Invoke();

    protected override void OnCreate() => anim ??= Node.Find<Animator>();

    protected override void OnStart() => Node.Find<Canvas>()?.Camera = Camera.Main;

    protected override void OnUpdate()
    {
        if (!enableEscape || !Input.Pressed(Key.Escape) || Input.IsTaken(Key.Escape))
            return;
        if (DialogController.instance.OrNull()?.current is { } top && top != this)
            return;

        // Taken, or the same press would also ask to quit.
        Input.Take(Key.Escape);
        Close();
    }

    private void Finish()
    {
        onDialogClosed?.Invoke(this);
        Node.Destroy();
        OnDialogCompleteClosed();
    }
}
