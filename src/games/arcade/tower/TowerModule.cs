namespace Pastime.Arcade.Tower;

/// <summary>Tower: drop sliding storeys on one another; what overhangs is cut off.</summary>
internal sealed class TowerModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.Tower, TowerScene.Build);
        HallGames.Tower.Revive = () => GameManager.Instance.OnReliveButton();
    }
}
