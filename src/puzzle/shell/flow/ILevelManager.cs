namespace Pastime.Puzzle;

/// <summary>Shows a level of one puzzle type: by loading its scene, or in that scene when it is already open.</summary>
public interface ILevelManager
{
    void playGame(int section, int level);
}

/// <summary>A puzzle type's row in the level registry.</summary>
/// <param name="IsGuideLevel">For a type with guide levels beyond its first: whether the current level is one.</param>
/// <param name="IsForceGuideLevel">Whether the current level is such a guide level, and has not been done yet.</param>
public sealed record PuzzleGame(GameType Type, string Scene, Func<ILevelManager> CreateManager,
    Func<bool>? IsGuideLevel = null, Func<bool>? IsForceGuideLevel = null);
