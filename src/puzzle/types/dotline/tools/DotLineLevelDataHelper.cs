namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The file of levels that the editor writes and the preview reads.</summary>
public sealed class DotLineLevelDataHelper : BaseLevelDataHelper<DotLineLevel>
{
    public override string GetLevelDataName() => "DotLine_levels/DotLine_section_.json";
}
