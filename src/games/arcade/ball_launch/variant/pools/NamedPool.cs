namespace Pastime.Arcade.RVK;

/// <summary>Inactive copies of one template. The newest is handed out first, and an empty pool makes another.</summary>
public sealed class NamedPool
{
    private readonly string poolName;
    private readonly Node poolRoot;
    private readonly Template template;
    private readonly Stack<Node> availableObjStack;

    /// <param name="maxSize">Only a hint of how large the pool will grow.</param>
    public NamedPool(string poolName, Node poolRoot, Template template, int poolSize, int maxSize)
    {
        (this.poolName, this.poolRoot, this.template, availableObjStack) = (poolName, poolRoot, template, new Stack<Node>(maxSize));
        for (var i = 0; i < poolSize; i++)
            availableObjStack.Push(NewObjectInstance());
    }

    public Node NextAvailableObject()
    {
        if (!availableObjStack.TryPop(out var node))
        {
            Log.Warning("No object available & cannot grow pool: " + poolName);
            node = NewObjectInstance();
        }

        node.Active = true;
        return node;
    }

    public void ReturnObjectToPool(string pool, Node item)
    {
        if (pool == poolName)
            AddObjectToPool(item);
        else
            Log.Error($"Trying to add object to incorrect pool {poolName} ");
    }

    private void AddObjectToPool(Node item)
    {
        item.Active = false;
        availableObjStack.Push(item);
        item.SetParent(poolRoot);
    }

    private Node NewObjectInstance() => template.Build().Inactive().Spawn(poolRoot);
}
