/*
 * Builds the interface of the play scene in two parts: Build makes the canvas with score, stage
 * markers, knife counter, hint and boss banners, and GameOver makes the offer and the final
 * result. Both collect nodes and labels through out variables, then hand them to a component at
 * the end, StageDisplay or GameOverViews, through which the GamePlayManager changes them. The
 * buttons go the other way and call the manager through Game.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.Knife;

/// <summary>The interface of the game scene.</summary>
internal static class KnifeHud
{
    /// <summary>
    /// A recipe and not a node: KnifeCounter spawns an icon from it for each knife of the wheel.
    /// </summary>
    private static readonly Template CounterIcon = new(() => Ui.Image("Knife", KnifeArt.Counter).Size(32, 96).Turned(-55));

    /// <summary>
    /// Read at the click, because the manager joins the scene only after this interface has been
    /// built.
    /// </summary>
    private static GamePlayManager Game => GamePlayManager.instance;

    public static Node Build()
    {
        // A cycle of 5 gives four discs and the boss marker. StageDisplay takes the stage modulo
        // the length of this list, so the list must be as long as the cycle: stage 7 lights 7 % 5
        // = 2 markers.
        Node[] markers =
        [
            .. Enumerable.Range(1, GamePlayManager.BossCycle - 1).Select(stage => Picture($"Stage{stage}", Specks.Disc, 34)),
            Picture("Boss", KnifeArt.Crossed, 70),
        ];
        // StageDisplay stands last, because the variables it takes are set by the arguments before
        // it.
        return ScreenCanvas(
            "Canvas",
            IconButton("Leave", Icons.Home, () => Game.BackToHome()).Silent().TopLeft(),
            Ui.Row("Stages", 18, markers).TopCenter(down: 72),
            Title("Stage", "", TypeSize.Body).Width(430).TopCenter(down: 142).Take(out Label stage),
            Title("Score", "0", 140).TopCenter(down: 258).Take(out Label score),
            Ui.Column("KnifeCounter", -44, new KnifeCounter(CounterIcon, Palette.White, Palette.White.WithAlpha(0.2f)))
                .At(Anchor.BottomLeft, 70, 160),
            HintPill("Hint", "Bladrin/点击投掷，别碰到其他飞刀").BottomCenter(up: Space.Margin).As(out var hint),
            Banner("BossFightStart", "Bladrin/首领来袭！", Palette.Coral, CrossedKnives()).As(out var bossComes),
            Banner("BossFightEnd", "Bladrin/击败首领！", Palette.Green, Prize("Emblem", Pictures.Crown, 320)).As(out var bossBeaten),
            new StageDisplay
            {
                lblScore = score,
                lblStage = stage,
                stageIcons = markers,
                stageIconActiveColor = Palette.Amber,
                stageIconNormalColor = Palette.White,
                bossFightStart = bossComes,
                bossFightEnd = bossBeaten,
                Hint = hint,
            });
    }

    /// <summary>Both views wait here, hidden, until there is a result panel to join.</summary>
    public static Node GameOver() => Ui.Box(
        "GameOver",
        Ui.Column("AdsShowView", Space.Gap,
            Row(Countdown(out var ring, out var offerScore),
                Button("LastChance", "Bladrin/最后机会", Palette.Teal, () => Game.OnShowAds()).Flexible().Take(out Button lastChance),
                IconButton("OpenShop", Icons.Shop, () => Game.OpenShop(), size: ButtonHeight)).Width(Space.DialogContent).Silent(),
            ReviveOffers.CoinButton(ReviveOffers.PaidName, out var price, out var wallet)
                .OnClick(() => Game.OnRelive()).Take(out Button paid))
            .Inactive().As(out var offers),
        Ui.Column("FinalView", Space.Gap,
            Chip("NewBest", Pictures.Crown, "Arcade/新纪录！", Palette.Coral).Width(480).Pulsing().As(out var newBest),
            Row(Chip("FinalScore", Pictures.Star, "").Flexible().Take(out Label finalScore),
                Chip("FinalStage", Pictures.Medal, "").Flexible().Take(out Label finalStage)).Width(Space.DialogContent))
            .Inactive().As(out var final),
        new GameOverViews
        {
            adsShowView = offers,
            adTimerImage = ring,
            adSocreLbl = offerScore,
            buttonFreeRevive = lastChance,
            buttonRelive = paid,
            textCoinContent = price,
            textCoins = wallet,
            FinalView = final,
            gameOverSocreLbl = finalScore,
            gameOverStageLbl = finalStage,
            newBestScore = newBest,
        });

    /// <summary>
    /// A disc of 136 under a paper disc of 108 leaves a band 14 wide. showAdPopup lowers the fill
    /// of the lower disc, so the band runs down around the score.
    /// </summary>
    private static Node Countdown(out Image ring, out Label score) => Ui.Box(
        "Countdown",
        Picture("Ring", Specks.Disc, 136).Tint(Palette.Teal).Filled(FillDirection.Clockwise).Take(out ring),
        Picture("Face", Specks.Disc, 108).Tint(Palette.Paper),
        Text("Score", "").Size(84, 70).Take(out score)).Size(136);

    /// <summary>
    /// One knife picture used twice, turned 38 degrees either way so that the two cross.
    /// </summary>
    private static Node CrossedKnives() => Ui.Box(
        "Emblem",
        Picture("Rays", Specks.Rays, 680).Tint(Palette.Coral).Spinning(-30),
        Picture("Left", KnifePieces.Knives[1].Sprite, 480).Turned(-38),
        Picture("Right", KnifePieces.Knives[1].Sprite, 480).Turned(38));

    /// <summary>
    /// Starts inactive, and ShowBanner in the manager switches it on and off. The emblem gets its
    /// place here, above the ribbon, so callers pass it without a position.
    /// </summary>
    private static Node Banner(string name, string text, Color tone, Node emblem) => Ui.Box(
        name,
        emblem.At(0, 190),
        Ribbon("Ribbon", text, tone).Scaled(1.25f).At(0, -110)).PopsIn().Inactive();
}
