namespace Pastime.Engine;

/// <summary>
/// An object in a scene: a name, a pose, children and components. A new node is detached and asleep; it wakes when its tree
/// gets a live parent or is added to a scene.
/// </summary>
public sealed partial class Node : Entity
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool destroying;

    /// <param name="parts">Components and children: <c>new Node("Ball", new SpriteRenderer(ball), new Node("Shadow"))</c>.</param>
    public Node(string name, params ReadOnlySpan<Entity?> parts)
    {
        Name = name;
        With(parts);
    }

    /// <summary>Goes up whenever any live tree changes its shape or what is active in it, for caches of trees.</summary>
    public static int TreeVersion { get; private set; }

    /// <summary>
    /// Goes up whenever a node gains or loses a component or a parent, but not when it is switched on or off: for caches of what
    /// stands on a node and above it.
    /// </summary>
    internal static int LineageVersion { get; private set; }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer
    {
        get;
        set
        {
            if (field != value)
                (field, LayerVersion) = (value, LayerVersion + 1);
        }
    }

    /// <summary>Goes up whenever any node's layer changes.</summary>
    internal static int LayerVersion { get; private set; }

    /// <summary>Null while detached.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public ListView<Node> Children => new(children);
    public ListView<Component> Components => new(components);

    /// <summary>The node's own switch; see <see cref="IsActive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Settle();
        }
    } = true;

    /// <summary>In a live scene, switched on, and so are all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among its siblings; in the interface a later one draws on top. Too large a value means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TreeVersion++;
        }
    }

    private List<Node>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Adds components and children, skipping nulls, and returns this node.</summary>
    public Node With(params ReadOnlySpan<Entity?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child)
                child.SetParent(this);
            else if (part is Component component)
                Add(component);
        }

        return this;
    }

    /// <summary>Adds a component and returns it. On an active node it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot also be added to {Path}.");
        component.Node = this;
        if (IsDestroyed)
        {
            component.FinishDestroy();
            return component;
        }

        components.Add(component);
        (TreeVersion, LineageVersion) = (TreeVersion + 1, LineageVersion + 1);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a child, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another's children, or with null to the top of its scene.</summary>
    /// <param name="keepWorldPose">Stay where it is in the world; otherwise it keeps its local pose.</param>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
            return;
        }

        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>Puts a detached node at the top of the current scene, or under a parent, which wakes it.</summary>
    public Node Spawn(Node? parent = null)
    {
        if (parent is null)
            Scenes.Current.Add(this);
        else
            SetParent(parent);
        return this;
    }

    /// <summary>Takes the node out of its scene, so that it survives every load. A detached node wakes.</summary>
    public Node KeepAcrossScenes() => Scenes.Kept.Add(this);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Destroys the children at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>For a layout that is filled again in the same frame, and would otherwise keep the old children's places.</summary>
    public void DestroyChildrenNow()
    {
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    public override void DestroyNow()
    {
        if (destroying)
            return;
        BeginDestroy();
        FinishDestroyingTree();
    }

    public override string ToString() => Path;

    internal void MoveTo(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var hadParent = Parent is not null;
        Siblings?.Remove(this);
        (Parent, LineageVersion) = (parent, LineageVersion + 1);
        SetScene(scene);
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPose && (hadParent || parent is not null))
            SetWorldPose(position, rotation, scale);
        else
            frame?.Arrange();
        Settle();
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        (TreeVersion, LineageVersion) = (TreeVersion + 1, LineageVersion + 1);
    }

    /// <summary>Brings the tree's active flags up to date, and lists the components whose node changed.</summary>
    internal void UpdateActive(List<Component> changed)
    {
        var active = Active && !destroying && (Parent?.IsActive ?? Scene is { IsLoaded: true });
        if (active == IsActive)
            return;
        IsActive = active;
        TreeVersion++;
        if (!active)
            Deactivations++;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdateActive(changed);
    }

    /// <summary>Counts the times that the node stopped being active; a routine ends when it changes.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Runs the tree's disable and destroy hooks, while all of it can still be reached.</summary>
    internal void BeginDestroy()
    {
        if (destroying)
            return;
        destroying = true;
        Settle();
        foreach (var component in components.ToArray())
            component.BeginDestroy();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.BeginDestroy();
        }
    }

    internal void FinishDestroyingTree()
    {
        FinishDestroy();
        Siblings?.Remove(this);
        (Parent, LineageVersion) = (null, LineageVersion + 1);
        SetScene(null);
    }

    private void FinishDestroy()
    {
        destroying = true;
        IsDestroyed = true;
        foreach (var component in components)
            component.FinishDestroy();
        foreach (var child in children)
            child.FinishDestroy();
    }

    private void Settle()
    {
        if (Scene is null && !IsActive)
            return;
        TreeVersion++;
        using var waking = Waking.Begin();
        UpdateActive(waking.Changed);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }
}
