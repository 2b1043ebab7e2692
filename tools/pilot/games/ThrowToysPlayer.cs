/*
 * Plays five throwing toys in turn, opening each one from the menu and returning there before the
 * next. TourThrows builds some gestures by hand, from points that ToysPlayer gives, so that it can
 * take pictures between press and release. ExerciseThrows uses the ready-made throws and takes no
 * pictures.
 */
using Pastime.Relief.Shell;

namespace Pastime.Pilot.Games;

/// <summary>The tour and the benchmark's exercise of the toys of throws: the dice, the cup shot, the coin goal, the darts and the minigolf.</summary>
public static class ThrowToysPlayer
{
    public static void TourThrows(Driver game)
    {
        game.OpenToy(Gioco.DADI).Wait(0.5f).Shot("dice");
        // The sum is awaited by condition, not by a fixed time, as the roll has no set length
        // here.
        game.Shake(0.4f).Wait(0.25f).Shot("dice rolling").WaitUntil(() => ToysPlayer.DiceResultShown, what: "the sum").Wait(0.2f).Shot("dice sum");
        game.RollSeven().Shot("dice seven");
        game.BackToMenu();

        game.OpenToy(Gioco.CESTINISMO).Shot("cup table");
        game.Tilt(0.5f, 0.5f).Wait(0.6f).Shot("cup ball rolling").Flat();
        game.SteerBallIntoCup().Wait(0.1f).Shot("cup hit").Wait(0.6f).Shot("cup moved");
        game.BackToMenu();

        game.OpenToy(Gioco.MONETE).Shot("coins");
        game.Press(ToysPlayer.FreeCoin).Step().MoveTo(ToysPlayer.FreeCoin + new Vector2(0, 160), seconds: 0.05f).Shot("coin aimed").Release().Step();
        game.ShootCoinThroughGoal().Shot("coin goal");
        game.FlickCoin(new Vector2(1000, 1800), 6000).Wait(0.6f).Shot("coins spread").Wait(3);
        game.BackToMenu();

        game.OpenToy(Gioco.FRECCETTE).Shot("darts");
        // The finger rises 250 pixels in 0.04 seconds and lets go at 560, so the dart is flicked,
        // not set down. The pictures follow about 0.15 and 0.65 seconds after the release.
        game.Press(ToysPlayer.Dart).Step().MoveTo(ToysPlayer.Dart + new Vector2(0, 250), seconds: 0.04f).ReleaseAt(ToysPlayer.Dart + new Vector2(-60, 560)).Wait(0.15f)
            .Shot("dart flying").Wait(0.5f).Shot("dart stuck");
        game.ThrowBullseye().Wait(0.1f).Shot("dart bullseye");
        // Up comes before right, in world units. The bull's-eye is thrown with 3.5 up, so this
        // flick goes 2.3 further up and 2.8 to the right.
        game.ThrowDart(5.8f, 2.8f).Shot("dart top right");
        game.BackToMenu();

        game.OpenToy(Gioco.MINIGOLF).Shot("minigolf");
        game.Press(ToysPlayer.Tee).Step().MoveTo(ToysPlayer.Tee + new Vector2(-80, -260), seconds: 0.3f).Wait(0.1f).Shot("golf aiming").Release()
            .Wait(0.3f).Shot("golf rolling").Wait(3);

        // Straight back to the window's foot is the full strength, and it reaches the first hole.
        game.Press(ToysPlayer.Tee).Step().MoveTo(new Vector2(ToysPlayer.Tee.X, 60), seconds: 0.3f).Wait(0.1f).Shot("golf full pull").Release()
            .Wait(3);
        // Strength cycles through 1, 1.15 and 1.3 until a putt scores; twelve misses throw an
        // exception.
        game.SinkPutt().Wait(0.15f).Shot("golf holed");
        game.BackToMenu();
    }

    public static void ExerciseThrows(Driver game)
    {
        game.OpenToy(Gioco.DADI).RollDice().RollDice().BackToMenu();
        game.OpenToy(Gioco.CESTINISMO).SteerBallIntoCup(6).Shake(0.2f).Wait(1).BackToMenu();
        game.OpenToy(Gioco.MONETE).ShootCoinThroughGoal().ShootCoinThroughGoal().BackToMenu();
        game.OpenToy(Gioco.FRECCETTE).ThrowBullseye().ThrowDart(2, -2).ThrowDart(5).BackToMenu();
        // PuttAtHole does not insist on a score, so a missed hole does not stop the exercise.
        game.OpenToy(Gioco.MINIGOLF).PuttAtHole().PuttAtHole().BackToMenu();
    }
}
