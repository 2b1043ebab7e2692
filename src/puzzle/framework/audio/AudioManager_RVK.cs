namespace Pastime.Puzzle;

/// <summary>Plays the collection's sound effects, each on a source of its own.</summary>
public sealed class AudioManager_RVK : BaseMonoSingleton<AudioManager_RVK>
{
    public const string AUDIO_ROOT = "audio";

    private const float LingerSeconds = 2;
    private const float StopDelay = 0.1f;

    /// <summary>Affects later sounds only.</summary>
    public static bool IsMuted
    {
        get => VPrefs.GetValue<int>(VPrefs.KEY_SOUND_EFFECT) == 1;
        set => VPrefs.SetValue(VPrefs.KEY_SOUND_EFFECT, value);
    }

    public static string GetAudioPath(eAudioId id) => AUDIO_ROOT + "/" + id;

    /// <summary>Null when muted.</summary>
    public static AudioSource? PlayOneShot(eAudioId id) => Play(id, loop: false);

    /// <summary>Null when muted. Keep the source to stop it.</summary>
    public static AudioSource? PlayLoop(eAudioId id) => Play(id, loop: true);

    public static void Stop(AudioSource? source) => source.OrNull()?.Node.Destroy(StopDelay);

    private static AudioSource? Play(eAudioId id, bool loop)
    {
        if (IsMuted || isQuit)
            return null;
        var clip = PuzzleSounds.Load(GetAudioPath(id));
        var source = new Node("AudioSource").Spawn(Instance.Node).Add(new AudioSource(clip) { Loop = loop });
        source.Play();
        if (!loop)
            source.Node.Destroy(clip.Length + LingerSeconds);
        return source;
    }
}

/// <summary>Gives a button its click. The interface manager adds one to every button of a view.</summary>
public sealed class ButtonAudio : Component
{
    public eAudioId audioId { get; set; } = eAudioId.audio_btn;

    // A theme button comes with a click of its own, which this one replaces.
    protected override void OnCreate() => Node.Find<ClickSound>()?.Clip = null;

    protected override void OnEnable() => Node.Get<Button>().Clicked.Add(Play);

    protected override void OnDisable() => Node.Get<Button>().Clicked.Remove(Play);

    private void Play()
    {
        if (Node.Find<ButtonAudioIgnore>() == null)
            AudioManager_RVK.PlayOneShot(audioId);
    }
}

/// <summary>Keeps a button silent.</summary>
public sealed class ButtonAudioIgnore : Component;
