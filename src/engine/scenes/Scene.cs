namespace Pastime.Engine;

public sealed class Scene
{
    internal Scene(string name, int rank, SceneDefinition? definition = null) => (Name, Rank, Definition) = (name, rank, definition);

    public string Name { get; }
    public SceneDefinition? Definition { get; }

    /// <summary>False while it is being built, and after it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public ListView<Node> Roots => new(RootList);

    /// <summary>Higher for a scene loaded later.</summary>
    internal int Rank { get; }

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a node one of the scene's roots, where it is in the world, and returns it.</summary>
    public Node Add(Node node)
    {
        if (!node.IsDestroyed && (node.Scene != this || node.Parent is not null))
            node.MoveTo(null, this, keepWorldPose: true);
        return node;
    }

    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public override string ToString() => Name;

    internal Scene Wake()
    {
        IsLoaded = true;
        using var waking = Waking.Begin();
        foreach (var root in RootList)
            root.UpdateActive(waking.Changed);
        return this;
    }

    internal void TearDown()
    {
        // Every disable hook runs before any destroy hook, and no node is gone until all hooks have run.
        IsLoaded = false;
        using (var waking = Waking.Begin())
        {
            foreach (var root in RootList)
                root.UpdateActive(waking.Changed);
        }

        while (RootList.Count > 0)
        {
            var roots = RootList.ToArray();
            foreach (var root in roots.Where(root => root.Scene == this))
                root.BeginDestroy();
            foreach (var root in roots.Where(root => root.Scene == this && root.Parent is null))
                root.FinishDestroyingTree();
        }
    }
}

/// <summary>A load or unload under way.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>Where progress stays while the scene is ready but held back.</summary>
    public const float Ready = 0.9f;

    private readonly Action finish;
    private int framesLeft;

    internal SceneLoad(Action finish, int frames) => (this.finish, framesLeft) = (finish, frames);

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public Signal Completed { get; } = new();

    internal void Advance()
    {
        if (framesLeft > 0)
        {
            Progress += (Ready - Progress) / framesLeft;
            if (--framesLeft == 0)
                Progress = Ready;
        }
        else if (AllowActivation)
        {
            Faults.Guard(finish);
            (Progress, IsDone) = (1, true);
            Completed.Raise();
        }
    }
}
