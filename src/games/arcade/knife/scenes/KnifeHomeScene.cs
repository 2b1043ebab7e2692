/*
 * Builds the home scene: a menu canvas with the best score, the chosen knife, the play button and
 * a row of tools, and over it the shop and the tip. MenuScreen collects the controls that change
 * through out variables and hands them to a MainMenu component at the end. Clicks travel back to
 * that component through Menu.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.Knife;

/// <summary>Builds the scene "KnifeHome".</summary>
internal static class KnifeHomeScene
{
    /// <summary>
    /// Read at the click and not while building, because the MainMenu is created only as the last
    /// part of the canvas.
    /// </summary>
    private static MainMenu Menu => MainMenu.intance;

    public static void Build(Scene scene)
    {
        // One tip node serves both the shop and the scene, so it is built before either.
        var tip = TipPanel.Build();
        scene.Add(StartGame.Build(), KnifeSounds.Player(), MenuScreen().WithShop(tip), Core.Kit.KitScreens.ToastLine(), tip);
    }

    private static Node MenuScreen() => ScreenCanvas(
        "Canvas",
        KnifeArt.Forest,
        IconButton("Leave", Icons.Home, () => Menu.OnBackHomeBtnClick()).TopLeft(),
        Title("Title", HallGames.Knife.Name, 170).TopCenter(down: 270),
        Title("Best", "", TypeSize.Button, Palette.Amber).SetText(BestTerm, GameManager_RVK.HighScore).TopCenter(down: 410),
        Showpiece().TopCenter(down: 780),
        Ui.Image("ChosenKnife", KnifePieces.Knives[0].Sprite).Size(94, 328).At(0, -320).Bobbing().Take(out Image chosen),
        Button("Play", "Bladrin/开始游戏", Tone.Go, () => Menu.OnPlayClick(), Icons.Play)
            .Width(620).BottomCenter(up: 290).Pulsing(0.025f).Silent(),
        Row(gap: 76,
            ToolButton("Shop", Icons.Shop, "Bladrin/商店", () => Menu.OpenShopUI()),
            ToolButton("Gift", Icons.Gift, "", () => Menu.OnGiftClick(), Tone.Reward).Take(out Button gift).Take(out Label giftText),
            IconToggle("SoundToggle", Icons.SoundOff, Icons.Sound, isOn: false).Size(ButtonHeight).Take(out Toggle sound)
                .With(Title(TextName, "音效", TypeSize.Small).Width(200).At(Anchor.Bottom, 0, -50)))
            .BottomCenter(up: 96).Silent(),
        Dimmer("GiftBlackScreen", Prize("Prize", KnifeArt.Apple, 340).PopsIn()).Inactive().As(out var giftScreen),
        new MainMenu
        {
            giftButton = gift,
            giftLable = giftText,
            giftLableCanvasGroup = giftText.Node.Add<Group>(),
            giftBlackScreen = giftScreen,
            giftParticle = KnifeParticles.Gift,
            giftSfx = Sounds.Reward,
            selectedKnifeImage = chosen,
            SoundToggle = sound,
        });

    /// <summary>A log that turns with some of the shop's knives in it.</summary>
    private static Node Showpiece()
    {
        // Places a picture on a circle and turns it to match. Taking 90 off puts angle 0 straight
        // below the centre, where an unturned knife points up into the log. The apples add a half
        // turn, so they stand with their tops outward.
        static Node OnRim(Node picture, float angle, float distance, float turn = 0) =>
            picture.At(Maths.Direction(angle - 90) * distance).Turned(angle + turn);
        static Node Stuck(int knife, float angle) => OnRim(Ui.Image("Knife", KnifePieces.Knives[knife].Sprite).Size(62, 217), angle, 215);

        // The log comes last and so covers the tips: a knife 217 long with its middle at 215
        // reaches in to about 106, while the log's edge is at 185. The whole box spins, which
        // keeps knives and apples fixed to the log.
        return Ui.Box("Showpiece",
            Stuck(1, 20), Stuck(7, 95), Stuck(11, 170), Stuck(4, 240), Stuck(6, 290),
            OnRim(Picture("Apple", KnifeArt.Apple, 84), 132, 212, turn: 180),
            OnRim(Picture("Apple", KnifeArt.Apple, 84), 335, 212, turn: 180),
            Picture("Log", KnifeArt.Wood, 370)).Spinning(25);
    }
}
