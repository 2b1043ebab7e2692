/*
 * Draws one tile by switching and tinting the sprites of its prefab; it holds no rules of the
 * game. The board sets the track picture, then the lock, then the start or end look, and that
 * order matters because the later calls replace colours set before. A hint's ghost uses ShowHint
 * alone.
 */
namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>A tile, or a hint's ghost of one.</summary>
public sealed class SquareItem : Component
{
    private const float HintFadeSeconds = 0.7f;
    private const float FaintestHint = 0.1f;

    /// <summary>
    /// Set for the start and end tiles, whose own colour must survive later calls of EnableLock.
    /// </summary>
    private bool isItemColorLocked;

    public required SpriteRenderer lineObj { get; init; }
    public required SpriteRenderer lockObj { get; init; }
    public required SpriteRenderer hintObj { get; init; }
    public required SpriteRenderer holeObj { get; init; }
    public required Color startColor { get; init; }
    public required Color endColor { get; init; }
    public required Color hintColor { get; init; }
    public required Color normalColor { get; init; }
    public required Color lockColor { get; init; }
    public required Sprite startLockSprite { get; init; }

    private SpriteRenderer Face => Node.Get<SpriteRenderer>();

    public void SetItemType(ItemType type) => Show(lineObj, ItemSpriteHelper.GetSprite(type));

    public void EnableLock(bool enable)
    {
        lockObj.Node.Active = enable;
        if (!isItemColorLocked)
            Face.Color = enable ? lockColor : normalColor;
    }

    public void SetupStart() => SetupTerminal(startColor);

    public void SetupEnd()
    {
        SetupTerminal(endColor);
        holeObj.Node.Active = true;
    }

    public void ShowHint(ItemType type)
    {
        // Hides the tile's face, so that only the pulsing hint picture is seen over the board.
        Face.Enabled = false;
        Show(hintObj, ItemSpriteHelper.GetHintSprite(type));
        hintObj.Color = hintColor;
        hintObj.FadeTo(FaintestHint, HintFadeSeconds).Ease(Ease.Linear).Forever(LoopKind.BackAndForth);
    }

    /// <summary>
    /// A type without a sprite turns the picture's node off.
    /// </summary>
    private static void Show(SpriteRenderer picture, Sprite? sprite) => (picture.Sprite, picture.Node.Active) = (sprite, sprite != null);

    private void SetupTerminal(Color color) => (Face.Color, isItemColorLocked, lockObj.Sprite) = (color, true, startLockSprite);
}
