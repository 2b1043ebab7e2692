/*
 * Builds the node trees of the game's dialogs. Controller wraps one builder function in a Template
 * for each DialogType. A builder creates the dialog component first, since buttons bind to its
 * methods and labels are stored in its fields, and then passes it to Frame, directly or by way of
 * Message or Switches. Frame adds what they share: the fades, the animator, the canvas and the
 * card.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>The dialogs' templates. The dimming behind them is the <see cref="DialogOverlay"/>'s.</summary>
internal static class DialogScreens
{
    private const float FadeTime = 0.18f;
    /// <summary>
    /// Two buttons and the gap between them fill the content width: a width of 600 and a gap of 20
    /// would give 290 each.
    /// </summary>
    private const float HalfWidth = (Space.DialogContent - Space.Gap) / 2;

    public static DialogController Controller() => new()
    {
        baseDialogs =
        {
            [DialogType.Win] = new Template(Win),
            [DialogType.SkipLevel] = new Template(SkipLevel),
            [DialogType.YesNo] = new Template(() => Question(new YesNoDialog(), "", "")),
            [DialogType.Ok] = new Template(Ok),
            [DialogType.QuitGame] = new Template(() => Question(new QuitGameDialog(), "Glimmerbore/退出", "Glimmerbore/要退出游戏吗？")),
            [DialogType.RateGame] = new Template(() => Question(new RateDialog(), "Glimmerbore/评分", "Glimmerbore/喜欢这个游戏吗？")),
            [DialogType.Pause] = new Template(() => Switches(new PauseDialog(), "Glimmerbore/暂停")),
            [DialogType.Settings] = new Template(() => Switches(new Dialog(), "设置")),
        },
    };

    private static Node Win()
    {
        var dialog = new WinDialog();
        // Each socket is given as x, y, size and tilt. The outer two mirror each other around the
        // larger, upright middle one.
        Node[] sockets = [Socket(-225, -22, 190, 14), Socket(0, 16, 240, 0), Socket(225, -22, 190, -14)];
        // Each star copies width, offset and angle from its socket, so moving a socket moves its
        // star along. Stars start inactive, which leaves the empty sockets in view.
        dialog.stars = Array.ConvertAll(sockets, socket => Picture("Star", Pictures.Star, socket.Rect.Width)
            .At(socket.Rect.Offset).Turned(socket.Angle).Inactive());
        // The world's name is filled from Prefs while the tree is built. The level's name stays
        // empty here, and its label goes to the dialog.
        return Frame(dialog, "Glimmerbore/过关啦！",
            Ui.Box("Stars", [.. sockets, .. dialog.stars]).Size(Space.DialogContent, 270),
            Column(gap: 0,
                Text("WorldName", "", color: Palette.Slate).SetText(Terms.World, Prefs.currentWorld + 1),
                Text("LevelName", "", TypeSize.Heading).Take(out dialog.levelName)),
            // As on every result card: the way on on top, then the way out beside the replay.
            Button("ButtonNext", "Glimmerbore/下一关", Tone.Go, dialog.OnNextClick).Width(Space.DialogContent),
            Row(IconButton("ButtonLevels", Icons.Grid, size: ButtonHeight).With(new ButtonPause()),
                Button("ButtonAgain", "Panel/重玩", Tone.Repeat, icon: Icons.Replay).Flexible().With(new ButtonReplay())).Width(Space.DialogContent));
    }

    private static Node Socket(float x, float y, float size, float angle) =>
        Picture("Socket", Pictures.StarEmpty, size).At(x, y).Turned(angle);

    private static Node SkipLevel()
    {
        var dialog = new SkipLevelDialog();
        return Frame(dialog, "Glimmerbore/跳过关卡",
            Prize("Key", Pictures.Key, 190),
            Paragraph("Message", "Glimmerbore/观看一段视频，跳过这一关？"),
            Row(Button("ButtonNo", "Glimmerbore/否", Tone.Plain, dialog.Close).Width(HalfWidth).With(new MyButton()),
                Button("ButtonYes", "Glimmerbore/是", Tone.Go, SkipLevelDialog.OnYes, Icons.Video).Width(HalfWidth)));
    }

    /// <summary>
    /// Serves each dialog derived from YesNoDialog; the buttons bind to the instance passed in, so
    /// a subclass can bring its own answers.
    /// </summary>
    private static Node Question(YesNoDialog dialog, string title, string message) => Message(dialog, title, message, Row(
        Button("ButtonNo", "Glimmerbore/否", Tone.Plain, dialog.OnNoClick).Width(HalfWidth),
        Button("ButtonYes", "Glimmerbore/是", Tone.Go, dialog.OnYesClick).Width(HalfWidth)));

    private static Node Ok()
    {
        var dialog = new OkDialog();
        // Title and message are empty, but their labels exist and are stored in the dialog, so
        // texts can be set later.
        return Message(dialog, "", "", Button("ButtonOk", "Theme/确定", Tone.Go, dialog.OnOkClick));
    }

    private static Node Message(MessageDialog dialog, string title, string message, Node answers)
    {
        var frame = Frame(dialog, title, Paragraph("Message", message).Padded(new Edges(0, Space.Gap)).Take(out dialog.message), answers);
        // Frame makes the title label inside the card and does not hand it out, so it is looked up
        // by path afterwards. Renaming the card or its ribbon breaks this lookup.
        dialog.title = frame[CardName + "/Ribbon"].GetInChildren<Label>();
        return frame;
    }

    /// <summary>
    /// Shared by the pause and settings dialogs, so a row added here appears in both.
    /// </summary>
    private static Node Switches(Dialog dialog, string title) => Frame(dialog, title,
        SettingRow("Music", Icons.Music, "音乐", Switch("SwitchMusic", true).With(new ToggleMusic())),
        SettingRow("Sound", Icons.Sound, "音效", Switch("SwitchSound", true).With(new ToggleSound())),
        Button("ButtonResume", "Panel/继续", Tone.Go, dialog.Close).With(new MyButton()));

    private static Node Frame(Dialog dialog, string title, params ReadOnlySpan<Entity?> content)
    {
        // Keys are pairs of time and opacity: from 0 to 1 within 0.18 seconds.
        var appear = new Clip("Appear").Fade((0, 0), (FadeTime, 1));
        var vanish = dialog.hidingAnimation = new Clip("Vanish").Fade((0, 1), (FadeTime, 0));
        // ShowTrigger plays the appearing clip, which returns to idle at its end. The vanishing
        // clip has no such follow-up. Code that compares the state with IdleState relies on these
        // names.
        dialog.anim = new Animator(new Clip(Dialog.IdleState), appear, vanish)
            .StartIn(Dialog.IdleState)
            .OnTrigger(Dialog.ShowTrigger, appear.Name)
            .OnTrigger(Dialog.HideTrigger, vanish.Name)
            .After(appear.Name, Dialog.IdleState);
        // The animator is passed as a component of the canvas, so dialog.anim must be set before
        // this call. The canvas takes its name from the dialog's class, such as "WinDialog".
        return Ui.Canvas(dialog.GetType().Name, CanvasOrder.Dialogs, new Group(), dialog.anim, dialog,
            Card(CardName, title, content).Silent());
    }
}
