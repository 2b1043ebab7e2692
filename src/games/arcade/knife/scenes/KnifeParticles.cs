/*
 * Defines the bursts for hits, broken wheels, sliced apples and gifts as templates that build
 * their emitters when spawned. Flying sets up tumbling pieces, and Once wraps an emitter that
 * removes itself when done. The apple's splat is a plain node instead, because it belongs to its
 * apple and waits there.
 */
namespace Pastime.Arcade.Knife;

/// <summary>The game's particle effects, in the units of its world.</summary>
internal static class KnifeParticles
{
    /// <summary>The theme's emitters are made for a camera that shows nearly twice as much.</summary>
    private const float ThemeScale = 0.52f;

    public static Template Hit { get; } = new(() =>
    {
        var chips = Emitters.Shards(KnifeArt.WoodColor, count: 6);
        // Knives come from below, so the chips fly back down towards the thrower.
        chips.Direction = -Vector3.UnitY;
        return Once("Hit", chips).Scaled(ThemeScale * 0.7f);
    });

    /// <summary>The wheel flashes.</summary>
    public static Template Splash { get; } = new(() => Once("Splash", new Particles
    {
        Burst = 1,
        Sprite = Specks.Disc,
        Color = Palette.White.WithAlpha(0.4f),
        Life = 0.12f,
        Speed = 0,
        Size = 3,
        SortingOrder = Emitters.SortingOrder,
    }));

    public static Template WoodSplat { get; } = Splat(KnifeArt.WoodColor);
    public static Template BlueWoodSplat { get; } = Splat(KnifeArt.BlueWoodColor);

    /// <summary>For a canvas.</summary>
    public static Template Gift { get; } = new(() =>
        Once("Gift", Flying(KnifeArt.Apple, count: 22, size: (0.7f, 1.2f), speed: (8, 20))).Scaled(Sprite.PixelsPerUnit));

    public static Template Splat(Color color) => new(() =>
    {
        var chunks = Flying(KnifeArt.Folder["chunk"], count: 7, size: (1.9f, 2.8f), speed: (6, 13));
        (chunks.Color, chunks.Radius) = (color, 1.2f);
        // The chunks sit on the root node and alone carry DestroyWhenDone, so the shards and the
        // ring, as its children, last no longer than the chunks.
        return Once("Splat", chunks).Scaled(ThemeScale).With(
            new Node("Shards", Emitters.Shards(color, count: 16)),
            new Node("Ring", Emitters.Ring(Palette.White.WithAlpha(0.5f))).Scaled(3));
    });

    /// <summary>Waits on its apple until it is played.</summary>
    public static Node AppleSplat()
    {
        var halves = Flying(KnifeArt.Folder["apple_half"], count: 2, size: 1.1f, speed: (4, 8));
        var juice = Emitters.Burst(Palette.Amber.Lighter(0.5f), count: 10);
        // Both must be off, or halves and juice would burst as soon as the apple appears.
        halves.PlayOnEnable = juice.PlayOnEnable = false;
        return new Node("Splat", halves, new Node("Juice", juice)).Scaled(ThemeScale);
    }

    private static Particles Flying(Sprite sprite, int count, Spread size, Spread speed) => new()
    {
        Burst = count,
        Sprite = sprite,
        Life = (0.9f, 1.3f),
        Speed = speed,
        Gravity = 30,
        Size = size,
        Angle = (0, 360),
        Spin = (-300, 300),
        SortingOrder = Emitters.SortingOrder,
    };

    /// <summary>
    /// Spawners need not clean up after an effect made here.
    /// </summary>
    private static Node Once(string name, Particles emitter)
    {
        emitter.DestroyWhenDone = true;
        return new Node(name, emitter);
    }
}
