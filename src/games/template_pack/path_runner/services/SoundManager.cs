/*
 * Plays the runner's sound effects and music through one audio source and keeps the mute and music
 * switches in Prefs. PlaySound counts a copy in on its Sound and a Release routine counts it out,
 * which limits how many overlap. Music moves between Playing, Paused and Stopped, and PauseMusic
 * and ResumeMusic act only from the state they expect. OnStart puts the stored mute on the source.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>A clip and how many copies of it play now.</summary>
public sealed class Sound(AudioClip clip)
{
    public AudioClip clip { get; } = clip;
    public int simultaneousPlayCount { get; set; }
}

public enum PlayingState
{
    Playing,
    Paused,
    Stopped,
}

/// <summary>The runner's sounds and music, with a mute switch of its own that the hall's switch also silences.</summary>
public sealed class SoundManager : KeptSingleton<SoundManager>
{
    public const string MUTE_PREF_KEY = "MutePreference";
    public const int MUTED = 1;
    public const int UN_MUTED = 0;
    public const string MUSIC_PREF_KEY = "MusicPreference";
    public const int MUSIC_ON = 1;
    public const int MUSIC_OFF = 0;

    /// <summary>Part of a clip after which another copy may start.</summary>
    private const float BusyShare = 0.7f;

    public static event Action<bool>? MuteStatusChanged;
    public static event Action<bool>? MusicStatusChanged;

    public required int maxSimultaneousSounds { get; init; }
    public required Sound button { get; init; }
    public required Sound coin { get; init; }
    public required Sound hitGround { get; init; }
    public required Sound hitCenterPoint { get; init; }
    public required Sound fallDown { get; init; }
    public required Sound explode { get; init; }
    public required Sound rewarded { get; init; }
    public required Sound unlock { get; init; }
    public required Sound tick { get; init; }

    public PlayingState musicState { get; private set; } = PlayingState.Stopped;

    /// <summary>
    /// Found or added on first use, then kept in the backing field. Effects and music share it, so
    /// SetMute acts on both.
    /// </summary>
    private AudioSource audioSource => field ??= Node.Find<AudioSource>() ?? Node.Add(new AudioSource());

    public void PlaySound(Sound sound, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        // A sound at its limit is dropped, not queued.
        if (sound.simultaneousPlayCount >= maxSimultaneousSounds)
            return;
        sound.simultaneousPlayCount++;
        // The count already includes this copy, so it is at least 1 and never divides by zero. At
        // full scale the first copy plays at 1, the second at a half, the third at a third; copies
        // already playing keep their volume.
        var volume = autoScaleVolume ? maxVolumeScale / sound.simultaneousPlayCount : maxVolumeScale;
        if (HallSound.IsOn)
            audioSource.PlayOneShot(sound.clip, volume);
        // Runs even when the hall's switch keeps the clip silent, because the count went up either
        // way and must come down again.
        StartRoutine(Release(sound));
    }

    public bool IsMuted() => Prefs.GetInt(MUTE_PREF_KEY, UN_MUTED) == MUTED;

    public void SetMute(bool isMuted) => audioSource.Mute = isMuted;

    public void ToggleMute()
    {
        var muted = !IsMuted();
        Prefs.SetInt(MUTE_PREF_KEY, muted ? MUTED : UN_MUTED);
        MuteStatusChanged?.Invoke(muted);
        SetMute(muted);
    }

    public bool IsMusicOff() => Prefs.GetInt(MUSIC_PREF_KEY, MUSIC_ON) == MUSIC_OFF;

    public void PlayMusic(Sound music, bool loop = true)
    {
        // With music switched off the state stays as it was, so a later ToggleMusic has nothing
        // new to resume.
        if (IsMusicOff())
            return;
        audioSource.Loop = loop;
        audioSource.Play(music.clip);
        musicState = PlayingState.Playing;
    }

    public void PauseMusic()
    {
        if (musicState != PlayingState.Playing)
            return;
        audioSource.Pause();
        musicState = PlayingState.Paused;
    }

    public void ResumeMusic()
    {
        if (musicState != PlayingState.Paused)
            return;
        audioSource.Resume();
        musicState = PlayingState.Playing;
    }

    public void StopMusic()
    {
        audioSource.Stop();
        musicState = PlayingState.Stopped;
    }

    public void ToggleMusic()
    {
        // Switching on only resumes music that was paused; after StopMusic, or before any
        // PlayMusic, it stores the choice and starts nothing.
        if (IsMusicOff())
        {
            Prefs.SetInt(MUSIC_PREF_KEY, MUSIC_ON);
            ResumeMusic();
            MusicStatusChanged?.Invoke(true);
        }
        else
        {
            Prefs.SetInt(MUSIC_PREF_KEY, MUSIC_OFF);
            PauseMusic();
            MusicStatusChanged?.Invoke(false);
        }
    }

    protected override void OnStart() => SetMute(IsMuted());

    private static IEnumerator<Wait> Release(Sound sound)
    {
        // A clip of 2 seconds gives its place back after 1.4, so a new copy may overlap the tail
        // of the old one.
        yield return Wait.Seconds(sound.clip.Length * BusyShare);
        sound.simultaneousPlayCount--;
    }
}
