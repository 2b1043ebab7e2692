/*
 * Builds a random symmetrical figure of nodes and lines on a square grid. Try places the nodes,
 * joins them and doubles some lines, in that order, as each step reads what the one before has put
 * into Nodes and Lines. Nodes and lines go in together with their mirror images, and later checks
 * rely on that symmetry. Lines are compared by value, so the two ends of a line must be listed in
 * the same order everywhere.
 */
using Pastime.Puzzle.Types.OneStroke;
using static Pastime.Puzzle.Types.OneStroke.OneStrokeAreaUtils;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Lays out a figure that is its own mirror image, and whose lines a finger can follow without brushing other nodes.</summary>
internal sealed class OneStrokeFigure(Random random)
{
    // In cells.
    private const float NodeDistance = 2;
    private const float Clearance = 0.85f;
    private const float ArrowClearance = 0.5f;
    private const int LeastExtent = 6;

    /// <summary>The cosine of the narrowest angle between two lines at a node.</summary>
    private const float Narrowest = 0.95f;

    /// <summary>How far chance outweighs the liking for short lines.</summary>
    private const double Whim = 4;

    private const int PlacingTries = 200;

    public List<int> Nodes { get; } = [];

    /// <summary>A double line is listed twice.</summary>
    public List<(int One, int Other)> Lines { get; } = [];

    /// <summary>
    /// Reverses the column and keeps the row. If NODE_COUNT were 5, node 6 in column 1 would give 6
    /// + 4 - 2 = 8, in column 3.
    /// </summary>
    public static int Mirror(int node) => node + NODE_COUNT - 1 - 2 * (node % NODE_COUNT);

    /// <summary>Null when the nodes huddle together, or leave no room for so many lines.</summary>
    public static OneStrokeFigure? Try(int nodes, int lines, int doubles, int mostCrossings, Random random)
    {
        var figure = new OneStrokeFigure(random);
        if (!figure.PlaceNodes(nodes))
            return null;
        figure.Join(lines - doubles, mostCrossings);
        figure.Double(doubles);
        // Lines come in twins, so there may be one more than asked for. A node with fewer than two
        // lines would be a dead end.
        return figure.Lines.Count >= lines && figure.Nodes.TrueForAll(node => figure.DegreeOf(node) >= 2) ? figure : null;
    }

    /// <summary>
    /// A double line counts twice, as it is listed twice.
    /// </summary>
    public int DegreeOf(int node) => Lines.Count(line => line.One == node || line.Other == node);

    /// <summary>Whether a line is single, and nothing else passes its middle.</summary>
    public bool HasRoomForArrow((int One, int Other) line) =>
        Lines.Count(other => DistanceTo(other, (CellOf(line.One) + CellOf(line.Other)) / 2) < ArrowClearance) == 1;

    private static (int, int) Mirror((int One, int Other) line) => LinePair.KeyOf(Mirror(line.One), Mirror(line.Other));

    private static float DistanceTo((int One, int Other) line, Vector2 point)
    {
        var (from, way) = (CellOf(line.One), CellOf(line.Other) - CellOf(line.One));
        // Clamping keeps the nearest point between the two ends, so a point beyond an end is
        // measured from that end. The ends must differ, or the length would be zero.
        return Vector2.Distance(point, from + way * Math.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 1));
    }

    private static bool Cross((int One, int Other) a, (int One, int Other) b)
    {
        static float Side((int One, int Other) line, int node)
        {
            var (way, to) = (CellOf(line.Other) - CellOf(line.One), CellOf(node) - CellOf(line.One));
            return way.X * to.Y - way.Y * to.X;
        }

        // Each line must have the other's ends strictly on opposite sides. Lines that share a node
        // give a product of 0 and do not cross.
        return Side(a, b.One) * Side(a, b.Other) < 0 && Side(b, a.One) * Side(b, a.Other) < 0;
    }

    private static bool Crowd((int One, int Other) a, (int One, int Other) b)
    {
        // Only lines with exactly one node in common can crowd. A line compared with itself shares
        // two and passes, which Join depends on.
        if (new[] { a.One, a.Other }.Intersect([b.One, b.Other]).ToList() is not [var corner])
            return false;
        Vector2 Away((int One, int Other) line) => Vector2.Normalize(CellOf(line.One + line.Other - corner) - CellOf(corner));
        // A cosine above 0.95 is an angle of less than about 18 degrees.
        return Vector2.Dot(Away(a), Away(b)) > Narrowest;
    }

    private bool PlaceNodes(int count)
    {
        for (var tries = 0; tries < PlacingTries && Nodes.Count < count; tries++)
        {
            var node = random.Next(NODE_COUNT * NODE_COUNT);
            // The other nodes are already symmetrical, so a node that keeps its distance from them
            // has a mirror that does too. A node on the axis is its own mirror and goes in once.
            if (Nodes.TrueForAll(other => Vector2.Distance(CellOf(node), CellOf(other)) >= NodeDistance))
                Nodes.AddRange(new[] { node, Mirror(node) }.Distinct());
        }

        var cells = Nodes.ConvertAll(CellOf);
        var (min, max) = (cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));
        var isCentred = min.Y + max.Y == NODE_COUNT - 1;
        return Nodes.Count >= count && isCentred && max.X - min.X >= LeastExtent && max.Y - min.Y >= LeastExtent;
    }

    private void Join(int count, int mostCrossings)
    {
        // Just the two ends may lie within the clearance, so a line that brushes a third node is
        // no candidate. Chance adds up to 4 to the length, so a line of 5 can come before one of
        // 2.
        var candidates =
            from one in Nodes
            from other in Nodes
            where one < other && Nodes.Count(node => DistanceTo((one, other), CellOf(node)) < Clearance) == 2
            orderby Vector2.Distance(CellOf(one), CellOf(other)) + Whim * random.NextDouble()
            select (one, other);
        // Both tests run anew for each candidate while Lines grows, so joining stops at the count,
        // and a line already added as a twin is skipped.
        foreach (var line in candidates.TakeWhile(_ => Lines.Count < count).Where(line => !Lines.Contains(line)))
        {
            var twins = new[] { line, Mirror(line) }.Distinct().ToList();
            // Counts crossings of either twin with the lines so far, and of the twins with each
            // other. A line that is its own mirror yields one twin, and does not cross itself.
            var crossings = twins.Sum(twin => Lines.Count(other => Cross(twin, other))) + (Cross(line, twins[^1]) ? 1 : 0);
            if (crossings > mostCrossings || Lines.Concat(twins).Any(other => Crowd(line, other)))
                continue;
            Lines.AddRange(twins);
            // What is left of the allowance goes to the later candidates.
            mostCrossings -= crossings;
        }
    }

    private void Double(int count)
    {
        var wanted = Lines.Count + count;
        // The list is a copy, because the loop adds to Lines.
        foreach (var line in Lines.OrderBy(_ => random.Next()).ToList())
        {
            // Doubling a line doubles its mirror too, so when the mirror's turn comes it is no
            // longer single and is passed over. No line is listed three times.
            if (Lines.Count < wanted && Lines.Count(other => other == line) == 1)
                Lines.AddRange(new[] { line, Mirror(line) }.Distinct());
        }
    }
}
