namespace Pastime.Theme;

public static partial class Widgets
{
    /// <summary>The term of the line under a score; its argument is the best score.</summary>
    public const string BestTerm = "Theme/最高 {0}";

    private const float ContentWidth = Screen.ShortSide - 2 * Space.Margin;
    private const float LineHeight = 1.3f;

    /// <summary>The edge of a line under an outlined text is at least its size over this.</summary>
    private const float LeastEdgeShare = 11;

    /// <summary>A label, in ink unless told otherwise. It is as large as its text until given a width (it wraps) or a size.</summary>
    public static Node Text(string name, string text, float size = TypeSize.Body, Color? color = null) =>
        Words(name, text, size, color ?? Palette.Ink).Fitted();

    /// <summary>Sentences that wrap to the width of a dialog.</summary>
    public static Node Paragraph(string name, string text, Color? color = null) =>
        Text(name, text, TypeSize.Body, color).Width(Space.DialogContent);

    /// <summary>Large white text on a shadow, which can be read on any backdrop but a pale one.</summary>
    public static Node Title(string name, string text, float size = TypeSize.Title, Color? color = null) =>
        Words(name, text, size, color ?? Palette.White).Embossed().Size(ContentWidth, size * LineHeight);

    /// <summary>The name of a screen, narrow enough for the middle of the top bar.</summary>
    public static Node Heading(string name, string text, Color? color = null) =>
        Title(name, text, TypeSize.Heading, color).Width(420);

    /// <summary>The large number at the top centre. With <paramref name="bestName"/> it has a line below for the best score.</summary>
    public static Node Score(string name, Color? color = null, string? bestName = null)
    {
        var main = color ?? Palette.White;
        var best = bestName is null ? null : Words(bestName, "", TypeSize.Body, main.WithAlpha(0.75f)).SetText(BestTerm, 0);
        return Title(name, "0", TypeSize.Score, main).At(Anchor.Top, 0, -150).With(best?.Size(600, 60).At(Anchor.Bottom, 0, -44));
    }

    /// <summary>
    /// Edges a text in <paramref name="color"/>, so that it reads over ground as pale as itself. The lines under it, such as a
    /// score's best, are edged in proportion to their size, but not so thinly that small letters lose their edge, and drawn
    /// solid, since a faded letter lets its edge show through.
    /// </summary>
    public static Node Outlined(this Node text, Color color, float width)
    {
        var label = text.Get<Label>();
        label.Outline = new(color, width);
        foreach (var child in text.Children)
        {
            if (child.Find<Label>() is { } line)
            {
                line.Outline = new(color, MathF.Max(width * line.FontSize / label.FontSize, line.FontSize / LeastEdgeShare));
                line.Color = line.Color.WithAlpha(1);
            }
        }

        return text;
    }

    /// <summary>The score at the top centre on a dark plate, for games in which numbered blocks pass beneath it.</summary>
    public static Node ScorePlate(string name = "Score") =>
        Plate("ScorePlate", Palette.Ink.WithAlpha(0.88f), radius: 64).Size(340, 140).TopCenter(down: 102)
            .With(Title(name, "0").Fill(new Edges(30, 4)));

    /// <summary>
    /// One line near the bottom of the screen that says how to play. Over a busy picture, or things that pass beneath it, the pill is
    /// <paramref name="dense"/>, so that nothing shows through its words.
    /// </summary>
    public static Node HintPill(string name, string text, bool dense = false) =>
        Bubble(name, text, dense ? Palette.Ink.WithAlpha(0.86f) : Palette.Shade).BottomCenter(110);

    /// <summary>An icon and an amount on paper, such as a reward or a price.</summary>
    public static Node Chip(string name, Sprite icon, string text, Color? plate = null) =>
        Pill(name, plate ?? Palette.Mist).Size(300, 96).Captioned(icon, 76, text, 52, Palette.TextOn(plate ?? Palette.Mist));

    /// <summary>With <paramref name="amount"/> it keeps itself up to date; without, set its text.</summary>
    public static Node CoinCounter(string name, Func<int>? amount = null, Sprite? icon = null) =>
        Pill(name, Palette.Shade).Size(290, 92).With(
            Picture(IconName, icon ?? Pictures.Coin, 92).At(Anchor.Left, 2),
            Words(TextName, "0", 48, Palette.White).OneLine().Fill(new Edges(100, 0, 24, 0)),
            amount is null ? null : new LiveAmount(amount));

    /// <summary>A count on the top right corner of its parent.</summary>
    public static Node Badge(string name, string text, Color? color = null) =>
        Dot(name, color).Size(68).With(Words(TextName, text, TypeSize.Small, Palette.White).OneLine().Fill(8, 0));

    /// <summary>Marks its parent as having something new.</summary>
    public static Node Dot(string name, Color? color = null) =>
        Pill(name, Palette.White).Size(46).Anchored(Anchor.TopRight, -12, -12).Floating()
            .With(Pill("Face", color ?? Palette.Coral).Fill(new Edges(5)));

    /// <summary>A pill that is as wide as its text, and wraps it when the screen is too narrow.</summary>
    internal static Node Bubble(string name, string text, Color color) => Pill(name, color).With(
        Words(TextName, text, TypeSize.Body, Palette.White).Fill(Space.Wide, 0).Take(out Label label),
        new HugText(label, new Vector2(Space.Wide + 8, 22), ContentWidth));

    /// <summary>A label that keeps to whatever rectangle it is given.</summary>
    private static Node Words(string name, string text, float size, Color color) => Ui.Box(name, new Label("", size, color)).SetText(text);

    private static Node OneLine(this Node words) => words.Set<Label>(label => label.Wrap = false);

    private static Node Embossed(this Node words) => words.Set<Label>(label =>
    {
        if (label.Color.IsPale())
            label.Shadow = new DropShadow(Palette.Ink.WithAlpha(0.3f), Down: label.FontSize / 15);
    });

    /// <summary>Adds an icon and a line of text that stay centred together.</summary>
    private static Node Captioned(this Node plate, Sprite? icon, float iconSize, string text, float size, Color color, float rise = 0)
    {
        var picture = icon is null ? null : Picture(IconName, icon, iconSize).At(0, rise);
        var words = Words(TextName, text, size, color).OneLine().Embossed().Size(0, size * LineHeight).At(0, rise);
        return plate.With(picture, words, new IconAndText(picture, words.Get<Label>()));
    }
}
