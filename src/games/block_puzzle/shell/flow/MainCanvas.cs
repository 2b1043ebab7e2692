/*
 * Publishes itself as Main on creation, so that other screens can reach each other through it. On
 * start, Preload picks the tutorial or a normal game and prepares the screens, then Reset(false)
 * puts them in their opening state and deals the board. LostScript later calls Reset(true) for
 * each new game after a loss, which skips Preload and fades the play panel in.
 */
namespace Pastime.BlockPuzzle;

/// <summary>The main scene's root: it prepares every screen and opens straight into play, with the tutorial, a saved game or a new one.</summary>
public sealed class MainCanvas : Component
{
    private const float AdvertPeriod = 120;
    private const float FirstSetDelay = 0.7f;

    private static MainCanvas? mainCanvas;

    public static MainCanvas Main => mainCanvas!;

    public required InGameScript inGameScript { get; init; }
    public required LostScript lostScript { get; init; }
    public required PauseScript pauseScript { get; init; }
    public required FaderControl faderScript { get; init; }
    public required StartGameScript startGameScript { get; init; }

    /// <summary>False in the self-playing copy of the scene, which always plays a normal game.</summary>
    public bool offersTutorial { get; init; } = true;

    /// <summary>Kept ready; nothing opens it.</summary>
    public SelectLevelScript? levelList { get; init; }

    public override int Order => -15;

    protected override void OnCreate()
    {
        mainCanvas = this;
        StartRoutine(Circle_plaque());
    }

    protected override void OnStart()
    {
        Preload();
        Reset(false);
    }

    public void Reset(bool isIngame)
    {
        // A set still due from the game before would be drawn over the new one's.
        CancelTimers();
        if (isIngame)
        {
            MainState.state = MainState.State.Ingame;
            faderScript.FadeInPanel(inGameScript.group, null);
        }
        else
        {
            inGameScript.group.Alpha = 1;
            inGameScript.SetActive(true);
        }

        inGameScript.Reset();
        lostScript.Reset();
        pauseScript.Reset();
        faderScript.Reset();
        startGameScript.Reset();
        // The tutorial was already shown by Preload, so no board is restored or dealt here.
        if (MainState.typePlay == MainState.TypePlay.Tutorial)
            return;
        var registry = MainObjControl.Instant;
        // The save is read only when the continue flag is set, and a load that returns false falls
        // through to a new game. LostScript clears the flag at game over, so a lost board is not
        // brought back.
        if (SettingsMrv.GetContinue() != 0 && registry.grid.LoadDataSave())
        {
            registry.screenCtr.StartNoAnim();
            return;
        }

        registry.screenCtr.StartAnim();
        // Runs on a timer, so a Reset within the 0.7 seconds cancels it and the pieces are not
        // dealt twice.
        After(FirstSetDelay, registry.nextViewerCtr.GetNewPattems);
    }

    private void Preload()
    {
        MainState.state = MainState.State.Ingame;
        if (offersTutorial && SettingsMrv.GetTimePlay() == 0)
        {
            MainState.typePlay = MainState.TypePlay.Tutorial;
            // Written as the tutorial opens, not when it is finished, so a player who leaves
            // midway gets a normal game next time.
            SettingsMrv.SetTimePlay(1);
        }
        else
        {
            MainState.typePlay = MainState.TypePlay.Normal;
        }

        var registry = MainObjControl.Instant;
        registry.Preload();
        if (MainState.typePlay == MainState.TypePlay.Tutorial)
            registry.tutorial.Show();
        inGameScript.Preload();
        lostScript.Preload();
        pauseScript.PreLoad();
        levelList?.Preload();
        levelList?.ReSet();
    }

    private IEnumerator<Wait> Circle_plaque()
    {
        while (true)
        {
            yield return Wait.Seconds(AdvertPeriod);
            SDKManagerMURVO.Instance.showInster(nameof(Circle_plaque));
        }
    }

    protected override void OnDestroy()
    {
        // A newer canvas may already have replaced this one, and its reference must not be wiped.
        if (mainCanvas == this)
            mainCanvas = null;
    }
}
