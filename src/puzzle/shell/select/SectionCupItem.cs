/*
 * Shows a section's cup in colour or in grey; Build starts it grey, and setCup swaps the sprite on
 * the same picture.
 */
namespace Pastime.Puzzle;

/// <summary>A section's cup on the honors page.</summary>
public sealed class SectionCupItem(Image cup, Sprite cupIcon, Sprite cupGray) : Component
{
    public static Node Build(string name, float size)
    {
        var grey = ShellArt.Get("cup-grey");
        return Widgets.Picture(name, grey, size).Take(out Image cup).With(new SectionCupItem(cup, Pictures.Cup, grey));
    }

    public void setCup(bool got) => cup.Sprite = got ? cupIcon : cupGray;
}
