/*
 * Ranks the player among the stored entries by level and writes the result into the rows of
 * RankList. Each call sorts afresh, copies the first row until there is one per entry, then fills
 * the rows from the top; isOn decides only whether ads are shown first.
 */
namespace Pastime.Relief.Merge;

/// <summary>The rank list: the made-up players and the player, by level.</summary>
public sealed class RankPage : Component
{
    public static readonly Color PlayerColor = Color.Bytes(255, 231, 70);
    public const string PlayerId = "USER";

    /// <summary>The rows; the first is the template.</summary>
    public required Node RankList { get; init; }

    public required Color RowColor { get; init; }

    public void UpdateRankList(bool isOn)
    {
        if (isOn)
        {
            ADHelper.ShowInter();
            if (ADHelper.GetAPKChannel() == "oppo")
                ADHelper.ShowNativeBannerAd();
        }
        var data = PlayerManager.Start().Data;
        // The sort is stable and the player is appended last, so an equal level places the player
        // below the others.
        var entries = data.RankInfos.Append(new RankInfo { Id = PlayerId, RankCount = data.Level })
            .OrderByDescending(entry => entry.RankCount).ToList();
        while (RankList.Children.Count < entries.Count)
            RankList.AddChild(RankList.Children[0].Copy());
        for (var p = 1; p <= entries.Count; p++)
        {
            var entry = entries[p - 1];
            var row = RankList.Children[p - 1];
            var player = entry.Id == PlayerId;
            // Rows are reused, so the colour is set each time in case the player has moved.
            var color = player ? PlayerColor : RowColor;
            Fill(row, "NumText", player && p > PlayerManager.RankEntries ? "∞" : $"{p}", color);
            Fill(row, "NameText", player ? Localization.Translate("自己") : entry.Id ?? "", color);
            Fill(row, "LevelText", $"{entry.RankCount}", color);
            row.Find("Highlight")?.Active = player;
        }
    }

    private static void Fill(Node row, string name, string text, Color color)
    {
        var label = row.FindDeep(name)!.Get<Label>();
        label.Text = text;
        label.Color = color;
    }
}
