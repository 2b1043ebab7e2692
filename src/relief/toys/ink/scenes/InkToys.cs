using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Ink;

/// <summary>The templates of the toys that draw with trails, and of the kaleidoscope.</summary>
internal static partial class InkToys
{
    private const int CanvasOrder = 10;
    private const int StrokeOrder = 3;
    private const float ButtonSize = 150;

    /// <summary>The layer of the page, the only thing that a drawing finger's ray may hit.</summary>
    private const string PageLayer = "InkPage";

    /// <summary>The paper, which leaves the top bar and a row of buttons free.</summary>
    private static readonly Vector2 pageSize = new(10, 14.4f);

    private const float PageY = -0.35f;

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/SMOOTHINK", SmoothInkToy);
        add("Scene/MIRRORPAINT", MirrorPaintToy);
        add("Scene/KALEIDO", Kaleido);
    }

    /// <summary>A sheet of paper with the trigger that a finger's ray meets.</summary>
    private static Node Page(Color paper) => new Node("Foglio",
            new SpriteRenderer(Plates.CardOf(40, paper)) { Size = pageSize, SortingOrder = 1 },
            new BoxCollider3D(new Vector3(pageSize.X, pageSize.Y, 0.1f)) { IsTrigger = true })
        .OnLayer(PageLayer).At(0, PageY);

    /// <summary>The undo and clear buttons, both hidden until something is drawn.</summary>
    private static (Node Undo, Node Clear) DrawingButtons(Action undo, Action clear)
    {
        var undoButton = Widgets.IconButton("Undo", Icons.Undo, undo, Tone.Repeat, ButtonSize).At(Anchor.Bottom, -110, 60);
        var clearButton = Widgets.IconButton("Cancella", Icons.Trash, clear, Tone.Danger, ButtonSize).At(Anchor.Bottom, 110, 60);
        undoButton.Active = false;
        clearButton.Active = false;
        return (undoButton, clearButton);
    }

    private static Node Hint(string text, Color color) =>
        new Node("Hint", new WorldText(Localization.Translate(text), 42, color) { SortingOrder = CanvasOrder }).At(0, 7.3f);

    private static TrailRenderer Stroke(float width, Color color) =>
        new(width, life: float.PositiveInfinity) { Color = color, SortingOrder = StrokeOrder, Spacing = 0.06f };

    private static LayerMask PageOnly => LayerMask.Of(PageLayer);
}
