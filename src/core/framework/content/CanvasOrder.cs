namespace Pastime.Core;

/// <summary>The sorting orders of the runtime's overlay canvases. A game's own stay below <see cref="Views"/>.</summary>
public static class CanvasOrder
{
    public const int Views = 100;
    public const int Windows = WindowRoot.SortOrder;
    public const int Dialogs = 700;
    public const int Tips = 900;
    public const int Fader = 1000;
}
