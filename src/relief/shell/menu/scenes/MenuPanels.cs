/*
 * Builds two node trees for the menu canvas, each tied to the component that drives it. In both, a
 * handler needs an object that exists only after its button does, so the lambda captures a local
 * that is assigned afterwards.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Shell;

/// <summary>The menu's side panels: the feedback form and the update notice.</summary>
internal static class MenuPanels
{
    public static Node Feedback()
    {
        Suggestion form = null!;
        var card = Card("Container", "Relief/意见反馈",
            InputField("TextField", "Relief/写下你的建议").Width(Space.DialogContent).Take(out InputField field),
            Button("PulsanteInvia", "Relief/发送", Tone.Go, () => form.SendCoroutine(), Icons.Mail).As(out var send));
        // The send button's lambda reads this variable at the click, so it must be assigned before
        // the tree goes live.
        form = new Suggestion { textField = field, pulsanteInvia = send, container = card };
        return Dimmer("Suggestion", card, form);
    }

    public static Node Bulletin()
    {
        Node board = null!;
        board = Dialog("Bulletin", "Relief/更新公告",
                Paragraph("Words", "Relief/新版本来了，更多好玩的解压玩具等你发现！"),
                Text("Version", "", TypeSize.Body, Palette.Slate).Take(out Label version),
                Button("Close", "Relief/好的", Tone.Go, () => board.Active = false, Icons.Tick))
            .OnEscape(() => board.Active = false)
            .Inactive();
        return Ui.Panel("UpdateNotice", board, new BulletinBoard { bulletin = board, versione = version });
    }
}
