namespace Pastime.Relief.Shell.Components;

/// <summary>Pushes the flat bodies of its objects with the lean, or only sideways; a shake throws them.</summary>
public sealed class Accelerometro : TiltBalls2D
{
    public Node[] palle { get; init; } = [];
    public float potenzaShake { get; set; } = 100;

    /// <summary>Drops the lean's forwards part, so that the balls only roll sideways.</summary>
    public bool xAxisOnly { get; set; }

    protected override float Lancio => potenzaShake;
    protected override long Vibrazione => 3;

    protected override void Prepara() => corpi = [.. palle.Select(ball => ball.Get<Body2D>())];

    protected override void Inclina(Vector2 inclinazione) => base.Inclina(xAxisOnly ? inclinazione with { Y = 0 } : inclinazione);
}
