/*
 * Connects the game with the figure, the HUD and the level manager. OnStart subscribes to both win
 * events, then after a short delay places the figure and calls InitLevel, which gives one level to
 * the figure and the game alike. The HUD's calls restart the level, show a hint, end the guide or
 * undo a move. A win disables the view's buttons at once, but LevelManager hears of it only when
 * the animation has ended.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>Starts each level with its figure and guide, answers the HUD, and reports the win.</summary>
public sealed class DotLineGameController(DotLineGame dotLineGame, DotLineTopGraph dotLineGraph, float gameSapce) : BaseGameController
{
    public const string DragText = "str_Dragthelinea";

    private const float StartDelay = 0.1f;
    private const float UndoButtonDelay = 0.1f;

    public override void InitLevel()
    {
        // A scene that has only just opened loads the current level when it has placed the figure.
        if (!dotLineGraph.hasLocation)
            return;
        var level = DotLineLevelManager.GetLevelData();
        dotLineGame.RandomLineColor();
        // Without a level the figure receives null, and SetLevelData leaves the game off.
        dotLineGraph.SetGraphPoints(level?.graphs);
        dotLineGame.SetLevelData(level);
        // A guide level starts without this call for the undo button; SkipGuide makes it when the
        // guide ends.
        if (LevelManager.isGuideLevel())
            ShowLevelGuide();
        else
            VUIEventHelper.ShowGameUndoButton(UndoButtonDelay);
    }

    public override void ResetLevel(VUIEvent ev)
    {
        dotLineGame.RandomLineColor();
        dotLineGame.ResetGame();
        // LevelHint disables the button, so a restart has to enable it again.
        VUIEventHelper.SetGameHintButtonEnable(true);
    }

    public override void LevelHint(VUIEvent ev)
    {
        VUIEventHelper.SetGameHintButtonEnable(false);
        dotLineGame.ShowGameHint();
    }

    public override void SkipGuide(VUIEvent ev)
    {
        VUIEventHelper.SetGameHintButtonEnable(true);
        VUIEventHelper.ShowGameUndoButton(UndoButtonDelay);
        dotLineGame.StopLevelGuide();
    }

    public override void Undo(VUIEvent ev) => dotLineGame.Undo();

    protected override void OnStart()
    {
        dotLineGame.gameSuccessEvent.Add(OnGameSuccess);
        dotLineGame.gameSuccessAnimEndEvent.Add(LevelManager.levelComplete);
        // The handlers are attached before this delay, so they are in place when the first level
        // loads.
        After(StartDelay, () =>
        {
            dotLineGraph.ChangeGameLocation(dotLineGame, gameSapce);
            InitLevel();
        });
    }

    private void OnGameSuccess()
    {
        DotLineLevelManager.SetForceGuideLevelDone();
        VUIEventHelper.DisableGameViewButtons();
        Effects.Cheer(dotLineGraph.Node, dotLineGame.CurrentColor);
    }

    private void ShowLevelGuide()
    {
        VUIEventHelper.SetGameHintButtonEnable(false);
        dotLineGame.SwitchLineText = "str_Switchthelin";
        // Classic has no case of its own and takes the default with three texts; Mirror shows two
        // and Puzzle one.
        dotLineGame.ShowLevelGuide(DotLineLevelManager.GetLevelMode() switch
        {
            GameMode.Mirror => [DragText, "str_Canonlycontr1"],
            GameMode.Puzzle => [DragText],
            _ => [DragText, "str_Transformthe", "str_Linescannoti"],
        });
    }
}
