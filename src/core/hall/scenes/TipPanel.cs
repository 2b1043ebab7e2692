using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The layout of <see cref="TipUI"/>.</summary>
public static class TipPanel
{
    /// <summary>The node "TipUI": a canvas of its own over the game, for the top of a scene or inside another canvas.</summary>
    public static Node Build() => Ui.Canvas(
        nameof(TipUI),
        CanvasOrder.Dialogs,
        Dimmer("Shade"),
        Card("Panel", "",
            Ui.Box("TextContent", new Label("", 52, Palette.Ink)).Size(Space.DialogContent, 250).Take(out Label content),
            Row(Button("ButtonNegative", "Theme/取消", Tone.Plain).Flexible().ClickedByEscape().Take(out Button negative),
                Button("ButtonPositive", "Panel/确认", Tone.Go).Flexible().Take(out Button positive),
                Button("ButtonConfirm", "Panel/确认", Tone.Go).Flexible().ClickedByEscape().Take(out Button confirm)).Width(Space.DialogContent))
            .Toned(Palette.Violet)
            .Renamed("Ribbon/Text", "TextTitle")
            .Take(out Label title),
        new TipUIMag(),
        new TipUI
        {
            textTitle = title,
            textContent = content,
            buttonPositive = positive,
            buttonNegative = negative,
            buttonConfirm = confirm,
        });
}
