namespace Pastime.Theme;

public static partial class Widgets
{
    public const string CardName = "Card";

    private const int ConfirmOrder = 31_000;
    private const float CardRim = 70;

    /// <summary>A <see cref="Card"/> named "Card" on a <see cref="Dimmer"/>.</summary>
    public static Node Dialog(string name, string? title, params ReadOnlySpan<Entity?> content) =>
        Dimmer(name, Card(CardName, title, content));

    /// <summary>Darkens and blocks all that is behind it.</summary>
    public static Node Dimmer(string name, params ReadOnlySpan<Entity?> parts) => Ui.Image(name, Palette.Dim, parts).Fill().Catching();

    /// <summary>
    /// A paper card that pops in whenever it is shown. Its children stand in a column and decide its height; those that are
    /// <c>Floating()</c> stay where they are put. The title is "Ribbon/Text".
    /// </summary>
    public static Node Card(string name, string? title, params ReadOnlySpan<Entity?> content) =>
        Ui.Column(name, Space.Gap, new Image(Plates.CardOf(64)), new PopIn(), new CardFace())
            .Padded(new Edges(CardRim, CardRim + 8, CardRim, title is null ? CardRim : 130))
            .Width(Space.DialogContent + 2 * CardRim)
            .Catching()
            .With(title is null ? null : Ribbon("Ribbon", title).Anchored(Anchor.Top, 0, -8).Floating())
            .With(content);

    public static Node Ribbon(string name, string text, Color? tone = null) => Ui.Image(name, Plates.Ribbon(tone ?? Palette.Coral))
        .Size(680, 170)
        .With(new CardFace(), Words(TextName, text, 68, Palette.White).OneLine().Embossed().Fill(new Edges(90, 42, 90, 0)));

    /// <summary>A cross on the top right corner of a card; pass it as part of the content.</summary>
    public static Node CloseButton(string name, Action? onClick = null) =>
        IconButton(name, Icons.Close, onClick, Tone.Plain, Space.Touch).Anchored(Anchor.TopRight, -20, -20).Floating();

    /// <summary>A picture on turning rays: what has been won.</summary>
    public static Node Prize(string name, Sprite? picture, float size = 260) => Ui.Box(
        name,
        Picture("Rays", Specks.Rays, size * 2).Tint(Palette.Amber.WithAlpha(0.8f)).With(new Idle { Spin = -20 }),
        Picture(IconName, picture, size),
        new Node("Glitter", Emitters.Glitter(new Vector2(size * 1.3f / Sprite.PixelsPerUnit), Palette.Amber)).Scaled(Sprite.PixelsPerUnit))
        .Size(size * 1.3f);

    /// <summary>Asks a question over everything, at once. Either answer closes it, and Escape means no.</summary>
    /// <param name="noGoesOn">
    /// Whether no is the answer that goes on, as staying in a run is beside giving it up: then no is the green button, on the
    /// right, and yes the lesser.
    /// </param>
    public static Node Confirm(
        string title, string question, Action yes, Action? no = null, string? yesText = null, string? noText = null, bool noGoesOn = false)
    {
        const float Half = (Space.DialogContent - Space.Gap) / 2;
        var canvas = Ui.Canvas("ConfirmDialog", ConfirmOrder);
        Action Answer(Action? then) => () =>
        {
            canvas.Inactive().Destroy();
            then?.Invoke();
        };

        var cancel = Button("Cancel", noText ?? "Theme/取消", noGoesOn ? Tone.Go : Tone.Plain, Answer(no)).Width(Half);
        var confirm = Button("Confirm", yesText ?? "Theme/确定", noGoesOn ? Tone.Plain : Tone.Go, Answer(yes)).Width(Half);
        return canvas.With(
            new EscapeKey(Answer(no)),
            Dialog("Dialog", title,
                Paragraph("Question", question).Padded(new Edges(0, Space.Gap)),
                noGoesOn ? Row(confirm, cancel) : Row(cancel, confirm)))
            .KeepAcrossScenes();
    }

    /// <summary>Shows a short message over everything, at once, in place of any other.</summary>
    public static void ShowToast(string text, float seconds = 1.8f) => ToastLayer.Show(ToastPill("Toast", text), seconds);

    public static void DismissToast() => ToastLayer.Hide();

    /// <summary>The look of a toast, for code that shows and moves its own.</summary>
    public static Node ToastPill(string name, string text) => Bubble(name, text, Palette.Ink.WithAlpha(0.92f));
}
