namespace Pastime.Relief.Toys.Sound;

/// <summary>A warm shimmer over the singing bowl's mouth that swells and glows with its song, so that the song can be seen.</summary>
public sealed class AloneCiotola : Component
{
    public required SingingBowl ciotola { get; init; }
    public required SpriteRenderer alone { get; init; }

    /// <summary>How much larger the shimmer grows at the loudest song.</summary>
    public float crescita { get; init; } = 0.25f;

    private const float Pulse = 7;

    protected override void OnLateUpdate()
    {
        var song = ciotola.suono.Volume;
        alone.Alpha = song * (0.45f + 0.15f * MathF.Sin(Time.Now * Pulse));
        alone.Node.Scale = new Vector3(1 + crescita * song);
    }
}
