namespace Pastime.BottleFlip;

/// <summary>One scheduled call of the timer manager; free ones are kept for the next schedule.</summary>
public sealed class TimerHandler
{
    public float time { get; internal set; }
    public float repeatRate { get; internal set; }
    public bool repeat { get; internal set; }
    public Delegate? method { get; internal set; }
    public object?[]? args { get; internal set; }
    public object? id { get; private set; }
    public int index { get; internal set; }

    /// <summary>Tags the timer, so that every timer of one tag can be cancelled together.</summary>
    public TimerHandler SetId(object tag)
    {
        id = tag;
        return this;
    }

    public void Clear()
    {
        method = null;
        args = null;
        id = null;
    }

    internal void Fire() => method?.DynamicInvoke(args);
}

/// <summary>
/// Delayed and repeating calls on the game clock, advanced at every physics step. Timer objects are used again, so that
/// scheduling makes nothing new once enough have been made. A call that throws is written to the log and the others go on.
/// </summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    private readonly List<TimerHandler> _pool = [];
    private readonly List<TimerHandler> _handlers = [];
    private readonly HashSet<int> visited = [];
    private int i_TimerId;

    public int ActiveCount => _handlers.Count;

    public TimerHandler? DoTime(float time, Action method, params object?[] args) => Create(time, 0, method, args);

    public TimerHandler? DoTime(float time, float repeatRate, Action method, params object?[] args) => Create(time, repeatRate, method, args);

    public TimerHandler? DoTime<T1>(float time, Action<T1> method, T1 arg) => Create(time, 0, method, [arg]);

    public TimerHandler? DoTime<T1>(float time, float repeatRate, Action<T1> method, T1 arg) => Create(time, repeatRate, method, [arg]);

    public TimerHandler? DoTime<T1, T2>(float time, Action<T1, T2> method, T1 arg1, T2 arg2) => Create(time, 0, method, [arg1, arg2]);

    public TimerHandler? DoTime<T1, T2>(float time, float repeatRate, Action<T1, T2> method, T1 arg1, T2 arg2) =>
        Create(time, repeatRate, method, [arg1, arg2]);

    public TimerHandler? DoTime<T1, T2, T3>(float time, Action<T1, T2, T3> method, T1 arg1, T2 arg2, T3 arg3) =>
        Create(time, 0, method, [arg1, arg2, arg3]);

    public TimerHandler? DoTime<T1, T2, T3>(float time, float repeatRate, Action<T1, T2, T3> method, T1 arg1, T2 arg2, T3 arg3) =>
        Create(time, repeatRate, method, [arg1, arg2, arg3]);

    /// <summary>Cancels every timer tagged with that very object.</summary>
    public void DoKill(object id)
    {
        foreach (var handler in _handlers.Where(handler => ReferenceEquals(handler.id, id)).ToList())
            Remove(handler);
    }

    public void DoKill(int index)
    {
        if (_handlers.FirstOrDefault(handler => handler.index == index) is { } handler)
            Remove(handler);
    }

    public void ClearAllTimer()
    {
        foreach (var handler in _handlers.ToList())
            Remove(handler);
    }

    /// <summary>Runs what is due; timers added by the calls are visited in the same tick, and a cancelled one is never skipped over.</summary>
    public void Tick()
    {
        visited.Clear();
        while (_handlers.FirstOrDefault(each => !visited.Contains(each.index)) is { } handler)
        {
            visited.Add(handler.index);
            var now = Time.Now;
            if (handler.time > now)
                continue;
            if (!handler.repeat)
            {
                var (method, args) = (handler.method, handler.args);
                Cancel(handler);
                try
                {
                    method?.DynamicInvoke(args);
                }
                catch (Exception)
                {
                    Log.Warning("回调一个错误");
                }

                continue;
            }

            try
            {
                do
                {
                    handler.time += handler.repeatRate;
                    handler.Fire();
                }
                while (handler.method is not null && now >= handler.time);
            }
            catch (Exception)
            {
                Cancel(handler);
                Log.Warning("回调一个循环错误");
            }
        }
    }

    protected override void OnPhysicsTick() => Tick();

    private TimerHandler? Create(float time, float repeatRate, Delegate? method, object?[] args)
    {
        if (method is null)
            return null;
        TimerHandler handler;
        if (_pool.Count > 0)
        {
            handler = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
        }
        else
            handler = new TimerHandler();

        handler.Clear();
        handler.repeatRate = repeatRate;
        handler.method = method;
        handler.repeat = repeatRate > 0;
        handler.args = args;
        handler.index = i_TimerId++;
        handler.time = Time.Now + time;
        _handlers.Add(handler);
        return handler;
    }

    /// <summary>A one-shot timer that fires, or a repeating one that fails, goes with every timer of its tag.</summary>
    private void Cancel(TimerHandler handler)
    {
        if (handler.id is { } tag)
            DoKill(tag);
        else
            Remove(handler);
    }

    private void Remove(TimerHandler handler)
    {
        if (!_handlers.Remove(handler))
            return;
        handler.Clear();
        _pool.Add(handler);
    }
}
