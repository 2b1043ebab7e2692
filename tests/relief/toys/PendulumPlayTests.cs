/*
 * Checks the pendulums against a sine computed here from the clock, then the control that steps
 * their shared speed round.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Swing;

namespace Pastime.Relief.Toys.Tests;

public sealed class PendulumPlayTests
{
    [Fact]
    public void The_pendulums_swing_on_a_sine_the_middle_one_ticks_at_each_end_and_the_control_steps_their_speed_round() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PENDOLO);
            var controller = Scenes.FindComponent<PendoloController>()!;
            var ticks = 0;
            Audio.Played.Add(_ => ticks++);
            // At the starting speed of 2, sin(2t) runs through one full period in pi seconds and
            // so reaches two ends. A third tick is allowed for a wait that begins or finishes
            // close to an end.
            game.Wait(MathF.PI);
            Assert.InRange(ticks, 2, 3);
            foreach (var pendolo in controller.pendoli)
            {
                var swing = MathF.Sin(Time.Now * pendolo.velocita) * pendolo.angolo;
                Assert.Equal(0, Maths.DeltaAngle(pendolo.angoloIniziale + swing, pendolo.Node.LocalAngles.Z), 0.5f);
            }

            var speeds = new List<float>();
            for (var tap = 0; tap < 5; tap++)
            {
                game.Tap("Faster");
                speeds.Add(controller.velocita);
            }

            Assert.Equal([4f, 6, 8, 10, 2], speeds);
            Assert.All(controller.pendoli, pendolo => Assert.Equal(2f, pendolo.velocita));
            Assert.Equal("Speed 2", Scenes.FindNode("PENDOLO")!.FindDeep("Speed")!.Get<WorldText>().Text);
            // Odd starting points show the rule: 0 steps to 2, 8 reaches the top speed of 10, and
            // 9 would pass it, so it wraps to 2.
            foreach (var (from, to) in new[] { (0f, 2f), (9f, 2f), (8f, 10f) })
            {
                controller.velocita = from;
                controller.AumentaVelocita();
                Assert.Equal(to, controller.velocita);
            }
        });
}
