/*
 * Keeps unused nodes on a stack for reuse instead of spawning anew. Callers take a node, and push
 * it back when done; the second class does the same with one pool per template.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Reuses the copies of one template.</summary>
public sealed class Pooler(Template template) : Component
{
    private readonly Stack<Node> pooledObjects = new();

    public Node GetPooledObject()
    {
        while (pooledObjects.TryPop(out var stored))
        {
            // A stored node may have been destroyed meanwhile, so it is dropped and the next one
            // tried.
            if (!stored.IsAlive())
                continue;
            stored.Active = true;
            return stored;
        }

        return template.Spawn();
    }

    /// <summary>
    /// Push a node once per use: stored twice, it would be handed to two callers.
    /// </summary>
    public void Push(Node node) => pooledObjects.Push(node.Inactive());
}

/// <summary>A pool for each of several templates.</summary>
public sealed class MultiPooler(params Template[] templates) : Component
{
    private readonly Pooler[] pools = Array.ConvertAll(templates, template => new Pooler(template));

    public Template GetTemplate(int index) => templates[index];

    public Node GetPooledObject(int index) => pools[index].GetPooledObject();

    /// <summary>
    /// Use the index the node was taken with, or it will come back as a copy of another template.
    /// </summary>
    public void Push(int index, Node node) => pools[index].Push(node);
}
