namespace Pastime.Core.GameCore;

/// <summary>What the mini-games hall's panels tell each other through <see cref="EventDispatcher"/>.</summary>
public enum EMessageType
{
    None,
    ShowPassTip,
    ShowErrorTip,
    InitCoin,

    /// <summary>Carries the game's id, like <see cref="LockedGame"/>.</summary>
    UnLockedGame,
    LockedGame,

    /// <summary>The two-button dialog: title, text, positive action, negative action.</summary>
    ShowTip,
    CloseTip,
    InitSignUI,
    InitShopCoin,
    InitLookAdCount,
    InitShareCount,

    /// <summary>Carries the two captions.</summary>
    InitTipButtonText,

    /// <summary>The one-button dialog: title, text, positive action.</summary>
    ShowDialog,
    UpdateSettingUI,
    TipSetactive,
}
