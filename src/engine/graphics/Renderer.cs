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

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public virtual DrawStage Stage => DrawStage.Blended;

    /// <summary>Drawn after all cameras, with world units as screen pixels.</summary>
    public virtual bool IsOverlay => false;

    public virtual bool ShowsIn(Camera camera) => camera.Layers.Contains(Node.Layer);

    public abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        slot = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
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
        (Color, SortingLayer, SortingOrder) = (source.Color, source.SortingLayer, source.SortingOrder);
    }
}
