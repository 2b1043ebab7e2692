/*
 * Builds the settings page, the language page and the log viewer. Settings makes its controls
 * first, gives their components to a SettingView, and then lays out the rows with that view's
 * methods as handlers. A row is an Entry, a card with a control on its right, or a Link, which is
 * an Entry with an arrow that can be pressed as a whole. Languages delivers an empty column and an
 * item template, which LanguageSettingView fills when it is enabled. LogViewer gives a label to a
 * Reporter, which writes the log into it.
 */
using static Pastime.Puzzle.EngagementFrames;
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The settings page, the language page and the log viewer.</summary>
public static class SettingScreens
{
    private const float RowHeight = 156;
    private const float TextLeft = 150;
    /// <summary>
    /// Lifts the contents of a card this far above the middle of its row.
    /// </summary>
    private const float FaceRise = 9;
    private const int TestAreas = 4;
    /// <summary>
    /// Higher than the order of the promotion's canvas, which is 9000.
    /// </summary>
    private const int ReporterOrder = 25000;

    public static Node Settings()
    {
        // No handler is passed here, because it is an instance method of the view, and the view is
        // built from this very switch. The notification handler is static and can be passed at
        // once.
        var sound = Switch("toggleSound", true);
        var reminders = Switch("toggleNotification", true, SettingView.OnNotificationToggleChanged);
        // Stands 100 units in from the right edge, to the left of the arrow that Link puts in the
        // same row.
        var language = TextBox("txtLanguageType", 380, 80, 42, Palette.Slate).AlignText(Anchor.Right).At(Anchor.Right, -100, FaceRise);
        var copy = SmallButton("btnCopy", "", Tone.Repeat).Localized("str_setting_copy").Width(310);
        var id = TextBox("deviceID", 900, 50, TypeSize.Small, Palette.Slate).At(Anchor.Bottom, 0, 36);
        var version = TextBox("version", 500, Space.Touch, TypeSize.Small, PuzzleStage.QuietText).BottomCenter(Space.Touch);
        var view = new SettingView
        {
            toggleSound = sound.Get<Toggle>(),
            toggleNotification = reminders.Get<Toggle>(),
            txtLanguageType = language.Get<Label>(),
            deviceID = id.Get<Label>(),
            version = version.Get<Label>(),
        };
        // Connected only now that the view exists.
        view.toggleSound.Changed.Add(view.OnSoundToggleChanged);
        // The rows for rating, feedback and the fan page become null when there is no address for
        // them. The version text counts clicks towards the log viewer, and the boxes along the
        // bottom feed the sequence that opens the test information.
        return FullPage(UIType.SettingView, "str_setting_title", corner: null,
            Ui.Column("Rows", 20,
                Entry("Sound", Icons.Sound, Palette.Blue, "str_setting_sound", sound),
                Entry("Reminders", Icons.Bell, Palette.Amber, "str_setting_notifications", reminders),
                Link("btnLanguage", Icons.Globe, Palette.Teal, "str_setting_language", SettingView.OnBtnLanguageClicked).With(language),
                Link("btnInvite", Icons.Users, Palette.Green, "str_setting_invite", SettingView.OnBtnInviteFriendClicked),
                LocalGlobalSetting.RATEUS_URL == "" ? null
                    : Link("btnRate", Icons.Star, Palette.Pink, "str_setting_rate", SettingView.OnBtnRateusClicked),
                !EmailUtil.HasAddress ? null
                    : Link("btnFeedback", Icons.Mail, Palette.Coral, "str_setting_feedback", SettingView.OnBtnSendFeedbackClicked),
                LocalGlobalSetting.FACEBOOK_URL == "" ? null
                    : Link("btnFanPage", Icons.Like, Palette.Blue, "str_setting_fanpage", SettingView.OnLikeFacebookFanPageClicked),
                Entry("Device", Icons.User, Palette.Violet, "str_setting_id", copy.OnClick(view.OnBtnCopyClicked)).Height(230).With(id))
                .At(Anchor.Top, 0, -210),
            version.On(PointerEventKind.Click, _ => view.OnBtnReporter()),
            Ui.Row("TestAreas", 0, [.. Enumerable.Range(0, TestAreas).Select(order => TestArea(order, view))]).At(Anchor.Bottom))
            .With(view);
    }

    /// <summary>
    /// The toggle group sits on the column's node. The view spawns its items under the group's
    /// node, so they land in this column.
    /// </summary>
    public static Node Languages() => FullPage(UIType.LanguageSettingView, "str_setting_language", corner: null,
            Ui.Column("Languages", 16, new ToggleGroup()).At(Anchor.Top, 0, -210).Take(out ToggleGroup group))
        .With(new LanguageSettingView(new Template(LanguageItem), group));

    /// <summary>It leaves the top of the screen free, where the switch that hides it again is.</summary>
    public static Node LogViewer()
    {
        var output = Text("Lines", "", TypeSize.Small, Palette.Mist).Width(ContentWidth - 2 * Space.Gap).AlignText(Anchor.TopLeft);
        // Log messages can hold any characters, so the label must not read tags in them.
        output.Get<Label>().Tags = false;
        // The close button only deactivates this canvas. The Reporter stays subscribed to the log
        // until it is destroyed, so it goes on gathering lines while hidden, and SettingView can
        // show the same canvas again.
        var canvas = Ui.Canvas("Reporter", ReporterOrder, new Reporter(output.Get<Label>()));
        return canvas.With(Plate("Window", Palette.Slate.Darker(0.6f)).Size(ContentWidth, 1100).BottomCenter(Space.Margin).Catching().With(
            Ui.Scroll("Log", output).Fill(new Edges(0, Space.Gap, 0, Space.Section)),
            CloseButton("btnCloseLog", () => canvas.Active = false)));
    }

    /// <summary>
    /// The boxes divide the short side of the screen evenly and report their index, 0 to 3. The
    /// sequence in SettingView uses all four indexes, so with fewer boxes it could not be
    /// completed.
    /// </summary>
    private static Node TestArea(int order, SettingView view) =>
        Ui.Box($"Test{order}").Size(Screen.ShortSide / TestAreas, Space.Touch).On(PointerEventKind.Click, _ => view.onOpenTest(order));

    /// <summary>
    /// Everything is anchored to the top of the card rather than its middle. That lets the device
    /// row be made 230 high, with its contents staying in the upper 156 and the ID fitting below.
    /// </summary>
    private static Node Entry(string name, Sprite icon, Color color, string key, Node control)
    {
        // With the present values this is -78 + 9 = -69, measured from the top edge.
        const float Down = -RowHeight / 2 + FaceRise;
        // The text gets what the left margin, the control and two gaps leave over, so the control
        // must have its final width before it comes in here.
        var room = ContentWidth - TextLeft - control.Rect.Width - 2 * Space.Gap;
        return Ui.Image(name, Plates.Card).Size(ContentWidth, RowHeight).With(
            Plate("Badge", color, 28).Size(96).Anchored(Anchor.TopLeft, 74, Down).With(Picture(IconName, icon, 64)),
            TextBox(TextName, room, 110, 48).AlignText(Anchor.Left).Localized(key).Pivot(0, 0.5f).Anchored(Anchor.TopLeft, TextLeft, Down),
            control.Pivot(1, 0.5f).Anchored(Anchor.TopRight, -Space.Gap, Down));
    }

    private static Node Link(string name, Sprite icon, Color color, string key, Action onClick) =>
        Entry(name, icon, color, key, Picture("Arrow", Icons.Right, 52).Tint(Palette.Slate)).Pressable(onClick);

    /// <summary>
    /// LanguageSettingView finds the text by the name "Label", and sets the toggle's group, handler
    /// and state. The rim with its tick is what the toggle marks as chosen.
    /// </summary>
    private static Node LanguageItem() => Ui.Image("Language", Plates.Card).Size(ContentWidth, 150).With(
        Ui.Image("Chosen", Plates.Rim(44)).Tint(Palette.Green).Fill(new Edges(0, 18, 0, 0)).As(out var chosen)
            .With(Picture("Tick", Pictures.Done, 84).At(Anchor.Right, -Space.Gap)),
        TextBox("Label", 760, 100, 52).AlignText(Anchor.Left).At(Anchor.Left, 56, FaceRise),
        new ClickSound(Sounds.Select),
        new Toggle { OnMark = chosen });
}
