/*
 * Checks what casts, overlaps and pointer input find in the world. Shapes are spawned and posed,
 * then asked directly through Physics2D, Physics3D or the collider itself, or indirectly by
 * feeding the pointer and stepping the loop. Several tests change a pose and ask again without a
 * step between, since a query must answer for the pose of the moment. Expected distances and
 * points are worked out from the geometry of each scene.
 */
namespace Pastime.Engine.Tests;

public class QueryTests : PhysicsTest
{
    [Theory, InlineData(0), InlineData(0.25f)]
    public void Casts_see_a_pose_that_was_set_in_this_frame(float radius)
    {
        Collider[] shapes =
        [
            new BoxCollider2D(), new CircleCollider2D(), new CapsuleCollider2D(0.25f, 1),
            new EdgeCollider2D(new(-1, 0.5f), new(1, 0.5f)), new PolygonCollider2D(Outlines.Star(4, 0.5f, 0.2f)),
            new BoxCollider3D(), new SphereCollider3D(), new CapsuleCollider3D(0.25f, 1), new CylinderCollider3D(),
            new MeshCollider3D(Shapes.Box(Vector3.One)),
        ];
        // The star's tip lies right on the line of the cast, where a ray without width meets no
        // single side to take a normal from, so the star is left out at radius 0.
        foreach (var shape in shapes.Where(shape => radius > 0 || shape is not PolygonCollider2D))
        {
            var node = new Node("Target", shape).Spawn();
            GameLoop.Step(0.1f);
            // No step follows, so the casts must pick up the new pose themselves. Each shape then
            // reaches 1 to the left of x = 5, which puts its near side at 4. The turn matters: the
            // capsule, 0.25 in radius and 1 long, would reach only 0.5 if it still stood upright.
            node.At(5, 1).Scaled(2).Turned(90);
            var (distance, normal) = Cast(shape, null)!.Value;
            Assert.Equal(4 - radius, distance, 0.01f);
            Assert.Equal(-1, normal, 0.01f);
            // The shape isn't on that layer, so the same cast must pass it by.
            Assert.Null(Cast(shape, LayerMask.Of("Ghost")));
            node.DestroyNow();
        }

        (float, float)? Cast(Collider shape, LayerMask? layers) => shape is Collider2D
            ? Physics2D.CircleCast(Vector2.UnitY, radius, Vector2.UnitX, layers: layers) is { } flat ? (flat.Distance, flat.Normal.X) : null
            : Physics3D.SphereCast(new Ray(Vector3.UnitY, Vector3.UnitX), radius, layers: layers) is { } hit ? (hit.Distance, hit.Normal.X)
                : null;
    }

    [Fact]
    public void Overlaps_respect_hollows_and_only_flat_rays_hit_from_inside()
    {
        // An L whose hollow is the square from (1, 1) to (2, 2). The hollow's middle is 0.5 from
        // both inner sides, so a circle of 0.45 fits in it and one of 0.55 touches. A shape filled
        // out to its convex hull would fail the first of these.
        var corner = new PolygonCollider2D(new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0));
        var (box, ball) = (new BoxCollider3D(), new SphereCollider3D());
        new Node("Things", corner, box, ball).Spawn();
        Assert.Equal(new Vector3(2, 2, 0), corner.Bounds.Size, (a, b) => Vector3.Distance(a, b) < 1e-4f);
        Assert.Same(corner, Physics2D.OverlapPoint(new Vector2(0.5f, 1.5f)));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.5f), 0.45f));
        Assert.Same(corner, Physics2D.OverlapCircle(new Vector2(1.5f), 0.55f));
        // The ray starts inside the flat shape and hits at once, at distance 0; the solid ray
        // below starts inside both box and ball and meets neither.
        Assert.Equal(0, Physics2D.Raycast(new Vector2(0.5f), Vector2.UnitX)?.Distance);
        Assert.Null(Physics3D.Raycast(Vector3.Zero, Vector3.UnitX));
    }

    [Theory, InlineData(2), InlineData(3)]
    public void Colliders_take_pointer_events_and_gestures_keep_what_they_picked(int dimensions)
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Tagged(Camera.MainTag).Spawn();
        var piece = new Node("Piece", Box(dimensions, 1, 1), new Button()).Spawn();
        List<string> heard = [];
        foreach (var (signal, name) in new[] { (Gestures.TouchStart, "start"), (Gestures.Drag, "drag"), (Gestures.TouchUp, "up") })
            signal.Add(gesture => heard.Add($"{name} {gesture.Picked?.Name} {gesture.WorldPoint().X:0}"), piece);

        Input.FeedPointer(Screen.Size / 2);
        Input.FeedKey(Key.MouseLeft, true);
        GameLoop.Step();
        // The pointer presses the piece in both cases. Only the gestures differ.
        Assert.Same(piece, Pointer.Primary.Pressed);
        Input.FeedPointer(Screen.Size / 2 + new Vector2(300, 0));
        GameLoop.Step();
        Input.FeedKey(Key.MouseLeft, false);
        GameLoop.Step();
        // The flat piece stays picked though the pointer ends 3 units away from it. With the solid
        // one the gestures pick nothing, hence the two spaces, and no drag is heard.
        Assert.Equal(dimensions == 2 ? ["start Piece 0", "drag Piece 3", "up Piece 3"] : ["start  0", "up  3"], heard);
    }

    [Theory, InlineData(false, 1), InlineData(true, 0)]
    public void A_touch_on_the_interface_makes_gestures_unless_they_skip_it(bool skips, int expected)
    {
        var canvas = Ui.Canvas("Canvas", 0, Ui.Blocker("Blocker")).Spawn();
        var heard = 0;
        Gestures.TouchUp.Add(_ => heard++, canvas);
        Gestures.SkipsInterface = skips;

        Input.FeedPointer(Screen.Size / 2);
        foreach (var down in new[] { true, false })
        {
            Input.FeedKey(Key.MouseLeft, down);
            GameLoop.Step();
        }

        // Switched back before the assertion, so that a failure doesn't leave it on.
        Gestures.SkipsInterface = false;
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_ray_from_a_perspective_camera_meets_flat_shapes_at_their_own_depth()
    {
        var camera = new Node("Camera", new Camera { Orthographic = false }).At(0, 0, -10).Spawn().Get<Camera>();
        var near = new Node("Near", new CircleCollider2D(0.3f)).At(3, 2).Spawn();

        // Farther along the same line of sight, and so farther from the middle of the screen.
        new Node("Far", new CircleCollider2D(0.3f)).At(4.5f, 3, 5).Spawn();
        new Node("Beside", new CircleCollider2D(0.3f)).At(3, 2, 5).Spawn();
        var ray = camera.ScreenRay(camera.WorldToScreen(new Vector3(3, 2, 0)).XY());

        Assert.Equal("Near", Physics2D.Raycast(ray)?.Node.Name);
        near.Active = false;
        var hit = Physics2D.Raycast(ray);
        Assert.Equal("Far", hit?.Node.Name);
        Assert.True(Vector2.Distance(new Vector2(4.5f, 3), hit!.Value.Point) < 0.01f, $"{hit.Value.Point}");
        // The ray starts at the near plane, not at the camera, so that stretch is added back.
        Assert.Equal(new Vector3(4.5f, 3, 15).Length(), hit.Value.Distance + camera.Near, 0.05f);
        Assert.Null(Physics2D.Raycast(ray, distance: 10));
    }

    [Fact]
    public void A_ray_on_a_mesh_tells_the_texture_coordinate_that_it_meets()
    {
        Vector3[] corners = [new(-2, -1, 0), new(2, -1, 0), new(2, 1, 0), new(-2, 1, 0)];
        var board = new Mesh(corners, [0, 1, 2, 0, 2, 3]) { Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)] };
        var node = new Node("Board", new MeshCollider3D(board) { Offset = new(0.5f, 0, 0) }).At(1, 2, 5).Turned(0, 30, 0).Scaled(1.5f);
        node.Spawn();
        var camera = new Node("Camera", new Camera { Orthographic = false }).At(0, 1, -8).Spawn().Get<Camera>();
        (Vector3 Local, Vector2 Expected)[] spots = [(new(1.5f, 0.5f, 0), new(0.75f, 0.75f)), (new(-1.4f, -0.8f, 0), new(0.025f, 0.1f))];
        foreach (var (local, expected) in spots)
        {
            var ray = camera.ScreenRay(camera.WorldToScreen(node.ToWorld(local)).XY());
            var hit = Physics3D.Raycast(ray);
            Assert.Same(node, hit?.Node);
            Assert.True(Vector2.Distance(expected, hit!.Value.TextureCoord) < 0.01f, $"{hit.Value.TextureCoord}");
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_circle_or_box_stretched_in_every_frame_is_met_at_its_size_of_the_moment_without_allocating(bool box)
    {
        Collider2D shape = box ? new BoxCollider2D(2, 0.5f) : new CircleCollider2D(1);
        var node = new Node("Stretched", shape).Turned(box ? 30 : 0).Spawn();
        // A point 1.15 from the centre along the stretched direction. The shape reaches 1 that way
        // unscaled, so it holds the point just when its scale is above 1.15.
        var edge = box ? new Vector2(MathF.Cos(MathF.PI / 6), MathF.Sin(MathF.PI / 6)) * 1.15f : new Vector2(1.15f, 0);
        var (wrong, inside, outside) = (0, 0, 0);
        // Results are only counted in here, as building a failure message would allocate.
        Assert.Equal(0, Allocations.InSteadyFrames(() =>
        {
            var scale = 1 + 0.3f * MathF.Sin(Time.Now * 4);
            node.Scale = box ? new Vector3(scale, 1.5f, 1) : new Vector3(scale);
            var reached = shape.Contains(edge);
            (inside, outside) = (inside + (reached ? 1 : 0), outside + (reached ? 0 : 1));
            // Scales within 0.01 of the edge are not judged, since rounding may decide them either
            // way.
            if (MathF.Abs(scale - 1.15f) > 0.01f && reached != scale > 1.15f)
                wrong++;
        }));
        Assert.Equal(0, wrong);
        // The scale swings between 0.7 and 1.3; this proves that both answers really came up.
        Assert.True(inside > 0 && outside > 0, $"{inside} frames inside, {outside} outside");
    }

    [Fact]
    public void A_box_stretched_in_place_meets_points_as_one_made_at_that_stretch_does()
    {
        var stretched = new BoxCollider2D(2, 0.5f) { Offset = new(0.5f, 0.2f) };
        var node = new Node("Stretched", stretched).Spawn();
        // The value is thrown away; the collider is made to answer once at scale 1 before its pose
        // changes.
        _ = stretched.Bounds;
        (float Angle, Vector3 Scale)[] poses = [(40, new(3, 0.5f, 1)), (-120, new(-2, 1, 1)), (10, new(1, -0.2f, 1)), (75, new(0.7f, 2.5f, 1))];
        foreach (var (angle, scale) in poses)
        {
            // Turned sets the angle and does not add to it, so the node matches a fresh one in
            // each pose. Negative scales mirror the box, and its offset with it.
            node.Turned(angle).Scale = scale;
            var made = new BoxCollider2D(2, 0.5f) { Offset = new(0.5f, 0.2f) };
            var fresh = new Node("Fresh", made).Turned(angle).Scaled(scale.X, scale.Y).Spawn();
            // Steps of 0.25 are exact in floating point, so both ends are included: 33 by 33
            // points for each pose.
            for (var x = -4f; x <= 4; x += 0.25f)
            {
                for (var y = -4f; y <= 4; y += 0.25f)
                    Assert.True(made.Contains(new(x, y)) == stretched.Contains(new(x, y)), $"({x}, {y}) at {angle} and {scale}");
            }

            fresh.DestroyNow();
        }
    }
}
