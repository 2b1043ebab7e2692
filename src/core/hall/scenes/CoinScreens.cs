using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The wallet's effects.</summary>
public static class CoinScreens
{
    private const int CoinCount = 8;
    private const float Seconds = 1.2f;

    /// <summary>Add it to the hall's canvas and leave it active. It draws over the hall's panels.</summary>
    /// <param name="coinGroup">Pulses when the coins arrive.</param>
    public static Node FlyingCoins(Node coinGroup) => Ui.Canvas(
        nameof(CoinsEffect),
        CanvasOrder.Dialogs + 1,
        [
            .. Enumerable.Range(0, CoinCount).Select(i => Picture($"Coin{i}", Pictures.Coin, 84)),
            new CoinsEffect { coinGroup = coinGroup, Spread = 16 },
        ]);

    /// <summary>An amount that rises, pops or drops.</summary>
    public static Node Gains()
    {
        var rise = Gain("CoinEffect01", Pictures.Coin, Fading().ShiftY((0, 0), (Seconds, 260, Ease.OutQuad)));
        var pop = Gain("CoinEffect02", Pictures.Coins, Fading().Scale((0, 0.3f), (0.4f, 1.3f, Ease.OutBack)));
        var drop = Gain("CoinEffect03", Pictures.Chest, Fading().ShiftY((0, 400), (0.6f, 0, Ease.OutBounce)));
        return Ui.Panel(nameof(CoinEffect), rise.Node, pop.Node, drop.Node, new CoinEffect(rise, pop, drop));
    }

    private static Clip Fading() => new Clip(CoinEffect.PlayTrigger).Fade((0, 0), (0.15f, 1), (0.9f, 1), (Seconds, 0));

    private static Animator Gain(string name, Sprite picture, Clip clip) => Ui.Box(
        name,
        new Group(),
        Picture(IconName, picture, 180).At(0, 130),
        Title(CoinEffect.TextName, "", TypeSize.Title, Palette.Amber))
        .Inactive()
        .Add(new Animator(clip).OnTrigger(CoinEffect.PlayTrigger, clip.Name));
}
