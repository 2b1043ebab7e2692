/*
 * Decides what each line of the track holds, with two nested countdowns: interval lines up to the
 * next block line, and block lines up to the next barrage. NextLine first lets NextKind move the
 * countdowns, then fills the cells, adds bars and ends an opening phase. Lines must be taken in
 * order, once each, since a call moves the countdowns and currentLine for good.
 */
namespace Pastime.Arcade.SnakeBalls;

/// <summary>Draws the track line by line: a starting area, a weak barrage, a quiet stretch, then the regular pattern.</summary>
public sealed class TrackPlan
{
    private readonly SpawnManager tuning;
    private readonly int column;
    private readonly HashSet<Coordinates> startingPhaseBallCoordinates;
    private int lineRemainingBeforeNextBlockLine;
    private int currentIntervalHeight;
    private int blockLineRemainingBeforeNextBarrage;
    private int currentBlockLineCountBetweenBarrage;
    private bool startingPhase = true;
    private bool secondPhase;

    public TrackPlan(SpawnManager tuning, int column)
    {
        (this.tuning, this.column) = (tuning, column);
        SelectNextIntervalHeight(tuning.startingPhase.intervalHeight);
        var cells = Enumerable.Range(0, currentIntervalHeight * column).Select(n => new Coordinates(n / column, n % column)).ToList();
        Rng.Shuffle(cells);
        startingPhaseBallCoordinates = [.. cells.Take(tuning.startingPhase.ballCount)];
    }

    private enum LineKind { Interval, Blocks, Barrage }

    /// <summary>The number of the line that comes next.</summary>
    public int currentLine { get; private set; }

    /// <param name="ballCount">The snake's length, which caps the blocks that are meant to be passed.</param>
    public TrackCell[] NextLine(int ballCount)
    {
        var kind = NextKind();
        var cells = new TrackCell[column];
        // In the second phase none of the branches applies, so its lines stay empty, the closing
        // block line included.
        if (kind == LineKind.Barrage)
            FillBarrage(cells, ballCount);
        else if (startingPhase)
            FillStartingLine(cells);
        else if (!secondPhase)
            FillOrdinaryLine(cells, kind == LineKind.Blocks ? DrawBlockColumns() : [], ballCount);
        if (kind != LineKind.Interval)
        {
            AddBars(cells);
            EndPhase();
        }

        currentLine++;
        return cells;
    }

    private static int Draw(int min, int max) => Rng.Range(min, max + 1);

    private LineKind NextKind()
    {
        if (--lineRemainingBeforeNextBlockLine > 0)
            return LineKind.Interval;
        SelectNextIntervalHeight(Draw(tuning.intervalHeightMin, tuning.intervalHeightMax));
        // Still 0 at the first block line, which takes it to -1 and so makes that line a barrage.
        // Later, a period of 3 gives three block lines between two barrages.
        if (--blockLineRemainingBeforeNextBarrage > 0)
            return LineKind.Blocks;
        SelectNextBarrage();
        return LineKind.Barrage;
    }

    /// <summary>
    /// One more than the height, because NextKind counts down before it tests: a height of 3 gives
    /// three intervals (3, 2, 1) and a block line at 0.
    /// </summary>
    private void SelectNextIntervalHeight(int height) => (currentIntervalHeight, lineRemainingBeforeNextBlockLine) = (height, height + 1);

    private void SelectNextBarrage()
    {
        currentBlockLineCountBetweenBarrage = Draw(tuning.barragePeriodMin, tuning.barragePeriodMax);
        blockLineRemainingBeforeNextBarrage = currentBlockLineCountBetweenBarrage + 1;
    }

    private void FillBarrage(TrackCell[] cells, int ballCount)
    {
        var weak = Draw(0, column - 1);
        for (var j = 0; j < column; j++)
            cells[j] = DrawBlock(cap: j == weak || startingPhase ? tuning.minBarrageBlockValueFactor * ballCount : null);
    }

    private void FillStartingLine(TrackCell[] cells)
    {
        for (var j = 0; j < column; j++)
        {
            if (startingPhaseBallCoordinates.Contains(new Coordinates(currentLine, j)))
                cells[j] = DrawPickup();
        }
    }

    private void FillOrdinaryLine(TrackCell[] cells, List<int> blockColumns, int ballCount)
    {
        // A count of 1 is the last block line before a barrage; a count equal to the period is the
        // first after one.
        var isNextToBarrage = blockLineRemainingBeforeNextBarrage == 1
            || blockLineRemainingBeforeNextBarrage == currentBlockLineCountBetweenBarrage;
        for (var j = 0; j < column; j++)
        {
            if (blockColumns.Contains(j))
                cells[j] = DrawBlock(cap: isNextToBarrage ? tuning.minFirstAndLastBlockLineValueFactor * ballCount : null);
            else if (Rng.Chance(tuning.intervalBallProbability))
                cells[j] = DrawPickup();
        }
    }

    /// <summary>Never two side by side.</summary>
    private List<int> DrawBlockColumns()
    {
        List<int> free = [.. Enumerable.Range(0, column)], chosen = [];
        // Can end early: picking column 1 and then 3 out of five leaves none free, so a draw of 3
        // gives two blocks.
        for (var left = Draw(tuning.blockLineCountMin, tuning.blockLineCountMax); left > 0 && free.Count > 0; left--)
        {
            var pick = Rng.Pick(free);
            chosen.Add(pick);
            free.RemoveAll(j => Math.Abs(j - pick) <= 1);
        }

        return chosen;
    }

    private TrackCell DrawBlock(float? cap)
    {
        // The cast rounds down: at a factor of 0.5, 9 balls allow at most 4, and a single ball
        // allows 0, which leaves a gap in the line.
        var most = cap is { } limit ? Math.Min(tuning.maxBlockValue, (int)limit) : tuning.maxBlockValue;
        return most < 1 ? default : new TrackCell(Block: Draw(Math.Min(tuning.minBlockValue, most), most));
    }

    private TrackCell DrawPickup() => new(Balls: Draw(tuning.minBallValue, tuning.maxBallValue));

    private void AddBars(TrackCell[] cells)
    {
        if (startingPhase || secondPhase)
            return;
        for (var j = 0; j < column - 1; j++)
        {
            // NextKind has already drawn the interval that follows this line, so the bar spans
            // just the lines up to the next block line.
            if (Rng.Chance(tuning.barProbability))
                cells[j] = cells[j] with { BarLines = currentIntervalHeight };
        }
    }

    /// <summary>Each of the two opening phases ends with its one block line.</summary>
    private void EndPhase()
    {
        (secondPhase, startingPhase) = (startingPhase, false);
        // Replaces the height that NextKind has just drawn for the lines after the first barrage.
        if (secondPhase)
            SelectNextIntervalHeight(tuning.secondPhase.intervalHeight);
    }

    private readonly record struct Coordinates(int i, int j);
}
