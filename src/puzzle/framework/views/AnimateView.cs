/*
 * Ties a view's lifecycle hooks to its animator. ContextManager calls the hooks as contexts are
 * pushed and popped; each passes its own name to SetAnimatorState, which plays the state of that
 * name and sets a timer for the clip's length, after which RunEndHook calls the matching end hook.
 * The names come from nameof, so renaming a hook also changes the clip it looks for. A subclass
 * that overrides a hook must call the base, or neither clip nor end hook runs.
 */
namespace Pastime.Puzzle.Vantor;

/// <summary>
/// A view whose hooks play the clips "OnEnter", "OnPause", "OnResume" and "OnExit" of its animator. Only the end hook of
/// the state set last runs, and at once when there is no such clip. A subclass hides itself in OnExitAnimateEnd.
/// </summary>
public abstract class AnimateView : BaseView
{
    private const int animatorLayer = 0;
    private const float FlyOutSoundDelay = 0.1f;

    /// <summary>
    /// The wait for the current clip's end. The sound delays are not kept here, so a change of
    /// state does not cancel them.
    /// </summary>
    private Timer? animatorTimer;

    /// <summary>Unless set, the animator on the view's own node.</summary>
    public Animator? _animator { get => field ??= Node.Find<Animator>(); set; }

    /// <summary>
    /// 0 when there is no animator or no such clip; ContextManager.Pop uses it as a delay.
    /// </summary>
    public float exitAnimationLength => GetAnimationStateLenght(nameof(OnExit));

    public override void OnEnter(BaseContext context)
    {
        mContext = context;
        PlayFlyInAudioDelay(0);
        SetAnimatorState(context, nameof(OnEnter));
    }

    public override void OnExit(BaseContext context)
    {
        PlayFlyOutAudioDelay(FlyOutSoundDelay);
        SetAnimatorState(context, nameof(OnExit));
    }

    public override void OnPause(BaseContext context) => SetAnimatorState(context, nameof(OnPause));

    public override void OnResume(BaseContext context)
    {
        mContext = context;
        SetAnimatorState(context, nameof(OnResume));
    }

    /// <summary>
    /// Unlike the base method, does not hide the view first, so that the exit clip can be seen.
    /// </summary>
    public override void UIPopSelf(UIType viewType) => ContextManager.Instance.Pop(viewType);

    public virtual void OnEnterAnimateEnd(BaseContext context)
    {
    }

    public virtual void OnPauseAnimateEnd(BaseContext context)
    {
    }

    public virtual void OnResumeAnimateEnd(BaseContext context)
    {
    }

    public virtual void OnExitAnimateEnd(BaseContext context)
    {
    }

    public Clip? GetAnimatorClipInfo(string name) => _animator?.ClipOf(name);

    public float GetAnimationStateLenght(string name) => GetAnimatorClipInfo(name)?.Length ?? 0;

    public float GetAnimationLength(string name) => GetAnimationStateLenght(name);

    /// <summary>Plays a state and returns the length of its clip.</summary>
    public float PlayAnimation(string stateName, int layerIndex = animatorLayer, float normalizedTime = 0)
    {
        _animator?.Play(stateName, from: normalizedTime, layer: layerIndex);
        // The length is the whole clip's, even when normalizedTime starts it part of the way
        // through.
        return GetAnimationStateLenght(stateName);
    }

    public void PlayFlyInAudioDelay(float delay) => After(delay, PlayFlyInAudio);

    public void PlayFlyOutAudioDelay(float delay) => After(delay, PlayFlyOutAudio);

    /// <summary>
    /// Sealed so that subclasses do their setup in OnAwake.
    /// </summary>
    protected sealed override void OnCreate() => OnAwake();

    protected virtual void OnAwake()
    {
    }

    protected void SetAnimatorState(BaseContext context, string stateName)
    {
        // Must come first: a view paused during its enter clip would otherwise still get
        // OnEnterAnimateEnd after the pause began.
        animatorTimer?.Cancel();
        // A missing animator, state or clip gives 0, and the end hook then runs before this method
        // returns.
        var duration = _animator?.Has(stateName, animatorLayer) == true ? PlayAnimation(stateName) : 0;
        if (duration > 0)
            animatorTimer = After(duration, () => RunEndHook(context, stateName));
        else
            RunEndHook(context, stateName);
    }

    private static void PlayFlyInAudio() => AudioManager_RVK.PlayOneShot(eAudioId.audio_pause_in);

    private static void PlayFlyOutAudio() => AudioManager_RVK.PlayOneShot(eAudioId.audio_pause_out);

    private void RunEndHook(BaseContext context, string stateName)
    {
        // Any other state name passed by a subclass still plays, but ends in the logged error and
        // no hook.
        Action<BaseContext> hook = stateName switch
        {
            nameof(OnEnter) => OnEnterAnimateEnd,
            nameof(OnPause) => OnPauseAnimateEnd,
            nameof(OnResume) => OnResumeAnimateEnd,
            nameof(OnExit) => OnExitAnimateEnd,
            _ => _ => LogUtil.LogError("SetAnimatorState failured:" + animatorLayer + " " + stateName),
        };
        hook(context);
    }
}
