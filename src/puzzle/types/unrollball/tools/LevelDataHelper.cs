namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>The file of levels that the generator writes and the preview reads.</summary>
public sealed class LevelDataHelper : BaseLevelDataHelper<UnrollBallLevel>
{
    public override string GetLevelDataName() => "UnrollBall_levels/UnrollBall_section_.json";
}
