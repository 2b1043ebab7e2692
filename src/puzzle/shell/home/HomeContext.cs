/*
 * Holds the home view's game list, read on creation and again by InitGameInfo.
 */
namespace Pastime.Puzzle;

public sealed class HomeContext() : BaseContext(UIType.HomeView)
{
    public List<ResponseGameInfo> gameInfos { get; private set; } = GameConfig.GetGames();

    public void InitGameInfo() => gameInfos = GameConfig.GetGames();
}
