/*
 * Lays out the home page and the in-run display and hands their labels, badges and animators to
 * TofuGirlMainView and TofuGirlGameView. Main builds the panel first and its view last, because
 * the view needs the nodes and the buttons need the view. Game has no buttons, so its view is
 * simply the last child of the panel. Clip names come from constants on the view classes, which
 * keeps the clips defined here and the views that own the names in step. The small helpers at the
 * end make the repeated pieces.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Tofu;

/// <summary>The home screen of the game and the display during a run.</summary>
internal static class TofuScreens
{
    private const float SideX = 140;
    /// <summary>
    /// Used for the knob's shift and for both words, so the knob lands centred on the chosen word.
    /// </summary>
    private const float ModeSlide = 130;
    /// <summary>The side columns start under the best score and end above the table.</summary>
    private const float SideTop = 440;

    private const float SideGap = 64;
    private static readonly Color Cream = Color.Rgb(0xFFF3D6);

    public static Node Main()
    {
        // Captured by the button lambdas before it has a value. They read it on a click, by which
        // time the assignment further down has run. Handlers that are static on the view are
        // passed directly instead.
        TofuGirlMainView view = null!;
        // Each clip has one key at time 0, so the knob jumps and does not slide. No start clip is
        // given: the knob sits in the middle, between the words, until one is played through the
        // view's anima field.
        var modes = new Animator(
            new Clip(TofuGirlMainView.SelNormal).On("Knob").ShiftX((0, -ModeSlide)),
            new Clip(TofuGirlMainView.SelGravity).On("Knob").ShiftX((0, ModeSlide)));
        // The whole slab is one button, so a tap on either word calls the same OnSelTypeClick. The
        // knob is added before the texts to be drawn beneath them. At -130 and 270 wide it covers
        // -265 to 5 of a slab that runs from -270 to 270.
        var modeSwitch = SlabButton("Mode", Palette.White, () => view.OnSelTypeClick()).Size(540, 116).With(
            Plate("Knob", Palette.Amber, 50).Size(270, 92).At(0, 6),
            Text("Normal", "Tofu/普通模式", TypeSize.Body, Palette.Ink).At(-ModeSlide, 6),
            Text("Gravity", "Tofu/重力模式", TypeSize.Body, Palette.Ink).At(ModeSlide, 6),
            modes);
        var screen = Ui.Panel(nameof(TofuGirlMainView),
            TopBar(IconButton("Home", Icons.Home, TofuGirlMainView.OnBackClick),
                middle: null),
            IconButton("Settings", Icons.Settings, TofuGirlMainView.OnSetClick).At(Anchor.TopLeft, 222, -42),
            Title("Title", "Tofu/豆腐女孩", 132).Outlined(Palette.Coral.Darker(0.2f), 14).TopCenter(250).PopsIn(),
            Ui.Box("Best", Picture("Cup", Pictures.Cup, 70).At(-110, 0), Title("Score", "", 64).Outlined(Palette.Violet.Darker(0.3f), 8).Take(out Label best).At(40, 0))
                .Size(360, 90).TopCenter(370),
            Column(SideGap,
                Side("Space", Icons.Globe, "Tofu/宇宙篇", Palette.Violet, () => view.OnSpaceClick()),
                Side("Crows", Icons.Flag, "Tofu/乌鸦", Palette.Blue, () => view.OnMonsterClick()),
                Side("Egg", Icons.Heart, "Tofu/宠物蛋", Palette.Teal, TofuGirlMainView.OnEggBtnClick)
                    .With(Countdown("Hatch", Palette.Teal.Darker(0.2f)).As(out var hatch)).As(out var egg)).At(Anchor.TopLeft, SideX, -SideTop),
            Column(SideGap,
                Side("Collection", Icons.Shirt, "Tofu/收藏", Palette.Pink, TofuGirlMainView.OnResClick).With(Dot("Remind").As(out var skinRemind)),
                Side("Store", Icons.Shop, "Tofu/豆腐店", Palette.Amber, TofuGirlMainView.OnStoreClick).With(Dot("Remind").As(out var storeRemind)),
                Side("SP", Icons.Gift, "Tofu/SP礼包", Palette.Coral, TofuGirlMainView.OnSpClick).As(out var sp),
                Side("Event", Icons.Calendar, "Tofu/限时活动", Palette.Green, TofuGirlMainView.OnTimeActClick).With(
                    Badge("Days", "").As(out var days), Countdown("Clock", Palette.Coral).As(out var clock))
                    .As(out var act)).At(Anchor.TopRight, -SideX, -SideTop),
            Column(Space.Gap, modeSwitch,
                Button("Start", "Tofu/开始游戏", Tone.Go, () => view.OnNormalStartClick(), Icons.Play).Pulsing().As(out var normalStart),
                Button("GravityStart", "Tofu/重力挑战", Tone.Repeat, () => view.OnGravityStartClick(), Icons.Play).Pulsing().As(out var gravityStart))
                .BottomCenter(90));
        // Countdown and Badge return only their node, so their labels are found again by TextName.
        // Each TimeShow is attached to the pill it writes to. Both start buttons are in the column
        // together, and the view gets both nodes to control.
        view = new TofuGirlMainView
        {
            actBtn = act,
            actDayText = days.Get<Label>(TextName),
            actTimeText = clock.Add(new TimeShow { timeText = clock.Get<Label>(TextName) }),
            eggBtn = egg,
            eggTimeShow = hatch.Add(new TimeShow { timeText = hatch.Get<Label>(TextName) }),
            spBtn = sp,
            skinRemind = skinRemind,
            storeRemind = storeRemind,
            anima = modes,
            bestScore = best,
            normalStart = normalStart,
            gravityStart = gravityStart,
        };
        // Escape leaves the game just as the Home button does.
        return screen.With(view).Silent().OnEscape(TofuGirlMainView.OnBackClick);
    }

    /// <summary>
    /// Out variables are filled as the panel's arguments are evaluated from left to right, so the
    /// TofuGirlGameView has to remain the last argument, after the widgets it refers to.
    /// </summary>
    public static Node Game()
    {
        // Two labels are named Added, one under the coins and one in the Popup box. This animator
        // is placed in that box, so it drives the points. They pop to size in 0.2 seconds, stay
        // opaque until 0.4 and are gone at 0.6, having risen 110.
        var popup = new Animator(new Clip(TofuGirlGameView.AddPointClip).On("Added")
            .ShiftY((0, 0), (0.6f, 110, Ease.OutCubic)).Scale((0, 0.4f), (0.2f, 1.1f, Ease.OutBack)).Fade((0, 1), (0.4f, 1), (0.6f, 0)));
        // A template, so that each gain can have a node of its own and several may overlap. The
        // event at 0.8, the moment the coin has faded out, calls OnObjDestroy on the component
        // beside the animator. A longer clip needs a later event, or it would be cut short.
        var coinEffect = new Template(() => new Node("CoinGain",
            Picture("Coin", Pictures.Coin, 80), Emitters.Sparkle(Palette.Amber, 8), new TofuAnimationEvent(),
            new Animator(new Clip("Gain").On("Coin").ShiftY((0, 0), (0.8f, 160, Ease.OutCubic)).Fade((0, 1), (0.8f, 0))
                .Event(0.8f, animator => animator.Node.Get<TofuAnimationEvent>().OnObjDestroy())).StartIn("Gain")));
        return Ui.Panel(nameof(TofuGirlGameView),
            CoinCounter("Coins").TopRight().Take(out Label coins).As(out var coinInfo).With(
                Title("Added", "", 52).Outlined(Palette.Amber.Darker(0.4f), 6).At(Anchor.Bottom, 0, -50).Take(out Label addCoin)),
            Score("Score").Outlined(Palette.Violet.Darker(0.4f), 9).Take(out Label score),
            Ui.Box("Popup", Title("Added", "", 100).Outlined(Palette.Coral, 8).Take(out Label points), popup).Size(300, 120).TopCenter(420),
            FlyIn("EggFly", Pictures.Gift, out var eggFly), FlyIn("BoxFly", Pictures.Chest, out var boxFly),
            Picture("EggFlag", Pictures.Gift, 110).At(Anchor.TopLeft, 90, -300).As(out var eggFlag),
            Picture("SkinFlag", Pictures.Chest, 110).At(Anchor.TopLeft, 90, -420).As(out var skinFlag),
            new TofuGirlGameView
            {
                coinText = coins,
                curScoreText = score,
                addScoreText = points,
                addScoreAnimator = popup,
                addCoinText = addCoin,
                addCoinEffect = coinEffect,
                coinInfo = coinInfo,
                eggPropFlag = eggFlag,
                skinPropFlag = skinFlag,
                eggAnimator = eggFly,
                boxAnimator = boxFly,
            });
    }

    /// <summary>A pill with a time in it, over a side button's word while it counts.</summary>
    private static Node Countdown(string name, Color color) => Plate(name, color, 26).Size(210, 52).At(Anchor.Bottom, 0, -50)
        .With(Text(TextName, "00:00:00", TypeSize.Small, Palette.White));

    /// <summary>
    /// Gives the side buttons one shape: the tone colours the button and the word below is white.
    /// </summary>
    private static Node Side(string name, Sprite icon, string text, Color tone, Action action) =>
        ToolButton(name, icon, text, action, tone, Palette.White);

    /// <summary>A prop's picture that flies from the middle of the screen to its place at the top left.</summary>
    private static Node FlyIn(string name, Sprite picture, out Animator animator)
    {
        // Shifts are offsets from the resting place and end at 0. The picture starts 450 to the
        // right and 700 below at 2.2 times its size, so from (90, -300) it begins at (540, -1000)
        // and lands after one second.
        animator = new Animator(new Clip(TofuGirlGameView.FlyIn).On("Picture")
            .ShiftX((0, 450), (1, 0, Ease.InOutCubic)).ShiftY((0, -700), (1, 0, Ease.InOutCubic)).Scale((0, 2.2f), (1, 1)));
        // The box is inactive, so it has to be switched on before the flight can be seen. The clip
        // moves the inner Picture, and the box itself stays at the landing place.
        return Ui.Box(name, Picture("Picture", picture, 110), animator).Size(110).At(Anchor.TopLeft, 90, -300).Inactive();
    }
}
