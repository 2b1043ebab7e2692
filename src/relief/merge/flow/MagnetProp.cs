/*
 * Moves items in matching pairs from the heap to two points. CollectAllDrawObj looks for a pair
 * for whichever side has none, and OnUpdate then moves each side's pair towards its point. When
 * both items have arrived, the side takes its next pair, unless IsPause is set. A side left
 * without a pair stays idle until CollectAllDrawObj runs again, and arrived items stay under Items
 * until DestroyAll.
 */
namespace Pastime.Relief.Merge;

/// <summary>The magnet: pulls equal pairs out of the heap to its two sides while it works.</summary>
public sealed class MagnetProp : Component
{
    /// <summary>
    /// Compared with a squared distance, so an item has arrived once it is within 0.01 units of its
    /// point.
    /// </summary>
    private const float Close = 0.0001f;

    public required Node LeftPoint { get; init; }
    public required Node RightPoint { get; init; }

    /// <summary>Holds the pulled items.</summary>
    public required Node Items { get; init; }

    /// <summary>The heap the pairs are taken from.</summary>
    public Node? Heap { get; set; }

    public float DrawSpeed { get; set; } = 5;
    public (Node A, Node B)? LeftDrawObj { get; private set; }
    public (Node A, Node B)? RighitDrawObj { get; private set; }

    /// <summary>No new pair is taken while set.</summary>
    public bool IsPause { get; set; }

    public void CollectAllDrawObj()
    {
        LeftDrawObj ??= GetRandomDrawObj();
        RighitDrawObj ??= GetRandomDrawObj();
    }

    public (Node, Node)? GetRandomDrawObj()
    {
        if (!Heap.IsAlive() || Heap.Children.Count == 0)
            return null;
        var first = Rng.Pick(Heap.Children.ToList());
        // Taken out of the heap before the search, so that the search cannot find the same item as
        // its own partner.
        Take(first);
        var second = Heap.Children.FirstOrDefault(other => checkName(other, first));
        if (second == null)
            return null;
        Take(second);
        return (first, second);
    }

    private void Take(Node item)
    {
        if (item.Find<Body3D>() is { } body)
        {
            // Kinematic, so that the physics no longer moves the item and DrawObj alone does.
            body.Kind = BodyKind.Kinematic;
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
        item.OnLayer(Layer.Default);
        item.SetParent(Items, keepWorldPose: true);
    }

    public static bool checkName(Node a, Node b) => ItemCreate.KindOf(a) == ItemCreate.KindOf(b);

    public void DrawObj(Node obj, Node point) =>
        obj.Position = Maths.MoveTowards(obj.Position, point.Position, DrawSpeed * Time.Delta);

    public static bool CheckObjDistance(Node obj, Node point) => Vector3.DistanceSquared(obj.Position, point.Position) < Close;

    public void DestroyAll() => Items.DestroyChildren();

    protected override void OnUpdate()
    {
        LeftDrawObj = Pull(LeftDrawObj, LeftPoint);
        RighitDrawObj = Pull(RighitDrawObj, RightPoint);
    }

    private (Node, Node)? Pull((Node A, Node B)? pair, Node point)
    {
        if (pair is not var (a, b))
            return null;
        DrawObj(a, point);
        DrawObj(b, point);
        // Both must have arrived; the nearer one waits at the point until the other gets there.
        if (!CheckObjDistance(a, point) || !CheckObjDistance(b, point))
            return pair;
        return IsPause ? null : GetRandomDrawObj();
    }
}
