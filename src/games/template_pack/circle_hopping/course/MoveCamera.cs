namespace Pastime.TemplatePack.RingHop;

/// <summary>Follows the ball forwards at the height it started, never back; at the end of a run it can shake.</summary>
public sealed class MoveCamera : Component
{
    public float lastX { get; private set; }
    public Vector3 orgPos { get; private set; }
    public float shakeDecayValue { get; init; } = 0.02f;
    public float shakeIntensityValue { get; init; } = 0.3f;
    public float shakeDecay { get; private set; }
    public float shakeIntensity { get; private set; }

    private static GameManager Game => GameManager.instance!;

    protected override void OnStart()
    {
        if (!Game.Player.IsAlive())
        {
            Enabled = false;
            return;
        }

        orgPos = Node.Position;
        lastX = Game.Player.Position.X;
    }

    protected override void OnLateUpdate()
    {
        var ball = Game.Player.Find<Body2D>()?.ShownPosition ?? Game.Player.Position;
        if (ball.X >= lastX)
        {
            Node.Position = Node.Position with { X = ball.X + Game.Delta };
            lastX = ball.X;
        }

        if (!Game.IsGameOver)
            Node.Position = Node.Position with { Y = orgPos.Y };
        else if (shakeIntensity > 0)
        {
            Node.Position = Node.Position with { Y = orgPos.Y + (InsideSphereY() * shakeIntensity) };
            shakeIntensity -= shakeDecay;
        }
    }

    /// <summary>The ball stops this mover when it is lost; the shake wakes it again, with nothing left to follow.</summary>
    public void ShakeCamera()
    {
        orgPos = Node.Position;
        (shakeDecay, shakeIntensity) = (shakeDecayValue, shakeIntensityValue);
        Enabled = true;
    }

    private static float InsideSphereY()
    {
        Vector3 point;
        do
            point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point.Y;
    }
}
