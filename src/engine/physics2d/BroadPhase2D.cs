using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Pastime.Engine;

/// <summary>
/// Finds the fixtures whose boxes overlap, for the library: fixed fixtures in a tree, and those that move in a plain list. A fixture
/// that has moved looks only where a pair could come of it: among the fixed ones if it moves itself, and only among layers that its
/// own meets. Balls on a layer that ignores itself then never look at one another, where the library's own broad phase would find
/// every close pair of them in every step and throw it away.
/// </summary>
/// <remarks>
/// What moves leaves its box in most steps, and a tree would take it out and put it back each time, while only the few fixtures
/// that meet what moves ever look among them: the list costs nothing to keep, and a look through it is a pass over a few hundred
/// boxes. The boxes are grown as the library's tree grows them, so the same pairs are found in the same steps.
/// </remarks>
/// <remarks>
/// Pairs are sought only within the library's step, once for everything that has moved since the last: the library would otherwise
/// seek them anew at every body set by hand, and a shape that wobbles each frame made it do so for the whole world.
/// </remarks>
internal sealed class BroadPhase2D : IBroadPhase
{
    private readonly Tree fixedTree = new();
    private readonly Movers movers = new();
    private readonly Stack<int> free = [];
    private readonly BroadPhaseQueryCallback fixedFound, fixedAsked, fixedReported;
    private readonly BroadPhaseRayCastCallback fixedCrossed;
    private Proxy[] proxies = new Proxy[64];
    private int[] moved = new int[64];
    private long[] pairs = new long[64];
    private int used;
    private int movedCount;
    private int pairCount;
    private BroadphaseDelegate? pending;

    // The search under way: who seeks, what its layer meets, and whom a query or ray reports to.
    private int seeker;
    private UInt128 sought;
    private BroadPhaseQueryCallback? asker;
    private BroadPhaseRayCastCallback? caster;
    private Func<Fixture, bool>? fixedAsker;
    private bool stopped;
    private float clip;

    public BroadPhase2D()
    {
        (fixedFound, fixedAsked, fixedReported) = (node => Found(fixedTree.Ids[node]), node => Asked(fixedTree.Ids[node]), ReportFixed);
        fixedCrossed = (ref input, node) => Crossed(ref input, fixedTree.Ids[node]);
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
        Take(proxy);
        proxy = default;
        free.Push(proxyId);
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, nkast.Aether.Physics2D.Common.Vector2 displacement)
    {
        ref var proxy = ref proxies[proxyId];
        if (proxy.Moving ? movers.Move(proxy.Node, ref aabb, displacement) : fixedTree.Native.MoveProxy(proxy.Node, ref aabb, displacement))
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
            CountOf(proxy).Count(proxy.Layer.Value, 1);
        }

        if (moving != proxy.Moving)
        {
            var layer = proxy.Layer.Value;
            Take(proxy);
            proxy.Moving = moving;
            proxy.Node = moving ? movers.Add(ref node.AABB, proxyId) : fixedTree.Add(ref node.AABB, proxyId);
            CountOf(proxy).Count(layer, 1);
            BufferMove(proxyId);
        }

        if (proxy.Moving)
            movers.Data[proxy.Node] = node;
        else
            fixedTree.Native.SetUserData(proxy.Node, node);
    }

    public FixtureProxy GetProxy(int proxyId)
    {
        var proxy = proxies[proxyId];
        return proxy.Moving ? movers.Data[proxy.Node] : fixedTree.Native.GetUserData(proxy.Node);
    }

    public void GetFatAABB(int proxyId, out AABB aabb)
    {
        var proxy = proxies[proxyId];
        if (proxy.Moving)
            aabb = movers.Boxes[proxy.Node];
        else
            fixedTree.Native.GetFatAABB(proxy.Node, out aabb);
    }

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
            GetFatAABB(seeker, out var box);
            sought = Physics.LayersMet(proxy.Layer ?? default);

            // Two fixed fixtures never make a pair.
            if (proxy.Moving && (sought & fixedTree.Present) != UInt128.Zero)
                fixedTree.Native.Query(fixedFound, ref box);
            if ((sought & movers.Present) != UInt128.Zero)
            {
                for (var slot = 0; slot < movers.Length; slot++)
                {
                    if (AABB.TestOverlap(ref movers.Boxes[slot], ref box))
                        Found(movers.Ids[slot]);
                }
            }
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
        for (var slot = 0; slot < movers.Length && !stopped; slot++)
        {
            if (AABB.TestOverlap(ref movers.Boxes[slot], ref aabb))
                Asked(movers.Ids[slot]);
        }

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
        for (var slot = 0; slot < movers.Length && !stopped; slot++)
        {
            // Only the part of the ray short of the nearest hit so far is looked along.
            var (from, reached) = (input.Point1, input.Point1 + clip * (input.Point2 - input.Point1));
            var along = new AABB(
                new(MathF.Min(from.X, reached.X), MathF.Min(from.Y, reached.Y)),
                new(MathF.Max(from.X, reached.X), MathF.Max(from.Y, reached.Y)));
            var rest = input with { MaxFraction = clip };
            if (AABB.TestOverlap(ref movers.Boxes[slot], ref along))
                Crossed(ref rest, movers.Ids[slot]);
        }

        caster = null;
    }

    public void ShiftOrigin(nkast.Aether.Physics2D.Common.Vector2 newOrigin)
    {
        fixedTree.Native.ShiftOrigin(newOrigin);
        movers.Shift(newOrigin);
    }

    private Layers CountOf(in Proxy proxy) => proxy.Moving ? movers : fixedTree;

    /// <summary>Takes a proxy out of its tree or list; in the list, the last one takes its place.</summary>
    private void Take(in Proxy proxy)
    {
        if (!proxy.Moving)
        {
            fixedTree.Remove(proxy.Node, proxy.Layer);
            return;
        }

        if (movers.Remove(proxy.Node, proxy.Layer) is { } shifted)
            proxies[shifted].Node = proxy.Node;
    }

    private bool ReportFixed(int node) => fixedAsker!(fixedTree.Native.GetUserData(node).Fixture);

    private bool Found(int other)
    {
        if (other == seeker || (sought >> proxies[other].Layer.GetValueOrDefault().Index & UInt128.One) == UInt128.Zero)
            return true;
        if (pairCount == pairs.Length)
            Array.Resize(ref pairs, 2 * pairCount);
        pairs[pairCount++] = (long)Math.Min(seeker, other) << 32 | (uint)Math.Max(seeker, other);
        return true;
    }

    private bool Asked(int proxyId)
    {
        stopped = !asker!(proxyId);
        return !stopped;
    }

    private float Crossed(ref RayCastInput input, int proxyId)
    {
        var fraction = caster!(ref input, proxyId);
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

    /// <summary>How many of a set's fixtures stand on each layer.</summary>
    private abstract class Layers
    {
        private readonly int[] onLayer = new int[Layer.Limit];

        /// <summary>A bit for each layer that one of its fixtures stands on.</summary>
        public UInt128 Present { get; private set; }

        public void Count(Layer layer, int change)
        {
            onLayer[layer.Index] += change;
            Present = onLayer[layer.Index] > 0 ? Present | UInt128.One << layer.Index : Present & ~(UInt128.One << layer.Index);
        }
    }

    /// <summary>The fixed fixtures' tree, with the proxy of each of its leaves.</summary>
    private sealed class Tree : Layers
    {
        public DynamicTree<FixtureProxy> Native { get; } = new();
        public int[] Ids { get; private set; } = new int[64];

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
    }

    /// <summary>The moving fixtures: for each place in the list, its proxy, its box grown as the library's tree grows one, and its data.</summary>
    private sealed class Movers : Layers
    {
        public int Length { get; private set; }
        public int[] Ids { get; private set; } = new int[64];
        public AABB[] Boxes { get; private set; } = new AABB[64];
        public FixtureProxy[] Data { get; private set; } = new FixtureProxy[64];

        public int Add(ref AABB aabb, int id)
        {
            if (Length == Ids.Length)
            {
                var (ids, boxes, data) = (Ids, Boxes, Data);
                Array.Resize(ref ids, 2 * Length);
                Array.Resize(ref boxes, 2 * Length);
                Array.Resize(ref data, 2 * Length);
                (Ids, Boxes, Data) = (ids, boxes, data);
            }

            (Ids[Length], Boxes[Length], Data[Length]) = (id, Grown(aabb), default);
            return Length++;
        }

        /// <returns>The proxy that now stands in the freed place, if any.</returns>
        public int? Remove(int slot, Layer? layer)
        {
            if (layer is { } known)
                Count(known, -1);
            var last = --Length;
            (Ids[slot], Boxes[slot], Data[slot]) = (Ids[last], Boxes[last], Data[last]);
            Data[last] = default;
            return slot == last ? null : Ids[slot];
        }

        /// <summary>Whether the box left its grown one, which is then grown anew ahead of the way it went.</summary>
        public bool Move(int slot, ref AABB aabb, nkast.Aether.Physics2D.Common.Vector2 displacement)
        {
            if (Boxes[slot].Contains(ref aabb))
                return false;
            var box = Grown(aabb);
            var ahead = nkast.Aether.Physics2D.Settings.AABBMultiplier * displacement;
            if (ahead.X < 0)
                box.LowerBound.X += ahead.X;
            else
                box.UpperBound.X += ahead.X;
            if (ahead.Y < 0)
                box.LowerBound.Y += ahead.Y;
            else
                box.UpperBound.Y += ahead.Y;
            Boxes[slot] = box;
            return true;
        }

        public void Shift(nkast.Aether.Physics2D.Common.Vector2 origin)
        {
            for (var slot = 0; slot < Length; slot++)
            {
                Boxes[slot].LowerBound -= origin;
                Boxes[slot].UpperBound -= origin;
            }
        }

        private static AABB Grown(in AABB box)
        {
            var margin = new nkast.Aether.Physics2D.Common.Vector2(nkast.Aether.Physics2D.Settings.AABBExtension);
            return new AABB(box.LowerBound - margin, box.UpperBound + margin);
        }
    }
}
