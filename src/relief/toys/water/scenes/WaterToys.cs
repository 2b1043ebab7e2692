namespace Pastime.Relief.Toys.Water;

/// <summary>The templates of the calm water toys: the aquarium, the pond and the lava lamp.</summary>
internal static partial class WaterToys
{
    private const int LabelOrder = 10;

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/ACQUARIO", Aquarium);
        add("Scene/NINFEE", Pond);
        add("Scene/LAVALAMP", LavaLampToy);
    }

    private static WorldText Hint(string text, Color? color = null, bool facing = false) =>
        new(Localization.Translate(text), 40, color ?? Palette.Ink.WithAlpha(0.85f)) { SortingOrder = LabelOrder, FacesCamera = facing };
}
