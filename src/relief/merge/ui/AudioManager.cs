/*
 * Plays named clips from the catalogue and gives buttons and toggles their click. An effect loads
 * its clip, takes a player from ObjectManager's pool, and stays in playingSources until OnUpdate
 * finds it finished and recycles it; music replaces whatever BGSource holds. Loading is
 * asynchronous, so the play methods do not wait for the sound, and after loading they check that
 * the manager still runs. ButtonClickSound reaches the player through the static Instance, which
 * OnCreate sets.
 */
namespace Pastime.Relief.Merge;

/// <summary>The game's sound player: effects on pooled players, one music source, a volume for each and a mute switch.</summary>
public sealed class AudioManager : Component
{
    public const string AudioLabel = "Audio";
    public const string AudioObject = "AudioObject";

    private readonly List<AudioSource> playingSources = [];
    private float effectVolume = 1;
    private float musicVolume = 1;
    private bool muted;

    public static AudioManager? Instance { get; private set; }

    public required AudioSource BGSource { get; init; }

    public float EffectVolume
    {
        // Reads 0 while muted, yet the stored level survives: set 0.4, mute, and the getter gives
        // 0 until unmuting brings back 0.4.
        get => muted ? 0 : effectVolume;
        set => effectVolume = value;
    }

    public float MusicVolume
    {
        get => muted ? 0 : musicVolume;
        set
        {
            musicVolume = value;
            BGSource.Volume = muted ? 0 : value;
        }
    }

    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            // Only the music source is touched here; effects take the switch into account when
            // they start.
            BGSource.Volume = value ? 0 : musicVolume;
        }
    }

    protected override void OnCreate()
    {
        // A second manager destroys its own node and leaves the living one in place; a dead
        // Instance is simply replaced.
        if (Instance.IsAlive() && Instance != this)
        {
            Node.DestroyNow();
            return;
        }
        Instance = this;
    }

    public void Play2DEffect(string clipName, float pitch) => _ = PlayEffect(clipName, null, pitch);

    public void Play3DEffect(string clipName, Vector3 position, float pitch) => _ = PlayEffect(clipName, position, pitch);

    private async Task PlayEffect(string clipName, Vector3? position, float pitch)
    {
        var clip = await Reported(LoadClip(clipName));
        if (clip == null)
            return;
        // No pool, or a pool that yields nothing, drops the sound.
        if (!IsRunning || ObjectManager.Instance?.Fetch(AudioObject) is not { } player)
            return;
        if (position is { } at)
            player.Position = at;
        player.SetParent(Node, keepWorldPose: true);
        var source = player.Get<AudioSource>();
        // A pooled player may still carry the settings of its last sound, so these are written
        // anew before Play.
        source.Spatial = position != null;
        source.Pitch = pitch;
        source.Volume = muted ? 0 : effectVolume;
        source.Clip = clip;
        source.Play();
        playingSources.Add(source);
    }

    public void PlayMusic(string clipName) => _ = Music(clipName);

    private async Task Music(string clipName)
    {
        var clip = await Reported(LoadClip(clipName));
        if (clip == null || !IsRunning)
            return;
        BGSource.Spatial = false;
        BGSource.Volume = muted ? 0 : musicVolume;
        BGSource.Clip = clip;
        BGSource.Play();
    }

    /// <summary>A play that fails is reported and plays nothing; the manager goes on.</summary>
    private static async Task<AudioClip?> Reported(Task<AudioClip> loading)
    {
        try
        {
            return await loading;
        }
        catch (KeyNotFoundException fault)
        {
            Faults.Report(fault);
            return null;
        }
    }

    private static async Task<AudioClip> LoadClip(string clipName)
    {
        var locations = await Catalogue.LocationsAsync(AudioLabel, clipName);
        if (locations.Count == 0)
            throw new KeyNotFoundException($"There is no sound \"{clipName}\".");
        // If label and name match several entries, the first is played.
        return await Catalogue.LoadAsync<AudioClip>(locations[0]);
    }

    protected override void OnUpdate()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = playingSources.Count - 1; i >= 0; i--)
        {
            var source = playingSources[i];
            if (source.IsAlive() && source.IsPlaying)
                continue;
            playingSources.RemoveAt(i);
            // A source destroyed meanwhile leaves the list but has no node to give back.
            if (source.IsAlive())
                ObjectManager.Instance?.Recycle(source.Node);
            Log.Info("Recycle");
        }
    }
}

/// <summary>Clicks for a button, and for a toggle that turns on.</summary>
public sealed class ButtonClickSound : Component
{
    protected override void OnCreate()
    {
        if (Node.Find<Button>() is { } button)
            button.Clicked.Add(Click);
        if (Node.Find<Toggle>() is { } toggle)
            toggle.Changed.Add(on =>
            {
                if (on)
                    Click();
            });
    }

    private static void Click() => AudioManager.Instance?.Play2DEffect(GameConst.ClickButton, 1);
}
