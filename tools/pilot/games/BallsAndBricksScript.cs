/*
 * Runs balls and bricks from the menu through the shop, volleys, dialogs and game over, then back
 * to the shop. Prepare stores the points that the first shop visit starts with, and
 * BallsAndBricksPlayer plays the turns.
 */
namespace Pastime.Pilot.Games;

public sealed class BallsAndBricksScript : GameScript
{
    public override string Scene => "TemplatePack:Ball";

    public override void Prepare() => Prefs.SetInt(Pastime.TemplatePack.Balls.ScoreHandler.specialPointsPrefsName, 60);

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("menu");
        game.Tap("ShopButton").Wait(1).Shot("shop");
        game.Drag(new Vector2(700, 960), new Vector2(620, 960), 0.3f).Wait(1.5f).Shot("shop swiped");
        game.Tap("Unlock").Wait(0.5f).Shot("bought").Tap("Play").Wait(0.5f);
        game.Tap("PlayButton").Wait(1).Shot("first row");
        // The drag goes 100 pixels sideways, which at the player's 0.3 degrees per pixel aims 30
        // degrees off straight up.
        game.Press(new Vector2(540, 1150)).MoveTo(new Vector2(640, 850), 0.3f).Shot("aiming").Release();
        game.Wait(0.3f).Shot("volley");
        game.PlayRows(4).Wait(1.5f).Shot("rows");
        game.Tap("HelpButton").Wait(0.5f).Shot("help").Tap("Close");
        game.Tap("PauseButton").Wait(0.5f).Shot("pause").Tap("Resume");
        // Lose does not answer a revive offer: it returns with the offer still open, which the tap
        // on NoThanks needs.
        game.Lose().Wait(0.5f).Shot("one more chance");
        game.Tap("NoThanks").Wait(0.8f).Shot("game over");
        game.Tap("Menu").Wait(1.5f).Shot("menu again");
        game.Tap("ShopButton").Wait(1);
        for (var ball = 0; ball < 2; ball++)
            game.Drag(new Vector2(700, 960), new Vector2(620, 960), 0.3f).Wait(1.5f);
        game.Tap("Unlock").Wait(0.3f).Shot("too few coins").Tap("BackButton").Wait(1);
    }

    public override void Exercise(Driver game) => game.Tap("PlayButton").PlayRows(8);
}
