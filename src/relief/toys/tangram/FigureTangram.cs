namespace Pastime.Relief.Toys.Tangram;

/// <summary>The seven pieces of the tangram, cut from a square of side 4, and the figures that they make.</summary>
public static class FigureTangram
{
    public enum Pezzo { Grande, Medio, Piccolo, Quadrato, Parallelogramma }

    /// <summary>A piece of a figure: its kind, where its middle lies and how far it is turned, in steps of 45 degrees.</summary>
    public readonly record struct Posto(Pezzo Tipo, Vector2 Centro, int Passi);

    /// <summary>The seven pieces as they lie in the square, each with the kind it is.</summary>
    public static readonly (Pezzo Tipo, Vector2[] Punti)[] Quadrato =
    [
        (Pezzo.Grande, [new(0, 0), new(4, 0), new(2, 2)]),
        (Pezzo.Grande, [new(4, 0), new(4, 4), new(2, 2)]),
        (Pezzo.Medio, [new(0, 4), new(0, 2), new(2, 4)]),
        (Pezzo.Piccolo, [new(4, 4), new(2, 4), new(3, 3)]),
        (Pezzo.Quadrato, [new(2, 2), new(3, 3), new(2, 4), new(1, 3)]),
        (Pezzo.Piccolo, [new(1, 1), new(2, 2), new(1, 3)]),
        (Pezzo.Parallelogramma, [new(0, 0), new(1, 1), new(1, 3), new(0, 2)]),
    ];

    /// <summary>A sitting cat: chest, body, head, two ears and a tail.</summary>
    public static readonly Vector2[][] Gatto =
    [
        [new(0, 0), new(4, 0), new(2, 2)],
        [new(0, 0), new(2, 2), new(0, 4)],
        [new(-2, 0), new(0, 0), new(0, 2)],
        [new(-1, 5), new(0, 6), new(-1, 7)],
        [new(0, 4), new(1, 5), new(0, 6), new(-1, 5)],
        [new(1, 5), new(1, 7), new(0, 6)],
        [new(4, 0), new(6, 0), new(5, 1), new(3, 1)],
    ];

    /// <summary>A sailing boat with its pennant, under the sun.</summary>
    public static readonly Vector2[][] Barca =
    [
        [new(0, 0), new(4, 0), new(2, 2)],
        [new(0, 0), new(2, 2), new(0, 4)],
        [new(0, 4), new(0, 6), new(-2, 4)],
        [new(-1, -1), new(1, -1), new(0, 0)],
        [new(-3, 5), new(-2, 6), new(-3, 7), new(-4, 6)],
        [new(2, 0), new(4, 0), new(3, -1)],
        [new(0, 0), new(2, 0), new(3, -1), new(1, -1)],
    ];

    /// <summary>The outline of each kind about its own middle, as it lies in the square.</summary>
    public static Vector2[] Forma(Pezzo tipo) => Centrato(Quadrato[Array.FindIndex(Quadrato, piece => piece.Tipo == tipo)].Punti);

    /// <summary>
    /// Where each piece lies in a figure drawn as the outlines of its pieces, in the order of the square's pieces. Every outline must
    /// be its piece turned by whole steps of 45 degrees (never flipped), or the figure cannot be made.
    /// </summary>
    public static Posto[] Posti(Vector2[][] figura) =>
        [.. figura.Select((punti, index) =>
        {
            var tipo = Quadrato[index].Tipo;
            var centro = Media(punti);
            var passi = Enumerable.Range(0, 8).Cast<int?>().FirstOrDefault(step => Uguali(Girato(Forma(tipo), step!.Value), Centrato(punti)))
                ?? throw new ArgumentException($"Piece {index} of the figure is not a {tipo} turned by steps of 45 degrees.");
            return new Posto(tipo, centro, passi);
        })];

    /// <summary>How many steps of 45 degrees bring a kind back onto itself: a triangle turns all the way, a square a quarter.</summary>
    public static int Simmetria(Pezzo tipo) => tipo switch
    {
        Pezzo.Quadrato => 2,
        Pezzo.Parallelogramma => 4,
        _ => 8,
    };

    public static Vector2[] Girato(Vector2[] punti, int passi)
    {
        var angle = passi * MathF.PI / 4;
        var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        return [.. punti.Select(point => new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos))];
    }

    public static Vector2 Media(Vector2[] punti) => punti.Aggregate(Vector2.Zero, (sum, point) => sum + point) / punti.Length;

    private static Vector2[] Centrato(Vector2[] punti)
    {
        var centro = Media(punti);
        return [.. punti.Select(point => point - centro)];
    }

    private static bool Uguali(Vector2[] a, Vector2[] b) =>
        a.Length == b.Length && a.All(point => b.Any(other => Vector2.Distance(point, other) < 0.01f));
}
