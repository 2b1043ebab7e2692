namespace Pastime.Arcade.RBGame;

/// <summary>Tumbles its node at speeds drawn when it starts.</summary>
public sealed class RotateRandom : RotateOverTime
{
    private const float TopSpeed = 45;

    protected override void OnStart() => angle = new Vector3(Rng.Value, Rng.Value, Rng.Value) * TopSpeed;
}
