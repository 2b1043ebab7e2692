using static Pastime.Theme.Widgets;

namespace Pastime.Core;

internal static class RewardsScreen
{
    private const float CardHeight = 980;

    public static Node Build()
    {
        var shop = new ShopUI { takenMarks = new Pips((mark, index, taken) => mark["Taken"].Active = index < taken) };
        return Dimmer(nameof(ShopUI), shop,
                Card("Content", "Hall/每日奖励",
                    Prize("Chest", Pictures.Chest),
                    Row(18, [.. Enumerable.Range(0, ShopUI.GiftsPerDay).Select(_ => Mark()), shop.takenMarks]),
                    Offer("ButtonAddCoin", "", Tone.Reward, "TextLookAdCount").With(
                        Picture("ImageLoading", Icons.Video, 72).At(Anchor.Left, 30, Plates.SlabRise),
                        Picture("ImageCoin", Pictures.Coin, 72).At(Anchor.Right, -30, Plates.SlabRise)),
                    Offer("ButtonShare", "Hall/分享", Tone.Repeat, "TextShareCount").Inactive(),
                    Ui.Spacer(0, 40)).Height(CardHeight),
                HallSettingsScreen.Head(CardHeight).With(CoinCounter("ImageCoin").Renamed(TextName, "TextCoin").TopRight()))
            .OnEscape(shop.Close);
    }

    private static Node Mark() => Plate("Gift", Palette.Mist).Size(128).With(
        Picture("Coin", Pictures.Coin, 88),
        Plate("Taken", Palette.Green.Lighter(0.7f)).Fill().With(Picture("Tick", Pictures.Done, 92).PopsIn()));

    private static Node Offer(string name, string text, Color tone, string countName) =>
        SlabButton(name, tone).Size(Space.DialogContent, ButtonHeight).With(
            Title(TextName, text, TypeSize.Body).Size(500, 120).At(0, Plates.SlabRise),
            Text(countName, "", 42, Palette.Slate).Size(Space.DialogContent, 60).At(Anchor.Bottom, 0, -76));
}
