namespace Pastime.Arcade.PuzzleBall;

/// <summary>Finds levels and chooses the music.</summary>
public static class Utils
{
    private const float ShortestTrackTime = 30;
    private const int FirstTrack = (int)Music.Type.Background1;
    private const int SecondTrack = (int)Music.Type.Background2;

    private static float lastMusicTime;
    private static int lastMusicIndex;

    public static Level? GetLevel(string mode, int world, int level) => LevelStore.Find(mode, world, level);

    /// <param name="isInit">Draw a track anew; otherwise change to the other one, if this one has had its time.</param>
    public static void SetMusic(bool isInit)
    {
        if (lastMusicIndex == 0 || isInit)
            lastMusicIndex = CUtils.GetRandom(FirstTrack, SecondTrack);
        else if (Time.Now - lastMusicTime > ShortestTrackTime)
            lastMusicIndex = FirstTrack + SecondTrack - lastMusicIndex;
        else
            return;
        Music.instance.OrNull()?.Play((Music.Type)lastMusicIndex);
        lastMusicTime = Time.Now;
    }
}
