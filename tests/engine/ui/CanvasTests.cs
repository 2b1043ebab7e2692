/*
 * Checks where canvases place, clip, order and paint their elements, and what the pointer meets
 * there. A test builds a small tree, shows it or spawns it with cameras of its own, and composes a
 * DrawList, whose commands, vertices and passes are then read as the picture. Compose fills the
 * list afresh, so the same list serves to compare one frame with the next. Most expected places
 * are given from Middle, the centre of the screen, with boxes of 100 by 100 unless sized
 * otherwise.
 */
namespace Pastime.Engine.Tests;

public class CanvasTests : InterfaceTest
{
    private readonly DrawList list = new();

    /// <summary>
    /// The design of 720 by 1280 is shown at 1.5 times its size. The inset of 20 becomes 30 pixels,
    /// which puts the corner at (1050, 1890), and the side of 100 becomes 150, so the element
    /// begins at (900, 1740). The hits at 905 and 895 lie just inside and outside that edge.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_element_keeps_its_place_on_the_screen_through_any_camera(bool orthographic)
    {
        var camera = new Node("Camera", new Camera { Orthographic = orthographic }).At(3, 4, -10).Turned(20, 30, 0).Spawn();
        var corner = Ui.Blocker("Corner").Size(100).At(Anchor.TopRight, -20, -20);
        Ui.Canvas("Canvas", camera.Get<Camera>(), 0, corner).Set<Canvas>(canvas => canvas.DesignSize = new Vector2(720, 1280)).Spawn();
        // The camera moves after the canvas is in place, so the canvas has to follow it.
        camera.Position += Vector3.One;
        GameLoop.Step();

        AssertNear(new Vector2(1050, 1890), Ui.ToScreen(corner));
        AssertNear(new Vector2(-100, -100), Ui.ToLocal(corner, new Vector2(900, 1740)));
        Assert.Same(corner, Pointer.Hit(new Vector2(905, 1745)));
        Assert.Null(Pointer.Hit(new Vector2(895, 1745)));
    }

    [Fact]
    public void An_image_paints_the_pictures_it_will_show_with_the_first_at_its_size()
    {
        static Sprite Square(string color) => Art.FromSvg($"tests/ahead/{color}", () =>
            $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><rect width='100' height='100' fill='{color}'/></svg>");
        var (shown, later) = (Square("red"), new[] { Square("lime"), Square("blue") });
        var image = new Image(shown) { PaintAhead = later };
        Show(Ui.Box("Face", image).Size(300));
        // With an empty atlas the count covers the red picture and both later ones.
        Atlas.Clear();

        list.Compose(1);
        Assert.Equal(3, Atlas.PaintingCount);
        // The blue picture was painted ahead, so showing it must not raise the count.
        image.Sprite = later[1];
        list.Compose(1);
        Assert.Equal(3, Atlas.PaintingCount);
    }

    [Fact]
    public void A_raised_canvas_draws_last_and_escapes_masks_but_not_fading()
    {
        // The raised canvas comes before the white image among the children but has the higher
        // order, so it is drawn second.
        var raised = Ui.Canvas("Raised", 1, Ui.Image("Red", new Color(1, 0, 0)));
        Show(Ui.Box("Window", new Group { Alpha = 0.5f }, raised, Ui.Image("White", Color.White)).Clipped());
        list.Compose(1);

        // The white image is cut at the window's edge, 50 from its middle, while the raised one
        // has no clip. The last vertex is red at half alpha, so the window's fade still reaches
        // it.
        AssertNear(Middle + new Vector2(50), list.Commands[0].Clip!.Value.Max);
        Assert.Null(list.Commands[1].Clip);
        Assert.Equal(new Color(1, 0, 0, 0.5f).Pack(), list.Vertices[^1].Color);
    }

    /// <summary>As a piece that a finger carries out of a scene over the interface of the camera drawn after it.</summary>
    [Fact]
    public void An_inner_canvas_drawn_by_a_later_camera_lies_over_that_camera_s_canvases_where_it_stood_and_meets_the_pointer_there()
    {
        // The camera with the greater depth draws later. The board's order of 20 therefore does
        // not lift it over the hud's 10, because the two belong to different cameras.
        var (scene, later) = (new Camera(), new Camera { Depth = 1 });
        new Node("SceneCamera", scene).At(0, 0, -10).Spawn();
        new Node("LaterCamera", later).At(0, 0, -10).Spawn();
        var hud = Ui.Canvas("Hud", later, 10, Ui.Blocker("Title").Size(300)).Spawn().Get<Canvas>();
        var board = Ui.Canvas("Board", scene, 20, Ui.Box("Piece", Ui.Blocker("Face").Size(100)).As(out var piece)).Spawn().Get<Canvas>();
        GameLoop.Step();
        // The place on the screen is taken before the piece gets its own canvas, to show that
        // changing cameras does not move it.
        var (title, face, seen) = (hud.Node.Children[0], piece.Children[0], Ui.ToScreen(piece.Children[0]));

        // Drawn by the later camera, the piece is now ordered against the hud, and 11 beats 10.
        var carried = piece.Add(new Canvas { OverrideSorting = true, DrawnBy = later, SortingOrder = 11 });
        list.Compose(1);
        Assert.True(list.PlaceOf(carried) > list.PlaceOf(hud));
        AssertNear(seen, Ui.ToScreen(face));
        Assert.Same(face, Pointer.Hit(Middle));

        // Without its own sorting the piece sinks back into the board, and the title, which is
        // larger and covers the same spot, meets the pointer again.
        carried.OverrideSorting = false;
        list.Compose(1);
        Assert.True(list.PlaceOf(board) < list.PlaceOf(hud));
        Assert.Same(title, Pointer.Hit(Middle));
    }

    [Fact]
    public void A_panel_draws_its_models_in_its_order_inside_its_clip_and_fade_and_no_camera_draws_them()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        static Node Model(string name) => new(name, new MeshRenderer(Shapes.Box(1, 1, 1), Color.White));
        var debris = new Particles { Burst = 2, Mesh = Shapes.Box(1, 1, 1), Local = true };
        Show(Ui.Box("Shelf", new Group { Alpha = 0.5f },
            Ui.Image("Back", Color.White), Model("Bottle").With(Model("Cap")), Ui.Image("Front", Color.White), new Node("Debris", debris))
            .Scaled(2).Clipped());
        GameLoop.Step();
        list.Compose(1);

        // The first pass is the camera's. It stays empty because the models under the panel go
        // into the overlay pass.
        Assert.Equal(0, list.Passes[0].CommandCount);
        var overlay = list.Commands[list.Passes[1].FirstCommand..].ToArray();
        // In the order of the tree: the back image, the bottle and its cap, the front image, then
        // the two pieces of debris.
        Assert.Equal([false, true, true, false, true, true], overlay.Select(command => command.Mesh is not null));
        // The scale of 2 doubles the half-width of 50 to 100.
        Assert.All(overlay, command => AssertNear(Middle + new Vector2(100), command.Clip!.Value.Max));
        Assert.All(overlay.Where(command => command.Mesh is not null), command => Assert.Equal(0.5f, command.Color.A));
        Assert.Equal(2, overlay[1].World.M11, 3);
        var groups = overlay.Select(command => command.Group).ToArray();
        // Models that follow each other share a group. The image between the cap and the debris
        // ends the first group, so the debris gets a later one and does not mix its depth with the
        // bottle's.
        Assert.True(groups[1] > 0 && groups[1] == groups[2] && groups[4] > groups[2] && groups[4] == groups[5], string.Join(", ", groups));
    }

    /// <summary>A page whose opaque backdrop drops all beneath it goes on drawing its models as a panel does, so that what follows covers them.</summary>
    [Fact]
    public void A_panel_that_starts_over_under_its_backdrop_still_draws_its_models_in_a_depth_of_their_own()
    {
        Show(Ui.Box("Page", new Backdrop()).Fill(),
            new Node("Item", new MeshRenderer(Shapes.Box(1, 1, 1), Color.White)).Scaled(100), Ui.Image("Label", Color.White));
        list.Compose(1);

        // The last pass is the overlay, whatever passes stand before it.
        var overlay = list.Commands[list.Passes[^1].FirstCommand..].ToArray();
        Assert.Equal([false, true, false], overlay.Select(command => command.Mesh is not null));
        // A group above 0 marks the model as having a depth of its own, which lets the label after
        // it cover it.
        Assert.True(overlay[1].Group > 0);
    }

    /// <summary>A list that notes who drew what tells it for each node of a canvas, also after a backdrop drops all beneath it.</summary>
    [Fact]
    public void The_nodes_that_drew_each_corner_and_model_are_noted_also_after_a_backdrop_starts_over()
    {
        var noting = new DrawList { NotesOwners = true };
        Show(Ui.Image("Under", Color.White), Ui.Box("Page", new Backdrop()).Fill(),
            new Node("Item", new MeshRenderer(Shapes.Box(1, 1, 1), Color.White)).Scaled(100), Ui.Image("Label", Color.White));
        noting.Compose(1);

        var owners = noting.Owners.ToArray();
        var commands = noting.Commands.ToArray();
        var drawn = owners.Select((owner, i) =>
        {
            // An owner records only where its share begins. The share ends where the next owner's
            // begins, or at the end of the list for the last one.
            var (commandEnd, cornerEnd) = i + 1 < owners.Length
                ? (owners[i + 1].FirstCommand, owners[i + 1].FirstVertex)
                : (commands.Length, noting.Vertices.Length);
            return (owner.Node?.Name, Corners: cornerEnd - owner.FirstVertex,
                Models: commands[owner.FirstCommand..commandEnd].Count(command => command.Mesh is not null));
        });
        // "Under" is missing because the backdrop dropped what it had drawn. Entries that hold
        // neither corners nor models are left out of the comparison.
        Assert.Equal([("Page", 4, 0), ("Item", 0, 1), ("Label", 4, 0)], drawn.Where(owner => owner.Corners > 0 || owner.Models > 0));
        Assert.Equal(0, list.Owners.Length);
    }

    /// <summary>
    /// The numbers give the lower left corner from the middle, then the size, with y pointing up. A
    /// quarter from the right is the strip from x = 25 to 50. Clockwise filling starts at the top,
    /// so a quarter is the upper right square, and half anticlockwise is the left side.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.FromRight, 0.25f, 25, -50, 25, 100)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, -50, -50, 50, 100)]
    public void A_filled_image_covers_its_share(FillDirection direction, float amount, float x, float y, float width, float height)
    {
        Show(Ui.Image("Image", Color.White).Filled(direction, amount));
        list.Compose(1);

        var points = list.Vertices.ToArray().Select(vertex => vertex.Position.XY() - Middle).ToList();
        // The smallest and largest coordinates among the vertices give the box that the filled
        // part covers.
        AssertNear(new Vector2(x, y), points.Aggregate(Vector2.Min));
        AssertNear(new Vector2(x + width, y + height), points.Aggregate(Vector2.Max));
    }

    [Fact]
    public void An_image_whose_texture_rectangle_moves_on_shows_the_picture_scrolled_and_repeated()
    {
        Show(Ui.Image("Belt", Color.White).Set<Image>(image => image.UvRect = new Rect(0.25f, 0, 1, 1)));
        list.Compose(1);

        // Three quarters of the picture from a quarter in, then its first quarter again: two pieces that meet at x = 25.
        var corners = list.Vertices.ToArray().Select(vertex => (Place: vertex.Position.XY() - Middle, vertex.Uv)).ToList();
        // Two pieces of four corners each.
        Assert.Equal(8, corners.Count);
        var seam = corners.Where(corner => MathF.Abs(corner.Place.X - 25) < 0.01f).Select(corner => corner.Uv.X).Distinct().Order();
        // At the seam one piece ends at the picture's right edge, 1, and the other begins at its
        // left edge, 0.
        Assert.Equal([0, 1], seam);
        Assert.Equal(0.25f, corners.Where(corner => MathF.Abs(corner.Place.X + 50) < 0.01f).Max(corner => corner.Uv.X), 0.001f);
    }

    [Fact]
    public void A_held_pointer_on_a_still_interface_allocates_nothing()
    {
        // Ninety masked buttons in a scrolling grid make hit tests, clipping and layout all take
        // part in the measured frames.
        var cells = Enumerable.Range(0, 90).Select(_ => Ui.Image("Cell", Color.White, new Button()).Masked(showShape: true));
        Show(Ui.Scroll("Scroll", Ui.Column("Column", 0, Ui.Grid("Grid", 3, new Vector2(200), 0, [.. cells]))), Ui.Canvas("Over", 1));
        Press(Middle);
        // The first five frames let buffers grow and code compile. The pointer stays down, so the
        // next five measure holding and not pressing.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                GameLoop.Step();
                list.Compose(1);
            }
        }
    }

    /// <summary>Covers the whole screen with one colour, as an opaque backdrop does.</summary>
    private sealed class Backdrop : Graphic
    {
        protected override void Draw(DrawList list, Color color, Blend blend)
        {
            // Starting over drops what the list holds so far, so it must come before the picture,
            // which would otherwise be dropped as well.
            list.StartOver();
            list.Picture(new TextureRegion(null, Rect.Unit), Node.Rect.Local, Node.World, color, blend);
        }
    }
}
