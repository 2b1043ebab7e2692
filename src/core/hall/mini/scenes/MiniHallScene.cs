/*
 * Builds the whole canvas of the mini-games hall: titles, a scrolling grid of game cards, corner
 * and bottom buttons, and the reward, sign-in and settings screens. Build makes one UIHall and one
 * HallUIController first, then fills their fields with nodes while the tree is being put together,
 * so both components hold direct references to what they steer. GameList makes a card for each
 * known game and hides those that are not built.
 */
using Pastime.Core.MiniGamesHall;
using static Pastime.Core.HomeParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The mini-games hall: the list of games, with every side screen hidden over it.</summary>
internal static class MiniHallScene
{
    private static readonly Color titleEdge = Palette.Violet.Darker(0.3f);

    public static void Build(Scene scene)
    {
        var (hall, controller) = (new UIHall(), new HallUIController());
        // The counter is made ahead of the canvas because three places need it: the controller
        // takes its text, the hall takes its icon, and the tree takes the node itself.
        var coins = CoinCounter("Coins").TopRight().Take(out controller.textCoin);
        // Must be set before scene.Add, since FlyingCoins reads hall.imageCoin while that call's
        // arguments are evaluated.
        hall.imageCoin = coins[IconName];
        // The order gives the indexes their meaning: 0 is the mini-games title, 1 the collection
        // title. The same two nodes are placed in the canvas below.
        hall.HejiConArr = [HallTitle("Title", "Hall/小游戏"), HallTitle("CollectionTitle", "Hall/游戏合集")];
        scene.Add(
            StartGame.Build(),
            new Node(nameof(SignSystem), new SignSystem()),
            ScreenCanvas("Canvas", Backdrops.Hall, Ui.Panel(nameof(UIHall),
                hall,
                controller,
                hall.HejiConArr[0],
                hall.HejiConArr[1],
                GameList().Fill(new Edges(0, 212, 0, 380)),
                IconButton("QuitBtn", Icons.Exit).TopLeft(),
                IconButton("ButtonSetting", Icons.Settings).TopLeft().At(246, -102),
                IconButton("ButtonMore", Icons.More).TopCenter().Take(out hall.btn_More).Inactive(),
                coins,
                Button("ButtonClaim", "Hall/签到", Tone.Go, icon: Icons.Calendar).Width(HalfWidth)
                    .WithReminder(DateInfo.Instance.CheckDateTime).Anchored(Anchor.Bottom, -HalfOffset, ButtonLine),
                Button("ButtonStore", "Hall/奖励", Tone.Reward, icon: Icons.Gift).Width(HalfWidth)
                    .Anchored(Anchor.Bottom, HalfOffset, ButtonLine),
                EntryScreens.FourGames().Inactive(),
                EntryScreens.FirstVisit().Inactive(),
                SignScreen.Build().Inactive().As(out hall.signUI),
                RewardsScreen.Build().Inactive().As(out hall.shopUI),
                HallSettingsScreen.Build().Inactive().As(out hall.settingUI),
                EntryScreens.QuitQuestion(),
                CoinScreens.FlyingCoins(hall.imageCoin).As(out hall.coinEffect),
                CoinScreens.Gains(),
                TipPanel.Build(),
                Ui.Blocker("MaskImage").As(out hall.MaskImage))));
    }

    private static Node HallTitle(string name, string text) => Logo(name, text, 128, titleEdge).Width(820).TopCenter(284).With(
        Twinkle(-450, 34, 64, Palette.Amber.Lighter(0.3f)),
        Twinkle(450, -20, 56, Palette.Amber.Lighter(0.3f)),
        Twinkle(412, 62, 32));

    // Every button is there for the code that binds it, but only those of the games that exist are shown.
    private static Node GameList()
    {
        // The place is the button's index in GameButton.All, and hidden cards count too: if the
        // second game is not built, the third still gets place 2.
        static Node Card(GameButton button, int place)
        {
            var game = button.Game;
            var card = GameCard(button.Name, game, place).With(Picture("ImageLock", Pictures.Lock, 130).At(0, 40));
            return game.IsBuilt ? card : card.Inactive();
        }

        // Kept in a variable because one node plays two parts: the ScrollView is given it to move,
        // and the clipped viewport holds it as a child.
        var content = Ui.Grid("Content", Columns, CardSize, Space.Gap, [.. GameButton.All.Select(Card)]).Padded(new Edges(0, Space.Gap));
        return Ui.Panel("Scroll View", new ScrollView(content), Ui.Panel("Viewport", content.At(Anchor.Top)).Clipped());
    }
}
