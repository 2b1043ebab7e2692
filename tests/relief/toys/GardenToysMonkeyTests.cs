/*
 * Throws random input at four toys and has no assertion of its own: a run passes when nothing in
 * the play throws. Each toy is visited twice, with forty moves a visit, and is left through the
 * pause layer and the menu.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Tests;

public sealed class GardenToysMonkeyTests
{
    /// <summary>Random presses, drags, second fingers and shakes, with the pause layer and leaving in between: no fault, twice in.</summary>
    [Theory]
    [InlineData(Gioco.ZEN), InlineData(Gioco.SASSIZEN), InlineData(Gioco.TAGLIAERBA), InlineData(Gioco.MATITA)]
    public void Random_play_faults_nowhere_and_the_toy_opens_again(Gioco toy) => Play.From("Relief:Main").Run(game =>
    {
        // Seeding with the toy's own number repeats the same moves in each run, so a failure can
        // be played again.
        var random = new Random((int)toy);
        Vector2 Anywhere() => new(random.Next(60, 1020), random.Next(60, 1740));
        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenToy(toy);
            for (var move = 0; move < 40; move++)
            {
                switch (random.Next(6))
                {
                    case 0:
                        game.Tap(Anywhere());
                        break;
                    case 1:
                        game.Drag(Anywhere(), Anywhere(), seconds: 0.2f + random.NextSingle() * 0.5f);
                        break;
                    case 2:
                        // The second finger comes and goes while the first stays down, so the toy
                        // sees two touches and then one again before the release.
                        game.Press(Anywhere()).Step().FingerDown(1, Anywhere()).FingersMove([(0, Anywhere()), (1, Anywhere())], 0.3f)
                            .FingerUp(1).Step(2).Release();
                        break;
                    case 3:
                        game.Shake(0.2f);
                        break;
                    case 4:
                        game.PressKey(Key.B);
                        break;
                    // Next(6) gives 0 to 5, so this takes just the 5.
                    default:
                        game.Wait(random.NextSingle());
                        break;
                }
            }

            // Going back to the menu lets the second visit open the toy anew.
            game.Tap("Pause").Wait(0.5f).Tap("btn_continegame").Wait(0.3f).BackToMenu();
        }
    });
}
