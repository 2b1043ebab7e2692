namespace Pastime.Core;

/// <summary>The scenes that <see cref="SceneMgr"/> loads by type. A member's name is its scene's name.</summary>
public enum E_SceneType
{
    _Star,
    Hall,
    Star,
    JumpNew,
    Game2048,
    MineMenu,
    MineMap,
    KnifeHome,
    KnifeGame,
    BallBMRX,
    BallBPXV,
    BallRVK,
    Tower,
    Snake,
    Perish,
    GroupStarMain,
    PuzzleBall_Main,
    PuzzleBall_SelectLevel,
    Init,
    Main,
}
