/*
 * Renders clips to samples and measures them, so that loudness, seams and pitch can be checked as
 * numbers. Reflection gathers the sounds and tunes, which puts new ones under test by themselves.
 */
namespace Pastime.Theme.Tests;

public sealed class SoundTests
{
    private static readonly AudioClip Rumble = Synth.Noise(1.5f).LowPass(380).Tremolo(9, 0.35f).Loop(0.55f);

    [Fact]
    public void Every_sound_is_audible_unclipped_and_begins_and_ends_without_a_click() =>
        Assert.All(typeof(Sounds).GetFields().Select(field => (AudioClip)field.GetValue(null)!), clip =>
        {
            var samples = clip.Render();
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.81f);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002f);
        });

    [Fact]
    public void Every_loop_joins_without_a_jump_or_a_gap() =>
        Assert.All(typeof(Music).GetProperties().Select(tune => (AudioClip)tune.GetValue(null)!).Append(Rumble), clip =>
        {
            var samples = clip.Render();
            // The seam may be at most half as large again as the largest step between neighbours
            // among the last 301 samples, so a rough clip is allowed more than a smooth one.
            var nearbyStep = Enumerable.Range(1, 300).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, nearbyStep * 1.5f);
            Assert.InRange(samples[^400..].Max(Math.Abs), 0.003f, 0.81f);
        });

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("Bb3", 233)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var samples = Synth.Triangle(note, 1).Clip().Render();
        // Each period rises through zero once, so the rises in one second give the frequency.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( <= 0, > 0)), hertz - 1, hertz + 1);
    }

    /// <summary>
    /// Four chords stand against three bars of melody.
    /// </summary>
    [Fact]
    public void A_melody_that_is_a_bar_short_is_refused() =>
        Assert.Throws<FormatException>(() => new Tune(100, "C F G C").Melody(Synth.Bell, "C5 | F5 | G5"));
}
