using System.Globalization;

namespace Pastime.BlockPuzzle;

/// <summary>Everything the block puzzle keeps, each under a short key of its own.</summary>
public static class SettingsMrv
{
    public const string BestKey = "best";
    public const string ContinueKey = "continue";
    public const string ContinueDataKey = "continuedata";
    public const string TimePlayKey = "timeplay";

    /// <summary>
    /// The effects switch. Another game of the collection keeps its own sound switch under "sound" with another meaning, so this
    /// one has a key of its own.
    /// </summary>
    public const string SoundKey = "murvo_sound";

    /// <summary>Where earlier versions kept the effects switch. Nothing else writes it, so a value found there is this game's.</summary>
    public const string OldSoundKey = "sound";

    public const string BGSoundKey = "soundbg";

    public static int GetBest() => WithDefault(BestKey, 0);
    public static void SetBest(int value) => Prefs.SetInt(BestKey, value);

    public static int GetContinue() => WithDefault(ContinueKey, 0);
    public static void SetContinue(int value) => Prefs.SetInt(ContinueKey, value);

    public static string GetContinueData()
    {
        if (!Prefs.HasKey(ContinueDataKey))
            Prefs.SetString(ContinueDataKey, "");
        return Prefs.GetString(ContinueDataKey);
    }

    public static void SetContinueData(string value) => Prefs.SetString(ContinueDataKey, value);

    public static int GetTimePlay() => WithDefault(TimePlayKey, 0);
    public static void SetTimePlay(int value) => Prefs.SetInt(TimePlayKey, value);

    public static int GetSound() => WithDefault(SoundKey, 1);

    /// <summary>
    /// Moves the switch from the old key, before any game reads that key, so that a player keeps the switch as set and the other
    /// game no longer hears it as mute. Once this game's key exists, a value that appears under the old one is not ours.
    /// </summary>
    public static void MoveOldSound()
    {
        if (Prefs.HasKey(SoundKey) || !Prefs.HasKey(OldSoundKey))
            return;
        Prefs.SetInt(SoundKey, Prefs.GetInt(OldSoundKey, 1));
        Prefs.DeleteKey(OldSoundKey);
    }

    public static void SetSound(int value) => Prefs.SetInt(SoundKey, value);

    public static int GetBGSound() => WithDefault(BGSoundKey, 1);
    public static void SetBGSound(int value) => Prefs.SetInt(BGSoundKey, value);

    public static int GetMaxLevel() => WithDefault("maxlevel", 1);
    public static void SetMaxLevel(int value) => Prefs.SetInt("maxlevel", value);

    public static int GetStar(int index) => WithDefault(StarKey(index), 1);
    public static void SetStar(int value, int index) => Prefs.SetInt(StarKey(index), value);

    public static int GetLevel() => WithDefault("level", 1);
    public static void SetLevel(int value) => Prefs.SetInt("level", value);

    public static int GetMusic() => WithDefault("music", 1);
    public static void SetMusic(int value) => Prefs.SetInt("music", value);

    public static int GetTypeMove() => Prefs.GetInt("typemove");
    public static void SetTypeMove(int value) => Prefs.SetInt("typemove", value);

    public static int GetTime() => Prefs.GetInt("time");
    public static void SetTime(int value) => Prefs.SetInt("time", value);

    public static bool HasKey(string key) => Prefs.HasKey(key);

    private static string StarKey(int index) => "star" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Stores the default first when the key is missing, then reads it.</summary>
    private static int WithDefault(string key, int fallback)
    {
        if (!Prefs.HasKey(key))
            Prefs.SetInt(key, fallback);
        return Prefs.GetInt(key);
    }
}
