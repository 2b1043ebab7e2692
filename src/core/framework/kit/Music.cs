namespace Pastime.Core.Kit;

/// <summary>Background music that fades the old track out before the next one starts.</summary>
public sealed class Music : Component
{
    private const string SwitchKey = "music_enabled";
    private const float FadeStep = 0.2f;
    private const float FadeStepTime = 0.1f;
    private const float Inaudible = 0.1f;

    public required AudioSource audioSource;

    /// <summary>Indexed by <see cref="Type"/>.</summary>
    public required AudioClip?[] musicClips;

    private Type currentType;

    public enum Type
    {
        None,
        MainMusic,
    }

    public static Music instance { get; private set; } = null!;

    public bool IsEnabled() => CUtils.GetBool(SwitchKey, true);

    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled, bool updateMusic = false)
    {
        CUtils.SetBool(SwitchKey, enabled);
        if (updateMusic)
            UpdateSetting();
    }

    public void Play() => Play(currentType);

    public void Play(Type type)
    {
        if (type == Type.None || (type == currentType && audioSource.IsPlaying))
            return;
        StopRoutines();
        StartRoutine(ChangeTrack(type));
    }

    public void Stop() => audioSource.Stop();

    public void UpdateSetting()
    {
        if (IsEnabled())
            Play();
        else
            Stop();
    }

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> ChangeTrack(Type type)
    {
        while (audioSource.Volume >= Inaudible)
        {
            audioSource.Volume -= FadeStep;
            yield return Wait.Seconds(FadeStepTime);
        }

        audioSource.Stop();
        currentType = type;
        audioSource.Clip = musicClips[(int)type];
        audioSource.Volume = 1;
        if (IsEnabled())
            audioSource.Play();
    }
}
