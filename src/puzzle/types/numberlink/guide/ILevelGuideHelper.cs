namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The guide of one level.</summary>
public interface ILevelGuideHelper
{
    void InitLevelGuide();

    /// <summary>Draws the lines that the level starts with.</summary>
    void AddGuideLine();

    /// <summary>Looks at the board, and shows the step that is due after the delay.</summary>
    void ShowLevelGuide(float delay);
}

/// <summary>Stands in on a level that has no guide.</summary>
public sealed class EmptyLevelGuideHelper : ILevelGuideHelper
{
    public void InitLevelGuide() => Complain();

    public void AddGuideLine() => Complain();

    public void ShowLevelGuide(float delay) => Complain();

    private static void Complain() => LogUtil.LogError("Unexcepted guide level for number link");
}
