namespace Pastime.Core;

/// <summary>Shows how to aim: the child "line" swings while the child "Hand" slides from side to side.</summary>
public sealed class UIGuide : Component
{
    private const float SwingAngle = 30;
    private const float HandReach = 1.4f;
    private const float SweepTime = 2;

    private Node _transLine = null!;
    private Node _transHand = null!;
    private float elapsed;

    protected override void OnCreate()
    {
        _transLine = Node["line"];
        _transHand = Node["Hand"];
    }

    protected override void OnEnable() => Pose(0);

    protected override void OnUpdate() => Pose(elapsed + Time.Delta);

    private void Pose(float time)
    {
        elapsed = time;
        var side = Maths.Lerp(-1, 1, Maths.PingPong(time / SweepTime, 1));
        _transLine.Angle = side * SwingAngle;
        _transHand.LocalPosition = _transHand.LocalPosition.WithX(side * HandReach);
    }
}
