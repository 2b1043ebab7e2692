using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>Plays the sound manager's sounds, by id, while the mini-games' switch is on.</summary>
internal static class StarSound
{
    public static void Play(int soundID)
    {
        if (SoundMgr.Sound)
            SoundMgr.PlaySoundByID(soundID);
    }

    /// <summary>On the music's channel, where the pops do not cut it off.</summary>
    public static void PlayJingle(int soundID)
    {
        if (SoundMgr.Sound)
            SoundMgr.PlayMusic(soundID, SoundMgr.PlayMode.Single);
    }
}
