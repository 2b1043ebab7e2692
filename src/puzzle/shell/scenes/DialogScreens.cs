/*
 * Builds the node trees of the pause menu and the popups. Each public method creates its view
 * first, because the buttons need the view's methods as handlers and the out arguments fill the
 * view's fields while the tree is built. The finished parts then go, together with the view, into
 * a Dimmer or a Popup. Texts are mostly given as keys, and the empty strings are places that a key
 * or the view fills.
 */
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The pause menu and the small popups.</summary>
internal static class DialogScreens
{
    /// <summary>
    /// Two parts of this width and the gap between them fill one row of the dialog.
    /// </summary>
    private const float Half = (Space.DialogContent - Space.Gap) / 2;

    public static Node Pause()
    {
        var view = new PauseView();
        // The toggle starts as false whatever the player's setting is; the view keeps a reference
        // through which it can be set.
        var sound = IconToggle("soundToggle", Icons.SoundOff, Icons.Sound, false, view.OnToggleSoundValueChanged).Size(Space.Touch);
        // The card has no title of its own here; the key is applied when the card is passed to the
        // Dimmer. Home and resume share the last row, and the escape key belongs to the close
        // button, so it runs OnBtnCloseClicked and not the resume handler.
        var card = Card(CardName, "",
            SettingRow("Sound", Icons.Music, "", sound.Take(out view.soundToggle)).Localized("str_SoundOn").Take(out view.txtSound),
            Entry("btnSections", "str_pause_sections", Icons.List, view.OnSectionSelect).With(Dot("sectionDot").As(out view.sectionDot)),
            Entry("btnLevels", "str_pause_levels", Icons.Grid, view.OnBtnLevelSelectClicked),
            Entry("btnAskFriends", "str_pause_ask", Icons.Users, view.OnAskFriends, Tone.Repeat)
                .With(Dot("askFriendDot").As(out view.askFriendDot)),
            Row(IconButton("btnPauseHome", Icons.Home, view.OnBtnHome, size: ButtonHeight),
                KeyedButton("btnResume", "str_Continue", Tone.Go, view.OnBtnResumeClicked, Icons.Play).Width(536)),
            CloseButton("btnClose", view.OnBtnCloseClicked).OnEscapeKey());
        return Dimmer("PauseView", view, card.Localized("str_pause_title"));
    }

    public static Node PlayerLevel()
    {
        var view = new PlayerLevelView();
        // The popup and the button get the same handler, so both ways out only pop the view.
        return Popup(view, "str_level_title", view.UIPopSelf,
            LevelBadge("Badge", 320, out view.playerLevel),
            Paragraph("Explanation", "").Localized("str_level_explanation"),
            KeyedButton("btnOk", "str_Continue", Tone.Go, view.UIPopSelf));
    }

    public static Node Rate()
    {
        var view = new RateusView();
        // The stars get no handler and are not kept in the view, so no rating is read from them;
        // only the button leads to OnBtnRateusClicked.
        return Popup(view, "str_rate_title", view.OnBtnCloseClicked,
            StarRating("Stars", 5, count: 5, size: 124),
            Paragraph("Request", "").Localized("str_rate_request"),
            KeyedButton("btnRate", "str_rate_title", Tone.Go, view.OnBtnRateusClicked, Icons.Like).Width(Space.DialogContent));
    }

    public static Node TestInfo()
    {
        var view = new TestInfoView();
        return Popup(view, "str_test_title", view.UIPopSelf,
            Row(Chip("levelVersion", Pictures.Star, "").Width(Half).Take(out view.levelVersion),
                Chip("dataVersion", PuzzleArt.Coin, "").Width(Half).Take(out view.dataVersion)),
            SettingRow("Log", Icons.Book, "", Switch("log", false, view.onToggleChanged).Take(out view.log)).Localized("str_test_log"));
    }

    public static Node NewFeatures()
    {
        var view = new NewFeaturesView();
        return Popup(view, "str_news_title", view.UIPopSelf,
            Row(NewGame(view, NewFeaturesView.FirstGame, out view.game1, out view.btnText1),
                NewGame(view, NewFeaturesView.SecondGame, out view.game2, out view.btnText2)),
            Entry("btnNewMissions", "str_news_missions", Icons.Target, view.OnMissionClicked),
            Entry("btnNewHonors", "str_news_honors", Icons.Crown, view.OnHonorClicked));
    }

    /// <summary>
    /// A Color cannot be a compile-time constant, so null serves as the default and becomes
    /// Tone.Navigate.
    /// </summary>
    private static Node Entry(string name, string key, Sprite icon, Action onClick, Color? tone = null) =>
        KeyedButton(name, key, tone ?? Tone.Navigate, onClick, icon).Size(Space.DialogContent, 140);

    /// <summary>
    /// One half-width column of the NewFeatures row. The click handler captures the game, so both
    /// buttons share OnGameClicked and still tell it which game was meant. The name label is left
    /// blank and handed back for the view to fill.
    /// </summary>
    private static Node NewGame(NewFeaturesView view, GameType game, out Label name, out MultiText action) => Column(Space.Tight,
        Picture(IconName, PuzzleArt.GameIcon(game), 220),
        Line("Name", TypeSize.Body, Half, Palette.Ink).Take(out name),
        SmallButton($"btn{game}", "", Tone.Go, () => view.OnGameClicked(game)).Width(Half).Localized("str_news_unlock").Take(out action));
}
