namespace Pastime.BottleFlip;

/// <summary>
/// Plays the game's sounds by key, through the sound table to a clip under "Audio/": flat effects from sources that are used
/// again once idle, and sounds in the room on the object they belong to. Keeps the two mute switches, and can play one looping
/// track. What it keeps for the class outlives the manager, which leaving the game disposes.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const string MusicMuteKey = "IsBackgroundMute";
    public const string EffectMuteKey = "IsSoundEffectMute";
    public const string AudioFolder = "Audio/";
    public const int SpatialIds = 5001;

    private static bool sFirstReadSoundEffectMute = true;
    private static bool sIsSoundEffectMute;
    private static bool sFirstReadBackgroundMute = true;
    private static bool sIsBackgroundMute;
    private static AudioSource? sAudioBackgroundSource;
    private static string sLastClipResName = "";
    private static readonly List<AudioSource> lis_AudioSourceBuffer = [];
    private static readonly Dictionary<int, AudioSource> dic_AudioSource = [];
    private static readonly Dictionary<string, AudioClip> dic_AudioClip = [];
    private static readonly List<AudioSource> live3D = [];
    private static int sAutomaticId;

    private readonly List<int> mWaitRemoveList = [];

    public static bool IsSoundEffectMute
    {
        get
        {
            if (sFirstReadSoundEffectMute)
                (sFirstReadSoundEffectMute, sIsSoundEffectMute) = (false, GamePrefs.GetInt(EffectMuteKey) == 1);
            return sIsSoundEffectMute;
        }
        set
        {
            (sFirstReadSoundEffectMute, sIsSoundEffectMute) = (false, value);
            GamePrefs.SetInt(EffectMuteKey, value ? 1 : 0);
            foreach (var source in lis_AudioSourceBuffer.Where(source => source.IsAlive()))
                source.Mute = value;

            // Sounds already playing in the room follow the switch too, so a running fan falls silent.
            live3D.RemoveAll(source => !source.IsAlive());
            foreach (var source in live3D)
                source.Mute = value;
        }
    }

    public static bool IsBackgroundMute
    {
        get
        {
            if (sFirstReadBackgroundMute)
                (sFirstReadBackgroundMute, sIsBackgroundMute) = (false, GamePrefs.GetInt(MusicMuteKey) == 1);
            return sIsBackgroundMute;
        }
        set
        {
            (sFirstReadBackgroundMute, sIsBackgroundMute) = (false, value);
            GamePrefs.SetInt(MusicMuteKey, value ? 1 : 0);
            if (sAudioBackgroundSource.IsAlive())
                sAudioBackgroundSource.Mute = value;
        }
    }

    /// <summary>A sound as the table gives it: its clip's path, whether it loops, its delay and its volume.</summary>
    public readonly record struct Resolved(string Path, bool Loop, float Delay, float Volume);

    public static Resolved? Resolve(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("音效Key为空。输入错误");
            return null;
        }

        ConfigManager.Initialize();
        return ConfigManager.Sounds.Tem(key) is { } row
            ? new Resolved(AudioFolder + row.ClipPath, row.IsLoop, row.Delay, row.volume)
            : new Resolved(AudioFolder + key, false, 0, 1);
    }

    public AudioSource? PlayEffect(string key)
    {
        if (Resolve(key) is not { } sound)
            return null;
        var source = lis_AudioSourceBuffer.FirstOrDefault(each => each.IsAlive() && !each.IsPlaying);
        if (source is null)
        {
            source = new Node("_sound2D").KeepAcrossScenes().Add(new AudioSource());
            lis_AudioSourceBuffer.Add(source);
        }

        source.Node.GetOrAdd<SoundController>();
        if (PlayerBottleManager.Instance is { } bottle && bottle.IsAlive())
            source.Node.Position = bottle.Node.Position;
        var id = ++sAutomaticId;
        dic_AudioSource[id] = source;
        Start(source, sound);
        return source;
    }

    public AudioSource? PlayEffect(Node parent, string key, float minDistance, float maxDistance)
    {
        if (Resolve(key) is not { } sound || !parent.IsAlive())
            return null;
        var source = new AudioSource { Spatial = true, NearDistance = minDistance, FarDistance = maxDistance };
        new Node("_sound3D", source, new SoundController()).Spawn(parent);
        _ = SpatialIds + sAutomaticId++;
        live3D.RemoveAll(each => !each.IsAlive());
        live3D.Add(source);
        Start(source, sound);
        return source;
    }

    public void StopAllEffect()
    {
        foreach (var source in dic_AudioSource.Values.Where(source => source.IsAlive()))
            source.Stop();
        dic_AudioSource.Clear();
    }

    public void PlayBackground(string key, float fadeInDuration)
    {
        var sound = Resolve(key);
        var (path, volume) = sound is { } found ? (found.Path, found.Volume) : ("", 1f);
        if (!sAudioBackgroundSource.IsAlive())
            sAudioBackgroundSource = Instance.Host.Add(new AudioSource());
        var music = sAudioBackgroundSource;
        if (music.IsPlaying && sLastClipResName == path)
            return;
        sLastClipResName = path;
        music.Clip = Resources.Find<AudioClip>(path);
        music.Loop = true;
        music.Mute = IsBackgroundMute;
        music.Volume = 0;
        music.KillTweens();
        music.TweenValue(0, volume, fadeInDuration, value => music.Volume = value);
        music.Play();
    }

    public AudioSource? GetBackground() => sAudioBackgroundSource is { IsPlaying: true } music && music.IsAlive() ? music : null;

    public void StopBackground()
    {
        if (sAudioBackgroundSource is { IsPlaying: true } music && music.IsAlive())
            music.Stop();
        sLastClipResName = "";
    }

    public AudioSource? QueryEffect(int id) => dic_AudioSource.GetValueOrDefault(id);

    public float GetSoundTime(int id) => QueryEffect(id) is { } source && source.IsAlive() ? source.Position : 0;

    public bool IsEffectPlaying(int id) => QueryEffect(id) is { } source && source.IsAlive() && source.IsPlaying;

    public void StopEffect(int id)
    {
        if (dic_AudioSource.Remove(id, out var source) && source.IsAlive())
            source.Stop();
    }

    /// <summary>The id that the next flat effect will get.</summary>
    public static int NextId => sAutomaticId + 1;

    protected override void OnCreate() => Host.Add(new AudioListener());

    /// <summary>The sounds in the room go with the game's scene, so the list of them must not keep it.</summary>
    protected override void OnDispose() => live3D.Clear();

    /// <summary>Keeps the listener at the camera, and forgets the effects that have finished.</summary>
    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Host.Position = camera.Node.Position;
        if (dic_AudioSource.Count == 0)
            return;
        mWaitRemoveList.Clear();
        foreach (var (id, source) in dic_AudioSource)
        {
            if (!source.IsAlive() || !source.IsPlaying)
                mWaitRemoveList.Add(id);
        }

        foreach (var id in mWaitRemoveList)
            dic_AudioSource.Remove(id);
    }

    private static void Start(AudioSource source, Resolved sound)
    {
        if (!dic_AudioClip.TryGetValue(sound.Path, out var clip))
        {
            if (Resources.Find<AudioClip>(sound.Path) is not { } loaded)
            {
                Log.Warning("未找到音效文件{" + sound.Path + "}");
                return;
            }

            dic_AudioClip[sound.Path] = clip = loaded;
        }

        source.Clip = clip;
        source.Loop = sound.Loop;
        source.Mute = IsSoundEffectMute;
        source.Volume = sound.Volume;
        if (sound.Delay > 0)
            Timer.After(sound.Delay, () => source.Play(), source);
        else
            source.Play();
    }

    /// <summary>For tests: the class starts afresh, as in a new process.</summary>
    internal static void Forget()
    {
        sFirstReadSoundEffectMute = sFirstReadBackgroundMute = true;
        (sIsSoundEffectMute, sIsBackgroundMute, sAudioBackgroundSource, sLastClipResName, sAutomaticId) = (false, false, null, "", 0);
        lis_AudioSourceBuffer.Clear();
        dic_AudioSource.Clear();
        dic_AudioClip.Clear();
        live3D.Clear();
    }
}

/// <summary>Marks a sound's object as the sound manager's.</summary>
public sealed class SoundController : Component;
