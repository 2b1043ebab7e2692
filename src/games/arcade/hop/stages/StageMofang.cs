namespace Pastime.Arcade.MiniGamesJump;

/// <summary>A puzzle cube, whose top layer turns into place.</summary>
public sealed class StageMofang() : BonusStage(E_StageType.MoFang, TopName, bonus: 20)
{
    public const string TopName = "Box_028_up";

    protected override void Rest()
    {
        Top.KillTweens();
        Top.LocalAngles = new Vector3(0, -90, 0);
    }

    protected override void Perform() => Top.LocalRotateTo(Vector3.Zero, 0.4f);
}
