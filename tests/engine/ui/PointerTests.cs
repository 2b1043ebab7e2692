/*
 * Checks which node the pointer reaches and in which order events arrive. Hear attaches handlers
 * that append the node's name and the event kind to heard, so one list comparison covers the
 * receivers, their order and the absence of further events. Other tests ask Pointer directly
 * through Hit, HitAll and Tappables. The test framework creates a new instance for each test, so
 * heard starts empty.
 */
using static Pastime.Engine.PointerEventKind;

namespace Pastime.Engine.Tests;

public class PointerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_stroke_enters_cells_while_held_and_lifts_on_the_cell_where_it_began()
    {
        Show(Hear(Ui.Panel("Board", Cell("A", 0), Cell("B", 200)), Enter, Exit));
        MoveTo(Middle);
        // Both cells and the board listen for Enter, yet moving without a press must report
        // nothing.
        Assert.Empty(heard);

        Press(Middle);
        Release(Middle + new Vector2(200, 0));
        // Up goes to A, where the press began, although the pointer is over B by then. A also
        // listens for Click and gets none. The board is entered once and left only at the end,
        // since moving between its children stays inside it.
        Assert.Equal(["A Enter", "Board Enter", "A Down", "A Exit", "B Enter", "A Up", "B Exit", "Board Exit"], heard);

        Node Cell(string name, float x) => Hear(Ui.Box(name).At(x, 0), Enter, Exit, Down, Up, Click);
    }

    [Fact]
    public void Events_bubble_and_decoration_lets_the_pointer_through()
    {
        Show(Hear(Ui.Box("Parent", Ui.Image("Child", Color.White).At(300, 0).Catching()), Click), Ui.Image("Shine", Color.White).Fill());
        Tap(Middle + new Vector2(300, 0));
        Assert.Equal(["Parent Click"], heard);
        // Shine fills the screen and is drawn last, but without Catching it receives nothing. The
        // corner therefore hits nothing at all.
        Assert.Null(Pointer.Hit(new Vector2(10, 10)));
    }

    [Fact]
    public void A_drag_that_a_parent_takes_ends_the_press_without_a_click_but_a_tremble_does_not()
    {
        Show(Hear(Ui.Panel("List", Hear(Ui.Box("Item"), Down, Up, Click)), DragBegin, DragEnd));
        // Moving 40 counts as a drag: the item gets its Up before the list's DragBegin, and no
        // Click. Moving 5 stays below the threshold and still clicks.
        Drag(Middle, new Vector2(0, 40));
        Drag(Middle, new Vector2(0, 5));
        Assert.Equal(["Item Down", "Item Up", "List DragBegin", "List DragEnd", "Item Down", "Item Up", "Item Click"], heard);
    }

    [Fact]
    public void A_press_that_hides_its_panel_is_still_over_the_interface()
    {
        var panel = Ui.Panel("Panel");
        Show(panel.On(Down, _ => panel.Active = false));
        Press(Middle);
        // The panel is already inactive here. The answer must hold for the rest of the frame, so
        // that code running after the handler still sees the press as one on the interface.
        Assert.True(Pointer.IsOverInterface);
        GameLoop.Step();
        Assert.False(Pointer.IsOverInterface);
    }

    [Fact]
    public void Hits_follow_the_order_of_drawing_and_skip_what_cannot_be_seen()
    {
        var camera = new Node("Camera", new Camera { Layers = LayerMask.AllBut("Away") }).At(0, 0, -10).Spawn().Get<Camera>();
        // Order 99 does not lift this canvas above the overlay, because it is drawn through a
        // camera. Its inner canvas lies on a layer that the camera leaves out.
        Ui.Canvas("Through", camera, 99, Ui.Blocker("UnderOverlay"), Ui.Canvas("Off", 0, Ui.Blocker("Unseen")).OnLayer("Away")).Spawn();
        Show(
            Ui.Canvas("Raised", 1, Ui.Blocker("Top")),
            Ui.Blocker("Early"),
            Ui.Blocker("Late"),
            Ui.Panel("Ghost", new Group { BlocksPointer = false }, Ui.Blocker("Ghostly")),
            Ui.Blocker("Shrunk").Scaled(0),
            Ui.Box("Window", Ui.Blocker("CutOff").Size(2000)).At(300, 0).Clipped());

        List<Node> hits = [];
        Pointer.HitAll(Middle, hits);
        Assert.Equal(["Top", "Late", "Early", "UnderOverlay"], hits.Select(node => node.Name));

        // A camera of greater depth with an opaque background paints over what the first camera
        // drew, so UnderOverlay drops out and Early becomes the last hit.
        new Node("Cover", new Camera { Depth = 1, Background = Color.Black }).Spawn();
        Pointer.HitAll(Middle, hits);
        Assert.Equal("Early", hits[^1].Name);
    }

    [Fact]
    public void Only_what_a_player_can_reach_is_tappable()
    {
        Show(
            Button("Covered", 0),
            Button("HalfCovered", 150),
            Ui.Blocker("Dialog").Size(320),
            Button("Disabled", 400).Set<Button>(button => button.Interactable = false),
            Button("OffScreen", 2000));

        // The dialog reaches 160 from the centre, which hides the button at 0 but leaves part of
        // the one at 150 free. The point returned has to lie on that free part, which the Hit
        // below confirms.
        var (node, point) = Assert.Single(Pointer.Tappables());
        Assert.Equal("HalfCovered", node.Name);
        Assert.Same(node, Pointer.Hit(point));

        static Node Button(string name, float x) => Ui.Box(name, new Button()).At(x, 0);
    }

    [Fact]
    public void A_picture_that_hits_by_shape_lets_a_press_beside_its_shape_through()
    {
        var disc = Art.FromSvg("test/disc", () => "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><circle cx='50' cy='50' r='50'/></svg>");
        var cell = Ui.Image("Cell", disc).Size(400);
        cell.Get<Image>().HitAlpha = 0.5f;
        Show(Hear(Ui.Box("Behind").Size(400), Click), Hear(cell, Click));
        // The disc has a radius of 200. This point is about 269 from the centre, inside the square
        // picture but outside the circle. The next one is about 36 away and hits the disc.
        Tap(Middle + new Vector2(190, 190));
        Tap(Middle + new Vector2(20, -30));
        Assert.Equal(["Behind Click", "Cell Click"], heard);
    }

    private Node Hear(Node node, params PointerEventKind[] kinds) =>
        kinds.Aggregate(node, (_, kind) => node.On(kind, _ => heard.Add($"{node.Name} {kind}")));
}
