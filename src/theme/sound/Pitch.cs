namespace Pastime.Theme;

/// <summary>A frequency, written in hertz (<c>440</c>) or as a note (<c>"A4"</c>, <c>"F#5"</c>, <c>"Bb3"</c>).</summary>
public readonly record struct Pitch(float Hertz)
{
    private const string Letters = "C D EF G A B";
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static implicit operator Pitch(float hertz) => new(hertz);

    public static implicit operator Pitch(string note) =>
        note.Length >= 2 && char.IsAsciiDigit(note[^1]) && ReadName(note, out var semitone) == note.Length - 1
            ? InOctave(semitone, note[^1] - '0')
            : throw new FormatException($"\"{note}\" is not a note.");

    public static Pitch operator *(Pitch pitch, float ratio) => new(pitch.Hertz * ratio);

    /// <summary>The playback pitch that lifts a sound by some steps of the pentatonic scale: for combos that climb in tune.</summary>
    public static float Step(int steps)
    {
        var octaves = (int)MathF.Floor(steps / (float)Pentatonic.Length);
        return MathF.Pow(2, octaves + Pentatonic[steps - octaves * Pentatonic.Length] / 12f);
    }

    /// <summary>The note so many semitones above the C of an octave.</summary>
    internal static Pitch InOctave(int semitone, int octave) => 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);

    /// <summary>Reads a leading letter with its sharp or flat as semitones above C. Returns how many characters that took.</summary>
    internal static int ReadName(string text, out int semitone)
    {
        semitone = Letters.IndexOf(text[0]);
        if (semitone < 0)
        {
            throw new FormatException($"\"{text}\" does not begin with a note's letter.");
        }
        var shift = text.Length == 1 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        semitone += shift;
        return shift == 0 ? 1 : 2;
    }
}
