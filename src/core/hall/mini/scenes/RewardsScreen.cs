/*
 * Builds the daily rewards dialog: a chest, a row of gift marks, a button for earning coins and a
 * share button that starts hidden. The ShopUI is made first with a rule for its marks, and the
 * same Pips instance then joins the row beside the marks it switches.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The layout of <see cref="ShopUI"/>.</summary>
internal static class RewardsScreen
{
    private const float OfferHeight = 200;

    public static Node Build()
    {
        // A mark counts as taken when its index is below the number taken: with 2 taken, marks 0
        // and 1 show their tick and mark 2 does not.
        var shop = new ShopUI { takenMarks = new Pips((mark, index, taken) => mark["Taken"].Active = index < taken) };
        var card = Card("Content", "Hall/每日奖励",
            Prize("Chest", Pictures.Chest),
            Row(18, [.. Enumerable.Range(0, ShopUI.GiftsPerDay).Select(_ => Mark()), shop.takenMarks]),
            Offer("ButtonAddCoin", "", Tone.Go, "TextLookAdCount").With(
                Picture("ImageLoading", Icons.Video, 88).At(Anchor.Left, 40, Plates.SlabRise),
                Picture("ImageCoin", Pictures.Coin, 88).At(Anchor.Right, -40, Plates.SlabRise)),
            Offer("ButtonShare", "Hall/分享", Tone.Repeat, "TextShareCount").Inactive(),
            Ui.Spacer(0, 40));
        var head = CardHead.Build(card).With(CoinCounter("ImageCoin").Renamed(TextName, "TextCoin").TopRight());
        return Dimmer(nameof(ShopUI), shop, card, head).OnEscape(shop.Close);
    }

    /// <summary>
    /// The child name "Taken" must stay as it is, because the Pips callback in Build finds the
    /// plate by it.
    /// </summary>
    private static Node Mark() => Plate("Gift", Palette.Mist).Size(128).With(
        Picture("Coin", Pictures.Coin, 88),
        Plate("Taken", Palette.Green.Lighter(0.7f)).Fill().With(Picture("Tick", Pictures.Done, 92).PopsIn()));

    /// <summary>
    /// The count label gets a name from the caller, so the two offers' counts can be told apart,
    /// and starts empty.
    /// </summary>
    private static Node Offer(string name, string text, Color tone, string countName) =>
        SlabButton(name, tone).Size(Space.DialogContent, OfferHeight).With(
            Title(TextName, text, 52).Size(420, 150).At(0, Plates.SlabRise),
            Text(countName, "", 42, Palette.Slate).Size(Space.DialogContent, 60).At(Anchor.Bottom, 0, -76));
}
