/*
 * Plays the pinball table through touches, through a ball put where a case needs it, and through
 * waiting for the ball to drain. Sounds serve as the event log: handlers added to Audio.Played
 * count flips and launches, and catch the score at the moment the ball is lost. Handlers go in
 * after the toy is opened, because they compare clips with those of the table in the scene.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Table;

namespace Pastime.Relief.Toys.Tests;

public sealed class PinballPlayTests
{
    private static Pinball Table => Scenes.FindComponent<Pinball>()!;

    [Fact]
    public void Each_half_of_the_screen_works_its_flipper_and_the_middle_counts_as_left() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.PINBALL);
        var flips = 0;
        Audio.Played.Add(clip => flips += clip == Table.suonoBraccio ? 1 : 0);
        game.Press(new Vector2(540, 900)).Step();
        Assert.Equal((true, false), (Table.toccoSx, Table.toccoDx));
        Assert.Equal(Table.potenzaAlzata, Table.braccioSx.Motor!.Value.Speed);
        Assert.Equal(-Table.potenzaRitorno, Table.braccioDx.Motor!.Value.Speed);
        game.Wait(0.2f);
        Assert.True(Table.braccioSx.Angle > 20, "the left flipper is up");
        game.Release().Step();
        // One press and one release have played the arm's sound twice, once for the way up and
        // once for the way down.
        Assert.Equal((false, 2), (Table.toccoSx, flips));

        // Two fingers on the right half: lifting one lowers the flipper though the other still touches.
        game.FingerDown(1, new Vector2(800, 600)).FingerDown(2, new Vector2(950, 700)).Step();
        Assert.True(Table.toccoDx);
        game.FingerUp(1).Step();
        Assert.False(Table.toccoDx);
        Assert.Equal(-Table.potenzaRitorno, Table.braccioDx.Motor!.Value.Speed);
        game.LiftFingers().Step();
    });

    [Fact]
    public void A_drained_ball_costs_ten_points_at_most_down_to_nothing_and_is_launched_again_straight_up() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PINBALL);
            var launches = 0;
            // Stays at -1 until the loss is heard; a launch without that sound would then expect a
            // score of 0.
            var scored = -1;
            Audio.Played.Add(clip =>
            {
                // The score is read while the sound is being played, which is before the ten
                // points go. A score of 25 must end at 15, and one of 7 at 0.
                if (clip == Table.suonoMorte)
                    scored = Table.punteggio;
                launches += clip == Table.suonoLancio ? 1 : 0;
            });
            game.WaitUntil(() => launches > 0, 60, what: "the ball to drain");
            Assert.Equal(Math.Max(0, scored - 10), Table.punteggio);
            var speed = Table.pallinaRigid.Velocity;
            // The sideways speed is 1 to the left or to the right, hence the inner Abs, and the
            // outer one measures how far it is from 1.
            Assert.True(MathF.Abs(MathF.Abs(speed.X) - 1) < 0.01f && speed.Y is >= 24.5f and <= 30, $"launched at {speed}");
            Assert.True(Table.pallina.Position.Y > Table.lineaMorte);
        });

    /// <summary>Where the rim meets a flipper's pin, and a little way up the rim from there.</summary>
    [Theory]
    [InlineData(-2.42f, -6.9f)]
    [InlineData(2.42f, -6.9f)]
    [InlineData(2.75f, -6.68f)]
    public void A_ball_at_the_foot_of_the_rim_runs_on_down_the_flipper_at_rest_and_drains(float x, float y) =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PINBALL);
            var launches = 0;
            Audio.Played.Add(clip => launches += clip == Table.suonoLancio ? 1 : 0);
            Table.pallina.Position = new Vector3(x, y, 0);
            // With no speed of its own the ball moves only as the table makes it, so one that
            // settles in the corner runs into the four second limit.
            Table.pallinaRigid.Velocity = Vector2.Zero;
            game.WaitUntil(() => launches > 0, 4, what: "the ball to run off the flipper and drain");
        });

    [Fact]
    public void The_target_scores_ten_and_never_stays_on_its_spot_and_a_tilt_shakes_only_the_view() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.PINBALL);
        var seen = new List<int> { Table.indiceObiettivo };
        var heard = new List<AudioClip>();
        Audio.Played.Add(heard.Add);
        for (var hit = 0; hit < 6; hit++)
        {
            // Takes the ball off the target first, so that the score read next is the one before
            // this hit.
            Table.pallina.Position = new Vector3(0, -5, 0);
            game.Step();
            var score = Table.punteggio;
            Table.pallina.Position = Table.obiettivo.Position;
            game.Step(2);
            // At least ten, not exactly ten, since the ball may touch something else that scores
            // within the two steps.
            Assert.True(Table.punteggio >= score + Pinball.PuntiObiettivo);
            Assert.NotEqual(seen[^1], Table.indiceObiettivo);
            seen.Add(Table.indiceObiettivo);
        }

        // A target scores as everything else does, with the score's ding over its own sound.
        Assert.Contains(Table.suonoObiettivo, heard);
        Assert.Contains(Table.suonoBumper, heard);

        var rest = Table.posTelecameraIniziale;
        game.Shake(0.05f).Step();
        Assert.NotEqual(rest, Table.telecamera.Position);
        // The shake lasts a number of frames, not seconds; two more steps let the view come back
        // to its exact place.
        game.Step(Table.frameShake + 2);
        Assert.Equal(rest, Table.telecamera.Position);
    });
}
