/*
 * Plays the carrot toy with simulated taps and shakes and reads the live Carota component between
 * steps. The Carrot property looks that component up again at each use, so it works only once
 * OpenToy has put the toy in the scene. One test follows a single cut to the slice, the view and
 * the sound; one cuts a whole carrot and checks the count and the reset; one reads the caption as
 * the count and the language change.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Slice;

namespace Pastime.Relief.Toys.Tests;

public sealed class CarrotPlayTests
{
    private static Carota Carrot => Scenes.FindComponent<Carota>()!;

    [Fact]
    public void Each_tap_frees_one_slice_and_moves_the_view_one_slice_on_and_quick_taps_cut_no_more() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.CAROTA);
        // Read before the first tap, because each cut moves the view and the later check needs the
        // distance from here.
        var start = Carrot.telecamera.Position.Z;
        var pieces = Carrot.scriptCarota.pezziCarota;
        var sounds = new List<AudioClip>();
        Audio.Played.Add(sounds.Add);

        // Two taps in four frames: the second falls inside the cut's tenth of a second.
        game.Press(SliceToysPlayer.Board).Step().Release().Step().Press(SliceToysPlayer.Board).Step().Release().Step();
        // One cut is counted, piece 0 falls freely and piece 1 is still held, so the second tap
        // neither cut nor freed anything.
        Assert.Equal((1, BodyKind.Dynamic, BodyKind.Kinematic), (Carrot.tagli, pieces[0].Kind, pieces[1].Kind));
        Assert.Equal([Carrot.suonoTaglio], sounds);
        // The wait gives the view time to finish moving. A second cut would then show as two
        // thicknesses instead of one.
        game.Wait(0.3f);
        Assert.Equal(start + Carota.Spessore, Carrot.telecamera.Position.Z, 0.001f);

        // A shake tosses the free slice and leaves the rest of the carrot lying still.
        var lying = pieces[1].Node.Position;
        game.Shake(0.3f).Step();
        Assert.Equal(lying, pieces[1].Node.Position);
        Assert.NotEqual(Vector3.Zero, pieces[0].Velocity);
    });

    [Fact]
    public void The_cut_that_leaves_the_stump_counts_a_carrot_and_brings_the_next_back_at_the_start() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.CAROTA);
            // Held here because the property gives a different carrot after the last cut, and the
            // test must see that this one is gone.
            var first = Carrot.carota;
            var start = Carrot.telecamera.Position;
            var counter = Carrot.scrittaPunti;
            game.SliceWholeCarrot();
            Assert.Equal((1, "1", 0, true), (Carrot.punti, counter.Text, Carrot.tagli, Carrot.canSlice));
            Assert.False(first.IsAlive());
            Assert.Equal(start, Carrot.telecamera.Position);
            Assert.Equal(Carrot.posizioneCarotaSeduta, Carrot.carota.Position);
            Assert.All(Carrot.scriptCarota.pezziCarota, piece => Assert.Equal(BodyKind.Kinematic, piece.Kind));
            // A cut on the new carrot shows that it takes taps, not merely that it is displayed.
            game.Tap(SliceToysPlayer.Board);
            Assert.Equal(1, Carrot.tagli);
            game.BackToMenu();
        });

    [Fact]
    public void The_words_under_the_count_are_singular_for_one_carrot_and_plural_for_none_or_many_and_follow_the_language() =>
        Play.From("Relief:Main").Run(game =>
        {
            Localization.Language = Localization.English;
            game.OpenToy(Gioco.CAROTA);
            var caption = Scenes.FindComponent<Carota>()!.telecamera.FindDeep("Unita")!.Get<WorldText>();
            game.Step();
            Assert.Equal("carrots sliced", caption.Text);
            game.SliceWholeCarrot().Step();
            Assert.Equal("carrot sliced", caption.Text);
            game.SliceWholeCarrot().Step();
            Assert.Equal(("2", "carrots sliced"), (Carrot.scrittaPunti.Text, caption.Text));
            Localization.Language = Localization.Chinese;
            game.Step();
            Assert.Equal("根胡萝卜切好了", caption.Text);
        });
}
