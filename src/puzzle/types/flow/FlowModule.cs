namespace Pastime.Puzzle.Types.Flow;

/// <summary>Join each pair of coloured dots with a path, until the paths cover the board.</summary>
public sealed class FlowModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(GameType.FLOW, FlowLevelManager.sceneName, () => new FlowLevelManager()), FlowScene.Build);
        AddView(UIType.FlowUnfillTipView, FlowScene.UnfillTip);
        AddTool(Generator.SceneName, FlowToolScene.Build);
    }
}
