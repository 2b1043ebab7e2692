/*
 * Holds fixed settings as constants: level counts, preference keys, version strings and limits on
 * social features. Only the friend levels and the target score are read through a property and a
 * method.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>How many levels the game has.</summary>
public static class Const
{
    public const int NUMWORLD = 4;
    public const int NUMLEVEL = 60;
}

/// <summary>
/// Strings that identify stored values, so changing one leaves whatever was stored under the old
/// string unread.
/// </summary>
public static class PrefKeys
{
    public const string CURRENCY = "puzzleball_coins";
    public const string SAVE_VERSION_CODE = "puzzleball_save_version_code";
    public const string CURRENT_LEVEL = "puzzleball_current_level";
}

public static class GameVersion
{
    public const string ANDROID = "1.0.0";
    public const string IOS = "1.0";
    public const string WP = "1.0.0.0";
}

/// <summary>Limits of the kit's social features.</summary>
public static class CommonConst
{
    public const int MIN_INVITE_FRIEND = 40;
    public const int MAX_INVITE_FRIEND = 50;
    public const int MIN_LEVEL_TO_RATE = 3;
    /// <summary>
    /// Also the length of CGameState.friendAvatars, so an index into that array must stay below it.
    /// </summary>
    public const int MAX_FRIEND_IN_MAP = 15;
    public const int FACE_AVATAR_SIZE = 100;
    public const int TOTAL_LEVELS = 50;

    public static IReadOnlyList<int> START_FRIEND_LEVELS { get; } = [3, 5, 7, 12, 18];

    public static int GetTargetScore() => 1000;
}
