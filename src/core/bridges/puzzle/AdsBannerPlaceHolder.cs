namespace Pastime.Core;

/// <summary>Marks the room that a puzzle screen leaves for a banner.</summary>
public sealed class AdsBannerPlaceHolder : Component
{
    public Component? multiText { get; set; }

    public Node? textGo { get; set; }

    public Node? imgGo { get; set; }
}
