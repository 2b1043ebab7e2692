namespace Pastime.Core;

/// <summary>The events of the event-node bus.</summary>
public enum EventDefine
{
    Sound_UIBtnClick_Normal = 7000,

    /// <summary>Carries the volume as a float.</summary>
    Sound_ModifyMusicVolume = 7001,

    /// <summary>Carries the volume as a float.</summary>
    Sound_ModifySoundVolume = 7002,

    Sound_SaveVolume = 7003,
    Knife_ShowShopUI = 7004,
    Knife_UpdateShopUI = 7005,

    /// <summary>Carries the new count.</summary>
    Knife_SetAppleCnt = 7006,
}

public static class E_EventPriority
{
    public const int SoundMgr = 10000;
}
