/*
 * Builds the one mesh that a ledge shows, from its kind, width and top height. Of picks a recipe,
 * stacks boxes from Block and Slab up to the top, and adds legs, a back rest or thin details where
 * the kind has them. The helpers share one frame: x runs from the left edge at 0, y from the floor
 * at 0, and z is centred, with the front face at -Depth / 2. Nothing is kept between calls.
 */
namespace Pastime.BottleFlip;

/// <summary>
/// The furniture: each stands on the floor, reaches up to its top, and is as deep as a room's front. Its parts stack one on
/// another and never share a face that shows, which would flicker between their colours.
/// </summary>
internal static class BottleFurniture
{
    public const float Depth = 1.2f;

    private static readonly Color Oak = Color.Rgb(0xC98B55);
    private static readonly Color Pine = Color.Rgb(0xE9C48F);
    private static readonly Color Walnut = Color.Rgb(0x8A5A3C);
    private static readonly Color White = Color.Rgb(0xF4F6F8);
    private static readonly Color Steel = Color.Rgb(0xAEB8C2);
    private static readonly Color Red = Color.Rgb(0xE2574C);
    private static readonly Color Teal = Color.Rgb(0x3FB3A4);
    private static readonly Color Navy = Color.Rgb(0x3B5B8C);
    private static readonly Color Cushion = Color.Rgb(0x7E9CD8);
    private static readonly Color Blanket = Color.Rgb(0xF4A6B8);
    private static readonly Color Dark = Color.Rgb(0x3A3F47);

    public static Mesh Of(Ledge ledge)
    {
        var (w, h) = (ledge.Width, ledge.Top);
        // Where a body ends its top piece begins, so the two heights in a recipe must change
        // together: a table with its top at 0.78 has legs from 0 to 0.7 and a slab from 0.7 to
        // 0.78. The bathtub's water ends 0.001 above the rim, which keeps the two faces out of one
        // plane. A kind without an arm of its own falls to the last one.
        return ledge.Kind switch
        {
            Furniture.Table => Shapes.Combine(Slab(w, h - 0.08f, h, Oak), Legs(w, h - 0.08f, Walnut)),
            Furniture.Chair => Shapes.Combine(Slab(w, h - 0.08f, h, Pine), Legs(w, h - 0.08f, Oak), Back(w, h, 0.9f, Pine)),
            Furniture.Cabinet => Shapes.Combine(Block(w, 0, h, Pine), Doors(w, h, Oak)),
            Furniture.Shelf => Shapes.Combine(Block(w, 0, h, Walnut), Boards(w, h, Pine)),
            Furniture.Sofa => Shapes.Combine(Block(w, 0, h - 0.25f, Cushion.Darker(0.15f)), Slab(w * 0.96f, h - 0.25f, h, Cushion), Back(w, h, 0.5f, Cushion.Darker(0.25f))),
            Furniture.Bathtub => Shapes.Combine(Block(w, 0, h, White), Slab(w * 0.86f, h - 0.02f, h + 0.001f, Color.Rgb(0x9AD8F2))),
            Furniture.Sink => Shapes.Combine(Block(w * 0.3f, 0, h - 0.15f, White), Slab(w, h - 0.15f, h, White), Tap(h)),
            Furniture.Toilet => Shapes.Combine(Block(w * 0.6f, 0, h - 0.2f, White), Slab(w, h - 0.2f, h, White), Back(w * 0.7f, h, 0.45f, White)),
            Furniture.Washer => Shapes.Combine(Block(w, 0, h, White), Porthole(h, Steel)),
            Furniture.Bench => Shapes.Combine(Slab(w, h - 0.12f, h, Dark), Legs(w, h - 0.12f, Steel)),
            Furniture.Crate => Shapes.Combine(Block(w, 0, h, Oak), Bands(w, h, Walnut)),
            Furniture.Toolbox => Shapes.Combine(Block(w, 0, h, Red), Bands(w, h, Dark)),
            Furniture.ToyBox => Shapes.Combine(Block(w, 0, h, Teal), Bands(w, h, Color.Rgb(0xFFD54F))),
            Furniture.Bed => Shapes.Combine(Block(w, 0, h - 0.2f, Walnut), Slab(w * 0.98f, h - 0.2f, h, Blanket), Back(w, h, 0.6f, Walnut)),
            Furniture.Counter => Shapes.Combine(Block(w, 0, h - 0.06f, White), Slab(w + 0.06f, h - 0.06f, h, Steel), Doors(w, h - 0.06f, Pine)),
            Furniture.Stove => Shapes.Combine(Block(w, 0, h - 0.05f, Steel), Slab(w, h - 0.05f, h, Dark), Porthole(h * 0.8f, Dark)),
            _ => Shapes.Combine(Block(w, 0, h - 0.05f, Navy), Slab(w, h - 0.05f, h, Color.Rgb(0xFFD54F))),
        };
    }

    /// <summary>
    /// A box is made around its centre, so it is moved by half its width and to the middle of its
    /// span: from 0.7 to 0.78 it is 0.08 high and centred on 0.74. The left side stays at x = 0
    /// whatever the width.
    /// </summary>
    private static Mesh Block(float w, float from, float to, Color color) =>
        Shapes.Box(w, to - from, Depth, 0.03f).Painted(color).At(w / 2, (from + to) / 2);

    private static Mesh Slab(float w, float from, float to, Color color) => Block(w, from, to, color);

    /// <summary>
    /// The height passed in is the underside of the slab, where the legs must end. Each leg stands
    /// 0.04 in from its side.
    /// </summary>
    private static Mesh Legs(float w, float to, Color color) => Shapes.Combine(
        Shapes.Box(0.08f, to, 0.08f).Painted(color).At(0.08f, to / 2, -Depth / 2 + 0.1f),
        Shapes.Box(0.08f, to, 0.08f).Painted(color).At(w - 0.08f, to / 2, -Depth / 2 + 0.1f),
        Shapes.Box(0.08f, to, 0.08f).Painted(color).At(0.08f, to / 2, Depth / 2 - 0.1f),
        Shapes.Box(0.08f, to, 0.08f).Painted(color).At(w - 0.08f, to / 2, Depth / 2 - 0.1f));

    /// <summary>A back rest behind the seat, out of the bottle's way.</summary>
    private static Mesh Back(float w, float top, float height, Color color) =>
        Shapes.Box(w, height, 0.12f, 0.03f).Painted(color).At(w / 2, top + height / 2, Depth / 2 - 0.06f);

    /// <summary>
    /// The doors cover 0.04 to 0.48 and 0.52 to 0.96 of the width. Being 0.02 thick and centred
    /// 0.01 before the front, they lie on the body rather than in it.
    /// </summary>
    private static Mesh Doors(float w, float h, Color color) => Shapes.Combine(
        Shapes.Box(w * 0.44f, h * 0.8f, 0.02f).Painted(color).At(w * 0.26f, h * 0.48f, -Depth / 2 - 0.01f),
        Shapes.Box(w * 0.44f, h * 0.8f, 0.02f).Painted(color).At(w * 0.74f, h * 0.48f, -Depth / 2 - 0.01f));

    /// <summary>
    /// Range gives 1, 2 and 3, so the boards sit at a quarter, half and three quarters of the
    /// height.
    /// </summary>
    private static Mesh Boards(float w, float h, Color color) => Shapes.Combine(
        Enumerable.Range(1, 3).Select(i => Shapes.Box(w * 0.9f, 0.04f, 0.02f).Painted(color).At(w / 2, h * i / 4, -Depth / 2 - 0.01f)));

    private static Mesh Bands(float w, float h, Color color) => Shapes.Combine(
        Shapes.Box(w, 0.06f, 0.02f).Painted(color).At(w / 2, h * 0.3f, -Depth / 2 - 0.01f),
        Shapes.Box(w, 0.06f, 0.02f).Painted(color).At(w / 2, h * 0.7f, -Depth / 2 - 0.01f));

    /// <summary>
    /// Its x is fixed, so the disc covers 0.23 to 0.67 from the left edge whatever the width.
    /// </summary>
    private static Mesh Porthole(float h, Color color) =>
        Shapes.Cylinder(0.22f, 0.03f).Turned(90, 0, 0).Painted(color).At(0.45f, h * 0.45f, -Depth / 2 - 0.01f);

    /// <summary>
    /// The foot sinks 0.005 below the top, so no gap shows under it.
    /// </summary>
    private static Mesh Tap(float h) => Shapes.Cylinder(0.03f, 0.25f).Painted(Color.Rgb(0xAEB8C2)).At(0.15f, h + 0.12f, Depth / 2 - 0.2f);
}
