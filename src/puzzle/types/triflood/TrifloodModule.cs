namespace Pastime.Puzzle.Types.Triflood;

/// <summary>Flood regions of triangles until the whole board is of one colour, within a number of moves.</summary>
public sealed class TrifloodModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(GameType.TRIFLOOD, TrifloodLevelManager.SceneName, () => new TrifloodLevelManager()), TrifloodScene.Build);
        AddTool(TrifloodLevelGeneratorController.SceneName, TrifloodToolScenes.BuildGenerator);
        AddTool(TrifloodLevelPreviewController.SceneName, TrifloodToolScenes.BuildPreview);
    }
}
