/*
 * Plays the toys that answer to leaning and shaking the device: the tray of balls and beads, the
 * bamboo, the snow globe and the jar of gummies, and also the fading picture on the tray. Tests
 * set a lean or a shake, let the physics run, and compare positions or the global gravity with
 * what they were before. Bodies must settle before the first measurement, or their own falling
 * would pass for an answer to the lean. Where a toy changes gravity, the test goes back to the
 * menu and checks that the usual value has returned.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Toys.Tilt;

namespace Pastime.Relief.Toys.Tests;

public sealed class TiltToyPlayTests
{
    private static List<Vector3> Places<T>() where T : Component =>
        [.. Scenes.AllComponents<T>().Select(part => part.Node.Position)];

    /// <summary>
    /// Gives the longest way that any one body has gone. The lists are paired by index, so both
    /// must be read in the same order, and empty lists would make Max throw.
    /// </summary>
    private static float Moved(List<Vector3> before, List<Vector3> after) => before.Zip(after, Vector3.Distance).Max();

    [Fact]
    public void The_tray_rolls_with_a_lean_beyond_the_dead_zone_its_beads_only_sideways_and_a_shake_scatters_everything() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PALLE).Wait(1.5f);
            List<Vector3> Balls() => [.. Scenes.FindComponent<PalleBiliardo>()!.Node.Children.Select(ball => ball.Position)];
            List<Vector3> Beads() => [.. Scenes.FindComponent<Accelerometro>()!.palle.Select(bead => bead.Position)];
            Assert.Equal(10, Balls().Count);
            // The larger of the two offsets is checked, so the balls must lie within a square
            // around the origin, with half a unit of slack for rolling.
            Assert.All(Balls(), place => Assert.InRange(MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)), 0, PalleBiliardo.Scatter / 2 + 0.5f));

            var (balls, beads) = (Balls(), Beads());
            // Leans of 0.19 and 0.21 stand on either side of the dead zone's edge: the first must
            // move nothing, the second must move balls and beads.
            game.Tilt(0.19f, 0).Wait(1);
            Assert.Equal(0, Moved(balls, Balls()), 2);
            game.Tilt(0.21f, 0).Wait(1);
            Assert.True(Moved(balls, Balls()) > 0.1f);
            Assert.True(Moved(beads, Beads()) > 0.1f);

            // Leaning only forwards moves the balls but leaves the beads of the rail alone.
            game.Flat().Wait(3);
            (balls, beads) = (Balls(), Beads());
            game.Tilt(0, -0.7f).Wait(0.5f);
            Assert.True(Moved(balls, Balls()) > 0.3f);
            Assert.Equal(0, Moved(beads, Beads()), 2);

            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            (balls, beads) = (Balls(), Beads());
            game.Flat().Shake(0.3f).Wait(0.2f);
            Assert.True(Moved(beads, Beads()) > 0.3f);
            Assert.Contains(sounds, clip => clip.Name == "TrayRattle");
            // Even after a shake the beads stay in the narrow band of heights that their rail
            // allows.
            Assert.All(Beads(), place => Assert.InRange(place.Y, -7.25f, -6.15f));
            game.BackToMenu();
        });

    [Fact]
    public void A_tap_on_the_tray_fades_to_the_next_picture_and_taps_during_the_change_or_the_second_after_it_are_ignored() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PALLE).Wait(0.5f);
            var picture = Scenes.FindComponent<AccelerometroValore>()!;
            var turning = picture.rotazioneScript;
            // The turning speed is the starting speed plus the sideways lean times a factor, so a
            // lean of -0.5 takes off half of that factor.
            Assert.Equal(picture.startVelocity + Input.Acceleration.X * picture.velocitaLerp, turning.velocita, 2);
            game.Tilt(-0.5f, 0).Wait(0.2f);
            Assert.Equal(picture.startVelocity - 0.5f * picture.velocitaLerp, turning.velocita, 1);
            game.Flat();

            game.Tap(ToysPlayer.TrayPicture).Step();
            Assert.True(picture.isFading);
            // This second tap falls within the fade. Had it counted, the change would not arrive
            // at picture 1 with picture 2 lined up next.
            game.Tap(ToysPlayer.TrayPicture).WaitUntil(() => picture.indiceSprite == 1, what: "the first change");
            Assert.Equal((2, false, true), (picture.indiceSpriteSuccessivo, picture.forwardAttivo, picture.isFading));
            // Two renderers take turns: after the first change the backward one is shown with the
            // new picture and the forward one is off.
            Assert.Equal((false, true), (picture.forward.Enabled, picture.backward.Enabled));
            Assert.Equal(picture.listaSprite[1], picture.backward.Sprite);
            // The tap comes half a second after the picture changed, while the toy is still closed
            // to taps. By 1.2 seconds it is open again and still on picture 1, so the tap was
            // dropped and not saved for later.
            game.Wait(0.5f).Tap(ToysPlayer.TrayPicture).Wait(0.7f);
            Assert.Equal((1, false), (picture.indiceSprite, picture.isFading));

            // The third picture, then round to the first.
            game.Tap(ToysPlayer.TrayPicture).WaitUntil(() => !picture.isFading, what: "the second change");
            game.Tap(ToysPlayer.TrayPicture).WaitUntil(() => !picture.isFading, what: "the third change");
            // Three changes lead 0, 1, 2 and back to 0. The renderers swap on each, so after an
            // odd number the flag is false, as it was after the first.
            Assert.Equal((0, 1, false), (picture.indiceSprite, picture.indiceSpriteSuccessivo, picture.forwardAttivo));
        });

    [Fact]
    public void The_bamboo_follows_the_lean_keeps_its_gravity_when_laid_flat_and_knocks_as_the_canes_meet() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.BAMBOO).Wait(0.5f);
            var knocks = new List<AudioClip>();
            Audio.Played.Add(clip => { if (clip.Name.StartsWith("CaneKnock", StringComparison.Ordinal)) knocks.Add(clip); });
            game.Tilt(0.6f, 0).Wait(1).Tilt(-0.6f, 0).Wait(1);
            var leaning = Input.Acceleration;
            // The lean is scaled by 9.81 and a constant 1.5 pulls down on top: a reading of (-0.6,
            // 0) gives (-5.886, -1.5).
            Assert.Equal(new Vector2(leaning.X * 9.81f, leaning.Y * 9.81f - 1.5f), Physics2D.Gravity);

            // On the way back to flat the gravity follows until the lean is within a tenth of a g, and then stays.
            game.Flat();
            var kept = Physics2D.Gravity;
            // The kept sideways pull is still more than a tenth of 9.81, so gravity stopped
            // following before the reading reached zero.
            Assert.True(kept.X < -0.1f * 9.81f, $"kept {kept}");
            game.Wait(1);
            Assert.Equal(kept, Physics2D.Gravity);
            Assert.NotEmpty(knocks);
            // Gravity is one setting shared by all 2D bodies, so leaving the toy has to restore it
            // or the next one would inherit the lean.
            game.BackToMenu();
            Assert.Equal(new Vector2(0, -9.81f), Physics2D.Gravity);
        });

    [Fact]
    public void The_snow_settles_on_the_ground_of_the_globe_and_a_shake_whirls_it_up_again() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.SFERANEVE).Wait(8);
        var flakes = Scenes.FindComponent<ControllerPalleNeve>()!.palleRigid;
        float Height() => flakes.Average(flake => flake.Node.Position.Y);
        var settled = Height();
        Assert.InRange(settled, -1.6f, -0.6f);
        game.Shake(0.3f).Wait(0.3f);
        Assert.True(Height() > settled + 0.5f, $"the snow rose from {settled} to {Height()}");
        // The globe is centred on (0, 1), and even whirled up no flake may be farther than 4.4
        // from there.
        Assert.All(flakes, flake => Assert.InRange(Vector2.Distance(flake.Node.Position.XY(), new Vector2(0, 1)), 0, 4.4f));
    });

    [Fact]
    public void The_gummies_fall_hard_until_the_first_lean_then_roll_the_way_the_jar_leans_and_a_shake_throws_them() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.GOMMOSE).Wait(3);
            var controller = Scenes.FindComponent<ControllerStickyBall>()!;
            float Middle() => controller.palleRigid.Average(gummy => gummy.Node.Position.X);
            Assert.Equal(9, controller.palleRigid.Length);
            Assert.Equal(ControllerStickyBall.StartGravity, Physics3D.Gravity);
            var resting = Middle();
            game.Tilt(0.15f, 0).Wait(0.5f);
            // A lean of 0.15 lies inside the dead zone, so the hard starting gravity must still be
            // in force.
            Assert.Equal(ControllerStickyBall.StartGravity, Physics3D.Gravity);

            game.Tilt(-0.7f, -0.7f).Wait(1.5f);
            var reading = Input.Acceleration;
            // The reading's x and y are scaled by two factors and z stays 0, so the first real
            // lean replaces the starting gravity instead of adding to it.
            Assert.Equal(new Vector3(reading.X, reading.Y, 0) * controller.potenzaInclinazione * controller.modificatoreGravita, Physics3D.Gravity);
            Assert.True(Middle() < resting - 0.5f, $"the gummies went from {resting} to {Middle()}");

            // Laid flat the jar keeps the last lean beyond the dead zone; a shake throws every gummy.
            game.Flat().Wait(1);
            var kept = Physics3D.Gravity;
            // Both parts are still negative, so the direction of the lean down and to the left
            // outlives the return to flat.
            Assert.True(kept.X < 0 && kept.Y < 0, $"{kept}");
            Assert.InRange(kept.Length() / controller.potenzaInclinazione, TiltBalls.DeadZone, TiltBalls.DeadZone + 0.1f);
            var before = controller.palleRigid.Select(gummy => gummy.Node.Position).ToList();
            game.Shake(0.3f).Wait(0.2f);
            // Every gummy is compared with its own earlier place, so a single one left lying would
            // fail the test.
            Assert.All(controller.palleRigid.Zip(before), pair => Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second) > 0.2f));

            // Back in the menu the world has its own gravity again.
            game.BackToMenu();
            Assert.Equal(new Vector3(0, -9.81f, 0), Physics3D.Gravity);
        });
}
