namespace Pastime.Engine;

/// <summary>A function that builds a detached tree with its fields and listeners set. Attaching the tree wakes it.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A new tree, still asleep.</summary>
    public Node Build()
    {
        var node = build();
        node.Template = this;
        return node;
    }

    /// <summary>A new tree under a parent, or at the top of the current scene.</summary>
    public Node Spawn(Node? parent = null) => Build().Spawn(parent);

    /// <summary>A new tree that wakes at a place in the world.</summary>
    public Node Spawn(Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        if (rotation is { } turn)
            node.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;

        // A rectangle keeps its offset when it gets a parent, so the offset must already allow for that parent's anchors.
        if (node.HasRect && parent is { HasRect: true })
        {
            var (frame, area) = (node.Rect, parent.Rect.Local);
            frame.Offset -= area.Min + area.Size * (frame.AnchorMin + (frame.AnchorMax - frame.AnchorMin) * frame.Pivot);
        }

        return node.Spawn(parent);
    }
}

/// <summary>The templates that modules have registered by path. Paths are compared without case.</summary>
public static class Templates
{
    public static Template? Find(string path) => Modules.Search(module => module.TemplateTable.GetValueOrDefault(path));

    public static Template Get(string path) => Find(path) ?? throw new InvalidOperationException($"Missing template: {path}");

    /// <summary>Those whose path begins with the folder, in the order of registering.</summary>
    public static List<Template> InFolder(string folder) =>
    [
        .. Modules.All.SelectMany(module => module.TemplateTable)
            .Where(entry => entry.Key.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase))
            .Select(entry => entry.Value),
    ];
}

public sealed partial class Node
{
    /// <summary>The template that built this node as its root, if any.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Builds this node's template again, detached, and carries over the pose and look of the tree.</summary>
    public Node Copy()
    {
        var copy = (Template ?? throw new InvalidOperationException($"{Path} was not built by a template.")).Build();
        copy.TakeLookOf(this);
        return copy;
    }

    private void TakeLookOf(Node original)
    {
        (Name, Tag, Layer, Active) = (original.Name, original.Tag, original.Layer, original.Active);
        (LocalPosition, LocalRotation, Scale) = (original.LocalPosition, original.LocalRotation, original.Scale);
        localAngles = original.localAngles;
        if (original.HasRect)
            Rect.CopyFrom(original.Rect);
        foreach (var (own, source) in components.Zip(original.components).Where(pair => pair.First.GetType() == pair.Second.GetType()))
        {
            own.Enabled = source.Enabled;
            own.CopyLookFrom(source);
        }

        foreach (var (own, source) in children.Zip(original.children).Where(pair => pair.First.Name == pair.Second.Name))
            own.TakeLookOf(source);
    }
}
