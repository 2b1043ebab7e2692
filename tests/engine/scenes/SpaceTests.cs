/*
 * Checks the geometry of nodes: rotation order, world poses under a parent, anchored rectangles,
 * and the projection from world to screen. The projection tests share SlantedView, which gives a
 * camera and a draw list the same view, so that the results of one can be held against the other.
 */
namespace Pastime.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void The_world_is_left_handed_and_angles_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.UnitX, new Node("A").Turned(0, 90, 0).Forward);
        AssertNear(-Vector3.UnitY, new Node("B").Turned(90, 0, 0).Forward);
        // About z, right turns from x to y; about x, from y to z; about y, from z to x. Another
        // order would end elsewhere.
        AssertNear(Vector3.UnitX, new Node("C").Turned(90, 90, 90).Right);
        // Angles read back within 0 to 360, so -30 returns as 330.
        AssertNear(new Vector3(20, 330, 100), Rotations.Euler(20, -30, 100).ToEuler());
        Assert.Equal(270, new Node("D").Turned(-90).Angle);
    }

    [Fact]
    public void A_position_reads_back_exactly_and_survives_a_change_of_parent()
    {
        // An awkward turn and scale, so that a position worked back from the local pose would be
        // likely to miss by a rounding error.
        var parent = new Node("Parent").At(0.3f, 7.1f).Turned(33).Scaled(0.37f);
        var child = parent.AddChild(new Node("Child"));
        var place = new Vector3(1.1f, 2.2f, 3.3f);
        child.Position = place;
        Assert.Equal(place, child.Position);
        // The new parent has scale 2, so the child's own scale must drop to 0.185 to keep 0.37 in
        // the world.
        child.SetParent(new Node("Other").At(5, 5).Scaled(2), keepWorldPose: true);
        Assert.Equal(place, child.Position);
        AssertNear(new Vector3(0.37f), child.WorldScale);
        AssertNear(new Vector3(0, 0, 33), child.Angles);
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_when_its_parent_grows()
    {
        var bar = new Node("Bar");
        (bar.Rect.AnchorMin, bar.Rect.AnchorMax, bar.Rect.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        (bar.Rect.ExtraSize, bar.Rect.Offset) = (new(-20, 50), new(0, -10));
        var panel = new Node("Panel", bar);
        panel.Rect.Size = new Vector2(400, 600);
        // The panel spans -200 to 200 and -300 to 300. The bar is 400 - 20 = 380 wide, and its top
        // lies at 300 - 10 = 290, so it begins at y = 240.
        Assert.Equal(new Rect(-190, 240, 380, 50), bar.Rect.WorldRect);
        bar.Position = new Vector3(0, 200, 0);
        // The offset is measured from the anchor at the top: 200 - 300 = -100.
        Assert.Equal(new Vector2(0, -100), bar.Rect.Offset);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_agrees_with_the_draw_list_and_with_itself(bool orthographic)
    {
        var (camera, list) = SlantedView(orthographic);
        var point = new Vector3(1, 2, 3);
        var onScreen = camera.WorldToScreen(point);
        AssertNear(onScreen.WithZ(0), list.ToScreen(point).WithZ(0));
        // The z of a screen point carries the depth, without which the way back would be
        // ambiguous.
        AssertNear(point, camera.ScreenToWorld(onScreen.XY(), onScreen.Z));
    }

    /// <summary>Without perspective the pixels of an axis are worked out from the axis alone; they must be those between its ends.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pixels_that_a_pose_covers_along_its_axes_are_those_between_the_ends_of_its_axes(bool orthographic)
    {
        var (_, list) = SlantedView(orthographic, windowScale: 0.5f);
        var pose = new Node("Pose").At(1, 2, 3).Turned(10, 35, 70);
        // Uneven and partly negative: a mirrored axis must still count a positive number of
        // pixels.
        pose.Scale = new Vector3(2, -0.5f, 3);

        var origin = list.ToScreen(pose.World.Translation);
        // Measures from the pose's origin to the tip of each axis, then halves it, as the list was
        // cleared with a window scale of 0.5.
        var expected = new Vector2(
            Vector2.Distance(origin, list.ToScreen(Vector3.Transform(Vector3.UnitX, pose.World))),
            Vector2.Distance(origin, list.ToScreen(Vector3.Transform(Vector3.UnitY, pose.World)))) * 0.5f;
        var actual = list.PixelsPerAxis(pose.World);
        // The tolerance is a thousandth of the expected length, so it suits both projections.
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f * expected.Length(), $"Expected {expected}, got {actual}.");
    }

    /// <summary>A camera looking at a slant over the lower half of the window, and a draw list in its pass.</summary>
    private static (Camera Camera, DrawList List) SlantedView(bool orthographic, float windowScale = 1)
    {
        var camera = new Camera { Orthographic = orthographic, Viewport = new Rect(0, 0.5f, 1, 0.5f) };
        new Node("Camera", camera).At(3, 4, -10).Turned(20, -15, 0).Spawn();
        var list = new DrawList();
        list.Clear(windowScale);
        list.BeginPass(new DrawPass { ViewProjection = camera.ViewProjection, Viewport = camera.PixelRect });
        return (camera, list);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"Expected {expected}, got {actual}.");
}
