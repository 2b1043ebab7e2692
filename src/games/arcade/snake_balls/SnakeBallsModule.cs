namespace Pastime.Arcade.SnakeBalls;

/// <summary>Snake: a chain of balls climbs a track, gathers more balls and spends them on numbered blocks.</summary>
internal sealed class SnakeBallsModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.Snake, SnakeBallsScene.Build);
        HallGames.Snake.Prepare = () => GameController.HasStartOneGame = false;
        HallGames.Snake.Revive = () =>
        {
            ReliveData.gameSnakeScore = ScoreManager.instance.score;
            GameController.instance.ContinueGame();
        };
    }
}
