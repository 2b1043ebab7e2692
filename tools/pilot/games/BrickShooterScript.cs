/*
 * Plays the turret shooter by holding a finger down and steering it towards one brick at a time.
 * Defend is the shared loop: the tour runs it until a level-up brick turns up, then lets go and
 * waits to be beaten, while the benchmark runs it against a clock.
 */
using Pastime.Arcade.Ferrowin.Turret;

namespace Pastime.Pilot.Games;

public sealed class BrickShooterScript : GameScript
{
    public override string Scene => "BallBPXV";

    /// <summary>Keeps the finger on the nearest brick, or on a level-up brick while none is near, until told to stop or beaten.</summary>
    public static Driver Defend(Driver game, Func<bool> until)
    {
        // Ranks a level-up brick as if 1.7 from the centre: a plain brick at 1.2 beats it, one at
        // 2.5 does not.
        const float Near = 1.7f;
        var shooter = game.Find<GameManager>();
        game.Press(Screen.Size / 2);
        while (!until() && !shooter.uiManager.gameOver.Active)
        {
            var target = shooter.cells.Where(brick => shooter.screenRect.Contains(brick.Node.Position.XY()))
                .MinBy(brick => brick is LevelUpCell ? Near : brick.Node.Position.Length());
            // Only the brick's direction matters, so the finger goes 2 units out from the centre
            // however far the brick is.
            if (target is not null)
                game.MoveTo(game.PointOf(target.Node.Position.Normalized() * 2));
            game.Step(6);
        }

        return game.Release();
    }

    public override void Tour(Driver game)
    {
        var shooter = game.Find<GameManager>();
        game.Hold(new Vector2(800, 1400), 5).Shot("start");
        Defend(game, until: () => shooter.nLevel > 2 && shooter.cells.Any(brick => brick is LevelUpCell)).Wait(0.6f).Shot("level-up");
        game.Expect("ButtonPlayAgain", patience: 60).Wait(0.6f).Shot("result");
    }

    public override void Exercise(Driver game)
    {
        var end = Time.Now + 20;
        Defend(game, until: () => Time.Now > end);
    }
}
