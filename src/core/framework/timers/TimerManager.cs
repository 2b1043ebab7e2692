namespace Pastime.Core.QuintarFrameWork;

/// <summary>Drives the <see cref="FrameTimerHeap"/> for the bootstrap, and hands out countdowns.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    public void Update() => FrameTimerHeap.Tick();

    public override void ResetVal() => FrameTimerHeap.Reset();

    public TimerBehaviour GetTimer(Node target) => target.GetOrAdd<TimerBehaviour>();
}
