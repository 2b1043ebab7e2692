/*
 * Builds the node trees for a play tile and an editor cell. Each method creates the controller
 * first, then hands it the images through Take and As while the tree is put together, so the
 * controller's fields are filled by the time the node is returned. Motions adds the play tile's
 * animations, which the controller starts by trigger name.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The look of a tile, in play and in the editor.</summary>
public static class TintrowPieces
{
    public static readonly ArtFolder Pictures = Art.Folder("puzzle/types/tintrow/art");

    /// <summary>
    /// The panel in Tile and the Shake clip both use this name; if they differed, the clip would
    /// not find what it has to turn.
    /// </summary>
    private const string Content = "Content";

    public static Node Tile()
    {
        var tile = new GameItemController
        {
            cloneSprite = Pictures["clone"],
            cloneWhiteSprite = Pictures["clone-empty"],
            bgSprite = Specks.Disc,
        };
        // The ripple lies outside the Content panel, so it does not turn with the tile when that
        // shakes.
        return Ui.Box("Tile", tile, new Button(tile.OnClick) { PressedTint = Color.White }, Motions(tile),
            Ui.Image("Ripple", Pictures["tile"]).Fill().Take(out tile.animImage).Inactive(),
            Ui.Panel(Content,
                Ui.Image("Back", Pictures["well"]).Fill().Take(out tile.bg),
                Ui.Image("Color", Pictures["tile"]).Fill().Take(out tile.image),
                Ui.Image("Clone", Pictures["clone"]).Fill().Take(out tile.cloneImage).Inactive(),
                Ui.Image("Lock", Pictures["lock"]).Take(out tile.lockImage).Inactive()).As(out tile.contentObject));
    }

    /// <summary>
    /// Lock and clone mark start hidden, and clicks go straight to the ItemController.
    /// </summary>
    public static Node EditorCell()
    {
        var cell = new ItemController();
        return Ui.Box("Cell", cell,
            Ui.Image("Color", Pictures["tile"]).Tint(PuzzleStage.CellColor).Fill().Take(out cell.image),
            Ui.Image("Clone", Pictures["ring"]).Fill(6).Take(out cell.bgImage).Inactive(),
            Picture("Lock", Pictures["lock"], 60).Take(out cell.lockImage).Inactive()).Pivot(Anchor.TopLeft).OnClick(cell.onClick);
    }

    // A tile rests at size zero, so the shake has to hold it at full size.
    private static Animator Motions(GameItemController tile) => new Animator(
            new Clip("Appear").Scale((0, 0), (0.25f, 1, Ease.OutBack)),
            new Clip("Shake").Scale((0, 1)).On(Content).Turn((0, 0), (0.06f, 9), (0.14f, -9), (0.22f, 5), (0.3f, 0))
                .Event(0.3f, tile.shakeEnd))
        .OnTrigger(GameItemController.AppearTrigger, to: "Appear")
        .OnTrigger(GameItemController.ShakeTrigger, to: "Shake");
}
