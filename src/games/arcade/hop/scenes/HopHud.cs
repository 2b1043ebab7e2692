/*
 * Builds the nodes that lie over the game and gathers them under Root. The property initialisers
 * run before the constructor body, so each node exists when the canvas takes it. HopScene adds
 * Root to the scene and hands the parts to GameMgr.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The score and the buttons over the game.</summary>
internal sealed class HopHud
{
    public HopHud() => Root = ScreenCanvas("Canvas", TopBar(Exit, Mute), Total, Gain, JumpInfo, Hint, PlayAgain);

    public Node Root { get; }
    public Node Exit { get; } = IconButton("ExitBtn", Icons.Home);
    /// <summary>
    /// Its first state hardly matters: GameMgr.BeginRound sets it from SoundMgr.Sound, on meaning
    /// muted.
    /// </summary>
    public Node Mute { get; } = IconToggle("SoundToggle", Icons.SoundOff, Icons.Sound, isOn: false);
    public Node Total { get; } = Score("TotalScore", Palette.Ink);
    public Node Hint { get; } = HintPill("Hint", "Hopvel/按住蓄力，松手起跳");

    /// <summary>Its pivot is far enough below it to keep it over the piece's head.</summary>
    public Node Gain { get; } = Ui.Box("Gain", new Label("", 96, Palette.Coral)).Size(400, 120).Pivot(0.5f, -0.8f);

    public Node JumpInfo { get; } = Ui.Box("JumpInfo", new Label("", 36, Palette.Slate) { Enabled = GameLoop.DeveloperMode })
        .Size(600, 150).BottomCenter(240);

    /// <summary>
    /// Starts hidden, and BeginRound hides it again for each new game or revive.
    /// </summary>
    public Node PlayAgain { get; } = PlayAgainCard.Build(
        new UIPlayAgain(),
        Paragraph("TextTips", UIPlayAgain.TipTerm, Palette.Slate),
        Ui.Column("ImageVideoBg", Space.Gap,
            Spinner("ImageLoadAd").Floating(),
            ReviveOffers.Free(new JumpNew_ButtonFreeRevive()),
            ReviveOffers.Paid(new JumpNew_ButtonRelive()))).Inactive();
}
