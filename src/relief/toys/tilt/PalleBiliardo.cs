using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Tilt;

/// <summary>Makes its balls when it starts, scattered over a square about the world's middle, and rolls them with the lean.</summary>
public sealed class PalleBiliardo : TiltBalls2D
{
    /// <summary>The side of the square that the balls are scattered over.</summary>
    public const float Scatter = 9;

    public required Template pallaPrefab { get; init; }
    public int numPalle { get; set; }
    public float potenzaShake { get; set; } = 100;

    protected override float Lancio => potenzaShake;
    protected override long Vibrazione => 3;

    protected override void Prepara()
    {
        var made = new List<Body2D>();
        for (var i = 0; i < numPalle; i++)
        {
            var ball = pallaPrefab.Spawn();
            ball.Position = new Vector3((Rng.Value - 0.5f) * Scatter, (Rng.Value - 0.5f) * Scatter, 0);
            ball.SetParent(Node, keepWorldPose: true);
            made.Add(ball.Get<Body2D>());
        }

        corpi = [.. made];
    }
}
