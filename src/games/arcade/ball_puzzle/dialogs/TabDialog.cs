/*
 * Switches pages by walking over all of tabContents on each change, turning the chosen page on and
 * the others off. Button and page are matched by position, so both arrays need the same order.
 * Subclasses change the effect through the three virtual hooks.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>A dialog that shows one of several pages.</summary>
public class TabDialog : Dialog
{
    public required Button[] tabButtons { get; init; }
    public required Node[] tabContents { get; init; }

    public int currentTab { get; private set; }

    public void SetCurrentTab(int index) => TabChanged(index);

    /// <summary>
    /// An index that matches no page turns them all off, yet is still kept in currentTab.
    /// </summary>
    public void TabChanged(int index)
    {
        Sound.Click();
        currentTab = index;
        for (var tab = 0; tab < tabContents.Length; tab++)
        {
            TabVisible(tab);
            if (tab == index)
                TabSelected(tab);
            else
                TabUnselected(tab);
        }
    }

    protected virtual void TabVisible(int index) { }

    protected virtual void TabSelected(int index) => tabContents[index].Active = true;

    protected virtual void TabUnselected(int index) => tabContents[index].Active = false;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, button) in tabButtons.Index())
            button.Clicked.Add(() => TabChanged(index), this);
    }
}
