/*
 * Holds texts whose {0} the caller fills with a value; the two replay texts take none.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The texts that the game's behaviour fills in.</summary>
internal static class Terms
{
    /// <summary>
    /// Worlds count from 0, so the win dialog passes currentWorld + 1.
    /// </summary>
    public const string World = "Glimmerbore/世界 {0}";
    public const string Level = "Glimmerbore/第 {0} 关";
    public const string WonLevel = "Glimmerbore/第{0}关";
    public const string GemsWon = "Glimmerbore/你获得了{0}个宝石";
    public const string ReplayTitle = "Panel/重玩";
    public const string ReplayQuestion = "Glimmerbore/要重玩这一关吗？";
}
