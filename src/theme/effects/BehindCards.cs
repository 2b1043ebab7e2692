namespace Pastime.Theme;

/// <summary>
/// Beside an emitter in the interface: its particles seem to pass behind every card on the screen, whichever canvas that is on and
/// whenever it opens. They frame the card and leave its text readable.
/// </summary>
public sealed class BehindCards : Component
{
    /// <summary>How far inside a card's edge, in pixels, a particle has faded away.</summary>
    private const float Overlap = 16;

    private readonly List<Rect> cards = [];
    private Particles particles = null!;

    /// <summary>After the particles have moved.</summary>
    public override int Order => 1001;

    protected override void OnCreate() => particles = Node.Get<Particles>();

    protected override void OnLateUpdate()
    {
        if (particles.Live.IsEmpty)
            return;
        FindCards();
        var camera = Node.FindInParents<Canvas>()?.ViewCamera;
        foreach (ref var particle in particles.Live)
        {
            var point = (camera?.WorldToScreen(particle.Position) ?? particle.Position).XY();
            particle.Color = particle.Color.WithAlpha(1 - Maths.Clamp(DepthInCards(point) / Overlap, 0, 1));
        }
    }

    private void FindCards()
    {
        cards.Clear();
        foreach (var face in CardFace.Running)
        {
            if (CanvasStyle.Of(face.Node).Tint.A > 0)
                cards.Add(Ui.ScreenRect(face.Node));
        }
    }

    private float DepthInCards(Vector2 point)
    {
        var deepest = 0f;
        foreach (var card in cards)
        {
            var inside = card.Size / 2 - Vector2.Abs(point - card.Center);
            deepest = MathF.Max(deepest, MathF.Min(inside.X, inside.Y));
        }

        return deepest;
    }
}
