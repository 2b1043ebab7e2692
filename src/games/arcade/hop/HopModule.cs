namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Hop: hold to crouch and let go to jump, from one stage to the next.</summary>
internal sealed class HopModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.JumpNew, HopScene.Build);
        AddTemplate(GameMgr.CenterMarkerPath, HopPiece.CenterMarker);
        for (var index = 0; index < JumpPoolStage.STAGE_CNT; index++)
            AddTemplate(JumpPoolStage.PathOf(index), HopStages.All[index]);
        HallGames.Hop.Revive = () => GameMgr.Instance.Relive();
    }
}
