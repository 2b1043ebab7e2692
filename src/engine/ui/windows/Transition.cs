namespace Pastime.Engine;

/// <summary>A named clip on a node that reports its completion. Several play side by side, also while the game is paused.</summary>
public sealed class Transition : Component
{
    internal Transition(Clip clip) => (Name, Animator) = (clip.Name, new Animator(clip) { RealTime = true });

    public string Name { get; }

    public bool IsPlaying => Animator.IsPlaying;

    internal Animator Animator { get; }

    /// <summary>Plays once from the start. A run that is stopped, restarted or hidden does not complete.</summary>
    public void Play(Action? completed = null) => Animator.Play(Name, completed);

    public void PlayEndlessly() => Play(PlayEndlessly);

    /// <summary>Stops in the pose of the clip's end, if it is playing.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        Animator.Play(Name, from: 1);
        Animator.Stop();
    }

    protected override void OnDisable() => Stop();
}

public static class Transitions
{
    /// <summary>Gives the node a transition for each clip, under the clip's name.</summary>
    public static Node WithTransitions(this Node node, params Clip[] clips)
    {
        foreach (var clip in clips)
        {
            // The transition comes first, so that on hiding it can still send its animator to the end.
            var transition = new Transition(clip);
            node.With(transition, transition.Animator);
        }

        return node;
    }

    /// <summary>The transition of that name on or below the node.</summary>
    public static Transition Transition(this Node node, string name) =>
        node.AllInChildren<Transition>(includeInactive: true).Find(transition => transition.Name == name)
        ?? throw new InvalidOperationException($"{node.Path} has no transition {name}.");
}
