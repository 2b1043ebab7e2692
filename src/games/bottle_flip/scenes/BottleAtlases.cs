namespace Pastime.BottleFlip;

/// <summary>The interface atlases: the game's digits and icons, the guide's hand, and a few extras.</summary>
internal static class BottleAtlases
{
    /// <summary>Which of the seven strokes each digit lights: top, top right, bottom right, bottom, bottom left, top left, middle.</summary>
    private static readonly string[] Segments = ["1111110", "0110000", "1101101", "1111001", "0110011", "1011011", "1011111", "1110000", "1111111", "1111011"];

    private static readonly string[] Strokes = ["M14,8 H46", "M50,12 V44", "M50,52 V84", "M14,88 H46", "M10,52 V84", "M10,12 V44", "M14,48 H46"];

    public static void Register()
    {
        var game = Enumerable.Range(0, 10).ToDictionary(digit => digit.ToString(System.Globalization.CultureInfo.InvariantCulture), digit => (Func<Sprite>)(() => Digit(digit)));
        game["gold"] = () => Pictures.Coin;
        game["star"] = () => Pictures.Star;
        game["cup"] = () => Pictures.Cup;
        game["gift"] = () => Pictures.Gift;
        Resources.Add(GuiAtlas.Folder + AtlasType.Game, () => new SpriteAtlas(game));
        Resources.Add(GuiAtlas.Folder + AtlasType.Hand, () => new SpriteAtlas(new Dictionary<string, Func<Sprite>> { ["hand"] = () => Pictures.Hand }));
        Resources.Add(GuiAtlas.Folder + AtlasType.Extra, () => new SpriteAtlas(new Dictionary<string, Func<Sprite>>
        {
            ["crown"] = () => Pictures.Crown,
            ["gem"] = () => Pictures.Gem,
            ["chest"] = () => Pictures.Chest,
        }));
    }

    private static Sprite Digit(int digit) => Art.FromSvg("BottleFlip/Digit" + digit, () => Theme.Svg.Document(60, 96,
        Segments[digit].Select((on, i) => on == '1' ? Theme.Svg.Line(Strokes[i], "#FFC83D", 9) + Theme.Svg.Line(Strokes[i], "#FFF3C4", 3) : "")));
}
