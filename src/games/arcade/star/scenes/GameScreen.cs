/*
 * Lays out the game screen's texts, prop buttons and banners, and defines the clips that animate
 * them. Build stacks the three panels and a hidden mask, then attaches the clips. A clip finds its
 * target by node name, so a node and its clip must be renamed together. Clip keys are pairs of
 * time and value, with an optional easing. Banners and tips start inactive and must be activated
 * before they can be seen.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The content of the game screen, and its transitions. The board fills the height from 277 to 1273.</summary>
internal static class GameScreen
{
    /// <summary>From the top of the screen to where the score labels fly.</summary>
    private const float ScoreLine = 218;

    /// <summary>
    /// Distance from the top to the first bonus line; the second hangs 130 lower, at 830.
    /// </summary>
    private const float BonusLine = 700;
    /// <summary>
    /// Far enough to hide a label beyond the screen, used both sideways and vertically by the level
    /// clips.
    /// </summary>
    private const float OffScreen = 1100;

    /// <summary>
    /// The mask comes after the panels, and starts inactive so that the board is not dimmed when
    /// the screen opens.
    /// </summary>
    public static Node Build() => WindowParts.Window(Hud(), Props(), Banners(), Dimmer("BgMask").Inactive())
        .WithTransitions(Wiggle("AnimHammer", "BtnHammer"), Wiggle("AnimChangeColor", "BtnChangeColor"))
        .WithTransitions(PlayClips())
        .WithTransitions(LevelClips());

    private static Node Hud() => Ui.Panel(
        "Hud",
        TopBar(IconButton("BtnSetting", Icons.Settings), WindowParts.StarCounter(), Title("LabelLevel", "", 56).Width(380)),
        Title("LabelScore", "0", 140).TopCenter(ScoreLine),
        Title("LabelTarget", "", 50, Palette.Amber.Lighter(0.4f)).TopCenter(332),
        Title("LabeMatchTip", "", 52).TopCenter(492).Inactive());

    /// <summary>
    /// The three tips share one place, so show only one at a time or their texts overlap. The
    /// buttons stand 240 apart around the middle.
    /// </summary>
    private static Node Props() => Ui.Panel(
        "Props",
        PropTip("LabelHowTo", "Starvosh/玩法"),
        PropTip("LabeHammerTip", "Starvosh/锤子提示"),
        PropTip("LabelChangeColorTip", "Starvosh/画笔提示"),
        PropButton("BtnHammer", "hammer", x: -240, tilt: -30),
        PropButton("BtnShuffle", "shuffle", x: 0),
        PropButton("BtnChangeColor", "brush", x: 240));

    /// <summary>
    /// At 244 from the bottom the tip clears the prop buttons, which are anchored at 108.
    /// </summary>
    private static Node PropTip(string name, string text) => Title(name, text, 42).Anchored(Anchor.Bottom, 0, 244).Inactive();

    /// <summary>
    /// The tilt turns only the picture inside. The wiggle clips turn the button itself and end at
    /// 0, so they leave the hammer's tilt of -30 as it was.
    /// </summary>
    private static Node PropButton(string name, string picture, float x, float tilt = 0) =>
        SlabButton(name, Tone.Paper).Size(ButtonHeight).Anchored(Anchor.Bottom, x, 108)
            .With(Picture(IconName, StarArt.Files[picture], 116).At(0, Plates.SlabRise).Turned(tilt), Badge("Count", "0"));

    /// <summary>
    /// All of these start hidden. Word has a Group because its clip fades the picture and the text
    /// on it as one.
    /// </summary>
    private static Node Banners() => Ui.Panel(
        "Banners",
        Chip("PassLevelTip", Icons.Tick, "Starvosh/恭喜通关", Palette.Green).Width(560).TopCenter(410).Inactive(),
        Ui.Image("Word", (Sprite?)null, new Group()).Size(800, 400).At(0, -120).Inactive()
            .With(WindowParts.Outlined(TextName, "", 110).Width(560).At(0, -12)),
        Ribbon("LabeLevelShow", "", Palette.Violet).At(0, 140).Scaled(1.3f).Inactive(),
        WindowParts.Outlined("LabeTargerScoreShow", "", 76, Palette.Amber.Lighter(0.4f)).At(0, -70).Inactive(),
        WindowParts.Outlined("LabeBonusTip1", "", 104, Palette.Amber.Lighter(0.3f)).TopCenter(BonusLine).Inactive(),
        WindowParts.Outlined("LabeBonusTip2", "", 64).TopCenter(BonusLine + 130).Inactive(),
        WindowParts.Outlined("LabeGameOver", "Starvosh/游戏结束", 150).At(0, 100).Inactive());

    /// <summary>
    /// Swells to 1.14 halfway while it turns to 7 and then to -7. It ends at 0.7 with the scale and
    /// turn it began with, so it can be repeated without a jump.
    /// </summary>
    private static Clip Wiggle(string name, string button) =>
        new Clip(name).On(button).Scale((0, 1), (0.35f, 1.14f), (0.7f, 1)).Turn((0, 0), (0.18f, 7), (0.52f, -7), (0.7f, 0));

    /// <summary>
    /// Each clip holds its banner still long enough to read. The word pops in by 0.3, rests until
    /// 0.8, then grows to 1.2 as it fades out by 1.05. The pass tip shows at 1.5 times its size, 70
    /// off its place, and from 0.9 to 1.3 shrinks to 0.75 and settles there, staying visible.
    /// </summary>
    private static Clip[] PlayClips() =>
    [
        new Clip("AnimMatchTip").On("LabeMatchTip").Scale((0, 0.5f), (0.25f, 1, Ease.OutBack)).Fade((0, 1), (1.5f, 1), (1.9f, 0)),
        new Clip("Anim_Word").On("Word")
            .Scale((0, 0.2f), (0.3f, 1, Ease.OutBack), (0.8f, 1), (1.05f, 1.2f))
            .Turn((0, -14), (0.3f, 5), (1.05f, 5))
            .Fade((0, 1), (0.8f, 1), (1.05f, 0)),
        new Clip("Anim_PassLevel").On("PassLevelTip")
            .Scale((0, 0), (0.3f, 1.5f, Ease.OutBack), (0.9f, 1.5f), (1.3f, 0.75f))
            .ShiftY((0, -70), (0.9f, -70), (1.3f, 0)),
    ];

    /// <summary>
    /// The target label does not wait for its delay: its first key is also at 0, so it only moves
    /// in more slowly. With 0.15 it arrives at 0.5 instead of 0.35, leaves from 1.45 and is gone at
    /// 1.75. The game-over label lands at 0.9, and the explicit length of 2.2 keeps the clip
    /// running for another 1.3 while it rests.
    /// </summary>
    private static Clip[] LevelClips() =>
    [
        new Clip("Anim_LevelShow")
            .On("LabeLevelShow").ShiftX(Passing(delay: 0))
            .On("LabeTargerScoreShow").ShiftX(Passing(delay: 0.15f)),
        new Clip("Anim_TargetScoreShine").On("LabelTarget").Scale((0, 1), (0.5f, 1), (0.75f, 1.3f), (1, 1), (1.25f, 1.3f), (1.5f, 1)),
        new Clip("Anim_BonusJump").On("LabeBonusTip1").Scale((0, 1), (0.08f, 1.2f), (0.25f, 1)),
        new Clip("Anim_BonusMove").On("LabeBonusTip1").ShiftY((0, 0), (0.4f, 0), (1, 190)),
        new Clip("Anim_GameOver", length: 2.2f).On("LabeGameOver").ShiftY((0, OffScreen), (0.9f, 0, Ease.OutBounce)),
    ];

    /// <summary>In from the right, a rest in the middle, and out to the left.</summary>
    private static KeyFrame<float>[] Passing(float delay) =>
        [(0, OffScreen), (0.35f + delay, 0, Ease.OutCubic), (1.3f + delay, 0), (1.6f + delay, -OffScreen, Ease.InCubic)];
}
