/*
 * Ties the board's events to the texts, the guide and the level flow. OnStart subscribes first and
 * loads the level a moment later through InitLevel, which picks a guide or an ordinary level and,
 * for a guide, the helper that runs it. From then on board messages choose the text, each pointer
 * release in a guide calls the helper again, and a win completes the level. isGuideLevel switches
 * the guide behaviour, and SkipGuide turns it off without loading another level.
 */
namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>Runs the scene: loads the level, answers the HUD, shows the rule and guide texts, and reports the win.</summary>
public sealed class NumberLinkGameController(NumberLinkGame numberLinkGame, GuideHand guideHand, MultiText textMessage) : BaseGameController
{
    private const string SlideToLink = "str_Slidetolink2";
    private const string TapToRemove = "str_Tapoveraline";

    private const float StartDelay = 0.1f;
    private const float FirstGuideDelay = 0.5f;
    private const float NextGuideDelay = 1;
    private const float SuccessDelay = 0.5f;

    private bool isGuideLevel;
    private ILevelGuideHelper? levelGuideHelper;

    public override void InitLevel()
    {
        guideHand.StopGuideAnim();
        // Set before the board loads, since loading raises None and OnGameMessage reads this flag
        // to choose the text.
        isGuideLevel = LevelManager.isGuideLevel();
        numberLinkGame.SetLevelData(isGuideLevel ? NumberLinkLevelManager.GetGuideLevelData() : NumberLinkLevelManager.GetLevelData());
        if (isGuideLevel)
            InitLevelGuide();
    }

    public override void ResetLevel(VUIEvent ev)
    {
        // The hint lines must be noted before the reset, and can be drawn again only once the
        // board is back in Started.
        numberLinkGame.SaveHint();
        numberLinkGame.ResetLevel();
        numberLinkGame.RestoreHint();
        if (LevelManager.isGuideLevel())
            levelGuideHelper?.AddGuideLine();
    }

    public override void LevelHint(VUIEvent ev) => numberLinkGame.ShowHint();

    public override void SkipGuide(VUIEvent ev)
    {
        // Cleared first, so that the None message below finds no guide and hides the text.
        isGuideLevel = false;
        guideHand.StopGuideAnim();
        numberLinkGame.ClearLockPoints();
        OnGameMessage(GameMessage.None);
    }

    // This type never shows the HUD's undo button.
    public override void Undo(VUIEvent ev)
    {
    }

    protected override void OnStart()
    {
        numberLinkGame.successEvent.Add(OnGameSuccess);
        numberLinkGame.gameMesssageEvent.Add(OnGameMessage);
        After(StartDelay, InitLevel);
    }

    // Late, so that the guide sees the board after the move that this release made.
    protected override void OnLateUpdate()
    {
        if (isGuideLevel && Input.PointerReleased)
            levelGuideHelper?.ShowLevelGuide(NextGuideDelay);
    }

    private void InitLevelGuide()
    {
        levelGuideHelper = NumberLinkLevelManager.GetGuideLevelIndex() switch
        {
            0 => new LevelGuideHelper1(numberLinkGame, guideHand),
            1 => new LevelGuideHelper2(numberLinkGame, guideHand),
            _ => new EmptyLevelGuideHelper(),
        };

        // The second guide's surplus line brings up its text by itself.
        levelGuideHelper.InitLevelGuide();
        levelGuideHelper.ShowLevelGuide(FirstGuideDelay);
    }

    /// <summary>
    /// A null key hides the text: None gives one except on a guide level while currentLevel is 0.
    /// </summary>
    private void OnGameMessage(GameMessage message) => SetTextWithKey(message switch
    {
        GameMessage.LineCrossed => "str_Linecannotbe",
        GameMessage.NumberNotAllLinked => "str_Allnumbersmu",
        GameMessage.LineLimitExceeded => isGuideLevel ? TapToRemove : "str_Tapoveraline1",
        _ => isGuideLevel && LevelManager.currentLevel == 0 ? SlideToLink : null,
    });

    private void SetTextWithKey(string? key)
    {
        textMessage.Node.Active = key != null;
        if (key != null)
            textMessage.SetKey(key);
    }

    private void OnGameSuccess()
    {
        guideHand.StopGuideAnim();
        // Runs after any win, not only a guide's.
        NumberLinkLevelManager.SetForceGuideLevelDone();
        VUIEventHelper.DisableGameViewButtons();
        After(SuccessDelay, LevelManager.levelComplete);
    }
}
