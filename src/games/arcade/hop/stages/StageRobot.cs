/*
 * Swings the scale of the top part back and forth in an endless tween, which Perform starts and
 * Rest halts at normal size.
 */
namespace Pastime.Arcade.MiniGamesJump;

/// <summary>A robot, which wakes and pumps its ears and aerials.</summary>
public sealed class StageRobot() : BonusStage(E_StageType.Robot, TopName, bonus: 10)
{
    public const string TopName = "Box_029_up";

    private static readonly Vector3 Stretched = new(1, 1.3f, 1.6f);

    private Tween? loop;

    protected override void Rest()
    {
        loop?.Pause();
        Top.Scale = Vector3.One;
    }

    protected override void Perform()
    {
        // Made on the first call and kept, so later calls restart the same tween instead of adding
        // another.
        loop ??= Top.ScaleTo(Stretched, 0.4f).Ease(Ease.Linear).Forever(LoopKind.BackAndForth);
        loop.Restart();
    }
}
