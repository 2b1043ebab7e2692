/*
 * Builds a guide dialog of two pages, each a 3 by 3 level with its answer written in. Page turns
 * the level into a graph and its answer into legs between neighbouring stops, then gives
 * StrokeDemo the legs and the Cover callback, which recolours the tiles from the number of legs
 * drawn. PlaceOf puts tiles, marks and legs in the same coordinates.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Fill;

/// <summary>The feature dialog. Each page plays the answer of a tiny level.</summary>
public static class FillGuidePages
{
    private const int Side = 3;
    private const float CellSide = 156;
    private const float LineWidth = 36;

    public static Node Build() => FeatureGuideScreen.Build(new FillUserGuideView(),
        Page("str_fill_cross", new() { length = Side, start = 3, unfill = [0, 6, 8], cross = [4], answer = [3, 4, 5, 2, 1, 4, 7] }),
        Page("str_fill_hole", new() { length = Side, start = 0, unfill = [3, 4, 5], hole = [2, 6], answer = [0, 1, 2, 6, 7, 8] }));

    /// <summary>
    /// Side / 2 is whole-number division, so it gives 1 and the middle cell lands on the origin.
    /// Rows count downwards while y grows upwards: row 0, column 2 gives (156, 156).
    /// </summary>
    private static Vector2 PlaceOf(FillVertex vertex) => new Vector2(vertex.Column - Side / 2, Side / 2 - vertex.Row) * CellSide;

    private static Node Page(string textKey, FillGraphBuilder level)
    {
        var graph = FillGraphBuilder.Build(level);
        // Pairs are made within one stretch at a time, so no leg joins the end of one stretch to
        // the start of the next.
        var legs = FillLine.Stretches(graph.answer).SelectMany(stretch => stretch.Zip(stretch.Skip(1))).ToList();
        var tiles = graph.Cells.Select(Tile).ToArray();
        var demo = new StrokeDemo(legs.ConvertAll(leg => (PlaceOf(leg.First), PlaceOf(leg.Second))), Palette.Paper, LineWidth, Cover);
        return FeatureGuideScreen.Page(textKey, demo, Ui.Box("Cells", tiles), Ui.Box("Marks", [.. CrossMarks(graph)]), demo.Lines());

        void Cover(int legsDrawn)
        {
            // Goes backwards so that the earliest leg into a cell has the last word. The cross
            // page enters cell 4 twice: after one leg the later visit paints it uncovered, then
            // the first visit paints it covered.
            for (var leg = legs.Count - 1; leg >= 0; leg--)
            {
                // Holes keep the tint of their pair.
                if (legs[leg].Second is not FillVertexHole and var reached)
                    tiles[graph.NumberOf(reached)].Get<Image>().Color = leg < legsDrawn ? FillPieces.Covered : FillPieces.Uncovered;
            }
        }
    }

    private static Node Tile(FillVertex vertex)
    {
        var (picture, color) = vertex switch
        {
            FillVertexBlock => ("block", Color.White),
            FillVertexHole => ("hole", FillPieces.HoleColors[0]),
            _ => ("cell", FillPieces.Covered),
        };
        return Picture($"{vertex}", FillPieces.Pictures[picture], CellSide).Tint(color).At(PlaceOf(vertex).X, PlaceOf(vertex).Y);
    }

    private static IEnumerable<Node> CrossMarks(FillGraph graph) =>
        from cross in graph.Cells.OfType<FillVertexCross>()
        from neighbour in cross.Edges
        select Ui.Box("Mark", new UiLine(LineWidth * FillPieces.CrossMarkShare) { Points = { PlaceOf(cross), PlaceOf(neighbour) } })
            .Tint(FillPieces.CrossMark);
}
