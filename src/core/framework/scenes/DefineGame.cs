/*
 * Holds only compile-time constants for layout and resource folders, without state.
 */
namespace Pastime.Core;

/// <summary>The mini-games hall's design size, sorting orders and package folders.</summary>
public static class DefineGame
{
    public const int DESIGN_WIDTH = 720;
    public const int DESIGN_HEIGHT = 1280;
    /// <summary>
    /// By value the orders run WhiteBorder 0, StarItem 1, WhiteBorderJump 2, JumpItem 4, BlockScore
    /// 12, which is not the order written here.
    /// </summary>
    public const int SortOrder_WhiteBorder = 0;
    public const int SortOrder_WhiteBorderJump = 2;
    public const int SortOrder_StarItem = 1;
    public const int SortOrder_JumpItem = 4;
    public const int SortOrder_BlockScore = 12;
    public const int Select_Jump_Height = 22;
    public const int ClickCloseChangeColor = 10;
    public const string PackageResPath_Star = "Star/UI";
    public const string PackageResPath_Hall = "Hall/UI";
}
