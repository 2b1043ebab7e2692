/*
 * Trails the ball while the game state is Playing, and stands still otherwise unless MoveToCenter
 * runs its slide. The depth gap measured in OnStart is what each late update steers by.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>Follows the ball smoothly, sideways and forward, at its own height, while a run is on.</summary>
public sealed class CameraController : Component
{
    private Vector3 velocity;

    public float smoothTime { get; init; } = 0.2f;
    public required Node Ball { get; init; }

    public float originalZDistance { get; private set; }

    public void MoveToCenter() => StartRoutine(SlideToCentre());

    protected override void OnStart() => originalZDistance = MathF.Abs(MathF.Abs(Node.Position.Z) - MathF.Abs(Ball.Position.Z));

    protected override void OnLateUpdate()
    {
        if (GameManager1.Instance?.GameState != GameState1.Playing)
            return;
        var position = Node.Position;
        var (dx, dz) = (Ball.Position.X - position.X, Ball.Position.Z - position.Z);
        // Height gets no change, and the absolute value keeps the forward step from going
        // negative: with a gap of 10 and the ball 12 away, the target is 2 ahead.
        var target = position + new Vector3(dx, 0, MathF.Abs(originalZDistance - MathF.Abs(dz)));
        Node.Position = Maths.SmoothDamp(position, target, ref velocity, smoothTime);
    }

    private IEnumerator<Wait> SlideToCentre()
    {
        var (fromX, length) = (Node.Position.X, GameManager1.Instance!.moveToCenterTime);
        // A length of zero skips the loop and leaves X as it was.
        for (var t = 0f; t < length;)
        {
            t += Time.Delta;
            Node.Position = Node.Position.WithX(Maths.Lerp(fromX, 0, t / length));
            yield return Wait.NextFrame;
        }
    }
}
