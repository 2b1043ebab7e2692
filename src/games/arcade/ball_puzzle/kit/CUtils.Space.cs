namespace Pastime.Arcade.PuzzleBall;

// Geometry, trees of nodes and what the cameras see.
public static partial class CUtils
{
    private const float SameSpot = 1e-7f;

    /// <summary>The midpoint, moved to the left of the line by <paramref name="delta"/>.</summary>
    public static Vector3 GetMiddlePoint(Vector3 begin, Vector3 end, float delta = 0) =>
        (begin + end) / 2 + new Vector3(begin.Y - end.Y, end.X - begin.X, 0).Normalized() * delta;

    public static bool EqualVector3(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameSpot;

    public static Vector3 CopyVector3(Vector3 original) => original;

    /// <summary>1 when m is to the left of the line from a to b, -1 to its right, 0 on it.</summary>
    public static int GetSign(Vector3 a, Vector3 b, Vector3 m) => Math.Sign(Vector3.Cross(b - a, m - a).Z);

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + (point - pivot).Rotated(Rotations.Euler(angles));

    public static List<Node> GetChildren(Node parent) => [.. parent.Children];

    public static List<Node> GetActiveChildren(Node parent) => [.. parent.Children.Where(child => child.Active)];

    public static List<T> GetObjectInRange<T>(Vector3 position, float radius) where T : Component =>
        Scenes.AllComponents<T>().FindAll(found => Vector3.Distance(found.Node.Position, position) <= radius);

    /// <summary>Layers are ranges of one sorting order here, so a tree changes layer by a shift.</summary>
    public static void ChangeSortingLayerRecursively(Node root, int shift) =>
        root.AllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.SortingOrder += shift);

    public static void ChangeRendererColorRecursively(Node root, Color color) =>
        root.AllInChildren<SpriteRenderer>(includeInactive: true).ForEach(renderer => renderer.Color = color);

    public static void ChangeImageColorRecursively(Node root, Color color) =>
        root.AllInChildren<Image>(includeInactive: true).ForEach(image => image.Color = color);

    public static Clip? GetAnimationClip(Animator animator, string name) => animator.ClipOf(name);

    public static bool IsOutOfScreen(Vector3 position, float margin = 0) => !UICamera.instance.Area.Grow(margin).Contains(position.XY());

    public static bool IsObjectSeenByCamera(Camera camera, Node node, float delta = 0)
    {
        var point = camera.WorldToViewport(node.Position);
        return point.Z > 0 && point.X > -delta && point.X < 1 + delta && point.Y > -delta && point.Y < 1 + delta;
    }

    public static bool IsPointerOverUIObject() => Pointer.HitInterface(Input.PointerPosition) is not null;

    public static BaseController? GetGameController() => Scenes.FindTagged(BaseController.Tag)?.Find<BaseController>();
}
