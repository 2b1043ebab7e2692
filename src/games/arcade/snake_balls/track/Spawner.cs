namespace Pastime.Arcade.SnakeBalls;

/// <summary>Rises with the view, and puts each line of the track in place just before it comes into sight.</summary>
public sealed class Spawner : SceneSingleton<Spawner>
{
    private const int ShiftOffSpecial = 2;

    private TrackPlan plan = null!;
    private float startOffset;

    public float beginLineBottom { get; init; } = 9.6f;
    public Vector2 cellSize { get; init; } = new(2, 2);
    public int column { get; init; } = 5;
    public float windowBottomOffset { get; init; } = -9.6f;
    public float windowTopOffset { get; init; } = 9.6f;

    public float Bottom => Node.Position.Y + windowBottomOffset;

    private float NextLineBottom => beginLineBottom + startOffset + plan.currentLine * cellSize.Y;

    public void OnLoadGame() => (startOffset, plan) = (Node.Position.Y, new TrackPlan(SpawnManager.instance, column));

    protected override void OnStart() => OnLoadGame();

    protected override void OnUpdate()
    {
        while (!GameController.IsPauseGame && NextLineBottom <= Node.Position.Y + windowTopOffset)
        {
            // Worked out before NextLine, which raises currentLine and so moves NextLineBottom up
            // by a line; that rise also ends the loop.
            var first = new Vector3(-(column - 1) * cellSize.Y / 2, NextLineBottom + cellSize.Y / 2, 0);
            var cells = plan.NextLine(BallSnake.instance.BallCount);
            for (var j = 0; j < cells.Length; j++)
                Place(cells[j], first + Vector3.UnitX * j * cellSize.X);
        }
    }

    private static void PlaceBlock(int value, Vector3 position)
    {
        var game = GameController.instance;
        var (block, hasSpecialValue) = (BlockFactory.instance.CreateBlock(), value == game.NoLimitModeScore);
        // The shift runs from -2 to 2 and can be 0, so a block may keep the special number without
        // being special while the mode runs.
        block.Value = hasSpecialValue && game.IsNoLimitMode ? value + Rng.Range(-ShiftOffSpecial, ShiftOffSpecial + 1) : value;
        block.IsNoLimitMode = hasSpecialValue && !game.IsNoLimitMode;
        block.Node.Position = position;
    }

    private void Place(TrackCell cell, Vector3 position)
    {
        if (cell.Block > 0)
            PlaceBlock(cell.Block, position);
        if (cell.Balls > 0)
        {
            var pickup = BallItemFactory.instance.CreateBallItem();
            (pickup.Value, pickup.Node.Position) = (cell.Balls, position);
        }

        if (cell.BarLines > 0)
        {
            var bar = BarFactory.instance.CreateBar();
            bar.Height = cellSize.Y * cell.BarLines;
            // Leads from the cell's centre to the bar's: with cells 2 high and 3 lines, the bar is
            // 6 high and its centre 4 up, so it starts at the line's top edge, just right of the
            // cell.
            bar.Node.Position = position + new Vector3(cellSize.X + bar.Width, cellSize.Y + bar.Height, 0) / 2;
        }
    }
}
