/*
 * Plays the darts and minigolf toys through the running game, from the main scene to the open toy,
 * and checks how a flick or a pull becomes a throw or a shot. Each test runs inside Play.From,
 * opens its toy with OpenToy and then drives the pointer, while reading the toy's component
 * straight from the scene. Sounds collected from Audio.Played stand as evidence that a dart was
 * thrown or a hole was sunk. Positions are compared with a tolerance by PointsClose.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Toys.Aim;

namespace Pastime.Relief.Toys.Tests;

public sealed class AimToyPlayTests
{
    /// <summary>
    /// Searches the scenes at each use, so it can be read only once OpenToy has brought up the toy.
    /// </summary>
    private static Freccette Darts => Scenes.FindComponent<Freccette>()!;
    private static Minigolf Golf => Scenes.FindComponent<Minigolf>()!;

    [Fact]
    public void The_flick_chooses_the_point_of_the_board_and_higher_aims_fly_slower() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.FRECCETTE);
        var (left, right, top, bottom) = (Darts.sinistra.Position, Darts.destra.Position, Darts.sopra.Position, Darts.sotto.Position);
        var half = (right.X - left.X) / 2;
        // Height runs from 1 at the bottom edge to 6 at the top, so 3.5 gives the middle, and 9 is
        // held at the top. Sideways, 3 already reaches the edge: 1.5 goes half as far, and -4
        // stops at the left edge.
        foreach (var (flick, x, y) in new (Vector2, float, float)[]
        {
            (new(0, 6), 0, top.Y), (new(0, 9), 0, top.Y), (new(0, 1), 0, bottom.Y), (new(3, 1), half, bottom.Y),
            (new(-4, 3.5f), -half, (top.Y + bottom.Y) / 2), (new(1.5f, 3.5f), half / 2, (top.Y + bottom.Y) / 2),
        })
        {
            var aim = Darts.Mira(flick);
            Assert.Equal((x, y, Darts.target.Position.Z), (aim.X, aim.Y, aim.Z), new PointsClose(0.001f));
        }

        // An aim one unit below AltezzaVeloce takes the plain velocita. At 3.875 the time has
        // doubled, and an aim at 10 takes no longer, so the time stops growing.
        Assert.Equal(Darts.velocita, Darts.Durata(Freccette.AltezzaVeloce - 1), 4);
        Assert.Equal(Darts.velocita * 2, Darts.Durata(3.875f), 3);
        Assert.Equal(Darts.velocita * 2, Darts.Durata(10), 4);
    });

    [Fact]
    public void Only_a_quick_long_enough_flick_from_the_dart_with_one_finger_throws_and_a_bullseye_is_applauded() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.FRECCETTE);
            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            var rest = Darts.freccetta.Position;

            // Too slow, too short, off the dart, or with a second finger down: nothing flies.
            game.ThrowDart(3.5f, seconds: 0.6f).ThrowDart(0.8f);
            // The launch clip is the first sound of a throw, so an empty list shows that no dart
            // left.
            Assert.Empty(sounds);
            // A long and quick flick, refused only because it starts 450 pixels to the right of
            // the dart.
            game.Press(ToysPlayer.Dart + new Vector2(450, 0)).Step().MoveTo(ToysPlayer.Dart + new Vector2(450, 600), seconds: 0.1f).Release().Step();
            Assert.Empty(sounds);
            game.FingerDown(1, new Vector2(900, 300)).ThrowDart(3.5f).LiftFingers().Step();
            Assert.Empty(sounds);

            // The finger that pressed the dart lifts while another is down: that other finger, lifted after, throws nothing.
            game.Press(ToysPlayer.Dart).Step().FingerDown(1, ToysPlayer.Dart + new Vector2(0, 600)).Step().Release().Step().FingerUp(1).Step();
            Assert.Empty(sounds);
            Assert.Equal(rest, Darts.freccetta.Position);

            game.ThrowBullseye();
            Assert.Equal([Darts.lancio!, Darts.conficcato!, Darts.applausi!], sounds);
            Assert.True(Darts.ombra.Active);
            Assert.Equal(Darts.target.Position, Darts.freccetta.Position, new PointsClose(0.01f));
            Assert.Equal(0, Darts.freccetta.Angles.X, 1);

            // A throw while one flies is ignored; the next throw takes the stuck dart back first.
            sounds.Clear();
            game.ThrowDart(5.5f, 2.5f);
            Assert.Equal([Darts.lancio!, Darts.conficcato!], sounds);
            Assert.True(Darts.freccetta.Position.X > 1 && Darts.freccetta.Position.Y > 3.5f, $"stuck at {Darts.freccetta.Position}");
            game.BackToMenu();
        });

    [Fact]
    public void A_pull_of_five_units_gives_the_full_strength_and_a_release_without_an_aim_shoots_nothing() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.MINIGOLF);
        var golf = Golf;
        Assert.Equal(new Vector3(Minigolf.ScalaRiposo), golf.trigger.Scale);
        game.Press(ToysPlayer.Tee).Step();
        Assert.Equal((true, new Vector3(Minigolf.ScalaMira)), (golf.mirando, golf.trigger.Scale));
        // Six units back is more than the five that give full strength, so the strength and the
        // arrow's length must stop at their maximum.
        var back = golf.spawer.Position - new Vector3(0, 0, 6);
        game.MoveTo(ToysPlayer.OnScreen(back), seconds: 0.3f).Wait(0.1f);
        Assert.Equal((Minigolf.PotenzaMassima, Minigolf.FrecciaLunga), (golf.potenza, golf.freccia.Scale.Z));
        Assert.True(golf.traiettoria.Active);
        // The trajectory points where the ball will go, away from the pull, while the arrow points
        // back along the pull.
        Assert.Equal(Vector3.UnitZ, golf.traiettoria.Forward, new PointsClose(0.01f));
        Assert.Equal(-Vector3.UnitZ, golf.freccia.Forward, new PointsClose(0.01f));
        game.Release().Step();
        Assert.Equal((false, false, new Vector3(Minigolf.ScalaRiposo)), (golf.mirando, golf.freccia.Active, golf.trigger.Scale));
        Assert.True(golf.pallina.Velocity.Z > 40, $"shot at {golf.pallina.Velocity}");

        // A short pull is weak; a press beside the ball area starts nothing, and its release shoots nothing.
        game.Wait(4).Press(ToysPlayer.Tee).Step().MoveTo(ToysPlayer.OnScreen(golf.spawer.Position - new Vector3(0, 0, 0.5f)), 0.2f).Wait(0.1f);
        // The pull of 0.5 units counts double, as 1 on a scale of 0 to 10, and maps to 5 + 3 / 10
        // = 5.3. On that scale five units make 10, the full strength.
        Assert.Equal(PavricFramework.Map(1, 0, 10, 5, 8), golf.potenza, 1);
        // The ball must be at rest before its place is noted, or its own rolling would look like a
        // shot below.
        game.Release().WaitUntil(() => golf.pallina.Velocity.Length() < 0.01f, what: "the ball to stop");
        var resting = golf.pallina.Node.Position;
        game.Press(new Vector2(540, 1650)).Step().MoveTo(new Vector2(540, 1400), 0.2f).Release().Step();
        Assert.False(golf.mirando);
        Assert.True(Vector3.Distance(resting, golf.pallina.Node.Position) < 0.01f, "the ball was not shot");

        // An aim that began on the ball shoots wherever the finger lifts, even past the far end of the enlarged area.
        game.Press(ToysPlayer.Tee).Step().MoveTo(new Vector2(540, 1890), 0.3f).Release().Step();
        Assert.Equal((false, new Vector3(Minigolf.ScalaRiposo)), (golf.mirando, golf.trigger.Scale));
        // This pull goes up the screen, ahead of the ball, so the shot comes back towards negative
        // z.
        Assert.True(golf.pallina.Velocity.Z < -10, $"shot at {golf.pallina.Velocity}");
    });

    [Fact]
    public void A_pull_inside_the_window_reaches_the_full_strength_and_the_first_hole_and_every_hole_is_in_reach() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MINIGOLF);
            var golf = Golf;

            // Straight back from the tee to just above the window's bottom edge.
            game.Press(ToysPlayer.Tee).Step().MoveTo(new Vector2(ToysPlayer.Tee.X, 60), seconds: 0.3f).Wait(0.1f);
            Assert.Equal(Minigolf.PotenzaMassima, golf.potenza);
            game.Release().WaitUntil(() => golf.punti == 1, 6, what: "the ball to drop into the first hole");

            // A full-strength pull towards each other hole lies inside the window, and the hole is sunk.
            for (var hole = 1; hole < golf.posizioniBuche.Length; hole++)
            {
                // Height is taken out before normalizing, so that the five units of the pull lie
                // wholly in the plane of the green. SinkPutt at the end of each round moves the
                // hole on, and the next round has to read its position afresh.
                var away = Vector3.Normalize((golf.buca.Position - golf.spawer.Position) with { Y = 0 });
                var pull = ToysPlayer.OnScreen(golf.spawer.Position - away * 5);
                Assert.True(pull is { X: > 0 and < 1080, Y: > 0 and < 1740 }, $"The pull for hole {hole} ends at {pull}, off the window.");
                game.SinkPutt();
            }
        });

    [Fact]
    public void The_ground_round_the_green_is_the_colour_the_view_is_cleared_to_and_only_its_far_edge_is_drawn() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MINIGOLF);
            var ground = Golf.Node.Parent!.FindDeep("Terra")!.Get<MeshRenderer>();
            var camera = Camera.Main!;
            // The background must match the ground's colour as lit from above, not the bare
            // material colour, or an edge would show where the drawn strip ends.
            Assert.Equal(camera.Lighting.FacingUp(ground.Material.Color), camera.Background);

            // The strip lies beyond the far rail, level, and reaches past both sides of the view.
            var strip = ground.WorldBounds!.Value;
            var rail = Golf.Node.Parent.FindDeep("BordoLontano")!.Get<MeshRenderer>().WorldBounds!.Value;
            Assert.True(strip.Min.Z > rail.Max.Z && strip.Size.Y < 0.01f, $"The ground drawn is {strip}.");
            // Viewport x runs from 0 to 1 across the view, so both the near and the far edge of
            // the strip must pass it on either side.
            foreach (var z in new[] { strip.Min.Z, strip.Max.Z })
                Assert.True(camera.WorldToViewport(strip.Min with { Z = z }).X < 0 && camera.WorldToViewport(strip.Max with { Z = z }).X > 1, $"At {z}.");
            game.BackToMenu();
        });

    [Fact]
    public void The_ball_at_full_speed_stays_on_the_course_and_a_hole_on_the_last_place_moves_to_the_first() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.MINIGOLF);
        var golf = Golf;
        var ball = golf.pallina;
        foreach (var way in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Each direction starts from the tee with the old motion stopped. The speed of 200 is
            // there to be cut down to VelocitaMassima in the first frame.
            ball.Node.Position = golf.spawer.Position;
            ball.Stop();
            ball.Velocity = way * 200;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                Assert.True(ball.Velocity.Length() <= Minigolf.VelocitaMassima + 0.01f, $"{ball.Velocity.Length()}");
                Assert.InRange(ball.Node.Position.X, -4.2f, 4.2f);
                Assert.InRange(ball.Node.Position.Z, -6.2f, 8.6f);
            }
        }

        // The full-speed shots may have holed already; the hole goes on from wherever it is, and back to the first place after the last.
        var scored = new List<AudioClip>();
        Audio.Played.Add(scored.Add);
        var (points, places) = (golf.punti, golf.posizioniBuche.Length);
        for (var hole = 0; hole < places; hole++)
        {
            // Worked out before the ball drops, because holing moves indiceBuca on; the remainder
            // turns the last index into 0. One round per place makes the wrap happen once,
            // whichever place the loop begins at.
            var next = (golf.indiceBuca + 1) % places;
            // The ball is set over the hole at the height of the tee and left to fall in by
            // itself.
            ball.Node.Position = golf.buca.Position with { Y = golf.spawer.Position.Y };
            game.Step(4);
            Assert.Equal((points + hole + 1, next), (golf.punti, golf.indiceBuca));
            Assert.Equal(golf.spawer.Position, ball.Node.Position, new PointsClose(0.01f));
            Assert.Equal(golf.posizioniBuche[next].Position, golf.buca.Position);
        }

        Assert.Equal(places, scored.Count(clip => clip == golf.applauso));
        Assert.Equal(golf.punti.ToString(System.Globalization.CultureInfo.InvariantCulture), golf.scrittaPunti.Text);
        game.SinkPutt().BackToMenu();
    });

    /// <summary>
    /// Compares points by distance, and float triples by turning them into vectors first. Being
    /// close does not carry over: with 0.001 allowed, 0 matches 0.0008 and that matches 0.0016, but
    /// 0 does not match 0.0016. No hash by position could agree with that, so the hash is the same
    /// for all points.
    /// </summary>
    private sealed class PointsClose(float within) : IEqualityComparer<Vector3>, IEqualityComparer<(float, float, float)>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;
        public int GetHashCode(Vector3 point) => 0;
        public bool Equals((float, float, float) a, (float, float, float) b) => Equals(new Vector3(a.Item1, a.Item2, a.Item3), new Vector3(b.Item1, b.Item2, b.Item3));
        public int GetHashCode((float, float, float) point) => 0;
    }
}
