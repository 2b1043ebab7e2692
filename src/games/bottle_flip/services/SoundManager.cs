namespace Pastime.BottleFlip;

/// <summary>Plays the game's sounds by key, as effects at the bottle or as sounds in the room, while the effects switch is on.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const string MusicMuteKey = "IsBackgroundMute";
    public const string EffectMuteKey = "IsSoundEffectMute";
    public const string AudioFolder = "Audio/";

    private readonly List<AudioSource> live = [];

    public bool IsBackgroundMute
    {
        get => GamePrefs.GetBool(MusicMuteKey);
        set => GamePrefs.SetBool(MusicMuteKey, value);
    }

    public bool IsSoundEffectMute
    {
        get => GamePrefs.GetBool(EffectMuteKey);
        set
        {
            GamePrefs.SetBool(EffectMuteKey, value);
            // Sounds already playing in the room follow the switch too, so a running fan falls silent.
            live.RemoveAll(source => source.IsDestroyed);
            foreach (var source in live)
                source.Mute = value;
        }
    }

    public static AudioClip? ClipOf(string key) => key.Length == 0 ? null : Resources.Find<AudioClip>(AudioFolder + key);

    /// <summary>Plays at the bottle, or at the camera when there is none.</summary>
    public AudioSource? PlayEffect(string key)
    {
        var at = PlayerBottleManager.Instance?.Node;
        return at is null ? Play2D(key) : PlayEffect(at, key, 1, 500);
    }

    public AudioSource? PlayEffect(Node parent, string key, float minDistance, float maxDistance, bool loop = false)
    {
        if (IsSoundEffectMute || ClipOf(key) is not { } clip || parent.IsDestroyed)
            return null;
        var node = new Node("Sound_" + key).Spawn(parent);
        var source = node.Add(new AudioSource(clip) { Spatial = true, NearDistance = minDistance, FarDistance = maxDistance, Loop = loop });
        source.Play();
        live.Add(source);
        if (!loop)
            Timer.After(clip.Length + 0.1f, node.Destroy, node, realTime: true);
        return source;
    }

    public void StopAllEffect()
    {
        foreach (var source in live.Where(source => !source.IsDestroyed))
            source.Stop();
        live.Clear();
    }

    private static AudioSource? Play2D(string key)
    {
        if (ClipOf(key) is { } clip && !Instance.IsSoundEffectMute)
            Audio.Play(clip);
        return null;
    }

    protected override void OnDispose() => StopAllEffect();
}
