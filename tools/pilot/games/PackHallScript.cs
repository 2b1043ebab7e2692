/*
 * Walks a pack hall's pages and one of its games; leaving that game leads to the scene Mainmenu1,
 * not to the Mainmenu where the tour began.
 */
namespace Pastime.Pilot.Games;

public sealed class PackHallScript : GameScript
{
    public override string Scene => "Mainmenu";

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("first page").Tap("toMore").Wait(0.5f).Shot("second page");
        game.Tap("backMainMenu").ExpectScene("Mainmenu").Wait(0.5f);
        game.Tap("game1").ExpectScene("Gameplay").Tap("backBtn").ExpectScene("Mainmenu1").Wait(1).Shot("other hall");
    }

    public override void Exercise(Driver game) => game.Wait(2).Tap("toMore").Wait(2);
}
