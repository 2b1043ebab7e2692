namespace Pastime.Core.QuintarFrameWork;

public sealed class TimerManager : Singleton<TimerManager>
{
    public void Update() => FrameTimerHeap.Tick();

    public override void ResetVal() => FrameTimerHeap.Reset();

    public TimerBehaviour GetTimer(Node target) => target.GetOrAdd<TimerBehaviour>();
}
