namespace Pastime.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each loop goes on from where the last one ended, as far again.</summary>
    Onward,
}

/// <summary>
/// A change over time. It begins on the next update (after its delay), takes its starting value then, and ends with its owner.
/// <see cref="TweenSettings"/> holds the calls that set it up.
/// </summary>
public abstract class Tween : IWaitable
{
    private double elapsed;
    private int loop;

    private protected Tween(Entity? owner, float seconds)
    {
        Owner = owner;
        Duration = Math.Max(0, seconds);
        Tweens.Run(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Completed, killed, or left without its owner.</summary>
    public bool IsDone => IsComplete || IsDead;

    public bool IsPlaying => !IsDone && !IsPaused;

    internal Entity? Owner { get; }
    internal object? Label { get; set; }
    internal Sequence? Parent { get; set; }
    internal bool HasBegun { get; private set; }
    internal bool IsListed { get; set; }
    internal bool OnRealTime { get; set; }
    internal float Lead { get; set; }
    internal (Ease Kind, float Overshoot, Func<float, float>? Custom) Shape { get; set; } = (Ease.OutQuad, Easing.Overshoot, null);

    /// <summary>A negative count is endless.</summary>
    internal (int Count, LoopKind Kind) Looping { get; set; } = (1, LoopKind.Restart);

    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    internal bool IsDead => IsKilled || Owner is { IsDestroyed: true } || Parent is { IsDead: true };
    internal double TotalTime => Looping.Count < 0 ? double.PositiveInfinity : (double)Duration * Looping.Count;

    private bool IsKilled { get; set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Goes back to the first starting value and plays again, also after completing. A killed tween stays dead.</summary>
    public void Restart()
    {
        if (IsDead)
        {
            return;
        }
        Rewind();
        (elapsed, IsPaused) = (0, false);
        Tweens.Run(this);
    }

    /// <summary>Jumps to the end at once, with the callbacks that brings. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (!IsDone && Looping.Count >= 0)
        {
            MoveTo(double.PositiveInfinity);
        }
    }

    /// <summary>Stops for good where it is, or at its end. Harmless on a tween that is done.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }
        IsKilled = true;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed + Time.Slack >= Lead)
        {
            MoveTo(elapsed - Lead);
        }
    }

    /// <summary>Shows the tween at a time since its beginning, passing through the end of every loop on the way.</summary>
    internal void MoveTo(double time)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
            Faults.Guard(Started);
        }
        var ended = time + Time.Slack >= TotalTime || Duration == 0;
        var wantedLoop = ended ? Math.Max(0, Looping.Count - 1) : (int)(Math.Max(0, time) / Duration);
        while (loop != wantedLoop && !IsDead)
        {
            CrossLoop(forwards: wantedLoop > loop);
        }
        if (IsDead)
        {
            return;
        }
        Show(ended ? 1 : (float)(Math.Max(0, time) / Duration - loop));
        Faults.Guard(Updated);
        var completes = ended && !IsComplete && !IsDead;
        IsComplete = ended;
        if (completes)
        {
            Faults.Guard(Completed);
        }
    }

    /// <summary>Puts back the starting value without any callback.</summary>
    internal void Rewind()
    {
        (loop, IsComplete) = (0, false);
        if (HasBegun && !IsDead)
        {
            ShowStart();
        }
    }

    /// <summary>Settles whatever must be known before a sequence can give the tween its place.</summary>
    internal virtual void Measure()
    {
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void ShowStart() => Apply(Eased(0));

    /// <param name="progress">0 at the start and 1 at the end; some eases and onward loops go beyond.</param>
    private protected abstract void Apply(float progress);

    private void CrossLoop(bool forwards)
    {
        Show(forwards ? 1 : 0);
        loop += forwards ? 1 : -1;
        if (forwards && Looping.Kind == LoopKind.Restart && !IsDead)
        {
            ShowStart();
        }
    }

    private void Show(float part) => Apply(Looping.Kind switch
    {
        LoopKind.BackAndForth when loop % 2 == 1 => Eased(1 - part),
        LoopKind.Onward => loop + Eased(part),
        _ => Eased(part),
    });

    private float Eased(float part) => Shape.Custom?.Invoke(part) ?? Shape.Kind.At(part, Shape.Overshoot);
}
