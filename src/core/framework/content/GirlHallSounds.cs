/*
 * Builds the node that carries the hall's audio manager and its sources. Each enum value is turned
 * into a clip by a ClipOf overload, wrapped in a source on the same node and stored at the value's
 * own position, because AudioMgr finds a source by casting the enum value to an index. Clips come
 * from the shared Sounds or are synthesised here once, in static fields.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Core;

/// <summary>The clips behind <see cref="AudioMgr"/>.</summary>
public static class GirlHallSounds
{
    /// <summary>
    /// Also the limit for AudioMgr.PlayGoodAudio, whose index must be 0 to 11.
    /// </summary>
    private const int PraiseCount = 12;

    /// <summary>
    /// Goes to FireLoop, the one source created with looping on, so it sounds until it is stopped.
    /// </summary>
    private static readonly AudioClip Blaze =
        (Noise(2).LowPass(600).Tremolo(11, 0.4f) + Noise(2).BandPass(1900).Tremolo(17).Gain(0.25f)).Loop(0.6f);
    private static readonly AudioClip Panic = Flute("A5", 0.4f).SlideTo("E6").Vibrato(13, 0.07f).Clip(0.6f);
    private static readonly AudioClip Wobble = Sine("G3", 0.6f).Vibrato(9, 0.22f).SlideTo("C4").Clip(0.8f);
    private static readonly AudioClip Rocket =
        (Noise(1.6f).BandPass(300, 2400, 1) + Saw("C2", 1.6f).SlideTo("C4").Gain(0.4f)).Hold(0.6f).Clip(0.8f);

    /// <summary>The node for a hall scene: the manager with all its sources.</summary>
    public static Node Build()
    {
        var node = new Node(nameof(AudioMgr));
        // Enum.GetValues returns ascending values, and both enums count from 0 without gaps, so
        // position equals value; an explicit number that left a gap would shift the later sounds.
        return node.With(new AudioMgr
        {
            AudioSources = [.. Enum.GetValues<AudioType>().Select(type => Source(ClipOf(type), loop: type == AudioType.FireLoop))],
            TofuAudioSources = [.. Enum.GetValues<TofuAudioType>().Select(type => Source(ClipOf(type)))],
            TofuAudioGood = [.. Praise.Select(clip => Source(clip))],
        });

        AudioSource Source(AudioClip clip, bool loop = false) => node.Add(new AudioSource(clip) { Loop = loop });
    }

    private static AudioClip[] Praise { get; } = [.. Enumerable.Range(0, PraiseCount).Select(PraiseAt)];

    private static AudioClip PraiseAt(int step)
    {
        // Step 0 multiplies C4 by the first step; the bell enters 0.06 later at twice the
        // marimba's pitch, an octave higher.
        var pitch = (Pitch)"C4" * Pitch.Step(step);
        return (Marimba(pitch, 0.3f) + Bell(pitch * 2, 0.45f).After(0.06f).Gain(0.6f)).Clip(0.85f, $"Praise{step}");
    }

    /// <summary>
    /// Only Move2048 reaches the default; a new enum value without its own arm would also get the
    /// slide sound.
    /// </summary>
    private static AudioClip ClipOf(AudioType type) => type switch
    {
        AudioType.PuTong => Sounds.Bounce,
        AudioType.FireStart => Sounds.Boost,
        AudioType.FireLoop => Blaze,
        AudioType.GameOver1 => Sounds.Notice,
        AudioType.DZQDie => Sounds.Lose,
        AudioType.DaoShui => Sounds.Pour,
        AudioType.SudokuBtn => Sounds.Tap,
        AudioType.SudokuFinish => Sounds.Win,
        AudioType.SudokuMove => Sounds.Place,
        AudioType.LevelCom => Sounds.LevelUp,
        AudioType.JumpGirlClick => Sounds.Bounce,
        AudioType.JumpGirlFail => Sounds.Fall,
        AudioType.JumpGirlGetGold => Sounds.Coin,
        _ => Sounds.Slide,
    };

    /// <summary>
    /// Only SeLight reaches the default here, and a new value would join it without any error.
    /// </summary>
    private static AudioClip ClipOf(TofuAudioType type) => type switch
    {
        TofuAudioType.GirlJump => Sounds.Jump,
        TofuAudioType.GirlHit => Sounds.Hurt,
        TofuAudioType.GoldGet => Sounds.Coins,
        TofuAudioType.Celebrate => Sounds.Record,
        TofuAudioType.ButtonTap => Sounds.Click,
        TofuAudioType.GameStart => Sounds.Start,
        TofuAudioType.AudioStock248066 => Sounds.Reward,
        TofuAudioType.GirlPanic => Panic,
        TofuAudioType.OpenParachute => Sounds.Whoosh,
        TofuAudioType.Se03PowerUp => Sounds.PowerUp,
        TofuAudioType.SeRocket => Rocket,
        TofuAudioType.TofuTremble => Wobble,
        TofuAudioType.TofuFail => Sounds.Squish,
        _ => Sounds.Sparkle,
    };
}
