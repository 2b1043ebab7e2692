namespace Pastime.Core.Kit;

/// <summary>Background music that fades the old track out before the next one starts.</summary>
/// <typeparam name="TTrack">The game's tracks; the value 0 is none.</typeparam>
public abstract class MusicBase<TTrack> : Component where TTrack : struct, Enum
{
    private const string SwitchKey = "music_enabled";
    private const float FadeStep = 0.2f;
    private const float FadeStepTime = 0.1f;
    private const float Inaudible = 0.1f;

    public required AudioSource audioSource;

    /// <summary>Indexed by track.</summary>
    public required AudioClip?[] musicClips;

    private TTrack currentType;

    public bool IsEnabled() => CUtils.GetBool(SwitchKey, true);

    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled, bool updateMusic = false)
    {
        CUtils.SetBool(SwitchKey, enabled);
        if (updateMusic)
            UpdateSetting();
    }

    public void Play() => Play(currentType);

    public void Play(TTrack type)
    {
        if (type.Equals(default(TTrack)) || (type.Equals(currentType) && audioSource.IsPlaying))
            return;
        currentType = type;
        StopRoutines();
        StartRoutine(ChangeTrack(type));
    }

    /// <summary>Also calls off a track that is waiting for the fade to end.</summary>
    public void Stop()
    {
        StopRoutines();
        audioSource.Stop();
    }

    public void UpdateSetting()
    {
        if (IsEnabled())
            Play();
        else
            Stop();
    }

    private IEnumerator<Wait> ChangeTrack(TTrack type)
    {
        while (audioSource.Volume >= Inaudible)
        {
            audioSource.Volume -= FadeStep;
            yield return Wait.Seconds(FadeStepTime);
        }

        audioSource.Stop();
        audioSource.Clip = musicClips[Convert.ToInt32(type)];
        audioSource.Volume = 1;
        if (IsEnabled())
            audioSource.Play();
    }
}
