/*
 * Makes the game's sounds from synthesizer recipes instead of recorded files and publishes them as
 * resources. Register walks the key table and adds each clip under the audio folder's path, where
 * it can be loaded by key. The collision table pairs furniture names with clips directly, without
 * going through keys. The clips used by both tables are held in fields, so both refer to the same
 * objects.
 */
using static Pastime.Theme.Synth;

namespace Pastime.BottleFlip;

/// <summary>The game's sounds, stored under their keys, and the table of what each kind of furniture sounds like.</summary>
internal static class BottleSounds
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the clips from here down
    /// must stay above Keys; placed below it, they would still be null when the table is filled.
    /// </summary>
    private static readonly AudioClip Jump = Noise(0.08f).BandPass(1800, to: 3600).Gain(0.35f).Clip(name: "Jump");
    /// <summary>
    /// Two layers added together: high-passed noise for the burst and three falling bell notes,
    /// quieter, for the ringing shards. The second break differs in filter, notes and pace.
    /// </summary>
    private static readonly AudioClip Break1 = (Noise(0.35f).HighPass(2500).Gain(0.7f) + Notes(Bell, "E7 C7 A6", step: 0.04f).Gain(0.4f)).Clip(name: "SFX_GlassBreak_01");
    private static readonly AudioClip Break2 = (Noise(0.4f).HighPass(3000).Gain(0.7f) + Notes(Bell, "G7 D7 B6", step: 0.05f).Gain(0.4f)).Clip(name: "SFX_GlassBreak_02");
    /// <summary>
    /// Synth has to be named here, as it does in the table, because this field hides the imported
    /// method of the same name.
    /// </summary>
    private static readonly AudioClip Wood = Synth.Wood("C4", 0.1f).Clip(name: "wood");
    private static readonly AudioClip Knock = Synth.Wood("G3", 0.12f).Clip(name: "knock");
    private static readonly AudioClip Porcelain = Bell("C6", 0.25f).Clip(name: "porcelain");
    private static readonly AudioClip Tin = Metal("E5", 0.2f).Clip(name: "tin");
    private static readonly AudioClip Thud = Drum("C2", 0.15f).Clip(name: "thud");

    /// <summary>Every key and its clip. The jingles of the loudspeaker are keys too.</summary>
    public static readonly (string Key, AudioClip Clip)[] Keys =
    [
        ("Jump", Jump),
        ("SFX_GlassBreak_01", Break1),
        ("SFX_GlassBreak_02", Break2),
        K("LevelDone", Notes(Marimba, "C5 E5 G5 C6", step: 0.09f).Echo()),
        K("LevelLose", Notes(Marimba, "E5 C5 A4", step: 0.14f)),
        K("Dick", Square("A5", 0.12f).SlideTo("E5").Gain(0.4f)),
        K("LightOn", Pluck("C6", 0.08f)),
        K("Shelf_02", Synth.Wood("D3", 0.25f)),
        K("Toilet", Noise(0.9f).LowPass(700).Gain(0.5f)),
        K("Skateboard", Noise(0.6f).LowPass(400).Tremolo(18).Gain(0.5f)),
        K("Vacuum", Noise(1.2f).BandPass(900, to: 1400).Gain(0.4f)),
        K("Cupboard", Synth.Wood("A2", 0.3f)),
        K("tire", Sine("C3", 0.18f).SlideTo("G3").Gain(0.6f)),
        K("Bike", Metal("A6", 0.1f).Repeat(2, 0.12f)),
        K("Coin", Notes(Bell, "B5 E6", step: 0.06f)),
        K("water", Noise(1.2f).BandPass(1200, to: 700).Tremolo(7).Gain(0.4f)),
        K("valve", Metal("C5", 0.15f)),
        K("sandDrop", Noise(0.5f).LowPass(900).Gain(0.6f)),
        K("Treadmill", Noise(1.5f).LowPass(300).Tremolo(10).Gain(0.4f)),
        K("washing", Noise(2).LowPass(500).Tremolo(3).Gain(0.4f)),
        K("Microwave", Sine("A3", 1.5f).Tremolo(30).Gain(0.3f)),
        ("Ventilator", Noise(2).LowPass(600).Tremolo(12).Loop(loudness: 0.5f, name: "Ventilator")),
        K("deflate", Noise(0.7f).BandPass(2500, to: 600).Gain(0.4f)),
        K("Tv", Noise(0.8f).HighPass(1500).Gain(0.3f)),
        K("click", Pluck("E6", 0.05f)),
        K("gold_get", Notes(Bell, "C6 E6 G6", step: 0.05f)),
        K("gold_collect", Notes(Bell, "G5 C6", step: 0.04f).Repeat(3, 0.1f)),
        K("Jingle_Morning", Notes(Marimba, "C5 D5 E5 G5 E5 C5", step: 0.12f)),
        K("Jingle_News", Notes(Horn, "G4 C5 E5 G5", step: 0.15f)),
        ("wood", Wood),
        ("knock", Knock),
        ("porcelain", Porcelain),
        ("tin", Tin),
        ("thud", Thud),
    ];

    /// <summary>
    /// Uses one string as both key and clip name, so the two cannot drift apart. Entries written
    /// out in full already hold a finished clip, such as the looped "Ventilator".
    /// </summary>
    private static (string, AudioClip) K(string key, Recipe recipe) => (key, recipe.Clip(name: key));

    /// <summary>
    /// These must match entries in Keys letter for letter, since the scene passes them on as plain
    /// strings.
    /// </summary>
    public static readonly string[] Jingles = ["Jingle_Morning", "Jingle_News"];

    /// <summary>By furniture name: a name matches every piece whose name holds it.</summary>
    public static List<GameSetting.SoundData> CollisionTable() =>
    [
        new("Table", [Wood, Knock]), new("Chair", [Wood]), new("Cabinet", [Knock]), new("Shelf", [Wood, Knock]),
        new("Sofa", [Thud]), new("Bed", [Thud]), new("Bathtub", [Porcelain]), new("Sink", [Porcelain]), new("Toilet", [Porcelain]),
        new("Washer", [Tin]), new("Bench", [Tin, Thud]), new("Crate", [Wood]), new("Toolbox", [Tin]), new("ToyBox", [Knock]),
        new("Counter", [Knock]), new("Stove", [Tin]), new("Stage", [Wood]),
    ];

    public static void Register()
    {
        // The factory returns the clip already in the table, so repeated loads do not run the
        // recipe again.
        foreach (var (key, clip) in Keys)
            Resources.Add(SoundManager.AudioFolder + key, () => clip);
    }
}
