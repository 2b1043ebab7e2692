/*
 * Names the slots that the puzzle collection uses in the shared preference store. The constants
 * are passed to the methods in the other half of VPrefs, where SetValue lists each new key so that
 * DeleteAll can find it again. The texts are what players' saved data is filed under, so changing
 * one leaves the old value unread. A new text must differ from all others in the store and contain
 * no line break, which separates the listed keys.
 */
namespace Pastime.Puzzle;

public static partial class VPrefs
{
    public const string KEY_GAMEDATA = "COGMOSA_GAMEDATA";
    /// <summary>
    /// Begins with the whole text of KEY_GAMEDATA, but the two stay apart because keys are looked
    /// up in full.
    /// </summary>
    public const string KEY_GAME_PLAYTIME = "COGMOSA_GAMEDATA_PLAYTIME";
    public const string KEY_RATE_US = "COGMOSA_RATE_US";
    public const string KEY_IS_COINTIP_USER = "COGMOSA_IS_COINTIP_USER";
    public const string KEY_LAST_GOT_TIMEREWARD = "COGMOSA_LAST_GOT_TIMEREWARD";
    public const string KEY_SOUND_EFFECT = "COGMOSA_SOUND_EFFECT";
    public const string KEY_VIDEO_AD_DAY = "COGMOSA_VIDEO_AD_DAY";
    public const string KEY_VIDEO_AD_COUNT = "COGMOSA_VIDEO_AD_COUNT";
    public const string KEY_VIDEO_AD_WATCH_COUNT = "COGMOSA_VIDEO_AD_WATCH_COUNT";
    /// <summary>
    /// SetAside would move an unreadable text from here to COGMOSA_TASK_DATA_DAMAGED, so no key of
    /// its own should take that ending.
    /// </summary>
    public const string KEY_TASK_DATA = "COGMOSA_TASK_DATA";
    public const string KEY_TASK_LEVELUP_STAR = "KEY_TASK_LEVELUP_STAR";
    public const string KEY_TASK_LEVELCOMPLETE_STAR = "KEY_TASK_LEVELCOMPLETE_STAR";
    public const string KEY_MISSION_CLICKED = "KEY_MISSION_CLICKED";
    public const string KEY_HONOR_CLICKED = "KEY_HONOR_CLICKED";
    public const string KEY_NOTIFICATION_SWITCH = "COGMOSA_NOTIFICATION_SWITCH";
    public const string KEY_LAST_PROMOTION_SHOWTIME = "COGMOSA_LAST_PROMOTION_SHOWTIME";
    public const string KEY_TODAY_ONLINETIME = "COGMOSA_TODAY_ONLINETIME";
    public const string KEY_TODAY_ONLINEMOMENT = "COGMOSA_TODAY_ONLINEMOMENT";
    public const string KEY_PLAYER_ACTIVEDATA = "COGMOSA_PLAYER_ACTIVEDATA";
    public const string KEY_TINTROW_GUIDE_RECORD = "KEY_TINTROW_GUIDE_RECORD";
    public const string KEY_GAME_LOCK_DATA = "KEY_GAME_LOCK_DATA";
    public const string KEY_GAME_TEMP_UNLOCK_GAME_DATA = "KEY_GAME_TEMP_UNLOCK_GAME_DATA";
    public const string KEY_GAME_TEMP_UNLOCK_SECTION_DATA = "KEY_GAME_TEMP_UNLOCK_SECTION_DATA";
    public const string KEY_DELAY_DIALOG_DISPLAY = "KEY_DELAY_DIALOG_DISPLAY";

    // Each of these is followed directly by a game type, a number or a name.
    public const string KEY_NUMBER_GUIDE_LEVEL = "COGMOSA_NUMBER_GUIDE_LEVEL";
    public const string KEY_DOTLINE_GUIDE_LEVEL_MODE = "KEY_DOTLINE_GUIDE_LEVEL_MODE";
    public const string KEY_DOTLINE_GUIDE_LEVEL_DONE = "KEY_DOTLINE_GUIDE_LEVEL_DONE";
    public const string KEY_NEW_GAME_SHOWN = "COGMOSA_NEW_GAME_SHOWN";
    public const string KEY_NEED_RED_DOT = "KEY_NEED_RED_DOT";
    public const string KEY_LAST_PLAY_SECTION = "KEY_LAST_PLAY_SECTION";
    /// <summary>
    /// With no separator, 12 gives KEY_LAST_PLAY_LEVEL12; appending 1 and then 2 would give the
    /// same slot.
    /// </summary>
    public const string KEY_LAST_PLAY_LEVEL = "KEY_LAST_PLAY_LEVEL";

    // The names of red dots.
    public const string KEY_PAUSE_SECTION = "KEY_PAUSE_SECTION";
    public const string KEY_PAUSE_ASK_FRIEND = "KEY_PAUSE_ASK_FRIEND";
}
