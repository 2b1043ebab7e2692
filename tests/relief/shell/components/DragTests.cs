/*
 * Tests the components that let fingers drag bodies, throw solids, move objects and dent a mesh.
 * Touches are fed in screen coordinates and reach the scene through a main camera, which has to be
 * spawned first; a component then gets a frame to start before the first touch. The body tests
 * read the drag values to tell whether a body is held, because a held one has 1 and 5 in place of
 * its own.
 */
using Pastime.Engine.Tests;

namespace Pastime.Relief.Shell.Components.Tests;

public sealed class DragTests : InterfaceTest
{
    /// <summary>
    /// 200 to either side of the middle falls on x = -2 and x = 2, where the tests put their balls,
    /// so 100 screen units make one world unit.
    /// </summary>
    private static readonly Vector2 Left = Middle - new Vector2(200, 0), Right = Middle + new Vector2(200, 0);

    public DragTests()
    {
        Input.SeveralFingers = true;
        Physics2D.Gravity = Vector2.Zero;
        new Node("Camera", new Camera { Size = 9.6f }).Tagged(Camera.MainTag).At(0, 0, -10).Spawn();
    }

    private static Body2D Ball(float x, Layer? layer = null)
    {
        // The drags 0.3 and 0.7 differ from the held values, so a release that failed to restore
        // them would show.
        var node = new Node("Ball", new Body2D { Drag = 0.3f, AngularDrag = 0.7f }, new CircleCollider2D(0.8f)).At(x, 0);
        if (layer is { } on)
            node.OnLayer(on);
        return node.Spawn().Get<Body2D>();
    }

    private static void Spawn(Component drag)
    {
        new Node("Drag", drag).Spawn();
        GameLoop.Step();
    }

    [Fact]
    public void Two_fingers_drag_two_bodies_a_third_drags_nothing_and_a_body_gets_its_drags_back_after_its_finger_lifts()
    {
        var (left, right) = (Ball(-2), Ball(2));
        Spawn(new MultiDragRigidbody2DNuovo { layerMask = LayerMask.All });
        // Finger 2 touches the right ball first and still takes nothing, as its drag of 0.3 shows.
        // The ball is taken later, by Press.
        Input.FeedFinger(2, Right);
        Input.FeedFinger(1, Left);
        GameLoop.Step();
        Assert.Equal((1f, 5f, 0.3f), (left.Drag, left.AngularDrag, right.Drag));

        Press(Right);
        // The finger ends 5 * 39 = 195 above its start, nearly 2 world units, and the ball has to
        // have followed it past 1.
        for (var frame = 0; frame < 40; frame++)
            Input.FeedFinger(1, Left + new Vector2(0, 5 * frame));
        GameLoop.Step(1);
        Assert.True(left.Node.Position.Y > 1, $"The held body is at {left.Node.Position}.");
        Assert.Equal(1f, right.Drag);

        Input.FeedFingerUp(1);
        GameLoop.Step();
        // The drags come back one frame late: the body still has the held value in the first frame
        // after the lift and its own in the second.
        Assert.Equal(1f, left.Drag);
        GameLoop.Step();
        Assert.Equal((0.3f, 0.7f), (left.Drag, left.AngularDrag));
        Release(Right);
    }

    [Fact]
    public void A_body_held_by_two_fingers_keeps_its_own_drags_until_the_last_lets_go()
    {
        var ball = Ball(-2);
        Spawn(new MultiDragRigidbody2DNuovo { layerMask = LayerMask.All });
        Input.FeedFinger(1, Left);
        GameLoop.Step();
        // The second finger lands while the ball already has the held drags. If those were stored
        // as its own, the last check would find 1 and 5 instead of 0.3 and 0.7.
        Press(Left);
        Input.FeedFingerUp(1);
        GameLoop.Step(0.2f);
        Assert.Equal(1f, ball.Drag);

        Release(Left);
        GameLoop.Step();
        Assert.Equal((0.3f, 0.7f), (ball.Drag, ball.AngularDrag));
    }

    /// <summary>
    /// This component takes a layer number, not a mask of bits. Adding 32 leads to the same layer,
    /// just as a shift by 32 in C# equals a shift by 0, while adding 1 leads to the next layer and
    /// the ball is not picked.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(32, true)]
    [InlineData(1, false)]
    public void The_first_drag_takes_a_layer_by_its_number_modulo_32(int offset, bool picked)
    {
        Layer layer = "Draggable";
        var ball = Ball(-2, layer);
        Spawn(new MultiDragRigidbody2D { layerMask = layer.Index + offset });
        Press(Left);
        Assert.Equal(picked ? 1 : 0.3f, ball.Drag);
        Release(Left);
    }

    [Fact]
    public void A_solid_body_is_thrown_on_release_but_never_faster_than_the_limit()
    {
        var body = new Node("Box", new Body3D(), new BoxCollider3D(2, 2, 2)).Spawn().Get<Body3D>();
        Spawn(new DragRigidbody3D { layerMask = LayerMask.All, velocitaLerp = 0.01f, potenzaThrow = 50, maxThrowSpeed = 3 });
        Press(Middle);
        MoveTo(Middle + new Vector2(400, 0));
        GameLoop.Step(0.1f);
        Release(Middle + new Vector2(400, 0));
        // The throw reaches the limit of 3 exactly, so the cap is what decides the speed, and the
        // body has its full gravity again.
        Assert.Equal((3f, 1f), (body.Velocity.Length(), body.GravityScale), new Near());
    }

    [Fact]
    public void A_moved_object_coasts_after_a_fling_but_stays_where_it_is_let_go_after_the_pointer_rested()
    {
        var piece = new Node("Piece", new BoxCollider3D(2, 2, 0.2f), new Drag_DPM { SmoothTime = 0.25f }).Spawn();
        GameLoop.Step();
        // Returns how far the piece travels in the half second after its release. The start is
        // worked out anew on each call, because the first fling has moved the piece.
        Vector3 Moved(int restingFrames)
        {
            var from = Camera.Main!.WorldToScreen(piece.Position).XY();
            Press(from);
            for (var frame = 1; frame <= 6; frame++)
                MoveTo(from + new Vector2(0, 30 * frame));
            // Repeating the last position keeps the pointer down but still. Three such frames are
            // enough for the piece to stay exactly where it is let go.
            for (var frame = 0; frame < restingFrames; frame++)
                MoveTo(from + new Vector2(0, 180));
            Release(from + new Vector2(0, 180));
            var lifted = piece.Position;
            GameLoop.Step(0.5f);
            return piece.Position - lifted;
        }

        Assert.True(Moved(restingFrames: 0).Y > 0.3f, $"The fling carried the piece {piece.Position}.");
        Assert.Equal(Vector3.Zero, Moved(restingFrames: 3));
    }

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && a.Item2 == b.Item2;

        /// <summary>
        /// Values within the tolerance can differ, so no hash made from them would be equal for
        /// equal pairs; a constant is.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}

public sealed class DeformerTests : InterfaceTest
{
    [Fact]
    public void A_held_finger_dents_the_surface_from_its_second_frame_and_the_dent_springs_back_after_it_lifts()
    {
        new Node("Camera", new Camera { Size = 9.6f }).Tagged(Camera.MainTag).At(0, 0, -10).Spawn();
        AudioSource[] channels = [new(), new(), new()];
        new Node("Sounds", [.. channels, new GestoreSuoni { canali = channels }]).Spawn();
        var ball = new Node("Ball", new CubeSphere { gridSize = 6, radius = 3 }, new MeshDeformer(), new MeshDeformerInput()).Spawn();
        var (deformer, input) = (ball.Get<MeshDeformer>(), ball.Get<MeshDeformerInput>());
        GameLoop.Step();
        // The depth is the largest distance of a vertex from its place in the undented mesh.
        float Dent() => deformer.displacedVertices.Zip(deformer.originalVertices).Max(pair => Vector3.Distance(pair.First, pair.Second));

        Press(Middle);
        // The first frame of a press finds the deformer but does not push yet, so the dent is
        // still exactly 0.
        Assert.Equal((deformer, 0f), (input.deformer, Dent()));
        GameLoop.Step(0.3f);
        var held = Dent();
        Assert.True(held > 0.05f, $"The dent is {held} deep.");

        Release(Middle);
        GameLoop.Step(3);
        Assert.True(Dent() < held / 10, $"The dent is still {Dent()} deep.");
    }
}
