/*
 * Makes the hop game's clips from synth recipes when the type is initialised and keeps them in
 * static fields, so later uses share them.
 */
using static Pastime.Theme.Synth;

namespace Pastime.TemplatePack.RingHop;

/// <summary>Circle hopping's six sounds, all in C major.</summary>
internal static class RingHopSounds
{
    public static readonly AudioClip Hop = Triangle("C5", 0.11f).SlideTo("G5").Clip(0.55f);
    /// <summary>
    /// The noise band sweeps from 900 down to 200 while E4 falls to C4; the inner gain lowers only
    /// the noise.
    /// </summary>
    public static readonly AudioClip GameOver = (Noise(0.22f).BandPass(900, to: 200).Gain(0.6f) + Notes(Keys, "E4 C4", 0.13f, 0.3f)).Clip(0.85f);
    public static readonly AudioClip AcornPickup = Notes(Bell, "E6 A6", 0.05f, 0.16f).Clip(0.6f);
    public static readonly AudioClip InCircle = (Chord(Marimba, "C5 E5 G5", 0.3f) + Sine("G5", 0.1f).SlideTo("C6").Gain(0.5f)).Clip(0.75f);
    public static readonly AudioClip Bounce = (Wood("A4", 0.07f) + Drum("A3", 0.06f).Gain(0.5f)).Clip(0.7f);
    public static readonly AudioClip NewRecord = (Notes(Bell, "C6 E6 G6 C7", 0.06f, 0.3f) + Chord(Pad, "C4 G4", 0.5f).Gain(0.4f)).Clip(0.8f);
}
