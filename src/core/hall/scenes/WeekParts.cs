using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The seven days of a sign-in: two rows of three, and a wide last day.</summary>
internal static class WeekParts
{
    public const string DayTerm = "Hall/第{0}天";

    private const int Days = 7;
    private const int Columns = 3;
    private const float Gap = 18;
    private const float CellWidth = (Space.DialogContent - (Columns - 1) * Gap) / Columns;
    private const float CellHeight = 250;

    /// <param name="day">Builds the day with that index; it is given its place and size here.</param>
    public static Node Week(string name, Func<int, Node> day) => Ui.Box(name, [.. Enumerable.Range(0, Days).Select(i => day(i)
            .Size(IsLast(i) ? Space.DialogContent : CellWidth, CellHeight)
            .At(Anchor.TopLeft, i % Columns * (CellWidth + Gap), -(i / Columns) * (CellHeight + Gap)))])
        .Size(Space.DialogContent, 3 * CellHeight + 2 * Gap);

    public static Node DayName(string name, int day, Color color) =>
        Text(name, "", 40, color).SetText(DayTerm, day + 1).Size(CellWidth - 2 * Space.Tight, 56).At(Anchor.Top, 0, -10);

    /// <summary>The heap grows through the week. The coins are those of the hall's wallet, one of them and a heap.</summary>
    public static Node Coins(string name, int day, int amount, Sprite coin, Sprite heap)
    {
        var count = Text("Amount", amount.ToString(), IsLast(day) ? TypeSize.Title : 48);
        if (!IsLast(day))
        {
            var coins = Picture(IconName, day < 2 ? coin : heap, 92 + 6 * day);
            return Ui.Panel(name, coins.At(0, 2), count.At(Anchor.Bottom, 0, 10));
        }

        return Ui.Panel(name,
            Picture("Glow", Specks.Glow, 240).At(-190, 0),
            Picture(IconName, Pictures.Chest, 190).At(-190, 0),
            Picture("Coin", coin, 84).At(-20, -26),
            count.At(Anchor.Left, 400, -26));
    }

    public static Node SignedMark(string name) =>
        Plate(name, Palette.White.WithAlpha(0.55f)).Fill().With(Picture("Tick", Pictures.Done, 120).PopsIn());

    public static Node TodayMark(string name, Color color) =>
        Ui.Image(name, Plates.Rim(42)).Tint(color).Fill(new Edges(-6)).Pulsing(0.012f);

    public static bool IsLast(int day) => day == Days - 1;
}
