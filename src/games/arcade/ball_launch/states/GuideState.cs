/*
 * Shows the guide while enabled and gives way to InputState at the first input.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Shows how to play until the first touch.</summary>
public sealed class GuideState(Node guide, FieldTouch touch) : BaseState<GameMgrBall>
{
    protected override void Enter() => (guide.Position, guide.Active) = (default, true);

    protected override void Exit() => guide.Active = false;

    protected override void OnUpdate()
    {
        // A pointer press counts only through touch.Held; any other press starts play directly.
        if (touch.Held || (Input.AnyPressed && !Input.PointerPressed))
            HandOverTo<InputState>();
    }
}
