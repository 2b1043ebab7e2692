namespace Pastime.Arcade.PuzzleBall;

/// <summary>The ball puzzle: slide tiles until a groove leads the ball from the start to the goal.</summary>
internal sealed class BallPuzzleModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.PuzzleBall_SelectLevel, SelectLevelScene.Build);
        AddScene(SceneName.PuzzleBall_Main, MainScene.Build);
        AddScene(WorldScenes.WorldsName, WorldScenes.BuildWorlds);
        AddScene(WorldScenes.HomeName, WorldScenes.BuildHome);
        AddScene(EditorScene.Name, EditorScene.Build, hover: true);
        LevelStore.Register();
        PieceArt.RegisterStarFrames();
    }
}
