namespace Pastime.Puzzle.Types.Triflood;

/// <summary>The levels that the painter has saved.</summary>
public sealed class TrifloodLevelDataHelper : BaseLevelDataHelper<TrifloodLevelZip>
{
    public override string GetLevelDataName() => "Triflood_levels/Triflood_section_.json";
}
