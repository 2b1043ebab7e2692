using System.Globalization;

namespace Pastime.Relief.Toys.Board;

internal static class BoardArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/board/art");

    /// <summary>The paper board of noughts and crosses, with its grid drawn on.</summary>
    public static Sprite TrisBoard => art["tris_board"];

    /// <summary>Each cell's cross and nought, in three hands, so that the marks on one board differ a little.</summary>
    public static Sprite Cross(int cell) => art[$"cross_{cell % 3 + 1}"];

    public static Sprite Nought(int cell) => art[$"nought_{(cell + 1) % 3 + 1}"];

    /// <summary>The stroke drawn over a completed line, white to take the winner's colour.</summary>
    public static Sprite Line => art["line"];

    public static Sprite Tile => art["tile"];

    public static Sprite Tray => art["tray"];

    public static Sprite MazeBoard => art["maze_board"];

    public static Sprite Ball => art["ball"];

    public static Sprite Hole => art["hole"];

    /// <summary>A raised wooden wall of the maze, so long in world units and so thick, with rounded ends.</summary>
    public static Sprite Wall(float length, float thickness)
    {
        var (w, h) = ((int)MathF.Round(length * 100), (int)MathF.Round(thickness * 100));
        var key = string.Create(CultureInfo.InvariantCulture, $"relief/board/wall/{w}x{h}");
        return Art.FromSvg(key, () => string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h + 8}" viewBox="0 0 {w} {h + 8}">
            <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="#B8743A"/><stop offset="1" stop-color="#7E4A22"/></linearGradient></defs>
            <rect x="1" y="7" width="{w - 2}" height="{h}" rx="{h / 2}" fill="#2B2A4C" fill-opacity="0.3"/>
            <rect x="1" y="1" width="{w - 2}" height="{h}" rx="{h / 2}" fill="url(#g)"/>
            <rect x="{h / 3}" y="{h / 5 + 1}" width="{w - h * 2 / 3}" height="{h / 4}" rx="{h / 8}" fill="#FFFFFF" fill-opacity="0.3"/>
            </svg>
            """));
    }
}
