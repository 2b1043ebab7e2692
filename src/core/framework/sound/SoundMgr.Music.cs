namespace Pastime.Core.QuintarFrameWork;

// Music is a chain: each track that starts sets a timer for its end, when the mode picks what follows.
public sealed partial class SoundMgr
{
    private const int NoMusic = -1;

    private static readonly List<int> backgroundMusicOrder = [];
    private static PlayMode musicMode;
    private static int orderIndex;
    private static int curMusic = NoMusic;

    public enum PlayMode
    {
        Single,
        Repeat,
        Order,
        RepeatOrder,
        Random,
    }

    private static bool IsMusicPlaying => defaultMusicSource is { IsPlaying: true };

    /// <summary>Starts a new play list with this track, unless it is playing in this mode already.</summary>
    public static void PlayMusic(int soundID, PlayMode mode = PlayMode.Repeat)
    {
        if (soundID == curMusic && mode == musicMode && IsMusicPlaying)
            return;
        StartPlayList(soundID, mode);
        PlayTrack(soundID);
    }

    /// <summary>Adds the tracks to the play list and plays the first of them, unless that is playing already.</summary>
    public static void PlayMusicOrder(params int[] listSoundIDOrder)
    {
        if (listSoundIDOrder is not [var first, ..] || (first == curMusic && IsMusicPlaying))
            return;
        musicMode = PlayMode.Order;
        Array.ForEach(listSoundIDOrder, AddOrderList);
        PlayTrack(first);
    }

    public static void ChangeMusic(int soundID, PlayMode mode = PlayMode.Repeat)
    {
        StopBackgroundMusic();
        PlayMusic(soundID, mode);
    }

    /// <summary>Also ends the chain, so that the music does not come back when the stopped track would have ended.</summary>
    public static void StopBackgroundMusic()
    {
        defaultMusicSource?.Stop();
        curMusic = NoMusic;
    }

    private static void StartPlayList(int soundID, PlayMode mode)
    {
        backgroundMusicOrder.Clear();
        orderIndex = 0;
        curMusic = soundID;
        musicMode = mode;
    }

    private static void AddOrderList(int soundID)
    {
        if (!backgroundMusicOrder.Contains(soundID))
            backgroundMusicOrder.Add(soundID);
    }

    private static void PlayTrack(int soundID)
    {
        curMusic = soundID;
        LoadAudioClip(soundID, clip =>
        {
            if (clip is null || soundID != curMusic)
                return;
            MyPlaySound(defaultMusicSource, clip, MusicVolume);
            AddOrderList(soundID);
            PrepareForNextPlay((uint)(clip.Length * 1000));
        });
    }

    /// <param name="time">The track's length in milliseconds.</param>
    private static void PrepareForNextPlay(uint time) => FrameTimerHeap.AddTimer(time, 0, SetNextPlay);

    private static void SetNextPlay()
    {
        var count = backgroundMusicOrder.Count;
        if (IsMusicPlaying || curMusic == NoMusic || count == 0 || musicMode == PlayMode.Single)
            return;

        var following = orderIndex + 1 < count ? orderIndex + 1 : 0;
        orderIndex = musicMode switch
        {
            PlayMode.Order => following,
            PlayMode.Random => Rng.Range(0, count),
            _ => Math.Min(orderIndex, count - 1),
        };
        PlayTrack(backgroundMusicOrder[musicMode == PlayMode.RepeatOrder ? following : orderIndex]);
    }
}
