/*
 * Opens the lava lamp and follows one downward sweep of its force, from the turn at the top to the
 * turn at the bottom, comparing the wax's average height on the way.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Water;

namespace Pastime.Relief.Toys.Tests;

public sealed class LavaLampPlayTests
{
    [Fact]
    public void The_force_sweeps_evenly_between_its_limits_and_the_wax_rises_while_it_is_strong_and_sinks_while_it_is_weak() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.LAVALAMP);
            var lamp = Scenes.FindComponent<LavaLamp>()!;
            var wax = Scenes.FindNode("LAVALAMP")!.FindDeep("Lampada")!.Children.Where(node => node.Name.StartsWith("Cera", StringComparison.Ordinal)).ToList();
            float Height() => wax.Average(blob => blob.Position.Y);

            game.WaitUntil(() => lamp.modSu < 0, 30, what: "the force at its top");
            var top = Time.Now;
            Assert.InRange(lamp.areaEffector.Magnitude, lamp.forzaMassima, lamp.forzaMassima + 0.2f);
            game.Wait(1.5f);
            var risen = Height();
            game.WaitUntil(() => lamp.modSu > 0, 30, what: "the force at its bottom");
            // The force falls from plus to minus the maximum, a distance of twice forzaMassima, at
            // velocita a second. A maximum of 3 at speed 0.5 would take 12 seconds.
            Assert.Equal(2 * lamp.forzaMassima / lamp.velocita, Time.Now - top, 0.1f);
            Assert.InRange(lamp.areaEffector.Magnitude, -lamp.forzaMassima - 0.2f, -lamp.forzaMassima);
            Assert.True(Height() < risen - 3, "the wax has sunk");
        });
}
