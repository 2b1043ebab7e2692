/*
 * Builds the node trees for the login screen, the first-visit page, the four-game page and the
 * quit question. The components attached here find their controls by node name when they are
 * created, so a name changed in this code must be changed in the matching component too. The
 * remaining helpers draw the login screen's welcome picture and its home button.
 */
using static Pastime.Core.HomeParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The optional screens on the way into and out of the mini-games hall.</summary>
internal static class EntryScreens
{
    /// <summary>
    /// Login looks up Canvas/ButtonLogin and Canvas/ButtonFaceBookLogin and shows each by its own
    /// switch, so both are built here regardless.
    /// </summary>
    public static void BuildLogin(Scene scene) => scene.Add(
        StartGame.Build(),
        new Node(nameof(Login), new Login(),
            new Node("Camera", new Camera()),
            ScreenCanvas("Canvas", Backdrops.Hall with { Scenery = Scenery.Hills, Land = Palette.Teal },
                Welcome().At(0, -50),
                Logo("Title", "Hall/Pastime", 190, Palette.Violet.Darker(0.3f)).TopCenter(290),
                HintPill("Motto", "Panel/小游戏，大乐趣").TopCenter(460),
                HomeButton().TopLeft(),
                Button("ButtonLogin", "Hall/登录", Tone.Go, icon: Icons.User).BottomCenter(400),
                Button("ButtonFaceBookLogin", "Hall/社交账号", Tone.Repeat, icon: Icons.Users).BottomCenter(210))));

    /// <summary>
    /// Carries no component of its own: UIHall finds the panel by this name and wires JumpBtn and
    /// MoreBtn.
    /// </summary>
    public static Node FirstVisit() => Page("FirstPanel", Backdrops.Hall,
        Logo("Title", "Hall/小游戏", 128, Palette.Violet.Darker(0.3f)).TopCenter(330),
        GameCard("JumpBtn", HallGames.Hop, 0).Size(640, 720).At(0, 60),
        Button("MoreBtn", "Hall/更多游戏", Tone.Navigate).Width(640).BottomCenter(360));

    public static Node FourGames()
    {
        // Even places go left and odd ones right; places 0 and 1 form the upper row. Place 3 lands
        // at (236, -170). Cards of 440 by 520 leave gaps of 32 between columns (472 - 440) and 30
        // between rows (550 - 520).
        static Node Game(string name, HallGame game, int place) =>
            GameCard(name, game, place).Size(440, 520).At(place % 2 == 0 ? -236 : 236, place < 2 ? 380 : -170);

        return Page(nameof(MainUI), Backdrops.Hall, new MainUI(),
            Game("ButtonJump", HallGames.Hop, 0),
            Game("ButtonSnake", HallGames.Snake, 1),
            Game("ButtonGame2048", HallGames.Cube2048, 2),
            Game("ButtonTower", HallGames.Tower, 3),
            Button("ButtonMore", "Hall/更多游戏", Tone.Navigate).Width(640).BottomCenter(260));
    }

    /// <summary>
    /// The escape handler reads QuitGamePanel.instance when the key is pressed, because the
    /// instance is set only in the panel's OnCreate.
    /// </summary>
    public static Node QuitQuestion() => Dimmer(nameof(QuitGamePanel), new QuitGamePanel(),
            Card("BG", "Hall/退出",
                Paragraph(TextName, "Hall/确定要退出游戏吗？"),
                Button("Back", "Theme/取消", Tone.Go),
                Button("Quit", "Hall/退出", Tone.Danger)))
        .OnEscape(() => QuitGamePanel.instance.Close());

    /// <summary>The mascot on her cloud, under an arch of games.</summary>
    private static Node Welcome()
    {
        // Five games fill the arch exactly: steps of 45 degrees run 180, 135, 90, 45, 0. A sixth
        // would fall below its end unless the step is made smaller.
        HallGame[] games = [HallGames.Hop, HallGames.Snake, HallGames.StarPop, HallGames.Cube2048, HallGames.Tower];
        var arch = games.Select((game, place) =>
        {
            var spot = Maths.Direction(180 - 45 * place) * new Vector2(390, 400);
            // The whole arch is lowered by 50, and each card's pop-in value grows by 0.06, from 0
            // for the first to 0.24 for the fifth.
            return Ui.Image(game.Key, Plates.Card).Size(210, 228).At(spot.X, spot.Y - 50).PopsIn(0.06f * place)
                .With(Picture("Picture", game.Picture, 184).At(0, Plates.SlabRise));
        });
        return Ui.Box("Welcome",
            [Picture("Cloud", Specks.Cloud, 480).At(0, -300), .. arch, Picture("Mascot", Mascot, 520).At(0, -80).Bobbing()]);
    }

    private static Node HomeButton()
    {
        // One HomeBtn serves as both click handler and attached component, so the click runs on
        // the instance that is in the tree.
        var home = new HomeBtn();
        return IconButton("ButtonHome", Icons.Home, home.OnBtnHomeClick).With(home);
    }
}
