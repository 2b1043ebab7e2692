/*
 * Turns an enum value into an array index and plays that clip as a one-shot on one of two sources.
 * The switch is kept in the preferences; UpdateSetting copies it to both sources' Mute, at the
 * start and on each SetEnabled.
 */
namespace Pastime.Core.Kit;

/// <summary>Sound effects on two channels. The switch mutes the channels rather than skipping the calls.</summary>
public abstract class SoundBase<TEffect> : Component where TEffect : Enum
{
    private const string SwitchKey = "sound_enabled";

    public required AudioSource audioSource;
    public required AudioSource loopAudioSource;
    public required AudioClip[] buttonClips;
    public required AudioClip[] otherClips;

    public enum Button
    {
        Default,
    }

    public bool IsEnabled() => CUtils.GetBool(SwitchKey, true);

    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled)
    {
        CUtils.SetBool(SwitchKey, enabled);
        UpdateSetting();
    }

    public void UpdateSetting() => audioSource.Mute = loopAudioSource.Mute = IsMuted();

    public void Play(AudioClip clip) => audioSource.PlayOneShot(clip);

    /// <summary>
    /// UpdateSetting does not mute a source passed in here, so the switch is checked instead, and
    /// only at the moment of starting.
    /// </summary>
    public void Play(AudioSource source)
    {
        if (IsEnabled())
            source.Play();
    }

    public void PlayButton(Button type = Button.Default) => Play(buttonClips[(int)type]);

    public void Play(TEffect type, float volume = 1) => PlayOn(audioSource, type, volume);

    /// <summary>Plays once on the second channel, which can be stopped by itself.</summary>
    public void PlayLooping(TEffect type, float volume = 1) => PlayOn(loopAudioSource, type, volume);

    public void StopLooping() => loopAudioSource.Stop();

    protected override void OnStart() => UpdateSetting();

    private void PlayOn(AudioSource source, TEffect type, float volume)
    {
        source.Volume = volume;
        // The members of TEffect and otherClips must keep the same order; a value beyond the array
        // throws.
        source.PlayOneShot(otherClips[Convert.ToInt32(type)]);
    }
}
