using System.Globalization;
using System.Text;

namespace Pastime.Relief.Toys.Jigsaw;

/// <summary>
/// The jigsaw's pictures and its cut. Every picture is cut into the same 3 by 3 pieces with knobs; each set of pieces is made for
/// the turn of the board that it is shown on, so that the finished picture stands upright whatever the turn.
/// </summary>
internal static class JigsawArt
{
    public const int Lato = 3;

    /// <summary>A piece's side without its knobs, and the room round it for a knob, in design pixels.</summary>
    public const float Cella = 220, Margine = 0.4f * Cella;

    private const float Tavola = Lato * Cella;

    private static readonly ArtFolder art = Art.Folder("relief/toys/jigsaw/art");

    // Which way the knob of each inner edge points: +1 into the piece to the right of (or below) the edge, -1 into the other one.
    private static readonly int[,] verticali = { { 1, -1 }, { -1, 1 }, { 1, 1 } };
    private static readonly int[,] orizzontali = { { -1, 1, -1 }, { 1, -1, 1 } };

    public static Sprite Board => art["board"];

    public static Sprite Flash => art["flash"];

    public static Sprite Next => art["next"];

    /// <summary>A piece's picture, knobs and all, in world units.</summary>
    public static float PieceSize => (Cella + 2 * Margine) / 100;

    /// <summary>The pieces of one picture (1 to 4), in slot order, cut for the board turned so many degrees.</summary>
    public static Sprite[] Pieces(int picture, float turn) =>
        [.. Enumerable.Range(0, Lato * Lato).Select(piece => Art.FromSvg(
            string.Create(CultureInfo.InvariantCulture, $"relief/jigsaw/{picture}/{turn}/{piece}"),
            () => PieceSvg(picture, turn, piece)))];

    /// <summary>A slot on the board: the piece's outline pressed into the wood.</summary>
    public static Sprite Slot(int piece) => Art.FromSvg($"relief/jigsaw/slot/{piece}", () => Framed(piece,
        $"""<path d="{Outline(piece)}" fill="#C98A3E" fill-opacity="0.35" stroke="#B9782E" stroke-opacity="0.7" stroke-width="4" stroke-dasharray="14 10"/>"""));

    private static string PieceSvg(int picture, float turn, int piece)
    {
        var source = Content.ReadText($"relief/toys/jigsaw/art/picture_{picture}.svg")!;
        var body = source[(source.IndexOf('>', source.IndexOf("<svg", StringComparison.Ordinal)) + 1)..source.LastIndexOf("</svg>", StringComparison.Ordinal)];
        var outline = Outline(piece);
        var middle = Tavola / 2;
        return Framed(piece, string.Create(CultureInfo.InvariantCulture, $"""
            <defs><clipPath id="cut"><path d="{outline}"/></clipPath></defs>
            <g clip-path="url(#cut)"><g transform="rotate({turn} {middle} {middle})">{body}</g></g>
            <path d="{outline}" fill="none" stroke="#2B2A4C" stroke-opacity="0.45" stroke-width="5"/>
            <path d="{outline}" fill="none" stroke="#FFFFFF" stroke-opacity="0.5" stroke-width="2.5" transform="translate(-2 -2)"/>
            """));
    }

    /// <summary>Wraps a drawing in board coordinates in a picture of one piece's place and the room for its knobs.</summary>
    private static string Framed(int piece, string drawing)
    {
        var (col, row) = (piece % Lato, piece / Lato);
        var size = Cella + 2 * Margine;
        return string.Create(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="{col * Cella - Margine} {row * Cella - Margine} {size} {size}">{drawing}</svg>""");
    }

    /// <summary>
    /// The area that picks a piece up, in world units about its middle: its square and the heads of the knobs that stick out of it.
    /// </summary>
    public static Vector2[] Presa(int piece)
    {
        var knobs = Knobs(piece);
        var half = Cella / 2;
        var points = new List<Vector2> { new(-half, -half), new(half, -half), new(half, half), new(-half, half) };
        Vector2[] outward = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];
        for (var side = 0; side < 4; side++)
        {
            if (knobs[side] <= 0)
                continue;
            var along = new Vector2(outward[side].Y, -outward[side].X);
            foreach (var t in (float[])[-0.2f, 0.2f])
                points.Add(outward[side] * (half + 0.36f * Cella) + along * (t * Cella));
        }

        return [.. points.Select(point => point / 100)];
    }

    /// <summary>Which way each side's knob points, from the top clockwise: out (+1), in (-1) or none on the border (0).</summary>
    private static int[] Knobs(int piece)
    {
        var (col, row) = (piece % Lato, piece / Lato);
        return
        [
            row == 0 ? 0 : -orizzontali[row - 1, col],
            col == Lato - 1 ? 0 : verticali[row, col],
            row == Lato - 1 ? 0 : orizzontali[row, col],
            col == 0 ? 0 : -verticali[row, col - 1],
        ];
    }

    /// <summary>The outline of a piece in board coordinates (y down), clockwise from its top left corner.</summary>
    private static string Outline(int piece)
    {
        var (col, row) = (piece % Lato, piece / Lato);
        var corners = new[] { new Vector2(col, row), new Vector2(col + 1, row), new Vector2(col + 1, row + 1), new Vector2(col, row + 1) };
        var knobs = Knobs(piece);
        var path = new StringBuilder(string.Create(CultureInfo.InvariantCulture, $"M{corners[0].X * Cella} {corners[0].Y * Cella}"));
        for (var side = 0; side < 4; side++)
            Edge(path, corners[side] * Cella, corners[(side + 1) % 4] * Cella, knobs[side]);
        return path.Append('Z').ToString();
    }

    /// <summary>One side of a piece, straight or with a knob pointing out (+1) or in (-1).</summary>
    private static void Edge(StringBuilder path, Vector2 from, Vector2 to, int knob)
    {
        var along = to - from;
        var outward = new Vector2(along.Y, -along.X);
        string P(float t, float h)
        {
            var point = from + along * t + outward * (h * knob);
            return string.Create(CultureInfo.InvariantCulture, $"{point.X:0.#} {point.Y:0.#}");
        }

        if (knob != 0)
        {
            path.Append($"L{P(0.37f, 0)}");
            path.Append($"C{P(0.42f, 0)} {P(0.42f, 0.09f)} {P(0.38f, 0.14f)}");
            path.Append($"C{P(0.30f, 0.26f)} {P(0.42f, 0.36f)} {P(0.5f, 0.36f)}");
            path.Append($"C{P(0.58f, 0.36f)} {P(0.70f, 0.26f)} {P(0.62f, 0.14f)}");
            path.Append($"C{P(0.58f, 0.09f)} {P(0.58f, 0)} {P(0.63f, 0)}");
        }

        path.Append($"L{P(1, 0)}");
    }
}
