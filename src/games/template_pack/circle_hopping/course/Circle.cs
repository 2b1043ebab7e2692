namespace Pastime.TemplatePack.RingHop;

/// <summary>
/// A ring lying across the ball's way, seen from the side. The ball passes it from above or below; that opens the gate behind
/// it and fades the ring out for a while.
/// </summary>
public sealed class Circle : Component
{
    // The first letter of these three names is the Cyrillic capital Es (U+0421), not a Latin C; the ball knows the rim by it.
    public const string PartDown = "СirclePartDown";
    public const string PartUp = "СirclePartUp";
    public const string ForAnim = "СircleForAnim";
    public const string Above = "AboveCircle";
    public const string Under = "UnderCircle";

    private const float PartsHideAfter = 0.1f;
    private const float ShowAgainAfter = 2.2f;

    public LineVertical? LinkedLineVertical { get; set; }
    public Node circleDown { get; private set; } = null!;
    public Node circleUp { get; private set; } = null!;
    public Node circle4Anim { get; private set; } = null!;
    public Node aboveCircle { get; private set; } = null!;
    public Node underCircle { get; private set; } = null!;
    public List<Collider2D> circleDownColls { get; private set; } = [];
    public SpriteRenderer circleDownSpriteR { get; private set; } = null!;
    public Animator animator { get; private set; } = null!;
    public Vector3 circleInitScale { get; private set; }

    /// <summary>The ring's colour is that of its lower rim.</summary>
    public Color Color => circleDownSpriteR.Color;

    protected override void OnCreate()
    {
        circleDown = Node[PartDown];
        circleUp = Node[PartUp];
        circle4Anim = Node[ForAnim];
        aboveCircle = Node[Above];
        underCircle = Node[Under];
        circleDownColls = [.. circleDown.AllInChildren<Collider2D>(includeInactive: true)];
        circleDownSpriteR = circleDown.Get<SpriteRenderer>();
        animator = Node.Get<Animator>();
        circleInitScale = Node.Scale;
    }

    protected override void OnStart()
    {
        SetInitial();
        circle4Anim.Active = false;
    }

    public void SetInitial()
    {
        CancelTimers();
        Node.Active = true;
        animator.SetFlag(GameManager.strIsScaleDown, false);
        animator.SetFlag(GameManager.strIsToTransparent, false);
        circleUp.Active = circleDown.Active = true;
        circle4Anim.Active = false;
        Node.Scale = circleInitScale;
        SetColliders(true);
    }

    /// <summary>The ball went through: the gate opens and the ring fades, to come back in a little over two seconds.</summary>
    public void Hide()
    {
        LinkedLineVertical?.CanMoveAway = true;
        animator.SetFlag(GameManager.strIsToTransparent, true);
        SetColliders(false);
        After(PartsHideAfter, () =>
        {
            circleUp.Active = circleDown.Active = false;
            circle4Anim.Active = true;
            After(ShowAgainAfter, ShowAgain);
        });
    }

    public void CirleColorChange() => ColorCtrl.instance?.RingPassed(this);

    public void GameOver()
    {
        LinkedLineVertical?.CanMoveAway = true;
        if (!animator.Flag(GameManager.strIsToTransparent))
            animator.SetFlag(GameManager.strIsScaleDown, true);
    }

    private void ShowAgain()
    {
        animator.SetFlag(GameManager.strIsToTransparent, false);
        circleUp.Active = circleDown.Active = true;
        circle4Anim.Active = false;
        SetColliders(true);
        if (GameManager.instance is { IsGameOver: true })
            Node.Active = false;
    }

    private void SetColliders(bool on)
    {
        foreach (var collider in circleDownColls)
            collider.Enabled = on;
        aboveCircle.Get<Collider2D>().Enabled = underCircle.Get<Collider2D>().Enabled = on;
    }
}
