/*
 * Tours the cheese game's menu, play, pause, game-over, shop and looks screens. The order matters:
 * SmashLevel needs the three levels just passed, and B_Replay is tapped only once LandOnHazard has
 * reached game over.
 */
namespace Pastime.Pilot.Games;

public sealed class CheeseBounceScript : GameScript
{
    public override string Scene => "TemplatePack:Main";

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("menu");
        game.StartBouncing().Wait(1).Shot("bouncing");
        game.PassLevels(3).Shot("combo").SmashLevel().Wait(0.3f).Shot("smash");
        // The smash set the combo to zero, so these four count afresh.
        game.PassLevels(4).Tap("PauseBtn").Wait(0.3f).Shot("pause").Tap("Resume");
        game.LandOnHazard().Wait(0.5f).Shot("game over");
        game.Tap("B_Replay").Wait(1.5f).Tap("ShopBtn").Wait(1).Shot("shop");
        game.Tap("ShopBack").Wait(1).Tap("LooksBtn").Wait(1).Shot("looks").Tap("Next").Wait(0.5f).Shot("next look").Tap("Close").Wait(1);
    }

    public override void Exercise(Driver game) => game.StartBouncing().PassLevels(3).SmashLevel().PassLevels(5);
}
