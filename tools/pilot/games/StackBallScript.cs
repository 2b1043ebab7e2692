/*
 * Tours the menu and store, then dives through the stages, with one smash and continue in the
 * first and a final smash that is declined. Dive can return with the finger still down, so Release
 * follows before buttons are tapped.
 */
using Pastime.Core;
using Pastime.GirlHall.StackBall;

namespace Pastime.Pilot.Games;

public sealed class StackBallScript : GameScript
{
    public override string Scene => SceneName.DuiZhanQiu;

    private static DZQGameData Run => DuiZhanQiuData.game_data;

    public override void Prepare()
    {
        Account.SetCoin(800);
        DuiZhanQiuData.RecordScore = 420;
    }

    public override void Tour(Driver game)
    {
        game.Wait(2.3f).Shot("menu").Tap("Settings").Wait(0.5f).Shot("settings").Tap("BtnClose");
        game.Tap("Store").Wait(0.4f).Shot("store").Tap("Ball6").Wait(0.3f).Shot("store-price").Tap("Buy").Wait(1).Tap("Back");
        game.Tap("Vibration").StartDive().Wait(0.5f).Shot("start").Dive(() => Run.CurLevelCount > 25).Shot("dive");
        game.Release().Tap("GiveUp").Wait(0.6f).Shot("give-up").PressKey(Key.Escape);
        game.SmashBall().Wait(0.2f).Shot("smashed").Wait(1).Shot("offer").Tap("Continue").Wait(0.7f);
        game.Dive().Release().Wait(0.4f).Shot("finish").Wait(1).Shot("win").Tap("btn_continegame");
        // Limits the sprint picture to the first sprint of the tour.
        var burned = false;
        for (var stage = 2; stage <= 7; stage++)
        {
            game.Wait(1).Shot($"stage-{stage}").StartDive();
            // Before that picture this stops at a sprint or at the stage's end, hence the second
            // check below. Afterwards the condition stays false, so it plays the whole stage and
            // the later Dive returns at once.
            game.Dive(() => Run.IsSprint && !burned);
            if (Run.IsSprint && !burned)
            {
                burned = true;
                game.Wait(0.2f).Shot("sprint");
            }

            game.Dive().Release().Wait(1).Tap("btn_continegame");
        }

        game.StartDive().SmashBall().Wait(1).Tap("Decline").Wait(0.8f).Shot("result").Tap("btn_back").ExpectHall();
    }

    public override void Exercise(Driver game) =>
        game.Wait(1).StartDive().Dive().Release().Wait(1).Tap("btn_continegame").StartDive().Wait(2).Dive().Release();
}
