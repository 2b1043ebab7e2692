namespace Pastime.Engine;

/// <summary>The look that lines and trails share. Widths are in world units, whatever the node's scale.</summary>
public abstract class StrokeRenderer(float width) : TintedRenderer
{
    public float Width { get; set; } = width;

    /// <summary>The width at the far end; null keeps <see cref="Width"/> all the way.</summary>
    public float? EndWidth { get; set; }

    /// <summary>The colour at the far end; null keeps <see cref="TintedRenderer.Color"/> all the way.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Multiplies the colour along the line.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Stretched along the line, or repeated every <see cref="SpriteRepeat"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The length in world units over which the sprite repeats, as a rope or a dashed track does; null stretches it.</summary>
    public float? SpriteRepeat { get; set; }

    public Blend Blend { get; set; }
    public bool RoundCaps { get; set; } = true;

    /// <summary>When false the line lies flat in its node's xy plane, as paint on a surface does.</summary>
    public bool FacesCamera { get; set; } = true;

    private protected Pen Pen => new(Width, EndWidth ?? Width, Color, EndColor ?? Color)
    {
        Gradient = Gradient,
        Sprite = Sprite,
        Blend = Blend,
        RoundCaps = RoundCaps,
        Repeat = SpriteRepeat,
        Plane = FacesCamera ? null : Node.Rotation,
    };
}
