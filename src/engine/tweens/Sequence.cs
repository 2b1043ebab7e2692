namespace Pastime.Engine;

/// <summary>Tweens, pauses and calls on one time line. A tween that is added is played by the sequence alone from then on.</summary>
public sealed class Sequence : Tween
{
    /// <summary>In the order of their starts; those that start together, in the order they were added.</summary>
    private readonly List<(float Start, Tween Tween)> steps = [];

    private float lastAppended;
    private float shownTime;

    internal Sequence(Entity? owner) : base(owner, 0) => this.Ease(Ease.Linear);

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    /// <summary>Plays the tween at so many seconds from the start. It cannot be endless: loop the sequence instead.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Looping.Count < 0)
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }
        tween.Parent = this;
        tween.Measure();
        var start = at + tween.Lead;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + (float)tween.TotalTime);
        return this;
    }

    /// <summary>Waits after everything so far.</summary>
    public Sequence Interval(float seconds)
    {
        lastAppended = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Calls the action after everything so far.</summary>
    public Sequence Call(Action? action) => Append(new Sequence(null).OnComplete(action));

    public Sequence CallAt(float at, Action? action) => Insert(at, new Sequence(null).OnComplete(action));

    private protected override void ShowStart()
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween.Rewind();
        }
        shownTime = 0;
    }

    private protected override void Apply(float progress)
    {
        var before = shownTime;
        shownTime = Math.Clamp(progress, 0, 1) * Duration;
        if (shownTime >= before)
        {
            PlayForwards(progress >= 1 ? double.PositiveInfinity : shownTime);
        }
        else
        {
            PlayBackwards(before);
        }
    }

    private void PlayForwards(double time)
    {
        for (var i = 0; i < steps.Count && steps[i].Start <= time + Time.Slack; i++)
        {
            var (start, tween) = steps[i];
            if (!tween.IsDone)
            {
                tween.MoveTo(time - start);
            }
        }
    }

    private void PlayBackwards(float before)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = steps[i];
            if (tween.IsDead || start > before + Time.Slack)
            {
                continue;
            }
            if (shownTime <= start)
            {
                tween.Rewind();
            }
            else if (shownTime < start + tween.TotalTime)
            {
                tween.MoveTo(shownTime - start);
            }
        }
    }
}
