namespace Pastime.Relief.Toys.Tilt;

/// <summary>Turns the flat world's gravity with the device's lean, so that the hinged canes swing; lying flat keeps the last gravity.</summary>
public sealed class GestoreBamboo : Component
{
    /// <summary>A lean of this much on one axis or the other turns the gravity.</summary>
    public const float Threshold = 0.1f;

    /// <summary>Always added downwards, so that the canes hang a little even with the device upright on its side.</summary>
    public const float Pull = 1.5f;

    public float gravita { get; set; } = 9.81f;

    protected override void OnUpdate()
    {
        var reading = Input.Acceleration;
        if (MathF.Abs(reading.X) > Threshold || MathF.Abs(reading.Y) > Threshold)
            Physics2D.Gravity = new Vector2(reading.X * gravita, reading.Y * gravita - Pull);
    }
}
