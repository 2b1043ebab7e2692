namespace Pastime.Core;

/// <summary>The windows of the mini-games hall.</summary>
public enum E_UIType
{
    Tip,
    Star_Main,
    Star_Game,
    Star_Setting,
    Star_Reward,
    Star_Fail,
    Star_JiaYou,

    /// <summary>How many there are; no window has this type.</summary>
    Cnt,
}
