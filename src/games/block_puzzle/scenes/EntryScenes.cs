/*
 * Fills the scenes that come before play or lead back to it. Each method adds the start-up node,
 * the bridge, a canvas with what the player sees, and a last node whose component drives the
 * scene. The notice names the loading scene as its successor, while the other two hand a piece of
 * their canvas to that driver: the bar's fill or the confirm button.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.BlockPuzzle;

/// <summary>The way in: the health notice "Attention", the loading screen, and the privacy scene that leads back to the game.</summary>
internal static class EntryScenes
{
    /// <summary>
    /// How long the notice stays before the loading scene follows. The notice has no button, so
    /// this wait is the player's only time to read it.
    /// </summary>
    private const float NoticeTime = 2.2f;

    /// <summary>The most of the privacy policy that shows at once; a longer text scrolls.</summary>
    private const float PageHeight = 820;

    public static void Attention(Scene scene) => scene.Add(
        StartGame.Build(),
        BlockBridge.Node(),
        ScreenCanvas("Notice", BlockArt.Night,
            Picture("Logo", BlockArt.Logo, 300).At(Anchor.Center, 0, 520),
            Card("NoticeCard", "Murvo/健康游戏忠告",
                Paragraph("NoticeText", "Murvo/健康游戏忠告正文").Width(Space.DialogContent).AlignText(Anchor.Center))
                .At(Anchor.Center, 0, -120)),
        new Node("Next", new LoadScence { WaitTime = NoticeTime, ScenceName = BlockScenes.Loading }));

    /// <summary>
    /// Rays, glow and logo share the offset of 280 above the centre, so they have to be moved
    /// together. The canvas must stay ahead of the loader in the argument list: arguments are
    /// evaluated from left to right, and building the canvas assigns the bar whose "Fill" image the
    /// loader takes.
    /// </summary>
    public static void Loading(Scene scene) => scene.Add(
        StartGame.Build(),
        BlockBridge.Node(),
        ScreenCanvas("LoadingScreen", BlockArt.Night,
            Picture("Rays", Specks.Rays, 900).Tint(Palette.Amber.WithAlpha(0.25f)).At(Anchor.Center, 0, 280).With(new RotateZ { speed = 20 }),
            Picture("Glow", Specks.Glow, 620).Tint(Palette.Violet.Lighter(0.3f)).At(Anchor.Center, 0, 280)
                .With(new UISpread { Duration = 0.9f, fromScale = 0.9f, toScale = 1.1f, fromOpacity = 0.3f, toOpacity = 0.8f, repeating = true }),
            Picture("Logo", BlockArt.Logo, 420).At(Anchor.Center, 0, 280).With(new ScaleInOut { to = new Vector3(1.05f), duration = 0.6f }, new StartsPulse()),
            Title("Name", "Game/方块拼图").At(Anchor.Center, 0, -40),
            ProgressBar("Bar", 0, Palette.Amber).At(Anchor.Center, 0, -260).As(out var bar),
            Text("Wait", "Murvo/加载中……", TypeSize.Body, Palette.White.WithAlpha(0.8f)).At(Anchor.Center, 0, -350)),
        new Node("Loader", new Loading { delayStart = 0.2f, duration = 1.0f, delay = 0.2f, image = bar["Fill"].Get<Image>() }));

    /// <summary>
    /// The confirm button is taken out while the canvas is built, so the node that uses it has to
    /// come after the canvas here too.
    /// </summary>
    public static void Privacy(Scene scene) => scene.Add(
        StartGame.Build(),
        BlockBridge.Node(),
        ScreenCanvas("PrivacyScreen", BlockArt.Night,
            Title("Heading", "Murvo/隐私政策").TopCenter(),
            Column(Space.Section,
                Ui.Column("Page", 0, new Image(Plates.Round(48)) { Color = Palette.Paper },
                    ScrollList("Text", Paragraph("Body", "Murvo/隐私政策正文").Width(900)).Size(900, PageHeight).FittedUpTo(PageHeight)).Padded(new Edges(40)),
                Button("ConfirmButton", "Murvo/确定", Tone.Go).Take(out Button confirm)).At(Anchor.Top, 0, -300))
            .Silent(),
        new Node("Confirm", new oppoPrivate { ConfirmButton = confirm }));
}
