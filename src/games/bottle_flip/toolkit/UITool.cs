namespace Pastime.BottleFlip;

/// <summary>The root of the toolkit's components: a place for a subclass to look up its parts.</summary>
public abstract class CommonInheritTool : Component
{
    public virtual void LoadState() { }

    public void DoLoad() => LoadState();
}

/// <summary>
/// The base of the game's panels, followers, coin fly and touch area: opened and closed by the panel manager with one of its
/// transitions. The engine's creation and first-frame hooks are the base's own; a panel has <see cref="SuperOnAwake"/> and
/// <see cref="SuperOnStart"/> in their place.
/// </summary>
public abstract class UITool : CommonInheritTool
{
    public const float DefaultSeconds = 0.3f;
    public const float PopupRise = 0.07f;
    public const float PopupSettle = 0.1f;

    /// <summary>The popups' own default duration, which their tweens do not read.</summary>
    public const float PopupSeconds = 0.06f;

    /// <summary>The template path that the panel was opened from.</summary>
    public string PanelPath { get; internal set; } = "";

    public Group mGroup { get; private set; } = null!;
    public Node? mScaler { get; private set; }
    public Group? mCutScreen { get; private set; }
    public Animator? animator { get; private set; }
    public GuiAnimationEvent? mAnEvent { get; private set; }

    /// <summary>The height of the canvas, the distance that the slides travel.</summary>
    public float H => mScaler?.Rect.Height is > 0 and var height ? height : Screen.Height;

    public void Close() => UIManager.Instance.Close(this);

    protected abstract void SuperOnAwake();

    protected abstract void SuperOnStart();

    protected sealed override void OnCreate()
    {
        mScaler = Scenes.FindNode("UICanva/Canvas") ?? Scenes.FindNode("Canvas");
        mGroup = Node.GetOrAdd<Group>();
        mCutScreen = MTUtils.FindGameObjectByNameInAllChildren(mScaler?.Parent ?? mScaler, "CutScreen")?.GetOrAdd<Group>();
        animator = Node.Find<Animator>();
        if (animator is not null)
            mAnEvent = Node.Find<GuiAnimationEvent>() ?? Node.Add(new GuiAnimationEvent());
        SuperOnAwake();
    }

    protected sealed override void OnStart() => SuperOnStart();

    public void OpenByBlankScreen(float duration = DefaultSeconds, Ease ease = Ease.InOutSine, Action<UITool>? callback = null, float delay = 0)
    {
        if (mCutScreen is not { } blank)
        {
            callback?.Invoke(this);
            return;
        }

        Tweens.KillId(Node);
        blank.Alpha = 1;
        blank.FadeTo(0, duration).Ease(ease).Delay(delay).Id(Node).RealTime().OnComplete(() =>
        {
            blank.Node.Active = false;
            callback?.Invoke(this);
        });
    }

    public void OpenByUp(float duration = DefaultSeconds, Ease ease = Ease.InOutSine, Action<UITool>? callback = null, float delay = 0) =>
        Slide(new Vector2(0, H), Vector2.Zero, duration, ease, delay, () => callback?.Invoke(this));

    public void OpenByDown(float duration = DefaultSeconds, Ease ease = Ease.InOutSine, Action<UITool>? callback = null, float delay = 0) =>
        Slide(new Vector2(0, -H), Vector2.Zero, duration, ease, delay, () => callback?.Invoke(this));

    /// <summary>Runs also while the game's time stands still.</summary>
    public void OpenByFade(float duration = DefaultSeconds, Ease ease = Ease.InOutSine, Action<UITool>? callback = null, float delay = 0)
    {
        Tweens.KillId(mGroup);
        mGroup.Alpha = 0;
        mGroup.FadeTo(1, duration).Ease(ease).Delay(delay).Id(mGroup).RealTime().OnComplete(() => callback?.Invoke(this));
    }

    /// <summary>A quick swell and settle, whatever the duration says.</summary>
    public void OpenByPopup(float duration = PopupSeconds, Ease ease = Ease.InOutSine, Action<UITool>? callback = null, float delay = 0)
    {
        Tweens.KillId(mGroup);
        Node.Scale = new Vector3(1.1f);
        Node.ScaleTo(1.2f, PopupRise).Ease(ease).Delay(delay).Id(mGroup).RealTime()
            .OnComplete(() => Node.ScaleTo(1, PopupSettle).Ease(ease).RealTime().OnComplete(() => callback?.Invoke(this)));
    }

    /// <summary>The entry state plays the clip; the callback comes at its fraction. Returns the clip's length.</summary>
    public float OpenByAnimator(string clip = "open", float percent = 1, Action<UITool>? callback = null)
    {
        if (mAnEvent is null || callback is null)
            return percent;
        return mAnEvent.AddAnimatorEvent(clip, clip, () =>
        {
            callback(this);
            mAnEvent.RemoveAnimatorEvent(clip, clip);
        }, percent, GuiAnimationEvent.TimeAdd.Percent);
    }

    public void CloseByBlankScreenAndDestroy(Action? callback = null, float duration = DefaultSeconds, Ease ease = Ease.Linear, float delay = 0)
    {
        SetTouchSwitch(false);
        if (mCutScreen is not { } blank)
        {
            Finish(callback);
            return;
        }

        Tweens.KillId(Node);
        blank.Alpha = 0;
        blank.Node.Active = true;
        blank.FadeTo(1, duration).Delay(delay).Ease(ease).Id(Node).RealTime().OnComplete(() => Finish(callback));
    }

    public void CloseByUpAndDestroy(Action? callback = null, float duration = DefaultSeconds, Ease ease = Ease.InOutSine, float delay = 0)
    {
        SetTouchSwitch(false);
        Slide(Node.Rect.Offset, new Vector2(Node.Rect.Offset.X, H), duration, ease, delay, () => Finish(callback));
    }

    public void CloseBgDownAndDestroy(Action? callback = null, float duration = DefaultSeconds, Ease ease = Ease.InOutSine, float delay = 0)
    {
        SetTouchSwitch(false);
        Slide(Node.Rect.Offset, new Vector2(Node.Rect.Offset.X, -H), duration, ease, delay, () => Finish(callback));
    }

    public void CloseByFadeOutAndDestroy(Action? callback = null, float duration = DefaultSeconds, Ease ease = Ease.Linear)
    {
        SetTouchSwitch(false);
        Tweens.KillId(mGroup);
        mGroup.Alpha = 1;
        mGroup.FadeTo(0, duration).Ease(ease).Id(mGroup).RealTime().OnComplete(() => Finish(callback));
    }

    public void CloseByPopup(float duration = PopupSeconds, Ease ease = Ease.InOutSine, Action? callback = null, float delay = 0)
    {
        Tweens.KillId(mGroup);
        Node.ScaleTo(1.2f, PopupRise).Ease(ease).Delay(delay).Id(mGroup).RealTime().OnComplete(() =>
        {
            mGroup.FadeTo(0, PopupSettle).RealTime();
            Node.ScaleTo(0, PopupSettle).Ease(ease).RealTime().OnComplete(() => Finish(callback));
        });
    }

    /// <summary>Sets the close clip off; the panel goes at its fraction. Returns the clip's length.</summary>
    public float CloseByAnimator(string clipname = "close", float percent = 1, Action? callback = null)
    {
        if (mAnEvent is null || animator is null)
            return percent;
        var length = mAnEvent.AddAnimatorEvent(clipname, clipname, () =>
        {
            callback?.Invoke();
            mAnEvent.RemoveAnimatorEvent(clipname, clipname);
            DirectDestroy();
        }, percent, GuiAnimationEvent.TimeAdd.Percent);
        animator.Trigger(clipname);
        return length;
    }

    public void DirectDestroy()
    {
        if (!Node.IsDestroyed)
            Node.Destroy();
    }

    public void SetStartPosition(float StartPos = 0) => Node.Rect.Offset = new Vector2(0, H * StartPos);

    public void SetTouchSwitch(bool isOpen) => mGroup.Interactable = mGroup.BlocksPointer = isOpen;

    private void Slide(Vector2 from, Vector2 to, float duration, Ease ease, float delay, Action done)
    {
        Tweens.KillId(mGroup);
        Node.Rect.Offset = from;
        Node.OffsetTo(to, duration).Ease(ease).Delay(delay).Id(mGroup).RealTime().OnComplete(done);
    }

    private void Finish(Action? callback)
    {
        callback?.Invoke();
        DirectDestroy();
    }
}
