using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade;

/// <summary>Plays a game's own clips while the halls' sound switch is on.</summary>
public static class GameSound
{
    public static void Play(AudioClip clip, float volume = 1)
    {
        if (SoundMgr.Sound)
            Audio.Play(clip, volume);
    }

    public static void PlayIfOn(this AudioSource source)
    {
        if (SoundMgr.Sound)
            source.Play();
    }
}
