namespace Pastime.Engine;

/// <summary>
/// Plays clips by name. With transitions it is a state machine, whose states are its clips. What the last clip moved and the next
/// does not goes back to rest. Switching it off stops it; switched on, it begins again in its starting states.
/// </summary>
public sealed class Animator : Component, IWaitable
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<Transition> transitions = [];
    private readonly List<(string State, bool Entered, Action Action)> hooks = [];
    private readonly Dictionary<(Node, Channel), Binding> bindings = [];
    private readonly Dictionary<string, bool> flags = [];
    private readonly HashSet<string> triggers = [];
    private readonly List<string> usedTriggers = [];

    public Animator(params Clip[] clips) => Layer(0, clips);

    public float Speed { get; set; } = 1;

    /// <summary>Runs whatever the time scale is.</summary>
    public bool RealTime { get; set; }

    /// <summary>The seconds over which one clip's pose melts into the next.</summary>
    public float Blend { get; set; }

    /// <summary>The name of the first layer's state; "" when nothing has been played.</summary>
    public string State => StateOf(0);

    /// <summary>How far the first layer's state has played: 1 at its end, and counting on after that.</summary>
    public float NormalisedTime => layers[0].NormalisedTime;

    /// <summary>The first layer has a clip that loops or has not reached its end.</summary>
    public bool IsPlaying => layers[0] is { Current: { } clip } layer && (clip.Loops || !layer.HasEnded);

    bool IWaitable.IsDone => !IsPlaying || !IsRunning;

    /// <summary>Adds states to a layer. Layers play side by side, and a higher one has the last word on a node.</summary>
    public Animator Layer(int layer, params Clip[] clips)
    {
        while (layers.Count <= layer)
        {
            layers.Add(new AnimatorLayer(this));
        }
        foreach (var clip in clips)
        {
            layers[layer].States[clip.Name] = clip;
        }
        return this;
    }

    /// <summary>The state that plays by itself. Without one nothing moves until it is asked to.</summary>
    public Animator StartIn(string state)
    {
        foreach (var layer in layers.Where(layer => layer.States.ContainsKey(state)))
        {
            layer.Start = state;
        }
        return this;
    }

    /// <summary>A trigger leads to a state: from any state unless one is named, and only while <paramref name="when"/> holds.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, Func<Animator, bool>? when = null) =>
        With(new Transition(from, to, trigger, when));

    /// <summary>While a flag has the value, it leads to a state.</summary>
    public Animator OnFlag(string flag, bool value, string to, string? from = null) =>
        With(new Transition(from, to, When: animator => animator.Flag(flag) == value));

    /// <summary>When a state's clip has played, the next follows.</summary>
    public Animator After(string state, string to) => With(new Transition(state, to, AtEnd: true));

    public Animator OnEnter(string state, Action action) => WithHook(state, true, action);

    public Animator OnExit(string state, Action action) => WithHook(state, false, action);

    /// <summary>Takes effect later in this frame, or stays set until a transition can use it.</summary>
    public void Trigger(string trigger) => triggers.Add(trigger);

    public void SetFlag(string flag, bool value) => flags[flag] = value;

    public bool Flag(string flag) => flags.GetValueOrDefault(flag);

    public string StateOf(int layer) => layers[layer].Current?.Name ?? "";

    public bool Has(string state, int? layer = null) => LayerWith(state, layer) is not null;

    /// <summary>A state's clip, or null.</summary>
    public Clip? ClipOf(string state) => LayerWith(state, null)?.States[state];

    /// <summary>The seconds of a state's clip; 0 if there is none.</summary>
    public float LengthOf(string state) => ClipOf(state)?.Length ?? 0;

    /// <summary>Plays a state from its start, or from a part of its length, and shows that pose at once.</summary>
    /// <param name="then">Called at the clip's end, unless another is played first.</param>
    /// <param name="layer">By default the first that has the state.</param>
    public Animator Play(string state, Action? then = null, float from = 0, int? layer = null)
    {
        if (LayerWith(state, layer) is { } found)
        {
            found.Enter(found.States[state], from, then);
        }
        else
        {
            Faults.Missing("animation", state);
        }
        return this;
    }

    /// <summary>Stops all layers where they are.</summary>
    public void Stop() => layers.ForEach(layer => layer.Leave());

    protected override void OnEnable() => EnterStartingStates();

    protected override void OnStart() => EnterStartingStates();

    protected override void OnDisable()
    {
        Stop();
        triggers.Clear();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Math.Max(0, Speed) * (RealTime ? Time.RealDelta : Time.Delta);
        foreach (var layer in layers)
        {
            FollowTransition(layer);
            layer.Advance(seconds);
        }
        foreach (var trigger in usedTriggers)
        {
            triggers.Remove(trigger);
        }
        usedTriggers.Clear();
    }

    internal Binding? BindingOf(string path, Channel channel)
    {
        if ((path == "" ? Node : Node.Find(path) ?? Node.FindDeep(path)) is not { } node)
        {
            Faults.Missing("animated node", $"{Node.Name}/{path}");
            return null;
        }
        if (!bindings.TryGetValue((node, channel), out var binding))
            bindings[(node, channel)] = binding = new Binding(node, channel);
        return binding;
    }

    internal void Announce(string state, bool entered)
    {
        for (var i = 0; i < hooks.Count; i++)
        {
            if (hooks[i].State == state && hooks[i].Entered == entered)
            {
                Faults.Guard(hooks[i].Action);
            }
        }
    }

    private void EnterStartingStates()
    {
        foreach (var layer in layers)
        {
            if (layer is { Current: null, Start: { } start })
            {
                layer.Enter(layer.States[start]);
            }
        }
    }

    private void FollowTransition(AnimatorLayer layer)
    {
        foreach (var (from, to, trigger, when, atEnd) in transitions)
        {
            var current = layer.Current?.Name;
            var leadsFromHere = from is null ? trigger is not null || current != to : current == from;
            if (leadsFromHere && (!atEnd || layer.HasEnded) && (trigger is null || triggers.Contains(trigger))
                && layer.States.TryGetValue(to, out var clip) && (when is null || when(this)))
            {
                if (trigger is not null)
                {
                    usedTriggers.Add(trigger);
                }
                layer.Enter(clip);
                return;
            }
        }
    }

    private AnimatorLayer? LayerWith(string state, int? index)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            if ((index ?? i) == i && layers[i].States.ContainsKey(state))
            {
                return layers[i];
            }
        }
        return null;
    }

    private Animator With(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private Animator WithHook(string state, bool entered, Action action)
    {
        hooks.Add((state, entered, action));
        return this;
    }

    private sealed record Transition(
        string? From, string To, string? Trigger = null, Func<Animator, bool>? When = null, bool AtEnd = false);
}
