namespace Pastime.Puzzle.Types.NumberLink;

// A hint corrects the board towards the solution, with lines that the player cannot remove.
public sealed partial class NumberLinkGame
{
    /// <summary>The sides that one hint corrects.</summary>
    private const int hintLimit = 2;

    private Dictionary<Link, int> hintPointLineDict = [];

    public void ShowHint()
    {
        var corrected = 0;
        foreach (var cell in NumbersToHint())
        {
            foreach (var side in Directions.All)
            {
                if (!AcceptsMoves || (TryLineHint(cell, side) && ++corrected == hintLimit))
                    return;
            }
        }
    }

    /// <summary>Notes the hint lines, so that they can be drawn again after a reset.</summary>
    public void SaveHint() =>
        hintPointLineDict = pointLineDict.ToDictionary(link => link.Key, link => link.Value.Count(line => !CanLineBeDeleted(line)));

    public void RestoreHint()
    {
        foreach (var (link, count) in hintPointLineDict)
            AddHintLines(link, count);
    }

    protected override bool CanLineBeDeleted(LineItem line) => !line.HasSameColor(Parts.lineHintColor);

    private IEnumerable<Point> NumbersToHint()
    {
        // With every count met, the mistake is a crossing or a split, and could be anywhere.
        if (noZeroPointList.Count == 0)
        {
            var all = Lattice.Numbers;
            Rng.Shuffle(all);
            foreach (var cell in all)
                yield return cell;
        }

        for (var picks = noZeroPointList.Count; picks > 0 && noZeroPointList.Count > 0; picks--)
            yield return Rng.Pick(noZeroPointList);
    }

    /// <summary>False when that side already agrees with the solution.</summary>
    private bool TryLineHint(Point cell, Direction side)
    {
        var (want, have) = (numberValueHintDict[cell].GetValue(side), Lattice.LineCount(cell, side));
        if (want == have || Lattice.FindPoint(cell, side) is not { } facing)
            return false;

        var link = new Link(cell, facing);
        if (have < want)
        {
            AddHintLines(link, want - have);
        }
        else
        {
            DeleteLines(link, have - want);
            if (want > 0)
                ChangeLineColor(link, Parts.lineHintColor);
        }

        Effects.Sparkle((PointPosition(cell) + PointPosition(facing)) / 2, Parts.lineHintColor);
        return true;
    }

    private void AddHintLines(Link link, int count)
    {
        for (var left = count; left > 0 && AcceptsMoves; left--)
            AddLineSafety(link, Parts.lineHintColor);
    }
}
