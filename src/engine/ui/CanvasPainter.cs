/*
 * Walks a canvas's node tree into the draw list, parents before their children. Each node's
 * components first settle a style, which passes down the recursion by value. Clip and mask are
 * state on the shared list instead, so they are put back after each subtree. CanvasStyle.Of gets
 * the same style for a single node by climbing to the root.
 */
namespace Pastime.Engine;

/// <summary>What the groups and controls above an element do to its look.</summary>
public readonly record struct CanvasStyle(Color Tint, bool Grey)
{
    public static readonly CanvasStyle Plain = new(Color.White, false);

    /// <summary>The style of a node, from everything on it and above it.</summary>
    public static CanvasStyle Of(Node? node)
    {
        if (node is null)
            return Plain;
        var style = Of(node.Parent);
        foreach (var component in node.Components)
            style = style.With(component);
        return style;
    }

    /// <summary>
    /// The first matching arm wins, so a greyed control ignores its pressed tint. A group of alpha
    /// 0.5 above one gives 0.5 * 0.75 = 0.375.
    /// </summary>
    internal CanvasStyle With(Component component) => component switch
    {
        Group { Enabled: true } group => new(Tint * group.Color, Grey || group.Grey),
        Control { Enabled: true, Interactable: false, GreyWhenDisabled: true } => new(Tint * Control.DisabledTint, true),
        Control { IsPressed: true } control => this with { Tint = Tint * control.PressedTint },
        _ => this,
    };
}

/// <summary>A component that a canvas draws at its node's place in the tree, inside the masks above it.</summary>
public interface ICanvasElement
{
    void DrawInCanvas(DrawList list, CanvasStyle style);
}

/// <summary>Walks a canvas's tree into the draw list.</summary>
internal static class CanvasPainter
{
    public static void Paint(Canvas canvas, DrawList list)
    {
        list.InPanel = true;
        // Starts from the parent's style, as the walk adds the canvas node's own components; a
        // group of alpha 0.5 there would otherwise count twice.
        Paint(canvas.Node, canvas, list, CanvasStyle.Of(canvas.Node.Parent));
        list.InPanel = false;
    }

    private static void Paint(Node node, Canvas canvas, DrawList list, CanvasStyle style)
    {
        RectMask? mask = null;
        foreach (var component in node.Components)
        {
            // Leaves out the whole subtree of a nested canvas that sorts itself or is not running.
            // Without the comparison, a self-sorting canvas would stop at its own root.
            if (component is Canvas inner && inner != canvas && (inner.OverrideSorting || !inner.IsRunning))
                return;
            if (component is RectMask { IsRunning: true } found)
                mask = found;
            style = style.With(component);
        }

        // Tints multiply, so nothing below could become visible again.
        if (style.Tint.A <= 0)
            return;
        // Drawn before the node's own mask applies, which therefore cuts only the children.
        if (mask is not Mask { ShowShape: false })
            PaintElements(node, list, style);

        var (outerClip, outerMask) = (list.Clip, list.Mask);
        mask?.Apply(list);
        // A null clip means no limit and lets the children through.
        if (list.Clip is not { IsEmpty: true })
        {
            foreach (var child in node.Children)
            {
                if (child.Active)
                    Paint(child, canvas, list, style);
            }
        }

        (list.Clip, list.Mask) = (outerClip, outerMask);
    }

    private static void PaintElements(Node node, DrawList list, CanvasStyle style)
    {
        list.DrawingFor(node);
        foreach (var component in node.Components)
        {
            // The style already includes components listed after this one.
            if (component.IsRunning && component is ICanvasElement element)
                element.DrawInCanvas(list, style);
        }
    }
}
