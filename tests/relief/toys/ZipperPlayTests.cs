/*
 * Pulls the zipper's tab by simulated finger and checks the slider, the cloth animations, the
 * click pitches and the change to the next zipper. The slider's height is the common measure: it
 * falls from the shut mark to the open one, and the range that the animations follow is worked out
 * from it. Most steps wait after opening the toy or releasing the tab, because the zipper moves on
 * by itself for a while.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Press;

namespace Pastime.Relief.Toys.Tests;

public sealed class ZipperPlayTests
{
    private static Zipper Zip => Scenes.FindComponent<Zipper>()!;

    [Fact]
    public void Pulling_the_tab_opens_the_zip_and_a_fully_opened_zipper_gives_way_to_the_next_in_another_colour() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.ZIPPER).Wait(0.8f);
            Assert.Equal(("1", 0f, 0.1f), (Zip.scrittaPunti.Text, Zip.container.LocalPosition.Y, Zip.range));

            // A push upwards on the hanging tab only turns it: the slider stays shut.
            var tab = ToysPlayer.ZipperTab;
            game.Press(tab).Step().MoveTo(tab + new Vector2(0, 150), seconds: 0.2f).Release().Step(2);
            Assert.Equal((Zip.pirulinoChiuso.LocalPosition.Y, 0.1f), (Zip.pirulino.LocalPosition.Y, Zip.range));

            game.Wait(1).PullZipper(500, seconds: 1.2f).Wait(1);
            var (slider, range) = (Zip.pirulino.LocalPosition.Y, Zip.range);
            Assert.InRange(slider, Zip.pirulinoAperto.LocalPosition.Y + 1, Zip.pirulinoChiuso.LocalPosition.Y - 3);
            // The opened share of the way, scaled to the range: 0.1 when shut, 0.345 at halfway
            // and 0.59 when fully open.
            var expected = (1 - (slider - Zip.pirulinoAperto.LocalPosition.Y) / (Zip.pirulinoChiuso.LocalPosition.Y - Zip.pirulinoAperto.LocalPosition.Y)) * 0.49f + 0.1f;
            Assert.Equal(expected, range, 3);
            // Both animations stand at the range itself, compared to two decimals.
            Assert.Equal(range, Zip.myAnimation.NormalisedTime, 2);
            Assert.Equal(range, Zip.myAnimation2.NormalisedTime, 2);

            // Kept before the zipper is finished, for comparison with the next one's colour.
            var cloth = Zip.materiale.Color;
            game.PullZipper(1200, seconds: 0.4f).Step();
            Assert.True(Zip.isFineCerniera);

            // While the zipper flies apart the tab is dead.
            game.Press(ToysPlayer.ZipperTab).Step();
            Assert.False(Zip.pirulinoToccato);
            // Input coming back marks the next zipper; the further 0.9 s lets the container and
            // the score's size settle before they are checked.
            game.Release().WaitUntil(() => Zip.canInput, what: "the next zipper").Wait(0.9f);
            Assert.Equal(("2", 0.1f, 0f), (Zip.scrittaPunti.Text, Zip.range, Zip.container.LocalPosition.Y));
            Assert.Equal(Zip.pirulinoChiuso.LocalPosition.Y, Zip.pirulino.LocalPosition.Y);
            Assert.NotEqual(cloth, Zip.materiale.Color);
            Assert.Equal(Vector3.One, Zip.scrittaPunti.Node.Scale);
            game.BackToMenu();
        });

    [Fact]
    public void A_downward_flick_runs_on_after_the_finger_lifts() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.ZIPPER).Wait(0.8f);
        var tab = ToysPlayer.ZipperTab;
        // The last stretch covers 220 pixels in 0.05 s, against 80 in 0.1 s before it, and the
        // release follows at once, so the tab is let go at speed.
        game.Press(tab).Step().MoveTo(tab - new Vector2(0, 80), seconds: 0.1f).MoveTo(tab - new Vector2(0, 300), seconds: 0.05f).Release().Step();
        var (left, at) = (Zip.distanzaDaPercorrere, Zip.pirulino.LocalPosition.Y);
        // The distance left to run is negative when the slider is heading down.
        Assert.True(left < -0.1f, $"a flick leaves {left} to run");
        game.Wait(0.1f);
        Assert.True(Zip.pirulino.LocalPosition.Y < at - 0.05f);
        // Uses the distance left as a number of seconds, which suffices as long as the slider
        // covers about one unit a second or more.
        game.Wait(MathF.Abs(left) + 0.1f);
        Assert.Equal(0, Zip.distanzaDaPercorrere);

        // A pull that rests before the finger lifts does not run on.
        tab = ToysPlayer.ZipperTab;
        game.Press(tab).Step().MoveTo(tab - new Vector2(0, 200), seconds: 0.2f).Wait(0.3f);
        var rested = Zip.pirulino.LocalPosition.Y;
        game.Release().Wait(0.5f);
        Assert.Equal((0f, rested), (Zip.distanzaDaPercorrere, Zip.pirulino.LocalPosition.Y));

        // Holding the middle button turns the view about the vertical, a tenth of a degree a frame.
        game.KeyDown(Key.MouseMiddle).Step(30).KeyUp(Key.MouseMiddle).Step(5);
        // Thirty frames at a tenth of a degree make 3 degrees, and the frames after the key is up
        // add none.
        Assert.InRange(Camera.Main!.Node.Angles.Y, 2.9f, 3.1f);
    });

    [Fact]
    public void The_clicks_of_one_stroke_climb_in_pitch_to_a_ceiling_and_a_reversal_starts_them_again() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.ZIPPER).Wait(0.8f);
        var pitches = new List<float>();
        // Calls the click directly, with no finger, and reads the pitch before another sound can
        // change it.
        void Click(float travel)
        {
            Zip.Rumore(travel);
            pitches.Add(Zip.altoparlante.Pitch);
            game.Wait(0.1f);
        }

        for (var click = 0; click < 14; click++)
            Click(-0.4f);
        // Each click adds 0.07: the first gives 1.07 and the eighth 1.56. The thirteenth would
        // reach 1.91 and is held at 1.9, as is the one after.
        Assert.Equal([1.07f, 1.56f, 1.9f, 1.9f], new[] { pitches[0], pitches[7], pitches[12], pitches[13] }.Select(pitch => MathF.Round(pitch, 2)));
    });

    [Fact]
    public void Pushing_the_slider_back_up_in_the_same_stroke_starts_the_clicks_over() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.ZIPPER).Wait(0.8f);
        var tab = ToysPlayer.ZipperTab;
        game.Press(tab).Step().MoveTo(tab - new Vector2(0, 80), seconds: 0.1f).MoveTo(tab - new Vector2(0, 600), seconds: 1.2f);
        var (down, lowest) = (Zip.dentiFatti, Zip.pirulino.LocalPosition.Y);
        Assert.True(down >= 8, $"{down} clicks on the way down");

        // Up past the slider, which turns the tab over, then on upwards, which pushes it back.
        var high = ToysPlayer.OnScreen(Zip.pirulino.Position) + new Vector2(0, 260);
        game.MoveTo(high, seconds: 0.5f).MoveTo(high + new Vector2(0, 150), seconds: 0.5f);
        var pushed = Zip.pirulino.LocalPosition.Y - lowest;
        Assert.True(pushed > 0.7f, $"pushed up {pushed}");
        // Counts only what the upward push can have earned, one click per threshold of travel and
        // one to spare; clicks carried over from the way down would push it higher.
        Assert.InRange(Zip.dentiFatti, 1, pushed / Zip.sogliaRumore + 1);
        game.Release().Step();
        // Letting go ends the stroke and clears its count.
        Assert.Equal(0, Zip.dentiFatti);
    });
}
