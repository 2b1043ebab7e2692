namespace Pastime.Theme;

/// <summary>Plays one note for about so many seconds.</summary>
public delegate Recipe Instrument(Pitch pitch, float seconds);

/// <summary>What recipes begin with: plain waves, noise and instruments. All strike softly and die away over their length.</summary>
public static class Synth
{
    /// <summary>Square and saw waves are shrill unless most of their overtones are taken off.</summary>
    private const float OvertonesKept = 5;

    public static Recipe Sine(Pitch pitch, float seconds) => new(new SoundLayer(Waveform.Sine, pitch.Hertz, seconds));

    public static Recipe Triangle(Pitch pitch, float seconds) => new(new SoundLayer(Waveform.Triangle, pitch.Hertz, seconds));

    public static Recipe Square(Pitch pitch, float seconds) =>
        new Recipe(new SoundLayer(Waveform.Square, pitch.Hertz, seconds)).LowPass(pitch.Hertz * OvertonesKept);

    public static Recipe Saw(Pitch pitch, float seconds) =>
        new Recipe(new SoundLayer(Waveform.Saw, pitch.Hertz, seconds)).LowPass(pitch.Hertz * OvertonesKept);

    public static Recipe Noise(float seconds) => new(new SoundLayer(Waveform.Noise, 1, seconds));

    /// <summary>Notes one after another, <paramref name="step"/> seconds apart; a dot is a rest. The last rings twice as long.</summary>
    public static Recipe Notes(Instrument instrument, string notes, float step, float ring = 0.3f)
    {
        var names = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return Recipe.Sum(names.Index()
            .Where(note => note.Item != ".")
            .Select(note => instrument(note.Item, note.Index == names.Length - 1 ? ring * 2 : ring).After(note.Index * step)));
    }

    /// <summary>Notes together.</summary>
    public static Recipe Chord(Instrument instrument, string notes, float seconds) =>
        Recipe.Sum(notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(note => instrument(note, seconds).Gain(0.5f)));

    public static Recipe Bell(Pitch pitch, float seconds) =>
        Struck(pitch, seconds, (2, 0.3f, 0.7f), (3, 0.12f, 0.4f), (5.4f, 0.06f, 0.15f));

    public static Recipe Marimba(Pitch pitch, float seconds) => Struck(pitch, seconds, (4, 0.28f, 0.2f), (9.2f, 0.06f, 0.07f));

    public static Recipe Keys(Pitch pitch, float seconds) =>
        Struck(pitch, seconds, (2, 0.4f, 0.8f), (3, 0.16f, 0.5f), (4, 0.08f, 0.3f));

    public static Recipe Metal(Pitch pitch, float seconds) =>
        Struck(pitch, seconds, (1.51f, 0.6f, 0.8f), (2.76f, 0.5f, 0.6f), (4.1f, 0.3f, 0.3f));

    public static Recipe Wood(Pitch pitch, float seconds) =>
        Struck(pitch, seconds, (2.3f, 0.5f, 0.5f)) + Noise(seconds * 0.25f).BandPass(pitch.Hertz * 3).Gain(0.5f);

    public static Recipe Pluck(Pitch pitch, float seconds) =>
        Triangle(pitch, seconds).Gain(0.8f) + Saw(pitch, seconds * 0.7f).LowPass(pitch.Hertz * 7, to: pitch.Hertz).Gain(0.45f);

    public static Recipe Flute(Pitch pitch, float seconds) =>
        (Sine(pitch, seconds).Gain(0.6f) + Sine(pitch * 2, seconds).Gain(0.12f) + Sine(pitch * 3, seconds).Gain(0.05f))
        .Attack(0.04f).Hold(0.5f).Vibrato(5, 0.004f);

    public static Recipe Horn(Pitch pitch, float seconds) =>
        (Saw(pitch, seconds) + Saw(pitch * 1.004f, seconds).Gain(0.5f)).LowPass(pitch.Hertz * 3).Attack(0.025f).Hold(0.5f).Gain(0.55f);

    public static Recipe Chip(Pitch pitch, float seconds) => Square(pitch, seconds).Hold(0.25f).Gain(0.45f);

    /// <summary>Swells slowly and lingers, so that one chord melts into the next.</summary>
    public static Recipe Pad(Pitch pitch, float seconds) =>
        (Triangle(pitch * 0.998f, seconds * 1.4f) + Triangle(pitch * 1.002f, seconds * 1.4f).Gain(0.6f))
        .Attack(seconds * 0.2f).Hold(0.6f).Gain(0.4f);

    /// <summary>Has enough overtones to be heard on a small speaker.</summary>
    public static Recipe Bass(Pitch pitch, float seconds) =>
        Struck(pitch, seconds, (2, 0.45f, 0.8f), (3, 0.2f, 0.5f)).Attack(0.01f).Hold(0.2f);

    /// <summary>A drum skin: the pitch drops as it dies away.</summary>
    public static Recipe Drum(Pitch pitch, float seconds) =>
        Sine(pitch, seconds).SlideTo(pitch * 0.35f) + Noise(seconds * 0.2f).LowPass(pitch.Hertz * 6).Gain(0.3f);

    /// <summary>A tone with overtones, each at a multiple of its pitch, with its own gain, lasting a part of its length.</summary>
    private static Recipe Struck(Pitch pitch, float seconds, params (float Ratio, float Gain, float Part)[] overtones) =>
        Sine(pitch, seconds) + Recipe.Sum(overtones.Select(over => Sine(pitch * over.Ratio, seconds * over.Part).Gain(over.Gain)));
}
