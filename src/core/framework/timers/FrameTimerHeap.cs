using System.Threading;
using Pastime.Core.MS;

namespace Pastime.Core.QuintarFrameWork;

/// <summary>Millisecond timers on the frame clock. Any thread may add or cancel one; handlers run on the main thread.</summary>
public static class FrameTimerHeap
{
    private static readonly KeyedPriorityQueue<uint, AbsTimerData, ulong> m_queue = new();
    private static readonly Lock m_queueLock = new();
    private static uint m_nNextTimerId;
    private static uint m_unTick;

    /// <param name="start">Milliseconds before the first run.</param>
    /// <param name="interval">Milliseconds between runs, or 0 to run once.</param>
    /// <returns>The id for <see cref="DelTimer"/>.</returns>
    public static uint AddTimer(uint start, int interval, Action? handler) =>
        AddTimer(GetTimerData(new TimerData { Action = handler }, start, interval));

    public static uint AddTimer<T>(uint start, int interval, Action<T>? handler, T arg1) =>
        AddTimer(GetTimerData(new TimerData<T> { Action = handler, Arg1 = arg1 }, start, interval));

    public static uint AddTimer<T, U>(uint start, int interval, Action<T, U>? handler, T arg1, U arg2) =>
        AddTimer(GetTimerData(new TimerData<T, U> { Action = handler, Arg1 = arg1, Arg2 = arg2 }, start, interval));

    public static uint AddTimer<T, U, V>(uint start, int interval, Action<T, U, V>? handler, T arg1, U arg2, V arg3) =>
        AddTimer(GetTimerData(new TimerData<T, U, V> { Action = handler, Arg1 = arg1, Arg2 = arg2, Arg3 = arg3 }, start, interval));

    public static uint AddTimer(AbsTimerData p)
    {
        lock (m_queueLock)
            m_queue.Enqueue(p.NTimerId, p, p.UnNextTick);
        return p.NTimerId;
    }

    /// <summary>Gives a new timer its id, interval and due time.</summary>
    public static T GetTimerData<T>(T p, uint start, int interval) where T : AbsTimerData
    {
        p.NTimerId = Interlocked.Increment(ref m_nNextTimerId);
        p.NInterval = interval;
        p.UnNextTick = start + m_unTick + 1;
        return p;
    }

    public static void DelTimer(uint timerId)
    {
        lock (m_queueLock)
            m_queue.Remove(timerId);
    }

    public static void Tick()
    {
        m_unTick += (uint)(Time.Delta * 1000);
        while (TakeDue() is { } timer)
            timer.DoAction();
    }

    public static void Reset()
    {
        m_unTick = 0;
        m_nNextTimerId = 0;
        lock (m_queueLock)
            m_queue.Clear();
    }

    /// <summary>A repeating timer is re-armed before it runs, so that its handler can cancel it.</summary>
    private static AbsTimerData? TakeDue()
    {
        lock (m_queueLock)
        {
            if (m_queue.Peek() is not { } timer || m_unTick < timer.UnNextTick)
                return null;
            m_queue.Dequeue();
            if (timer.NInterval > 0)
            {
                timer.UnNextTick += (ulong)timer.NInterval;
                m_queue.Enqueue(timer.NTimerId, timer, timer.UnNextTick);
            }
            return timer;
        }
    }
}
