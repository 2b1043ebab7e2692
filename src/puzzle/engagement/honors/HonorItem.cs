/*
 * Dresses one slot of the strip. HonorView.BuildStrip calls one of the three setters on each new
 * item, depending on the slot's place.
 */
namespace Pastime.Puzzle;

/// <summary>One slot of the strip of grades: a grade's flag, an end of the rod, or nothing.</summary>
public sealed class HonorItem : Component
{
    private const float OtherGradeScale = 0.8f;

    public required Image flagIcon { get; init; }
    public required Image honorIcon { get; init; }
    public required Label levelDes { get; init; }
    public required Label currentLevelText { get; init; }
    public required Node normalPanel { get; init; }
    public required Node barLeftPanel { get; init; }
    public required Node barRightPanel { get; init; }
    public required Node currentLevelPanel { get; init; }

    /// <summary>
    /// Leaves the normal panel and the two bars as the template has them, since only the other two
    /// setters switch those.
    /// </summary>
    public void setHonorItem(HonorView honorView, int index, int currentHonorIndex)
    {
        // With current grade 3, grades 0 to 3 count as got and 4 onward take the grey sprites;
        // only 3 is drawn at full size.
        var (isCurrent, got) = (index == currentHonorIndex, index <= currentHonorIndex);
        // Both labels get the text, "LV.9" for index 3, because the current grade shows its own
        // panel in place of the plain label.
        levelDes.Text = currentLevelText.Text = "LV." + HonorManager.honorLevels[index];
        (flagIcon.Sprite, honorIcon.Sprite) = (honorView.getHonorFlag(index, got), honorView.getHonorIcon(index, got));
        flagIcon.Node.Scaled(isCurrent ? 1 : OtherGradeScale);
        (levelDes.Node.Active, currentLevelPanel.Active) = (!isCurrent, isCurrent);
    }

    public void setEndBar(bool isLeftBar) =>
        (normalPanel.Active, barLeftPanel.Active, barRightPanel.Active) = (false, isLeftBar, !isLeftBar);

    public void setEmput() => normalPanel.Active = barLeftPanel.Active = barRightPanel.Active = false;
}
