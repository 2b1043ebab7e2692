using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Sound;
using Sky = Pastime.Theme.Sky;
using Stage = Pastime.Theme.Stage;

namespace Pastime.Relief.Toys.Tests;

public sealed class SoundToyPlayTests
{
    [Fact]
    public void Each_finger_is_a_voice_with_its_column_note_and_a_voice_whose_finger_lifts_fades_while_the_others_play() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SYNTH);
            var synth = game.Find<Synth>();

            // At the very bottom a finger still sounds, softly, and its bar stands.
            game.FingerDown(0, ToysPlayer.SynthColumn(2, 0) with { Y = 1 }).Wait(1);
            Assert.Equal(0.05f, synth.volume[0], 2);
            Assert.InRange(synth.rettangoli[2].altezza, 60, 100);
            Assert.Equal(1, synth.speaker[0].Pitch, 3);

            // A second finger in the same column plays the same note on the next voice.
            game.FingerDown(1, ToysPlayer.SynthColumn(2, 0.8f)).Wait(0.5f);
            Assert.Equal(synth.speaker[0].Pitch, synth.speaker[1].Pitch);
            Assert.True(synth.volume[1] > 0.7f);

            // Lifted, its voice fades although the first finger plays on.
            game.FingerUp(1).Wait(1);
            Assert.True(synth.volume[1] <= 0 && synth.speaker[1].Volume == 0);
            Assert.Equal(0.05f, synth.volume[0], 2);

            // Ten fingers for nine voices: the last finger has none, and the right-hand column plays the highest scale note.
            game.LiftFingers().Step();
            for (var finger = 0; finger < Input.MostFingers; finger++)
                game.FingerDown(finger, ToysPlayer.SynthColumn(finger % Synth.Colonne, 0.5f));
            game.Wait(0.5f);
            Assert.All(synth.volume, volume => Assert.True(volume > 0.4f));
            Assert.Equal(MathF.Pow(2, 8 / 12f), synth.speaker[7].Pitch, 3);
            game.LiftFingers().Wait(1.5f);
            Assert.All(synth.speaker, voice => Assert.Equal(0, voice.Volume));
            Assert.All(synth.rettangoli, bar => Assert.True(bar.altezza <= 0));

            // The synth works on its arrays alone: a held finger's frames allocate nothing.
            game.FingerDown(0, ToysPlayer.SynthColumn(3, 0.5f)).Step(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(60);
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 0, 8);
            game.LiftFingers().Step();
        });

    [Fact]
    public void The_heard_note_follows_the_finger_from_column_to_column_and_a_held_note_runs_round_its_loop_without_a_click() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.Listen("synth.wav").OpenToy(Gioco.SYNTH);
            game.Press(ToysPlayer.SynthColumn(2, 0.9f)).Wait(2.6f);
            var low = game.Heard.Count;
            game.MoveTo(ToysPlayer.SynthColumn(6, 0.9f)).Wait(0.5f);
            var high = game.Heard.Count;
            game.Release().Step();
            var heard = game.Heard.ToArray();

            // The loop is two seconds long, so the first note came round it at least once.
            var held = heard[(low - 100_000)..low];
            Assert.True(held.Max(MathF.Abs) > 0.1f);
            Assert.True(held.Zip(held[1..]).Max(pair => MathF.Abs(pair.Second - pair.First)) < 0.05f);
            var ratio = Period(heard[(low - 8192)..low]) / Period(heard[(high - 8192)..high]);
            Assert.Equal(MathF.Pow(2, 7 / 12f), ratio, 1);
        });

    [Fact]
    public void A_quick_tap_rings_the_bowl_once_and_a_finger_circling_the_rim_makes_it_sing_without_ringing() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SINGINGBOWL);
            var bowl = game.Find<SingingBowl>();

            // The table is the colour the view is cleared to, but for its far cap, which is drawn over the sky: the cap must reach
            // below the highest point at which the table's rim leaves a side of the view, from which down the sky is not drawn.
            var toy = Controller_QLMX.Instance.scenaAttiva!;
            var eye = toy.FindDeep(Stage.CameraName)!;
            var camera = eye.Get<Camera>();
            var rim = eye.Get<Sky>().Ground!.Select(camera.WorldToViewport).ToArray();
            var skyEnds = new[] { 0f, 1f }.Min(side => Enumerable.Range(0, rim.Length)
                .Select(i => (rim[i], rim[(i + 1) % rim.Length]))
                .Where(edge => (edge.Item1.X - side) * (edge.Item2.X - side) < 0)
                .Max(edge => float.Lerp(edge.Item1.Y, edge.Item2.Y, (side - edge.Item1.X) / (edge.Item2.X - edge.Item1.X))));
            var cap = toy.FindDeep("Piano")!.Get<SpriteRenderer>().Bounds;
            Assert.InRange(camera.WorldToViewport(cap.Center with { Z = cap.Min.Z }).Y, 0, skyEnds - 0.02f);

            var rings = 0;
            Audio.Played.Add(clip => rings += clip == bowl.suonoDongClip ? 1 : 0);
            game.StrikeBowl().Wait(0.5f);
            Assert.Equal(1, rings);
            Assert.Equal(0, bowl.volume);

            game.CircleBowl(turns: 1.5f);
            Assert.Equal(1, rings);
            Assert.True(bowl.volume > 0.5f && bowl.suono.Volume > 0.3f);
            Assert.InRange(Maths.DeltaAngle(bowl.pernoMazza.LocalAngles.Y, bowl.angolo - 180), -15, 15);
            game.Wait(4);
            Assert.True(bowl.volume == 0 && bowl.suono.Volume < 0.05f);

            // A finger that went down beside the bowl does not make it sing.
            game.Press(ToysPlayer.OnBowlRim(90, outwards: 1.5f)).Wait(0.4f);
            for (var degrees = 90; degrees < 360; degrees += 6)
                game.MoveTo(ToysPlayer.OnBowlRim(degrees));
            game.Release().Step();
            Assert.Equal((0f, 1), (bowl.volume, rings));

            // A second finger that joins a press on the bowl in the very next frame strikes nothing more: the mallet comes to rest.
            game.FingerDown(0, ToysPlayer.OnBowlRim(0, outwards: -0.3f)).FingerDown(1, new Vector2(540, 300)).Wait(0.5f);
            Assert.Equal(0, Maths.DeltaAngle(bowl.mazza.LocalAngles.X, -20), 1);
            game.LiftFingers().Wait(0.5f);
            Assert.Equal(1, rings);

            // The finger that took the mallet lifts while another is down: that other finger, circling the rim after, does not rub.
            game.Press(ToysPlayer.OnBowlRim(0, outwards: -0.3f)).Wait(0.4f).FingerDown(1, ToysPlayer.OnBowlRim(0)).Step().Release().Step();
            for (var degrees = 6; degrees < 360; degrees += 6)
                game.FingerMove(1, ToysPlayer.OnBowlRim(degrees));
            Assert.Equal(0f, bowl.volume);
            game.FingerUp(1).Step();
        });

    [Fact]
    public void Keys_type_before_the_cursor_return_is_one_character_and_delete_stops_at_the_cursor_or_under_two_fingers() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.TASTIERA);
            var text = game.Find<Tastiera>().scritta;
            Assert.Equal("|", text.Text);
            game.TypeOnKeys("a");
            Assert.Equal("a|", text.Text);
            game.TypeOnKeys("\n");
            Assert.Equal("a\n|", text.Text);
            game.Tap(ToysPlayer.KeyOf(Tastiera.Canc));
            Assert.Equal("a|", text.Text);

            // A key types once in its press movement, and a press cut short by a quick release lets it type again after it.
            game.Press(ToysPlayer.KeyOf("b")).Step().Release().Step().Tap(ToysPlayer.KeyOf("b"));
            Assert.Equal("ab|", text.Text);
            game.Wait(0.2f).Tap(ToysPlayer.KeyOf("b"));
            Assert.Equal("abb|", text.Text);

            game.FingerDown(1, new Vector2(540, 1300)).Tap(ToysPlayer.KeyOf(Tastiera.Canc)).FingerUp(1).Step();
            Assert.Equal("abb|", text.Text);

            // Held, delete goes on until nothing but the cursor is left, and then does nothing.
            game.HoldDelete(1.5f);
            Assert.Equal("|", text.Text);
            game.TypeOnKeys("ok");
            Assert.Equal("ok|", text.Text);

            // Every key follows every finger, so a finger held on the board must not allocate in each key in each frame.
            var key = ToysPlayer.KeyOf("g");
            game.FingerDown(1, key).Step(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.FingerMove(1, key + new Vector2(12, 8), seconds: 0.5f);
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 30, 0, 256);
            game.FingerUp(1).Step();
        });

    /// <summary>The length in samples of the repeating shape of a steady sound: the lag at which it best matches itself.</summary>
    private static float Period(float[] samples)
    {
        const int shortest = 40, longest = 800;
        var (best, bestScore) = (0, float.MinValue);
        for (var lag = shortest; lag < longest; lag++)
        {
            var score = 0f;
            for (var i = 0; i + lag < samples.Length; i++)
                score += samples[i] * samples[i + lag];
            score /= samples.Length - lag;
            if (score > bestScore * 1.02f)
                (best, bestScore) = (lag, score);
        }

        return best;
    }
}
