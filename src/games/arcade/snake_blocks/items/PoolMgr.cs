/*
 * Keeps a queue of inactive nodes for each of four kinds, so that a run can reuse objects instead
 * of building them. PreLoadAsset fills the queues, Get takes a node out and switches it on, and
 * Return switches it off and puts it back. GameMgrSnake.Instance must be set before anything is
 * loaded, because new blocks take their colours from it.
 */
namespace Pastime.Arcade.SnakeBlocks;

/// <summary>The free body parts, blocks, food and walls.</summary>
public sealed class PoolMgr : Component
{
    private const int ManyAhead = 100;
    private const int FewAhead = 50;

    private readonly Queue<Node> snakes = [], blocks = [], foods = [], walls = [];

    public static PoolMgr Instance { get; private set; } = null!;

    public required Template PrefabSnake { get; init; }
    public required Template PrefabBlock { get; init; }
    public required Template PrefabFood { get; init; }
    public required Template PrefabWall { get; init; }

    /// <summary>
    /// Makes 300 objects in four batches, a frame apart, so that no single frame bears them all.
    /// </summary>
    public IEnumerator<Wait> PreLoadAsset()
    {
        LoadGo<PlayerItem>(PrefabSnake, snakes, ManyAhead);
        yield return Wait.NextFrame;
        LoadGo<Block>(PrefabBlock, blocks, ManyAhead);
        yield return Wait.NextFrame;
        LoadGo<Food>(PrefabFood, foods, FewAhead);
        yield return Wait.NextFrame;
        LoadGo<Wall>(PrefabWall, walls, FewAhead);
    }

    public Node? Get(E_GoType type) => type switch
    {
        E_GoType.Snake => GetGo<PlayerItem>(PrefabSnake, snakes),
        E_GoType.Block => GetGo<Block>(PrefabBlock, blocks),
        E_GoType.Food => GetGo<Food>(PrefabFood, foods),
        E_GoType.Wall => GetGo<Wall>(PrefabWall, walls),
        _ => null,
    };

    /// <summary>
    /// Return a node once for each Get, as a second entry in the queue would hand it to two users.
    /// Its parent, place and number stay as they were, so the next user sets them again.
    /// </summary>
    public void Return(E_GoType type, Node go)
    {
        var queue = type switch
        {
            E_GoType.Snake => snakes,
            E_GoType.Block => blocks,
            E_GoType.Food => foods,
            E_GoType.Wall => walls,
            _ => null,
        };
        if (queue is not null)
            ReturnItem(queue, go);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        foreach (var queue in (Queue<Node>[])[snakes, blocks, foods, walls])
            queue.Clear();
        if (Instance == this)
            Instance = null!;
    }

    private static void ReturnItem(Queue<Node> queue, Node go)
    {
        go.Active = false;
        queue.Enqueue(go);
    }

    private void LoadGo<T>(Template template, Queue<Node> queue, int num) where T : Item, new()
    {
        for (var i = 0; i < num; i++)
        {
            var go = template.Build();
            var item = go.Add<T>();
            item.Init();
            (item as Block)?.SetColors(GameMgrSnake.Instance.cellColors, GameMgrSnake.Instance.colorStep);
            // Switched off before Spawn, so that it joins the scene hidden.
            ReturnItem(queue, go);
            go.Spawn(Node);
        }
    }

    private Node GetGo<T>(Template template, Queue<Node> queue) where T : Item, new()
    {
        // An empty queue grows by one, so a run may use more objects than were preloaded.
        if (queue.Count == 0)
            LoadGo<T>(template, queue, 1);
        var go = queue.Dequeue();
        go.Active = true;
        return go;
    }
}
