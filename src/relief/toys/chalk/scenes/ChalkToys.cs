namespace Pastime.Relief.Toys.Chalk;

/// <summary>The templates of the painting and colouring toys: the blackboard, the misted glass and the mandala.</summary>
internal static partial class ChalkToys
{
    private const int CanvasOrder = 10;
    private const int LabelOrder = 10;

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/LAVAGNA", Blackboard);
        add("Scene/VETRO", FoggedGlass);
        add("Scene/MANDALA", MandalaToy);
    }

    /// <summary>A rectangle facing the camera whose texture coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    private static Mesh Board(Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return new Mesh([new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)], [0, 2, 1, 0, 3, 2])
        {
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        };
    }

    private static Node Hint(string text, float y, Color color) =>
        new Node("Hint", new WorldText(Localization.Translate(text), 44, color) { SortingOrder = LabelOrder }).At(0, y);
}
