/*
 * Plays the puzzle collection's home screen and popups by pointer, and takes a named picture at
 * each stop. Tour runs its helpers in an order that matters: Gifts uses up the timed reward, Level
 * brings about what Missions then claims, and the languages come last, with the last one chosen
 * left set. Each helper relies on the one before it to leave the home screen showing. Unreached
 * pushes its popups from code instead of tapping its way to them.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

/// <summary>The puzzle collection's missions, gifts, honors and settings, and the popups that no screen leads to.</summary>
public sealed class EngagementScript : GameScript
{
    /// <summary>
    /// Written to the player data just before GoNext in Level, so the new grade picture and the
    /// PlayerLevel mission don't wait for that many levels to be played.
    /// </summary>
    private const int PlayerLevel = 9;

    public override string Scene => LocalGlobalSetting.SCENE_HOME;

    /// <summary>From the home screen, through the settings and back.</summary>
    public static Driver ChooseLanguage(Driver game, enLanguage language) => game
        .Tap("btnSetting").Tap("btnLanguage").Tap($"{language}").Wait(0.3f).Tap("btnBack").Tap("btnBack").ExpectView<HomeContext>();

    public static Driver Claim(Driver game, string row) =>
        game.Wait(1).ScrollTo($"{row}/panelAction/claim").Tap($"{row}/panelAction/claim");

    public override void Prepare()
    {
        Settings.Set("puzzle.storePage", "https://example.org/store");
        Settings.Set("puzzle.fanPage", "https://example.org/fans");
        Settings.Set("puzzle.supportMail", "support@example.org");
    }

    public override void Tour(Driver game)
    {
        Gifts(game.ExpectView<HomeContext>().Wait(1));
        Level(game);
        Missions(game);
        game.Tap("btnHonor").Wait(0.6f).Shot("honors").Drag(new(1000, 1400), new(50, 1400)).Wait(1).Shot("honors-last").Tap("btnBack");
        game.Tap("btnSetting").Wait(0.5f).Shot("settings").Tap("btnInvite").Wait(5).Tap("btnLanguage").Wait(0.5f).Shot("languages");
        game.Tap("btnBack");
        // Ten taps in a row bring up the log viewer; an even count also leaves an on-off switch as
        // it was.
        for (var taps = 0; taps < 10; taps++)
            game.Tap("toggleSound");
        game.Wait(0.5f).Shot("log-viewer").Tap("btnCloseLog").Tap("btnBack");
        Unreached(game);
        foreach (var language in new[] { enLanguage.de, enLanguage.ru, enLanguage.zf })
            InLanguage(game, language);
    }

    public override void Exercise(Driver game)
    {
        game.ExpectView<HomeContext>().Tap("btnMission").Drag(new(540, 500), new(540, 1500), 1).Wait(2).Tap("btnBack");
        game.Tap("btnHonor").Drag(new(1000, 1400), new(100, 1400), 1).Wait(2).Tap("btnBack");
        // Nothing is tapped after btnSpin, so the slot has to pay out and close by itself within
        // the patience given.
        game.Tap("btnTimeReward").Tap("btnSpin").ExpectView<HomeContext>(patience: 20);
    }

    private static void Gifts(Driver game)
    {
        game.Tap("btnTimeReward").Wait(0.8f).Shot("slot").Tap("btnSpin").Wait(0.2f).Shot("slot-spinning");
        game.WaitUntil(() => game.Find<SlotView>().light.Active, patience: 15).Wait(0.6f).Shot("slot-won").Wait(2.3f).Shot("slot-paid");
        // The same button now leads to the video offer, as the spin has used up the reward, so
        // this has to follow the slot.
        game.ExpectView<HomeContext>().Wait(0.5f).Tap("btnTimeReward").Wait(0.5f).Shot("video-offer").Tap("btnWatch").Wait(3);
    }

    private static void Level(Driver game)
    {
        var player = PuzzleTypeScript.Of(GameType.FLOW);
        player.SolveAndGoNext(game.EnterPuzzle(GameType.FLOW));
        // The HUD hides its video button while that placement is off, as it always is.
        game.Find<GameView>().Node.FindDeep("btnVideo")!.Active = true;
        game.Step().Shot("hud-video").Tap("btnVideo").Wait(0.5f).Shot("free-hint").Tap("btnOk").Wait(3).Tap("btnAsk").Wait(6);
        player.Solve(game);
        game.ExpectSolved().Wait(1).Tap("shareBtn").Wait(6);
        GameData.GetPlayerData().Level = PlayerLevel;
        game.GoNext().Wait(1.1f).Shot("new-grade").Wait(1);
        // Counts as many hints as the mission asks for, without taking them, so that Missions has
        // a DailyHints row to claim.
        for (var hints = 0; hints < ServerConfig.ServerData.mission.dailyHint!.Target; hints++)
            TaskDataDailyHint.update();
        game.LeaveLevel().Wait(1).Shot("reward-waits");
    }

    private static void Missions(Driver game)
    {
        game.Tap("btnMission").Wait(1).Shot("missions");
        Claim(game, "DailyHints").Wait(1).Shot("half-price").Wait(2);
        Claim(game, "PlayerLevel").Wait(0.6f).Shot("claiming").Wait(1.7f).Shot("star");
        game.Wheel(Screen.Bounds.Center, -30).Wait(0.3f).Shot("missions-end").Tap("btnBack");
    }

    private static void Unreached(Driver game)
    {
        // Pushes one popup over the home screen, names its picture after the view type and closes
        // it by the given button. The wait for HomeContext keeps the next popup from being pushed
        // onto one that is still open.
        void Picture(BaseContext popup, string button)
        {
            ContextManager.Instance.Push(popup);
            game.Wait(0.6f).Shot(popup.ViewType.Name).Tap(button).ExpectView<HomeContext>().Wait(0.5f);
        }

        NewPlayerRewardLogic.Instance.Initialize(ServerConfig.ServerData.newPlayerReward.GetRewards());
        // The last claim is put a day back before the popup is pushed, as btnClaim needs a reward
        // that is due.
        GameData.SetLastGetNewPlayerRewardsTime(Clock.Now.AddDays(-1));
        Picture(new NewPlayerRewardsContext(), "btnClaim");
        Picture(new HavingFunContext(), "btnNotReally");
        Picture(new FaceboolFollowContext(), "btnClose");
        Picture(new VideoLoadingContext(() => { }), "btnClose");
        Picture(new CompensationCoinContext(new() { num = 100 }, onClaim: null), "btnOk");

        // Picture can't serve here, since the double panel has to be opened between the push and
        // the picture.
        ContextManager.Instance.Push(new SlotContext());
        Scenes.FindNode("panelNewPlayer")!.Active = false;
        game.Find<SlotView>().ShowDoublePanel();
        game.Wait(0.6f).Shot("one-more-spin").Tap("btnNo").ExpectView<HomeContext>().Wait(0.5f);

        ContextManager.Instance.Push(new WaitingContext());
        game.Wait(0.5f).Shot("waiting");
        // The reel stands on a canvas of its own, outside the ContextManager, so it is destroyed
        // by hand below; the waiting view is closed by type, with no button tapped.
        var stage = Ui.Canvas("ListReel", 0, SlotScreen.ListReel().Take(out SlotScrollView reel)).Spawn();
        reel.UpdateData(ServerConfig.ServerData.timedReward.rewards.ConvertAll(reward => new SlotScrollData(reward.rewardStr)));
        reel.BeginSpin(true);
        game.Wait(1).Shot("list-reel");
        stage.Destroy();
        ContextManager.Instance.Pop(WaitingView.Type);

        PuzzleArea.GetTemplate(PromotionDialog.TemplatePath).Spawn().Get<PromotionDialog>().show("", PuzzleArt.GameIcon(GameType.TANGRAM));
        game.Wait(0.6f).Shot("promotion").Tap("btnClose").Wait(0.5f);
    }

    /// <summary>
    /// Begins and ends on the home screen, so calls can follow one another; the language prefix
    /// keeps the pictures apart, as in de-home and ru-home.
    /// </summary>
    private static void InLanguage(Driver game, enLanguage language)
    {
        ChooseLanguage(game, language).Wait(0.5f).Shot($"{language}-home");
        game.Tap("btnSetting").Wait(0.5f).Shot($"{language}-settings").Tap("btnBack");
        game.EnterPuzzle(GameType.FLOW).Shot($"{language}-hud").Tap("btnMission").Wait(1).Wheel(Screen.Bounds.Center, 3);
        game.Wait(0.3f).Shot($"{language}-missions").Tap("btnBack").LeaveLevel();
    }
}
