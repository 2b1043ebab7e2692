/*
 * Builds the node trees of the settings, failure, reward and cheer-up dialogs. Each public method
 * passes its rows to Dialog, which puts them on a titled card with a close button that Escape also
 * clicks. Nothing here handles a press or fills in a number: labels start empty or at "0". The
 * node names are the handles for doing so, and a renamed node must be renamed wherever it is
 * looked up.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The contents of the four dialogs.</summary>
internal static class DialogScreens
{
    /// <summary>
    /// The two mode rows are built alike, so neither is marked here as the current mode; that has
    /// to be set from IsTouchTwiceMode by whoever shows the window.
    /// </summary>
    public static Node Setting() => Dialog(
        "Starvosh/设置",
        Palette.Violet,
        SettingRow("Sound", Icons.Music, "Starvosh/声音", WindowParts.SoundButton().Scaled(0.9f)),
        Text("LabelMode", "Starvosh/消除方式", color: Palette.Slate),
        ModeButton("BtnClickModeOne", Icons.Bolt, "Starvosh/单击消除"),
        ModeButton("BtnClickModeTwo", Icons.Target, "Starvosh/双击消除"),
        Wide("BtnMainMenu", "Bladrin/主界面", Tone.Navigate, Icons.Home));

    /// <summary>
    /// Offers two ways to revive, by stars or by video. The price chip starts with an empty text
    /// under the name LabelNeedStar and hangs inside the star button, so it moves with that button.
    /// </summary>
    public static Node Fail() => Dialog(
        "Starvosh/闯关失败",
        Palette.Blue,
        Ui.Box(
            "Weather",
            Ui.Box("ParticleRain").At(0, 70),
            Picture("Star", StarArt.Files["mascot_sad"], 250).At(0, -70),
            Picture("Cloud", Specks.Cloud, 380).Tint(Palette.Slate.Lighter(0.45f)).At(0, 120)).Size(Space.DialogContent, 400),
        Text("LabelContinue", "Starvosh/继续通关", TypeSize.Heading),
        Paragraph("LabelTip", "Starvosh/复活tips", Palette.Slate),
        WindowParts.StarCounter(),
        Wide("BtnStarRecovery", "Starvosh/立即复活星星", Tone.Reward).With(
            Chip("Price", Pictures.Star, "", Palette.Violet.Darker(0.5f)).Renamed(TextName, "LabelNeedStar")
                .Width(190).At(Anchor.Right, -Space.Gap, Plates.SlabRise)),
        Wide("BtnTVRecovery", "Starvosh/立即复活视频", Tone.Go, Icons.Video));

    /// <summary>
    /// The count sits on the prize picture, shifted and enlarged to 1.7 because the badge is
    /// otherwise sized for the small gifts of the cheer-up dialog.
    /// </summary>
    public static Node Reward() => Dialog(
        "Starvosh/本局奖励",
        Palette.Coral,
        Text("LabelScoreTitle", "Starvosh/本局得分", color: Palette.Slate),
        Title("LabelScore", "0", 130, Palette.Ink).Size(Space.DialogContent, 150),
        Prize("Prize", Pictures.Star, 230).With(Ui.Box("Particle"), Count("LabelRewardStarNum").At(-40, -240).Scaled(1.7f)),
        Wide("BtnGetReward", "Starvosh/领取", Tone.Go),
        Wide("BtnWatchTV", "Starvosh/奖励翻倍", Tone.Reward, Icons.Video));

    /// <summary>
    /// Two separate offers, each with its own button: coins that are simply collected, and a set of
    /// three props behind the video button.
    /// </summary>
    public static Node CheerUp() => Dialog(
        "Starvosh/加油",
        Palette.Pink,
        Picture("Star", StarArt.Files["mascot"], 240).Pulsing(),
        Text("LabelChoose", "Starvosh/选择礼物", color: Palette.Slate),
        Offer(Gift(Pictures.Star, "LabelCntCoin"), Button("BtnGetStar", "Starvosh/领取", Tone.Go)),
        Offer(
            Row(
                Space.Section,
                Gift(StarArt.Files["hammer"], "LabelCntHamer"),
                Gift(StarArt.Files["shuffle"], "LabelCntShuffle"),
                Gift(StarArt.Files["brush"], "LabelCntColor")),
            Button("BtnGetItem", "Starvosh/领取道具", Tone.Reward, icon: Icons.Video)));

    // The window's own animation stands in for the card's, and the game screen's mask for a dimmer.
    private static Node Dialog(string title, Color tone, params ReadOnlySpan<Entity?> content) => WindowParts.Window(
        Card(CardName, title, content).Toned(tone).Set<PopIn>(pop => pop.Enabled = false).With(CloseButton("BtnClose").ClickedByEscape()));

    private static Node Wide(string name, string text, Color tone, Sprite? icon = null) =>
        Button(name, text, tone, icon: icon).Width(Space.DialogContent);

    /// <summary>
    /// The tick named Selected is a child of the disc, so hiding it leaves an empty disc and the
    /// row keeps its layout. Both rows contain a Mark and a Selected, so search from the row, not
    /// from the window.
    /// </summary>
    private static Node ModeButton(string name, Sprite icon, string text)
    {
        var mark = Picture("Mark", Specks.Disc, 76).Tint(Palette.Slate.Lighter(0.6f)).With(Picture("Selected", Pictures.Done, 84));
        return SettingRow(name, icon, text, mark).Pressable();
    }

    /// <summary>
    /// The bottom edge has its own, different padding from the other three, below the button.
    /// </summary>
    private static Node Offer(Node gifts, Node button) =>
        Column(Space.Tight, new Image(Plates.Round(36), Palette.Mist), gifts, button)
            .Padded(new Edges(Space.Gap, Space.Gap, Space.Gap, Space.Wide)).Width(Space.DialogContent);

    /// <summary>
    /// Pictures here share the name "Gift"; only the label's name tells one gift from another.
    /// </summary>
    private static Node Gift(Sprite picture, string labelName) => Picture("Gift", picture, 130).With(Count(labelName).At(8, -8));

    /// <summary>
    /// Renames the badge's inner text, not the badge. Several counts can then stand in one window
    /// and still be found by name.
    /// </summary>
    private static Node Count(string labelName) => Badge("Count", "0").Renamed(TextName, labelName);
}
