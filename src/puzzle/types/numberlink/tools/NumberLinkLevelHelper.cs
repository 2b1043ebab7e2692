namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The file of levels that the generator writes and the preview reads.</summary>
public sealed class NumberLinkLevelHelper : BaseLevelDataHelper<NumberLinkLevel>
{
    public override string GetLevelDataName() => "NumberLink_levels/NumberLink_section_.json";
}
