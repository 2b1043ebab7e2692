namespace Pastime.Core;

/// <summary>The places where the puzzle collection asks for adverts; a member's name is what travels.</summary>
public enum AdPosition
{
    BannerHome,
    BannerSettlement,
    BackToLobby,
    DailyReward,
    MissionReward,
    TryGame,
    UnlockGame,
    TrySection,
    UnlockSection,
    Settlement,
    LevelRewardDouble,
    SlotRewardDouble,
    NewPlayerReward,
    LevelUp,
    addBtnResetGame,
    addBtnEnterGame,
}
