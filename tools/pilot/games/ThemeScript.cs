/*
 * Pages through the ThemeGallery scene and pictures its pages, with the dialog, confetti and
 * dropdown on the way.
 */
namespace Pastime.Pilot.Games;

public sealed class ThemeScript : GameScript
{
    public override string Scene => "ThemeGallery";

    public override void Tour(Driver game)
    {
        game.Wait(0.5f).Shot("buttons");
        game.Tap("Toast").Tap("Ask").Wait(0.5f).Shot("confirm");
        game.Tap("Confirm").Wait(0.7f).Shot("confetti").Wait(3);
        game.Tap("Next").Wait(0.5f).Shot("controls");
        game.Tap("Level").Wait(0.2f).Shot("dropdown").Tap("Hard");
        game.Tap("Next").Wait(0.2f).Shot("shop");
        game.Tap("Next").Tap("Field").Wait(0.25f).Shot("game").Wait(2);
        // The names just label the pictures, so their order must follow the order in which Next
        // turns the pages.
        foreach (var page in new[] { "result", "icons", "backdrops" })
            game.Tap("Next").Wait(0.5f).Shot(page);
    }
}
