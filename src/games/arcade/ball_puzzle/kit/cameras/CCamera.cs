namespace Pastime.Arcade.PuzzleBall;

/// <summary>Sizes the camera on its node for a design size, measured in hundredths of a world unit.</summary>
public class CCamera : Component
{
    public bool landscape;
    public bool matchWidth;
    public float minWidth;
    public float minHeight;
    public float maxWidth = float.MaxValue;
    public float maxHeight = float.MaxValue;

    /// <summary>The design's long side is kept: this in landscape, <see cref="virtualHeight"/> in portrait.</summary>
    public float virtualWidth;
    public float virtualHeight;

    private Vector2 fittedTo;

    public Signal onScreenSizeChanged { get; } = new();

    public float width { get; private set; }

    public float height { get; private set; }

    /// <summary>Height over width in portrait, width over height in landscape.</summary>
    public float aspect => landscape ? Screen.Size.X / Screen.Size.Y : Screen.Size.Y / Screen.Size.X;

    public float minAspect => landscape ? LeastWidth / maxHeight : minHeight / maxWidth;

    public float maxAspect => landscape ? maxWidth / minHeight : maxHeight / LeastWidth;

    /// <summary>What the camera sees, in world units about the origin.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, new Vector2(width, height) / Sprite.PixelsPerUnit);

    private float LeastWidth => matchWidth ? maxWidth : minWidth;

    protected override void OnCreate() => Fit();

    protected override void OnUpdate()
    {
        if (fittedTo != Screen.Size)
            Fit();
    }

    private void Fit()
    {
        fittedTo = Screen.Size;

        // A screen longer than the limit sees more along its length, and one shorter than the limit sees less.
        var longSide = (landscape ? virtualWidth : virtualHeight) * aspect / Maths.Clamp(aspect, minAspect, maxAspect);
        (width, height) = landscape ? (longSide, longSide / aspect) : (longSide / aspect, longSide);
        Node.Get<Camera>().Size = height / 2 / Sprite.PixelsPerUnit;
        onScreenSizeChanged.Raise();
    }
}

/// <summary>The camera that the kit's layout components measure by.</summary>
public sealed class UICamera : CCamera
{
    public static UICamera instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this)
            instance = null!;
    }
}
