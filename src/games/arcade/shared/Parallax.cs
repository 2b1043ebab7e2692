namespace Pastime.Arcade;

/// <summary>On a child of a climbing camera: slides it down as the camera rises, and brings it back in at the top.</summary>
/// <param name="share">1 stands still in the world; less seems further away.</param>
/// <param name="span">The height after which it comes round again; more than the view's.</param>
public sealed class Parallax(float share, float span) : Component
{
    private const int AfterTheCamera = 100;

    private float restingY;

    public override int Order => AfterTheCamera;

    protected override void OnCreate() => restingY = Node.LocalPosition.Y;

    protected override void OnLateUpdate()
    {
        var y = restingY - Node.Parent!.Position.Y * share;
        Node.LocalPosition = Node.LocalPosition.WithY(Maths.Repeat(y + span / 2, span) - span / 2);
    }
}
