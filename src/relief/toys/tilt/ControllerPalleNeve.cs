using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Tilt;

/// <summary>The snow of the globe: the lean lets it drift, and a shake whirls each flake off in a direction of its own.</summary>
public sealed class ControllerPalleNeve : TiltBalls2D
{
    public Body2D[] palleRigid { get; init; } = [];

    protected override float Lancio => 1;
    protected override long Vibrazione => 5;

    protected override void Prepara() => corpi = palleRigid;
}
