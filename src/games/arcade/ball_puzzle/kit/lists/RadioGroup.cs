/*
 * Keeps one highlight active among several. The choice is read from preferences at the start and
 * written back only by SaveChanged.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>One choice among several, stored when asked.</summary>
public sealed class RadioGroup(Node[] highlights, string preferenceKey) : Component
{
    public int selectedIndex { get; private set; }

    public void OnItemClick(int clicked)
    {
        selectedIndex = clicked;
        foreach (var (index, highlight) in highlights.Index())
            highlight.Active = index == clicked;
    }

    public void SaveChanged() => Engine.Prefs.SetInt(preferenceKey, selectedIndex);

    /// <summary>
    /// Goes through the click handler so that the highlights match the stored choice.
    /// </summary>
    protected override void OnStart() => OnItemClick(Engine.Prefs.GetInt(preferenceKey));
}
