namespace Pastime.Puzzle;

/// <param name="newAchSectionId">The section whose completion is to be celebrated.</param>
public sealed class SectionSelectContext(int newAchSectionId = SectionSelectContext.None) : BaseContext(UIType.SectionSelectView)
{
    public const int None = -1;

    public int newAchSectionId { get; } = newAchSectionId;
}

public sealed class LevelSelectContext() : BaseContext(UIType.LevelSelectView);
