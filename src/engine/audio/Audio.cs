namespace Pastime.Engine;

/// <summary>What the player hears as a whole. Sound ignores the time scale.</summary>
public static class Audio
{
    private static readonly SceneSetting<float> volume = new(1, () => Mixer?.Volume = Volume);

    /// <summary>Raised for every clip that starts, with or without a speaker.</summary>
    public static Signal<AudioClip> Played { get; } = new();

    /// <summary>The listener's volume, over all sources. It lasts as long as the scene that is current when it is set.</summary>
    public static float Volume
    {
        get => volume.Value;
        set => volume.Value = Maths.Clamp01(value);
    }

    /// <summary>Set by the speaker. Without one no sound is ever synthesised.</summary>
    public static Mixer? Mixer
    {
        get;
        set
        {
            field = value;
            field?.Volume = Volume;
        }
    }

    /// <summary>Plays a clip once, to its end, whatever becomes of the scene.</summary>
    public static void Play(AudioClip clip, float volume = 1, float pitch = 1) =>
        Start(new Voice(clip) { Gain = volume, Pitch = pitch });

    internal static void Start(Voice voice)
    {
        if (voice.Clip.Failure is { } failure)
            Faults.Report(failure, voice.Clip);
        Mixer?.Add(voice);
        Played.Raise(voice.Clip);
    }
}
