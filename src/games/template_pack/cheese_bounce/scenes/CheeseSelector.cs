/*
 * Builds the two halves of the look selector from one table of looks: a row of balls for the
 * camera and a panel for the canvas. Items runs first, because the controller it hands out is what
 * Panel builds its manager around. Button presses go to SelectorUI, which checks them and passes
 * them to SelectorManager; the manager changes the items and repaints the ball. The row and the
 * panel sit in different trees, and the manager shows and hides them together.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The look selector: coloured balls in a row before the camera, and a panel to buy or choose one.</summary>
internal static class CheeseSelector
{
    /// <summary>
    /// Stored locks and amounts are found under this key, so changing it makes players start with
    /// the default looks again.
    /// </summary>
    public const string SaveKey = "CheeseBounceLooks";

    private const float PanelSlide = 700;

    /// <summary>The selector covers the menu that opened it.</summary>
    private const int AboveScreens = 10;
    private const float AnimationSeconds = 0.35f;
    private static readonly Vector3 ItemsAt = new(0, 0.1f, 6);

    /// <summary>
    /// The saved record matches looks by position, so reordering rows moves ownership to other
    /// looks, and a changed number of rows makes an old record be ignored. The first row starts
    /// unlocked and is what the ball wears when built, so it should stay free.
    /// </summary>
    private static readonly (string Name, string Words, Color Color, int Price, float Gloss)[] Looks =
    [
        ("Pack/草莓", "Pack/最初的那一颗", Color.Rgb(0xFF5D7A), 0, 0.5f),
        ("Pack/薄荷", "Pack/清清凉凉", Color.Rgb(0x3FD6B0), 15, 0.5f),
        ("Pack/蓝莓", "Pack/深深的蓝", Color.Rgb(0x5A7BFF), 25, 0.5f),
        ("Pack/橘子", "Pack/阳光的味道", Color.Rgb(0xFF9F38), 40, 0.5f),
        ("Pack/葡萄", "Pack/一串紫色", Color.Rgb(0x9D62F0), 60, 0.6f),
        ("Pack/珍珠", "Pack/闪闪发亮", Color.Rgb(0xF4F1FF), 90, 0.95f),
    ];

    private static readonly Mesh Sphere = Shapes.Sphere(0.32f);

    public static Material FirstLook => Material.Plain with { Color = Looks[0].Color, Gloss = Looks[0].Gloss };

    /// <summary>The items, under the camera so that they stay in view as it follows the ball.</summary>
    public static Node Items(out SelectorController controller)
    {
        // ToArray matters here: a lazy query would make new items each time it was read, and the
        // controller would then hold other objects than the nodes do. Each amount keeps its
        // default of 1.
        var items = Looks.Select((look, i) => new MItem
        {
            ItemName = look.Name,
            description = look.Words,
            value = look.Price,
            locked = i > 0,
        }).ToArray();
        // An item finds its renderer through its own node, so the two must share one.
        var root = new Node("SelectorItems", [.. items.Select((item, i) =>
            new Node("Item" + i, new MeshRenderer(Sphere, Material.Plain with { Color = Looks[i].Color, Gloss = Looks[i].Gloss }), item))]);
        controller = new SelectorController { Items = items };
        return root.With(controller).At(ItemsAt);
    }

    public static Node Panel(SelectorController controller, Func<bool> toggle, out SelectorManager manager)
    {
        // The buttons and the manager need each other. The lambdas capture this variable and read
        // it only when clicked, by which time it is set.
        SelectorManager selector = null!;
        SelectorUI Screen() => selector.ui;
        // The clips find their target by the name "Card", so the plate below must keep that name.
        var animations = new Animator(
            new Clip(SelectorManager.EnterClip).On("Card").ShiftY((0, -PanelSlide), (AnimationSeconds, 0, Ease.OutBack)),
            new Clip(SelectorManager.ExitClip).On("Card").ShiftY((0, 0), (AnimationSeconds, -PanelSlide, Ease.InQuad)));
        var panel = Ui.Panel("SelectorPanel",
            Ui.Blocker("Catch"),
            Plate("Card", Palette.Paper, 60).Size(960, 700).At(Anchor.Bottom, 0, 40).With(
                Heading("Name", "", Palette.Ink).At(Anchor.Top, 0, -70).Take(out Label name),
                Text("Words", "", TypeSize.Body, Palette.Slate).At(Anchor.Top, 0, -160).Take(out Label words),
                Chip("Price", Pictures.Gem, "").At(Anchor.Top, -150, -250).Take(out Label price),
                Chip("Amount", Pictures.Chest, "").At(Anchor.Top, 150, -250).Take(out Label amount),
                Chip("Total", Pictures.Gem, "").At(Anchor.TopRight, -30, 110).Take(out Label total),
                IconButton("Previous", Icons.Left, () => Screen().Step(-1)).At(Anchor.Left, 40, 40),
                IconButton("Next", Icons.Right, () => Screen().Step(1)).At(Anchor.Right, -40, 40),
                Button("Purchase", "Pack/购买", Tone.Reward, () => Screen().Purchase(), Pictures.Gem).At(Anchor.Bottom, 0, 180).As(out var buy),
                Button("SelectItem", "Pack/选择", Tone.Go, () => Screen().SelectItem(), Icons.Tick).At(Anchor.Bottom, 0, 180).As(out var choose),
                Picture("HighLight", Pictures.Done, 90).At(Anchor.TopLeft, 40, -40).As(out var owned),
                Button("Close", "Pack/关闭", Tone.Plain, () => selector.ToggleSelector(), Icons.Close).Width(360).At(Anchor.Bottom, 0, 40)));
        var ui = new SelectorUI
        {
            TextSelectedName = name,
            TextItemData = words,
            TextTotalCoins = total,
            TextItemValue = price,
            TextItemAmount = amount,
            HighLight = owned,
            purchasebtn = buy,
            selectItembtn = choose,
            ItemOwned = "Pack/已经拥有",
            ItemLocked = "Pack/尚未解锁",
            SelectLocked = "Pack/先买下才能选择",
            NoMoney = "Pack/钻石不够",
            NoAmount = "Pack/没有了",
        };
        selector = new SelectorManager
        {
            controller = controller,
            ui = ui,
            Data = new SelectorData { usePref = true, PrefKey = SaveKey },
            Animations = animations,
            Input = toggle,
        };
        ui.Manager = selector;
        manager = selector;
        // The manager goes on the canvas, not on the panel, because it switches the panel's node
        // off when closed and must still poll for the request to open.
        return Ui.Canvas("Selector", AboveScreens, panel.With(animations, ui)).With(selector);
    }
}
