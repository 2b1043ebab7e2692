namespace Pastime.GirlHall.WaterSort;

/// <summary>The small sounds of handling tubes, under the girl hall's switch. The pouring itself is that hall's own sound.</summary>
internal static class WaterSounds
{
    public static void Play(AudioClip clip)
    {
        if (GameSetData.instance.IsOpenAudio)
            Audio.Play(clip);
    }
}
