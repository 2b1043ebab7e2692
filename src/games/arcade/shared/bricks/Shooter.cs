namespace Pastime.Arcade.Ferrowin;

/// <summary>What fires the balls, and the row of dots that shows its aim.</summary>
public abstract class Shooter : Component
{
    private const int numberOfDots = 10;
    private const float DotSpacing = 0.1f;

    private readonly List<Node> trajectoryDots = [];

    public required Template ballPrefab { get; init; }
    public required Template dotPrefab { get; init; }

    public float Speed { get; set; }

    /// <summary>Seconds between two balls.</summary>
    public float SpawnFrequency { get; set; }

    /// <summary>The size of a brick, which scales balls and dots.</summary>
    public float BallScale { get; set; }

    public void SetUpTrajectoryDots()
    {
        while (trajectoryDots.Count < numberOfDots)
        {
            var dot = dotPrefab.Build().Inactive();
            dot.Scale *= BallScale;
            dot.Spawn().SetParent(Node, keepWorldPose: true);
            trajectoryDots.Add(dot);
        }
    }

    /// <summary>Shows the dots evenly along a direction, the last at its full length.</summary>
    public void SetTrajectoryPoints(Vector3 posStart, Vector2 direction)
    {
        for (var i = 0; i < trajectoryDots.Count; i++)
        {
            trajectoryDots[i].Position = (posStart.XY() + direction * DotSpacing * (i + 1)).WithZ(0);
            trajectoryDots[i].Active = true;
        }
    }

    protected void HideDots() => trajectoryDots.ForEach(static dot => dot.Active = false);
}
