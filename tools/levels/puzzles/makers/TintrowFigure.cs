/*
 * Builds one coloured figure on a square grid by trial and error. Draw makes an instance for a
 * single attempt and adds line after line through TryAddLine, which picks a random run, tests its
 * place and has it painted. The state in colors, twins and ends is written only once a run has
 * passed its tests, so a refused run leaves nothing to undo. Centered has to come last, as it
 * moves the finished figure into place and turns it into cells.
 */
using Pastime.Puzzle.Types.Tintrow;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Draws straight gradients that cross like the words of a crossword. A clone pair leads to a line that stands apart.</summary>
public sealed class TintrowFigure
{
    private const int ShortestLine = 3;
    private const int PlacesTried = 150;
    private const int ColorsTried = 60;

    /// <summary>Darker colours would pass for empty cells, and greyer ones look muddy.</summary>
    private const float LeastLightness = 48;
    private const float LeastChroma = 4.5f;

    private readonly Plan plan;
    private readonly Random random;
    private readonly Dictionary<(int X, int Y), Color> colors = [];
    /// <summary>
    /// Holds each clone pair twice, once from either cell, so a lookup works from both.
    /// </summary>
    private readonly Dictionary<(int X, int Y), (int X, int Y)> twins = [];
    private readonly List<(int X, int Y)> ends = [];

    private TintrowFigure(Plan plan, Random random) => (this.plan, this.random) = (plan, random);

    /// <summary>The cells in grid order, with the lines' ends shown; null when the attempt came to nothing.</summary>
    public static List<Level>? Draw(Plan plan, Random random)
    {
        var figure = new TintrowFigure(plan, random);
        for (var line = 0; line < plan.Lines; line++)
        {
            var isClone = line % 2 == 1 && line / 2 < plan.ClonePairs;
            if (!Enumerable.Range(0, PlacesTried).Any(_ => figure.TryAddLine(isClone)))
                return null;
        }

        return figure.Centered();
    }

    private bool TryAddLine(bool isClone)
    {
        var (dx, dy) = random.Next(2) == 0 ? (1, 0) : (0, 1);
        var length = random.Next(ShortestLine, plan.Side + 1);
        // Keeps the whole run on the grid: on a side of 5, a run of 4 starts at 0 or 1 along its
        // own direction and at 0 to 4 across it.
        var (x, y) = (random.Next(plan.Side - dx * (length - 1)), random.Next(plan.Side - dy * (length - 1)));
        (int X, int Y)[] run = [.. Enumerable.Range(0, length).Select(step => (x + dx * step, y + dy * step))];
        var anchors = run.Index().Where(at => colors.ContainsKey(at.Item)).Select(at => (at.Index, colors[at.Item])).ToList();
        var standsApart = isClone || colors.Count == 0;
        // The first line and clones must cross nothing. Others need one or two crossings, since
        // two colours already fix a gradient. No run may pass through a clone cell.
        if (!IsClear(run, dx, dy) || (standsApart ? anchors.Count > 0 : anchors.Count is not (1 or 2)) || run.Any(twins.ContainsKey))
            return false;
        return isClone ? TryPaintFromTwin(run) : TryPaint(run, anchors);
    }

    /// <summary>The run touches the figure only where it crosses a line.</summary>
    private bool IsClear((int X, int Y)[] run, int dx, int dy) =>
        !colors.ContainsKey((run[0].X - dx, run[0].Y - dy)) && !colors.ContainsKey((run[^1].X + dx, run[^1].Y + dy))
        && run.All(cell => colors.ContainsKey(cell)
            ? !colors.ContainsKey((cell.X + dx, cell.Y + dy))
            : !colors.ContainsKey((cell.X + dy, cell.Y + dx)) && !colors.ContainsKey((cell.X - dy, cell.Y - dx)));

    private bool TryPaintFromTwin((int X, int Y)[] run)
    {
        var (twin, end) = (ends[random.Next(ends.Count)], random.Next(2) * (run.Length - 1));
        if (twins.ContainsKey(twin) || !TryPaint(run, [(end, colors[twin])]))
            return false;
        (twins[twin], twins[run[end]]) = (run[end], twin);
        return true;
    }

    private bool TryPaint((int X, int Y)[] run, List<(int Position, Color Color)> anchors)
    {
        // With two anchors nothing is left to chance, so a second attempt would give the same
        // gradient.
        for (var attempt = 0; attempt < (anchors.Count == 2 ? 1 : ColorsTried); attempt++)
        {
            var from = anchors.Count > 0 ? anchors[0] : (Position: 0, Color: BrightColor());
            // With one anchor, the new colour goes to the end further away: in a run of 5, an
            // anchor at 1 leads to 4, and one at 2 leads to 0. The two positions thus differ,
            // which the division below needs.
            var to = anchors.Count > 1 ? anchors[1] : (Position: from.Position < run.Length / 2 ? run.Length - 1 : 0, Color: BrightColor());
            // Anchors at 1 and 3 in a run of 5 give the factors -0.5, 0, 0.5, 1 and 1.5, so the
            // colours go on past the anchors.
            var gradient = run.Select((_, position) =>
                Color.LerpUnclamped(from.Color, to.Color, (position - from.Position) / (float)(to.Position - from.Position))).ToList();
            if (!LooksGood(gradient, anchors.ConvertAll(anchor => anchor.Position)))
                continue;

            // TryAdd leaves crossed cells with the colour they already have.
            foreach (var (cell, color) in run.Zip(gradient))
                colors.TryAdd(cell, color);
            ends.AddRange(run[0], run[^1]);
            return true;
        }

        return false;
    }

    private Color BrightColor() =>
        Color.FromHsv(random.NextSingle(), 0.25f + 0.65f * random.NextSingle(), 0.72f + 0.28f * random.NextSingle());

    private bool LooksGood(List<Color> gradient, List<int> anchors)
    {
        if (gradient.Exists(color => color != ColorUtil.CorrectColor(color)))
            return false;
        var shades = gradient.ConvertAll(Shade.Of);
        // An anchor's shade is already in the figure, at distance 0 from itself, and would fail
        // the gap test.
        var fresh = shades.Where((_, position) => !anchors.Contains(position)).ToList();
        return shades.TrueForAll(shade => shade.Lightness >= LeastLightness && shade.Chroma >= LeastChroma)
            && shades.Zip(shades.Skip(1), (one, next) => one.DistanceTo(next))
                .All(step => step >= plan.LeastGap && step <= plan.LongestStep)
            && colors.Values.Select(Shade.Of).All(old => fresh.TrueForAll(shade => shade.DistanceTo(old) >= plan.LeastGap));
    }

    /// <summary>Null unless the figure spans the grid one way and can lie in its very middle the other.</summary>
    private List<Level>? Centered()
    {
        var (left, top) = (colors.Keys.Min(cell => cell.X), colors.Keys.Min(cell => cell.Y));
        var (right, bottom) = (colors.Keys.Max(cell => cell.X), colors.Keys.Max(cell => cell.Y));
        var (spareX, spareY) = (plan.Side - 1 - right + left, plan.Side - 1 - bottom + top);
        // One direction must have no room to spare and the other 0 or 2 cells, which split evenly.
        // On a side of 6, a figure 6 wide and 4 high moves to rows 1 to 4.
        if (spareX * spareY != 0 || spareX + spareY is not (0 or 2))
            return null;

        int IndexOf((int X, int Y) cell) => (cell.Y - top + spareY / 2) * plan.Side + cell.X - left + spareX / 2;
        return [.. colors.Keys.OrderBy(IndexOf).Select(cell => new Level
        {
            index = IndexOf(cell),
            x = IndexOf(cell) % plan.Side,
            y = IndexOf(cell) / plan.Side,
            cloneIndex = twins.TryGetValue(cell, out var twin) ? IndexOf(twin) : Level.NoClone,
            color = ColorUtil.ColorToHex(colors[cell]),
            defaultShow = ends.Contains(cell),
        })];
    }

    /// <param name="LeastGap">Between any two shades of the figure.</param>
    /// <param name="LongestStep">Between neighbours.</param>
    public sealed record Plan(int Side, int Lines, int ClonePairs, float LeastGap, float LongestStep);
}
