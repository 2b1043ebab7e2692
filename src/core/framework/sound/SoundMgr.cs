/*
 * Plays the mini-games' effects and music through two audio sources that OnCreate adds on child
 * nodes. A request by id goes through LoadAudioClip, which answers from audioClipBuffer or loads
 * through ResMgr, and MyPlaySound then sets up the source and starts it. The sources, volumes and
 * buffer are static and shared with the music half of the class. Events reach the same methods
 * through HandlerEvent while the node is enabled.
 */
namespace Pastime.Core.QuintarFrameWork;

/// <summary>
/// The mini-games' sounds by id, their shared switch and the two volumes. Callers test <see cref="Sound"/> before they play.
/// Without the bootstrap the switch still works and nothing sounds.
/// </summary>
public sealed partial class SoundMgr : EventNode, IEventListener
{
    private const string defaultSoundName = "SoundSource";
    private const string defaultMusicName = "MusicSource";
    private const string SwitchKey = "GameSound";
    private const string SoundVolumeKey = "SoundVolume";
    private const string MusicVolumeKey = "MusicVolume";
    private const float DefaultMusicVolume = 0.7f;
    private const float SnapsToFullAbove = 0.95f;
    private const float SnapsToSilentBelow = 0.05f;

    /// <summary>
    /// Filled only by LoadAudioClip, with clips that are not null and ids that AssetNames lists.
    /// </summary>
    private static readonly Dictionary<int, AudioClip> audioClipBuffer = [];
    private static AudioSource? defaultSoundSource;
    private static AudioSource? defaultMusicSource;

    public static SoundMgr Instance { get; private set; } = null!;

    public static bool Sound
    {
        get => Prefs.GetBool(SwitchKey, true);
        set
        {
            Prefs.SetBool(SwitchKey, value);
            // Muting leaves SoundVolume and MusicVolume untouched, so switching back on brings the
            // old loudness back.
            SetMusicMute(!value);
            SetSoundMute(!value);
            WindowRoot.SoundVolume = value ? 1 : 0;
        }
    }

    /// <summary>Snaps to silent or full near its ends. It is stored only by <see cref="SaveVolume"/>.</summary>
    public static float SoundVolume { get; set => field = Snapped(value); } = 1;

    /// <inheritdoc cref="SoundVolume"/>
    public static float MusicVolume
    {
        get;
        set
        {
            field = Snapped(value);
            defaultMusicSource?.Volume = value;
        }
    } = DefaultMusicVolume;

    public int EventPriority => 0;

    public static void SetMusicMute(bool isMute) => defaultMusicSource?.Mute = isMute;

    public static void SetSoundMute(bool isMute) => defaultSoundSource?.Mute = isMute;

    /// <summary>Plays an effect, cutting off the one before.</summary>
    public static void PlaySoundByID(int soundID) => LoadAudioClip(soundID, clip =>
    {
        if (clip is null)
            DebugUtil.Error("animation clip Object is null!");
        else
            MyPlaySound(defaultSoundSource, clip, SoundVolume);
    });

    /// <summary>Plays a sound on the node's own source, which is added if need be.</summary>
    public static void GameObjectPlaySound(Node target, int soundID, bool isLoop = false)
    {
        // The source stays on the node, so later calls reuse it and the Stop below ends what it
        // was playing.
        var source = target.Find<AudioSource>() ?? target.Add(new AudioSource());
        source.Stop();
        LoadAudioClip(soundID, clip =>
        {
            source.Volume = SoundVolume;
            source.Loop = isLoop;
            source.Play(clip);
        });
    }

    public static void StopGameObjectPlaySound(Node target) => target.Find<AudioSource>()?.Stop();

    public static void UnloadAllAudioClip()
    {
        // The lookup cannot miss, as buffered ids come from AssetNames. The buffer is cleared last
        // because its keys tell which assets to delete.
        foreach (var soundID in audioClipBuffer.Keys)
            ResMgr.Instance.DeleteAsset(SoundDefine.AssetNames[soundID]);
        audioClipBuffer.Clear();
    }

    /// <summary>Writes a loaded asset into the target's named public fields, or into all of them that can hold it.</summary>
    public static void SetAudioClip(object loaded, Component target, Action? done, params string[] fieldNames)
    {
        // Visits public fields only. A named field whose type cannot hold the asset is passed over
        // silently, and the callback runs even if nothing was written.
        foreach (var field in target.GetType().GetFields())
        {
            if (field.FieldType.IsInstanceOfType(loaded) && (fieldNames.Length == 0 || fieldNames.Contains(field.Name)))
                field.SetValue(target, loaded);
        }
        done?.Invoke();
    }

    /// <summary>
    /// Stores the snapped values, so a volume set to 0.97 is saved as 1. OnCreate reads both back.
    /// </summary>
    public static void SaveVolume()
    {
        DebugUtil.Info($"SaveVolume: {SoundVolume} {MusicVolume}");
        Prefs.SetFloat(SoundVolumeKey, SoundVolume);
        Prefs.SetFloat(MusicVolumeKey, MusicVolume);
    }

    /// <summary>
    /// Takes the way round by the event, which HandlerEvent answers with Star_ClickButton as long
    /// as OnEnable's registration holds.
    /// </summary>
    public void PlayClickBtnSound() => SendEvent(EventDefine.Sound_UIBtnClick_Normal);

    /// <summary>Consumes every event that reaches it.</summary>
    public bool HandlerEvent(EventDefine id, object? param1, object? param2)
    {
        switch (id)
        {
            case EventDefine.Sound_UIBtnClick_Normal:
                PlaySoundByID(SoundDefine.Star_ClickButton);
                break;
            case EventDefine.Sound_ModifyMusicVolume:
                // The sender must pass a boxed float: unboxing an int or a double here throws
                // InvalidCastException.
                MusicVolume = (float)param1!;
                break;
            case EventDefine.Sound_ModifySoundVolume:
                SoundVolume = (float)param1!;
                break;
            case EventDefine.Sound_SaveVolume:
                SaveVolume();
                break;
        }
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        defaultSoundSource = AddSource(defaultSoundName);
        defaultMusicSource = AddSource(defaultMusicName);
        // The play list is static and may hold entries from an earlier instance, so it is reset
        // here. The volumes follow the sources because the MusicVolume setter also writes to the
        // music source, which starts at 0.
        StartPlayList(NoMusic, PlayMode.Repeat);
        SoundVolume = Prefs.GetFloat(SoundVolumeKey, 1);
        MusicVolume = Prefs.GetFloat(MusicVolumeKey, DefaultMusicVolume);
    }

    protected override void OnEnable()
    {
        // Relies on the enum's order: an id placed between these two ends is registered too, and
        // HandlerEvent consumes it even without a case. OnDisable must walk the same range.
        for (var id = EventDefine.Sound_UIBtnClick_Normal; id <= EventDefine.Sound_SaveVolume; id++)
            AddEventListener(id, this);
    }

    protected override void OnDisable()
    {
        for (var id = EventDefine.Sound_UIBtnClick_Normal; id <= EventDefine.Sound_SaveVolume; id++)
            RemoveEventListener(id, this);
    }

    protected override void OnDestroy()
    {
        // Static collections outlive the node, so they are emptied by hand.
        audioClipBuffer.Clear();
        backgroundMusicOrder.Clear();
        base.OnDestroy();
    }

    /// <summary>
    /// Keeps the result within 0 to 1: 0.96 and 1.5 give 1, 0.03 and -1 give 0, while 0.5 and the
    /// two limits themselves stay as they are.
    /// </summary>
    private static float Snapped(float volume) => volume > SnapsToFullAbove ? 1 : volume < SnapsToSilentBelow ? 0 : volume;

    /// <summary>An asset is a clip, or a template whose source holds one.</summary>
    private static void LoadAudioClip(int soundID, Action<AudioClip?> handler)
    {
        // A buffered clip reaches the handler before this method returns. A loaded one may come
        // later, which is why PlayTrack checks that its track is still the current one.
        if (audioClipBuffer.TryGetValue(soundID, out var cached))
        {
            handler(cached);
        }
        else if (SoundDefine.AssetNames.TryGetValue(soundID, out var assetName))
        {
            // Asks for a plain object because the asset may be a clip or a template. With no
            // living ResMgr the handler is not called.
            ResMgr.Instance.OrNull()?.Load(assetName, Arrived, typeof(object), isKeepInMemory: true);
        }
        else
        {
            DebugUtil.Debug($"Sound ID {soundID} not exist");
            // The handler is not called for an unknown id, and the id leaves the play list so that
            // the music chain does not pick it again.
            backgroundMusicOrder.Remove(soundID);
        }

        void Arrived(object? asset)
        {
            // Anything else gives null, which is not buffered, so the next request loads again.
            // The handler still gets the null and decides: PlaySoundByID logs it, PlayTrack gives
            // up.
            var clip = asset as AudioClip ?? (asset as Template)?.Build().Find<AudioSource>()?.Clip;
            if (clip is not null)
                audioClipBuffer[soundID] = clip;
            handler(clip);
        }
    }

    private static void MyPlaySound(AudioSource? source, AudioClip clip, float volume = 1, float pitch = 1)
    {
        // The shared sources are null until OnCreate has run.
        if (!source.IsAlive())
        {
            DebugUtil.Error("AudioSource is null");
            return;
        }
        // Set at each start, so a new SoundVolume is heard from the next effect on.
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play(clip);
    }

    // A switch that was left off in an earlier run must hold from the start.
    private AudioSource AddSource(string name) => Node.AddChild(new Node(name)).Add(new AudioSource { Volume = 0, Mute = !Sound });
}
