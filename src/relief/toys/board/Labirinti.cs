namespace Pastime.Relief.Toys.Board;

/// <summary>
/// The maze's halves. Each is drawn on a grid of 7 by 5 cells: a cell sits at every odd line and column, and a '#' between two cells
/// is a wall. The last line of an upper half and the first of a lower half are the same seam: a wall stands where either has one.
/// Every half reaches all of its cells, and every pair shares an opening in the seam, so that each maze can be solved from the start
/// at the top to the goal at the bottom.
/// </summary>
public static class Labirinti
{
    public const int Colonne = 7, RigheMezzo = 5;

    /// <summary>A cell's side, and the height of the maze's top edge, in world units.</summary>
    public const float Cella = 1.35f, Cima = 6.15f;

    /// <summary>The start's cell in the upper half and the goal's in the lower half, as (column, row).</summary>
    public static readonly (int Col, int Row) Partenza = (3, 0), Arrivo = (3, RigheMezzo - 1);

    public static readonly string[][] Sopra =
    [
        [
            "###############",
            "# #         # #",
            "# ### ##### # #",
            "# #   #     # #",
            "# # ### ##### #",
            "# #           #",
            "# ### ####### #",
            "#     # #     #",
            "####### # #####",
            "#             #",
            "### ####### ###",
        ],
        [
            "###############",
            "# #     #     #",
            "# ### # ##### #",
            "#     # #     #",
            "####### # # # #",
            "#     #   # # #",
            "# ######### # #",
            "#         #   #",
            "# ### ####### #",
            "#   #         #",
            "### ### ### ###",
        ],
        [
            "###############",
            "#     # #     #",
            "##### # # # # #",
            "#     #   # # #",
            "# ##### ### # #",
            "# #       #   #",
            "# ######### # #",
            "# #       # # #",
            "# # ##### # # #",
            "#   #       # #",
            "### ####### ###",
        ],
        [
            "###############",
            "# #     #     #",
            "# # ### # # # #",
            "# #   # # # # #",
            "# ##### # # ###",
            "#     #   #   #",
            "##### # ##### #",
            "#   # # #     #",
            "# # # ### ### #",
            "# #       #   #",
            "# ##### ### ###",
        ],
    ];

    public static readonly string[][] Sotto =
    [
        [
            "### ####### ###",
            "#   #         #",
            "### # # #######",
            "# # # # #     #",
            "# # # ### # # #",
            "# # #     #   #",
            "# # ##### # ###",
            "#   #   # #   #",
            "# ### # ##### #",
            "#     #       #",
            "###############",
        ],
        [
            "### ### ### ###",
            "#     #       #",
            "##### # ### # #",
            "# #   # #   # #",
            "# # ### # ### #",
            "#   #       # #",
            "# ### ####### #",
            "# #   #     # #",
            "# ##### ### # #",
            "#       #     #",
            "###############",
        ],
        [
            "### ####### # #",
            "# #       #   #",
            "# ### ### # # #",
            "#   #   #   # #",
            "### ##### ### #",
            "# #     #     #",
            "# ##### ### # #",
            "#     #     # #",
            "# ########### #",
            "#             #",
            "###############",
        ],
        [
            "### ####### ###",
            "#   #         #",
            "### ### ### ###",
            "# #       #   #",
            "# ### ##### # #",
            "#   #     # # #",
            "# # ##### # # #",
            "# # #     # # #",
            "# ### ####### #",
            "#             #",
            "###############",
        ],
    ];

    /// <summary>Where a point of the grid lies in the world: (x, y) in half-cells from the maze's top left corner.</summary>
    public static Vector2 Punto(Vector2 griglia) => new(-Colonne * Cella / 2 + griglia.X / 2 * Cella, Cima - griglia.Y / 2 * Cella);

    /// <summary>The middle of a cell of the whole maze, by its column and its row from the top, 0 to 9.</summary>
    public static Vector2 Centro(int col, int row) => Punto(new Vector2(col * 2 + 1, row * 2 + 1));

    /// <summary>The whole maze of two halves, 21 lines of 15: the seam is walled where either half walls it.</summary>
    public static string[] Unisci(string[] sopra, string[] sotto)
    {
        var seam = new string([.. sopra[^1].Zip(sotto[0], (a, b) => a == '#' || b == '#' ? '#' : ' ')]);
        return [.. sopra[..^1], seam, .. sotto[1..]];
    }

    /// <summary>
    /// The walls of a half as straight runs between grid corners: (x, y) of both ends in half-cells from the top left, each run as
    /// long as it goes without a gap.
    /// </summary>
    public static List<(Vector2 From, Vector2 To)> Muri(string[] righe)
    {
        var muri = new List<(Vector2, Vector2)>();
        for (var y = 0; y < righe.Length; y += 2)
            Runs(righe[y], (a, b) => muri.Add((new(a, y), new(b, y))));
        for (var x = 0; x < righe[0].Length; x += 2)
            Runs(new string([.. righe.Select(riga => riga[x])]), (a, b) => muri.Add((new(x, a), new(x, b))));
        return muri;
    }

    /// <summary>Calls back with the ends of each run of walls in one grid line, whose walls stand at the odd places.</summary>
    private static void Runs(string line, Action<int, int> run)
    {
        var start = -1;
        for (var i = 1; i < line.Length; i += 2)
        {
            if (line[i] == '#' && start < 0)
                start = i - 1;
            if (line[i] != '#' && start >= 0)
            {
                run(start, i - 1);
                start = -1;
            }
        }

        if (start >= 0)
            run(start, line.Length - 1);
    }
}
