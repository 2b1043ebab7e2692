/*
 * Builds the whole node tree of the screen in its constructor and keeps the labels and panels that
 * change during play in public fields. CubeScene hands those to GameMgr2048, which writes the
 * texts and shows the panels. The buttons and the Shown handlers look up GameMgr2048.instance only
 * when they run, so the tree can be built before the controller exists.
 */
using Pastime.Arcade.RBGame;
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.Cube2048;

/// <summary>The labels over the tray, the tutorial, and the two panels that end a game.</summary>
internal sealed class CubeHud
{
    public readonly Node Canvas;
    public readonly Label CurrentScore, BestScore, Clock;
    public readonly UIScreenDisplay Tutorial, WinPanel, GameOverPanel;

    public CubeHud()
    {
        // Take, As and the out arguments pick references out of the tree while it is being built,
        // which fills the readonly fields and the two results used below.
        Canvas = ScreenCanvas(
            "Canvas",
            Ui.Panel("DragSurface", new SwipeSurface()),
            TopBar(
                left: IconButton("Leave", Icons.Home, Leave),
                middle: Heading("Title", "Game/立体2048"),
                right: StartsNewGame(IconButton("NewGame", Icons.Replay, tone: Tone.Repeat))),
            Score("CurrentScoreLabel").Take(out CurrentScore),
            Row(Chip("Best", Pictures.Crown, "", Palette.Shade).Renamed(TextName, "BestScoreLabel").Take(out BestScore),
                Chip("Time", Pictures.Timer, "", Palette.Shade).Renamed(TextName, "TimeLabel").Take(out Clock)).TopCenter(down: 430),
            Ui.Panel("Tutorial",
                PointingHand("Hand", drag: new Vector2(300, 0)).Anchored(Anchor.Bottom, -150, 380),
                HintPill("Hint", "Cubes/滑动合并相同的方块，凑出2048")).Fading(shown: true, out Tutorial),
            FadingPanels.EndDialog("WinPanel", "Cubes/合成2048！", Palette.Green, out WinPanel,
                Prize("Prize", Pictures.Cup), Result().As(out var won), WaysOn()),
            FadingPanels.EndDialog("GameOverPanel", "Cubes/棋盘满了", Palette.Coral, out GameOverPanel,
                Result().As(out var lost),
                ReviveOffers.Both(new Game2048_ButtonFreeRevive(), new Game2048_ButtonRelive()),
                WaysOn()));
        // The results are filled in on showing, not on building. GameMgr2048 stores the score
        // before it shows a panel, so with an old best of 900 and a total of 1200 both lines read
        // 1200.
        WinPanel.Celebrated().Shown.Add(() => ShowResult(won));
        GameOverPanel.Shown.Add(() => ShowResult(lost));
        GameOverPanel.Shown.Add(() => GameSound.Play(Sounds.Lose));
    }

    private static void Leave() => GameMgr2048.instance.OnBackHomeBtnClick();

    private static Node StartsNewGame(Node button)
    {
        // Each button gets a loader of its own, attached as a component and called on click.
        var loader = new UILoadLevel(SceneName.Game2048);
        return button.With(loader).OnClick(loader.OnLoadLevel);
    }

    /// <summary>
    /// ShowResult finds these two texts by the names "Score" and "Best", so a new name must be
    /// changed there as well.
    /// </summary>
    private static Node Result() => Column(gap: 0,
        Title("Score", "", TypeSize.Score, Palette.Ink).Width(Space.DialogContent),
        Text("Best", "", color: Palette.Slate));

    private static void ShowResult(Node result)
    {
        result.Get<Label>("Score").Text = $"{GameMgr2048.instance.totalScore}";
        result["Best"].SetText(BestTerm, GameMgr2048.BestScore);
    }

    /// <summary>
    /// Called once for each panel, so that each has its own row of buttons.
    /// </summary>
    private static Node WaysOn() => Row(
        IconButton("ButtonHome", Icons.Home, Leave, size: ButtonHeight),
        StartsNewGame(Button("ButtonPlayAgain", "Panel/重玩", Tone.Repeat, icon: Icons.Replay)).Flexible()).Width(Space.DialogContent);
}
