using static Pastime.Theme.Widgets;

namespace Pastime.Arcade;

/// <summary>The dialog that a <see cref="UIPlayAgainBase"/> fills.</summary>
public static class PlayAgainCard
{
    public const string NewBestTerm = "Arcade/新纪录！";
    public const string ScoreTerm = "Panel/本局成绩";

    /// <param name="extras">What goes between the score and the last row of buttons, such as revive offers.</param>
    public static Node Build(UIPlayAgainBase panel, params ReadOnlySpan<Node> extras) => Dialog("UIPlayAgain", title: null,
    [
        Ribbon("GoScoreCurrent", ScoreTerm, Palette.Blue).Anchored(Anchor.Top, 0, -8).Floating(),
        Ribbon("GoHighScore", NewBestTerm).Anchored(Anchor.Top, 0, -8).Floating(),
        Ui.Box("BelowRibbon").Size(0, 10),
        Column(gap: 0,
            Title("TextScore", "", TypeSize.Score, Palette.Ink).Width(Space.DialogContent),
            Text("TextHighScore", "", color: Palette.Slate),
            Text("TextOverHead", "", color: Palette.Violet)),
        .. extras,
        Row(IconButton("ButtonHome", Icons.Home, size: ButtonHeight),
            Button("ButtonPlayAgain", "Panel/重玩", Tone.Repeat, icon: Icons.Replay).Flexible()).Width(Space.DialogContent),
    ]).With(panel);
}
