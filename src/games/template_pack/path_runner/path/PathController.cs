/*
 * Runs a ground piece from placement to recycling. The public methods start routines that blend
 * the slab's colour, grow and fade the centre marker, or slide the piece to x 0, all timed by the
 * game manager. When the trailing Respawn trigger reaches the piece, its look is restored and it
 * is hidden, which frees it for its pool. OnCreate must find the renderers before anything else
 * here touches a colour.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>A ground piece, with a centre marker and two side slots for a coin or an obstacle.</summary>
public sealed class PathController : Component, ITriggerEnter
{
    private Routine? blend;

    public required Node centerPoint { get; init; }
    public required Node leftPoint { get; init; }
    public required Node rightPoint { get; init; }

    public MeshRenderer groundRender { get; private set; } = null!;
    public MeshRenderer centerPointRender { get; private set; } = null!;

    /// <summary>What the piece returns to when recycled: the last colour that a change gave it.</summary>
    public Color groundOriginalColor { get; private set; } = Color.White;

    public Color centerPointOriginalColor { get; private set; } = Color.White;

    public Color GroundColor => groundRender.Color;

    private static GameManager1 Game => GameManager1.Instance!;

    public void ChangeGroundColor(Color targetColor)
    {
        // Stored before the blend starts, so a piece recycled halfway through still returns to the
        // new colour.
        groundOriginalColor = targetColor;
        // Two blends at once would both write the slab's colour each frame.
        blend?.Stop();
        blend = StartRoutine(Blend(targetColor));
    }

    public void FadeCenterPoint() => StartRoutine(FadeCentre());

    public void MoveToCenter() => StartRoutine(SlideToCentre());

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != PathTags.Respawn)
            return;
        groundRender.Color = groundOriginalColor;
        centerPoint.Scale = Vector3.One;
        centerPointRender.Color = centerPointOriginalColor;
        Node.Active = false;
        Node.Position = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        groundRender = Node.Get<MeshRenderer>();
        centerPointRender = centerPoint.Get<MeshRenderer>();

        // Pieces made after a colour change start in it.
        if (GameManager1.Instance.IsAlive())
            groundRender.Color = GameManager1.Instance!.TemplateGroundColor;
    }

    /// <summary>
    /// Reads the slab after OnCreate may have recoloured it, so recycling restores the adopted
    /// colour and not the template's.
    /// </summary>
    protected override void OnStart()
    {
        centerPointOriginalColor = centerPointRender.Color;
        groundOriginalColor = groundRender.Color;
    }

    private IEnumerator<Wait> Blend(Color target)
    {
        // Starts from the colour now showing, so a blend that cuts another short does not jump.
        var start = groundRender.Color;
        for (var t = 0f; t < Game.colorBlendingTime;)
        {
            t += Time.Delta;
            groundRender.Color = Color.Lerp(start, target, Maths.Clamp01(t / Game.colorBlendingTime));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FadeCentre()
    {
        var (fromScale, toScale) = (Node.Scale, Node.Scale * Game.centerGrowingScale);
        var fromColor = centerPointRender.Color;
        var toColor = fromColor.WithAlpha(0);
        for (var t = 0f; t < Game.objectFadingTime;)
        {
            t += Time.Delta;
            var share = Maths.Clamp01(t / Game.objectFadingTime);
            centerPoint.Scale = Vector3.Lerp(fromScale, toScale, share);
            centerPointRender.Color = Color.Lerp(fromColor, toColor, share);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> SlideToCentre()
    {
        var fromX = Node.Position.X;
        for (var t = 0f; t < Game.moveToCenterTime;)
        {
            t += Time.Delta;
            // Only X is replaced on the position read this frame, so a change to Y or Z made
            // meanwhile is kept.
            Node.Position = Node.Position.WithX(Maths.Lerp(fromX, 0, Maths.Clamp01(t / Game.moveToCenterTime)));
            yield return Wait.NextFrame;
        }
    }
}
