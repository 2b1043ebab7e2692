namespace Pastime.Core;

/// <summary>The girl hall's sound effects, one source for each. Nothing starts while the switch is off; stopping always works.</summary>
public sealed class AudioMgr : Component
{
    public required AudioSource[] AudioSources;
    public required AudioSource[] TofuAudioSources;
    public required AudioSource[] TofuAudioGood;

    /// <summary>The first one alive.</summary>
    public static AudioMgr instance { get; private set; } = null!;

    public override int Order => StartGame.RuntimeOrder;

    /// <summary>The tofu game's own effect volume. That game's module sets this.</summary>
    public static Func<float> PraiseVolume { get; set; } = () => 1;

    public void PlayAudio(AudioType _type) => Play(AudioSources[(int)_type]);

    public void StopAudio(AudioType _type) => AudioSources[(int)_type].Stop();

    public void PlayTofuAudio(TofuAudioType _type, int pitch = 1) => Play(TofuAudioSources[(int)_type], pitch: pitch);

    public void StopTofuAudio(TofuAudioType _type) => TofuAudioSources[(int)_type].Stop();

    /// <summary>One of the twelve praise sounds, which climb with the index.</summary>
    public void PlayGoodAudio(int index) => Play(TofuAudioGood[index], PraiseVolume());

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    private static void Play(AudioSource source, float volume = 1, float pitch = 1)
    {
        if (!GameSetData.instance.IsOpenAudio)
            return;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
    }
}
