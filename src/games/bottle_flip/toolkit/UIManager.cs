/*
 * Creates panels, starts their transitions and raises the input mask. Open takes a node from the
 * pool, lists its panel, runs the caller's callback and then starts the UITool method for the
 * chosen type, if it has one. Close unlists the panel first, then destroys it at once or hands it
 * to a closing transition. Both end in ShowMaskTime, where overlapping requests share one timer:
 * Tick counts f_MaskTime down and lowers the mask.
 */
namespace Pastime.BottleFlip;

/// <summary>How a panel comes in.</summary>
public enum OpenType
{
    None,
    CutScreen,
    /// <summary>
    /// Named after the side that the panel starts from: it slides from offset H to zero,
    /// MoveInForDown from -H.
    /// </summary>
    MoveInForUp,
    MoveInForDown,
    FadeIn,
    Popup,
    Animator,
}

/// <summary>How a panel goes; every way ends in destroying it.</summary>
public enum CloseType
{
    None,
    BlankCutScreenDestroy,
    FadeOutAndDestroy,
    MoveOutToDownAndDestroy,
    MoveOutToUpAndDestroy,
    Animator,
    PopupOutAndDestroy,
}

/// <summary>
/// Opens the panels from their templates through the pool, runs the opener's callback before the panel's first frame, plays
/// the opening and holds a full-screen mask over the input for as long as a transition lasts; closes and destroys them.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    public const float OpenSeconds = 0.3f;
    public const float MaskTick = 0.05f;

    /// <summary>
    /// In order of opening. A panel destroyed without Close stays listed until the next Open, so
    /// readers must check IsDestroyed.
    /// </summary>
    private readonly List<UITool> open = [];
    private Timer? countdown;

    public Node? go_ScreenMask { get; private set; }

    /// <summary>Seconds left before the mask drops.</summary>
    public float f_MaskTime { get; private set; }

    public bool IsMasked => countdown is not null;

    public IReadOnlyList<UITool> Opened => open;

    public T Open<T>(string path, Node parent, Action<T>? callback = null, OpenType type = OpenType.None, float duration = OpenSeconds,
        Ease ease = Ease.InOutSine, Action<T>? tweencallback = null, float delay = 0)
        where T : UITool
    {
        var node = PoolManager.Instance.CreatePool(path, PoolType.None, parent) ?? throw new InvalidOperationException("Missing panel: " + path);
        var panel = node.Find<T>() ?? throw new InvalidOperationException(path + " carries no " + typeof(T).Name);
        panel.PanelPath = path;
        open.RemoveAll(kept => kept.IsDestroyed);
        open.Add(panel);
        callback?.Invoke(panel);
        // Stays null without a callback, because OpenByAnimator hooks its clip event only when it
        // is given one.
        Action<UITool>? done = tweencallback is null ? null : tool => tweencallback((T)tool);
        switch (type)
        {
            case OpenType.CutScreen:
                // The duration serves as the delay too, so by default the fade starts after 0.3 s
                // and the caller's own delay is not used.
                panel.OpenByBlankScreen(duration, ease, done, duration);
                break;
            case OpenType.MoveInForUp:
                panel.OpenByUp(duration, ease, done, delay);
                break;
            case OpenType.MoveInForDown:
                panel.OpenByDown(duration, ease, done, delay);
                break;
            case OpenType.FadeIn:
                panel.OpenByFade(duration, ease, done, delay);
                break;
            case OpenType.Popup:
                // The swell and settle take 0.07 + 0.1 s whatever the duration, which here only
                // sets the mask time.
                panel.OpenByPopup(duration, ease, done, delay);
                break;
            case OpenType.Animator:
                // Here the duration is a fraction of the clip: 0.3 runs the callback at 30 % of
                // it. The clip's length comes back for the mask, or the same number if no event
                // was hooked.
                duration = panel.OpenByAnimator("open", duration, done);
                break;
        }

        if (duration != 0)
            ShowMaskTime(duration);
        return panel;
    }

    public T? Find<T>() where T : UITool => open.OfType<T>().FirstOrDefault(panel => !panel.IsDestroyed);

    public void Close(UITool t, CloseType type = CloseType.None, Action? tweencallback = null, float duration = OpenSeconds, Ease ease = Ease.Linear,
        float delay = 0)
    {
        open.Remove(t);
        // A panel that is already gone gets neither its callback nor a mask.
        if (t.IsDestroyed)
            return;
        switch (type)
        {
            case CloseType.None:
                // Destroys before the callback, whereas UITool's Finish runs the callback first.
                t.DirectDestroy();
                tweencallback?.Invoke();
                break;
            case CloseType.BlankCutScreenDestroy:
                t.CloseByBlankScreenAndDestroy(tweencallback, duration, ease, delay);
                break;
            case CloseType.FadeOutAndDestroy:
                t.CloseByFadeOutAndDestroy(tweencallback, duration, ease);
                break;
            case CloseType.MoveOutToDownAndDestroy:
                t.CloseBgDownAndDestroy(tweencallback, duration, ease, delay);
                break;
            case CloseType.MoveOutToUpAndDestroy:
                t.CloseByUpAndDestroy(tweencallback, duration, ease, delay);
                break;
            case CloseType.Animator:
                duration = t.CloseByAnimator("close", duration, tweencallback);
                break;
            case CloseType.PopupOutAndDestroy:
                t.CloseByPopup(duration, ease, tweencallback, delay);
                break;
        }

        ShowMaskTime(duration);
    }

    /// <summary>Holds the mask up for at least this long; a request inside a running countdown can only lengthen it.</summary>
    public void ShowMaskTime(float time)
    {
        if (countdown is not null)
        {
            f_MaskTime = Math.Max(f_MaskTime, time);
            return;
        }

        f_MaskTime = time;
        // Without a mask node the countdown still runs, and IsMasked is true until it ends.
        Mask()?.Active = true;
        countdown = Timer.Every(MaskTick, Tick, Host.Get<SingletonHost>(), delay: 0, realTime: true);
    }

    protected override void OnCreate() => Mask();

    protected override void OnDispose()
    {
        countdown?.Cancel();
        open.Clear();
    }

    private void Tick()
    {
        f_MaskTime -= MaskTick;
        if (f_MaskTime > 0)
            return;
        Mask()?.Active = false;
        countdown?.Cancel();
        countdown = null;
    }

    private Node? Mask()
    {
        // Searches again once the cached node has died, so a new scene's mask is picked up.
        if (!go_ScreenMask.IsAlive())
            go_ScreenMask = MTUtils.FindGameObjectByNameInAllChildren(Scenes.FindNode("UICanva"), "ScreenMask");
        return go_ScreenMask;
    }
}
