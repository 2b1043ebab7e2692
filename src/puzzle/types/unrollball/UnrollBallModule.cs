namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>Slide the tiles until a track leads from the ball to the hole.</summary>
public sealed class UnrollBallModule : PuzzleArea
{
    protected override void Register()
    {
        var game = new PuzzleGame(GameType.UNROLLBALL, UnrollBallLevelManager.SceneName,
            () => new UnrollBallLevelManager(GameType.UNROLLBALL));
        AddGame(game, UnrollBallScene.Build);
        AddTool(LevelGeneratorController.SceneName, UnrollBallToolScenes.BuildGenerator);
        AddTool(GamePreview.SceneName, UnrollBallToolScenes.BuildPreview);
    }
}
