namespace Pastime.Engine;

// Between the screen and the nodes of an interface, whatever the mode of their canvas.
public static partial class Ui
{
    /// <summary>
    /// The camera through which a node is seen: its canvas's (null for an overlay), or outside any canvas the main one.
    /// </summary>
    public static Camera? CameraOf(Node node) => node.FindInParents<Canvas>() is { } canvas ? canvas.ViewCamera : Camera.Main;

    /// <summary>Where the node's pivot is on the screen.</summary>
    public static Vector2 ToScreen(Node node) => ToScreen(node, Vector2.Zero);

    /// <summary>Where a point of the node's own space is on the screen.</summary>
    public static Vector2 ToScreen(Node node, Vector2 local)
    {
        var world = node.ToWorld(local.WithZ(0));
        return (CameraOf(node)?.WorldToScreen(world) ?? world).XY();
    }

    /// <summary>The world point in the node's plane that is seen at a screen point.</summary>
    public static Vector3 ToWorld(Node node, Vector2 screenPoint) =>
        RayThrough(CameraOf(node), screenPoint).OnPlane(node.Position, node.Forward) ?? node.Position;

    /// <summary>The point of the node's own space that is seen at a screen point.</summary>
    public static Vector2 ToLocal(Node node, Vector2 screenPoint) => node.ToLocal(ToWorld(node, screenPoint)).XY();

    public static bool Contains(Node node, Vector2 screenPoint) => Pierces(RayThrough(CameraOf(node), screenPoint), node, margin: 0);

    /// <summary>The upright rectangle round the node's on the screen.</summary>
    public static Rect ScreenRect(Node node)
    {
        var local = node.HasRect ? node.Rect.Local : default;
        return Rect.Enclosing(
            ToScreen(node, local.Min),
            ToScreen(node, local.At(Anchor.TopLeft)),
            ToScreen(node, local.Max),
            ToScreen(node, local.At(Anchor.BottomRight)));
    }

    /// <summary>
    /// What the masks and the screen leave of the node's rectangle; null if that is nothing, or it is not drawn at all.
    /// </summary>
    public static Rect? VisibleRect(Node node)
    {
        if (!node.IsActive || node.FindInParents<Canvas>() is not { IsOn: true } || CanvasStyle.Of(node).Tint.A <= 0)
            return null;
        var area = ScreenRect(node).Intersect(Screen.Bounds);
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Find<RectMask>() is { IsRunning: true })
                area = area.Intersect(ScreenRect(above));
            if (above.Find<Canvas>() is { SortsItself: true } canvas)
                return canvas.IsShown && !area.IsEmpty ? area : null;
        }

        return null;
    }

    internal static Ray RayThrough(Camera? camera, Vector2 screenPoint) =>
        camera?.ScreenRay(screenPoint) ?? new Ray(screenPoint.WithZ(0), Vector3.UnitZ);

    /// <summary>Where the ray meets the node's plane, in its local units, if it does.</summary>
    internal static Vector2? LocalHit(Ray ray, Node node) =>
        node.WorldScale is { X: not 0, Y: not 0 } && ray.OnPlane(node.Position, node.Forward) is { } point ? node.ToLocal(point).XY() : null;

    internal static bool Pierces(Ray ray, Node node, float margin) =>
        node.WorldScale is { X: not 0, Y: not 0 }
        && ray.OnPlane(node.Position, node.Forward) is { } point
        && node.Rect.Local.Grow(margin).Contains(node.ToLocal(point).XY());
}
