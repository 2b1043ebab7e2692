/*
 * Passes HUD events to the board and the board's two success signals to the HUD and the level
 * manager. A win first disables the buttons, and the level counts as complete only when the wave
 * has ended.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>Loads the current level into the board, answers the HUD and reports the win.</summary>
public sealed class TrifloodGameController(TrifloodGame trifloodGame) : BaseGameController
{
    private const float StartDelay = 0.05f;

    public override void InitLevel()
    {
        // A null level is allowed here: the board then fills with the holder colour.
        trifloodGame.SetLevelData(GameUtils.DecompressTrifloodLevel(TrifloodLevelManager.GetLevelData(), trifloodGame.Grid));
        if (LevelManager.isGuideLevel())
            trifloodGame.ShowLevelGuide();
        else
            trifloodGame.HideLevelGuide();
    }

    public override void LevelHint(VUIEvent ev)
    {
        VUIEventHelper.SetGameHintButtonEnable(false);
        trifloodGame.ShowGameHint();
    }

    public override void ResetLevel(VUIEvent ev)
    {
        VUIEventHelper.SetGameHintButtonEnable(true);
        trifloodGame.ResetGame();
    }

    public override void SkipGuide(VUIEvent ev) => trifloodGame.HideLevelGuide();

    public override void Undo(VUIEvent ev) => trifloodGame.Undo();

    public void OnGameSuccess()
    {
        VUIEventHelper.DisableGameViewButtons();
        trifloodGame.HideLevelGuide();
    }

    public void OnGameSuccessAnimEnd() => LevelManager.levelComplete();

    protected override void OnStart()
    {
        trifloodGame.gameSuccessEvent.Add(OnGameSuccess);
        trifloodGame.successAnimEnd.Add(OnGameSuccessAnimEnd);
        // The board's own OnStart has to run before the level loads, or the choice of the first
        // colour finds no listener.
        After(StartDelay, InitLevel);
    }
}
