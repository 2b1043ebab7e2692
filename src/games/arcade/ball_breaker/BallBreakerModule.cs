namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>Ball breaker: fire volleys up at numbered bricks, which step down after each.</summary>
internal sealed class BallBreakerModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.BallBMRX, BreakerScene.Build);
        HallGames.BallBreaker.Revive = () => GameManager.instance.uiManager.OnReplayButton();
    }
}
