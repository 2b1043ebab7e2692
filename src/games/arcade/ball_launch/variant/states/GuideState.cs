/*
 * Brings the guide to the origin on entry and hands over to InputState at the first input.
 */
using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>Keeps the guide in view until the first touch.</summary>
public sealed class GuideState(Node guide, FieldTouch touch) : BaseState<RVKGameManager>
{
    /// <summary>
    /// The guide is hidden by moving it far beyond the view, and stays active throughout.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(100);

    protected override void Enter() => guide.Position = default;

    protected override void Exit() => guide.Position = OutOfSight;

    protected override void OnUpdate()
    {
        if (touch.Held || (Input.AnyPressed && !Input.PointerPressed))
            HandOverTo<InputState>();
    }
}
