namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The hammer that hangs over its target, with its handle towards the middle of the board.</summary>
public sealed class Hammer : Component
{
    /// <param name="showStarItem">Null hides the hammer.</param>
    public void Show(StarItem? showStarItem)
    {
        Node.Active = showStarItem is not null;
        if (showStarItem is null)
            return;
        Node.LocalPosition = showStarItem.RestPosition;
        Node.Scale = Node.Scale.WithX(showStarItem.PointX < Cell.PerSide / 2 ? 1 : -1);
    }
}
