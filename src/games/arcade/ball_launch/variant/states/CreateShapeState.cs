using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>Raises the rows, after which play always goes on.</summary>
public sealed class CreateShapeState : BaseState<RVKGameManager>
{
    protected override void Enter() => Game.SpwanManager.MoveNext(HandOverTo<InputState>);
}
