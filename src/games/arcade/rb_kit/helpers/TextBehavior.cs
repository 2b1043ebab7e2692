namespace Pastime.Arcade.RBGame;

/// <summary>A number in the world that wobbles as it appears, and may rise.</summary>
public sealed class TextBehavior(WorldText text) : Component
{
    private const int LeastPunch = 2;
    private const int PointsForPunch = 80;
    private const float PunchTime = 2;
    private const int PunchSwings = 7;

    public WorldText Text => text;
    public int points { get; set; }

    /// <summary>World units a frame.</summary>
    public float upVelocity { get; init; }

    public void EndText() => Node.Destroy();

    protected override void OnStart()
    {
        text.Text = $"{points}";
        Node.PunchScale(Math.Max(LeastPunch, points / PointsForPunch), PunchTime, PunchSwings);
    }

    protected override void OnUpdate()
    {
        if (upVelocity != 0)
            Node.Translate(new Vector3(0, upVelocity, 0));
    }
}
