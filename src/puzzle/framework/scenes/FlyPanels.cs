/*
 * Builds two node trees for flying coins, each with three groups of 10, 18 and 28 coins and a
 * controller that refers to them. The first also has a coin counter and a single image; the second
 * leaves those controller fields unset. The coins and the counter start inactive.
 */
namespace Pastime.Puzzle;

/// <summary>The two templates of the coin flight.</summary>
public static class FlyPanels
{
    public const string OverViewsPath = "Prefabs/FlyPanel";
    public const string InsidePath = "Prefabs/FlyLevelsPanel";

    private const int SortingOrder = 10000;
    private const int FewCoins = 10;
    private const int SomeCoins = 18;
    private const int ManyCoins = 28;
    private const float CoinSize = 76;

    // Each coin turned by this from the last, on a widening spiral, fills a disc evenly.
    private const float GoldenAngle = 137.5f;
    /// <summary>
    /// The distance from the centre is this times the root of the coin's position: 48 for the
    /// first, 96 for the fourth, 144 for the ninth. The root gives each coin an equal share of the
    /// area.
    /// </summary>
    private const float CoinSpacing = 48;

    /// <summary>
    /// Arguments are evaluated in order, so the controller has to come last, after the parts whose
    /// out variables it uses. The counter's GoldInfoUI follows its icon for the same reason.
    /// </summary>
    public static Node OverViews() => Ui.Panel("FlyPanel",
        new Canvas { Mode = CanvasMode.Camera, SortingOrder = SortingOrder, BlocksPointer = false },
        Ui.Image("goldTabPanel", Plates.Pill,
                Ui.Image("goldImage", PuzzleArt.Coin).Size(84).Anchored(Anchor.Left, 48).As(out var icon),
                Ui.Panel("goldText", new Label("0", TypeSize.Body, Palette.White)).Fill(new Edges(100, 0, 24, 0))
                    .Take(out Label text),
                new GoldInfoUI(icon))
            .Tint(Palette.Ink).Size(320, Space.Touch).At(Anchor.TopRight, -Space.Margin, -Space.Margin).Inactive().As(out var counter),
        Coins("panelLevel1", FewCoins).As(out var few),
        Coins("panelLevel2", SomeCoins).As(out var some),
        Coins("panelLevel3", ManyCoins).As(out var many),
        Ui.Box("oneSprite", new Image { Enabled = false }).Take(out Image single),
        new FlyPanelController
        {
            panelLevel1 = few,
            panelLevel2 = some,
            panelLevel3 = many,
            goldTabPanel = counter,
            goldText = text,
            goldEndPos = icon,
            goldInfoUI = counter.Get<GoldInfoUI>(),
            oneSprite = single,
        });

    public static Node Inside() => Ui.Box("FlyLevelsPanel",
        Coins("panelLevel1", FewCoins).As(out var few),
        Coins("panelLevel2", SomeCoins).As(out var some),
        Coins("panelLevel3", ManyCoins).As(out var many),
        new FlyPanelController { panelLevel1 = few, panelLevel2 = some, panelLevel3 = many }).Floating();

    private static Node Coins(string name, int count) => Ui.Box(name,
    [
        .. Enumerable.Range(0, count).Select(index => Ui.Image("Coin", PuzzleArt.Coin).Size(CoinSize)
            .At(Maths.Direction(index * GoldenAngle) * CoinSpacing * MathF.Sqrt(index + 1)).Inactive()),
    ]);
}
