using Pastime.Core;
using Pastime.Pilot.Games;

namespace Pastime.Puzzle.Tests;

public sealed class ShellTests
{
    private const int Novice = 1;
    private const int Advanced = 3;

    private static PlayerDataNL Player => GameData.GetPlayerData();

    /// <summary>
    /// The level is counted from 0 here, while the screens show it from 1.
    /// </summary>
    private static (int, int) Level => (LevelManager.currentSection, LevelManager.currentLevel);

    [Fact]
    public void A_new_player_plays_a_section_from_the_hall_and_finds_it_kept() => Play.FromHall().With(StandInPuzzle.Prepare)
        .Run(game =>
        {
            // The hall has coins of its own. They are noted here to show later that playing in the
            // collection leaves them alone.
            var hallCoins = (CoinEntity.Instance.coin, Account.GetCoin());
            StandInPuzzle.TakeOver(game.EnterGame(HallGames.Puzzles)).Tap("FLOW").ExpectLevel();
            Assert.False(game.CanTap("btnHint"));
            game.SkipGuide().Tap("Solve");
            // Solve disables the HUD half a second before the level completes, so the player
            // cannot leave in between.
            Assert.False(game.CanTap("btnHome"));
            // The hint costs 20 of the 200 coins, hence 180.
            game.GoNext().ExpectText("Novice - 2").BuyHint().ResetLevel().UndoMove().ExpectText("180");
            Assert.Equal(["skip", "hint", "reset", "undo"], StandInPuzzle.Requests);

            game.PressKey(Key.Escape).Tap("soundToggle").ExpectText("Sound off").Tap("btnResume").Tap("Solve").GoNext();
            game.Tap("Solve").ExpectSolved().ExpectText("Section complete!").Tap("closeBtn").Tap("buttonAdd").Tap("btnOk");
            game.ExpectView<SectionSelectContext>().ExpectText("3/3").Tap("btnBack").ExpectView<HomeContext>().ExpectText("LV.1");

            game.Tap("HomeButton").ExpectHall();
            Assert.Equal(hallCoins, (CoinEntity.Instance.coin, Account.GetCoin()));
            var band = Scenes.FindComponent<CutoutImage>(includeInactive: true)!;
            Assert.False(band.IsRunning);
            game.EnterGame(HallGames.Puzzles).Wait(1);
            Assert.True(band.IsRunning);
            game.Tap("FLOW").TapSection(Novice).Tap("Levels/2").ExpectLevel().LeaveLevel();
            game.Tap("HomeButton").ExpectHall();
        })
        .With(StandInPuzzle.Prepare)
        .Restart(game =>
        {
            // Five sections of three levels make 15, of which three are solved. The entry to
            // continue names the level opened last, not the one solved last.
            StandInPuzzle.TakeOver(game.EnterGame(HallGames.Puzzles)).ExpectText("3/15").ExpectText("Pair Paths Novice-2");
            // The 180 coins left after the hint grow by the 40 paid for reaching level 1.
            Assert.Equal((1, 220, true), (Player.Level, Player.Coin, AudioManager_RVK.IsMuted));
            game.Tap("btnLastPlayContinue").ExpectLevel().ExpectText("Novice - 2").LeaveLevel();
            Assert.False(game.CanTap("btnLastPlayContinue"));
        });

    [Fact]
    public void A_trial_stops_at_its_limit_until_the_game_is_bought() => Start().Run(game =>
    {
        StandInPuzzle.TakeOver(game);
        // With a limit of 1 the trial covers one level, and going on to the next brings up the
        // purchase dialog.
        ServerConfig.ServerData.global.trialSectionLevel = 1;
        game.Tap("ONESTROKE").Tap("btnEnter").ExpectLevel().Tap("Solve").GoNext().ExpectView<UnLockGameContext>();
        Assert.False(game.CanTap("Solve"));
        game.Tap("btnClose").ExpectView<HomeContext>().Wait(1).Tap("ONESTROKE").Tap("btnEnter").ExpectView<SectionSelectContext>();

        // The price is 100, so 99 is the highest sum that must be refused, with no coin taken.
        Player.Coin = 99;
        game.TapSection(72).Tap("unlockObject").ExpectView<VideoADPromoViewContext>().Wait(1).PressKey(Key.Escape).Wait(1);
        Assert.Equal(99, Player.Coin);
        Player.Coin = 100;
        game.Tap("unlockObject").TapSection(72).ExpectLevel();
        Assert.Equal((0, (72, 0), false), (Player.Coin, Level, TrialRules.IsOnTrial(GameType.ONESTROKE)));
    }).With(StandInPuzzle.Prepare).Restart(game =>
    {
        StandInPuzzle.TakeOver(game).Tap("ONESTROKE").ExpectView<SectionSelectContext>().TapSection(72).ExpectLevel();
        // The purchase was stored: the section opens again with no coins left to pay for it.
        Assert.Equal((0, (72, 0)), (Player.Coin, Level));
    });

    [Fact]
    public void Purchases_are_paid_once_and_open_at_once() => Start().Run(game =>
    {
        StandInPuzzle.TakeOver(game);
        game.Tap("ONESTROKE").Tap("unlockObject").ExpectView<UnLockNewGameContext>().Tap("UnLockNewGameView/Card/btnClose").Wait(1);
        Assert.False(game.Shows("LOCKED"));

        game.Tap("FLOW").ExpectLevel().Tap("btnPause").Tap("btnSections").ExpectView<SectionSelectContext>().TapSection(Advanced).Wait(1);
        // The point is looked up once, before paying, so the second tap lands on the same spot
        // even when the button is no longer there.
        var pay = game.PointOf(game.Find<UnLockSectionView>().Node["Card/Choices/unlockObject"]);
        game.Tap(pay).Tap(pay).TapSection(Advanced).ExpectLevel();
        // The game and the section cost 100 each, which uses up the 200 coins. A second charge for
        // the double tap would show here.
        Assert.Equal((0, (Advanced, 0), false), (Player.Coin, Level, PauseView.IsNeedRedDot()));

        game.Tap("btnHint").ExpectView<VideoADPromoViewContext>();
        // Without coins the hint leads to the advert offer, and the puzzle must not be asked for
        // one.
        Assert.Empty(StandInPuzzle.Requests);
    });

    [Fact]
    public void The_settlement_pays_two_levels_and_leaves_once_and_a_replay_runs_on() => Start().Run(game =>
    {
        StandInPuzzle.TakeOver(game);
        // The level gives 10 experience, so 65 becomes 75 and passes two levels, at 30 and at 40
        // more. They pay 40 + 45 = 85 coins.
        Player.Exp = 65;
        game.Tap("FLOW").ExpectLevel().Tap("Solve").ExpectSolved().Expect("btnOk").ExpectText("85");
        // Both buttons lead onward. Level index 1 below shows that pressing the second one does
        // not skip a level.
        game.Tap("btnOk").Tap("nextBtn").Wait(3);
        Assert.Equal((2, 285, (Novice, 1)), (Player.Level, Player.Coin, Level));

        game.Tap("btnPause").Tap("btnLevels").ExpectView<LevelSelectContext>().Expect("Levels/2");
        Assert.False(game.CanTap("Levels/3"));

        Launch.Solve(Novice, Launch.LevelsPerSection);
        // Replaying the last level of a finished section leads on to the first level of the next
        // section.
        game.OpenLevel(GameType.FLOW, 0, 2).Tap("Solve").GoNext().ExpectText("Regular - 1");

        GameData.AddHalfOverTime(60);
        game.Tap("btnPause").Tap("btnResume").ExpectText("00:00:5").Tap("btnHint").AdvanceClock(1).Wait(1.1f);
        // Half price takes 10 from 285. Moving the clock then ends the offer, and its label
        // disappears.
        Assert.Equal((275, false), (Player.Coin, game.Shows("-50%")));
    });

    // No advert is ever on offer, so no button leads to these two.
    [Fact]
    public void Videos_double_a_reward_and_start_a_sections_trial() => Start().Run(game =>
    {
        StandInPuzzle.TakeOver(game);
        ServerConfig.ServerData.global.trialSectionLevel = 1;
        Player.Exp = 25;
        // The 10 experience on top of 25 reach level 1, whose 40 coins are doubled, so 200 becomes
        // 280.
        game.Tap("FLOW").ExpectLevel().Tap("Solve").Expect("btnOk").Find<LevelSettleMentView>().OnBtnWatchVideoClicked();
        game.ExpectView<GameContext>().ExpectText("280");

        game.Tap("btnPause").Tap("btnSections").ExpectView<SectionSelectContext>().TapSection(Advanced);
        game.Find<UnLockSectionView>().OnBtnVideoClicked();
        game.Tap("Levels/2").ExpectView<UnLockSectionContext>().Tap("unlockObject").Wait(1);
        // The section costs 100 of the 280 coins. Buying it ends the trial, but level 2 stays
        // closed, since level 1 has not been solved.
        Assert.Equal((180, false, false), (Player.Coin, TrialRules.IsOnTrial(Advanced), game.CanTap("Levels/2")));
    });

    /// <summary>
    /// The first level and a list shorter than one row of five both give position 1.
    /// </summary>
    [Theory]
    [InlineData(7, 20, 0.9f)]
    [InlineData(0, 20, 1)]
    [InlineData(2, 3, 1)]
    public void The_grid_scrolls_to_the_next_level(int next, int count, float position) =>
        Assert.Equal(position, LevelSelectView.ScrollPosition(next, count, columns: 5), precision: 4);

    private static Play Start() => Launch.Start().With(StandInPuzzle.Prepare);
}
