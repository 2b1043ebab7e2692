namespace Pastime.Desktop.Tests;

public sealed class PassViewTests
{
    private static readonly PassView View = new(
        new DrawPass
        {
            ViewProjection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 9f / 16, 0.3f, 100),
            Viewport = new Rect(0, 0, Engine.Screen.Width, Engine.Screen.Height),
        },
        new PixelBox(0, 0, 540, 960));

    [Fact]
    public void A_box_that_reaches_behind_the_camera_covers_only_what_lies_in_front()
    {
        // A thin rail from behind the camera to ahead of it, right of the middle: seen, it runs from its far end to where it leaves
        // by the right edge, which it does well before it reaches the camera.
        var rail = View.Cover(Bounds.Between(new Vector3(0.5f, -0.05f, -10), new Vector3(0.6f, 0.05f, 5)), Matrix4x4.Identity);
        Assert.Equal(new PixelBox(353, 453, 540, 507), rail);

        Assert.True(View.Cover(Bounds.Between(new Vector3(-1, -1, -10), new Vector3(1, 1, 0.2f)), Matrix4x4.Identity).IsEmpty);
        var ahead = View.Cover(new Bounds(new Vector3(0, 0, 10), Vector3.One), Matrix4x4.Identity);
        Assert.Equal(new PixelBox(226, 436, 314, 524), ahead);
    }
}
