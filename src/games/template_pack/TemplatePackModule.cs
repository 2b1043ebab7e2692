using Pastime.TemplatePack.CheeseBounce;
using Pastime.TemplatePack.PackHall;
using Pastime.TemplatePack.PathRunner;
using Pastime.TemplatePack.RingHop;
using Pastime.TemplatePack.Snake;
using Pastime.TemplatePack.TileHopper;

namespace Pastime.TemplatePack;

/// <summary>
/// The template pack: its own hall and the games reached from it. All its scenes are in this one module, so that its "Main" and
/// "Snake" are found before other games' scenes of the same names whenever a pack scene is running.
/// </summary>
public sealed class TemplatePackModule : HallFamilyModule
{
    protected override void Register()
    {
        AddScene(PackScenes.Hall, PackHallScene.BuildFirst);
        AddScene(PackScenes.OtherHall, PackHallScene.BuildSecond);
        AddScene(PackScenes.Loading, PackHallScene.BuildLoading);
        AddScene(PackScenes.PathRunner, RunnerScene.Build);
        AddScene(PackScenes.Characters, CharacterScene.Build);
        AddScene(PackScenes.CheeseBounce, CheeseScene.Build);
        AddScene(PackScenes.Snake, SnakeScene.Build);
        AddScene(PackScenes.TileHopper, TileHopperScene.Build);
        AddScene(PackScenes.CircleHopping, RingHopScene.Build);
        AddScene(PackScenes.Balls, Balls.BallsScene.Build);
        Balls.BallsTemplates.Register(AddTemplate);
        RingHopScene.Register(AddTemplate);
        HallGames.PathRunner.Leave = () => GameManager1.isRestart = false;
    }
}
