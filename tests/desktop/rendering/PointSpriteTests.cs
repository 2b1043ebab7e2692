using SkiaSharp;

namespace Pastime.Desktop.Tests;

public sealed class PointSpriteTests
{
    private const float Largest = 64;
    private static readonly uint White = Color.White.Pack();

    /// <summary>The overlay's view: a world unit is one of the game's pixels, and the window shows the screen at half size.</summary>
    private static readonly PassView View = new(
        new DrawPass
        {
            ViewProjection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Engine.Screen.Width, 0, Engine.Screen.Height, -100, 100),
            Viewport = new Rect(0, 0, Engine.Screen.Width, Engine.Screen.Height),
        },
        new PixelBox(0, 0, 540, 960));

    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 1e-4f, _ => 0);

    private static readonly TextureRegion Region = new(null, new Rect(0.25f, 0.5f, 0.125f, 0.25f));

    [Theory]
    [InlineData(0, false, 20)]
    [InlineData(45, false, 28.284f)]
    [InlineData(30, true, 27.321f)]
    public void A_pictures_parallelogram_becomes_a_point_whose_square_holds_it_and_whose_pixels_find_their_place_on_the_picture(
        float angle, bool flipped, float side)
    {
        var world = Matrix4x4.CreateScale(flipped ? -1 : 1, 1, 1) * Matrix4x4.CreateRotationZ(angle * MathF.PI / 180)
            * Matrix4x4.CreateTranslation(300, 500, 0);
        var (corners, six) = Picture(new Rect(-20, -20, 40, 40), world);
        Assert.Equal(PointFit.Point, Fit(corners, six, out var point));
        Assert.Equal(side, point.Place.W, 0.01f);

        // The square stands on the parallelogram's middle, which is at (150, 250) of the window's pixels.
        Assert.Equal(new Vector2(150f / 270 - 1, 250f / 480 - 1), new Vector2(point.Place.X, point.Place.Y), Near);
        foreach (var (corner, local) in new[] { (0, Vector2.Zero), (1, Vector2.UnitY), (2, Vector2.One), (3, Vector2.UnitX) })
        {
            var pixel = Pixel(corners[corner].Position);
            var found = Local(point, pixel);
            Assert.Equal(local, found, Near);
            Assert.Equal(corners[corner].Uv, new Vector2(point.CornerAndTexel.Z, point.CornerAndTexel.W) + found * point.TexelSpan, Near);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(45)]
    public void A_turned_picture_that_keeps_within_its_circle_needs_a_square_no_larger_than_that_circle(float angle)
    {
        GameLoop.Reset();
        Atlas.Clear();
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var disc = Atlas.Add(this, 0, 40, 40, canvas => canvas.DrawCircle(20, 20, 19, fill));
        var reach = disc.Texture!.ReachOf(disc.At(0, 0), disc.At(1, 1))!.Value;
        var world = Matrix4x4.CreateRotationZ(angle * MathF.PI / 180) * Matrix4x4.CreateTranslation(300, 500, 0);
        var (corners, six) = Picture(new Rect(-20, -20, 40, 40), world, disc);
        Assert.Equal(PointFit.Point, Fit(corners, six, out var point, disc.Texture));

        // The disc is 20 window pixels across, and keeps within the circle of its reach, whose box holds less than the turned square's.
        var turned = 20 * (MathF.Abs(MathF.Cos(angle * MathF.PI / 180)) + MathF.Abs(MathF.Sin(angle * MathF.PI / 180)));
        Assert.Equal(MathF.Min(2 * reach * 20, turned), point.Place.W, 0.01f);
        Assert.Equal(new Vector2(150f / 270 - 1, 250f / 480 - 1), new Vector2(point.Place.X, point.Place.Y), Near);
        Assert.Equal(Vector2.One, Local(point, Pixel(corners[2].Position)), Near);
        Atlas.Clear();
    }

    [Fact]
    public void A_parallelogram_across_the_edge_of_the_view_is_drawn_round_what_shows_and_one_wholly_outside_not_at_all()
    {
        // A square of 20 window pixels whose middle is on the left edge: its point's square holds the right half, from 0 to 10,
        // and keeps within the view, from 0 to 20.
        var (corners, six) = Picture(new Rect(-20, 480, 40, 40), Matrix4x4.Identity);
        Assert.Equal(PointFit.Point, Fit(corners, six, out var point));
        Assert.Equal(new Vector2(10f / 270 - 1, 250f / 480 - 1), new Vector2(point.Place.X, point.Place.Y), Near);
        Assert.Equal(20, point.Place.W, 0.01f);

        (corners, six) = Picture(new Rect(-60, 480, 40, 40), Matrix4x4.Identity);
        Assert.Equal(PointFit.Hidden, Fit(corners, six, out _));
    }

    public static TheoryData<string> Refused => ["trapezoid", "two colours", "too large", "thin", "sloping", "turned picture", "other diagonal"];

    [Theory]
    [MemberData(nameof(Refused))]
    public void Triangles_that_a_point_would_not_draw_the_same_stay_triangles(string change)
    {
        var (corners, six) = Picture(change switch
        {
            "too large" => new Rect(100, 100, 140, 140),
            "thin" => new Rect(100, 100, 120, 8),
            _ => new Rect(100, 100, 40, 40),
        }, Matrix4x4.Identity);
        switch (change)
        {
            case "trapezoid":
                corners[2].Position += new Vector3(6, 0, 0);
                break;
            case "two colours":
                corners[2].Color = Color.Black.Pack();
                break;
            case "sloping":
                corners[1].Position += new Vector3(0, 0, 1);
                corners[2].Position += new Vector3(0, 0, 1);
                break;
            case "turned picture":
                (corners[1].Uv, corners[3].Uv) = (corners[3].Uv, corners[1].Uv);
                break;
            case "other diagonal":
                six = [0, 1, 3, 1, 2, 3];
                break;
        }

        Assert.Equal(PointFit.Triangles, Fit(corners, six, out _));
    }

    private static (Vertex[] Corners, int[] Six) Picture(Rect local, Matrix4x4 world, TextureRegion? region = null)
    {
        var list = new DrawList();
        list.Clear(0.5f);
        list.BeginPass(new DrawPass { ViewProjection = Matrix4x4.Identity, Viewport = new Rect(0, 0, Engine.Screen.Width, Engine.Screen.Height) });
        list.Picture(region ?? Region, local, world, Color.White);
        return (list.Vertices.ToArray(), list.Indices.ToArray());
    }

    private static PointFit Fit(Vertex[] corners, int[] six, out PointSprite point, Texture? texture = null) =>
        PointSprite.Of(corners, six, View.WorldToPixels, View.WorldToClip, View.Viewport, View.Viewport, Largest, texture, White, out point);

    private static Vector2 Pixel(Vector3 world) => Vector3.Transform(world, View.WorldToPixels).XY();

    /// <summary>Where a window pixel lies on the parallelogram, as the program for points finds it.</summary>
    private static Vector2 Local(in PointSprite point, Vector2 pixel)
    {
        var (corner, toLocal) = (point.CornerAndTexel, point.ToLocal);
        var away = pixel - new Vector2(corner.X, corner.Y);
        return new Vector2(Vector2.Dot(new Vector2(toLocal.X, toLocal.Y), away), Vector2.Dot(new Vector2(toLocal.Z, toLocal.W), away));
    }
}
