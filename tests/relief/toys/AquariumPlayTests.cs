/*
 * Plays the aquarium toy in the simulated game and checks its fish, water and food box. Every test
 * opens the toy before it reads Tank, because that property searches the running scene for the
 * component at each use. Gestures and waits of the driver then move the game on, and the
 * assertions read the component's live fields. The flight times need no gesture: they are asked of
 * TempoFuga directly.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Water;

namespace Pastime.Relief.Toys.Tests;

public sealed class AquariumPlayTests
{
    private static Acquario Tank => Scenes.FindComponent<Acquario>()!;

    [Fact]
    public void A_tap_on_the_glass_scares_only_the_fish_near_it_and_they_flee_to_the_side_away_from_the_finger() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.ACQUARIO);
            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            var fish = Tank.pesci[2];
            game.TapGlassBy(2);
            Assert.True(Tank.isFleeing[2]);
            // One tap gives one sound, however many fish it scares.
            Assert.Equal([Tank.suonoTap], sounds);
            var near = Enumerable.Range(0, Tank.pesci.Length).Where(n => Tank.isFleeing[n]).ToList();
            Assert.Contains(2, near);
            // Heights alone are compared, so a fish level with this one but far to the side would
            // pass unnoticed. The half unit is slack on top of the scare radius.
            Assert.DoesNotContain(Enumerable.Range(0, Tank.pesci.Length), n => Tank.isFleeing[n] && MathF.Abs(Tank.pesci[n].Position.Y - fish.Position.Y) > Acquario.RaggioPaura + 0.5f);

            // The tap was right of the fish, so it darts left and faces left; a second tap during the flight does not send it again.
            Assert.True(fish.Scale.X > 0, "faces left");
            game.TapGlassBy(2);
            game.Wait(Acquario.FugaMassima);
            Assert.Equal(Tank.limiteSx.X, fish.Position.X, 0.05f);
            Assert.False(Tank.isFleeing[2]);
        });

    [Fact]
    public void The_water_hides_the_sky_behind_it_and_shows_at_each_corner_the_sky_that_the_camera_sees_there_through_it() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.ACQUARIO);
            var sheet = Tank.acquarioOndoso;
            var (mesh, sky, camera) = (sheet.Source!, Camera.Main!.Node.Get<Theme.Sky>(), Camera.Main);
            Assert.NotNull(sky.Ground);

            // Each corner has the water's colour laid over the sky's at the height where the camera sees it.
            Assert.All(Enumerable.Range(0, mesh.Vertices.Length), corner =>
            {
                // The viewport height runs from 0 at the bottom to 1 at the top, so it serves
                // directly as the blend between the sky's two colours.
                var height = camera.WorldToViewport(Vector3.Transform(mesh.Vertices[corner], sheet.Node.World)).Y;
                var expected = Color.Lerp(Color.Lerp(sky.Look.Bottom, sky.Look.Top, height), WaterToys.Water, WaterToys.WaterShows);
                var shown = mesh.Colors![corner];
                // The widest gap of the three channels counts, and 1.5 / 255 forgives one step of
                // an 8-bit colour.
                var apart = MathF.Max(MathF.Abs(shown.R - expected.R), MathF.Max(MathF.Abs(shown.G - expected.G), MathF.Abs(shown.B - expected.B)));
                Assert.True(apart < 1.5f / 255, $"corner {corner} is {shown.ToHex()}, not {expected.ToHex()}");
            });
        });

    /// <summary>
    /// The time is 3 divided by the distance to the right end, which the cases put at x = 2.7. From
    /// -0.5 the distance is 3.2, and 3 / 3.2 = 0.9375. From 0.7 it is 2, which gives exactly the
    /// cap of 1.5. At 2.7 it is zero, so the cap alone decides.
    /// </summary>
    [Fact]
    public void A_flight_takes_three_seconds_over_the_distance_to_the_right_end_and_never_longer_than_the_cap() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.ACQUARIO);
            (float X, float Seconds)[] cases = [(2.7f, 1.5f), (2, 1.5f), (0.7f, 1.5f), (-0.5f, 0.9375f), (-3.3f, 0.5f)];
            Assert.All(cases, flight => Assert.Equal(flight.Seconds, Tank.TempoFuga(flight.X), 0.001f));
        });

    [Fact]
    public void Holding_the_food_box_shakes_it_with_a_repeating_sound_and_fish_under_it_stop_facing_the_food() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.ACQUARIO);
            var shakes = 0;
            Audio.Played.Add(clip => shakes += clip == Tank.suonoCibo ? 1 : 0);
            game.FeedFish(toX: 0, seconds: 2);
            Assert.InRange(shakes, 3, 60);
            Assert.False(Tank.isFeeding);
            Assert.Equal(0, Tank.ciboTrans.Position.X, 0.3f);
            var still = Tank.ciboScatola.LocalPosition.Y;
            game.Wait(0.3f);
            // Exact equality holds only if the shaking stops with the release.
            Assert.Equal(still, Tank.ciboScatola.LocalPosition.Y);

            // Held just right of a fish, the food stops it where it is, turned right towards the food.
            var fish = Tank.pesci[4];
            var box = Camera.Main!.WorldToScreen(Tank.ciboScatola.Position + new Vector3(0, 0.2f, 0)).XY();
            var over = Camera.Main!.WorldToScreen(Tank.ciboScatola.Position with { X = fish.Position.X + 1 }).XY();
            // The box's own screen height is kept, so the drag runs level.
            game.Press(box).Step(2).MoveTo(over with { Y = box.Y }, 0.3f).Wait(0.6f);
            var held = fish.Position;
            game.Wait(0.5f);
            Assert.Equal(held, fish.Position);
            Assert.True(fish.Scale.X < 0, "faces right");
            game.Release().Step();

            // A finger that starts in the water, not on the box, never feeds.
            game.Press(new Vector2(540, 900)).Step().MoveTo(Camera.Main!.WorldToScreen(Tank.ciboScatola.Position).XY(), 0.3f);
            // The finger has reached the box by now, but what counts is where the press began.
            Assert.False(Tank.isFeeding);
            game.Release().Step();
        });
}
