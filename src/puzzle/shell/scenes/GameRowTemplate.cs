/*
 * Builds one row of the home list, with a game panel and a "coming soon" panel lying in the same
 * card. The second starts inactive, so a new row shows the game panel until something switches
 * them. Names, icons and progress are left blank here for a row's own data. Build makes new nodes
 * and components on every call, so rows share no state through it.
 */
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>A row of the home list: a game, or the promise of more.</summary>
internal static class GameRowTemplate
{
    private const float TextLeft = 300;
    private const float TextWidth = 400;
    private const float FaceRise = 9;
    private const float Radius = 64;

    /// <summary>Under a locked row's grey tint it comes out as the dusk violet of the collection.</summary>
    private static readonly Color LockedFace = Color.Rgb(0xA6A0FF);

    public static Node Build()
    {
        // The row grows in from 94% of its size and shrinks as it fades out.
        var animator = new Animator(new Clip(ShellClips.Enter).Grow(from: 0.94f), ShellClips.FadeOut().Shrink());
        // The locked face is a separate card with the same radius, so swapping it in keeps the
        // outline.
        var row = new GameRow(lockedCard: Plates.CardOf(Radius, LockedFace));
        return Ui.Image("GameItem", Plates.CardOf(Radius), new Group(), animator, row, new GameItem(), Game(), ComingSoon())
            .Tint(PuzzleStage.BoardColor).Size(ContentWidth, HomeView.height);
    }

    /// <summary>
    /// The well is centred at 152 and 232 wide, so it ends at 268, clear of the text at 300. In the
    /// pill each part starts just after the one before: the cup covers 18 to 72, the badge count 78
    /// to 158, the tick 166 to 214 and the progress 222 to 382, within a width of 390. The bottom
    /// inset of 18 lifts the middle of the content by FaceRise, 9.
    /// </summary>
    private static Node Game() => Ui.Panel("contUnlock",
        Ui.Panel("contIcon",
            Plate("Well", Palette.White.WithAlpha(0.28f), 56).Size(232).Anchored(Anchor.Left, 152),
            Picture("imgIcon", null, 200).Anchored(Anchor.Left, 152).With(new StatuImage([])),
            Picture("imgShow", null, 270).Anchored(Anchor.Right, -156)),
        Title("txtGameName", "", 66).AlignText(Anchor.Left).Size(TextWidth, 160).At(Anchor.Left, TextLeft, 56),
        Ui.Image("cont", Plates.Pill,
                Picture("Cup", Pictures.Cup, 54).At(Anchor.Left, 18),
                Line("txtBadge", 38, 80, align: Anchor.Left).At(Anchor.Left, 78),
                Picture("Tick", Pictures.Done, 48).At(Anchor.Left, 166),
                Line("txtLevelProgress", 38, 160, align: Anchor.Left).At(Anchor.Left, 222))
            .Tint(Palette.Ink.WithAlpha(0.3f)).Size(TextWidth - 10, 80).At(Anchor.Left, TextLeft, -76),
        Ui.Box("contLock",
                Picture("imgLock", ShellArt.Get(GameRow.LockedIcon), 150).At(0, 44)
                    .With(new StatuImage([ShellArt.Get(GameRow.LockedIcon), ShellArt.Get(GameRow.TrialIcon)])),
                Tag("imgLabelLock", "str_LOCKED", Palette.Ink.WithAlpha(0.6f), 250).At(0, -76))
            .Anchored(Anchor.Right, -150),
        Tag("imgLastPlay", "str_home_lastPlayed", Palette.Paper, 330).Anchored(Anchor.TopLeft, 205, -4),
        Tag("imgNewGame", "str_home_new", Palette.Coral, 200).Anchored(Anchor.TopRight, -150, -4))
        .Fill(new Edges(0, 2 * FaceRise, 0, 0));

    private static Node ComingSoon() => Ui.Panel("contComming",
        Picture(IconName, Icons.Wand, 130).Tint(PuzzleStage.QuietText).At(0, 70),
        Line(TextName, TypeSize.Button, 860, PuzzleStage.QuietText).Localized("str_home_comingSoon").At(0, -60)).Inactive();
}
