/*
 * Plays from the first barrage through a broken star and the no-limit mode to a loss, a revive and
 * a replay. SpendAllBalls ends by expecting btn_replay, so the taps after it find the end panel
 * open.
 */
namespace Pastime.Pilot.Games;

public sealed class SnakeBallsScript : GameScript
{
    public override string Scene => "Snake";

    public override void Tour(Driver game)
    {
        game.Wait(1.3f).Shot("start");
        game.Tap("ButtonStart").Slither(4).Shot("first-barrage");
        game.Slither(4).Shot("track");
        game.BreakAStar().Wait(0.1f).Shot("star");
        game.Slither(3).Shot("no-limit");
        game.SpendAllBalls().Wait(0.7f).Shot("best");
        game.Tap("btn_revive").Wait(1).Shot("revived");
        game.SpendAllBalls().Tap("btn_replay").Wait(0.5f).SpendAllBalls().Wait(3).Shot("result");
    }

    public override void Exercise(Driver game) => game.Tap("ButtonStart").Slither(15);
}
