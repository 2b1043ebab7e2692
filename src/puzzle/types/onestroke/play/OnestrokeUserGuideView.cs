namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The special lines and nodes that a level has.</summary>
public sealed class OnestrokeUserGuideContext(bool hasMoreThanOneLine, bool hasWormHole, bool hasDirectionLine, bool hasTriggerHole)
    : FeatureGuideContext(UIType.OnestrokeUserGuideView, "OneStroke_")
{
    public override (string Key, bool InLevel)[] Pages =>
    [
        ("KEY_GUIDE_SHOWN_MORETHANONELINE", hasMoreThanOneLine),
        ("KEY_GUIDE_SHOWN_DIRECTION", hasDirectionLine),
        ("KEY_GUIDE_SHOWN_TRIGGERHOLE", hasTriggerHole),
        ("KEY_GUIDE_SHOWN_WORMHOLE", hasWormHole),
    ];

    public override int getGuideIndex()
    {
        LogUtil.LogError($"hasMoreThanOneLine: {hasMoreThanOneLine} hasWormHole: {hasWormHole}"
            + $" hasDirectionLine: {hasDirectionLine} hasTriggerHole: {hasTriggerHole}");
        return base.getGuideIndex();
    }

    /// <summary>A page that was only swiped past is shown again when a level needs it.</summary>
    public override void MarkSeen(int page)
    {
        if (Pages[page].InLevel)
            base.MarkSeen(page);
    }
}

/// <summary>Explains each special line and node, once.</summary>
public sealed class OnestrokeUserGuideView : FeatureGuideView
{
    public static void showGuide(bool hasMoreThanOneLine, bool hasWormHole, bool hasDirectionLine, bool hasTriggerHole) =>
        new OnestrokeUserGuideContext(hasMoreThanOneLine, hasWormHole, hasDirectionLine, hasTriggerHole).ShowIfUnseen();
}
