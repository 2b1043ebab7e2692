/*
 * Plays the balloon pump in the simulated game and checks its timing, its sounds and its choice of
 * colours. The first test uses the finger alone, from short taps to a hold that bursts a balloon.
 * The second writes the handle and air values straight into the component to start from states
 * that are slow to reach by hand. Pump finds the component in the running scene, so the toy must
 * be open first.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Pump;

namespace Pastime.Relief.Toys.Tests;

public sealed class BalloonPumpPlayTests
{
    private static Balloons Pump => Scenes.FindComponent<Balloons>()!;

    [Fact]
    public void Taps_blow_no_air_a_steady_hold_bursts_the_balloon_after_about_four_and_a_half_seconds_and_a_new_one_takes_its_place() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.BALLOONS);
            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            for (var tap = 0; tap < 5; tap++)
                game.HoldPump(0.08f).Wait(0.1f);
            Assert.Equal(0f, Pump.valorePalloncino);
            Assert.True(Pump.valorePompa > 0, "The handle went down under the taps.");
            Assert.Equal(Enumerable.Repeat(Pump.suonoPompa!, 5), sounds);

            game.Wait(3);
            // The index is kept from before the hold, so that the fill is read from the shape that
            // is being blown up.
            var shape = Pump.numPalloncino;
            game.Press(ToysPlayer.PumpBody).Wait(4.3f);
            Assert.Equal(0, Pump.pallonciniScoppiati);
            Assert.InRange(Pump.valorePalloncino, 85, 99.9f);
            Assert.True(Pump.meshPalloncino[shape] > 80, "The balloon shows how full it is.");
            // Together with the 4.3 seconds already held, this allows a burst between 4.3 and 4.65
            // seconds.
            game.WaitUntil(() => Pump.pallonciniScoppiati == 1, 0.35f, what: "the burst");
            Assert.Equal("1", Pump.scrittaPunti!.Text);
            Assert.Contains(Pump.suonoEsplosione!, sounds);
            // The finger is still down, so the new balloon may already hold a little air.
            Assert.True(Pump.valorePalloncino < 2, $"The new balloon holds {Pump.valorePalloncino}.");
            Assert.True(Pump.particelle!.IsPlaying);
            Assert.Equal(Pump.colore, Pump.meshPalloncino.Node.Get<MeshRenderer>().Material.Color);
            game.Release().Step();
        });

    [Fact]
    public void No_air_flows_with_the_handle_at_the_bottom_a_half_full_balloon_goes_down_in_25_seconds_and_the_last_colour_never_shows() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.BALLOONS);
            Pump.valorePompa = 100;
            game.Press(ToysPlayer.PumpBody).Wait(2);
            Assert.Equal((true, false, 0f), (Pump.pompaGiu, Pump.isPumping, Pump.valorePalloncino));
            game.Release().Step();

            Pump.valorePalloncino = 50;
            // Losing 50 in 25 seconds is 2 a second, so after 24.6 seconds about 0.8 is left. At
            // 25.2 seconds the sum would be below zero, and the exact 0 shows that the value stops
            // there.
            game.Wait(24.6f);
            Assert.InRange(Pump.valorePalloncino, 0.1f, 1.5f);
            game.Wait(0.6f);
            Assert.Equal(0f, Pump.valorePalloncino);

            var colours = new HashSet<Color>();
            for (var burst = 0; burst < 40; burst++)
            {
                // Each call counts as one burst and draws a colour, so forty calls sample the draw
                // without any pumping.
                Pump.GonfiaPalloncino();
                colours.Add(Pump.colore);
            }

            Assert.DoesNotContain(Pump.colori[^1], colours);
            Assert.True(colours.Count > 3, $"Only {colours.Count} colours came up.");
            Assert.Equal(40, Pump.pallonciniScoppiati);
        });
}
