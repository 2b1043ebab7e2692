/*
 * Checks the climbing game at two levels. The platform and prop schedules are asked directly,
 * while climbs, the give-up question and the outfit draw are played through the pilot. Played
 * tests read the live state through game_data, JumpGirl.instance and Ctrl, and let conditions
 * rather than fixed times end a climb.
 */
using Pastime.GirlHall.JumpingGirl;
using Pastime.Pilot.Games;
using static Pastime.GirlHall.JumpingGirl.JumpGirlData;

namespace Pastime.GirlHall.Tests.JumpingGirl;

public sealed class JumpGirlTests
{
    private static JumpGirlCtrl Ctrl => JumpGirlCtrl.instance;

    [Fact]
    public void Moving_platforms_come_at_15_and_40_and_then_in_pairs()
    {
        var schedule = new MovingSchedule();
        // Asks in rising order, one score at a time. The third and fifth answers vary: the third
        // is held to 50 to 59, the fifth only has to fall between 65 and 90.
        int[] scores = [.. Enumerable.Range(0, 91).Where(schedule.IsDue)];
        Assert.Equal([15, 40, scores[2], 65, scores[4], 90], scores);
        Assert.InRange(scores[2], 50, 59);
    }

    [Fact]
    public void Every_ten_platforms_have_one_prop_and_the_first_platform_has_none()
    {
        // The placement varies between plans, so a hundred are drawn to make a wrong one likely to
        // show.
        for (var game = 0; game < 100; game++)
        {
            var plan = new JumpGirlPropCreateInfo();
            int[] holders = [.. Enumerable.Range(1, 30).Where(platform => plan.PropFor(platform, 4) is not null)];
            // Numbers from 1, so platforms 1 to 10 give 0 and 11 to 20 give 1. The sequence 0, 1,
            // 2 means one prop in each ten.
            Assert.Equal([0, 1, 2], holders.Select(platform => (platform - 1) / 10));
            Assert.NotEqual(1, holders[0]);
        }
    }

    [Fact]
    public void She_climbs_past_moving_platforms_and_sprints_at_any_tempo_and_only_a_better_score_is_kept()
    {
        // Declared outside both runs so that the restarted program can be compared with a score
        // from the first.
        var best = 0;
        Play.FromHall()
            .Run(game =>
            {
                game.EnterGame(HallGames.JumpGirl).Wait(3);
                Assert.Equal((0, 10), (game_data.Score, Ctrl.Platforms.Count));
                game.StartClimb().Climb(() => Ctrl.Platforms.Any(platform => platform is { MoveSpeed: > 0, IsTrigged: true }));

                game.Climb(() => JumpGirl.instance.is_sprint);
                // Taken as the sprint begins: the score must stand still until it ends, while 19
                // or 20 coins come in.
                var (score, coins) = (game_data.Score, Account.GetCoin());
                game.Climb(() => !JumpGirl.instance.is_sprint);
                Assert.Equal(score, game_data.Score);
                Assert.InRange(Account.GetCoin() - coins, 19, 20);

                game.Climb(() => Ctrl.TopRowY > 300).FallOff();
                best = game_data.Score;
                // This climb is given up soon after its first point, well below the earlier best,
                // which must still be shown after the restart.
                game.Tap("btn_continegame").StartClimb().Climb(() => game_data.Score > 0).Tap("GiveUp").Tap("Give up");
                game.Tap("btn_back").ExpectHall();
                game.EnterGame(HallGames.JumpGirl).Expect("Start");
            })
            .Restart(game => game.EnterGame(HallGames.JumpGirl).ExpectText($"Best {best}"));
    }

    /// <summary>
    /// Escape presses the back arrow of a climb, which asks first: she hangs where she was while the question is up and climbs on
    /// from there, and only giving up ends the climb. A climb given up before any points is called over, not offered to go on.
    /// </summary>
    [Fact]
    public void Escape_during_a_climb_asks_before_giving_it_up_and_staying_goes_on_from_where_she_was() => Play.FromHall().Run(game =>
    {
        // At least 3 points are needed here, because giving up without points leads to a different
        // ending, checked further down.
        game.EnterGame(HallGames.JumpGirl).Wait(3).StartClimb().Climb(() => game_data.Score >= 3);
        RunStands.AskAndStay(game, () => game.PressKey(Key.Escape), Describe);
        Assert.Equal(JumpGirlGameState.Gameing, game_data.State);

        var score = game_data.Score;
        game.Tap("GiveUp").Tap("Give up").Wait(1).ExpectText("Back to start").ExpectText("Back to hall");
        Assert.Equal((JumpGirlGameState.Over, score), (game_data.State, GlobalData.instance.JumpGirlMaxScoreNum));

        // Escape comes straight after the start, while the score is still 0, so the ending reads
        // "Game over" and makes no offer to play on.
        game.Tap("Back to start").StartClimb().PressKey(Key.Escape).Tap("Give up").Wait(1).ExpectText("Game over");
        Assert.False(game.Shows("Play on?"));
        game.Tap("Back to hall").ExpectHall();
    });

    [Fact]
    public void The_draw_never_repeats_and_charges_only_for_an_outfit() => Play.From(SceneName.JumpGirl).Run(game =>
    {
        game.Tap("Store").Tap("Outfit3").Tap("Video").Step(2).Tap("Draw").ExpectText("Not enough coins");
        Assert.Equal((30, 0), (Account.GetCoin(), show_info.SkinId));

        Account.SetCoin(25_000);
        // One outfit is owned at the start, so 22 draws lead to 23. A repeated outfit would leave
        // the unlock count behind owned.
        for (var owned = 2; owned <= 23; owned++)
        {
            game.Tap("Draw").Tap("Confirm").Expect($"Outfit{show_info.SkinId}");
            Assert.Equal(owned, JumpGirlSkinCfg.GetUnlockCount());
        }

        game.Tap("Draw").ExpectText("unlocked").ExpectText("2600");
        // The 22 draws cost 22,030 together. The further tap on "Draw" must add nothing to that.
        Assert.Equal(25_000 - 22_030, Account.GetCoin());
    });

    /// <summary>
    /// The parts of a climb that would change if it ran on during the question; RunStands compares
    /// the text before and after.
    /// </summary>
    private static string Describe() =>
        RunStands.Describe(JumpGirl.instance.Node.Position, Ctrl.Platforms.Count, game_data.Score, Ctrl.TopRowY);
}
