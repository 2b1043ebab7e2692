using Pastime.Puzzle;
using static Pastime.Puzzle.GameType;

namespace Pastime.Levels.Puzzles;

/// <summary>The games and sections in the order of the home list, with what it takes to open them.</summary>
public static class Lineup
{
    /// <summary>Five are open from the start. Level 12 takes about a hundred easy puzzles, or an hour or so.</summary>
    public static readonly (GameType Type, string Name, int UnlockLevel, int Price)[] Games =
    [
        (FLOW, "Pair Paths", 0, 0),
        (BLOCKS, "Block Fit", 0, 0),
        (PLUMBER, "Pipes", 0, 0),
        (FILL, "Fill the Grid", 0, 0),
        (SUDOKU, "Sudoku", 0, 0),
        (ONESTROKE, "Single Stroke", 2, 100),
        (TANGRAM, "Tangram", 3, 120),
        (ESCAPE, "Way Out", 4, 150),
        (TINTROW, "Color Order", 5, 180),
        (UNROLLBALL, "Ball Track", 6, 200),
        (NUMBERLINK, "Bridges", 8, 240),
        (DOTLINE, "Elastic Lines", 10, 280),
        (TRIFLOOD, "Triangle Flood", 12, 320),
    ];

    /// <summary>By difficulty. A section with a price also opens for free once all the earlier ones are finished.</summary>
    public static readonly (int Experience, int Price, Translations Names)[] Sections =
    [
        (10, 0, new("Novice", "Anfänger", "Principiante", "Débutant", "Pemula", "Iniciante", "Новичок", "Acemi", "新手", "新手")),
        (15, 0, new("Regular", "Normal", "Normal", "Normal", "Biasa", "Normal", "Любитель", "Normal", "普通", "普通")),
        (20, 100, new("Advanced", "Erfahren", "Avanzado", "Avancé", "Lanjutan", "Avançado", "Знаток", "İleri", "进阶", "進階")),
        (30, 200, new("Expert", "Experte", "Experto", "Expert", "Ahli", "Perito", "Эксперт", "Uzman", "专家", "專家")),
        (40, 300, new("Master", "Meister", "Maestro", "Maître", "Master", "Mestre", "Мастер", "Usta", "大师", "大師")),
    ];
}
