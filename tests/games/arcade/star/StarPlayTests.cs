/*
 * Plays the star-popping game through a driver, from the hall or straight in its scene. Most tests
 * first write a saved run with a chosen level, score and board, so that the taps that follow have
 * a known outcome; they then compare the board text and the shared run state. Stars move for a
 * while after a tap, so AwaitStars or AwaitNewBoard has to come before a board is read. Board rows
 * are written from the top down, while a star's y counts up from the bottom.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.MiniGamesStar.Tests;

public sealed class StarPlayTests
{
    /// <summary>
    /// The limit given to Expect for a button that shows only once a level has ended.
    /// </summary>
    private const float LevelEnd = 15;

    private static ModuleStar State => ModuleStar.Instance;

    private static MatchMgr Match => MatchMgr.Instance;

    [Fact]
    public void A_level_is_passed_and_the_run_goes_on_after_leaving_and_after_a_restart()
    {
        // Filled in the first session and compared in the second, so they carry the expected state
        // across the restart.
        var (board, score) = ("", 0u);
        Play.FromHall(Hall.Mini)
            .Run(game =>
            {
                game.EnterGame(HallGames.StarPop).Expect("BtnStartFirst");
                Assert.False(game.CanTap("BtnContinue"));
                game.Tap("BtnStartFirst").AwaitNewBoard().PlayStarLevel().ExpectText("Target reached!");
                game.AwaitNewBoard().ExpectText("Level 2").ExpectText($"{State.Score}").PopLargestGroup().AwaitStars();
                (board, score) = (StarPlayer.Board(), State.Score);

                game.Tap("BtnSetting").Tap("BtnMainMenu").Tap("BtnContinue").AwaitStars();
                Assert.Equal(board, StarPlayer.Board());
                game.Tap("BtnSetting").Tap("BtnMainMenu").Tap("BtnHome").EnterGame(HallGames.StarPop).Expect("BtnContinue");
            })
            .Restart(game =>
            {
                game.EnterGame(HallGames.StarPop).ExpectText($"Best: {score}").Tap("BtnContinue").AwaitStars();
                Assert.Equal((board, score, 2u), (StarPlayer.Board(), State.Score, State.Level));
            });
    }

    [Fact]
    public void Stars_fall_columns_close_and_the_props_do_their_work() => Play.From("Star")
        .With(() => StarPlayer.SaveRun(level: 4, score: 5100, ".G...", "RBRPY", "RRRYY", "RGRBG"))
        .Run(game =>
        {
            // The green star at the bottom of the second column has no neighbour of its colour, so
            // the tap pops nothing and the score stays.
            game.Tap("BtnContinue").TapStar(1, 0).AwaitStars();
            Assert.Equal(5100u, State.Score);
            game.TapStar(0, 0).AwaitStars();
            // Seven joined red stars go, for 5 x 7 x 7 = 245 points. The first and third columns
            // are left empty and close up, which leaves three columns.
            Assert.Equal(("GPY/BYY/GBG", 5345u), (StarPlayer.Board(), State.Score));

            // A highlight that the settings button cleared must show again at the next tap.
            game.Tap("BtnSetting").Tap("BtnClickModeTwo").Tap("BtnClose").TapStar(1, 1).Tap("BtnSetting").Tap("BtnClose").TapStar(2, 2);
            // The yellow group at the right has three stars; in this mode the first tap only marks
            // them.
            Assert.Equal(3, Match.ListStars.Count(star => star.HasBorder));

            Paint(game, x: 0, y: 2, "Item5");
            Assert.Equal(2u, State.ItemCntChangeColor);
            Paint(game, x: 0, y: 2, "Item4");
            game.Tap("BtnHammer").TapStar(2, 2);
            // The hammer may take a second tap in this mode. The flag tells whether the first one
            // has already struck, so that no other star is tapped by mistake.
            if (Match.IsHammering)
                game.TapStar(2, 2);
            game.AwaitStars();
            // The hammered star pays 5 points, and the column above it is left shorter, hence only
            // two stars in the top row.
            Assert.Equal(("PP/BYY/GBG", 5350u, 1u), (StarPlayer.Board(), State.Score, State.ItemCntHammer));

            // Painting away the last pair ends the level: six stars are left, which is not enough for the target.
            game.TapStar(0, 2).TapStar(0, 2).AwaitStars();
            Paint(game, x: 2, y: 1, "Item1");
            // 5350, plus 20 for the popped pair, plus a bonus of 2000 - 20 x 6 x 6 = 1280 for six
            // stars left, makes 6650.
            game.Expect("BtnTVRecovery", LevelEnd).ExpectText("6650").Tap("BtnTVRecovery").AwaitNewBoard();

            // The three Paint calls have used up the brushes.
            game.Tap("BtnChangeColor").ExpectText("No brushes left");
            var before = StarPlayer.Board();
            game.Tap("BtnShuffle").AwaitStars();
            Assert.NotEqual(before, StarPlayer.Board());
            // Sorting the characters shows that a shuffle moves the stars but neither adds,
            // removes nor recolours one.
            Assert.Equal(before.Order(), StarPlayer.Board().Order());
            // Looking up a star by its own point must give that same star, or later taps would hit
            // the wrong one.
            Assert.All(Match.ListStars, star => Assert.Same(star, Match.FindItemByPoint(star.Point)));
        });

    [Fact]
    public void A_lost_run_is_revived_once_rewarded_and_not_handed_back() => Play.FromHall(Hall.Girl)
        .With(() =>
        {
            StarPlayer.SaveRun(level: 6, score: 3000, "RRB");
            Prefs.SetInt("LevelBeginScore", 2900);
            Prefs.SetInt(ModuleStar.CoinKey, 6);
            Prefs.SetInt("Coin", 500);
        })
        .Run(game =>
        {
            game.EnterGame(HallGames.StarPop).Tap("BtnContinue").PlayStarLevel().Expect("BtnStarRecovery", LevelEnd);
            // The revive takes all 6 stars and sets the score back from 3000 to the 2900 held at
            // the level's start.
            game.Tap("BtnStarRecovery").ExpectText("2900").AwaitNewBoard();
            Assert.Equal((6u, 0u), (State.Level, State.Coin));

            game.PlayStarLevel(well: false).Expect("BtnStarRecovery", LevelEnd).Tap("BtnStarRecovery").ExpectText("Not enough stars");
            game.Tap("BtnClose").Tap("BtnWatchTV").ExpectText("You got 6 stars!").Tap("BtnHome");
            game.EnterGame(HallGames.StarPop).Expect("BtnStartFirst");
            // The 6 stars earned outlive the lost run, and the separate "Coin" preference keeps
            // its 500.
            Assert.Equal((false, 1u, 6u, 500), (State.HasGame, State.Level, State.Coin, Prefs.GetInt("Coin")));
        });

    [Fact]
    public void A_level_passed_just_before_closing_goes_on_at_the_next_and_a_gift_level_pays() => Play.From("Star")
        .With(() => StarPlayer.SaveRun(level: 3, score: 7000))
        .Run(game =>
        {
            // The run is saved without any board rows, as a level already over, so Continue moves
            // on to level 4.
            game.Tap("BtnHome").EnterGame(HallGames.StarPop).Tap("BtnContinue").ExpectText("Level 4").AwaitNewBoard();
            game.PlayStarLevel().Expect("BtnGetItem", LevelEnd).Tap("BtnGetItem").ExpectText("Level 5");
            Assert.Equal((3u, 3u, 4u), (State.ItemCntHammer, State.ItemCntChangeColor, State.ItemCntShuffle));
        });

    [Fact]
    public void Escape_closes_each_window_as_its_cross_does_and_never_asks_to_quit() => Play.From("Star")
        .With(() => StarPlayer.SaveRun(level: 6, score: 3000, "RRB"))
        .Run(game =>
        {
            // Presses Escape, waits for a button of the window that should come next, and makes
            // sure the quit question stayed away.
            void Escape(string shows)
            {
                game.PressKey(Key.Escape).Expect(shows);
                Assert.False(SystemDialogs.IsAskingToQuit);
            }

            game.Tap("BtnContinue").AwaitStars().Tap("BtnSetting");
            Escape(shows: "BtnSetting");
            Assert.False(game.CanTap("BtnClickModeTwo") || MatchMgr.IsPauseMatch);
            game.PlayStarLevel().Expect("BtnStarRecovery", LevelEnd);
            // Closing the recovery window gives up the run and leads to the reward; closing that
            // leads to the start, with no run kept.
            Escape(shows: "BtnGetReward");
            Escape(shows: "BtnStartFirst");
            Assert.False(State.HasGame);
        });

    // The menu opens over a random star and may cover the wanted one; the button then gives it another throw.
    private static void Paint(Driver game, int x, int y, string item)
    {
        var star = Match.FindItemByPoint(Cell.Point(x, y))!.Node;
        game.Tap("BtnChangeColor");
        // Reopening the menu must cost no brush, since the count after the first Paint is expected
        // to be exactly one lower.
        while (Match.IsTouchOnChangeColorMenu(star.Position) != ChangeColor.NoItem)
            game.Tap("BtnChangeColor").Tap("BtnChangeColor");
        game.Tap(star).Tap(Scenes.FindNode(item)!);
    }
}
