/*
 * Drives the Star scene for the pilot. Prepare stores a run at level 39, which Tour continues to
 * its gift; Tour then fails the following level on purpose and starts a new game to picture the
 * tools and settings. The steps form one chain, each tapping what the step before left on screen.
 * Exercise skips the pictures and pops ten groups in a new game.
 */
namespace Pastime.Pilot.Games;

public sealed class StarScript : GameScript
{
    private const float LevelEnd = 15;

    public override string Scene => "Star";

    // One move from the end of a level that has a gift, and whose next target is out of a poor player's reach.
    public override void Prepare() => StarPlayer.SaveRun(level: 39, score: 93_400, "RRRRR", "RRRRRB", "GRRRRYP");

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("continue").Tap("BtnContinue");
        // The waits add up, so the pictures fall about 0.45, 1.85 and 4.45 seconds after the pop.
        game.PopLargestGroup().Wait(0.45f).Shot("praise").Wait(1.4f).Shot("target").Wait(2.6f).Shot("bonus");
        game.Expect("BtnGetItem", LevelEnd).Wait(0.6f).Shot("gift").Tap("BtnGetItem");
        game.AwaitNewBoard().PlayStarLevel(well: false).Expect("BtnStarRecovery", LevelEnd).Wait(0.8f).Shot("fail");
        game.Tap("BtnClose").Wait(0.8f).Shot("reward").Tap("BtnWatchTV").Wait(1.4f).Shot("over");
        game.Expect("BtnStartFirst").Wait(1).Shot("start").Tap("BtnStartFirst").Wait(0.9f).Shot("level");
        game.AwaitNewBoard().Shot("board");
        game.Tap("BtnHammer").TapStar(7, 4).Wait(0.3f).Shot("hammer");
        game.Tap("BtnChangeColor").TapStar(0, 9).Wait(0.3f).Shot("brush").Tap("BtnChangeColor");
        game.Tap("BtnSetting").Tap("BtnClickModeTwo").Wait(0.3f).Shot("settings").Tap("BtnClose");
        game.PopLargestGroup().Wait(0.5f).Shot("selected").PopLargestGroup().Wait(0.2f).Shot("pop");
    }

    public override void Exercise(Driver game)
    {
        game.Tap("BtnStartFirst").AwaitNewBoard();
        for (var i = 0; i < 10; i++)
            game.PopLargestGroup().Wait(1.2f);
    }
}
