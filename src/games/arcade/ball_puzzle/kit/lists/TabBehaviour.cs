namespace Pastime.Arcade.PuzzleBall;

/// <summary>Tabs outside a dialog: each has a button and a page, and perhaps a marker and a name.</summary>
public sealed class TabBehaviour(Button[] tabButtons, Node[] tabContents) : Component
{
    public Node[] tabNameObjects = [];
    public Node[] selectedTabs = [];

    public int currentTab { get; private set; }

    public void SetCurrentTab(int tab) => TabChanged(tab);

    public void TabChanged(int tab)
    {
        Sound.Click();
        currentTab = tab;
        foreach (var (index, part) in tabContents.Index().Concat(tabNameObjects.Index()).Concat(selectedTabs.Index()))
            part.Active = index == tab;
    }

    protected override void OnStart()
    {
        foreach (var (index, button) in tabButtons.Index())
            button.Clicked.Add(() => TabChanged(index), this);
    }
}
