/*
 * Walks the bottle game from its home screen through settings, shop, sign-in, idle and rare-item
 * panels, then into play, taking a named shot at each stop. The calls form one chain: each tap
 * relies on the screen left by the step before, so a step moved or dropped leaves later taps
 * without their button. Play goes through a win, a reward and a loss, then five more rounds.
 */
using Pastime.BottleFlip;

namespace Pastime.Pilot.Games;

public sealed class BottleFlipScript : GameScript
{
    public override string Scene => "BottleFlip:GameScene";

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("home");
        game.Tap("btn_setting").Wait(0.3f).Shot("settings").Tap("Sound").Tap("btn_setting");
        game.Tap("btn_Shop").Wait(0.8f).Shot("shop");
        game.Drag(new Vector2(900, 1000), new Vector2(200, 1000), 0.3f).Wait(0.6f).Shot("shop-page2");
        game.Drag(new Vector2(900, 1000), new Vector2(200, 1000), 0.3f).Wait(0.6f).Shot("shop-videos");
        game.Drag(new Vector2(900, 1000), new Vector2(200, 1000), 0.3f).Wait(0.6f).Shot("shop-premium");
        game.Tap("btn_Close").Wait(0.5f);
        game.Tap("btn_Signin").Wait(0.8f).Shot("signin").Tap("btn_Get").Wait(1.5f).Shot("signed");
        game.Wait(1).Tap("btn_Mask").Wait(0.3f).Shot("cooling");
        game.Tap("btn_OnHook").Wait(0.8f).Shot("idle").Tap("btn_Get").Wait(1.5f);
        game.Tap("btn_Vip").Wait(0.8f).Shot("rare").Tap("btn_Close").Wait(0.5f);
        game.HopOn().Shot("flight");
        game.HopToFinish().Shot("finish");
        game.PlayLevel().Wait(1).Shot("won");
        game.Tap("btn_Ads").Wait(1).Shot("bottle-reward");
        game.Tap("btn_Get").Wait(1.5f).Shot("next");
        game.Stumble().Wait(1.5f).Shot("lost");

        // The rooms of the next levels, each a few hops in, where their props are met.
        game.Tap("btn_replay").Wait(1.5f);
        // The shots are named room-2 to room-6 by loop pass, not by the level the game reports.
        for (var level = 2; level <= 6; level++)
        {
            game.HopOn().HopOn().HopOn().Wait(0.3f).Shot("room-" + level);
            game.PlayLevel().Wait(1.5f);
            // PlayLevel can end in a loss as well as a win, and the two offer different buttons,
            // so the flag picks the one to tap.
            game.Tap(PlayerBottleManager.Instance!.b_GameLose ? "btn_replay" : "btn_Next").Wait(1.5f);
        }
    }

    public override void Exercise(Driver game) => game.PlayLevel();
}
