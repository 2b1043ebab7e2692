/*
 * Deals a level of count colours into count tubes, four cells of each colour. CreateTubeDataList
 * draws the colours, then DealLayer gives out one cell of each colour per layer, steering away
 * from three equal cells in a run. That steering can leave tubes of unequal height, so the whole
 * deal is thrown away and drawn again until each tube is full. ToContents then adds the masks.
 */
namespace Pastime.GirlHall.WaterSort;

// The level generator. It deals full tubes, and does not test whether they can be sorted.
public sealed partial class TubeWaterCtrl
{
    private const int MaxColors = 7;
    private const int MaxTripleChecks = 1000;

    /// <summary>
    /// 7 is missing because it is TubeWaterItemType.Max. CreateTubeDataList2 takes the first seven
    /// entries, so the order matters, and TubeWaterArchive rejects a saved level with a colour that
    /// is not listed here.
    /// </summary>
    internal static readonly int[] ColorPool = [0, 1, 2, 3, 4, 5, 6, 8, 9];

    public static TubeWaterData FormatTubeWaterData(int a, int b, int c, int d) => new([a, b, c, d], [false, false, false, false]);

    /// <summary>Deals <paramref name="count"/> colours into as many tubes, layer by layer. Null if that is too many.</summary>
    /// <param name="is_mask">Hides all but the top cells.</param>
    public static List<TubeWaterData>? CreateTubeDataList(int count, bool is_mask)
    {
        if (IsTooMany(count))
            return null;
        while (true)
        {
            var (tubes, chosen) = (EmptyTubes(count), DrawColors(ColorPool, count));
            for (var layer = 0; layer < TubeWaterData.Capacity; layer++)
                DealLayer(tubes, chosen, layer);
            if (tubes.TrueForAll(tube => tube.Count == TubeWaterData.Capacity))
                return ToContents(tubes, is_mask);
        }
    }

    private static void DealLayer(List<List<int>> tubes, List<int> chosen, int layer)
    {
        List<int> open = [.. Enumerable.Range(0, tubes.Count)];
        foreach (var color in chosen)
        {
            var drawn = Rng.Range(0, open.Count);
            // One redraw makes a repeat of the top colour less likely, but it can hit the same
            // tube again.
            if (tubes[open[drawn]] is [.., _, var top] && top == color)
                drawn = Rng.Range(0, open.Count);

            var candidate = tubes[open[drawn]];
            // With colour 2, a tube ending in 2, 2 is passed over for another open one. If none
            // suits, the checks run out and the colour goes in anyway, so the loop ends even with
            // a single tube.
            for (var check = 0; check < MaxTripleChecks && EndsInPair(candidate, color); check++)
                candidate = open.Count > 1 ? OtherOpenTube(tubes, open, layer, color) ?? candidate : BorrowFromNeighbour(tubes, open[0]);
            candidate.Add(color);
            // The drawn tube is closed even if another took the colour, which is how heights come
            // to differ.
            open.RemoveAt(drawn);
        }
    }

    /// <summary>
    /// A pair can first turn up in the third layer, so a tube whose Count equals layer has a top
    /// cell to read.
    /// </summary>
    private static List<int>? OtherOpenTube(List<List<int>> tubes, List<int> open, int layer, int color) =>
        open.Select(index => tubes[index]).FirstOrDefault(tube => tube.Count == layer && tube[^1] != color);

    /// <summary>Fills the last open tube from its neighbour, which then has room.</summary>
    private static List<int> BorrowFromNeighbour(List<List<int>> tubes, int last)
    {
        Log.Info("index_list.Count == 1>>" + last);
        var neighbour = tubes[(last + 1) % tubes.Count];
        if (neighbour is [.., var top])
        {
            // Example for colour 2: the last tube 1, 2, 2 takes 6 from 4, 3, 5, 6. DealLayer then
            // adds the 2 to the neighbour, and both tubes have four cells.
            neighbour.RemoveAt(neighbour.Count - 1);
            tubes[last].Add(top);
        }
        return neighbour;
    }

    private static bool EndsInPair(List<int> tube, int color) => tube is [.., var below, var top] && below == color && top == color;

    private static bool IsTooMany(int count)
    {
        if (count > MaxColors)
            Log.Error("生成多个试管水数据错误" + count);
        return count > MaxColors;
    }

    private static List<List<int>> EmptyTubes(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<int>())];

    private static List<int> DrawColors(int[] pool, int count)
    {
        List<int> left = [.. pool], chosen = [];
        while (chosen.Count < count)
        {
            chosen.Add(Rng.Pick(left));
            left.Remove(chosen[^1]);
        }
        return chosen;
    }

    private static List<TubeWaterData> ToContents(List<List<int>> tubes, bool hidden) =>
        [.. tubes.Select(tube => new TubeWaterData([.. tube], [hidden, hidden, hidden, false]))];
}
