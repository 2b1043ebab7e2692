/*
 * Builds the lava lamp scene, where ten wax blobs with 2D bodies rise and sink inside a glass
 * outline. LampOutline computes that outline once, and the liquid, the wall, the drawn rim and the
 * heat area all take their shape from it. LavaLampToy gives the heat area to a LavaLamp, which
 * sweeps its force between about -10 and 10 at 2.5 a second, so one sweep takes some 8 seconds.
 */
namespace Pastime.Relief.Toys.Water;

internal static partial class WaterToys
{
    private const string WaxLayer = "Wax";

    private static readonly Backdrop lampMood = new(Color.Rgb(0x1A1033), Color.Rgb(0x4A2466), Scenery.Stars);

    /// <summary>The lamp's glass: narrow at the foot, swelling towards the middle and narrowing again to the cap, left side first.</summary>
    private static readonly Vector2[] lampGlass = LampOutline();

    private static Vector2[] LampOutline()
    {
        const int steps = 24;
        const float foot = -5.8f, top = 6.6f;
        var side = Enumerable.Range(0, steps + 1).Select(step =>
        {
            var t = step / (float)steps;
            // Half the width is 1.9 at the foot, 3.425 halfway and 1.55 at the top. Rounding can
            // leave the sine of pi just below zero, whose power of 1.2 would be NaN, hence the
            // Max.
            return new Vector2(1.9f + 1.7f * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * t)), 1.2f) - 0.35f * t, foot + (top - foot) * t);
        }).ToList();
        // Up the left side, then down the right, so the points run round the glass without
        // crossing.
        return [.. side.Select(point => point with { X = -point.X }), .. Enumerable.Reverse(side)];
    }

    private static Node LavaLampToy()
    {
        Physics.Ignore(WaxLayer, WaxLayer);
        var heat = new ForceArea2D { Angle = 90, Drag = 1.4f, AngularDrag = 1 };
        var wax = new Color[] { Color.Rgb(0xFF5E3A), Color.Rgb(0xFF8A3D), Color.Rgb(0xFF4F7B) };
        var outline = new LineRenderer(0.14f) { Local = true, Loop = true, Color = Color.Rgb(0xFFD6F0).WithAlpha(0.55f), SortingOrder = 4 };
        outline.SetPoints([.. lampGlass.Select(point => point.WithZ(0))]);
        var lamp = new Node("Lampada",
            new Node("Liquido", new PolygonRenderer(lampGlass) { SortingOrder = 0 }).Tint(Color.Rgb(0xC2185B).WithAlpha(0.55f)),
            new Node("Bagliore", new SpriteRenderer(Specks.Glow) { Size = new(5, 4), SortingOrder = 1 }).Tint(Color.Rgb(0xFFB74D).WithAlpha(0.45f))
                .At(0, -4.6f),
            new Node("Vetro", new EdgeCollider2D([.. lampGlass, lampGlass[0]]), outline),
            new Node("Calore", new PolygonCollider2D(lampGlass) { IsTrigger = true }, heat),
            new Node("Base", new SpriteRenderer(WaterArt.LampBase) { Size = new(4.8f, 2.3f), SortingOrder = 5 }).At(0, -5.7f),
            new Node("Cappello", new SpriteRenderer(WaterArt.LampCap) { Size = new(3.6f, 1.4f), SortingOrder = 5 }).At(0, 6.5f));
        for (var i = 0; i < 10; i++)
        {
            var radius = 0.45f + i % 4 * 0.16f;
            // Three columns, filled from the bottom: blob 9 starts at x -1.1, y -1.7. Gravity
            // grows with the index, so the blobs don't move in step.
            lamp.With(new Node($"Cera{i}",
                    new SpriteRenderer(WaterArt.Wax) { Size = new(radius * 2.15f), SortingOrder = 2 },
                    new Body2D { GravityScale = 0.38f + i * 0.031f, Mass = radius * radius },
                    new CircleCollider2D(radius) { Friction = 0, Bounce = 0.1f })
                .Tint(wax[i % wax.Length]).OnLayer(WaxLayer).At(-1.1f + i % 3 * 1.1f, -4.4f + i / 3 * 0.9f));
        }

        return new Node("LAVALAMP",
            Stage.Flat(lampMood),
            lamp.At(0, -0.4f),
            new Node("Lava", new LavaLamp { areaEffector = heat, forzaMassima = 10, velocita = 2.5f }),
            new Node("Hint", Hint("Relief/静静看着蜡块升起又沉下", Color.White.WithAlpha(0.8f))).At(0, -8.75f));
    }
}
