namespace Pastime.Engine;

public enum CanvasMode
{
    /// <summary>Over all cameras. One world unit is one screen pixel.</summary>
    Overlay,

    /// <summary>Fills one camera's view and sorts with what that camera sees. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Keeps the pose and size that it is given.</summary>
    World,
}

/// <summary>How a design size of another shape than the screen is scaled to it.</summary>
public enum CanvasFit
{
    /// <summary>The canvas is at least the design size both ways.</summary>
    Expand,

    /// <summary>The canvas is at most the design size both ways.</summary>
    Shrink,
    Width,
    Height,
}

/// <summary>
/// Draws the graphics below it in tree order. The outermost canvas decides mode, camera and scale for those inside it, but one
/// that sorts by itself may be drawn by another camera (<see cref="DrawnBy"/>).
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>Canvases and layouts wake before game code, which then finds real sizes and positions.</summary>
    internal const int WakingOrder = -100_000;

    internal static readonly List<Canvas> Running = [];

    private Placement? placement;
    private int placedVersion;

    public CanvasMode Mode { get; set => Change(ref field, value); }

    /// <summary>
    /// The camera to draw through. For a world canvas, the one that the pointer looks through; null is the main one.
    /// </summary>
    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float PlaneDistance { get; set => Change(ref field, value); } = 10;

    /// <summary>The screen size that the layout was made for; null is the screen's own.</summary>
    public Vector2? DesignSize { get; set => Change(ref field, value); }

    public CanvasFit Fit { get; set => Change(ref field, value); }

    /// <summary>Inside another canvas: draw by this one's sorting layer and order, free of the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>
    /// Inside another canvas and sorting by itself: a camera whose pass draws it, among that camera's own drawings, in place of the
    /// outer canvas's; for something carried over the interface of a later camera. Its elements keep their places in the world, so
    /// the two cameras should see alike. Null, or a camera that is gone, leaves it to the outer canvas's.
    /// </summary>
    public Camera? DrawnBy { get; set; }

    /// <summary>False lets the pointer through the whole canvas.</summary>
    public bool BlocksPointer { get; set; } = true;

    public override int Order => WakingOrder;

    /// <summary>The outermost canvas, which may be this one.</summary>
    public Canvas Root => Outer?.Root ?? this;

    /// <summary>The camera that turns this canvas's world positions into screen points; null for an overlay.</summary>
    public Camera? ViewCamera => OwnPassCamera ?? Root switch
    {
        { Mode: CanvasMode.Camera } root => root.Camera.OrNull(),
        { Mode: CanvasMode.World } root => root.Camera.OrNull() ?? Engine.Camera.Main,
        _ => null,
    };

    public override bool IsOverlay => Root.Mode != CanvasMode.World && ViewCamera is null;

    /// <summary>Screen pixels to each unit of the canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = Root;
            var ratio = root.Area.Size / (root.DesignSize ?? Screen.Size);
            return root.Fit switch
            {
                CanvasFit.Width => ratio.X,
                CanvasFit.Height => ratio.Y,
                CanvasFit.Shrink => MathF.Max(ratio.X, ratio.Y),
                _ => MathF.Min(ratio.X, ratio.Y),
            };
        }
    }

    /// <summary>Whether this canvas draws its own tree, rather than being drawn as a part of the one round it.</summary>
    internal bool SortsItself => OverrideSorting || Outer is null;

    /// <summary>False while this canvas or one round it is disabled.</summary>
    internal bool IsOn => IsRunning && Outer?.IsOn != false;

    internal bool IsShown => IsOn && (IsOverlay || (ViewCamera is { IsRunning: true } camera && ShowsIn(camera)));

    private Canvas? Outer => Node.Parent?.FindInParents<Canvas>();

    private Camera? OwnPassCamera => DrawnBy.OrNull() is { } camera && OverrideSorting && Outer is not null ? camera : null;

    private Rect Area => ViewCamera?.PixelRect ?? Screen.Bounds;

    /// <summary>A canvas shows in its own camera unless it has been put on a layer that the camera leaves out.</summary>
    public override bool ShowsIn(Camera camera) => Root.Mode == CanvasMode.World && OwnPassCamera is null
        ? base.ShowsIn(camera)
        : camera == ViewCamera && (Node.Layer == Layer.Default || base.ShowsIn(camera));

    public override void Draw(DrawList list)
    {
        if (SortsItself && IsOn)
            CanvasPainter.Paint(this, list);
    }

    /// <summary>Follows the screen and the camera now. This happens by itself in every frame.</summary>
    public void Place()
    {
        if (Outer is not null)
        {
            ReleasePlacement();
            return;
        }

        if (Mode == CanvasMode.World)
            return;
        var wanted = WantedPlacement();
        if (wanted == placement && placedVersion == Node.PoseVersion)
            return;
        Node.Rect.Pivot = Anchor.Center;
        Node.Rect.Size = wanted.Size;
        Node.Scale = new Vector3(wanted.Scale) / (Node.Parent?.WorldScale ?? Vector3.One);
        Node.Rotation = wanted.Rotation;
        Node.Position = wanted.Position;
        (placement, placedVersion) = (wanted, Node.PoseVersion);
    }

    internal static void PlaceAll()
    {
        foreach (var canvas in Running)
            canvas.Place();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        Place();
    }

    protected override void OnStart() => Place();

    protected override void OnUpdate() => Place();

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    private Placement WantedPlacement()
    {
        var factor = ScaleFactor;
        var size = Area.Size / factor;
        if (ViewCamera is not { } camera)
            return new Placement(Screen.Bounds.Center.WithZ(0), Quaternion.Identity, factor, size);
        var eye = camera.Node;
        var scale = 2 * camera.HalfView(PlaneDistance).Y / size.Y;
        return new Placement(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, scale, size);
    }

    // A canvas that was fitted to the screen and has since moved into another fills its new parent instead.
    private void ReleasePlacement()
    {
        if (placement is null)
            return;
        placement = null;
        Node.At(Vector3.Zero).Turned(0).Scaled(1).Fill();
    }

    private void Change<T>(ref T property, T value)
    {
        property = value;
        if (IsRunning)
            Place();
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale, Vector2 Size);
}
