namespace Pastime.Relief.Toys.Sound;

/// <summary>A warm shimmer over the singing bowl's mouth that swells and glows with its song, so that the song can be seen.</summary>
public sealed class AloneCiotola : Component
{
    public required SingingBowl ciotola { get; init; }
    public required SpriteRenderer alone { get; init; }

    /// <summary>How much larger the shimmer grows at the loudest song.</summary>
    public float crescita { get; init; } = 0.25f;

    private const float Pulse = 7;

    /// <summary>Fainter than this the shimmer would change no pixel, but it would still be drawn while the song dies away.</summary>
    private const float Faintest = 1 / 255f;

    protected override void OnLateUpdate()
    {
        var song = ciotola.suono.Volume;
        var shimmer = song * (0.45f + 0.15f * MathF.Sin(Time.Now * Pulse));
        alone.Alpha = shimmer < Faintest ? 0 : shimmer;
        alone.Node.Scale = new Vector3(1 + crescita * song);
    }
}
