/*
 * Builds the small dialogs and overlays of the game, one method for each. Each method lays out its
 * nodes, takes out the labels, figures and boxes that change, and attaches the view component that
 * fills them. Where a button needs the view, a local is declared first and captured by the
 * handler, then assigned in the closing With call; the handlers therefore work only once the
 * method has finished.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Tofu;

/// <summary>The game's small dialogs.</summary>
internal static class TofuDialogs
{
    public static Node Alert()
    {
        // Title and words start empty and are handed to the view. The button and Escape do the
        // same thing, so there is only one way out of the dialog.
        TofuGirlAlert view = null!;
        return Dialog(nameof(TofuGirlAlert), null,
                Title("Title", "", TypeSize.Heading, Palette.Coral).Take(out Label title),
                Paragraph("Desc", "").Width(Space.DialogContent).Take(out Label desc),
                Button("Ok", "Tofu/知道了", Tone.Go, () => view.Close(), Icons.Tick))
            .With(view = new TofuGirlAlert { title = title, desc = desc }).Silent().OnEscape(() => view.Close());
    }

    /// <summary>
    /// A plain panel and not a dialog: it has no button and no Escape handler, so it has to be
    /// closed from code, as TofuGirlCtrl does when a run starts. The girl, tofu and pet figures
    /// share one box, and the component holds all three.
    /// </summary>
    public static Node ConditionTip()
    {
        var bar = ProgressBar("Progress", 0, Palette.Amber).Width(520);
        return Ui.Panel(nameof(TofuGirlConditionTip),
            Card("Card", "Tofu/解锁进度",
                Ui.Box("Skin",
                    TofuFigures.GirlUi(0.75f, out var girl).At(0, -110),
                    TofuFigures.TofuUi(0.9f, out var tofu).At(0, -40),
                    Ui.Box("Pet", new GirlRigPetUI()).Size(170).As(out var pet)).Size(300, 240),
                Paragraph("Desc", "").Width(Space.DialogContent).Take(out Label desc),
                bar, Text("Progress", "", TypeSize.Body).Take(out Label progressText)).TopCenter(700),
            new TofuGirlConditionTip
            {
                girlSkin = girl,
                tofuSkin = tofu,
                petSkin = pet.Get<GirlRigPetUI>(),
                desc = desc,
                progressText = progressText,
                progress = bar,
            });
    }

    /// <summary>
    /// The test buttons call static methods, so they need no view instance; only the close button
    /// and Escape use the captured one.
    /// </summary>
    public static Node GMTest()
    {
        GMTestView view = null!;
        return Dialog(nameof(GMTestView), "Tofu/调试",
                CloseButton("Close", () => view.OnCloseClick()),
                Ui.Grid("Buttons", 2, new Vector2(330, 120), Space.Gap,
                    SmallButton("Day", "Tofu/登录天数+1", Tone.Plain, GMTestView.OnTofuGirlAddDay),
                    SmallButton("GravityScore", "Tofu/重力分数+100", Tone.Plain, GMTestView.OnTofuGirlAddGravityScore),
                    SmallButton("NormalScore", "Tofu/普通分数+1000", Tone.Plain, GMTestView.OnTofuGirlAddNormalScore),
                    SmallButton("GameTimes", "Tofu/游玩次数+1", Tone.Plain, GMTestView.OnTofuGirlAddGameTimes),
                    SmallButton("AdsTimes", "Tofu/视频次数+1", Tone.Plain, GMTestView.OnTofuGirlAddAdsTimes),
                    SmallButton("GravityTimes", "Tofu/重力次数+1", Tone.Plain, GMTestView.OnTofuGirlAddGravityTimes),
                    SmallButton("BuyTimes", "Tofu/购买次数+1", Tone.Plain, GMTestView.OnTofuGirlAddBuyTimes)))
            .With(view = new GMTestView()).OnEscape(() => view.OnCloseClick());
    }

    public static Node Settings()
    {
        // Captured by the close button, the vibration switch and Escape. The tick on the switch is
        // a node of its own, handed over as zhendong, so the view can change it without touching
        // the button.
        TofuGIrlSetView view = null!;
        return Dialog(nameof(TofuGIrlSetView), "Tofu/设置",
                CloseButton("Close", () => view.OnCloseClick()),
                SettingRow("Volume", Icons.Sound, "Tofu/音效音量", Slider("Slider", 1).Width(400).Take(out Slider slider)),
                SettingRow("Vibrate", Icons.Vibration, "Tofu/震动",
                    IconButton("Switch", Icons.Vibration, () => view.OnZhengDongSet(), Tone.Go).With(
                        Picture("On", Icons.Tick, 60).At(Anchor.TopRight, -10, -10).As(out var mark))))
            .With(view = new TofuGIrlSetView { audioSlider = slider, zhendong = mark }).Silent().OnEscape(() => view.OnCloseClick());
    }

    /// <summary>
    /// Two rewards share this dialog, each in a column of its own with its own claim button: the
    /// egg and the girl. The view receives both columns as eggShow and skinShow, and the girl's
    /// name and figure are left for it to fill.
    /// </summary>
    public static Node PropReward()
    {
        TofuGirlPropRewardView view = null!;
        return Dialog(nameof(TofuGirlPropRewardView), "Tofu/礼包豆腐",
                CloseButton("Close", () => view.OnCloseClick()),
                Column(Space.Gap,
                    Prize("Egg", Pictures.Gift, 300),
                    Paragraph("EggWords", "Tofu/看视频领取一个宠物蛋，24小时后孵化").Width(Space.DialogContent),
                    Button("TakeEgg", "Tofu/领取", Tone.Reward, () => view.OnEggGetClick(), Icons.Video)).As(out var egg),
                Column(Space.Gap,
                    Prize("Girl", Specks.Glow, 360).With(TofuFigures.GirlUi(1.1f, out var girl).At(0, -150)),
                    Title("Name", "", TypeSize.Heading, Palette.Violet).Take(out Label name),
                    Button("TakeGirl", "Tofu/领取", Tone.Reward, () => view.OnGirlSkinClick(), Icons.Video)).As(out var box))
            .With(view = new TofuGirlPropRewardView { eggShow = egg, skinShow = box, grilName = name, girlSkin = girl })
            .Silent().OnEscape(() => view.OnCloseClick());
    }

    /// <summary>
    /// Offers to skip a stage for a video. While it is open in a chapter mode,
    /// TofuGirlCtrl.OverGame only clears the mode and does not set the state to Ready. Giving up
    /// and Escape both go through OnCloseClick.
    /// </summary>
    public static Node FBAlert()
    {
        TofuGirlFBAlert view = null!;
        return Dialog(nameof(TofuGirlFBAlert), "Tofu/过关求助",
                Paragraph("Words", "Tofu/这一关太难了？看一段视频直接过关").Width(Space.DialogContent),
                Button("Skip", "Tofu/直接过关", Tone.Reward, () => view.OnAdsClick(), Icons.Video),
                TextButton("GiveUp", "Tofu/再试一次", () => view.OnCloseClick()))
            .With(view = new TofuGirlFBAlert()).Silent().OnEscape(() => view.OnCloseClick());
    }

    public static Node FBPass()
    {
        // Starts at width 0 with its pivot on the left, so it fills to the right; the track and
        // the full width match those of the challenge screen.
        var bar = Plate("Bar", Palette.Green, 20).Size(0, 40).At(Anchor.Left, 0, 0).Pivot(Anchor.Left);
        // Shows only a title, the progress and confetti, with nothing to press and no Escape
        // handler, so its closing is left to code.
        return Ui.Panel(nameof(TofuGirlFBPassView),
            Title("Passed", "Tofu/过关！", 150).Outlined(Palette.Green.Darker(0.3f), 14).TopCenter(600).PopsIn(),
            Ui.Box("Progress", Plate("Track", Palette.Ink.WithAlpha(0.3f), 24).Size(TofuGirlFBView.BarWidth + 16, 56),
                    Ui.Box("Fill", bar).Size(TofuGirlFBView.BarWidth, 40))
                .Size(TofuGirlFBView.BarWidth + 16, 56).TopCenter(760).As(out var info),
            Effects.Confetti(Spot.OnScreen(new Vector2(540, 1300))),
            new TofuGirlFBPassView { progressInfo = info, progressBar = bar });
    }

    public static Node ActDialog()
    {
        TofuGIrlActDialog view = null!;
        // One ribbon for each day of the event, all of the same size and in the same place, since
        // the box below is only as large as a single ribbon. Day 1 is at index 0 of the list given
        // to the view.
        Node[] days = [.. Enumerable.Range(1, TofuGirlActData.Days).Select(day =>
            Ribbon($"Day{day}", $"Tofu/第{day}天", Palette.Cycle(day)).Size(520, 110))];
        return Dialog(nameof(TofuGIrlActDialog), "Tofu/限时活动",
                CloseButton("Close", () => view.OnCloseClick()),
                Ui.Box("Days", days).Size(520, 110),
                Row(Space.Wide,
                    Ui.Box("Girl", TofuFigures.GirlUi(0.9f, out var girl).At(0, -120)).Size(260, 300),
                    Ui.Box("Tofu", TofuFigures.TofuUi(1, out var tofu).At(0, -60)).Size(260, 300)),
                Paragraph("Words", "Tofu/每天都有新的女孩和豆腐皮肤等你领取").Width(Space.DialogContent),
                Button("Go", "Tofu/前往", Tone.Go, () => view.OnGoClick(), Icons.Play))
            .With(view = new TofuGIrlActDialog { BGList = days, girlSkin = girl, tofuSkin = tofu }).Silent().OnEscape(() => view.OnCloseClick());
    }
}
