/*
 * Checks how Particles emit, expire, stay in place and are drawn, by stepping the GameLoop and
 * reading Live or a composed DrawList. The constructor resets the loop, so nodes from one test do
 * not reach the next.
 */
namespace Pastime.Engine.Tests;

public class ParticlesTests
{
    public ParticlesTests() => GameLoop.Reset();

    [Fact]
    public void An_effect_emits_its_burst_and_rate_and_is_destroyed_after_its_last_child()
    {
        var sparks = new Particles { Burst = 5, Rate = 10, Life = 2, DestroyWhenDone = true };
        var effect = new Node("Effect", sparks, new Node("Smoke", new Particles { Burst = 1, Life = 4 })).Spawn();
        GameLoop.Step(1.5f);
        // The burst gives 5 and the rate 10, a single second's worth although 1.5 seconds have
        // passed: the effect has stopped emitting by then.
        Assert.Equal(15, sparks.Live.Length);
        GameLoop.Step(2);
        // At 3.5 seconds the sparks have expired, but the smoke lives for 4 and keeps the whole
        // effect; at 4.5 it is gone as well.
        Assert.True(effect.IsAlive() && sparks.Live.IsEmpty);
        GameLoop.Step(1);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void Particles_start_where_the_effect_was_put_after_spawning_and_stay_behind()
    {
        var dust = new Node("Dust").Spawn().Add(new Particles { Burst = 1, Speed = 0 });
        // Moved after spawning but before the first step, so the burst must read the position when
        // it emits. Speed 0 lets the place be compared exactly.
        dust.Node.Position = new Vector3(3, 0, 0);
        GameLoop.Step();
        dust.Node.Position = default;
        GameLoop.Step();
        Assert.Equal(new Vector3(3, 0, 0), dust.Live[0].Position);
    }

    [Fact]
    public void In_a_panel_particles_are_drawn_once_and_fade_with_it()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        new Node("Canvas", new Canvas(), new Group { Alpha = 0.2f }, new Node("Sparks", new Particles { Burst = 3 })).Spawn();
        GameLoop.Step();
        var list = new DrawList();
        list.Compose(1);
        // Three particles of four corners make 12 vertices; drawing them twice would give 24.
        Assert.Equal(Enumerable.Repeat(Color.White.WithAlpha(0.2f).Pack(), 12), list.Vertices.ToArray().Select(corner => corner.Color));
    }

    [Fact]
    public void A_steady_stream_allocates_nothing_and_leaves_the_games_random_numbers_alone()
    {
        Rng.Seed(5);
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        new Node("Snow", new Particles { Rate = 600, Loop = true, MaxCount = 200, Colors = [Color.White, Color.Black] }).Spawn();
        var list = new DrawList();
        Assert.Equal(0, Allocations.InSteadyFrames(() => list.Compose(1)));
        // Without this, a stream that drew nothing would pass the allocation check.
        Assert.NotEqual(0, list.Vertices.Length);
        // The first number of a Random with the same seed is still the next one from Rng, so no
        // particle has drawn from it.
        Assert.Equal(new Random(5).NextSingle(), Rng.Value);
    }
}
