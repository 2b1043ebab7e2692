namespace Pastime.Core;

public enum E_AdType { None, Tencent, Google4399S, Google, Oppo, XiaoMi, Vivo, Max }

/// <summary>Which panel the mini-games hall shows first.</summary>
public enum E_StartUpType { None, Addit, FirstUI, SecondUI, Max, Skivora, Vellorim, VellorimEvaluating, VellorimMore }

/// <summary>The mini-games' analytics events; a member's name is what travels.</summary>
public enum DefineSdkEvent
{
    PassLevel_StarPop,
    PassLevel_Jump,
    PassLevel_Knife,
    PassLevel_BallRX,
    PassLevel_BallXV,
    PassLevel_PuzzleNum,
    Begin_BallRVK,
    Begin_Tower,
    Begin_Snake,
    Begin_PuzzleBall,
    Ad_Star_Recovery,
    Ad_Star_JiaYou,
    Ad_Star_GetLooseItem,
    Ad_Knife_Recovery,
}
