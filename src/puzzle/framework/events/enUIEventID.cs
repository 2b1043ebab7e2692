namespace Pastime.Puzzle;

public enum enUIEventID
{
    None,
    UI_Game_Reset,
    UI_Game_Hint,
    UI_Game_Undo,

    /// <summary>int_param1: section id; int_param2: level index; bool_param1: solved for the first time; gameType.</summary>
    UI_Game_Completed,

    /// <summary>bool_param1: enabled.</summary>
    UI_Set_GameHitButtonInteractable,

    /// <summary>bool_param1: enabled.</summary>
    UI_Set_UndoButtonInteractable,
    UI_Game_Skip,

    /// <summary>isGameScene.</summary>
    UI_OnLoad_GameScene,
    UI_Skip_NewbieGuide,
    UI_Disable_GameViewButtons,
    UI_Enable_GameViewUndoButton,

    /// <summary>Sent by the video-for-coins button after its reward.</summary>
    Reserved,

    /// <summary>long_param1: experience before the gain; long_param2: after the level-ups.</summary>
    Data_PlayerExp_Changed,

    /// <summary>int_param1: level; int_param2: coins; long_param1, long_param2: experience before and after the gain.</summary>
    Data_PlayerExp_ChangeLog,

    /// <summary>int_param1, int_param2: coins before and after; float_param1: the delay; enCoinChangeType.</summary>
    Data_PlayerCoin_Changed,

    /// <summary>int_param1, int_param2: level before and after.</summary>
    Data_PlayerLevel_Changed,

    /// <summary>dateTime_param1, dateTime_param2: the end of half-price hints, before and after.</summary>
    Data_HalfOverTime_Changed,

    /// <summary>str_gameType.</summary>
    Data_UnLockNewGame,

    /// <summary>str_gameType.</summary>
    UI_Refresh_UnLockGame,
    Time_SingleGamePlayTime,
    Time_GamePlayTime,
    TASK_GAME_TIME_UPDATE,
    TASK_GAME_VIDEO_UPDATE,
    TASK_NEW_REWARD,

    /// <summary>cutoutConfig_param1: the settings of the view now in front.</summary>
    UI_UPDATE_CUTOUT,
    UI_PAUSE_RED_DOT,
    Data_UnLockSection,
    MAX_Tag,
}
