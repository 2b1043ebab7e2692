/*
 * Builds the launcher's loading screen in code and adds it to a scene. Build sets the cameras, the
 * interface root and the launcher's controllers beside the tree that View makes. View hands
 * LauncherView the same slider and percentage label that it places in that tree, and RingIcon puts
 * each game icon on a circle around the title.
 */
namespace Pastime.Puzzle;

/// <summary>The launcher's scene, which also brings the interface's root and camera. Those outlive every scene.</summary>
public static class LauncherScene
{
    private const int LauncherOrder = 5000;
    private const float RingRadius = 400;
    private const float IconSize = 150;
    private const float IconStagger = 0.008f;

    public static void Build(Scene scene) => scene.Add(
        PuzzleArt.SceneCamera(),
        new Node(UIManager.RootName, new KeepAcrossScenes()),
        InterfaceCamera(),
        Ui.Canvas("Cutout", LauncherOrder + 1, CutoutImage.Build()),
        View().With(new KeepAcrossScenes()),
        new Node("PromotionUtil", new PromotionUtil()),
        new Node("GameLauncherConfig", new GameLauncherConfigCtl()),
        new Node("GameLauncher", new GameLauncher { debugViewTemplate = new Template(DeveloperPanels.DebugOverlay) }));

    public static Node View()
    {
        var fill = Ui.Image("Fill", Plates.Pill).Tint(Palette.Amber).Fill();
        // Input is off because the bar only shows progress; with GreyWhenDisabled off too, it
        // keeps its amber tint.
        var slider = new Slider { Fill = fill, Interactable = false, GreyWhenDisabled = false };
        var percent = new Label("0%", TypeSize.Body, Palette.Mist);
        return Ui.Canvas("LauncherView", LauncherOrder, new LauncherView(slider, percent),
            Ui.Blocker("Blocker"),
            Ui.Box("Ring", [.. PuzzleArt.GameIcons().Select(RingIcon)]).At(0, 180),
            Ui.Box("Title", new Label(LocalGlobalSetting.ProductName, TypeSize.Title, Palette.White)).Size(580, 160).At(0, 180),
            Ui.Image("Track", Plates.Pill, Ui.Panel("sliderProgress", slider, fill).Fill(8, 8)).Tint(Palette.Slate.Darker(0.5f))
                .Size(760, 56).At(0, -540),
            Ui.Box("txtProgress", percent).Size(300, 70).At(0, -630));
    }

    private static Node InterfaceCamera() =>
        new Node("UICamera", new Camera { Layers = LayerMask.Of(ContextManager.FORWARD_UI_LAYER) }, new KeepAcrossScenes(),
            new WidgetSoundSwitch())
            .Tagged(UIManager.CameraTag).At(0, 0, -10);

    private static Node RingIcon(Sprite icon, int index)
    {
        // Each icon starts 0.008 after the one before: index 10 stays at scale 0 until 0.09 and
        // settles at full size at 0.22.
        var start = index * IconStagger;
        var pop = new Clip("Pop").Scale((0, 0), (start + 0.01f, 0), (start + 0.14f, 1, Ease.OutBack));
        // Angles fall from 90 degrees: with 12 games, index 3 lands on 0. Even spacing needs
        // GameIcons to give as many icons as UIGameInfo has entries.
        var angle = 90 - 360f * index / LocalGlobalSetting.UIGameInfo.Count;
        return Ui.Image("Icon", icon, new Animator(pop).StartIn(pop.Name)).Size(IconSize).At(Maths.Direction(angle) * RingRadius);
    }
}
