namespace Pastime.Arcade.RBGame;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public sealed class State(string stateName)
{
    public SMDelegate? onUpdate { get; set; }
    public string name => stateName;

    public void Update() => onUpdate?.Invoke();
}
