/*
 * Ties the shared level helper to this game type, naming its scene and passing level refreshes on
 * to BaseGameController.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>Reads sections and opens the scene.</summary>
public sealed class TrifloodLevelManager() : BaseLevelHelper<TrifloodLevelZip>(GameType.TRIFLOOD)
{
    public const string SceneName = "TrifloodGame";

    public override string GetSceneName() => SceneName;

    public override bool RefreshLevelData() => BaseGameController.RefreshLevelData();
}
