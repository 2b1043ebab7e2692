namespace Pastime.Engine;

/// <summary>Plays one state at a time of its own set of states.</summary>
internal sealed class AnimatorLayer(Animator animator)
{
    /// <summary>What earlier states moved and the current one does not: on its way back to rest.</summary>
    private readonly List<Binding> released = [];

    private readonly List<(Binding Binding, Curve Curve)> tracks = [];
    private Action? onEnd;
    private double time;
    private float blendLeft;
    private int lap;

    /// <summary>
    /// How far into the lap events have been raised. An index would do for events fixed when the clip was built, but a shared
    /// clip can gain and lose events while it plays.
    /// </summary>
    private float raisedUpTo;

    /// <summary>Counts changes of state, so that playing can tell when a callback has moved on to another.</summary>
    private int changes;

    public Dictionary<string, Clip> States { get; } = [];
    public string? Start { get; set; }
    public Clip? Current { get; private set; }

    /// <summary>The current clip has been played to its end (once, if it loops).</summary>
    public bool HasEnded { get; private set; }

    public float NormalisedTime => Current is { Length: > 0 } ? (float)(time / Current.Length) : HasEnded ? 1 : 0;

    public void Enter(Clip clip, float normalisedTime = 0, Action? then = null)
    {
        var blends = Current is not null;
        Leave();
        (Current, onEnd, HasEnded) = (clip, then, false);
        time = normalisedTime * clip.Length;
        lap = clip.Loops ? (int)normalisedTime : 0;
        // An event exactly where playing starts is still raised.
        raisedUpTo = MathF.BitDecrement(TimeInLap(clip));
        Bind(clip);
        blendLeft = blends ? animator.Blend : 0;
        Pose(clip);
        animator.Announce(clip.Name, entered: true);
    }

    /// <summary>Stops, leaving the pose as it is.</summary>
    public void Leave()
    {
        changes++;
        if (Current is { } left)
        {
            Current = null;
            animator.Announce(left.Name, entered: false);
        }
    }

    public void Advance(float seconds)
    {
        if (Current is not { } clip)
        {
            return;
        }
        time += seconds;
        // A clip that is over lets go of its nodes, so the game can move them.
        if (HasEnded && !clip.Loops && blendLeft <= 0)
        {
            return;
        }
        var state = changes;
        blendLeft -= seconds;
        while (clip is { Loops: true, Length: > 0 } && TimeInLap(clip) >= clip.Length && RaiseEvents(clip, state))
        {
            (lap, raisedUpTo) = (lap + 1, -1);
        }
        if (state == changes)
        {
            Pose(clip);
        }
        if (RaiseEvents(clip, state) && !HasEnded && time + Time.Slack >= clip.Length)
        {
            HasEnded = true;
            Faults.Guard(onEnd);
        }
    }

    private float TimeInLap(Clip clip) => (float)(time - (double)lap * clip.Length);

    /// <summary>Raises the events that are due. False if the state has been left meanwhile.</summary>
    private bool RaiseEvents(Clip clip, int state)
    {
        var (from, upTo) = (raisedUpTo, TimeInLap(clip) + (float)Time.Slack);
        raisedUpTo = Math.Max(raisedUpTo, upTo);
        var events = clip.Events;
        var first = 0;
        while (first < events.Count && events[first].Time <= from)
        {
            first++;
        }
        if (first == events.Count || events[first].Time > upTo)
        {
            return state == changes;
        }

        // An event may add or remove others: those that are due are taken first, and raised while the state lasts.
        var due = new List<Action<Animator>>();
        for (var i = first; i < events.Count && events[i].Time <= upTo; i++)
        {
            due.Add(events[i].Raise);
        }
        foreach (var raise in due)
        {
            if (state != changes)
            {
                break;
            }
            Faults.Guard(raise, animator);
        }
        return state == changes;
    }

    private void Bind(Clip clip)
    {
        foreach (var (binding, _) in tracks)
        {
            released.Add(binding);
        }
        tracks.Clear();
        foreach (var (path, channel, curve) in clip.Tracks)
        {
            if (animator.BindingOf(path, channel) is { } binding)
            {
                tracks.Add((binding, curve));
                released.Remove(binding);
                binding.BeginBlend();
            }
        }
        released.ForEach(binding => binding.BeginBlend());
    }

    private void Pose(Clip clip)
    {
        var blend = blendLeft > 0 ? 1 - blendLeft / animator.Blend : 1;
        var at = TimeInLap(clip) + Time.Slack >= clip.Length ? clip.Length : TimeInLap(clip);
        // Switching a node runs its hooks, which may play another clip; hence no enumerators.
        var state = changes;
        for (var i = 0; i < released.Count && state == changes; i++)
        {
            released[i].ShowRest(blend);
        }
        if (blend == 1 && state == changes)
        {
            released.Clear();
        }
        for (var i = 0; i < tracks.Count && state == changes; i++)
        {
            tracks[i].Binding.Show(tracks[i].Curve.At(at), blend);
        }
    }
}
