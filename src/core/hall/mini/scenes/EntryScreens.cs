using static Pastime.Core.HomeParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The optional screens on the way into and out of the mini-games hall.</summary>
internal static class EntryScreens
{
    public static void BuildLogin(Scene scene) => scene.Add(
        StartGame.Build(),
        new Node(nameof(Login), new Login(),
            new Node("Camera", new Camera()),
            ScreenCanvas("Canvas", Backdrops.Hall,
                Picture("Mascot", Mascot, 560).At(0, 60).Bobbing(),
                Logo("Title", "Hall/Pastime", 170, Palette.Violet.Darker(0.3f)).TopCenter(420),
                HomeButton().TopLeft(),
                Button("ButtonLogin", "Hall/登录", Tone.Go, icon: Icons.User).BottomCenter(400),
                Button("ButtonFaceBookLogin", "Hall/社交账号", Tone.Repeat, icon: Icons.Users).BottomCenter(210))));

    public static Node FirstVisit() => Page("FirstPanel", Backdrops.Hall,
        Logo("Title", "Hall/小游戏", 128, Palette.Violet.Darker(0.3f)).TopCenter(330),
        GameCard("JumpBtn", HallGames.Hop, 0).Size(640, 720).At(0, 60),
        Button("MoreBtn", "Hall/更多游戏", Tone.Navigate).Width(640).BottomCenter(360));

    public static Node FourGames()
    {
        static Node Game(string name, HallGame game, int place) =>
            GameCard(name, game, place).Size(440, 520).At(place % 2 == 0 ? -236 : 236, place < 2 ? 380 : -170);

        return Page(nameof(MainUI), Backdrops.Hall, new MainUI(),
            Game("ButtonJump", HallGames.Hop, 0),
            Game("ButtonSnake", HallGames.Snake, 1),
            Game("ButtonGame2048", HallGames.Cube2048, 2),
            Game("ButtonTower", HallGames.Tower, 3),
            Button("ButtonMore", "Hall/更多游戏", Tone.Navigate).Width(640).BottomCenter(260));
    }

    public static Node QuitQuestion() => Dimmer(nameof(QuitGamePanel), new QuitGamePanel(),
            Card("BG", "Hall/退出",
                Paragraph(TextName, "Hall/确定要退出游戏吗？"),
                Button("Back", "Theme/取消", Tone.Go),
                Button("Quit", "Hall/退出", Tone.Danger)))
        .OnEscape(() => QuitGamePanel.instance.Close());

    private static Node HomeButton()
    {
        var home = new HomeBtn();
        return IconButton("ButtonHome", Icons.Home, home.OnBtnHomeClick).With(home);
    }
}
