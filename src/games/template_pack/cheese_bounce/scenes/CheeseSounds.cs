/*
 * Synthesises the game's clips once, in static initialisers, for the scene to hand to the ball's
 * components.
 */
using static Pastime.Theme.Synth;

namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The cheese bounce's sounds, and the combo's rising notes.</summary>
internal static class CheeseSounds
{
    public static readonly AudioClip Bounce = (Drum("C4", 0.08f) + Wood("G5", 0.04f).Gain(0.5f)).Clip(0.7f);
    public static readonly AudioClip Smash = (Noise(0.25f).BandPass(1800, to: 500) + Chord(Bell, "C6 G6", 0.3f)).Clip(0.9f);
    public static readonly AudioClip Diamond = Sounds.Gem;

    /// <summary>
    /// Order sets the rising pitch. The initialiser builds the list once; an expression body would
    /// synthesise it on each read.
    /// </summary>
    public static IReadOnlyList<AudioClip> Combo { get; } =
        [.. new[] { "C5", "D5", "E5", "G5", "A5", "C6" }.Select(note => Notes(Bell, note, 0.05f, 0.25f).Clip(0.7f))];
}
