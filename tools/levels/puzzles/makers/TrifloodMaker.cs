/*
 * Makes flood puzzles by drawing random patterns and keeping those whose solution has the right
 * length. MakeLevel draws the cells, and TryLevel splits them into regions of one colour, turns
 * borders and colours into bit masks, and lets Flood search from every region. The region that
 * needs the fewest moves gives the start cell and the hints. A region's place in the list from
 * RegionsOf is its bit in all the masks, so that order must not change within a call.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Triflood;
using Codec = Pastime.Puzzle.Types.Triflood.GameUtils;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>
/// Keeps the patterns whose best flood from one place takes as many moves as the section asks for, and orders them by that.
/// </summary>
public sealed class TrifloodMaker : LevelMaker
{
    private const int SmallestRegion = 3;
    /// <summary>
    /// Sets of regions are held in the 64 bits of a ulong. A shift by 64 would wrap round to bit 0,
    /// so this must not exceed 64.
    /// </summary>
    private const int MostRegions = 63;
    private const int BeamWidth = 60;

    /// <summary>From this level on, a section's patterns take a move more.</summary>
    private const int FirstLongLevel = 30;

    private static readonly TrifloodGrid grid = TrifloodGrid.Default;

    /// <summary>
    /// Looked up by section.Index. MostMoves must be above LeastMoves, because late levels add 1 to
    /// the least, and with no number of moves left in between MakeLevel would never return.
    /// </summary>
    private static readonly (int LeastMoves, int MostMoves, int Colors)[] Plans = [(2, 3, 3), (3, 4, 4), (4, 5, 4), (5, 6, 5), (6, 9, 5)];

    public override GameType Type => GameType.TRIFLOOD;

    public override Translations Names => new(EnglishName, de: "Dreiecksflut", es: "Marea de Triángulos", fr: "Marée de Triangles",
        id: "Banjir Segitiga", pt: "Maré de Triângulos", ru: "Заливка", tr: "Üçgen Seli", zh: "三角染色", zf: "三角染色");

    public override string Make(SectionPlan section, Random random) => JsonHelper.SerializeObject(new BaseLevelList<TrifloodLevelZip>
    {
        list = [.. section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint).OrderBy(level => level.h.Length)],
    });

    private static TrifloodLevelZip MakeLevel(SectionPlan section, int level, Random random)
    {
        var palette = level % grid.trifloodConfigs.colorArrays.Count;
        if (section.Index == 0 && level == 0)
            return TryLevel(TrifloodPattern.Rings(2, 3), leastMoves: 1, mostMoves: 1, palette)!;
        var (leastMoves, mostMoves, colorCount) = Plans[section.Index];
        if (level >= FirstLongLevel)
            leastMoves++;
        while (true)
        {
            var colors = Enumerable.Range(1, 5).OrderBy(_ => random.Next()).Take(colorCount).ToArray();
            var cells = TrifloodPattern.Make(colors, stamps: random.Next(leastMoves, 2 * leastMoves + 1), random);
            // A pattern may miss some of its colours, and is then drawn anew.
            if (colors.All(cells.Contains) && TryLevel(cells, leastMoves, mostMoves, palette) is { } record)
                return record;
        }
    }

    private static TrifloodLevelZip? TryLevel(int[] cells, int leastMoves, int mostMoves, int palette)
    {
        var regions = RegionsOf(cells);
        if (regions.Count > MostRegions || regions.Exists(region => region.Count < SmallestRegion))
            return null;
        var regionOf = regions.Index().SelectMany(region => region.Item.Select(point => (point, region.Index))).ToDictionary();
        // A region's own bit gets into its mask too, as its points border each other; Flood takes
        // it out again. Points without a region, such as empty cells, are skipped.
        var borders = regions.ConvertAll(region =>
            MaskOf(region.SelectMany(grid.Around).Where(regionOf.ContainsKey).Select(point => regionOf[point])));
        var byColor = regions.Index().GroupBy(region => cells[grid.PointToIndex(region.Item[0])], region => region.Index)
            .ToDictionary(group => group.Key, MaskOf);
        var floods = regions.Select((_, origin) => (Origin: origin, Colors: Flood(origin, borders, byColor, mostMoves)));
        // Among equally short floods the first region wins. If all are null, the default tuple has
        // null colours and fails the pattern.
        if (floods.Where(flood => flood.Colors != null).OrderBy(flood => flood.Colors!.Length)
            .FirstOrDefault() is not (var start, { } colors)
            || colors.Length < leastMoves)
            return null;

        // All hints point to this one cell, and they are stored with the last move first.
        var cell = grid.PointToIndex(Innermost(regions[start]));
        return new TrifloodLevelZip
        {
            ci = palette,
            h = Codec.HintArrayToStringArray([.. Enumerable.Reverse(colors).Select(color => new TrifloodHint(color, cell))]),
            cs = Codec.IntListToStringNoExtra(cells),
        };
    }

    /// <summary>The cell furthest from any other region and from the edge, so that a hint's arrow cannot be misread.</summary>
    private static Point Innermost(List<Point> region)
    {
        var core = region.ToHashSet();
        // Each pass peels off the cells that lack a neighbour in the core, and the last layer that
        // is not empty stays.
        while (core.Where(point => grid.Around(point).Count(core.Contains) == 3).ToHashSet() is { Count: > 0 } inner)
            core = inner;
        return core.Order().ElementAt(core.Count / 2);
    }

    private static List<List<Point>> RegionsOf(int[] cells)
    {
        var (regions, seen) = (new List<List<Point>>(), new HashSet<Point>());
        // The filter runs lazily and sees what the loop adds to seen. Turned into a list first, it
        // would start a region at every coloured point.
        foreach (var point in grid.Points.Where(point => cells[grid.PointToIndex(point)] != 0 && !seen.Contains(point)))
        {
            regions.Add(grid.FindItemBySameColor(cells, point));
            seen.UnionWith(regions[^1]);
        }

        return regions;
    }

    /// <summary>
    /// The fewest colours found that spread one region over all, or null if so many moves were not enough. Sets are bit masks.
    /// </summary>
    private static int[]? Flood(int origin, List<ulong> borders, Dictionary<int, ulong> byColor, int mostMoves)
    {
        ulong Reach(ulong flooded) => borders.Where((_, region) => (flooded >> region & 1) != 0).Aggregate((all, border) => all | border);
        List<(ulong Flooded, int[] Colors)> beam = [(1UL << origin, [])];
        for (var move = 0; move < mostMoves; move++)
        {
            // Regions of one colour never border each other, so a move takes only what touches the
            // flooded part. With region 0 flooded, a border mask of 0b111 and a colour mask of
            // 0b110, the state becomes 0b111.
            var next =
                from state in beam
                let reach = Reach(state.Flooded) & ~state.Flooded
                from color in byColor
                where (reach & color.Value) != 0
                select (Flooded: state.Flooded | reach & color.Value, Colors: (int[])[.. state.Colors, color.Key]);
            // A state that is cut here might have led to a shorter flood, so the result is not
            // proven to be the least. A full state sorts first, so a look at the first is enough.
            // A board of one region leaves the beam empty and ends in null.
            beam = [.. next.DistinctBy(state => state.Flooded).OrderByDescending(state => ulong.PopCount(state.Flooded)).Take(BeamWidth)];
            if (beam is [var best, ..] && (int)ulong.PopCount(best.Flooded) == borders.Count)
                return best.Colors;
        }

        return null;
    }

    /// <summary>
    /// Regions 0 and 2 give 0b101, and repeats change nothing.
    /// </summary>
    private static ulong MaskOf(IEnumerable<int> regions) => regions.Aggregate(0UL, (mask, region) => mask | 1UL << region);

    /// <summary>The same for a pattern in any colours.</summary>
    private static string Fingerprint(TrifloodLevelZip level) => string.Join(' ', level.cs.Select(color => level.cs.IndexOf(color)));
}
