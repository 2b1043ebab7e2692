/*
 * Keeps a dictionary from each child of Heap to a flat shadow node, and makes, moves and destroys
 * those shadows in the late update as items come, move and leave.
 */
namespace Pastime.Relief.Merge;

/// <summary>A soft shadow on the floor under every item of the heap, smaller as the item is lifted.</summary>
internal sealed class HeapShadows : Component
{
    private const float Size = 1.2f;
    private const float Floor = 0.02f;
    private const float FadeHeight = 6;
    private readonly Dictionary<Node, Node> shadows = [];
    private readonly List<Node> gone = [];

    public required Node Heap { get; init; }

    protected override void OnLateUpdate()
    {
        foreach (var item in Heap.Children)
        {
            if (!shadows.TryGetValue(item, out var shadow))
            {
                shadow = Stage.BlobShadow(Size, Size);
                shadow.LocalAngles = new Vector3(90, 0, 0);
                Node.AddChild(shadow);
                shadows[item] = shadow;
            }
            var at = item.Position;
            // Lift is 0 at height 0 and 1 from height 6 up: at Y 3 it is 0.5, which makes the
            // scale 0.75, and the scale never drops below 0.5.
            var lift = Math.Clamp(at.Y / FadeHeight, 0, 1);
            shadow.Position = new Vector3(at.X, Floor, at.Z);
            shadow.Scale = new Vector3(1 - 0.5f * lift);
        }
        foreach (var (item, shadow) in shadows)
        {
            if (item.Parent != Heap)
            {
                shadow.Destroy();
                gone.Add(item);
            }
        }
        // Entries are dropped only once the loop over the dictionary has ended.
        foreach (var item in gone)
            shadows.Remove(item);
        gone.Clear();
    }
}
