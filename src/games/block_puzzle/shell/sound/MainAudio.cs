namespace Pastime.BlockPuzzle;

/// <summary>The scene's sounds: one source for each kind, with a volume of its own, and the effects and music switches.</summary>
public sealed class MainAudio : Component
{
    /// <summary>Where the music may begin, in seconds.</summary>
    private static readonly float[] MusicStarts = [0, 5, 13, 19, 22, 28];

    private static MainAudio? main;

    public static MainAudio Main => main!;

    public required InputAudio[] listInputAudio { get; init; }

    public Dictionary<TypeAudio, AudioSource> audioDict { get; } = [];
    public Dictionary<TypeAudio, float> vollumeData { get; } = [];

    public bool isSoundOn { get; set; } = true;

    /// <summary>
    /// On from the start: the music begins only while it is on, and switching it on later just raises the volume, so a scene
    /// that began with it off would stay silent.
    /// </summary>
    public bool isSoundBgOn { get; set; } = true;

    public override int Order => -5;

    protected override void OnCreate()
    {
        foreach (var entry in listInputAudio)
        {
            var source = Node.Add(new AudioSource(entry.audioClip) { Volume = entry.vollume });
            vollumeData.Add(entry.type, entry.vollume);
            audioDict.Add(entry.type, source);
        }

        audioDict[TypeAudio.SoundBG].Loop = true;
        audioDict[TypeAudio.SoundScore].Loop = true;
        PlaySound(TypeAudio.SoundBG);
        main = this;
    }

    public void PlaySound(TypeAudio type)
    {
        if (type == TypeAudio.SoundBG)
        {
            if (isSoundBgOn)
                audioDict[type].Play(MusicStarts[Rng.Range(0, MusicStarts.Length)]);
        }
        else if (isSoundOn)
        {
            audioDict[type].Play();
        }
    }

    public void StopSound(TypeAudio type) => audioDict[type].Stop();

    public void SoundOn()
    {
        isSoundOn = true;
        SetEffectVolumes(on: true);
    }

    public void SoundOff()
    {
        isSoundOn = false;
        SetEffectVolumes(on: false);
    }

    public void SoundBgOn()
    {
        isSoundBgOn = true;
        audioDict[TypeAudio.SoundBG].Volume = vollumeData[TypeAudio.SoundBG];
    }

    public void SoundBgOff()
    {
        isSoundBgOn = false;
        audioDict[TypeAudio.SoundBG].Volume = 0;
    }

    private void SetEffectVolumes(bool on)
    {
        foreach (var (type, source) in audioDict.Where(entry => entry.Key != TypeAudio.SoundBG))
            source.Volume = on ? vollumeData[type] : 0;
    }

    protected override void OnDestroy()
    {
        if (main == this)
            main = null;
    }
}
