namespace Pastime.Relief.Shell;

/// <summary>The toys' sound player: a few channels, each playing one clip at a time.</summary>
public sealed class GestoreSuoni : Singleton_QLMX.Singleton<GestoreSuoni>
{
    /// <summary>The channels, numbered from 0. The toys use 0, 1 and 2.</summary>
    public AudioSource[] canali { get; set; } = [];

    /// <summary>Plays a clip from its start on a channel, in place of what that channel played.</summary>
    /// <param name="randomPitch">The pitch is drawn from this far either side of <paramref name="pitch"/>.</param>
    /// <param name="waitForComplete">Leaves a channel that is still playing as it is.</param>
    public void Play(AudioClip? clip, float pitch, float randomPitch, float volume, int channel, bool waitForComplete)
    {
        var source = canali[channel];
        if (waitForComplete && source.IsPlaying)
            return;
        source.Pitch = pitch + Rng.Range(-randomPitch, randomPitch);
        source.Volume = volume;
        source.Play(clip);
    }
}
