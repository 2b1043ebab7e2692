/*
 * Holds scene names as compile-time strings in three groups: the games loaded beside the girl
 * hall, the overlays of the tofu game and the games of the mini-games hall. At run time only the
 * text counts, so a constant can be renamed with its callers, while a changed value asks for
 * another scene.
 */
namespace Pastime.Core;

/// <summary>The names of the games' scenes.</summary>
public static class SceneName
{
    // Loaded beside the girl hall.
    public const string DuiZhanQiu = "G_DuiZhanQiu";
    public const string JumpGirl = "G_JumpGirl";
    public const string G2048 = "G_2048";
    public const string Sudoku = "G_Sudoku";
    public const string TubeWater = "G_TubeWater";
    public const string TofuGirl = "G_TofuGirl";

    // Overlays of the tofu game.
    public const string TofuGirlStore = "TofuGirlStore";
    public const string TofuGirlSP = "TofuGirlSP";
    public const string TofuGirlTimeAct = "TofuGirlTimeAct";
    public const string GetPetDialogShow = "GetPetDialogShow";
    public const string GetGirlDialogShow = "GetGirlDialogShow";
    public const string GetBGDialogShow = "GetBGDialogShow";

    // The mini-games hall's games.
    public const string Star = "Star";
    public const string JumpNew = "JumpNew";
    /// <summary>
    /// Not the scene of G2048: that constant holds G_2048 and this one Game2048. Swapping them
    /// still compiles, since both are plain strings, but names another scene.
    /// </summary>
    public const string Game2048 = "Game2048";
    public const string MineMenu = "MineMenu";
    public const string MineMap = "MineMap";
    public const string KnifeHome = "KnifeHome";
    public const string KnifeGame = "KnifeGame";
    public const string BallBMRX = "BallBMRX";
    public const string BallBPXV = "BallBPXV";
    public const string BallRVK = "BallRVK";
    public const string Tower = "Tower";
    public const string Snake = "Snake";
    public const string Perish = "Perish";
    public const string GroupStarMain = "GroupStarMain";
    public const string PuzzleBall_Main = "PuzzleBall_Main";
    public const string PuzzleBall_SelectLevel = "PuzzleBall_SelectLevel";
    public const string Init = "Init";
    public const string GamePlay = "GamePlay";
}
