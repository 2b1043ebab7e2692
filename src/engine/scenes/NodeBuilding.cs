namespace Pastime.Engine;

/// <summary>Steps that return the node, so that a tree is built in one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Sets the local position; for a node with a rectangle, x and y are its offset from its anchors.</summary>
    public static Node At(this Node node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(Node, float, float, float)"/>
    public static Node At(this Node node, Vector2 position) => node.At(position.WithZ(0));

    /// <inheritdoc cref="At(Node, float, float, float)"/>
    public static Node At(this Node node, Vector3 position)
    {
        node.LocalPosition = position;
        if (node.HasRect)
            node.Rect.Offset = position.XY();
        return node;
    }

    public static Node Turned(this Node node, float angle) => node.Turned(0, 0, angle);

    public static Node Turned(this Node node, float x, float y, float z)
    {
        node.LocalAngles = new Vector3(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale, scale);

    public static Node Scaled(this Node node, float x, float y, float z = 1)
    {
        node.Scale = new Vector3(x, y, z);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    /// <summary>Puts the node, and all that is below it now, on a layer.</summary>
    public static Node OnLayer(this Node node, Layer layer)
    {
        foreach (var member in node.Descendants())
            member.Layer = layer;
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Hands out the node for wiring: <c>panel.As(out var shown)</c>.</summary>
    public static Node As(this Node node, out Node self) => self = node;

    /// <summary>Hands out the first such component on or below the node for wiring: <c>title.Take(out Label label)</c>.</summary>
    public static Node Take<T>(this Node node, out T component) where T : class
    {
        component = node.GetInChildren<T>();
        return node;
    }
}
