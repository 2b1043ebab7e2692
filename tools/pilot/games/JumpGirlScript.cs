/*
 * Tours jump girl's menu, settings and store, then climbs through JumpGirlPlayer and ends back in
 * the hall. The 200 coins are set before the run, and the tour draws an outfit in the store. Climb
 * throws if she falls, so a shot after it shows her still in play.
 */
using Pastime.Core;
using Pastime.GirlHall.JumpingGirl;

namespace Pastime.Pilot.Games;

public sealed class JumpGirlScript : GameScript
{
    public override string Scene => SceneName.JumpGirl;

    private static int Score => JumpGirlData.game_data.Score;

    public override void Prepare() => Account.SetCoin(200);

    public override void Tour(Driver game)
    {
        game.Wait(1.4f).Shot("menu").Tap("Settings").Wait(0.5f).Shot("settings").Tap("BtnClose");
        game.Tap("Store").Wait(0.6f).Shot("store").Tap("Next").Wait(0.8f).Shot("store-2");
        game.Tap("Draw").Wait(0.9f).Shot("new-outfit").Tap("Confirm").Wait(3).Tap("Back");
        game.StartClimb().Wait(0.1f).Shot("start").Climb(() => Score >= 5).Wait(0.2f).Shot("climbing");
        // Escape puts the give-up question away, and the climb below carries on with the same
        // game.
        game.Tap("GiveUp").Wait(0.6f).Shot("give-up").PressKey(Key.Escape);
        // One climb ends as a sprint begins and the next as it ends, which gives a shot of each.
        game.Climb(() => JumpGirl.instance.is_sprint).Wait(0.7f).Shot("sprint");
        game.Climb(() => !JumpGirl.instance.is_sprint).Wait(0.2f).Shot("after-sprint");
        game.FallOff().Wait(0.8f).Shot("result").Tap("btn_continegame");
        game.StartClimb().Tap("GiveUp").Tap("Confirm").Wait(0.8f).Shot("given-up").Tap("btn_continegame").Tap("Home").ExpectHall();
    }

    public override void Exercise(Driver game) => game.StartClimb().Climb(() => Score >= 15);
}
