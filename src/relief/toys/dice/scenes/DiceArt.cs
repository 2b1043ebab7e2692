namespace Pastime.Relief.Toys.Dice;

internal static class DiceArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/dice/art");

    public static Sprite Coin => art["coin"];

    /// <summary>The ring that marks the coin to play.</summary>
    public static Sprite CoinGlow => art["coin_glow"];

    /// <summary>One dash of the goal line, repeated along it.</summary>
    public static Sprite GoalDash => art["goal_dash"];

    /// <summary>The coin table: green cloth in a wooden frame.</summary>
    public static Sprite Felt => art["felt"];

    /// <summary>The face that each number of pips lies on, with the two axes across it; opposite faces add up to seven.</summary>
    public static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] Faces =
    [
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
    ];

    /// <summary>Where the pips of each number lie on its face, in thirds of the face from its middle.</summary>
    private static readonly Vector2[][] pips =
    [
        [new(0, 0)],
        [new(-1, -1), new(1, 1)],
        [new(-1, -1), new(0, 0), new(1, 1)],
        [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)],
        [new(-1, -1), new(1, -1), new(0, 0), new(-1, 1), new(1, 1)],
        [new(-1, -1), new(-1, 0), new(-1, 1), new(1, -1), new(1, 0), new(1, 1)],
    ];

    /// <summary>A rounded die of the given size, its pips set a little into the faces; the single pip has a colour of its own.</summary>
    public static Mesh Die(float size, Color body, Color pip, Color ace)
    {
        var parts = new List<Mesh> { Shapes.Box(size, size, size, bevel: size * 0.16f).Painted(body) };
        for (var number = 0; number < 6; number++)
        {
            var (normal, u, v) = Faces[number];
            var radius = size * (number == 0 ? 0.15f : 0.095f);
            var disc = Shapes.Cylinder(radius, size * 0.03f, sides: 14).Painted(number == 0 ? ace : pip);
            disc = normal.Y != 0 ? disc : normal.X != 0 ? disc.Turned(0, 0, 90) : disc.Turned(90, 0, 0);
            foreach (var at in pips[number])
            {
                var place = normal * (size / 2 - size * 0.005f) + (u * at.X + v * at.Y) * size * 0.27f;
                parts.Add(disc.At(place.X, place.Y, place.Z));
            }
        }

        return Shapes.Combine(parts);
    }

    /// <summary>A red paper cup seen from straight above: its white rim round a deep, dark inside.</summary>
    public static Sprite Cup => art["cup"];

    public static readonly Mesh PingPong = Shapes.Sphere(0.45f, sides: 24).Painted(Color.Rgb(0xFFA23D));
}
