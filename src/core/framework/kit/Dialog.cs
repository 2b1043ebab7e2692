namespace Pastime.Core.Kit;

/// <summary>A dialog whose animator has the state "Idle" and the triggers "show" and "hide".</summary>
public class Dialog : Component
{
    public const string IdleState = "Idle";
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";

    private const float AdDelay = 0.3f;

    public Animator? anim;

    /// <summary>Its length is how long the dialog lingers after it is closed.</summary>
    public Clip? hidingAnimation;
    public Label? title;
    public Label? message;
    public Action<Dialog>? onDialogOpened;
    public Action<Dialog>? onDialogClosed;
    public Action? onDialogCompleteClosed;
    public DialogType dialogType;
    public bool enableAd = true;
    public bool enableEscape = true;

    private bool isShowing;

    /// <summary>Closed for good, though it may still be playing its hiding animation.</summary>
    public bool IsClosed { get; private set; }

    public bool IsShowing() => isShowing;

    public bool IsIdle() => anim?.State == IdleState;

    public virtual void Show()
    {
        Node.Active = true;
        if (anim is not null && IsIdle())
        {
            isShowing = true;
            anim.Trigger(ShowTrigger);
            onDialogOpened?.Invoke(this);
        }
        if (enableAd)
            Timer.Schedule(this, AdDelay, CUtils.ShowInterstitialAd);
    }

    public virtual void Close()
    {
        if (!isShowing)
            return;
        isShowing = false;
        IsClosed = true;
        if (anim is not null && IsIdle() && hidingAnimation is not null)
        {
            anim.Trigger(HideTrigger);
            Timer.Schedule(this, hidingAnimation.Length, DoClose);
        }
        else
        {
            DoClose();
        }
        onDialogClosed?.Invoke(this);
    }

    public void DoClose()
    {
        Node.Destroy();
        onDialogCompleteClosed?.Invoke();
    }

    /// <summary>Puts the dialog away without closing it.</summary>
    public void Hide()
    {
        Node.Active = false;
        isShowing = false;
    }

    public virtual void OnDialogCompleteClosed() => onDialogCompleteClosed -= OnDialogCompleteClosed;

    public void PlayButton() => Sound.instance.OrNull()?.PlayButton();

    protected override void OnCreate() => anim ??= Node.Find<Animator>();

    protected override void OnStart()
    {
        onDialogCompleteClosed += OnDialogCompleteClosed;
        Node.Find<Canvas>()?.Camera = Camera.Main;
    }

    protected override void OnUpdate()
    {
        // Of several dialogs, only the one on top takes the press.
        var isCovered = DialogController.instance.OrNull()?.current.OrNull() is { } top && top != this;
        if (!enableEscape || !isShowing || isCovered || !Input.Pressed(Key.Escape) || Input.IsTaken(Key.Escape))
            return;
        Input.Take(Key.Escape);
        Close();
    }
}
