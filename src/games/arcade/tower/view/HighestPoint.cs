namespace Pastime.Arcade.Tower;

/// <summary>The line and pennant at the height of the best tower.</summary>
/// <param name="height">Of the marker itself.</param>
public sealed class HighestPoint(WorldText text, float height) : Component
{
    private const float BelowTheView = -10;

    public void Hide() => Node.Position = Node.Position.WithY(BelowTheView);

    /// <param name="top">Where the marker's upper edge goes.</param>
    public void Show(int bestScore, float top)
    {
        text.Text = $"{bestScore}";
        Node.Position = Node.Position.WithY(top - height / 2);
    }
}
