/*
 * Builds the four pages that explain doubled lines, one-way lines, triggers and wormholes. Each
 * page method gives Page the legs that the demonstration stroke follows, in drawing order, and the
 * pieces to put at them. Page makes both the still figure and the stroke from the same legs, so
 * the two cannot disagree.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The feature dialog. Each page draws a tiny figure.</summary>
public static class OneStrokeGuidePages
{
    private const float Width = OneStrokePieces.LineWidth;

    private static readonly Vector2 Left = new(-220, -140), Right = new(220, -140), Top = new(0, 160);

    public static Node Build() => FeatureGuideScreen.Build(new OnestrokeUserGuideView(), Doubled(), OneWay(), Trigger(), WormHole());

    private static Node Doubled()
    {
        var (from, to, side) = (new Vector2(-220, 0), new Vector2(220, 0), new Vector2(0, 14));
        return Page("str_onestroke_double", [(from + side, to + side), (to - side, from - side)], [Dot(from), Dot(to)]);
    }

    private static Node OneWay() => Page("str_onestroke_oneway", [(Left, Right), (Right, Top), (Top, Left)],
        [Arrow(Left, Right, OneStrokeNodeLines.whiteColor), Dot(Left), Dot(Right), Dot(Top)]);

    private static Node Trigger()
    {
        var arrow = Arrow(Right, Top, OneStrokeNodeLines.purpleColor);
        var angle = arrow.Angle;
        // The stroke reaches the trigger at Top after one leg, and the arrow must then point from
        // Top to Right for the second. The turn starts from the stored angle, so repeated calls do
        // not add up.
        return Page("str_onestroke_trigger", [(Left, Top), (Top, Right)], [arrow, Dot(Left), Dot(Right), Dot(Top, "trigger")],
            legsDrawn => arrow.Angle = legsDrawn == 0 ? angle : angle + 180);
    }

    private static Node WormHole()
    {
        var (entry, exit) = (new Vector2(-110, 140), new Vector2(110, 140));
        // The legs do not meet: the stroke ends one at the entry and takes up the next at the
        // exit, 220 to the right.
        return Page("str_onestroke_wormhole", [(Left, entry), (exit, Right)],
            [Dot(Left), Dot(Right), Dot(entry, "wormhole"), Dot(exit, "wormhole")]);
    }

    private static Node Page(string textKey, (Vector2 From, Vector2 To)[] legs, Node[] pieces, Action<int>? dress = null)
    {
        // Two units wider than the figure, so that the stroke covers the edges of the line under
        // it.
        var demo = new StrokeDemo(legs, OneStrokeNodeLines.greenColor, Width + 2, dress);
        var figure = legs.Select(leg => Ui.Box("Line", new UiLine(Width) { Points = { leg.From, leg.To } }));
        return FeatureGuideScreen.Page(textKey, demo, Ui.Box("Figure", [.. figure]), demo.Lines(), Ui.Box("Pieces", pieces));
    }

    private static Node Dot(Vector2 place, string picture = "normal") =>
        Picture("Node", OneStrokePieces.Pictures[picture], 96).At(place.X, place.Y);

    private static Node Arrow(Vector2 from, Vector2 to, Color color)
    {
        var arrow = OneStrokePieces.Arrow().Tint(color).Size(90).At((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        arrow.Angle = GameUtils.CalculateDegree(from, to);
        return arrow;
    }
}
