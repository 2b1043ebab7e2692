/*
 * Shows queued messages one at a time, driven by timers. ShowMessage queues a text and starts it
 * if nothing is showing; Show sets isShowing and schedules Hide, which schedules CompleteHiding,
 * which clears isShowing and takes the next message. A message of default length therefore holds
 * the toast for 1.5 + 1 = 2.5 seconds.
 */
namespace Pastime.Core.Kit;

/// <summary>Short messages, one after another: each for its own time and a second more to leave.</summary>
public sealed class Toast : Component
{
    public const string ShowFlag = "show";

    private const float HidingTime = 1;
    private const float Padding = 30;

    private readonly Queue<AToast> queue = new();

    public required Node backgroundTransform;
    public required Node messageTransform;

    public sealed record AToast(string msg, float time);

    public static Toast instance { get; private set; } = null!;

    public bool isShowing { get; private set; }

    /// <param name="msg">A term, or a text that is already in the hall's language.</param>
    public void ShowMessage(string msg, float time = 1.5f)
    {
        queue.Enqueue(new AToast(msg, time));
        ShowOldestToast();
    }

    public void SetMessage(string msg)
    {
        var label = messageTransform.Get<Label>();
        label.Text = Localization.Translate(msg);
        // The background follows the text only up to the message node's width: at a width of 500,
        // a text of 200 gives 230 and one of 800 gives 530.
        backgroundTransform.Rect.Width = Math.Min(label.PreferredSize.X, messageTransform.Rect.Width) + Padding;
    }

    public void ShowOldestToast()
    {
        if (!isShowing && queue.TryDequeue(out var oldest))
            Show(oldest);
    }

    public void Show(AToast toast)
    {
        SetMessage(toast.msg);
        SetEnabled(true);
        Node.Get<Animator>().SetFlag(ShowFlag, true);
        After(toast.time, Hide);
        isShowing = true;
    }

    public void Hide()
    {
        Node.Get<Animator>().SetFlag(ShowFlag, false);
        After(HidingTime, CompleteHiding);
    }

    public void CompleteHiding()
    {
        SetEnabled(false);
        // This must come before the next call, or ShowOldestToast would do nothing and leave the
        // next message waiting.
        isShowing = false;
        ShowOldestToast();
    }

    public void SetEnabled(bool enabled)
    {
        foreach (var child in Node.Children)
            child.Active = enabled;
    }

    protected override void OnCreate()
    {
        instance = this;
        SetEnabled(false);
    }

    protected override void OnDestroy()
    {
        // A newer toast may have registered meanwhile, and its reference must survive.
        if (instance == this)
            instance = null!;
    }
}
