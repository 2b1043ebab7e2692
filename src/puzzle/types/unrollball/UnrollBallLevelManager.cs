namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>Supplies the current level. The guide's comes from a resource of its own.</summary>
public sealed class UnrollBallLevelManager(GameType gameType) : BaseLevelHelper<UnrollBallLevel>(gameType)
{
    public const string SceneName = "UnrollBallGame";

    private const string GuideResource = "puzzle/types/unrollball/levels/UnrollBall_guide_level.json";

    /// <summary>The two slides that solve the guide level.</summary>
    public static readonly Slide[] GuideSlides = [new(From: new(2, 1), To: new(2, 0)), new(From: new(2, 2), To: new(3, 2))];

    public static UnrollBallLevel GetGuideLevel() => JsonHelper.Parse<UnrollBallLevel>(Content.ReadText(GuideResource)!)!;

    public override string GetSceneName() => SceneName;

    public override bool RefreshLevelData() => BaseGameController.RefreshLevelData();
}
