namespace Pastime.GirlHall.JumpingGirl;

/// <summary>On the camera: a sky that changes with the height, and far things that sink past slowly and come round again.</summary>
internal sealed class ClimbingSky(Sky sky, IReadOnlyList<Backdrop> looks, IReadOnlyList<SpriteRenderer> drifters) : Component, ITinted
{
    /// <summary>The height of the band in which the far things go round; more than the view's.</summary>
    public const float Span = 14;

    private const float HeightPerLook = 55;
    private const float ParallaxPerSize = 0.22f;
    private const float TintRate = 8;

    private Color shown = Color.White;

    public Color Color { get; set; } = Color.White;

    /// <summary>After the camera has moved.</summary>
    public override int Order => 200;

    protected override void OnLateUpdate()
    {
        shown = Color.Lerp(shown, Color, Time.Delta * TintRate);
        var height = MathF.Max(Node.Position.Y, 0);
        var stage = height / HeightPerLook;
        var look = Backdrop.Lerp(looks[(int)stage % looks.Count], looks[((int)stage + 1) % looks.Count], stage % 1);
        sky.Look = look with { Top = look.Top * shown, Bottom = look.Bottom * shown };
        for (var i = 0; i < drifters.Count; i++)
        {
            var far = drifters[i].Node;
            var y = Maths.Repeat(i * Span / drifters.Count - height * ParallaxPerSize * far.Scale.Y, Span) - Span / 2;
            far.LocalPosition = far.LocalPosition.WithY(y);
            drifters[i].Color = shown.WithAlpha(drifters[i].Alpha);
        }
    }
}
