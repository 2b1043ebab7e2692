using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Pilot.Games;

/// <summary>Plays a puzzle whose pieces are dragged from a tray.</summary>
public abstract class PieceScript : PuzzleTypeScript
{
    private const float CarryTime = 0.2f;

    /// <summary>How far below the title a finger holds a piece that it lifts over the title, in pixels.</summary>
    private const float HeldBelowTitle = 200;

    /// <summary>In tray order.</summary>
    public abstract IReadOnlyList<DraggedPiece> Pieces { get; }

    protected abstract string ToolScene { get; }

    /// <summary>Lifts a piece and holds it over its correct place, or so many pixels away from there.</summary>
    /// <param name="grip">Where to take a piece that is not in the tray.</param>
    public static Driver Carry(Driver game, DraggedPiece piece, Vector2 off = default, Vector2? grip = null)
    {
        var finger = grip ?? game.PointOf(piece.TrayPoint);
        game.Press(finger);
        var way = game.PointOf(piece.Node.Parent!.ToWorld(piece.CorrectPosition)) - game.PointOf(piece.Node.Position);
        return game.MoveTo(finger + way + off, CarryTime);
    }

    public static Driver Place(Driver game, DraggedPiece piece, Vector2 off = default, Vector2? grip = null) =>
        Carry(game, piece, off, grip).Release().Wait(CarryTime);

    /// <summary>A hand is never exact, so each piece is let go a little beside its place.</summary>
    public override void Solve(Driver game)
    {
        foreach (var piece in Pieces.Where(piece => piece.isInSelectedArea()).ToList())
            Place(game, piece, new Vector2(game.Dice.Next(-30, 30), game.Dice.Next(-30, 30)));
    }

    /// <summary>Changes the level that the tool's editing panel shows.</summary>
    public abstract Driver Edit(Driver game);

    protected override void TourExtras(Driver game)
    {
        game.LeaveLevel().OpenLevel(Type, sectionIndex: 3, level: 10).BuyHint().Wait(1);
        foreach (var piece in Pieces.Skip(1).Take(4))
            Place(game, piece);
        Carry(game, Pieces[^1], new Vector2(28, 30)).Wait(1).Shot("dragging");

        // Held high, a piece lies over the level's title and the buttons beside it.
        var (title, honors) = (game.PointOf(Scenes.FindNode("txtLevel")!), game.PointOf(Scenes.FindNode("btnHonor")!));
        game.MoveTo((title + honors) / 2 - new Vector2(0, HeldBelowTitle), CarryTime).Wait(0.5f).Shot("held-over-title").Release();

        game.OpenTool(ToolScene).Tap("generate").Tap("1/Selected").Tap("save").Wait(0.5f).Shot("tool").Tap("0/Edit").Wait(2);
        Edit(game).Wait(0.5f).Shot("tool-edit");
    }
}
