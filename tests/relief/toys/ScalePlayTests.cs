/*
 * Lays fingers on a scale's pan and checks the finger count, the angle of the dial and the number
 * of plinks. Fingers are told apart by number and stay down until lifted, so every step depends on
 * which are still on the screen.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Swing;

namespace Pastime.Relief.Toys.Tests;

public sealed class ScalePlayTests
{
    private static Bilancia Scale => Scenes.FindComponent<Bilancia>()!;

    [Fact]
    public void Fingers_on_the_pan_count_every_finger_on_the_screen_the_dial_turns_45_degrees_a_finger_and_eight_count_none() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.BILANCIA);
            var plinks = 0;
            Audio.Played.Add(_ => plinks++);
            var elsewhere = new Vector2(540, 300);

            game.FingerDown(1, ToysPlayer.OnPan(0)).Wait(0.4f).FingerDown(2, ToysPlayer.OnPan(3)).Wait(0.4f).FingerDown(3, elsewhere).Wait(2);
            // Finger 3 is off the pan yet counted: 3 x 45 = 135.
            Assert.Equal((3, 135f), (Scale.tocchi, Scale.desiredZ));
            Assert.Equal(135, Scale.ruota.LocalAngles.Z, 1f);
            Assert.Equal(2, plinks);

            // Both lift in one frame; the plink of the second waits for the first, and is dropped.
            game.FingersUp(1, 2).Wait(0.5f);
            // Lifting does not lower the count; the next finger on the pan does, giving 2 for
            // fingers 1 and 3.
            Assert.Equal(3, Scale.tocchi);
            Assert.Equal(3, plinks);

            game.FingerDown(1, ToysPlayer.OnPan(1)).Wait(0.3f);
            Assert.Equal(2, Scale.tocchi);
            for (var finger = 2; finger <= 7; finger++)
                game.FingerDown(finger, ToysPlayer.OnPan(finger));
            game.FingerDown(8, ToysPlayer.OnPan(0)).Wait(0.3f);
            // Fingers 1 to 8 are now down.
            Assert.Equal(0, Scale.tocchi);
            game.LiftFingers().Wait(0.3f);
            Assert.Equal(0, Scale.tocchi);
            game.Wait(2);
            Assert.Equal(0, Scale.ruota.LocalAngles.Z, 1f);
        });
}
