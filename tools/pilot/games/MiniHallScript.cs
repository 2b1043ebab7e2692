/*
 * Walks the mini-games hall by its buttons: sign-in, store, settings, languages and the question
 * on quitting. The tour signs in three times, moving the clock on in between, while the exercise
 * makes one video sign-in and one visit to the store. Panels are closed before the next is opened.
 */
namespace Pastime.Pilot.Games;

public sealed class MiniHallScript : GameScript
{
    public override string? Scene => "Hall";

    public override App.Hall? Hall => App.Hall.Mini;

    public override void Tour(Driver game)
    {
        game.Wait(1.2f).Shot("home");
        game.Tap("ButtonClaim").Wait(0.5f).Shot("sign-in").Tap("ButtonSign").Wait(1.2f).Shot("signed").Wait(4).Tap("ButtonClose");
        // The clock goes on by 24 before each further claim, so that the sign-in can be made
        // again.
        game.AdvanceClock(24).Tap("ButtonClaim").Tap("ButtonVideoSign").Wait(5).Tap("ButtonClose");
        game.AdvanceClock(24).Tap("ButtonClaim").Tap("ButtonSign").Wait(0.5f).Shot("game-won").Tap("ButtonConfirm").Tap("ButtonClose");
        game.Tap("ButtonStore").Tap("ButtonAddCoin").Wait(5).Shot("rewards").Tap("ButtonReturn");
        game.Tap("ButtonSetting").Wait(0.6f).Shot("settings").Tap("Dropdown").Wait(0.4f).Shot("languages");
        game.Tap("Tiếng Việt").Tap("ButtonReturn").Wait(0.3f).Shot("vietnamese");
        // Cancel answers the question, so the tour ends with the hall still running.
        game.Tap("QuitBtn").Wait(0.5f).Shot("quit").Tap("Cancel");
    }

    public override void Exercise(Driver game)
    {
        game.Wait(3).Tap("ButtonClaim").Wait(1).Tap("ButtonVideoSign").Wait(4).Tap("ButtonClose");
        game.Tap("ButtonStore").Tap("ButtonAddCoin").Wait(4).Tap("ButtonReturn").Wait(2);
    }
}
