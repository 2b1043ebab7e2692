namespace Pastime.Arcade.MiniGamesBall;

/// <summary>One step of the turn. All states sit on one node below the game; enabling one enters it, and disabling leaves it.</summary>
public abstract class BaseState<TGame> : Component where TGame : LaunchGame
{
    protected TGame Game => field ??= Node.FindInParents<TGame>()!;

    protected virtual void Enter() { }

    protected virtual void Exit() { }

    protected void HandOverTo<TState>() where TState : BaseState<TGame>
    {
        Enabled = false;
        Node.Get<TState>().Enabled = true;
    }

    protected sealed override void OnEnable() => Enter();

    protected sealed override void OnDisable() => Exit();
}
