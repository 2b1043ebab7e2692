using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Pastime.Engine;

/// <summary>
/// Finds the fixtures whose boxes overlap, for the library: in two trees, one of fixed fixtures and one of those that move. A fixture
/// that has moved looks only where a pair could come of it: among the fixed ones if it moves itself, and only among layers that its
/// own meets. Balls on a layer that ignores itself then never look at one another, where the library's own broad phase would find
/// every close pair of them in every step and throw it away.
/// </summary>
/// <remarks>
/// Pairs are sought only within the library's step, once for everything that has moved since the last: the library would otherwise
/// seek them anew at every body set by hand, and a shape that wobbles each frame made it do so for the whole world.
/// </remarks>
internal sealed class BroadPhase2D : IBroadPhase
{
    private readonly Tree fixedTree = new(), movingTree = new();
    private readonly Stack<int> free = [];
    private readonly BroadPhaseQueryCallback fixedFound, movingFound, fixedAsked, movingAsked, fixedReported;
    private readonly BroadPhaseRayCastCallback fixedCrossed, movingCrossed;
    private Proxy[] proxies = new Proxy[64];
    private int[] moved = new int[64];
    private long[] pairs = new long[64];
    private int used;
    private int movedCount;
    private int pairCount;
    private BroadphaseDelegate? pending;

    // The search under way: who seeks, what its layer meets, and whom a query or ray reports to.
    private int seeker;
    private ulong sought;
    private BroadPhaseQueryCallback? asker;
    private BroadPhaseRayCastCallback? caster;
    private Func<Fixture, bool>? fixedAsker;
    private bool stopped;
    private float clip;

    public BroadPhase2D()
    {
        (fixedFound, movingFound) = (node => Found(fixedTree, node), node => Found(movingTree, node));
        (fixedAsked, movingAsked, fixedReported) = (node => Asked(fixedTree, node), node => Asked(movingTree, node), ReportFixed);
        (fixedCrossed, movingCrossed) = ((ref input, node) => Crossed(fixedTree, ref input, node),
            (ref input, node) => Crossed(movingTree, ref input, node));
    }

    public int ProxyCount { get; private set; }

    /// <summary>Whether the library is stepping, and may be given the pairs it asks for.</summary>
    public bool Stepping { get; set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = free.TryPop(out var reused) ? reused : used++;
        if (id == proxies.Length)
            Array.Resize(ref proxies, 2 * id);

        // Its tree and layer are known once the library tells whose it is, straight after.
        proxies[id] = new Proxy(false, fixedTree.Add(ref aabb, id), null);
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        ref var proxy = ref proxies[proxyId];
        UnBufferMove(proxyId);
        TreeOf(proxy).Remove(proxy.Node, proxy.Layer);
        proxy = default;
        free.Push(proxyId);
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, nkast.Aether.Physics2D.Common.Vector2 displacement)
    {
        ref var proxy = ref proxies[proxyId];
        if (TreeOf(proxy).Native.MoveProxy(proxy.Node, ref aabb, displacement))
            BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy node)
    {
        ref var proxy = ref proxies[proxyId];
        var moving = node.Fixture.Body.BodyType != BodyType.Static;
        if (proxy.Layer is null)
        {
            proxy.Layer = ((Collider)node.Fixture.Tag).Node.Layer;
            TreeOf(proxy).Count(proxy.Layer.Value, 1);
        }

        if (moving != proxy.Moving)
        {
            var layer = proxy.Layer.Value;
            TreeOf(proxy).Remove(proxy.Node, layer);
            proxy.Moving = moving;
            proxy.Node = TreeOf(proxy).Add(ref node.AABB, proxyId);
            TreeOf(proxy).Count(layer, 1);
            BufferMove(proxyId);
        }

        TreeOf(proxy).Native.SetUserData(proxy.Node, node);
    }

    public FixtureProxy GetProxy(int proxyId) => TreeOf(proxies[proxyId]).Native.GetUserData(proxies[proxyId].Node);

    public void GetFatAABB(int proxyId, out AABB aabb) => TreeOf(proxies[proxyId]).Native.GetFatAABB(proxies[proxyId].Node, out aabb);

    public bool TestOverlap(int proxyA, int proxyB)
    {
        GetFatAABB(proxyA, out var a);
        GetFatAABB(proxyB, out var b);
        return AABB.TestOverlap(ref a, ref b);
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        if (!Stepping)
        {
            pending = callback;
            return;
        }

        pairCount = 0;
        for (var i = 0; i < movedCount; i++)
        {
            seeker = moved[i];
            if (seeker < 0)
                continue;
            var proxy = proxies[seeker];
            TreeOf(proxy).Native.GetFatAABB(proxy.Node, out var box);
            sought = Physics.LayersMet(proxy.Layer ?? default);

            // Two fixed fixtures never make a pair.
            if (proxy.Moving && (sought & fixedTree.Layers) != 0)
                fixedTree.Native.Query(fixedFound, ref box);
            if ((sought & movingTree.Layers) != 0)
                movingTree.Native.Query(movingFound, ref box);
        }

        movedCount = 0;
        var found = pairs.AsSpan(0, pairCount);
        found.Sort();
        for (var i = 0; i < found.Length; i++)
        {
            if (i == 0 || found[i] != found[i - 1])
                callback((int)(found[i] >> 32), (int)found[i]);
        }
    }

    /// <summary>Seeks the pairs of what has moved since the library last did, if it has asked for them.</summary>
    public void Flush()
    {
        if (pending is { } callback && movedCount > 0)
            UpdatePairs(callback);
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
    {
        (asker, stopped) = (callback, false);
        fixedTree.Native.Query(fixedAsked, ref aabb);
        if (!stopped)
            movingTree.Native.Query(movingAsked, ref aabb);
        asker = null;
    }

    /// <summary>Reports the fixed fixtures whose boxes overlap an area, as long as the callback returns true.</summary>
    public void QueryFixed(Func<Fixture, bool> callback, ref AABB aabb)
    {
        fixedAsker = callback;
        fixedTree.Native.Query(fixedReported, ref aabb);
        fixedAsker = null;
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        (caster, stopped, clip) = (callback, false, input.MaxFraction);
        fixedTree.Native.RayCast(fixedCrossed, ref input);
        var rest = input with { MaxFraction = clip };
        if (!stopped)
            movingTree.Native.RayCast(movingCrossed, ref rest);
        caster = null;
    }

    public void ShiftOrigin(nkast.Aether.Physics2D.Common.Vector2 newOrigin)
    {
        fixedTree.Native.ShiftOrigin(newOrigin);
        movingTree.Native.ShiftOrigin(newOrigin);
    }

    private Tree TreeOf(in Proxy proxy) => proxy.Moving ? movingTree : fixedTree;

    private bool ReportFixed(int node) => fixedAsker!(fixedTree.Native.GetUserData(node).Fixture);

    private bool Found(Tree tree, int node)
    {
        var other = tree.Ids[node];
        if (other == seeker || (sought >> proxies[other].Layer.GetValueOrDefault().Index & 1) == 0)
            return true;
        if (pairCount == pairs.Length)
            Array.Resize(ref pairs, 2 * pairCount);
        pairs[pairCount++] = (long)Math.Min(seeker, other) << 32 | (uint)Math.Max(seeker, other);
        return true;
    }

    private bool Asked(Tree tree, int node)
    {
        stopped = !asker!(tree.Ids[node]);
        return !stopped;
    }

    private float Crossed(Tree tree, ref RayCastInput input, int node)
    {
        var fraction = caster!(ref input, tree.Ids[node]);
        stopped |= fraction == 0;
        clip = fraction > 0 ? fraction : clip;
        return fraction;
    }

    private void BufferMove(int proxyId)
    {
        if (movedCount == moved.Length)
            Array.Resize(ref moved, 2 * movedCount);
        moved[movedCount++] = proxyId;
    }

    private void UnBufferMove(int proxyId)
    {
        for (var i = 0; i < movedCount; i++)
        {
            if (moved[i] == proxyId)
                moved[i] = -1;
        }
    }

    /// <param name="Layer">Null until the library has said whose the proxy is.</param>
    private record struct Proxy(bool Moving, int Node, Layer? Layer);

    /// <summary>One of the trees, with the proxy of each of its leaves and how many of them stand on each layer.</summary>
    private sealed class Tree
    {
        private readonly int[] onLayer = new int[Layer.Limit];

        public DynamicTree<FixtureProxy> Native { get; } = new();
        public int[] Ids { get; private set; } = new int[64];

        /// <summary>A bit for each layer that one of its leaves stands on.</summary>
        public ulong Layers { get; private set; }

        public int Add(ref AABB aabb, int id)
        {
            var node = Native.AddProxy(ref aabb);
            if (node >= Ids.Length)
            {
                var ids = Ids;
                Array.Resize(ref ids, Math.Max(2 * Ids.Length, node + 1));
                Ids = ids;
            }

            Ids[node] = id;
            return node;
        }

        public void Remove(int node, Layer? layer)
        {
            Native.RemoveProxy(node);
            if (layer is { } known)
                Count(known, -1);
        }

        public void Count(Layer layer, int change)
        {
            onLayer[layer.Index] += change;
            Layers = onLayer[layer.Index] > 0 ? Layers | 1ul << layer.Index : Layers & ~(1ul << layer.Index);
        }
    }
}
