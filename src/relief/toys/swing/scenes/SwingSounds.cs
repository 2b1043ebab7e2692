using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Swing;

internal static class SwingSounds
{
    /// <summary>A glove on a heavy bag: a deep thud with a slap of leather on top.</summary>
    public static readonly AudioClip Punch =
        (Drum("A1", 0.22f).Gain(0.9f) + Noise(0.06f).LowPass(1800, to: 500).Gain(0.7f) + Noise(0.02f).BandPass(2500).Gain(0.3f)).Clip(0.9f);

    /// <summary>A clock's escapement: a dry wooden tick.</summary>
    public static readonly AudioClip Tick = (Wood("E5", 0.05f).Gain(0.8f) + Noise(0.015f).HighPass(4000).Gain(0.3f)).Clip(0.7f);

    /// <summary>Two wooden blocks knocking together.</summary>
    public static readonly AudioClip WoodKnock = (Wood("D4", 0.09f).Gain(0.9f) + Wood("A4", 0.05f).Gain(0.4f) + Drum("D3", 0.05f).Gain(0.3f)).Clip(0.8f);

    /// <summary>A block sliding flat over the floor: a short dry rasp.</summary>
    public static readonly AudioClip WoodSlide = Noise(0.26f).BandPass(700, to: 500).Tremolo(28, 0.5f).Attack(0.04f).Gain(0.6f).Clip(0.55f);

    /// <summary>The scale's pan taking or losing a finger: a soft springy plink.</summary>
    public static readonly AudioClip ScalePlink = (Pluck("G4", 0.35f).Gain(0.7f) + Sine("G5", 0.12f).Gain(0.2f)).Clip(0.7f);

    /// <summary>A glass struck with a fingernail: a clear ring, tuned to E; a tap plays it higher the emptier the glass.</summary>
    public static readonly AudioClip GlassRing = (Bell("E6", 1.1f).Gain(0.7f) + Sine("E7", 0.5f).Gain(0.15f)).Clip(0.7f);

    /// <summary>A sip through a straw: a bubbly slurp.</summary>
    public static readonly AudioClip Slurp = Noise(0.3f).BandPass(900, to: 1500).Tremolo(24, 0.8f).Attack(0.05f).Gain(0.6f).Clip(0.5f);

    /// <summary>The glass filling up again: a stream with bubbles in it.</summary>
    public static readonly AudioClip Pour =
        (Noise(1.2f).LowPass(1400).Tremolo(9, 0.3f).Attack(0.1f).Gain(0.5f) + Sine("C5", 0.05f).Scatter(8, 1.0f).Gain(0.2f)).Clip(0.6f);

    /// <summary>Two steel balls meeting: a short bright clack.</summary>
    public static readonly AudioClip SteelClack = (Metal("A6", 0.12f).Gain(0.7f) + Noise(0.012f).HighPass(5000).Gain(0.4f)).Clip(0.75f);
}
