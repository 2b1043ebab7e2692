namespace Pastime.Puzzle.Types.Triflood;

/// <summary>
/// The growing circle of a move. It lies over the cells of the region and under all others, so it shows only in the region.
/// </summary>
public sealed class TrifloodMask(Node bg, Graphic circle) : Component
{
    private const float Seconds = 1;

    private float bgRadius;
    private Tween? tween;

    public Color CurrentColor => circle.Color;
    public bool IsAnimRunning => tween is { IsPlaying: true };

    /// <summary>In world units.</summary>
    public void SetGameRect(Rect rect)
    {
        var bgSize = rect.Size * Sprite.PixelsPerUnit;
        bgRadius = bgSize.Length();
        bg.Size(bgSize);
        SetBgPosition(rect.Center.X, rect.Center.Y);
    }

    public void SetBgPosition(float x, float y) => bg.Position = new Vector3(x, y, 0);

    public void SetCircleColor(Color color) => circle.Color = color;

    public void SetCirclePosition(Vector3 position) => circle.Node.Position = position;

    public float CalculateCircleScale() => bgRadius / circle.Node.Rect.Width * 2;

    public void StartZoomInCircle(Ease curve, Action onComplete)
    {
        StopAnim();
        circle.Enabled = true;
        tween = circle.Node.Scaled(0).ScaleTo(CalculateCircleScale(), Seconds).Ease(curve).OnComplete(() =>
        {
            circle.Enabled = false;
            onComplete();
        });
    }

    /// <summary>Ends a running move at once, with its result.</summary>
    public void StopAnim()
    {
        if (IsAnimRunning)
            tween!.Complete();
    }

    /// <summary>Ends a running move without its result.</summary>
    public void Drop()
    {
        tween?.Kill();
        circle.Enabled = false;
    }
}
