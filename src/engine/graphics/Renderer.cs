namespace Pastime.Engine;

/// <summary>A camera draws backdrops, then solid meshes, then everything that blends.</summary>
public enum DrawStage { Backdrop, Solid, Blended }

/// <summary>
/// A component that draws. Within a stage the order is sorting layer, sorting order, distance from the camera, build order.
/// </summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> All = [];

    private int slot;
    private Signal? leftView;

    /// <summary>Its place in the drawing order of a pass, and which sorting gave it, kept for sorting the next frame.</summary>
    internal int Rank, RankedIn;

    static Renderer() => GameLoop.On(Phase.FrameEnd, Sightings.Update);

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>
    /// Whether its flat triangles are drawn over the solid meshes of its pass rather than hidden by nearer ones: for what must
    /// always show on a 3D board, such as a counter over a piece or a token seen from above. Meshes ignore it.
    /// </summary>
    public bool OverSolids { get; set; }

    public virtual DrawStage Stage => DrawStage.Blended;

    /// <summary>Drawn after all cameras, with world units as screen pixels.</summary>
    public virtual bool IsOverlay => false;

    public virtual bool ShowsIn(Camera camera) => camera.Layers.Contains(Node.Layer);

    /// <summary>What it covers in the world, for telling whether a camera sees it; null is its node's position alone.</summary>
    public virtual Bounds? WorldBounds => null;

    /// <summary>Whether a camera saw it at the end of the last frame. Only kept while someone listens for it leaving.</summary>
    public bool IsSeen { get; internal set; }

    /// <summary>
    /// Raised at the end of the frame in which the renderer, seen before, is in no camera's view any more, whether it moved, the
    /// camera moved or it was switched off. Watching costs nothing for renderers that nobody listens to.
    /// </summary>
    public Signal LeftView => leftView ??= new();

    internal bool IsWatched => leftView?.Count > 0;

    internal void Notice(bool seen)
    {
        if (seen == IsSeen)
            return;
        IsSeen = seen;
        if (!seen)
            leftView?.Raise();
    }

    public abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        slot = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        Notice(seen: false);
        var last = All[^1];
        All[slot] = last;
        last.slot = slot;
        All.RemoveAt(All.Count - 1);
    }
}

/// <summary>A renderer with a tint.</summary>
public abstract class TintedRenderer : Renderer, ITinted, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal override void CopyLookFrom(Component original)
    {
        var source = (TintedRenderer)original;
        (Color, SortingLayer, SortingOrder, OverSolids) = (source.Color, source.SortingLayer, source.SortingOrder, source.OverSolids);
    }
}
