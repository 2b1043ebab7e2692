namespace Pastime.Puzzle.Types.Fill;

/// <summary>The special cells that a level has.</summary>
public sealed class FillUserGuideContext(bool fillCross, bool fillHole) : FeatureGuideContext(UIType.FillUserGuideView, "Fill_")
{
    public override (string Key, bool InLevel)[] Pages =>
        [("KEY_GUIDE_SHOWN_FILL_CROSS", fillCross), ("KEY_GUIDE_SHOWN_FILL_HOE", fillHole)];
}

/// <summary>Explains crosses and holes, once.</summary>
public sealed class FillUserGuideView : FeatureGuideView
{
    public static void showGuide(bool fillCross, bool fillHole) => new FillUserGuideContext(fillCross, fillHole).ShowIfUnseen();
}
