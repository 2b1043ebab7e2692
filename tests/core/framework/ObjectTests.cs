/*
 * Checks how long objects live: a plain singleton, a component singleton and a pool that fills
 * over time. Lone and Piece are the smallest types that fit the base class and the interface under
 * test. Piece adds itself to a list in OnCreate, which gives the pool test the order of creation.
 */
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Core.Tests;

public sealed class ObjectTests : FrameworkTest
{
    [Fact]
    public void A_plain_singleton_refuses_a_second_and_starts_afresh_after_quitting()
    {
        var first = TimerManager.Instance;
        Assert.Throws<InvalidOperationException>(() => new TimerManager());
        first.OnApplicationQuit();
        Assert.NotSame(first, TimerManager.Instance);
    }

    [Fact]
    public void A_component_singleton_keeps_the_first_and_is_absent_once_that_is_destroyed()
    {
        var first = Spawn(new Lone());
        // Making a second one raises no error and does not displace the first.
        _ = new Lone();
        Assert.Same(first, Lone.Instance);
        first.Node.DestroyNow();
        Assert.Null(Lone.Instance);
    }

    [Fact]
    public void A_pool_fills_over_time_hands_out_the_oldest_and_keeps_its_minimum()
    {
        var parent = new Node("Idle").Spawn();
        var pools = new SimplePool(Spawn(new EventNode()), parent);
        var made = new List<Piece>();
        pools.CreatePool<Piece>(new Template(() => new Node("Piece", new Piece(made))), Note("full"), 3, minCount: 2, 0.5f);
        // Three pieces at 0.5 s apiece are complete at 1.5 s, between the checks at 1.4 s and 1.6
        // s.
        GameLoop.Step(1.4f);
        AssertNotes();
        GameLoop.Step(0.2f);
        AssertNotes("full");

        // Handing out the first leaves two idle, which is the minimum, so nothing is made. The
        // next leaves one, and a fourth piece is created at once.
        Assert.Same(made[0], pools.GetGo<Piece>());
        Assert.Equal(3, made.Count);
        Assert.Same(made[1], pools.GetGo<Piece>());
        Assert.Equal(4, made.Count);

        // Spawned into the scene, made[0] outlives the pool. made[1] was handed out too but never
        // spawned, and goes with the idle ones.
        made[0].Node.Spawn().Active = true;
        pools.DestroyPool<Piece>();
        GameLoop.Step();
        Assert.Equal([true, false, false, false], made.Select(piece => piece.IsAlive()));
        Assert.True(parent.IsAlive());
    }

    private sealed class Lone : SingletonMono<Lone>
    {
        protected override void OnClear() { }
    }

    private sealed class Piece(List<Piece> made) : Component, IPool
    {
        public void OnCreate(SimplePool poolMgr, PrefabPool pool) => made.Add(this);

        public void OnUse() { }

        public void OnDelete() { }
    }
}
