namespace Pastime.Relief.Toys.Dice;

internal static class DiceArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/dice/art");

    public static Sprite Coin => art["coin"];

    /// <summary>The ring that marks the coin to play.</summary>
    public static Sprite CoinGlow => art["coin_glow"];

    /// <summary>One dash of the goal line, repeated along it.</summary>
    public static Sprite GoalDash => art["goal_dash"];

    /// <summary>
    /// The dice tray's green cloth, with a margin round it that lies under the walls: dark under the far and near walls, and under
    /// each side wall the colour of that wall's inner face as the light falls on it.
    /// </summary>
    public static Sprite Tray => art["tray"];

    /// <summary>How far the tray's cloth reaches under its walls, in the world: its picture's margin of 16 of its 360 across.</summary>
    public const float TrayUnderWalls = 7.2f * 16 / 360;

    /// <summary>
    /// The coin table: green cloth in a wooden frame. It is painted at most 1,800 pixels tall: the camera comes so close to the
    /// coins that the whole table would be painted at 4.4 million pixels, where its soft weave and markings look the same at 1.9.
    /// </summary>
    public static Sprite Felt => field ??= art["felt"].WithMostPixels(1800);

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

    /// <summary>A rounded die's body, without its pips.</summary>
    public static Mesh DieBody(float size, Color body) => Shapes.Box(size, size, size, bevel: size * 0.16f).Painted(body);

    /// <summary>
    /// A die's pips, flat discs just above its faces; the single pip has a colour of its own. They are a mesh of their own, so that
    /// they need cast no shadow.
    /// </summary>
    public static Mesh DiePips(float size, Color pip, Color ace)
    {
        var parts = new List<Mesh>();
        for (var number = 0; number < 6; number++)
        {
            var (normal, u, v) = Faces[number];
            var disc = Shapes.Flat(Outlines.Regular(10, size * (number == 0 ? 0.15f : 0.095f))).Painted(number == 0 ? ace : pip)
                .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Between(-Vector3.UnitZ, normal)));
            foreach (var at in pips[number])
                parts.Add(disc.At(normal * (size / 2 + size * 0.004f) + (u * at.X + v * at.Y) * size * 0.27f));
        }

        return Shapes.Combine(parts);
    }

    /// <summary>The cup table's top: blue, with white lines and a spot where the ball starts.</summary>
    public static Sprite Table => art["table"];

    /// <summary>A red paper cup seen from straight above: its white rim round a deep, dark inside.</summary>
    public static Sprite Cup => art["cup"];

    public static readonly Mesh PingPong = Shapes.Sphere(0.45f, sides: 24).Painted(Color.Rgb(0xFFA23D));
}
