/*
 * Registers the game's scene and screens, each screen under the path that its view reports, and
 * sets how the hall leaves the game. The builders are only handed over here, not run.
 */
namespace Pastime.GirlHall.StackBall;

/// <summary>Stack ball: a ball smashes its way down a spinning tower of rings.</summary>
internal sealed class StackBallModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.DuiZhanQiu, StackScene.Build);
        AddTemplate(DuiZhanQiuMainView.Info().GetPath(), StackScreens.Menu);
        AddTemplate(DuiZhanQiuGameView.Info().GetPath(), StackScreens.Playing);
        AddTemplate(DuiZhanQiuOverView.Info().GetPath(), StackScreens.Over);
        AddTemplate(DuiZhanQiuStoreView.Info().GetPath(), BallStoreScreen.Build);
        HallGames.StackBall.Leave = () =>
            Home.CloseGame(nameof(DuiZhanQiuMainView), nameof(DuiZhanQiuGameView), nameof(DuiZhanQiuOverView));
    }
}
