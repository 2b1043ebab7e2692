/*
 * Shows selection by a border and a hop, the hammer's aim by a border and a larger scale, and the
 * hint and colour change by a pulse. Selection and hammer share one border node, borrowed from
 * ModuleStar while shown. The hop goes through NewMove, so a later fall, slide or shuffle replaces
 * it.
 */
namespace Pastime.Arcade.MiniGamesStar;

// How a star shows that it is selected, hinted or aimed at.
public sealed partial class StarItem
{
    private const float HopHeight = 22;
    private const float HopUpTime = 0.12f;
    private const float HopDownTime = 0.18f;
    private const float PulseScale = 0.8f;
    private const float PulseTime = 0.4f;
    private const float HammerScale = 1.1f;

    private readonly SpriteRenderer _sprite = new() { Size = Cell.Size, SortingOrder = StarOrder.Star };
    /// <summary>
    /// True while Swap has not selected the star; Swap reads it before flipping it.
    /// </summary>
    private bool isDefault = true;
    private Node? _goWgBorder;
    private Tween? _tweenHint;
    private Tween? _tweenChangeColor;

    public bool HasBorder => _goWgBorder is not null;

    public void Init() => Node.OnLayer(StarOrder.Layer).With(_sprite);

    public void SetSprite(Sprite sprite) => _sprite.Sprite = sprite;

    /// <summary>Turns the two-tap highlight on, with a hop, or off.</summary>
    public void Swap()
    {
        ShowBg(isDefault);
        if (isDefault)
        {
            NewMove()
                .Append(Node.LocalMoveTo(RestPosition + Vector3.UnitY * HopHeight, HopUpTime))
                .Append(Node.LocalMoveTo(RestPosition, HopDownTime))
                .Call(ResetSortOrder);
            // Must follow NewMove, which resets the sorting order and would undo the lift.
            SetSortOrderOver();
        }
        isDefault = !isDefault;
    }

    public void ShowBg(bool show)
    {
        if (show)
        {
            // Reuses a border already held, so showing twice borrows only one.
            _goWgBorder ??= Node.AddChild(ModuleStar.Instance.GetWhiteSelectedBorder());
            _goWgBorder.Active = true;
        }
        else if (_goWgBorder is not null)
        {
            ModuleStar.Instance.RemoveWhiteSelectedBorder(_goWgBorder);
            _goWgBorder = null;
        }
    }

    public void SetSortOrderOver() => _sprite.SortingOrder = StarOrder.LiftedStar;

    public void ResetSortOrder() => _sprite.SortingOrder = StarOrder.Star;

    public void ClearSelectState()
    {
        ResetSortOrder();
        ShowBg(false);
        isDefault = true;
    }

    public void ShowHint(bool isShow) => Pulse(ref _tweenHint, isShow);

    public void PlayChangeColorAnim() => Pulse(ref _tweenChangeColor, true);

    public void ResetChangeColorAnim() => Pulse(ref _tweenChangeColor, false);

    public void PlayHammerAnim()
    {
        ShowBg(true);
        SetBorderOrder(StarOrder.LiftedBorder);
        Node.Scaled(HammerScale);
        SetSortOrderOver();
    }

    public void ResetHammerAnim()
    {
        // Comes before ShowBg, which drops the reference; afterwards the border could no longer be
        // lowered and would go back with the lifted order.
        SetBorderOrder(StarOrder.Border);
        ShowBg(false);
        Node.Scaled(1);
        ResetSortOrder();
    }

    private void SetBorderOrder(int order) => _goWgBorder?.Get<SpriteRenderer>().SortingOrder = order;

    /// <summary>
    /// Resets the scale first, so a pulse paused midway, say at 0.9, does not leave the star
    /// shrunken. The tween is created on first use, then paused and restarted.
    /// </summary>
    private void Pulse(ref Tween? pulse, bool on)
    {
        Node.Scaled(1);
        if (!on)
            pulse?.Pause();
        else if (pulse is null)
            pulse = Node.ScaleTo(PulseScale, PulseTime).From(Vector3.One).Ease(Ease.Linear).Forever(LoopKind.BackAndForth);
        else
            pulse.Restart();
    }
}
