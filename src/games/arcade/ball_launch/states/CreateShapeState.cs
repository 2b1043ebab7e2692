namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Raises the rows, and then sees whether the game goes on.</summary>
public sealed class CreateShapeState : BaseState<GameMgrBall>
{
    protected override void Enter() => Game.SpwanManager.MoveNext(OnRisen);

    private void OnRisen()
    {
        if (Game.CheckGameOver())
            HandOverTo<GameOverState>();
        else
            HandOverTo<InputState>();
    }
}
