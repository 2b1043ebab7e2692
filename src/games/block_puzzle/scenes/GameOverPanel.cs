using static Pastime.Theme.Widgets;

namespace Pastime.BlockPuzzle;

/// <summary>
/// The game-over panel: a ribbon with the title that slides down, the final score counting up, the best beside its cup, a
/// miniature of the final board and one button, play again.
/// </summary>
internal static class GameOverPanel
{
    private const int Side = 8;

    /// <summary>The card grows to this scale as it comes in, so it is laid out that much smaller.</summary>
    private const float Pane = 1.2f;

    private const float MiniCell = 48 / Pane;
    private const float MiniGap = 6 / Pane;
    private const float CardWidth = 880 / Pane;
    private const float CardHeight = 1100 / Pane;
    private const float MiniY = -85 / Pane;
    /// <summary>High enough that the title's ribbon, where it comes to rest, lies over the card's top edge.</summary>
    private const float CardY = 80;
    private const float CardTop = CardY + CardHeight * Pane / 2;

    /// <summary>The best's pill stands a little left of the middle, leaving room on its right for the new record's badge.</summary>
    private const float BestShift = -80 / Pane;

    /// <summary>
    /// The new record's words stand on the face of its ribbon, which leaves a tail of 60 at either end and the bottom quarter of
    /// its height to the folds; the words shrink to fit there.
    /// </summary>
    private static readonly Edges BadgeText = new(68, 24 / Pane, 68, 4 / Pane);

    /// <summary>Where the button's middle lies above the card's bottom edge.</summary>
    private const float ButtonInset = 95;

    public static Node Build()
    {
        var group = new Group();
        // The backdrop's own alpha goes to 1 and back; the group over it keeps the game showing through.
        var dimmer = Ui.Panel("Dim", new Group { Alpha = Palette.Dim.A }, Ui.Image("CenterBG", Palette.Ink).Fill().Catching().Take(out Image centerBG));
        var top = Ui.Image("TopRect", Plates.Ribbon(Palette.Coral)).Size(760, 170).At(Anchor.Top, 0, 200)
            .With(Title("title", LosePanelManager.Complete, TypeSize.Heading).Fill(new Edges(90, 40, 90, 0)));
        var score = Title("Score", "0", TypeSize.Score / Pane, Palette.Ink).Size(700 / Pane, 200 / Pane).At(Anchor.Top, 0, -50 / Pane)
            .Take(out Label scoreLabel);

        // The best's panel comes in at 0.8 of the card, so its own sizes are the final ones.
        var cupPicture = Picture("Cup", Pictures.Cup, 84).At(Anchor.Right, -200, 0);
        // The cup stands a set way left of the digits, which end near the right: a narrow pill keeps the two near its middle.
        var best = Plate("BestPanel", Palette.Mist, 48).Size(420, 110).At(Anchor.Top, BestShift, -265 / Pane).With(
            Text("Best", "0", 64).AlignText(Anchor.Right).Size(360, 100).At(Anchor.Right, -80, 0).Take(out Label bestLabel),
            cupPicture);
        var badge = Ui.Image("NewRecord", Plates.Ribbon(Palette.Amber)).Size(360 / Pane, 110 / Pane).At(Anchor.TopRight, 20 / Pane, -290 / Pane).Turned(-12)
            .With(Title("Text", "Murvo/新纪录", TypeSize.Body / Pane).Set<Label>(label => label.Wrap = false).Fill(BadgeText));
        var card = Ui.Image("BG", Plates.CardOf(64 / Pane)).Size(CardWidth, CardHeight).At(Anchor.Center, 0, CardY).Catching().With(
        [
            score,
            best,
            .. Miniature(),
            Ui.Box("show",
                Picture("rainbow_1", BlockArt.Rainbow, 240 / Pane).At(Anchor.TopLeft, 30 / Pane, -40 / Pane),
                Picture("rainbow_2", BlockArt.Rainbow, 200 / Pane).At(Anchor.TopRight, -30 / Pane, -60 / Pane),
                Picture("rainbow_3", BlockArt.Rainbow, 180 / Pane).At(Anchor.Bottom, 0, 220 / Pane)).Fill(),
            badge,
        ]);
        var play = Button("PlayButton", "Murvo/再玩一次", Tone.Go, () => MainCanvas.Main.lostScript.TryAgainButton(), Icons.Replay)
            .At(Anchor.Center, 0, CardTop - CardHeight * Pane + ButtonInset)
            .With(new UIShaker { preDelay = 2.5f, duration = 0.5f, delay = 2.5f, fromAngle = 5, toAngle = -5 });
        return Ui.Panel("LostPanel", dimmer, card, top, play).With(group, new LostScript
        {
            scoreText = scoreLabel,
            bestText = bestLabel,
            group = group,
            scorePane = card,
            bestPanel = best,
            cup = cupPicture,
            playButton = play,
            newObj = badge,
            topRect = top,
            centerBG = centerBG,
            cupRect = cupPicture,
        }, new LosePanelManager());
    }

    /// <summary>The final board in small, "grid": 64 cells, the top row first, over a plate of empty cells.</summary>
    private static Node[] Miniature()
    {
        var side = Side * MiniCell + (Side - 1) * MiniGap;
        Node Cells(string name, Color color) => Ui.Box(name, [.. Enumerable.Range(0, Side * Side).Select(i =>
                Ui.Image(name + i, Plates.Round(12 / Pane)).Tint(color).Size(MiniCell)
                    .At(Anchor.TopLeft, i % Side * (MiniCell + MiniGap), -(i / Side) * (MiniCell + MiniGap)))])
            .Size(side).At(Anchor.Center, 0, MiniY);
        return
        [
            Plate("MiniPlate", Palette.Ink, 30 / Pane).Size(side + 40 / Pane).At(Anchor.Center, 0, MiniY),
            Cells("MiniEmpty", Color.Rgb(0x35306A)),
            Cells("grid", Palette.Amber),
        ];
    }
}
