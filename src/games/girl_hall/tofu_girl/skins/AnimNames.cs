/*
 * Maps the names used in code to the clip names of two figures, so that the code that defines a
 * clip and the code that plays it agree on one string. The classes are separate because the same
 * string, such as "standby", can name a clip in either figure.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The clips of the girl's figure.</summary>
public static class GirlRigSkinAnimName
{
    /// <summary>
    /// TofuGirlSkin plays this for a hit with x above 0, through its "HitRight" trigger, and HitR
    /// for the others.
    /// </summary>
    public const string HitL = "fail_1";
    public const string HitR = "fail_2";
    public const string Jump = "jump";
    public const string Jump1 = "jump1";
    public const string Jump2 = "jump2";
    public const string JoinCenter = "join_1";
    public const string JoinL = "join_2_1";
    public const string JoinR = "join_2_2";
    public const string KaiSan = "parachute";
    public const string HuoJian = "parachute2";
    public const string Ready = "ready";
    public const string Stop = "stop";
    public const string Idle = "standby";
    public const string Yujia = "yoga";
    public const string Change = "changing_clothes";
}

/// <summary>The clips of a tofu piece's figure.</summary>
public static class TOfuRigSkinAnimName
{
    /// <summary>
    /// The numbers do not follow the order of the members, so go by the constant and not by the
    /// digit.
    /// </summary>
    public const string Hit = "animation_3";
    public const string JoinCenter = "animation_1";
    public const string JoinL = "animation_2_1";
    public const string JoinR = "animation_2_2";
    public const string JoinGood = "animation_4";
    public const string JoinGood2 = "animation_5";
    public const string Stop = "standby";
    public const string Change = "shop";
}
