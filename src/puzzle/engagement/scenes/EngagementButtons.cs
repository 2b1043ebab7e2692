/*
 * Builds the mission, honor and free-hint buttons as node trees and attaches the component that
 * runs each of them. The image and node references are caught with out variables while a tree is
 * built, then handed to its component, whose click method is wired last. Mission and Honor share
 * the rays, the slab face and the gleam. Honor also gets an animator, whose clips find their
 * targets by node name.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The buttons that the home screen and the HUD carry. Each looks after itself and opens its own page.</summary>
public static class EngagementButtons
{
    /// <summary>
    /// The gleam's resting place, -Side, and its travel, 2 * Side, both follow from this, so a
    /// change keeps them in step.
    /// </summary>
    private const float Side = IconButtonSize;

    public static Node Mission(string name)
    {
        // The rays come first so that they lie behind the face, and at twice its size they show
        // around it.
        var root = Ui.Box(name,
            Rays().Take(out Image lightBg),
            Face("missionBtn", Tone.Navigate, Picture(IconName, Icons.Flag, 70), out var knifeLight).As(out var face),
            Picture("coin", PuzzleArt.Coin, 60).Anchored(Anchor.TopRight, -8, -8).As(out var coin));
        var button = new MissionButton { knifeLight = knifeLight, lightBg = lightBg, coin = coin, missionBtn = face };
        return root.Size(Side).Pressable(button.onMissionClicked).With(button);
    }

    public static Node Honor(string name, bool isGameView)
    {
        var root = Ui.Box(name,
            Rays().Take(out Image lightBg),
            Face("honorBtn", Tone.Navigate, Picture("honor", null, 104).Take(out Image honor), out var knifeLight).As(out var face),
            new Node("honorChangeParticle", Emitters.Sparkle(Palette.Amber, count: 18)).Scaled(Sprite.PixelsPerUnit).As(out var sparks));
        // The component must exist before the animator is made, since the clips call its methods
        // and switch its images.
        var button = new HonorButton(isGameView)
        {
            honorIcons = HonorArt.Icons(got: true),
            honor = honor,
            lightBg = lightBg,
            knifeLight = knifeLight,
            honorBtn = face,
            honorChangeParticle = sparks.Inactive(),
        };
        return root.Size(Side).Pressable(button.onHonorClicked).With(HonorAnimator(button), button);
    }

    /// <summary>The HUD's video button, with the videos left today on its badge.</summary>
    public static Node FreeHint(string name)
    {
        // The caption is left empty here because the localized text is set on the same label
        // below.
        var root = ToolButton(name, Icons.Video, "", tone: Palette.Teal).Renamed(IconName, "video");
        var badge = Badge("imgVideoCount", "");
        return root.With(badge, new VideoADButton(VideoClickFrom.gamepage)
        {
            videoButton = root.Get<Button>(),
            imgVideoCount = badge,
            txtVideoCount = badge.GetInChildren<Label>(),
            spriteOn = Plates.Slab(Palette.Teal),
            spriteOff = Plates.Slab(Tone.Plain),
            txtFreeHint = root[TextName].Localized("str_video_freehint").Get<Label>(),
        });
    }

    /// <summary>A slanted gleam, resting out of sight to the left of a window that fills its parent's face.</summary>
    internal static Node Shine(out Image knifeLight, float restX = -Side) => Ui.Panel("Shine",
            Ui.Image("knifeLight", Palette.White.WithAlpha(0.45f)).Size(26, 200).Turned(-18).At(restX, 0).Take(out knifeLight))
        .Fill(new Edges(12, 22, 12, 6)).Clipped();

    /// <summary>
    /// The name is also the animation target in HonorAnimator, so renaming it here would leave the
    /// rays still.
    /// </summary>
    private static Node Rays() => Picture("lightBg", Specks.Rays, 2 * Side).Tint(Palette.Amber);

    private static Node Face(string name, Color tone, Node icon, out Image knifeLight) =>
        Ui.Image(name, Plates.Slab(tone), icon.At(0, Plates.SlabRise), Shine(out knifeLight)).Size(Side)
            .Set<Image>(slab => slab.DetailScale = 0.86f);

    /// <summary>
    /// The looping clip carries the gleam from -Side to +Side in 0.5 s and leaves the remaining 1.3
    /// s of its 1.8 s as a pause. In the change clip the badge has shrunk to 0.1 at 0.35 s, just
    /// when animOnHonorChange is called, so whatever that alters on the face is hard to see. The
    /// finish call comes at 1.6 s, when the badge is back at 1 and the rays are at 0.
    /// </summary>
    private static Animator HonorAnimator(HonorButton button) => new(
        new Clip(HonorButton.RestState),
        new Clip(HonorButton.NewFeatureState, length: 1.8f).Looping()
            .Event(0.05f, () => button.knifeLight.Enabled = true)
            .On("knifeLight").ShiftX((0, 0), (0.5f, 2 * Side, Ease.Linear)),
        new Clip(HonorButton.ChangeState)
            .Event(0.05f, () => button.lightBg.Enabled = true)
            .On("honorBtn").Scale((0, 1), (0.35f, 0.1f), (0.7f, 1.45f, Ease.OutBack), (1.3f, 1.45f), (1.6f, 1))
            .On("lightBg").Scale((0, 0), (0.35f, 0), (0.7f, 1.5f), (1.3f, 1.5f), (1.6f, 0)).Turn((0, 0), (1.6f, 120, Ease.Linear))
            .Event(0.35f, button.animOnHonorChange)
            .Event(1.6f, button.animOnHonorChangeFinish));
}
