namespace Pastime.Desktop.Tests;

public sealed class MeshEdgesTests
{
    private static readonly PixelBox Window = new(0, 0, 540, 960);

    private static readonly PassView View = new(
        new DrawPass
        {
            ViewProjection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 9f / 16, 0.3f, 100),
            Viewport = new Rect(0, 0, Engine.Screen.Width, Engine.Screen.Height),
        },
        Window);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_steps_along_its_outline_and_the_creases_between_its_faces_in_sight_and_nowhere_else(bool mirrored)
    {
        // Turned and tipped towards the eye: three faces show, framed by six outer edges and meeting at three creases.
        var turn = Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateRotationX(0.4f);
        var world = (mirrored ? Matrix4x4.CreateScale(-1, 1, 1) : Matrix4x4.Identity) * turn * Matrix4x4.CreateTranslation(0, 0, 10);
        var bands = Bands(Shapes.Box(Vector3.One), world);
        Assert.Equal(9, bands.Count);

        // The creases in sight meet at the corner nearest the eye.
        var nearest = Shapes.Box(Vector3.One).Vertices.Select(corner => Vector3.Transform(corner, world)).MinBy(corner => corner.Length());
        var seen = View.Project(nearest);
        Assert.Equal(3, bands.Count(band => Vector2.Distance(band.From, seen) < 3 || Vector2.Distance(band.To, seen) < 3));
    }

    [Fact]
    public void A_ball_steps_only_round_its_outline()
    {
        var bands = Bands(Shapes.Sphere(1), Matrix4x4.CreateTranslation(0, 0, 10));
        var middle = View.Project(new Vector3(0, 0, 10));

        // Seen from ten times its radius away, its outline is a circle a tenth of a view's half-height across, less a little.
        var outline = Window.Height / 2 / MathF.Tan(MathF.PI / 6) * MathF.Tan(MathF.Asin(0.1f));
        Assert.NotEmpty(bands);
        Assert.All(bands, band => Assert.InRange(Vector2.Distance((band.From + band.To) / 2, middle), 0.85f * outline, 1.05f * outline));
    }

    [Fact]
    public void A_mesh_that_reaches_behind_the_eye_or_whose_bands_would_be_too_many_adds_none()
    {
        var (areas, edges) = (new EdgeAreas(), new MeshEdges());
        areas.Clear(Window);
        Assert.False(edges.Add(Command(Shapes.Box(Vector3.One), Matrix4x4.CreateScale(4, 1, 40)), View.WorldToPixels, false, 1e9f, areas));
        Assert.False(edges.Add(Command(Shapes.Sphere(1), Matrix4x4.CreateTranslation(0, 0, 10)), View.WorldToPixels, false, 10, areas));
        Assert.True(areas.IsEmpty);
    }

    [Fact]
    public void Boxes_that_overlap_are_covered_once_within_the_limit()
    {
        var areas = new EdgeAreas();
        areas.Clear(new PixelBox(10, 10, 300, 500));
        areas.Add(new PixelBox(0, 0, 100, 100));
        areas.Add(new PixelBox(50, 50, 200, 120));
        List<Vector2> corners = [];
        areas.Quads(corners);

        // Rows below the overlap, rows through it and rows above it.
        Assert.Equal(3 * 4, corners.Count);
        var covered = new int[300, 500];
        for (var quad = 0; quad < corners.Count; quad += 4)
        {
            var (min, max) = (Vector2.Min(corners[quad], corners[quad + 2]), Vector2.Max(corners[quad], corners[quad + 2]));
            for (var x = (int)min.X; x < max.X; x++)
            {
                for (var y = (int)min.Y; y < max.Y; y++)
                    covered[x, y]++;
            }
        }

        Assert.All(covered.Cast<int>(), count => Assert.InRange(count, 0, 1));
        foreach (var (x, y, expected) in new[] { (10, 10, 1), (100, 100, 1), (200, 120, 1), (5, 5, 0), (180, 30, 0), (250, 200, 0) })
            Assert.Equal(expected, covered[x, y]);
        Assert.Equal(new PixelBox(10, 10, 201, 121), areas.Bounds);

        // A band inside a box is looked at with the box; one that leaves the boxes is drawn for itself.
        areas.AddBand(new Vector2(30, 30), new Vector2(60, 40));
        areas.AddBand(new Vector2(180, 100), new Vector2(250, 150));
        areas.Quads(corners);
        Assert.Equal(4 * 4, corners.Count);
        Assert.InRange(Vector2.Distance(new Vector2(250, 150), ((corners[^2] + corners[^1]) / 2) - (Vector2.Normalize(new Vector2(70, 50)) * 2)), 0, 0.01f);
    }

    [Fact]
    public void Bands_that_crowd_their_bounds_are_searched_as_the_bounds_alone_and_their_meshes_rest_a_while()
    {
        var areas = new EdgeAreas();
        areas.Clear(Window);
        areas.AddBand(new Vector2(20, 20), new Vector2(500, 900));
        List<Vector2> corners = [];
        Assert.False(areas.Quads(corners));
        Assert.Equal(4, corners.Count);

        // A crowd of short bands, such as a tower of small facets gives, costs more to draw one by one than their bounds.
        areas.Clear(Window);
        for (var x = 100; x < 200; x += 5)
        {
            for (var y = 100; y < 200; y += 5)
                areas.AddBand(new Vector2(x, y), new Vector2(x + 4, y + 3));
        }

        Assert.True(areas.Quads(corners));
        Assert.True(areas.BandsLost);
        var all = areas.Bounds;
        Assert.Equal([new(all.Left, all.Bottom), new(all.Left, all.Top), new(all.Right, all.Top), new(all.Right, all.Bottom)], corners);
        Assert.InRange(all.Left, 95, 100);
        areas.Clear(Window);
        Assert.False(areas.BandsLost);

        // A mesh whose bands were of no use is smoothed in its box for a number of passes, however often it is drawn in each.
        var (edges, ball) = (new MeshEdges(), Command(Shapes.Sphere(1), Matrix4x4.CreateTranslation(0, 0, 10)));
        edges.Rest(ball.Mesh!, ball.Part);
        var rested = 0;
        for (var pass = 0; pass < 100 && !edges.Add(ball, View.WorldToPixels, false, 1e9f, areas); pass++)
        {
            edges.Add(ball, View.WorldToPixels, false, 1e9f, areas);
            edges.BeginPass();
            rested++;
        }

        Assert.Equal(30, rested);
    }

    [Fact]
    public void Bands_that_cost_more_than_their_meshes_boxes_give_way_to_the_boxes_in_the_same_pass()
    {
        // The crowd of bands comes from two meshes whose boxes are smaller than the bounds of it all.
        var areas = new EdgeAreas();
        areas.Clear(Window);
        for (var x = 100; x < 200; x += 5)
        {
            for (var y = 100; y < 200; y += 5)
                areas.AddBand(new Vector2(x, y), new Vector2(x + 4, y + 3));
        }

        areas.AddStandIn(new PixelBox(100, 100, 130, 204));
        areas.AddStandIn(new PixelBox(150, 100, 205, 204));
        areas.Add(new PixelBox(300, 300, 320, 320));
        List<Vector2> corners = [];
        Assert.False(areas.Quads(corners));
        Assert.True(areas.BandsLost);
        Assert.Equal(0, areas.BandCount);
        Assert.Equal(new PixelBox(99, 99, 321, 321), areas.Bounds);
        // The boxes, grown by a pixel and out to the squares of the grid.
        var covered = corners.Chunk(4).Sum(quad => Vector2.Distance(quad[0], quad[1]) * Vector2.Distance(quad[1], quad[2]));
        Assert.InRange(covered, (32 * 106) + (57 * 106) + (22 * 22), (40 * 114) + (65 * 114) + (30 * 30));

        // Boxes larger than the bounds of the bands lose to the bounds.
        areas.Clear(Window);
        for (var x = 100; x < 200; x += 5)
            areas.AddBand(new Vector2(x, 100), new Vector2(x + 4, 300));
        areas.AddStandIn(new PixelBox(0, 0, 540, 960));
        Assert.True(areas.Quads(corners));
        Assert.True(areas.BandsLost);
        Assert.InRange(areas.Bounds.Width * areas.Bounds.Height, 100 * 200, 110 * 210);
    }

    [Fact]
    public void A_pole_that_runs_far_out_of_the_window_is_looked_at_along_the_part_of_its_outline_that_shows()
    {
        var (areas, pole) = (new EdgeAreas(), Command(Shapes.Cylinder(0.5f, 200), Matrix4x4.CreateTranslation(0, 0, 10)));
        areas.Clear(Window);
        var cover = View.Cover(pole.Mesh!.Bounds, pole.World);
        Assert.True(new MeshEdges().Add(pole, View.WorldToPixels, twoSided: false, mostPixels: cover.Width * cover.Height / 2f, areas));

        // Its two sides, each cut to the window's height, and little more.
        Assert.InRange(areas.BandPixelsFrom(0), 1.5f * 4 * Window.Height, 3 * 4 * Window.Height);
        Assert.Equal(Window.Height, areas.Bounds.Height);

        // A band wholly outside adds nothing.
        areas.Clear(Window);
        areas.AddBand(new Vector2(-50, -50), new Vector2(-20, 2000));
        Assert.True(areas.IsEmpty);
    }

    [Fact]
    public void A_small_turned_mesh_is_smoothed_in_the_span_of_its_corners_and_one_that_reaches_behind_the_eye_in_its_cover()
    {
        // A wedge from a point, turned and tipped, as a segment of a ring is: its own box's corners far out from its tip show
        // much more than it does.
        var world = Matrix4x4.CreateRotationY(0.8f) * Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateTranslation(-1.5f, 0, 10);
        var slat = Command(new Mesh([Vector3.Zero, new(3, 0.2f, -1.2f), new(3, 0.2f, 1.2f), new(3, -0.2f, 0)], [0, 1, 2, 0, 2, 3, 0, 3, 1]), world);
        var cover = View.Cover(slat.Mesh!.Bounds, world);
        var span = MeshEdges.Span(slat, View.WorldToPixels, cover);
        Assert.Equal(span, span.Within(cover));
        Assert.InRange((float)span.Width * span.Height, 0, 0.7f * cover.Width * cover.Height);
        foreach (var corner in slat.Mesh.Vertices)
        {
            var seen = View.Project(Vector3.Transform(corner, world)) + new Vector2(View.Viewport.Left, View.Viewport.Bottom);
            Assert.InRange(seen.X, span.Left, span.Right);
            Assert.InRange(seen.Y, span.Bottom, span.Top);
        }

        // With many corners it keeps its cover unless that is large for them.
        Vector3[] many = [.. slat.Mesh.Vertices, .. Enumerable.Range(1, 300).Select(i => new Vector3(3, 0.2f, -1.2f) * (i / 301f))];
        var near = Command(new Mesh(many, slat.Mesh.Triangles), world);
        Assert.InRange(cover.Width * cover.Height, 64 * many.Length, int.MaxValue);
        Assert.Equal(span, MeshEdges.Span(near, View.WorldToPixels, cover));
        var farWorld = world * Matrix4x4.CreateTranslation(0, 0, 30);
        var far = Command(near.Mesh!, farWorld);
        var farCover = View.Cover(far.Mesh!.Bounds, farWorld);
        Assert.InRange(farCover.Width * farCover.Height, 1, (64 * many.Length) - 1);
        Assert.Equal(farCover, MeshEdges.Span(far, View.WorldToPixels, farCover));

        var rail = Command(Shapes.Box(0.1f, 0.1f, 30), Matrix4x4.CreateTranslation(0.5f, 0, 5));
        var railCover = View.Cover(rail.Mesh!.Bounds, rail.World);
        Assert.Equal(railCover, MeshEdges.Span(rail, View.WorldToPixels, railCover));
    }

    private static DrawCommand Command(Mesh mesh, Matrix4x4 world) => new() { Mesh = mesh, Part = mesh.Part(0), World = world };

    /// <summary>The bands that a mesh adds, by their ends, which reach a little beyond the edge's.</summary>
    private static List<(Vector2 From, Vector2 To)> Bands(Mesh mesh, Matrix4x4 world)
    {
        var areas = new EdgeAreas();
        areas.Clear(Window);
        Assert.True(new MeshEdges().Add(Command(mesh, world), View.WorldToPixels, twoSided: false, 1e9f, areas));
        List<Vector2> corners = [];
        areas.Pieces(corners);
        return [.. corners.Chunk(4).Select(quad => ((quad[0] + quad[1]) / 2, (quad[2] + quad[3]) / 2))];
    }
}
