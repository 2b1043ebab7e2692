/*
 * Mixes the knife game's own clips once, as static fields built from the theme's synthesiser, and
 * assembles the node that plays sounds.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Arcade.Knife;

/// <summary>The clips that the theme does not have, and the sound player.</summary>
internal static class KnifeSounds
{
    public static readonly AudioClip WoodHit = (Wood("A2", 0.14f) + Noise(0.05f).BandPass(3000, to: 900).Gain(0.5f)).Clip();
    public static readonly AudioClip LastHit =
        (Drum("C3", 0.3f) + Wood("E3", 0.08f).Scatter(6, over: 0.3f) + Noise(0.3f).BandPass(1800, to: 400).Gain(0.6f)).Clip();

    public static readonly AudioClip Ticking = (Wood("E5", 0.05f) + Wood("C5", 0.05f).After(0.4f)).Repeat(3, 0.8f, fade: 0.7f).Clip(0.5f);
    public static readonly AudioClip BossComes = (Notes(Horn, "A3 A3 C4 E4", step: 0.18f) + Drum("A2", 0.4f).Repeat(2, 0.54f)).Clip();

    public static Node Player()
    {
        // The node and the SoundManager get the same source, so the manager plays through a
        // component that sits beside it.
        var source = new AudioSource();
        return new Node(nameof(SoundManager), source, new SoundManager(source, Sounds.Click, Ticking));
    }
}
