using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.PathRunner;

/// <summary>
/// The runner's interface. "Canvas/GameOverUI" holds the start menu's buttons and the game-over buttons, and stays on top of the
/// result panel; the menu's own layer, which play hides, is a sibling of it. The game-over buttons start hidden, so that a
/// replay, which goes straight into play, does not show them.
/// </summary>
internal static class RunnerHud
{
    public const string SettingsShow = "settingBtns_Show";
    public const string SettingsHide = "settingBtns_Hide";
    public const string ServicesShow = "servicesBtns_Show";
    public const string ServicesHide = "servicesBtns_Hide";

    private const float GroupSlide = 90;
    private const float GroupSeconds = 0.25f;
    private const float RoundButton = 132;

    /// <summary>The best stands a little below the score, whose edge would otherwise touch it.</summary>
    private const float BestLine = 425;

    /// <summary>
    /// The game-over tools stand apart in the bottom corners, with their words under them, so that they read as the screen's own
    /// and not as more answers of the result card; its way back to the start menu is where every screen has one.
    /// </summary>
    private const float ToolLine = 110;

    private const float ToolSpread = 360;

    /// <summary>The coin count-up sits between the result card and the game-over buttons.</summary>
    private const float RewardSize = 300;

    private const float RewardLine = 260;

    public static Node Build(Service bridge)
    {
        UIManager screens = null!;
        var settings = new Animator(Slide(SettingsShow, true), Slide(SettingsHide, false)).StartIn(SettingsHide);
        var services = new Animator(Slide(ServicesShow, true), Slide(ServicesHide, false)).StartIn(ServicesShow);
        Action Do(Action<UIManager> act) => () =>
        {
            screens.PlayButtonSound();
            act(screens);
        };

        var canvas = ScreenCanvas(
            "Canvas",
            Ui.Panel("GameplayUI",
                Score("Score").Outlined(Palette.Violet.Darker(0.4f), 9).Take(out Label score),
                Chip("Best", Pictures.Crown, "").TopCenter(BestLine).Take(out Label best),
                Chip("Coins", Pictures.Coin, "").TopRight().Take(out Label coins)).As(out var gameplay),
            Ui.Panel("MenuLayer",
                Title("GameName", "Pack/曲折小路", TypeSize.Title * 1.3f, Palette.Ink).TopCenter(520).As(out var title),
                IconButton("Home", Icons.Home, Do(ui => ui.BackMainBtn())).TopLeft(),
                Chip("MenuCoins", Pictures.Coin, "").TopRight().Take(out Label menuCoins),
                Ui.Row("ServicesGroup", Space.Gap,
                    IconButton("SettingBtn", Icons.Settings, Do(ui => ui.SettingBtn()), Palette.Slate, RoundButton),
                    IconButton("CharacterBtn", Icons.Shirt, Do(ui => ui.CharacterBtn()), Palette.Violet, RoundButton),
                    IconButton("VideoBtn", Icons.Video, null, Palette.Green, RoundButton).As(out var video),
                    IconButton("CommentBtn", Icons.Star, null, Palette.Amber, RoundButton).As(out var comment))
                    .BottomCenter(200).With(services).FadesIn(),
                Ui.Row("SettingsGroup", Space.Gap,
                    IconToggle("SoundToggle", Icons.Sound, Icons.SoundOff, isOn: true, _ => screens.ToggleSound(), Palette.Blue)
                        .Take(out Toggle sound),
                    IconButton("ShareBtn", Icons.Share, Do(ui => ui.ShareBtn()), Palette.Teal, RoundButton),
                    IconButton("RateBtn", Icons.Like, Do(ui => ui.RateAppBtn()), Palette.Pink, RoundButton).As(out var rate),
                    IconButton("BackBtn", Icons.Close, Do(ui => ui.BackBtn()), Palette.Slate, RoundButton))
                    .BottomCenter(200).With(settings).FadesIn()).As(out var menuLayer),
            Ui.Panel("GameOverUI",
                Button("PlayBtn", "Pack/开始", Tone.Go, Do(ui => ui.PlayBtn()), Icons.Play).At(Anchor.Center, 0, -60).Pulsing()
                    .As(out var play),
                Button("backBtn", "Pack/更多游戏", Tone.Navigate, Do(_ => bridge.GameExit()), Icons.Grid).At(Anchor.Center, 0, -260)
                    .As(out var back),
                Button("DailyRewardBtn", "", Tone.Reward, Do(ui => ui.DailyRewardBtn()), Icons.Gift).TopCenter(230).Inactive()
                    .Take(out Button daily).Take(out Label rewardText),
                IconButton("BackgamestartBtn", Icons.Back, Do(ui => ui.BackgamestartBtn())).TopLeft().Inactive().As(out var toStart),
                ToolButton("RestartBtn", Icons.List, UIManager.MenuTerm, Do(ui => ui.RestartBtn(0.1f)), Palette.Slate, Palette.White)
                    .At(Anchor.Bottom, -ToolSpread, ToolLine).Inactive().As(out var restart),
                ToolButton("ButtonawardBtn", Icons.Shirt, "Pack/选择角色", Do(ui => ui.CharacterBtn()), Palette.Violet, Palette.White)
                    .At(Anchor.Bottom, ToolSpread, ToolLine).Inactive().As(out var award),
                RewardedCoins().Inactive().Take(out RewardedCoinsController reward)).As(out var gameOverButtons),
            Dialog("ReviveUI", "Pack/继续吗？",
                Ui.Image("ReviveCover", Specks.Disc).Size(260).Tint(Palette.Coral).Filled(FillDirection.Clockwise)
                    .Take(out Image cover).With(Picture(IconName, Pictures.Heart, 150)),
                Button("SkipReviveBtn", "Pack/不了", Tone.Plain, Do(ui => ui.SkipReviveBtn()))).Inactive().As(out var revive));

        screens = new UIManager
        {
            gameplayUI = gameplay,
            bestScoreTxt = best,
            scoreTxt = score,
            coinsTxt = coins,
            reviveUI = revive,
            reviveCoverImg = cover,
            gameOverUI = menuLayer,
            gameName = title,
            playBtn = play,
            backBtn = back,
            restartBtn = restart,
            buttonawardBtn = award,
            backgamestartBtn = toStart,
            dailyRewardBtn = daily,
            rewardText = rewardText,
            VideoBtn = video.Get<Button>(),
            VideoBtn1 = video,
            CommentBtn = comment.Get<Button>(),
            rewardedCoinsControl = reward,
            settingBtns_Hide = SettingsHide,
            settingBtns_Show = SettingsShow,
            servicesBtns_Hide = ServicesHide,
            servicesBtns_Show = ServicesShow,
            settingAnim = settings,
            servicesAnim = services,
            GameOverButtons = gameOverButtons,
            MenuCoins = menuCoins,
            SoundToggle = sound,
        };
        // Without a store page the rate button would do nothing.
        rate.Active = RunnerManagers.StoreAddress.Length > 0;
        return canvas.With(screens);
    }

    /// <summary>A group of buttons rises into place and fades in, or sinks and goes.</summary>
    private static Clip Slide(string name, bool show) => show
        ? new Clip(name).Active((0, true)).ShiftY((0, -GroupSlide), (GroupSeconds, 0)).Fade((0, 0), (GroupSeconds, 1))
        : new Clip(name).ShiftY((0, 0), (GroupSeconds, -GroupSlide)).Fade((0, 1), (GroupSeconds, 0)).Active((0, true), (GroupSeconds, false));

    private static Node RewardedCoins()
    {
        var rays = Ui.Image("Sunburst", Specks.Rays).Size(RewardSize).Tint(Palette.Amber.WithAlpha(0.8f));
        return Ui.Box("RewardedCoins",
                rays,
                Picture("Coin", Pictures.Coins, 130).At(Anchor.Center, -70, 0),
                Title("CoinText", "", TypeSize.Heading, Palette.Paper).Width(160).At(Anchor.Center, 80, 0).Take(out Label count))
            .Size(RewardSize).At(Anchor.Bottom, 0, RewardLine)
            .With(new RewardedCoinsController { sunbrust = rays, coinTxt = count });
    }
}
