/*
 * Builds the node tree of the start window, which UIMain then drives. The two share names, not
 * references: UIMain binds the buttons, fills the high score and spawns particles into the two
 * empty boxes by looking up the names given here. A page controller decides whether one or both of
 * the play buttons show, so renaming a node, page or transition here means changing UIMain too.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The content of the start window.</summary>
internal static class StartScreen
{
    private const float TileSize = 150;

    public static Node Build()
    {
        // Both buttons are kept in variables because the column and the page controller must hold
        // the same nodes.
        var newGame = Button("BtnStartFirst", "Starvosh/新游戏", Tone.Go, icon: Icons.Star).Width(620);
        var resume = Button("BtnContinue", "Starvosh/继续游戏", Tone.Go, icon: Icons.Play).Width(620);
        // The page "NewGame" lists only the new-game button, "HasGame" lists both. The high score
        // is left empty and gets its text on each showing.
        return WindowParts.Window(
                Ui.Box("PointsParticles").At(0, 200),
                Ui.Box("StarsParticles").At(0, 150),
                TopBar(IconButton("BtnHome", Icons.Home), WindowParts.StarCounter()),
                WindowParts.Outlined("Title", HallGames.StarPop.Name, 170, Palette.Amber.Lighter(0.3f)).TopCenter(340).PopsIn(),
                Title("LabelHighScore", "", 56).TopCenter(490),
                Mascot().At(0, 60),
                Column(resume, newGame).Anchored(Anchor.Bottom, 0, 400),
                WindowParts.SoundButton().BottomCenter(Space.Margin))
            .With(new PageController().Add("NewGame", newGame).Add("HasGame", resume, newGame))
            .WithTransitions(new Clip("AnimBtnStartGame").On("BtnStartFirst").Scale((0, 1), (0.6f, 1.06f), (1.2f, 1)));
    }

    /// <summary>The big star, with one block of each colour in an arc below it.</summary>
    private static Node Mascot()
    {
        // Counts places from the middle colour. With five colours side runs from -2 to 2, x from
        // -372 to 372 in steps of 186, y is -90, -180, -210, -180, -90, and the tilt goes from -22
        // to 22. Each block pops in 0.08 after the one before.
        var blocks = ModuleStar.Colors.Select((type, index) =>
        {
            var side = index - ModuleStar.Colors.Count / 2;
            return Picture("Block" + type, StarArt.Tile(type), TileSize)
                .At(side * 186, side * side * 30 - 210).Turned(side * 11).PopsIn(0.08f * index);
        });
        return Ui.Box("Mascot", Picture("Star", StarArt.Files["mascot"], 470).At(0, 110).Bobbing()).With([.. blocks]);
    }
}
