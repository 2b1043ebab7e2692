namespace Pastime.Puzzle.Types.Flow;

/// <summary>One cell of the board. It passes the pointer on to the controller.</summary>
public sealed class VertexUI : Component, IPointerDown, IPointerEnter, IPointerUp
{
    private const float CoverAlpha = 0.2f;
    private const float ShineInterval = 0.15f;

    private Timer? shining;

    /// <summary>The tint of a cell that a path runs through.</summary>
    public required Image Cover { get; init; }

    /// <summary>An endpoint's dot.</summary>
    public required Image colorPair { get; init; }

    public required Image unfill { get; init; }

    /// <summary>Where lines, hint markers and the guide hand meet the cell.</summary>
    public required Node anchor { get; init; }

    public Graph.Vertex vertex { get; set; } = null!;
    public FlowGameController? controller { get; set; }
    public Color color { get; private set; }

    /// <summary>It lies on a hint's path, and ignores the player.</summary>
    public bool isHint { get; set; }

    public bool isShine => unfill.Node.Active;

    public void OnPointerDown(PointerEvent pointer) => controller?.onVertexDown(this, isHint: false);

    public void OnPointerEnter(PointerEvent pointer) => controller?.onVertexEnter(this, isHint: false);

    public void OnPointerUp(PointerEvent pointer) => controller?.onVertexUp(this, pointer.IsLetGo);

    /// <summary>A covered cell keeps its colour unless forced.</summary>
    public void setColor(Color color, bool force)
    {
        if (Cover.Node.Active && !force)
            return;
        colorPair.Color = this.color = color;
        Cover.Color = color.WithAlpha(CoverAlpha);
    }

    public void setCoverVisibility(bool visible) => Cover.Node.Active = visible;

    public void ShowDot(bool visible) => colorPair.Node.Active = visible;

    /// <summary>Flashes through the pair colours, to say that the cell is still empty.</summary>
    public void shine()
    {
        var colors = FlowGameController.Instance!.TargetColors;
        void Flash() => unfill.Color = Rng.Pick(colors);

        stopShine();
        unfill.Node.Active = true;
        Flash();
        shining = Every(ShineInterval, Flash);
    }

    public void stopShine()
    {
        shining?.Cancel();
        unfill.Node.Active = false;
    }

    public void reset()
    {
        isHint = false;
        stopShine();
        setCoverVisibility(false);
    }

    protected override void OnStart() => ShowDot(vertex.IsEndpoint);
}
