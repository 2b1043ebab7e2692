/*
 * Draws attention to the hint button by a cycle of waiting and shaking. A press stops the cycle
 * and a release starts the wait; when that ends, Shake plays the animation. ShakeAnimEnd, which
 * the class relies on others to call after each shake, repeats it or begins the longer pause.
 * StartWait and Stop cancel pending timers, so one wait runs at a time.
 */
namespace Pastime.Puzzle;

/// <summary>Shakes the hint button, twice at a time, while the player has not touched the screen for a while.</summary>
public sealed class HintAnimController : Component
{
    public const string ShakeState = "ShakeReady";
    public const string StillState = "HintStill";

    private const int ShakesInBurst = 2;
    private const float PauseBetweenBursts = 8;

    private bool hintEnable;
    private int hintShakeAnimCount;

    /// <summary>The real time at which the pointer was last released.</summary>
    public float HintIntervalTime { get; private set; }

    private Animator Animator => Node.Get<Animator>();

    public void ShakeAnimEnd()
    {
        LogUtil.Log(nameof(ShakeAnimEnd));
        // The first end makes the count 1 and plays again; the second makes it 2, so the burst
        // stops and 8 seconds pass.
        if (++hintShakeAnimCount < ShakesInBurst)
        {
            Animator.Play(ShakeState);
            return;
        }

        Stop();
        StartWait(PauseBetweenBursts);
    }

    protected override void OnCreate() => VUIEventHelper.AddUIEventListener(enUIEventID.UI_Set_GameHitButtonInteractable, OnHintSwitched);

    protected override void OnDestroy() =>
        VUIEventHelper.RemoveUIEventListener(enUIEventID.UI_Set_GameHitButtonInteractable, OnHintSwitched);

    protected override void OnEnable()
    {
        // Enabling forgets an earlier switch-off.
        hintEnable = true;
        Stop();
        StartWait();
    }

    protected override void OnDisable() => CancelTimers();

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.MouseLeft))
            Stop();
        if (!Input.Released(Key.MouseLeft))
            return;

        HintIntervalTime = Time.RealTime;
        StartWait();
    }

    private void OnHintSwitched(VUIEvent uiEvent)
    {
        hintEnable = uiEvent.m_eventParams.bool_param1;
        if (hintEnable)
            StartWait();
        else
            Stop();
    }

    private void StartWait(float? seconds = null)
    {
        CancelTimers();
        if (IsRunning)
            After(seconds ?? ServerConfig.ServerData.global.hintGuideTime, Shake);
    }

    private void Shake()
    {
        // A release starts the wait even with hints switched off, so this checks again and waits
        // another round.
        if (hintEnable)
            Animator.Play(ShakeState);
        else
            StartWait();
    }

    private void Stop()
    {
        CancelTimers();
        Animator.Play(StillState);
        hintShakeAnimCount = 0;
    }
}
