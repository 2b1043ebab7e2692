namespace Pastime.Puzzle;

/// <param name="levelId">The level number as the player sees it, counted from 1.</param>
public sealed class GameContext(string sectionName = "", int levelId = 0) : BaseContext(UIType.GameView)
{
    public string SectionName => sectionName;

    public int LevelId => levelId;
}
