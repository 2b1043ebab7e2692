using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Tofu;

/// <summary>The scenes that take the game scene's place (the store, the SP gift, the event) and the three reward overlays.</summary>
internal static class TofuOverlayScenes
{
    private const float RevealAt = 0.45f;
    private static readonly Backdrop Shop = new(Color.Rgb(0xFFC98B), Color.Rgb(0xFFF0C4), Scenery.Sprinkles);
    private static readonly Backdrop Gift = new(Color.Rgb(0xB79CFF), Color.Rgb(0xFFC4E0), Scenery.Rays);

    public static void Store(Scene scene)
    {
        var coinShower = new Node("GetCoinEffect", Emitters.Confetti(Vector2.UnitY, 40)).At(0, 2).Inactive();
        scene.Add(
            Stage.Flat(Shop, TofuScene.ViewSize),
            new Node("Counter", new SpriteRenderer(TofuThemes.Table(5)) { SortingOrder = -5 }).At(0, -4),
            TofuTemplates.TofuFigure("Display").At(-2.6f, -4),
            TofuTemplates.TofuFigure("Display2").At(2.6f, -4),
            Mystery().At(0, -3.7f),
            new Node(nameof(TofuGirlStoreScene), coinShower, new TofuGirlStoreScene { GetCoinEffect = coinShower, GiftEffect = new(GiftBag) }));
    }

    /// <summary>The girl that a purchase reveals, as a black shape on the counter.</summary>
    private static Node Mystery()
    {
        var girl = TofuGirlFigure.InWorld(-4, 1.8f);
        var figure = girl.Get<Figure>();
        figure.Color = Color.Black;
        figure.Play(GirlRigSkinAnimName.Idle);
        return girl;
    }

    public static void Sp(Scene scene) => scene.Add(Stage.Flat(Gift, TofuScene.ViewSize), new Node(nameof(TofuGirlSpScene), new TofuGirlSpScene()));

    public static void Event(Scene scene)
    {
        var camera = Stage.Flat(TofuThemes.All[12].Look, TofuScene.ViewSize).Take(out Camera eye);
        var bg = new Node("BG").At(0, 2, 30);
        camera.AddChild(bg);
        // The day's girl and tofu stand in the gap between the title and the two reward cards.
        const float tableY = 1.1f;
        var table = new Node("Table").At(0, tableY);
        var girl = TofuGirlFigure.InWorld(50, 0.9f).At(1.6f, tableY + 0.3f);
        var tofu = TofuTemplates.TofuFigure().At(-2.4f, tableY).Scaled(1.3f);
        scene.Add(camera, table, girl, tofu, new Node(nameof(TofuGirlTimeActScene), new TofuGirlTimeActScene
        {
            skin = girl.Add(new GirlRigSkin(girl.Get<Figure>())),
            tofuSkin = tofu.Add(new TofuRigSkin(tofu.Get<Figure>())),
            mCamera = eye,
            tableParent = table,
            bgParent = bg,
            colorList = [TofuThemes.All[12].Bottom, TofuThemes.All[11].Bottom, TofuThemes.All[13].Bottom],
        }));
    }

    public static void GirlReward(Scene scene)
    {
        var figure = TofuFigures.GirlUi(2.2f, out _).At(0, -330);
        var skin = figure.Add(new GirlRigSkin(figure.Get<Figure>()));
        Reveal(scene, figure, offers: true, parts => new GirlGetShowEffect(parts, skin));
    }

    public static void TofuReward(Scene scene)
    {
        var figure = TofuTemplates.TofuFigureUi(2).At(0, -170);
        var skin = figure.Add(new TofuRigSkin(figure.Get<Figure>()));
        Reveal(scene, figure, offers: true, parts => new TofuGetiShowEffect(parts, skin));
    }

    public static void PetReward(Scene scene)
    {
        var pivot = Ui.Box("PetPivot").Size(340);
        Reveal(scene, pivot, offers: false, parts => new PetGetShowEffect(parts, pivot));
    }

    private static Node GiftBag()
    {
        var bag = TofuTemplates.GoldBagNode();
        bag.Active = true;
        return bag.Scaled(1.6f);
    }

    /// <summary>Lets the overlay's controls reach the effect component, which is made after them.</summary>
    private sealed class EffectRef
    {
        public RewardShowEffect Effect { get; set; } = null!;

        public OfferedShowEffect Offered => (OfferedShowEffect)Effect;
    }

    /// <summary>
    /// The reveal, added to the scene with the effect that <paramref name="effectOf"/> makes of its parts: rays and a glow swell, the
    /// reward pops out, and its name and buttons come up.
    /// </summary>
    private static void Reveal(Scene scene, Node reward, bool offers, Func<RewardShowParts, RewardShowEffect> effectOf)
    {
        var effect = new EffectRef();
        var animator = new Animator(new Clip("Reveal")
                .On("Glow").Scale((0, 0), (0.4f, 1.2f, Ease.OutBack), (1.4f, 1))
                .On("Rays").Turn((0, 0), (6, 180, Ease.Linear))
                .On("Reward").Scale((0, 0), (RevealAt, 0), (0.8f, 1, Ease.OutBack))
                .Event(RevealAt, () => effect.Effect.OnShowPet()))
            .StartIn("Reveal");
        Node? offer = null;
        Label? tip = null;
        if (offers)
        {
            offer = Column(Space.Gap,
                Paragraph("Tip", "", Palette.White).Width(Space.DialogContent).Take(out Label words),
                Button("Video", "Tofu/看视频获得", Tone.Reward, () => effect.Offered.OnAdsClick(), Icons.Video),
                TextButton("Refuse", "Tofu/不了，谢谢", () => effect.Offered.OnJuJueClick(), Palette.White).ClickedByEscape()).Named("Offer").Inactive();
            tip = words;
        }

        var view = Column(Space.Gap,
            Title("Name", "", TypeSize.Title).Outlined(Palette.Violet.Darker(0.3f), 10).Take(out Label name),
            Button("Take", "Tofu/收下", Tone.Go, () => effect.Effect.OnClose(), Icons.Tick).ClickedByEscape().Inactive().As(out var get),
            offer).BottomCenter(220).Inactive();
        var canvas = Ui.Canvas("RewardShow", CanvasOrder.Dialogs,
            // Darker than a dialog's dimmer, so that the glow stands out and the screen below does not show through the words.
            Dimmer("Dim").Tint(Palette.Ink.WithAlpha(0.86f)),
            Ui.Box("Glow", Picture("Rays", Specks.Rays, 1100).Tint(Palette.Amber.WithAlpha(0.55f)),
                Picture("Halo", Specks.Glow, 800).Tint(Palette.White.WithAlpha(0.7f))).Size(1100).At(0, 200),
            Ui.Box("Reward", reward).Size(400).At(0, 200),
            view, animator).Silent()
            // Escape answers the overlay as its shown button does, taking or declining, and waits while it reveals: it never
            // reaches the page beneath, which would leave the overlay standing over another scene.
            .OnEscape(() => { });
        effect.Effect = effectOf(new RewardShowParts(view, get, name, animator, offer, tip));
        scene.Add(canvas.With(effect.Effect));
    }
}
