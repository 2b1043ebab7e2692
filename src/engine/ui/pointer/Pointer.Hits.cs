namespace Pastime.Engine;

public static partial class Pointer
{
    /// <summary>How far beyond its edge a pressed button still catches the pointer, as a share of its longer side.</summary>
    private const float PressedLeeway = 0.03f;

    private static readonly List<Canvas> stack = [];
    private static readonly List<Node> topmost = [];

    /// <summary>The places tried on a node, as shares of its width and height, when looking for one that can be reached.</summary>
    private static readonly float[] samples = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>
    /// Asked in order for the node at a screen point where the interface has none. That node then gets pointer events too.
    /// </summary>
    public static List<Func<Vector2, Node?>> WorldHitTesters { get; } = [];

    /// <summary>The node that a press at a screen point would hit.</summary>
    public static Node? Hit(Vector2 point) => HitInterface(point) ?? HitWorld(point);

    public static Node? HitInterface(Vector2 point)
    {
        Collect(point, topmost, limit: 1);
        var hit = topmost.Count > 0 ? topmost[0] : null;

        // Holding on to the node would keep its scene alive after the scene is gone.
        topmost.Clear();
        return hit;
    }

    /// <summary>Fills a list with every node of the interface that catches the pointer at a screen point, topmost first.</summary>
    internal static void HitAll(Vector2 point, List<Node> hits) => Collect(point, hits, int.MaxValue);

    /// <summary>
    /// A screen point where a press lands on the node, on a part of it or on what holds it; null if hidden or covered.
    /// </summary>
    public static Vector2? PointOn(Node node) => Reach(node, hit => hit.IsWithin(node) || node.IsWithin(hit));

    /// <summary>Everything in the interface that a player could press or drag now, with a screen point that reaches it.</summary>
    public static List<(Node Node, Vector2 Point)> Tappables()
    {
        List<(Node, Vector2)> found = [];
        foreach (var node in Scenes.AllNodes)
        {
            if (IsPressTaker(node, node) && node.Find<Control>() is not { IsUsable: false }
                && Reach(node, hit => IsPressTaker(node, hit)) is { } point)
                found.Add((node, point));
        }

        return found;
    }

    private static bool IsPressTaker(Node node, Node hit) => node.IsActive
        && (PointerRouting.Taker(hit, PointerEventKind.Click) == node
            || PointerRouting.Taker(hit, PointerEventKind.Down) == node
            || PointerRouting.DragTaker(hit) == node);

    private static Vector2? Reach(Node node, Func<Node, bool> counts)
    {
        if (Ui.VisibleRect(node) is not { } area)
            return null;
        return samples.SelectMany(y => samples.Select(x => (Vector2?)area.At(new Vector2(x, y))))
            .FirstOrDefault(point => Hit(point!.Value) is { } hit && counts(hit));
    }

    private static Node? HitWorld(Vector2 point)
    {
        foreach (var test in WorldHitTesters)
        {
            if (test(point) is { } node)
                return node;
        }

        return null;
    }

    private static void Collect(Vector2 point, List<Node> hits, int limit)
    {
        hits.Clear();
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.SortsItself && canvas.IsShown && IsInView(canvas.ViewCamera, point) && Group.AllowsPointer(canvas.Node.Parent))
                stack.Add(canvas);
        }

        stack.Sort(static (a, b) => Height(b).CompareTo(Height(a)));
        foreach (var canvas in stack)
        {
            if (hits.Count < limit)
                new Probe(canvas, Ui.RayThrough(canvas.ViewCamera, point), hits, limit).Search(canvas.Node);
        }

        stack.Clear();
    }

    /// <summary>False outside the camera's viewport, and where a deeper camera paints its background over it.</summary>
    private static bool IsInView(Camera? camera, Vector2 point)
    {
        if (camera is null)
            return true;
        if (camera.Target is not null)
            return false;
        for (var i = Camera.All.Count - 1; Camera.All[i] != camera; i--)
        {
            if (Camera.All[i].Background is not null && Camera.All[i].Target is null && Camera.All[i].PixelRect.Contains(point))
                return false;
        }

        return camera.PixelRect.Contains(point);
    }

    /// <summary>Grows in the order of drawing.</summary>
    private static (float, long, int, int, float, long) Height(Canvas canvas) => canvas.ViewCamera is { } camera
        ? (camera.Depth, camera.Id, canvas.SortingLayer, canvas.SortingOrder,
            -Vector3.Dot(canvas.Node.Position - camera.Node.Position, camera.Node.Forward), canvas.Id)
        : (float.PositiveInfinity, 0, canvas.SortingLayer, canvas.SortingOrder, 0, canvas.Id);

    /// <summary>Walks one canvas against its order of drawing.</summary>
    private readonly struct Probe(Canvas canvas, Ray ray, List<Node> hits, int limit)
    {
        public void Search(Node node)
        {
            Graphic? graphic = null;
            var (handles, clipped) = (false, false);
            foreach (var component in node.Components)
            {
                switch (component)
                {
                    case Canvas inner when !inner.BlocksPointer || !inner.IsRunning || (inner != canvas && inner.OverrideSorting):
                    case Group { IsRunning: true, BlocksPointer: false }:
                        return;
                    case RectMask { IsRunning: true }:
                        clipped = !Ui.Pierces(ray, node, margin: 0);
                        break;
                    case Graphic found:
                        graphic = found;
                        break;
                }

                handles |= component.IsRunning && component is IPointerHandler;
            }

            for (var i = node.Children.Count - 1; i >= 0 && !clipped && hits.Count < limit; i--)
            {
                if (node.Children[i].Active)
                    Search(node.Children[i]);
            }

            var catches = graphic is null ? handles && node.HasRect : graphic.IsRunning && (graphic.CatchesPointer ?? handles);
            if (catches && hits.Count < limit && Ui.Pierces(ray, node, (graphic?.PointerMargin ?? 0) + Leeway(node))
                && (graphic is null || Ui.LocalHit(ray, node) is not { } local || graphic.Catches(local)))
                hits.Add(node);
        }

        /// <summary>A button may shrink while it is pressed, which must not take its edge from under the pointer.</summary>
        private static float Leeway(Node node) =>
            IsClickable(node) && node.Find<Button>() is not null ? PressedLeeway * MathF.Max(node.Rect.Width, node.Rect.Height) : 0;

        private static bool IsClickable(Node node)
        {
            if (node == Primary.Clickable)
                return true;
            for (var id = 1; id < fingers.Length; id++)
            {
                if (fingers[id].Clickable == node)
                    return true;
            }

            return false;
        }
    }
}
