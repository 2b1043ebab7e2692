/*
 * Builds the interface of a running game and returns its canvas, which carries a GUIManager wired
 * to the labels and panels made here. Build gathers those through out parameters while the tree is
 * put together, so the manager can be created only after it. MineMapScene passes that manager to
 * the GameManager it makes afterwards; hence the buttons here look the game up when they are
 * pressed, not while building. The times are kept current by GameFigure components, while
 * GUIManager writes the two counts.
 */
using Pastime.Arcade.RBGame;
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesMine;

/// <summary>The counters and the mode switch over the field, and the two panels that end a game.</summary>
internal static class MineHud
{
    private const int FlagTab = 1;
    private const float HintTime = 7;
    private const float HintHeight = 220;
    /// <summary>
    /// The header is made 250 tall and raised by 50, which leaves 200 of it in view.
    /// </summary>
    private const float HeaderHeight = 200;
    private const float HeaderOverhang = 50;

    public static Node Build(FieldSurface surface, bool needsPanning)
    {
        // Only a field that needs panning gets the second hint, which sits at 340, 120 above the
        // first.
        var hints = Ui.Panel(
            "Hints",
            Hint("Mines/点击挖开，数字是周围的雷数", HintHeight),
            needsPanning ? Hint("Mines/拖动移动，滚轮缩放", HintHeight + 120) : null);
        hints.FadeTo(0, 0.4f).Delay(HintTime);
        var canvas = ScreenCanvas(
            "Canvas",
            Ui.Panel("Field", surface),
            Ui.Panel("InGameHUD",
                Header(),
                TopBar(BackButton(), Row(Space.Tight,
                    Counter("Bombs", MineField.Mine).Take(out Label bombs),
                    Counter("Flags", MineField.Flag).Take(out Label flags),
                    Counter("Time", Pictures.Timer, new UpdateTime())).Size(802, 120)),
                hints,
                Ui.Panel("FlagText", Hint("Mines/点击格子，插上或拔掉旗子", HintHeight)).Fading(shown: false, out var flagText),
                Tabs("Mode", 0, ChooseMode, Tab("Dig", "Mines/挖开", Palette.Blue), Tab("Flag", "Mines/插旗", Palette.Coral))
                    .Size(620, 140).BottomCenter(up: 56).Catching()).Fading(shown: true, out var hud),
            EndDialog("WinScreen", "Mines/全部排除！", Palette.Green, Prize("Prize", Pictures.Cup), out var win,
                Figure("Mines/每颗雷用时（秒）", new UpdateTimePerBomb())),
            EndDialog("GameOverScreen", "Mines/踩到雷了！", Palette.Coral, Picture("Mine", MineField.Mine, 300).Pulsing(), out var loss));
        // The flag hint stands at the same height as the digging hint, so the opening hints must
        // go if flag mode is chosen before they have faded.
        flagText.Shown.Add(() => hints.Active = false);
        return canvas.With(new GUIManager
        {
            flagsLabel = flags,
            bombsLabel = bombs,
            flagText = flagText,
            inGameHUD = hud,
            gameOverScreen = loss,
            winScreen = win.Celebrated(),
        });
    }

    /// <summary>Back to the menu; a field that has been dug or flagged asks first.</summary>
    private static Node BackButton()
    {
        var menu = new ButtonLoadScene(SceneName.MineMenu);
        return IconButton("Back", Icons.Back, () =>
        {
            // With no GameManager in the scene the pattern fails too, and the button leaves
            // without asking.
            if (Scenes.FindComponent<GameManager>() is { HasBegun: true })
                GiveUpQuestion.Ask(menu.LoadScene);
            else
                menu.LoadScene();
        }).With(menu);
    }

    /// <summary>
    /// SetToggle only flips the mode, so a tab that matches it must change nothing. While digging,
    /// tab 0 compares false with false and returns; tab 1 compares false with true and goes on.
    /// </summary>
    private static void ChooseMode(int tab)
    {
        if (Scenes.FindComponent<GameManager>() is not { } game || game.GUIMgr.flag == (tab == FlagTab))
            return;
        game.GUIMgr.SetToggle();
        game.Mark();
    }

    /// <summary>The band that a large field slides under. Its upper corners lie off the screen.</summary>
    private static Node Header() => Ui.Image("Header", Plates.Card).Tint(Palette.Blue.Darker(0.55f))
        .Stretch(Anchor.Top, HeaderHeight + HeaderOverhang).At(0, HeaderOverhang).Catching();

    private static Node Hint(string text, float up) => ToastPill("Hint", text).BottomCenter(up);

    /// <summary>
    /// Bombs and flags pass no figure. A figure goes on the chip's text node because GameFigure
    /// looks for the label on its own node.
    /// </summary>
    private static Node Counter(string name, Sprite icon, GameFigure? figure = null)
    {
        var chip = Chip(name, icon, "0", Palette.Paper).Size(250, 96);
        chip[TextName].With(figure);
        return chip;
    }

    /// <summary>
    /// Only the win dialog passes an extra row. Playing again reopens the map scene, which reads
    /// its size from ModuleLevel, so the buttons need pass no level.
    /// </summary>
    private static Node EndDialog(string name, string title, Color tone, Node picture, out UIScreenDisplay display, Node? extra = null) =>
        FadingPanels.EndDialog(name, title, tone, out display,
            picture,
            Figure("Mines/用时（秒）", new UpdateTime()),
            extra,
            Row(IconButton("ButtonHome", Icons.Home, size: ButtonHeight).Loads(E_SceneName.MainJump2),
                IconButton("ButtonMenu", Icons.Grid, size: ButtonHeight).Loads(SceneName.MineMenu),
                Button("ButtonPlayAgain", "Panel/重玩", Tone.Repeat).Flexible().Loads(SceneName.MineMap)).Width(Space.DialogContent));

    /// <summary>
    /// The label and its figure share one node, as GameFigure requires. The text is empty until the
    /// figure's first update.
    /// </summary>
    private static Node Figure(string caption, GameFigure figure) => Plate("Figure", Palette.Mist).Size(Space.DialogContent, 116).With(
        Text("Caption", caption, color: Palette.Slate).Size(440, 80).AlignText(Anchor.Left).At(Anchor.Left, 36),
        Ui.Box("Value", new Label("", TypeSize.Button, Palette.Ink) { Align = Anchor.Right }, figure).Size(200, 90).At(Anchor.Right, -36));
}
