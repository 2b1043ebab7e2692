namespace Pastime.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots over it. Volume, pitch and mute act on all of them while they play.
/// It falls silent when switched off or destroyed, and plays nothing while it is off.
/// </summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private readonly List<Voice> voices = [];
    private Voice? main;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    } = clip;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up, and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Heard from where its node is: full within <see cref="NearDistance"/> of the listener, then falling off.</summary>
    public bool Spatial { get; set; }

    /// <summary>Within this the sound is heard whole; beyond it the volume falls as near distance over distance.</summary>
    public float NearDistance { get; set; } = 1;

    /// <summary>Beyond this the sound falls no further.</summary>
    public float FarDistance { get; set; } = 500;

    /// <summary>Plays the clip whenever the source is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>The clip or a one-shot is under way, even if muted.</summary>
    public bool IsPlaying => voices.Count > (IsPaused && main is not null ? 1 : 0);

    /// <summary>The seconds of its clip that have been played; 0 when stopped.</summary>
    public float Position => main?.Time ?? 0;

    // Not IsRunning: a neighbour's creation hook may ask before this source's own turn has come.
    private bool CanPlay => Enabled && !IsDestroyed && Node is { IsActive: true };

    /// <summary>How loud the source is at the listener, from 1 near it down to near over far distance.</summary>
    public float Rolloff
    {
        get
        {
            if (!Spatial)
                return 1;
            var near = MathF.Max(NearDistance, 1e-4f);
            var distance = Vector3.Distance(Node.Position, AudioListener.Position);
            return near / Math.Clamp(distance, near, MathF.Max(FarDistance, near));
        }
    }

    /// <summary>A source that plays a loop for as long as it is switched on.</summary>
    public static AudioSource Looping(AudioClip clip, float volume = 1) =>
        new(clip) { Loop = true, PlayOnEnable = true, Volume = volume };

    /// <summary>Plays the clip from its start, or from so many seconds in.</summary>
    public void Play(float from = 0)
    {
        StopClip();
        IsPaused = false;
        if (Clip is not null && CanPlay)
            Start(main = new Voice(Clip) { From = Math.Max(0, from) });
    }

    /// <summary>Makes a clip this source's own and plays it.</summary>
    public void Play(AudioClip? next)
    {
        Clip = next;
        Play();
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? shot, float volume = 1, float pitch = 1)
    {
        if (shot is not null && CanPlay)
            Start(new Voice(shot) { Share = (volume, pitch) });
    }

    /// <summary>Holds the clip where it is; one-shots play on.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        voices.ForEach(static voice => voice.Stopped = true);
        voices.Clear();
        (main, IsPaused) = (null, false);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && main is null)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            Shape(voice);
            if (!voice.Paused)
                voice.Time += Time.RealDelta * Math.Max(0, voice.Pitch);
            if (voice.Loop)
                voice.Time = Maths.Repeat(voice.Time, voice.Clip.Length);
            else if (voice.Time >= voice.Clip.Length)
                Release(voice);
        }
    }

    private void Start(Voice voice)
    {
        Shape(voice);
        voices.Add(voice);
        Audio.Start(voice);
    }

    private void Shape(Voice voice)
    {
        voice.Gain = Mute ? 0 : Volume * voice.Share.Volume * Rolloff;
        voice.Pitch = Pitch * voice.Share.Pitch;
        voice.Loop = Loop && voice == main;
        voice.Paused = IsPaused && voice == main;
    }

    private void StopClip()
    {
        if (main is null)
            return;
        main.Stopped = true;
        Release(main);
    }

    /// <summary>The speaker runs a little behind the game's clock, so a voice that has run out is left to finish there.</summary>
    private void Release(Voice voice)
    {
        voices.Remove(voice);
        if (voice == main)
            main = null;
    }
}
