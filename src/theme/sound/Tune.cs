using System.Runtime.CompilerServices;

namespace Pastime.Theme;

/// <summary>
/// Composes a loop over a chord for each bar (<c>"C Am F G7"</c>). Each line of music is a pattern: bars parted by <c>|</c>, whose
/// marks share their bar evenly. <c>-</c> holds the note before it, <c>.</c> is a rest. A short pattern repeats to the end.
/// </summary>
/// <param name="swing">How late the off-beat eighths come, as a part of an eighth.</param>
public sealed class Tune(float beatsPerMinute, string chords, int beatsPerBar = 4, float swing = 0)
{
    private const float QuietBehindPlay = 0.42f;

    /// <summary>Notes ring on for this many seconds after their written end.</summary>
    private const float Ring = 0.28f;

    private const float OffBeatGain = 0.85f;

    /// <summary>Reflections that put the instruments in a room: seconds and gain. Uneven, so that they do not ring.</summary>
    private static readonly (float Delay, float Gain)[] Room = [(0.043f, 0.16f), (0.101f, -0.14f), (0.187f, 0.12f), (0.311f, 0.1f)];

    private readonly int[][] harmony = Array.ConvertAll(Marks(chords), ReadChord);
    private readonly float beat = 60 / beatsPerMinute;
    private readonly List<Recipe> notes = [];

    /// <summary>A line of named notes: <c>"E5 - G5 . | C6 - - -"</c>.</summary>
    public Tune Melody(Instrument instrument, string pattern, float gain = 1) =>
        Line(pattern, gain, (mark, _, seconds) => instrument(mark, seconds + Ring));

    /// <summary>A low line that follows the chords, in their degrees 1, 3, 5, 7 and 8: <c>"1 - 5 -"</c>.</summary>
    public Tune Bass(string pattern, float gain = 0.7f) =>
        Line(pattern, gain, (mark, chord, seconds) => Synth.Bass(Pitch.InOctave(Degree(chord, mark), 2), seconds * 1.2f));

    /// <summary>The chords note by note, in their degrees: <c>"1 5 8 5"</c>.</summary>
    public Tune Arpeggio(Instrument instrument, string pattern, float gain = 0.3f, int octave = 3) =>
        Line(pattern, gain, (mark, chord, seconds) => instrument(Pitch.InOctave(Degree(chord, mark), octave), seconds + Ring));

    /// <summary>The whole chord at every <c>x</c>, kept within one octave so that it moves little from bar to bar.</summary>
    public Tune Chords(Instrument instrument, string pattern = "x", float gain = 0.2f) =>
        Line(pattern, gain, (_, chord, seconds) =>
            Recipe.Sum(chord.Select(semitone => instrument(Pitch.InOctave((semitone + 5) % 12 + 7, 3), seconds + Ring))));

    /// <summary><c>k</c> kick, <c>s</c> snare, <c>h</c> hi-hat, <c>w</c> wood block; letters written together sound together.</summary>
    public Tune Drums(string pattern, float gain = 0.5f) => Line(pattern, gain, (mark, _, _) => Recipe.Sum(mark.Select(Drum)));

    /// <summary>The finished loop. Notes that ring past its end sound at its start, so it joins without a seam.</summary>
    public AudioClip Clip(float loudness = 1, [CallerMemberName] string name = "")
    {
        var all = Recipe.Sum(notes);
        return new AudioClip(name, harmony.Length * beatsPerBar * beat, samples =>
        {
            all.MixInto(samples);
            AddRoom(samples);
            Loudness.Even(samples, QuietBehindPlay * loudness);
        });
    }

    private Tune Line(string pattern, float gain, Func<string, int[], float, Recipe> play)
    {
        var bars = Array.ConvertAll(pattern.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), Marks);
        if (harmony.Length % bars.Length != 0)
        {
            throw new FormatException($"A pattern of {bars.Length} bars does not fill {harmony.Length}: {pattern}");
        }
        var steps = (
            from bar in Enumerable.Range(0, harmony.Length)
            let marks = bars[bar % bars.Length]
            from step in marks.Index()
            where step.Item != "-"
            select (Mark: step.Item, Bar: bar, Beat: (bar + (float)step.Index / marks.Length) * beatsPerBar)).ToList();
        for (var i = 0; i < steps.Count; i++)
        {
            var (mark, bar, start) = steps[i];
            if (mark == ".")
            {
                continue;
            }
            var end = i + 1 < steps.Count ? steps[i + 1].Beat : harmony.Length * beatsPerBar;
            var offBeat = MathF.Abs(start % 1 - 0.5f) < 0.01f;
            notes.Add(play(mark, harmony[bar], MathF.Round(end - start, 2) * beat)
                .After((start + (offBeat ? swing / 2 : 0)) * beat)
                .Gain(offBeat ? gain * OffBeatGain : gain));
        }
        return this;
    }

    private static void AddRoom(float[] samples)
    {
        var dry = (float[])samples.Clone();
        foreach (var (delay, gain) in Room)
        {
            var offset = (int)(delay * AudioClip.SampleRate);
            for (var i = 0; i < dry.Length; i++)
            {
                samples[(i + offset) % dry.Length] += dry[i] * gain;
            }
        }
    }

    private static string[] Marks(string text) => text.Split([' ', '\r', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static int[] ReadChord(string name)
    {
        int[] intervals = name[Pitch.ReadName(name, out var root)..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
        return Array.ConvertAll(intervals, interval => root + interval);
    }

    private static int Degree(int[] chord, string mark) => mark switch
    {
        "1" => chord[0],
        "3" => chord[1],
        "5" => chord[2],
        "7" when chord.Length > 3 => chord[3],
        "7" or "8" => chord[0] + 12,
        _ => throw new FormatException($"\"{mark}\" is not a degree of a chord."),
    };

    private static Recipe Drum(char mark) => mark switch
    {
        'k' => Synth.Drum(130, 0.2f).Gain(1.3f),
        's' => Synth.Noise(0.14f).BandPass(2200, sharpness: 0.7f).Gain(0.8f) + Synth.Sine(190, 0.08f).Gain(0.4f),
        'h' => Synth.Noise(0.05f).HighPass(7000).Gain(0.28f),
        'w' => Synth.Wood("G5", 0.06f).Gain(0.35f),
        _ => throw new FormatException($"'{mark}' is not a drum."),
    };
}
