/*
 * Builds the seven-day sign-in dialog: a week of day plates, a plain sign-in button and one that
 * offers a video. Week calls Day for each plate, which asks SignSystem for that day's coins and
 * possible game prize. The SignUI is made first, so that it can receive the two plate sprites and
 * the mark on the video button.
 */
using Pastime.Core.MiniGamesHall;
using static Pastime.Core.WeekParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The layout of <see cref="SignUI"/>.</summary>
internal static class SignScreen
{
    public static Node Build()
    {
        // Blue is index 0 and amber index 1. Day starts with the blue face as well.
        var sign = new SignUI { m_spitelist = [DayPlate(Palette.Blue), DayPlate(Palette.Amber)] };
        return Dimmer(nameof(SignUI), sign, Card("Panel", "Hall/七日签到",
                CloseButton("ButtonClose"),
                Week("ToggleGroup", Day),
                Button("ButtonSign", "", Tone.Go).Width(Space.DialogContent).Renamed(TextName, "TextSignBtn"),
                Button("ButtonVideoSign", "", Tone.Reward, icon: Icons.Video).Width(Space.DialogContent)
                    .Renamed(TextName, "TextVideoSignBtn").With(SecondHalf().As(out sign.secondHalfMark))))
            .OnEscape(sign.Close);
    }

    private static Node SecondHalf() => Ui.Panel("SecondHalf",
        Picture("Video", Icons.Video, 80).At(Anchor.Left, 60, Plates.SlabRise),
        Title("Double", "x2", TypeSize.Button).Width(110).At(Anchor.Right, -50, Plates.SlabRise));

    /// <summary>
    /// The colour is part of the sprite's key, so the blue and amber faces do not share an entry.
    /// The border of 38 on each side leaves 80 - 2 * 38 = 4 units in the middle.
    /// </summary>
    private static Sprite DayPlate(Color color) => Art.FromSvg($"hall/day/{color.ToHex()}", () => Theme.Svg.Document(
        80, 80, Theme.Svg.Gradient("face", color.Lighter(0.86f), color.Lighter(0.7f)),
        Theme.Svg.Box(0, 0, 80, 80, 36, "#face"))).WithBorder(38);

    /// <summary>
    /// Here day counts from 0, while node names and SignSystem count from 1: day 0 becomes "Day1"
    /// and asks for CoinsFor(1). On a day without a game the pattern does not match and the prize
    /// is null.
    /// </summary>
    private static Node Day(int day) => Ui.Box($"Day{day + 1}", new SIgnPrefabCtrl(), Ui.Image("Background", DayPlate(Palette.Blue),
        Coins("Coins", day, SignSystem.CoinsFor(day + 1), Pictures.Coin, Pictures.Coins),
        SignSystem.GameFor(day + 1) is var (id, _) ? GamePrize(id, wide: IsLast(day)) : null,
        DayName("TextDay", day, Palette.Ink),
        SignedMark("Checkmark"),
        TodayMark("Today", Palette.Green)).Fill());

    private static Node GamePrize(EGameId id, bool wide)
    {
        // First throws when nothing matches, so each game that SignSystem.GameFor gives out needs
        // an entry in GameButton.All.
        var game = GameButton.All.First(button => button.Id == id).Game;
        return Ui.Panel("Game",
            Picture("Picture", game.Picture, wide ? 196 : 156).At(wide ? -230 : 0, wide ? 0 : -28),
            wide ? Text("Name", game.Name, TypeSize.Button).Size(440, 130).At(110, -26) : null);
    }
}
