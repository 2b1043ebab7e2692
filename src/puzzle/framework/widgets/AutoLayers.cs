namespace Pastime.Puzzle;

/// <summary>Keeps something that sorts by itself at the depth of its view. Sorting order alone decides among the views.</summary>
public abstract class BaseAutoLayer : Component
{
    /// <summary>Takes the sorting order of the enclosing view's canvas.</summary>
    public abstract void RefreshLayer(int targetLayer);

    protected int OrderAbove(int targetLayer) => targetLayer + Node.SiblingIndex + 1;
}

public sealed class ParticleLayer : BaseAutoLayer
{
    public override void RefreshLayer(int targetLayer)
    {
        foreach (var particles in Node.AllInChildren<Particles>())
            particles.SortingOrder = OrderAbove(targetLayer);
    }
}

public sealed class CanvasLayer : BaseAutoLayer
{
    public override void RefreshLayer(int targetLayer) => Node.Find<Canvas>()?.SortingOrder = OrderAbove(targetLayer);
}

/// <summary>Sorts a line. Every named layer of the collection is the same sorting layer, so the order decides.</summary>
public sealed class LineRendererLayer(int order) : Component
{
    protected override void OnStart() => Node.Find<LineRenderer>()?.SortingOrder = order;
}

/// <summary>Moves something ahead of, or behind, everything in the usual queue, whatever their sorting orders.</summary>
public abstract class RenderQueueSetter : Component
{
    public const int UsualQueue = 3000;

    protected static int SortingLayerOf(int queue) => queue - UsualQueue;
}

public sealed class LineRenderQueueSetter(int rendererQueueValue) : RenderQueueSetter
{
    public static void setRendererQueue(Node node, int value) => node.Find<LineRenderer>()?.SortingLayer = SortingLayerOf(value);

    protected override void OnStart() => setRendererQueue(Node, rendererQueueValue);
}

public sealed class ImageRenderQueueSetter(int rendererQueueValue) : RenderQueueSetter
{
    public static void setRendererQueue(Node node, int value)
    {
        if (node.Find<Image>() == null)
            return;

        // An image is drawn by its canvas, so it needs one of its own to sort apart.
        var canvas = node.GetOrAdd<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayer = SortingLayerOf(value);
    }

    protected override void OnStart() => setRendererQueue(Node, rendererQueueValue);
}
