namespace Pastime.Relief.Toys.Pop;

/// <summary>
/// Lets a soap bubble drift up through the view, swaying as it goes. One that floats out at the top starts again from below,
/// where a popped bubble comes back too.
/// </summary>
public sealed class Deriva : Component
{
    /// <summary>The middle of the soap bubbles' view, whose bottom lies just above where bubbles come back.</summary>
    public const float ViewMiddle = 4.5f;

    /// <summary>Above this a bubble has left the view.</summary>
    public const float Top = 15.5f;

    private const float SwaySpeed = 0.8f;

    /// <summary>Rise in units a second.</summary>
    public float salita { get; set; } = 1;

    /// <summary>How far it sways to either side.</summary>
    public float ondeggio { get; set; } = 0.4f;

    /// <summary>Where in its sway it starts.</summary>
    public float fase { get; set; }

    private float line;
    private Vector3 placed;

    protected override void OnStart() => (line, placed) = (Node.Position.X, Node.Position);

    protected override void OnUpdate()
    {
        // Someone else moved it (a popped bubble that came back): it sways about its new place.
        if (Node.Position != placed)
            line = Node.Position.X;
        var y = Node.Position.Y + salita * Time.Delta;
        var x = line + MathF.Sin(Time.Now * SwaySpeed + fase) * ondeggio;
        if (y > Top)
        {
            line = x = Rng.Range(-Bolla.RespawnReach, Bolla.RespawnReach);
            y = Bolla.RespawnHeight;
        }

        Node.Position = placed = new Vector3(x, y, 0);
    }
}
