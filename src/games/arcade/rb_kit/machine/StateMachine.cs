namespace Pastime.Arcade.RBGame;

/// <summary>A state machine keyed by names. Any value serves as the name that is its text, so an enum and its members' names mix.</summary>
public sealed class StateMachine
{
    private readonly Dictionary<string, State> states = [];
    private readonly Dictionary<State, List<Transition>> transitions = [];

    public State? CurrentState { get; private set; }

    public void CreateState(object name, SMDelegate? onUpdate = null)
    {
        var state = new State(NameOf(name)) { onUpdate = onUpdate };
        states.Add(state.name, state);
        transitions.Add(state, []);
    }

    public void CreateTransition(object source, object target, object trigger, SMDelegate? onExit = null, SMDelegate? onEntry = null)
    {
        var from = states[NameOf(source)];
        transitions[from].Add(new Transition(from, states[NameOf(target)], NameOf(trigger), onExit, onEntry));
    }

    /// <summary>Runs no action.</summary>
    public void SetCurrentState(object name) => CurrentState = states[NameOf(name)];

    public bool IsIn(object name) => CurrentState?.name == NameOf(name);

    /// <summary>Takes every matching transition in turn. Each one's actions run before its target becomes current.</summary>
    public void ProcessTriggerEvent(object trigger)
    {
        var triggerName = NameOf(trigger);
        foreach (var transition in transitions[CurrentState ?? throw new KeyNotFoundException("No state is current yet.")])
        {
            if (transition.triggerAction != triggerName)
                continue;
            transition.Execute();
            CurrentState = transition.target;
        }
    }

    public void Update() => CurrentState?.Update();

    private static string NameOf(object value) => value.ToString() ?? "";
}
