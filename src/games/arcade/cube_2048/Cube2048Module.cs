namespace Pastime.Arcade.Cube2048;

/// <summary>2048 with cubes: slide them over a tray and merge equal ones.</summary>
internal sealed class Cube2048Module : Module
{
    protected override void Register()
    {
        AddScene(SceneName.Game2048, CubeScene.Build);
        HallGames.Cube2048.Revive = () => GameMgr2048.instance.SaveTotalScore();
    }
}
