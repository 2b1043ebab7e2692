/*
 * Plays the squeeze toys with simulated fingers: the stretch ball, the stress ball, the gummies
 * and the puffer on its string. Each test opens one toy from the main scene, presses and drags at
 * screen points worked out from world positions, lets game time pass, and then reads the toy
 * component's own fields. The gestures within a test build on one another, so moving a wait or a
 * release changes the state that later asserts see. Sounds are observed by adding a listener to
 * the played-clip event before the gesture that should make them.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Toys.Squeeze;

namespace Pastime.Relief.Toys.Tests;

public sealed class SqueezeBallPlayTests
{
    /// <summary>
    /// Searches the scene on each access, so it is only usable once the toy has been opened.
    /// </summary>
    private static StretchBall Stretch => Scenes.FindComponent<StretchBall>()!;

    /// <summary>
    /// Gestures are written in world units on the plane z = 0 and turned into screen points here,
    /// so the expected stretches can be worked out from the same numbers.
    /// </summary>
    private static Vector2 At(float x, float y) => ToysPlayer.OnScreen(new Vector3(x, y, 0));

    [Fact]
    public void A_short_pull_lets_go_without_a_throw_and_a_long_one_shoots_the_ball_which_is_fetched_home() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.STRETCHBALL);
        game.Press(At(0, 0)).MoveTo(At(0, -0.7f), seconds: 0.2f).Step();
        // With one finger the stretch is the pull divided by 1.6: 0.7 / 1.6 = 0.4375, which sets
        // the first mesh weight to about 17.5.
        Assert.Equal(0.7f / 1.6f, Stretch.allungamento, 0.02f);
        Assert.Equal(Stretch.allungamento * 40, Stretch.meshPalla[0], 0.5f);
        game.Release().Step(2);
        Assert.False(Stretch.isFliyng);
        Assert.Equal(Vector3.Zero, Stretch.pallaContainer.Node.Position);

        // Pulled 1.6 below the centre: a stretch of 1, so 30 a second, held to 20, straight up.
        game.Press(At(0, 0)).MoveTo(At(0, -1.6f), seconds: 0.2f).Step();
        Assert.Equal(1, Stretch.allungamento, 0.02f);
        Assert.Same(Stretch.textureSpaventata, Stretch.materiale.GetTexture(StretchBall.FaceTexture));
        game.Release().Step();
        Assert.True(Stretch.isFliyng);
        // The upward speed alone nearly equals the whole speed checked next, so the throw has
        // hardly any sideways part.
        Assert.True(Stretch.pallaContainer.Velocity.Y > 19.9f, $"{Stretch.pallaContainer.Velocity}");
        Assert.Equal(Stretch.maxVelocita, Stretch.pallaContainer.Velocity.Length(), 0.1f);

        // Touches are ignored in flight; once it runs out, the ball far from home is brought back to the origin, asleep.
        game.Tap(ToysPlayer.OnScreen(Stretch.pallaContainer.Node));
        Assert.False(Stretch.toccoOn_0);
        // The extra 1.5 seconds leave time for the ball to get home after the return timer has run
        // out.
        game.Wait(Stretch.maxTimerRitorno + 1.5f);
        Assert.False(Stretch.isFliyng);
        Assert.True(Stretch.pallaContainer.Node.Position.Length() < Stretch.distanzaRitorno);
        Assert.Same(Stretch.textureDorme, Stretch.materiale.GetTexture(StretchBall.FaceTexture));
    });

    [Fact]
    public void Two_fingers_stretch_the_ball_between_them_and_lifting_the_second_throws_it() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.STRETCHBALL);
        game.Press(At(0, -0.3f)).Step().FingerDown(1, At(0, 0.3f)).Step();
        Assert.Equal((true, true), (Stretch.toccoOn_0, Stretch.toccoOn_1));
        // The fingers end 2 apart with their midpoint at (0.8, 0). The wait lets the ball catch up
        // with that midpoint before its place is checked.
        game.FingersMove([(0, At(0.8f, -1)), (1, At(0.8f, 1))], seconds: 0.3f).Wait(0.5f);
        // Between two fingers the stretch is their distance itself, 2, and not 2 / 1.6 = 1.25 as
        // the one-finger scale would give.
        Assert.Equal(2, Stretch.allungamento, 0.03f);
        Assert.Equal(24, Stretch.meshPalla[1], 0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.8f, 0, 0), Stretch.pallaContainer.Node.Position), 0.02f);

        // Finger 0 is still down here, yet both touch flags must clear, because lifting either end
        // of the stretch ends the whole hold.
        game.FingerUp(1).Step();
        Assert.Equal((true, false, false), (Stretch.isFliyng, Stretch.toccoOn_0, Stretch.toccoOn_1));
        game.Release().Step();
    });

    [Fact]
    public void A_thrown_ball_that_comes_to_rest_near_home_lands_and_can_be_pulled_again() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.STRETCHBALL);
        // With the return distance at 100 the ball counts as near home wherever it stops, so it
        // must land where it lies instead of being fetched.
        Stretch.distanzaRitorno = 100;
        game.Press(At(0, 0)).MoveTo(At(0, -1.2f), seconds: 0.2f).Release().Step();
        Assert.True(Stretch.isFliyng);
        game.Wait(Stretch.maxTimerRitorno + 4);
        Assert.False(Stretch.isFliyng);
        game.Press(ToysPlayer.OnScreen(Stretch.pallaContainer.Node)).Step();
        Assert.True(Stretch.toccoOn_0);
        game.Release().Step();
    });

    [Fact]
    public void A_held_finger_dents_the_stress_ball_which_springs_back_after_the_lift() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.STRESSBALL);
        var ball = Scenes.FindComponent<MeshDeformer>()!;
        var toy = Scenes.FindComponent<StressBall>()!;
        Assert.Contains(toy.materiale.Color, toy.colori);
        var squishes = 0;
        Audio.Played.Add(_ => squishes++);
        // The dent is the farthest that any vertex has moved from its rest place; vertices are
        // paired by index, so a value near 0 means the whole shape has recovered.
        float Dent() => ball.displacedVertices.Zip(ball.originalVertices).Max(pair => Vector3.Distance(pair.First, pair.Second));

        game.Press(ToysPlayer.OnScreen(ball.Node) + new Vector2(60, 40)).Wait(0.6f);
        var held = Dent();
        Assert.InRange(held, 0.2f, 1);
        game.Wait(0.6f);
        // The dent must have levelled off: a further 0.6 seconds of holding may change it by a
        // fifth at most, so 0.5 may become 0.4 to 0.6.
        Assert.InRange(Dent(), held * 0.8f, held * 1.2f);
        game.Release().Wait(2);
        Assert.True(Dent() < 0.02f);
        // The counter takes in every clip played, so press, hold, release and spring back together
        // make a single sound.
        Assert.Equal(1, squishes);
    });

    [Fact]
    public void Gummies_get_colours_of_their_own_bounce_louder_the_harder_they_hit_and_rest_in_silence() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.GOMMOSE).Wait(4);
        var gummies = Scenes.AllComponents<PallaGommosa>().ToList();
        // Materials are compared by identity: two gummies may share a colour but not a material,
        // or tinting one would tint the other.
        Assert.Equal(gummies.Count, gummies.Select(gummy => gummy.material).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.All(gummies, gummy => Assert.Contains(gummy.material!.Color, gummy.colori));
        var bounces = new List<float>();
        Audio.Played.Add(clip =>
        {
            // The volume is read from channel 0 while the clip is being announced, so it has to be
            // set before the bounce is played.
            if (gummies[0].suoni.Contains(clip))
                bounces.Add(GestoreSuoni.Instance.canali[0].Volume);
        });
        game.Wait(1);
        Assert.Empty(bounces);

        // Lifted high and dropped, a gummy lands hard and loud; every knock heard was harder than the threshold, at a fifth of its speed.
        var gummy = gummies.MaxBy(gummy => gummy.Node.Position.Y)!;
        game.Press(ToysPlayer.OnScreen(gummy.Node)).MoveTo(new Vector2(540, 1500), seconds: 0.4f).Wait(0.4f).Release().Wait(2.5f);
        Assert.NotEmpty(bounces);
        // At a fifth of the speed, a volume above 0.5 means a hit faster than 2.5.
        Assert.True(bounces.Max() > 0.5f, string.Join(", ", bounces));
        Assert.All(bounces, volume => Assert.True(volume > gummy.sogliaRumore / 5));
    });

    [Fact]
    public void The_string_runs_from_the_ring_to_the_puffer_which_swings_after_the_ring_and_springs_back_when_pulled() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PUFFER).Wait(1);
            var puffer = Scenes.FindComponent<PufferBall>()!;
            var (ring, ball) = (puffer.startPoint, puffer.endPoint);
            // The comparison is exact, so the line has to be given both positions after the two
            // bodies have moved in that frame.
            void StringFollows() => Assert.Equal([ring.Position, ball.Position], puffer.linea.Points);

            StringFollows();
            var hanging = ball.Position;
            game.Press(ToysPlayer.OnScreen(ring)).MoveTo(new Vector2(950, 1300), seconds: 0.3f).Step();
            StringFollows();
            game.Wait(0.3f);
            Assert.True(ring.Position.X > 3, $"{ring.Position}");
            // Only the ring was dragged, so any sideways movement of the ball came through the
            // string.
            Assert.True(ball.Position.X > hanging.X + 1, $"{ball.Position}");
            game.Release().Wait(3);

            // Pulled far from the ring and let go, the elastic brings it back to hang below the ring.
            game.Press(ToysPlayer.OnScreen(ball)).MoveTo(new Vector2(100, 300), seconds: 0.3f).Wait(0.3f);
            // Measured while the finger still holds the ball, as the length that the elastic must
            // then shorten by more than 1 unit.
            var stretched = Vector2.Distance(ring.Position.XY(), ball.Position.XY());
            game.Release().Wait(4);
            StringFollows();
            Assert.True(Vector2.Distance(ring.Position.XY(), ball.Position.XY()) < stretched - 1, $"{stretched} {ring.Position} {ball.Position}");
            Assert.True(ball.Position.Y < ring.Position.Y);
        });
}
