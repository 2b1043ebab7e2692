/*
 * Tours the path runner from its menu through one run and its end to the character screen and
 * back, and benchmarks it with a single run. PathRunnerPlayer does the steering.
 */
namespace Pastime.Pilot.Games;

public sealed class PathRunnerScript : GameScript
{
    public override string Scene => "Gameplay";

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("menu");
        game.Tap("SettingBtn").Wait(0.5f).Shot("settings").Tap("BackBtn").Wait(0.5f);
        game.StartRun().LandPieces(12).Shot("run");
        // Goes on with the same run: the goal is 10 beyond the landings already made, not 10 in
        // all.
        game.LandPieces(10).Shot("later");
        game.MissPiece().Wait(1).Shot("over");
        game.Tap("DailyRewardBtn").Wait(1.5f).Shot("reward").Wait(5);
        game.Tap("ButtonawardBtn").ExpectScene("Character").Wait(1).Shot("characters");
        game.Drag(new Vector2(800, 900), new Vector2(300, 900), 0.3f).Wait(1).Shot("swiped");
        // With the swipe above, this makes four before the unlock button is tapped.
        for (var look = 0; look < 3; look++)
            game.Drag(new Vector2(800, 900), new Vector2(300, 900), 0.3f).Wait(1);
        game.Tap("UnlockBtn").Wait(0.3f).Shot("too few coins");
        game.Tap("BackBtn").ExpectScene("Gameplay").Wait(1);
    }

    public override void Exercise(Driver game) => game.StartRun().LandPieces(25);
}
