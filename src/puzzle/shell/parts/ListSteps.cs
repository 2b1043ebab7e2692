namespace Pastime.Puzzle;

/// <summary>What the game list, the section list and the level grid all do.</summary>
internal static class ListSteps
{
    public static void ScrollToRow(this ScrollView list, int index, int count) =>
        list.NormalizedY = index == count - 1 ? 0 : 1 - (float)index / count;

    public static void ShowPlaying(this Node item, string state)
    {
        item.Active = true;
        item.Get<Animator>().Play(state);
    }
}
