namespace Pastime.Theme;

public static partial class Widgets
{
    /// <summary>Set the <see cref="Image.FillAmount"/> of its child "Fill", or call <see cref="WidgetSteps.SetProgress"/>.</summary>
    public static Node ProgressBar(string name, float share = 0, Color? color = null) =>
        Pill(name, Palette.Ink.WithAlpha(0.25f)).Size(600, 48)
            .With(Pill("Fill", color ?? Palette.Green).Filled(FillDirection.FromLeft, share).Fill(new Edges(7)));

    /// <summary>Set the page through its <see cref="Pips"/>.</summary>
    public static Node PageDots(string name, int count, Color? color = null)
    {
        var lit = color ?? Palette.White;
        var pips = new Pips((dot, index, page) => dot.Tint(lit.WithAlpha(index == page ? 1 : 0.35f)).Size(index == page ? 60 : 26, 26));
        return Ui.Row(name, 18, [.. Enumerable.Range(0, count).Select(i => Pill($"Dot{i}", lit)), pips]);
    }

    /// <summary>Set the number earned through its <see cref="Pips"/>.</summary>
    public static Node StarRating(string name, int earned, int count = 3, float size = 150)
    {
        var pips = new Pips((star, index, lit) => star.Get<Image>().Sprite = index < lit ? Pictures.Star : Pictures.StarEmpty, earned);
        return Ui.Row(name, size / 10, [.. Enumerable.Range(0, count).Select(i => Picture($"Star{i}", Pictures.Star, size)), pips]);
    }

    /// <summary>
    /// A skin or item on a card, with the children "Picture", "Locked" (holding "Price/Text") and "Chosen". Switch those yourself,
    /// or set the state of its <see cref="ShopCellView"/>.
    /// </summary>
    public static Node ShopCell(
        string name, Sprite? picture, ShopState state, Action? onClick = null, string? price = null, Sprite? currency = null)
    {
        var face = new Edges(0, 18, 0, 0);
        var locked = Plate("Locked", Palette.Violet.Darker(0.35f).WithAlpha(0.3f), 44).Fill(face).With(
            price is null ? Picture("Lock", Pictures.Lock, 110) : Picture("Lock", Pictures.Lock, 72).At(Anchor.TopRight, -14, -14),
            price is null ? null : Pill("Price", Palette.Ink.WithAlpha(0.85f)).Stretch(Anchor.Bottom, 68, margin: 22).At(0, 16)
                .Captioned(currency ?? Pictures.Coin, 52, price, 40, Palette.White));
        var chosen = Ui.Image("Chosen", Plates.Rim(44)).Tint(Palette.Green).Fill(face)
            .With(Picture("Tick", Pictures.Done, 80).At(Anchor.BottomRight, 8, -8));
        return Ui.Image(name, Plates.Card).Size(280, 298).Pressable(onClick).With(
            Picture("Picture", picture, 0).Fill(new Edges(36, 54, 36, 36)),
            locked,
            chosen,
            new ShopCellView(locked, chosen) { State = state });
    }

    /// <summary>A hand whose fingertip is on the node. It taps there, or with <paramref name="drag"/> presses and moves that far.</summary>
    public static Node PointingHand(string name, Vector2 drag = default) => Ui.Box(
        name,
        Picture("Ripple", Specks.Ring, 150).Take(out Image ripple),
        Ui.Image("Hand", Pictures.Hand).Pivot(0.4f, 0.93f).Turned(18).As(out var hand),
        new HandGesture(hand, ripple) { Drag = drag }).Size(0).Floating();

    /// <summary>Turns while something loads.</summary>
    public static Node Spinner(string name, Color? color = null) =>
        Picture(name, Specks.Ring, 120).Tint(color ?? Palette.White).Filled(FillDirection.Clockwise, 0.75f).With(new Idle { Spin = -320 });
}
