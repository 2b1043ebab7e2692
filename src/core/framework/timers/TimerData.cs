namespace Pastime.Core.QuintarFrameWork;

/// <summary>One timer of the <see cref="FrameTimerHeap"/>.</summary>
public abstract class AbsTimerData
{
    public uint NTimerId { get; set; }

    /// <summary>Milliseconds between runs; below 1 the timer runs once.</summary>
    public int NInterval { get; set; }

    /// <summary>When it is due on the heap's clock.</summary>
    public ulong UnNextTick { get; set; }

    /// <summary>The handler. One that does not fit the timer's arguments leaves the timer without any.</summary>
    public abstract Delegate? Action { get; set; }

    public abstract void DoAction();
}

public abstract class TimerWithHandler<THandler> : AbsTimerData where THandler : Delegate
{
    protected THandler? Handler { get; private set; }

    public override Delegate? Action
    {
        get => Handler;
        set => Handler = value as THandler;
    }
}

public sealed class TimerData : TimerWithHandler<Action>
{
    public override void DoAction() => Handler?.Invoke();
}

public sealed class TimerData<T> : TimerWithHandler<Action<T>>
{
    public required T Arg1 { get; set; }

    public override void DoAction() => Handler?.Invoke(Arg1);
}

public sealed class TimerData<T, U> : TimerWithHandler<Action<T, U>>
{
    public required T Arg1 { get; set; }

    public required U Arg2 { get; set; }

    public override void DoAction() => Handler?.Invoke(Arg1, Arg2);
}

public sealed class TimerData<T, U, V> : TimerWithHandler<Action<T, U, V>>
{
    public required T Arg1 { get; set; }

    public required U Arg2 { get; set; }

    public required V Arg3 { get; set; }

    public override void DoAction() => Handler?.Invoke(Arg1, Arg2, Arg3);
}
