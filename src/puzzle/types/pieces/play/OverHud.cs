namespace Pastime.Puzzle.Types.Pieces;

/// <summary>
/// Draws a carried piece over the HUD, and under any popup, then puts it back among the scene's drawings. The interface camera
/// sees the scene as the scene's own camera does, so the piece stays where it is on the screen.
/// </summary>
public sealed class OverHud : Component
{
    private readonly List<(Renderer Renderer, int Order)> lowered = [];
    private Layer sceneLayer;

    /// <summary>A piece of an interface has a canvas of its own while raised; a piece of sprites goes on the interface's layer.</summary>
    private Canvas? raisedCanvas;

    public bool IsRaised { get; private set; }

    public void Raise()
    {
        if (IsRaised || UIManager.Instance.OrderOver(UIType.GameView) is not { } order)
            return;
        IsRaised = true;
        if (Node.Parent?.FindInParents<Canvas>() is not null)
        {
            raisedCanvas = Node.GetOrAdd<Canvas>();
            (raisedCanvas.SortingOrder, raisedCanvas.DrawnBy, raisedCanvas.OverrideSorting) = (order, UIManager.Instance.GetUICamera(), true);
            return;
        }

        foreach (var renderer in Node.AllInChildren<Renderer>(includeInactive: true))
        {
            lowered.Add((renderer, renderer.SortingOrder));
            renderer.SortingOrder += order;
        }

        sceneLayer = Node.Layer;
        Node.OnLayer(ContextManager.FORWARD_UI_LAYER);
    }

    public void Lower()
    {
        if (!IsRaised)
            return;
        IsRaised = false;
        if (raisedCanvas is not null)
        {
            (raisedCanvas.OverrideSorting, raisedCanvas.DrawnBy) = (false, null);
            return;
        }

        foreach (var (renderer, order) in lowered)
            renderer.SortingOrder = order;
        lowered.Clear();
        Node.OnLayer(sceneLayer);
    }

    protected override void OnDisable() => Lower();
}
