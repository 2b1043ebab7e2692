/*
 * Checks when a renderer counts as seen, when its LeftView listeners are called, and how TextBend
 * poses letters. Sight is worked out in GameLoop.Step, so a test steps once with the renderer in
 * view, moves it and steps again; without that first step there would be no view to leave. A
 * default camera at x = 0 sees from about -9.6 to 9.6, and the positions are chosen around those
 * edges. The bending test uses no nodes, only the matrices it is given.
 */
namespace Pastime.Engine.Tests;

public class SightTests
{
    public SightTests() => GameLoop.Reset();

    [Fact]
    public void A_renderer_hears_once_when_it_leaves_every_view()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        var side = new Node("Side camera", new Camera { Layers = LayerMask.All }).At(30, 0, -10).Spawn();
        var lily = new Node("Lily", new SpriteRenderer(Sprite.White)).Spawn().Get<SpriteRenderer>();
        var heard = new List<string>();
        lily.LeftView.Add(() => heard.Add("left"));

        GameLoop.Step();
        // Between the two views, as the side camera sees from about 20.4 to 39.6. The second step
        // after it must not report the same leaving again.
        lily.Node.Position = new Vector3(20, 0, 0);
        GameLoop.Step();
        GameLoop.Step();

        // Out of the first camera's view but in the second's: nothing yet.
        lily.Node.Position = new Vector3(30, 0, 0);
        GameLoop.Step();
        Assert.Equal(["left"], heard);

        // Switching off the last camera that sees the lily counts as leaving, though the lily has
        // not moved.
        side.Get<Camera>().Enabled = false;
        GameLoop.Step();
        lily.Node.Position = default;
        GameLoop.Step();
        // Switching off a renderer in view tells its listeners at once: no step follows before the
        // check.
        lily.Enabled = false;
        Assert.Equal(["left", "left", "left"], heard);
    }

    [Fact]
    public void Watching_renderers_against_several_cameras_allocates_nothing_in_a_frame()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        new Node("Side camera", new Camera { Layers = LayerMask.All }).At(30, 0, -10).Spawn();
        // Spread from 0 to 35, so that some stand in the first view, some in the second and some
        // in neither, with a listener on each to keep it watched.
        for (var i = 0; i < 8; i++)
            new Node($"Lily{i}", new SpriteRenderer(Sprite.White)).At(i * 5, 0, 0).Spawn().Get<SpriteRenderer>().LeftView.Add(() => { });

        Assert.Equal(0, Allocations.InSteadyFrames(() => { }));
    }

    [Fact]
    public void A_listener_may_switch_renderers_off_and_on_while_it_is_told()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        var leaves = Enumerable.Range(0, 4).Select(i => new Node($"Leaf{i}", new SpriteRenderer(Sprite.White)).Spawn().Get<SpriteRenderer>()).ToList();
        var left = new List<string>();
        foreach (var leaf in leaves)
        {
            // Changes the set of renderers from inside the call: two are switched off and a new
            // one is spawned. Switching off Leaf0 may itself report a leaving, so it must not be
            // told a second time.
            leaf.LeftView.Add(() =>
            {
                left.Add(leaf.Node.Name);
                leaf.Enabled = false;
                leaves[0].Enabled = false;
                new Node("Bud", new SpriteRenderer(Sprite.White)).Spawn();
            });
        }

        GameLoop.Step();
        foreach (var leaf in leaves)
            leaf.Node.Position = new Vector3(40, 0, 0);
        GameLoop.Step();
        // Sorted, because the order in which the leaves hear is not part of the rule; that each
        // hears exactly once is.
        Assert.Equal(["Leaf0", "Leaf1", "Leaf2", "Leaf3"], left.Order());
    }

    [Fact]
    public void A_big_renderer_stays_in_view_while_any_corner_of_it_is_seen()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        // Spans 5 to 35: its middle is out of view, its left end is not. At 25 it spans 10 to 40
        // and is just outside.
        var wall = new Node("Wall", new SpriteRenderer(Sprite.White) { Size = new(30, 1) }).At(20, 0).Spawn().Get<SpriteRenderer>();
        var left = 0;
        wall.LeftView.Add(() => left++);
        GameLoop.Step();
        Assert.True(wall.IsSeen);
        wall.Node.Position = new Vector3(25, 0, 0);
        GameLoop.Step();
        Assert.Equal((false, 1), (wall.IsSeen, left));
    }

    [Fact]
    public void Letters_bent_on_a_circle_follow_it_down_on_both_sides_and_the_middle_one_stays()
    {
        // The circle's centre lies one radius below the middle of the text, at (0, -100).
        var bend = new TextBend(Radius: 100);
        Assert.Equal(new Vector3(0, 5, 0), Vector3.Transform(new Vector3(0, 5, 0), bend.Pose(new Vector2(0, 5))), new Close());

        // A quarter of the circle's round along the text puts a letter at the circle's side, its top facing out.
        var quarter = MathF.PI / 2 * 100;
        var pose = bend.Pose(new Vector2(quarter, 0));
        Assert.Equal(new Vector3(100, -100, 0), Vector3.Transform(new Vector3(quarter, 0, 0), pose), new Close());
        Assert.Equal(new Vector3(101, -100, 0), Vector3.Transform(new Vector3(quarter, 1, 0), pose), new Close());
        Assert.Equal(new Vector3(-100, -100, 0), Vector3.Transform(new Vector3(-quarter, 0, 0), bend.Pose(new Vector2(-quarter, 0))), new Close());
    }

    private sealed class Close : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        /// <summary>
        /// A constant hash, so that Equals with its tolerance is what decides.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
