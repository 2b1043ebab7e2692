namespace Pastime.BottleFlip;

/// <summary>The game's two interface canvases: the panels' and the one over it, for coins in flight and tips.</summary>
public sealed class BottleCanvases : Component
{
    private static BottleCanvases? current;

    public required Node Canvas { get; init; }
    public required Node CanvasTop { get; init; }

    public static Node Main => current!.Canvas;
    public static Node Top => current!.CanvasTop;

    protected override void OnCreate() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }
}
