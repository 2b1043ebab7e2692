/*
 * Synthesises the game's sound effects and adds them to the catalogue, where AudioManager looks
 * them up by AudioLabel and name. The table holds functions rather than clips, and Register passes
 * them on without running them. Register must come before the first play, since a name the
 * catalogue lacks makes AudioManager report a fault and play nothing.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Relief.Merge;

/// <summary>The relax game's sounds, in the catalogue under "Audio" and their own names.</summary>
internal static class RelaxSounds
{
    /// <summary>
    /// The constant used as key is also handed to Clip, so the two change together; a repeated key
    /// would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> clips = new()
    {
        [GameConst.ClickButton] = () => (Wood("E5", 0.05f).Gain(0.5f) + Noise(0.012f).BandPass(2600).Gain(0.15f)).Clip(0.6f, GameConst.ClickButton),
        [GameConst.CointCollect] = () => (Bell("E6", 0.25f).Gain(0.5f) + Bell("B6", 0.3f).After(0.06f).Gain(0.4f)).Clip(0.6f, GameConst.CointCollect),
        [GameConst.NotCoinCollect] = () => (Metal("G5", 0.18f).Gain(0.4f) + Metal("D6", 0.2f).After(0.05f).Gain(0.3f)).Clip(0.5f, GameConst.NotCoinCollect),
        [GameConst.StarCollect] = () => (Bell("C6", 0.3f) + Bell("E6", 0.3f).After(0.07f) + Bell("G6", 0.4f).After(0.14f)).Gain(0.45f).Clip(0.6f, GameConst.StarCollect),
        [GameConst.MergeSuccess] = () => (Marimba("C5", 0.3f) + Marimba("G5", 0.35f).After(0.08f) + Bell("C6", 0.5f).After(0.16f).Gain(0.6f)).Clip(0.7f, GameConst.MergeSuccess),
        [GameConst.MergeFail] = () => (Wood("D3", 0.12f).Gain(0.7f) + Wood("A2", 0.16f).After(0.08f).Gain(0.6f)).Clip(0.6f, GameConst.MergeFail),
        [GameConst.GameWin] = () => Notes(Bell, "C5 E5 G5 C6", 0.11f, 0.6f).Gain(0.55f).Clip(0.7f, GameConst.GameWin),
        [GameConst.GameFail] = () => Notes(Keys, "G4 E4 C4", 0.18f, 0.5f).Gain(0.5f).Clip(0.6f, GameConst.GameFail),
    };

    public static void Register()
    {
        foreach (var (name, make) in clips)
            Catalogue.Add(name, [AudioManager.AudioLabel], make);
        Catalogue.Add("Relax/Music", [AudioManager.AudioLabel], () => Music.Calm);
    }
}
