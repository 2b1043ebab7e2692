namespace Pastime.Relief.Toys.Sound;

/// <summary>
/// One bar of the synth, standing on the bottom of the screen: a column of colour as tall as <see cref="altezza"/> says, with a
/// glowing cap that rides on its top.
/// </summary>
public sealed class BarraSynth : Component
{
    /// <summary>Sprites have a hundred pixels to the unit.</summary>
    private const float PixelsPerUnit = 100;

    public required SpriteRenderer corpo { get; init; }
    public required Node cappello { get; init; }

    /// <summary>The bar's width, in screen pixels; it never changes.</summary>
    public float larghezza { get; init; } = 120;

    /// <summary>The bar's height in screen pixels. It may dip a little below 0 as it sinks; it is then shown as nothing.</summary>
    public float altezza { get; set; }

    protected override void OnLateUpdate()
    {
        var shown = MathF.Max(0, altezza) / PixelsPerUnit;
        corpo.Size = new Vector2(larghezza / PixelsPerUnit, shown);
        corpo.Node.LocalPosition = new Vector3(0, shown / 2, 0);
        cappello.LocalPosition = new Vector3(0, shown, 0);
        cappello.Active = altezza > 1;
    }
}
