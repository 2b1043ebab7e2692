namespace Pastime.Engine;

/// <summary>Something that a routine can wait for: a tween, a timer, a load, another routine.</summary>
public interface IWaitable
{
    /// <summary>True also when it was cut short.</summary>
    bool IsDone { get; }
}

internal enum Moment { Update, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    internal Moment Moment { get; private init; }
    internal float Duration { get; private init; }
    internal bool RealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IWaitable? Task { get; private init; }
    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>Game time; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, RealTime = true };

    /// <summary>Goes on at once if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(IWaitable task) => new() { Task = task };

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
