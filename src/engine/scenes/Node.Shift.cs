namespace Pastime.Engine;

// A node can be drawn a little away from where it is. Only the cached world pose is touched, and it is put back to the bit.
public sealed partial class Node
{
    private static readonly Stack<(Node Node, Vector3 Position)> shifted = [];

    internal static void EndShifts()
    {
        while (shifted.TryPop(out var entry))
            entry.Node.world.Translation = entry.Position;
    }

    /// <summary>
    /// Where the node will be drawn in this frame: its position, shifted as the moving bodies on it and on its parents shift it.
    /// A renderer that keeps world points behind a node samples this, or it runs ahead of the node between physics steps.
    /// </summary>
    internal Vector3 ShownPosition
    {
        get
        {
            var shown = Position;
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.Active && node.Find<Body>() is { IsRunning: true } body)
                    shown += body.DrawOffset;
            }

            return shown;
        }
    }

    internal void ShiftForDrawing(Vector3 offset)
    {
        if (offset == default || !Active)
            return;
        Resolve();

        // Children first, since one that is stale works out its pose from this one's.
        foreach (var child in children)
            child.ShiftForDrawing(offset);
        shifted.Push((this, world.Translation));
        world.Translation += offset;
    }
}
