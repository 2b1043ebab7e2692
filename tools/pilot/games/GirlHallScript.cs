/*
 * Walks the girl hall's home by its buttons. The tour stops for shots at the sign-in, gift,
 * settings and the list of more games; the exercise takes a shorter round without shots. Both are
 * fixed chains of taps and waits, so a panel has to be closed before the next button is tapped.
 */
namespace Pastime.Pilot.Games;

public sealed class GirlHallScript : GameScript
{
    public override string? Scene => "MainJump2";

    public override App.Hall? Hall => App.Hall.Girl;

    public override void Tour(Driver game)
    {
        game.Expect("BtnAdsSign").Wait(0.5f).Shot("sign-in");
        game.Tap("BtnAdsSign").Wait(0.4f).Shot("signed");
        game.Tap("BtnClose").Wait(2).Shot("home");
        game.Tap("BtnGift").Wait(2).Tap("BtnGift").Wait(0.5f).Shot("gift-taken").Wait(2);
        game.Tap("BtnSettings").Wait(0.5f).Shot("settings").Tap("BtnClose");
        game.Tap("BtnMoreGames").Wait(1.2f).Shot("more-games");
        game.Wheel(new Vector2(540, 900), -20).Wait(1).Shot("more-games-end").Tap("BtnBack");
    }

    public override void Exercise(Driver game)
    {
        // The sign-in may or may not be open here, so its two buttons are tapped on condition.
        game.Wait(1).TapIfShown("BtnSign").Wait(1).TapIfShown("BtnClose").Wait(3).Tap("BtnGift").Wait(2).Tap("BtnMoreGames").Wait(1);
        game.Drag(new Vector2(540, 400), new Vector2(540, 1400), 1).Wait(2).Tap("BtnBack").Wait(2);
    }
}
