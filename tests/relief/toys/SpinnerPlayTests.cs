using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Turn;

namespace Pastime.Relief.Toys.Tests;

public sealed class SpinnerPlayTests
{
    private static Spinner Spinner => Scenes.FindComponent<Spinner>()!;

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 45)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    [InlineData(-1, 1, 315)]
    public void Finger_angles_run_clockwise_from_straight_up(float x, float y, float degrees) =>
        Assert.Equal(degrees, Spinner.Angle360(Vector3.UnitY, new Vector3(x, y, 0), Vector3.UnitX), 0.01f);

    [Fact]
    public void A_flick_spins_it_at_the_top_speed_that_dies_away_and_the_whirr_follows() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.SPINNER).FlickSpinner(clockwise: true);
        var whirr = Spinner.myAudio;
        Assert.False(Spinner.premuto);
        Assert.Equal(Spinner.clampInerzia, Spinner.angoloInerzia, 0.2f);
        Assert.Equal(1, whirr.Volume, 0.01f);
        var before = Spinner.spinner.Angle;
        game.Step();
        Assert.Equal(360 - Spinner.angoloInerzia, Maths.Repeat(Spinner.spinner.Angle - before, 360), 0.5f);

        // It loses coefficenteFrenata degrees a frame each second, so it stands still after clampInerzia / coefficenteFrenata seconds.
        var stops = Spinner.clampInerzia / Spinner.coefficenteFrenata;
        game.Wait(stops * 0.5f);
        Assert.InRange(Spinner.angoloInerzia, Spinner.clampInerzia * 0.4f, Spinner.clampInerzia * 0.6f);
        game.Wait(stops * 0.5f + 0.3f);
        Assert.Equal((0f, 0f), (Spinner.angoloInerzia, whirr.Volume));

        game.FlickSpinner(clockwise: false);
        Assert.Equal(-Spinner.clampInerzia, Spinner.angoloInerzia, 0.2f);
    });

    [Fact]
    public void A_finger_stops_a_slow_spinner_at_once_but_must_rest_on_a_fast_one_and_a_short_rest_is_forgotten() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SPINNER).FlickSpinner();

            // A short rest on the fast spinner, then a finger held far from it: the spinner goes on.
            game.Press(ToysPlayer.SpinnerGrip.Lobe).Step();
            Assert.Equal((true, false), (Spinner.toccato, Spinner.premuto));
            game.Wait(Spinner.sogliaToccato * 0.5f).Release().Step();
            Assert.Equal((false, 0f), (Spinner.toccato, Spinner.timerToccato));
            game.Press(new Vector2(100, 300)).Wait(Spinner.sogliaToccato * 2).Release().Step();
            Assert.True(Spinner.angoloInerzia > 10);

            // The resting finger lifts while another is down: that finger, left alone after, takes nothing either.
            game.Press(ToysPlayer.SpinnerGrip.Lobe).Step().FingerDown(1, new Vector2(100, 300)).Step().Release().Step();
            Assert.Equal((false, 0f), (Spinner.toccato, Spinner.timerToccato));
            game.Wait(Spinner.sogliaToccato * 2);
            Assert.False(Spinner.premuto);
            Assert.True(Spinner.angoloInerzia > 10);
            game.FingerUp(1).Step();

            // A rest long enough takes hold and stops it where it is.
            game.Press(ToysPlayer.SpinnerGrip.Lobe).Wait(Spinner.sogliaToccato + 0.1f);
            var angle = Spinner.spinner.Angle;
            Assert.Equal((true, false, 0f), (Spinner.premuto, Spinner.toccato, Spinner.angoloInerzia));
            game.Step(3);
            Assert.Equal(angle, Spinner.spinner.Angle, 0.01f);
            game.Release().Step();

            // Slow now, so a finger takes it at once.
            Spinner.angoloInerzia = 8;
            game.Press(ToysPlayer.SpinnerGrip.Lobe).Step();
            Assert.Equal((true, 0f), (Spinner.premuto, Spinner.angoloInerzia));
            game.Release().Step();
        });

    [Fact]
    public void The_hold_ends_when_the_finger_that_took_it_lifts_and_no_other_finger_turns_the_spinner() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SPINNER);
            var (lobe, middle) = ToysPlayer.SpinnerGrip;
            var aside = new Vector2(150, 300);
            Vector2 Round(Vector2 from, float degrees) => middle + Maths.Direction((from - middle).Angle() - degrees) * Vector2.Distance(from, middle);

            // The mouse takes the spinner; a second finger comes and goes, and the mouse still turns it.
            game.Press(lobe).Step().FingerDown(1, aside).Step().FingerUp(1).Step();
            var angle = Spinner.spinner.Angle;
            game.MoveTo(Round(lobe, 40), seconds: 0.2f);
            Assert.True(Spinner.premuto);
            Assert.NotEqual(angle, Spinner.spinner.Angle, 1f);

            // The mouse lifts while a held finger is down: the hold ends there, and that finger, alone after, turns nothing.
            game.FingerDown(1, aside).Step().Release().Step();
            Assert.False(Spinner.premuto);
            angle = Spinner.spinner.Angle;
            game.FingerMove(1, Round(lobe, 0), seconds: 0.2f).FingerMove(1, Round(lobe, 90), seconds: 0.3f).FingerUp(1).Step();
            Assert.Equal((false, 0f), (Spinner.premuto, Spinner.angoloInerzia));
            Assert.Equal(angle, Spinner.spinner.Angle, 0.01f);

            // A held finger takes it the same way, and the mouse that comes and lifts while it holds neither ends the hold nor turns it.
            lobe = ToysPlayer.SpinnerGrip.Lobe;
            game.FingerDown(1, lobe).Step().Press(aside).Step().MoveTo(Round(aside, 60), seconds: 0.2f).Release().Step();
            Assert.True(Spinner.premuto);
            angle = Spinner.spinner.Angle;
            game.FingerMove(1, Round(lobe, 50), seconds: 0.2f);
            Assert.NotEqual(angle, Spinner.spinner.Angle, 1f);
            game.FingerUp(1).Step();
            Assert.False(Spinner.premuto);
        });

    [Fact]
    public void A_finger_on_the_hub_of_a_fast_spinner_buzzes_without_stopping_it_and_two_fingers_do_nothing() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SPINNER).FlickSpinner();
            var hub = Scenes.FindComponent<CentroSpinner>()!;
            var buzzes = 0;
            hub.buzzed.Add(() => buzzes++);
            game.Press(ToysPlayer.SpinnerGrip.Middle).Wait(0.5f);
            Assert.InRange(buzzes, 4, 7);
            Assert.Equal((false, false), (Spinner.premuto, Spinner.toccato));
            game.Release().Step();

            Spinner.angoloInerzia = 0;
            var angle = Spinner.spinner.Angle;
            game.FingerDown(1, new Vector2(540, 300)).FlickSpinner().FingerUp(1).Step();
            Assert.Equal((0f, angle), (Spinner.angoloInerzia, Spinner.spinner.Angle));
        });
}
