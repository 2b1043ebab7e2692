/*
 * Plays the hopping game through its scenes and checks score, stages and revives on the live
 * GameMgr. The helpers press for as long as a hop needs: aimed at the centre, off it by a given
 * distance, or past the stage altogether. Combo and stage state build up from hop to hop, so the
 * expected scores depend on the order of the steps.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.MiniGamesJump.Tests;

public sealed class HopPlayTests
{
    private static GameMgr Hop => GameMgr.Instance;

    [Fact]
    public void A_combo_survives_a_tap_and_both_revives_and_the_price_stays_paid() => Play.FromHall(Hall.Mini)
        .With(() => Prefs.SetInt("Coin", 20))
        .Run(game =>
        {
            // Six landings off the centre pay 1 each and keep the combo down. The four centred
            // ones then pay 2, 4, 6 and 8, making 26.
            game.EnterGame(HallGames.Hop).HopOn(6, beyond: 0.12f).HopOn(4).ExpectText("+8");
            Assert.Equal(6 + 2 + 4 + 6 + 8, Hop.Score);
            Assert.Equal(JumpPoolStage.MostInScene, Scenes.AllTagged(StageBase.Tag).Count());

            // Kept to show that both revives put the player back between the same two stages.
            var (stage, ahead) = (Hop.CurrentStage, Hop.NextStage);
            game.Tap(540, 400).AwaitHop();
            game.MissStage().Tap("btn_goldrevive").MissStage().Tap("btn_revive").AwaitHop();
            Assert.Equal((26, stage, ahead), (Hop.Score, Hop.CurrentStage, Hop.NextStage));
            // 10 follows the 8 earned before the tap and the two falls, so none of them ended the
            // combo.
            game.HopOnce().ExpectText("+10");

            game.MissStage().Tap("btn_replay").HopOnce();
            // A replay starts the combo afresh, so its first centred hop pays 2.
            Assert.Equal((2, 3), (Hop.Score, Scenes.AllTagged(StageBase.Tag).Count()));
            game.Tap("SoundToggle").Tap("ExitBtn").ExpectHall();
        })
        .Restart(game =>
        {
            game.EnterGame(HallGames.Hop).AwaitHop();
            // The gold revive took all 20 coins, and the price is still paid after the restart.
            Assert.Equal((0, true), (CoinEntity.Instance.coin, Hop.SoundToggle.IsOn));
        });

    [Fact]
    public void Each_bonus_stage_pays_once_an_appearance_and_a_topple_revives_where_it_scored() => Play.FromHall(Hall.Girl).Run(game =>
    {
        game.TapIfShown("Confirm").EnterGame(HallGames.Hop);
        (E_StageType, int)[] visits = [(E_StageType.Robot, 10), (E_StageType.MoFang, 20), (E_StageType.Piano, 30), (E_StageType.Robot, 10)];
        // Robot comes twice to show that a later appearance pays again.
        foreach (var (type, bonus) in visits)
        {
            game.HopTo(type);
            var before = Hop.Score;
            // The bonus needs a stay: nothing is paid after 2.9 seconds, and after 4 more it has
            // been paid once.
            game.Wait(2.9f);
            Assert.Equal(before, Hop.Score);
            game.Wait(4);
            Assert.Equal(before + bonus, Hop.Score);
        }

        game.HopOnce().Wait(1);
        // Pushes the piece off its stage by hand, so that it topples after its landing has scored.
        Hop.Player.Node.Position += new Vector3(-0.7f, 0, -0.7f);
        game.Tap("btn_revive").AwaitHop();
        // Height is left out: the revived piece must stand over the middle of the stage.
        Assert.Equal(0, (Hop.playerParent.Position - Hop.CurrentStage.Position).WithY(0).Length(), 0.01f);
        game.MissStage().Tap("btn_home").ExpectHall();
    });

    /// <summary>
    /// The program's quit question lets go of a crouch: lifted under the question, the press is over once play goes on, so the
    /// piece stands up where it was with no jump and crouches no further, and the next press hops as ever.
    /// </summary>
    [Fact]
    public void A_crouch_that_the_quit_question_let_go_of_ends_with_no_jump_and_the_next_press_hops() => Play.From("JumpNew").Run(game =>
    {
        game.HopOnce();
        var (score, stage, standing) = (Hop.Score, Hop.CurrentStage, Hop.playerParent.Position);
        game.AwaitHop().Press(new Vector2(540, 400)).Wait(0.3f).PressKey(Key.Escape).Expect("Stay").Release().Tap("Stay").Wait(2);
        Assert.Equal((score, stage, false), (Hop.Score, Hop.CurrentStage, Hop.IsGameOver));
        // Compared without tolerance, so even a small slide of the piece would fail.
        Assert.Equal(standing, Hop.playerParent.Position);
        Assert.Equal((1, 1), (Hop.CurrentStage.Scale.Y, Hop.Player.Node.Scale.Y));

        game.HopOnce();
        Assert.Equal((false, true), (Hop.IsGameOver, Hop.Score > score));
    });

    [Fact]
    public void The_games_own_panel_keeps_a_best_score_and_revives() => Play.From("JumpNew").Run(game =>
    {
        game.HopOnce().Crouch(beyond: 0.75f).Release().WaitUntil(() => Hop.IsGameOver);
        // Drops what is still pending after the fall, so that only the panel opened by hand takes
        // part.
        Hop.CancelTimers();
        Hop.GoUIPlayAgain.Active = true;
        game.Find<UIPlayAgain>().SetScore(16);
        game.ExpectText("42.0%").Tap("ButtonFreeRevive").HopOnce();
        // The best comes from the 16 handed to the panel. The game's own score is 2 for the first
        // hop and 4 for the one after the revive, so the combo went on.
        Assert.Equal((16, 6), (Prefs.GetInt(UIPlayAgain.HighScoreKey), Hop.Score));
    });
}
