/*
 * Builds the shared sounds as static fields, each a recipe that layers Synth instruments and ends
 * in Clip, which evens the mix to a common level. A gain inside a recipe therefore only balances
 * its layers, while the number given to Clip sets how loud the whole sound is. Clip also takes the
 * field's name as the clip's name, so renaming a field renames its clip. Fields initialize in
 * textual order, so the recipes shared between them are properties and methods, which work
 * wherever they stand; a shared field would have to come before its users.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Theme;

/// <summary>The sounds that games share. Whatever has a pitch is in C major, as the music is.</summary>
public static class Sounds
{
    // Controls
    public static readonly AudioClip Click = (Marimba("G5", 0.09f) + Sine("C5", 0.04f).SlideTo("C6").Gain(0.6f)).Clip(0.7f);
    public static readonly AudioClip Tap = Wood("E5", 0.07f).Clip(0.7f);
    public static readonly AudioClip Tick = Wood("C6", 0.03f).Clip(0.45f);
    public static readonly AudioClip Select = Notes(Marimba, "E5 A5", 0.045f, 0.1f).Clip(0.75f);
    /// <summary>
    /// The ring is shorter than the step, so the two knocks stay apart: A5 ends at 0.03 s and D6
    /// starts at 0.04 s.
    /// </summary>
    public static readonly AudioClip Toggle = Notes(Wood, "A5 D6", 0.04f, 0.03f).Clip(0.6f);
    public static readonly AudioClip Open =
        (Sine("C5", 0.16f).SlideTo("C6").Attack(0.05f) + Air(600, 2400, 0.18f).Gain(0.6f)).Clip(0.55f);
    public static readonly AudioClip Close =
        (Sine("G5", 0.15f).SlideTo("G4").Attack(0.03f) + Air(2200, 500, 0.16f).Gain(0.6f)).Clip(0.5f);
    public static readonly AudioClip Notice = Notes(Bell, "G5 D6", 0.1f, 0.25f).Clip(0.75f);
    /// <summary>
    /// The echo gives three copies at levels 1, 0.3 and 0.09, each 0.11 s after the last.
    /// </summary>
    public static readonly AudioClip Hint = Notes(Bell, "A5 C6 E6", 0.07f, 0.22f).Echo().Clip(0.8f);
    public static readonly AudioClip Undo =
        (Triangle("A5", 0.14f).SlideTo("A4").Attack(0.07f) + Marimba("A4", 0.12f).After(0.1f)).Clip(0.7f);
    /// <summary>
    /// Scatter moves the band along with the pitch, so the copies centre between about 1700 and
    /// 3400 Hz. Its random numbers are seeded with the count, so changing 11 also changes the whole
    /// pattern.
    /// </summary>
    public static readonly AudioClip Shuffle = Noise(0.05f).BandPass(2400).Scatter(11, 0.42f).Clip(0.6f);

    // Rewards and endings

    public static readonly AudioClip Coin = Notes(Bell, "B5 E6", 0.065f, 0.18f).Clip(0.75f);
    public static readonly AudioClip Coins = Metal("E7", 0.16f).Scatter(12, 0.6f, 0.25f).Clip(0.6f);
    public static readonly AudioClip Gem = Notes(Bell, "G6 C7 G7", 0.04f, 0.16f).Clip(0.6f);
    public static readonly AudioClip Star = (Chord(Bell, "C6 G6", 0.6f) + Sine("C5", 0.08f).SlideTo("C6")).Clip(0.9f);
    public static readonly AudioClip Sparkle = Notes(Sine, "E6 A6 G6 D7 C7 E7", 0.04f, 0.13f).Echo(0.09f).Clip(0.5f);
    public static readonly AudioClip Buy =
        (Wood("G4", 0.08f) + Metal("A6", 0.1f).Scatter(4, 0.1f) + Chord(Bell, "E6 G6", 0.6f).After(0.13f)).Clip();
    public static readonly AudioClip Unlock = (Notes(Wood, "D5 G5", 0.07f, 0.04f) + Notes(Bell, "G5 C6 G6", 0.08f).After(0.18f)).Clip();
    /// <summary>
    /// Pad lasts 1.4 times what it is asked for, so the chord runs 1.26 s and outlasts the bells,
    /// which end at 1.1 s.
    /// </summary>
    public static readonly AudioClip Reward = (Notes(Bell, "C5 E5 G5 C6 E6 G6", 0.06f, 0.4f) + Chord(Pad, "C4 G4 E5", 0.9f)).Clip();
    public static readonly AudioClip PowerUp =
        (Notes(Chip, "C5 G5 D5 A5 E5 C6 G6", 0.045f, 0.1f) + Air(500, 5000, 0.4f).Gain(0.3f)).Clip(0.85f);
    /// <summary>
    /// The slide leaves Chip's low-pass at five times G5, so more overtones pass as the pitch falls
    /// and the tone grows buzzier.
    /// </summary>
    public static readonly AudioClip PowerDown = Chip("G5", 0.45f).SlideTo("G3").Tremolo(18).Clip(0.7f);
    public static readonly AudioClip Perfect = (Notes(Bell, "G5 C6 E6", 0.035f, 0.35f) + Marimba("C5", 0.2f)).Echo().Clip();
    public static readonly AudioClip Start =
        (Notes(Marimba, "C5 G5 C6", 0.09f, 0.25f) + Bass("C3", 0.4f).After(0.18f).Gain(0.6f)).Clip();
    public static readonly AudioClip Revive =
        (Notes(Keys, "C4 G4 C5 E5 G5 C6", 0.075f, 0.45f) + Air(400, 6000, 0.8f).Gain(0.5f)).Clip();
    /// <summary>
    /// A rest takes a step too, so the last E5 starts at 0.45 s and rings double, to 0.67 s, under
    /// the start of the finale. Change the notes or the step and the finale's delay must follow.
    /// </summary>
    public static readonly AudioClip LevelUp = (Notes(Horn, "G4 C5 E5 G5 . E5", 0.09f, 0.11f) + Finale("C5 E5 G5").After(0.6f)).Clip();
    /// <summary>
    /// Above 1 the loudness raises only the target level; the peak stays capped at 0.8, so a spiky
    /// sound may gain nothing.
    /// </summary>
    public static readonly AudioClip Win = (Notes(Marimba, "C5 E5 G5 C6 . A5 B5", 0.1f) + Finale("E5 G5 C6").After(0.72f)).Clip(1.15f);
    public static readonly AudioClip Record =
        (Notes(Horn, "G4 G4 G4 C5 . . D5 D5", 0.11f, 0.1f) + Finale("G4 C5 E5").After(0.99f)).Clip(1.15f);
    public static readonly AudioClip Lose = (Notes(Keys, "E5 D5 B4", 0.2f) + Chord(Keys, "A3 E4 A4 C5", 1.2f).After(0.62f)).Clip();
    /// <summary>
    /// The second, half-loud scatter starts just before the first runs out at about 1.2 s, so the
    /// clapping thins instead of stopping.
    /// </summary>
    public static readonly AudioClip Applause =
        (Clap.Scatter(70, 1.2f, 0.7f) + Clap.Scatter(24, 0.9f, 0.7f).After(1).Gain(0.5f)).Clip(0.8f);
    /// <summary>
    /// The whistle lasts 0.35 s, just until the burst. Delays add up, so the crackle, with 0.15 s
    /// of its own, begins at 0.5 s.
    /// </summary>
    public static readonly AudioClip Firework =
        (Sine(900, 0.35f).SlideTo(2200).Attack(0.2f).Gain(0.15f) + (Boom(0.5f) + Crackle).After(0.35f)).Clip();

    // Pieces and boards
    public static readonly AudioClip Pop = (Sine("G4", 0.08f).SlideTo("G6") + Noise(0.015f).BandPass(1800).Gain(0.4f)).Clip();
    public static readonly AudioClip Pick = Triangle("C5", 0.08f).SlideTo("G5").Clip(0.7f);
    public static readonly AudioClip Place = (Wood("G4", 0.09f) + Drum("G3", 0.1f).Gain(0.7f)).Clip(0.9f);
    public static readonly AudioClip Slide = Air(700, 1300, 0.14f).Clip(0.5f);
    public static readonly AudioClip Flip = (Air(1200, 3800, 0.08f) + Wood("A5", 0.04f).After(0.06f).Gain(0.5f)).Clip(0.6f);
    public static readonly AudioClip Merge = (Sine("C4", 0.09f).SlideTo("C5") + Chord(Marimba, "E5 C6", 0.28f).After(0.05f)).Clip();
    public static readonly AudioClip Connect = Notes(Keys, "C5 G5", 0.06f, 0.2f).Clip(0.9f);
    public static readonly AudioClip Clear =
        (Notes(Marimba, "G5 A5 C6 D6 E6 G6", 0.04f, 0.2f) + Air(1500, 7000, 0.35f).Gain(0.4f)).Clip();

    // Movement
    public static readonly AudioClip Jump = Triangle("E4", 0.2f).SlideTo("A5").Hold(0.2f).Clip(0.8f);
    public static readonly AudioClip Land = (Drum("A3", 0.13f) + Noise(0.07f).LowPass(900).Gain(0.4f)).Clip(0.85f);
    public static readonly AudioClip Bounce = (Sine("A3", 0.15f).SlideTo("A4") + Wood("E4", 0.04f).Gain(0.4f)).Clip(0.85f);
    public static readonly AudioClip Whoosh = Air(350, 2600, 0.3f).Clip(0.7f);
    public static readonly AudioClip Throw = Air(3400, 800, 0.16f).Clip(0.7f);
    /// <summary>
    /// Full level lasts until 1.44 s of the 1.6, so the climb is nearly done before it fades.
    /// </summary>
    public static readonly AudioClip Charge = Triangle("C4", 1.6f).SlideTo("C6").Attack(0.1f).Hold(0.9f).Tremolo(14, 0.5f).Clip(0.55f);
    /// <summary>
    /// Saw's low-pass stays at five times C3, about 654 Hz, while the pitch climbs to 523 Hz, so
    /// the tone loses its overtones as it rises.
    /// </summary>
    public static readonly AudioClip Boost = (Saw("C3", 0.6f).SlideTo("C5").Attack(0.08f).Gain(0.4f) + Air(300, 3500, 0.7f)).Clip(0.9f);
    public static readonly AudioClip Fall = Flute("C6", 0.7f).SlideTo("C4").Clip(0.7f);
    public static readonly AudioClip Eat = (Sine("E4", 0.06f).SlideTo("E5") + Sine("A4", 0.07f).SlideTo("C6").After(0.05f)).Clip(0.7f);

    // Things
    public static readonly AudioClip Knock = Wood("C4", 0.12f).Clip();
    public static readonly AudioClip Clang = (Metal("A5", 0.55f) + Noise(0.03f).HighPass(3000)).Clip(0.9f);
    public static readonly AudioClip Clink = Metal("C7", 0.18f).Clip(0.55f);
    public static readonly AudioClip Slice = (Air(6000, 2200, 0.13f) + Noise(0.06f).BandPass(900).After(0.05f).Gain(0.7f)).Clip(0.75f);
    public static readonly AudioClip Break = (Drum("G3", 0.14f) + Wood("D5", 0.06f).Scatter(7, 0.2f, 0.8f).Gain(0.6f)).Clip();
    public static readonly AudioClip Shatter =
        (Noise(0.2f).HighPass(2500) + Metal("G6", 0.14f).Scatter(13, 0.35f, 0.7f).Gain(0.3f)).Clip(0.8f);
    public static readonly AudioClip Explosion = Boom(0.9f).Clip(1.2f);
    public static readonly AudioClip Hurt = (Chip("A4", 0.28f).SlideTo("A2").Vibrato(30, 0.08f) + Drum("D3", 0.15f)).Clip();
    /// <summary>
    /// Filtered noise is brought back to full peak, so the narrow band of sharpness 6 still
    /// outweighs the sine at 0.4.
    /// </summary>
    public static readonly AudioClip Squish =
        (Noise(0.18f).BandPass(1400, 300, 6).Attack(0.02f) + Sine("E4", 0.14f).SlideTo("E3").Gain(0.4f)).Clip(0.8f);
    public static readonly AudioClip Pour = (Droplet.Scatter(20, 0.85f, 0.7f) + Air(700, 1500, 1).Hold(0.7f).Gain(0.5f)).Clip(0.7f);

    private static Recipe Clap => Noise(0.06f).BandPass(1500, sharpness: 1.2f);

    private static Recipe Crackle => Noise(0.02f).HighPass(3000).Scatter(16, 0.6f).After(0.15f).Gain(0.35f);

    /// <summary>
    /// The slide is kept as a ratio, so each scattered droplet still rises one octave from wherever
    /// it begins.
    /// </summary>
    private static Recipe Droplet => Sine("D5", 0.07f).SlideTo("D6");

    /// <summary>
    /// With no hold, the level peaks at 40% of the length and then decays: 0.18 s of air is loudest
    /// at 0.072 s.
    /// </summary>
    private static Recipe Air(float fromHertz, float toHertz, float seconds) =>
        Noise(seconds).BandPass(fromHertz, toHertz).Attack(seconds * 0.4f);

    private static Recipe Boom(float seconds) => Noise(seconds).LowPass(2600, 90) + Drum("A2", seconds * 0.6f).Gain(0.7f);

    /// <summary>
    /// The bells' last note starts at 0.18 s and rings 0.9 s, so the finale lasts 1.08 s, not 0.8.
    /// Bass and bells are fixed on C major, so the chord passed in has to fit that.
    /// </summary>
    private static Recipe Finale(string chord) =>
        Chord(Horn, chord, 0.8f) + Bass("C3", 0.8f).Gain(0.5f) + Notes(Bell, "C6 E6 G6 C7", 0.06f, 0.45f).Gain(0.4f);
}
