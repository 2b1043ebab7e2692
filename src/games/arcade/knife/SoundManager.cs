namespace Pastime.Arcade.Knife;

/// <summary>The knife game's sound player. The first one lives on from scene to scene.</summary>
public sealed class SoundManager(AudioSource efxSource, AudioClip btnSfx, AudioClip timeSfx) : Component
{
    public static SoundManager instance { get; private set; } = null!;

    public void PlaySingle(AudioClip? clip, float vol = 1)
    {
        if (clip is not null)
            GameSound.Play(clip, vol);
    }

    public void PlaybtnSfx() => PlaySingle(btnSfx);

    public void PlayTimerSound()
    {
        efxSource.Clip = timeSfx;
        efxSource.PlayIfOn();
    }

    public void StopTimerSound()
    {
        efxSource.Stop();
        efxSource.Clip = null;
    }

    /// <summary>The game does not vibrate.</summary>
    public void playVibrate() { }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }
}
