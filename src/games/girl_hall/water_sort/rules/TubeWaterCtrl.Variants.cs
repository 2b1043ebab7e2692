namespace Pastime.GirlHall.WaterSort;

// Two other generators, which place one colour after another and keep each within three tubes. No layout uses them.
public sealed partial class TubeWaterCtrl
{
    private const int MaxTubesPerColor = 3;
    private const int MaxPicks = 99_999_999;

    /// <param name="place">The tube's place among the candidates that are left.</param>
    private delegate bool Rejection(List<List<int>> tubes, List<int> tube, int place, int color);

    /// <summary>Uses the seven named colours, and never deals a finished tube.</summary>
    public static List<TubeWaterData>? CreateTubeDataList2(int count, bool is_mask) =>
        DealByColor(count, is_mask, ColorPool[..MaxColors], (_, tube, _, color) => tube.Count(cell => cell == color) == 3);

    /// <summary>Avoids long runs, and more than two equal tops in a row of tubes.</summary>
    public static List<TubeWaterData>? CreateTubeDataList3(int count, bool is_mask) =>
        DealByColor(count, is_mask, ColorPool, (tubes, tube, place, color) =>
            EndsInPair(tube, color)
            || (tube is [var first, var second, var third] && ((first == second && third == color) || CrowdsRow(tubes, place, color))));

    private static bool CrowdsRow(List<List<int>> tubes, int place, int color)
    {
        if (tubes.Count is not (5 or 7))
            return false;
        var upperRow = tubes.Count == 7 ? 5 : 4;
        var row = place < upperRow ? tubes.Take(upperRow) : tubes.Skip(upperRow);
        return row.Count(tube => tube.Count == TubeWaterData.Capacity && tube[^1] == color) >= 2;
    }

    private static List<TubeWaterData>? DealByColor(int count, bool hidden, int[] pool, Rejection rejects)
    {
        if (IsTooMany(count))
            return null;
        var tubes = EmptyTubes(count);
        var isDealt = DrawColors(pool, count).TrueForAll(color => PlaceColor(tubes, color, rejects));
        return isDealt ? ToContents(tubes, hidden) : CreateTubeDataList(count, hidden);
    }

    /// <returns>False if no tube is left that would take it.</returns>
    private static bool PlaceColor(List<List<int>> tubes, int color, Rejection rejects)
    {
        List<List<int>> candidates = [.. tubes];
        for (int placed = 0, picks = 1; placed < TubeWaterData.Capacity; picks++)
        {
            if (candidates.Count == 0)
                return false;
            if (picks > MaxPicks)
            {
                Log.Error("触发了死循环防护!!!!!");
                break;
            }

            var place = Rng.Range(0, candidates.Count);
            var tube = candidates[place];
            var wouldSpread = !tube.Contains(color) && tubes.Count(other => other.Contains(color)) >= MaxTubesPerColor;
            if (tube.Count == TubeWaterData.Capacity || rejects(tubes, tube, place, color) || wouldSpread)
            {
                candidates.RemoveAt(place);
                continue;
            }

            tube.Add(color);
            placed++;
        }
        return true;
    }
}
