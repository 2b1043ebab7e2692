namespace Pastime.Arcade.PuzzleBall;

/// <summary>On a pager's content: a click turns to the page of the item under it.</summary>
public sealed class ScrollViewContent(SnapScrollRect snapScroll, int numItems) : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer)
    {
        var area = Node.Rect.Local;
        snapScroll.MoveToPage((int)((Ui.ToLocal(Node, pointer.Position).X - area.X) / (area.Width / numItems)));
    }
}
