using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>A layer over a card that keeps the way back on the card's corner, however tall the card grows.</summary>
internal sealed class CardHead(Node card, Node button) : Component
{
    private const float Inset = 20;

    public static Node Build(Node card)
    {
        var button = CloseButton("ButtonReturn").Anchored(Anchor.Center, 0, 0).PopsIn(0.15f);
        return Ui.Panel("Head", button, new CardHead(card, button));
    }

    protected override void OnLateUpdate() => button.At(card.Rect.Width / 2 - Inset, card.Rect.Height / 2 - Inset);
}
