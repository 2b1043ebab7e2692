/*
 * Builds the puzzle collection's sound clips from synthesiser recipes and hands them out by path.
 * Register files one maker per eAudioId under the scoped path, and Load puts the same scope in
 * front of the path it is given, so Register has to run before the first Load. A maker calls Make,
 * which picks the recipe by id: a ready clip from Sounds, or one mixed here through the Once and
 * Loop helpers. An enum member without an arm in Make still registers, and throws only when its
 * maker runs.
 */
using static Pastime.Puzzle.eAudioId;
using static Pastime.Theme.Synth;

namespace Pastime.Puzzle;

/// <summary>The recipe of every sound effect. Runs of links climb the scale, so a long path plays a little tune.</summary>
public static class PuzzleSounds
{
    // Other games have clips of the same names.
    private const string Scope = "puzzle/";

    /// <summary>
    /// Indexed by an id's distance from the first of its run: audio_logic_link1 gives 0 and C5,
    /// audio_logic_link8 gives 7 and C6. The connect run has seven ids, so it stops at B5. A longer
    /// run needs more notes here, or the index passes the end.
    /// </summary>
    private static readonly string[] Scale = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6"];

    public static void Register()
    {
        // Passing a lambda leaves it to Resources when the recipe is evaluated, and each turn of
        // the loop captures its own id.
        foreach (var id in Enum.GetValues<eAudioId>())
            Resources.Add(Scope + AudioManager_RVK.GetAudioPath(id), () => Make(id));
    }

    /// <summary>
    /// Takes the path as AudioManager_RVK.GetAudioPath gives it; one that already carried the scope
    /// would get it twice and match nothing registered here.
    /// </summary>
    public static AudioClip Load(string path) => Resources.Load<AudioClip>(Scope + path);

    private static AudioClip Make(eAudioId id)
    {
        AudioClip Once(Recipe recipe, float loudness = 0.8f) => recipe.Clip(loudness, id.ToString());
        AudioClip Loop(Recipe recipe) => recipe.Loop(0.5f, id.ToString());

        // The range arms compare and subtract the enum's numbers, so the link ids and the connect
        // ids must each stay consecutive and ascending in eAudioId. In coin_collect, four repeats
        // 0.12 apart make up the sine's 0.48, and the second bell falls midway at 0.06, so the
        // beat stays even where the loop joins.
        return id switch
        {
            // Screens and rewards
            audio_btn => Sounds.Click,
            audio_Slide => Sounds.Slide,
            audio_pause_in => Sounds.Open,
            audio_pause_out => Sounds.Close,
            eAudioId.unlock => Sounds.Unlock,
            unlock_section => Once(Wood("G4", 0.08f) + Notes(Bell, "E5 A5 E6", 0.09f).After(0.1f)),
            hint => Sounds.Hint,
            win => Sounds.Win,
            levelup => Sounds.LevelUp,
            levelUp_box => Sounds.Reward,
            firework => Sounds.Firework,
            star => Sounds.Star,
            honor_up => Sounds.Record,
            mission_complete => Sounds.Perfect,
            get_tool_reward => Sounds.PowerUp,
            video_popup => Sounds.Notice,
            coin => Sounds.Coin,
            coin_drop => Sounds.Coins,
            coin_collect => Loop(
                Sine("E6", 0.48f).Gain(0.02f) + Bell("B6", 0.1f).Repeat(4, 0.12f) + Bell("E7", 0.1f).Repeat(4, 0.12f).After(0.06f)),
            dailyreward_getcoin => Sounds.Buy,

            // The slot machine
            slotmachine_popup_01 => Once(Notes(Chip, "C5 E5 G5 E5 G5 C6", 0.07f, 0.1f)),
            jiasu => Once(Triangle("C4", 0.7f).SlideTo("C6").Hold(0.7f).Tremolo(16), 0.6f),
            jiansu => Once(Triangle("C6", 0.9f).SlideTo("C4").Hold(0.5f).Tremolo(11), 0.6f),
            slotmachine_uniform_01 => Once(Wood("E5", 0.05f), 0.5f),
            slot_machine_Ding => Once(Bell("G6", 0.5f) + Wood("G4", 0.05f)),

            // Paths and lines
            >= audio_logic_link1 and <= audio_logic_link8 => Once(Keys(Scale[id - audio_logic_link1], 0.3f)),
            audio_logic_cancel => Sounds.Undo,
            >= connect1 and <= connect7 =>
                Once(Marimba(Scale[id - connect1], 0.35f) + Bell(Scale[id - connect1], 0.3f).After(0.05f).Gain(0.4f)),
            audio_Cancel_connection => Once(Notes(Pluck, "E4 C4", 0.06f, 0.08f), 0.6f),
            audio_fill_link => Once(Sine("E5", 0.07f).SlideTo("A5"), 0.55f),
            audio_fill_complete => Sounds.Clear,
            audio_shikaku_link1 => Sounds.Connect,
            weave_dot => Once(Pluck("G4", 0.3f).Vibrato(18, 0.03f)),
            weave_exchange => Sounds.Flip,
            weave_win => Once(Notes(Pluck, "C5 E5 G5 A5 C6 E6", 0.06f).Echo(), 1),

            // Pieces, pipes and balls
            audio_shape_Choice => Sounds.Pick,
            audio_shape_complete1 => Sounds.Place,
            audio_plumber_move1 => Once(Metal("E5", 0.06f).Gain(0.4f) + Notes(Wood, "A4 D5", 0.04f, 0.03f), 0.65f),
            audio_plumber_link_up => Once(Notes(Sine, "C5 G5 E5 C6", 0.055f, 0.08f).Vibrato(25, 0.06f)),
            audio_unblock_move_end1 => Sounds.Knock,
            audio_sokoban_qiu => Sounds.Bounce,
            audio_block_move => Once(Noise(0.11f).BandPass(500, 900).Attack(0.04f) + Wood("D4", 0.06f).After(0.08f), 0.65f),
            audio_block_static => Once(Drum("E3", 0.09f).Repeat(2, 0.08f, 0.6f), 0.7f),
            audio_ball_start => Sounds.Pop,
            audio_ball_move => Loop(Noise(1).LowPass(520).Tremolo(12, 0.4f)),
            audio_ball_over => Sounds.Land,
            audio_ball_goal => Once(Drum("G3", 0.1f) + Notes(Bell, "G5 C6 E6", 0.07f).After(0.06f), 1),

            // Numbers and colours
            sudoku_number => Sounds.Tap,
            sudoku_win => Once(Notes(Keys, "C5 D5 E5 G5 A5 C6", 0.08f) + Chord(Pad, "C4 E4 G4", 0.9f).Gain(0.5f), 1),
            tintrow_success => Once(Notes(Flute, "G4 C5 E5 G5 C6", 0.1f).Echo(), 1),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };
    }
}
