/*
 * Builds the lily pond, seen from above, where a steady current carries the lilies and the finger
 * pushes them with an unseen paddle. Pond places one lily on each spot and gives the lilies and
 * the paddle the same ripple template and the same parent for their ripples. Lily wires up a
 * single plant, whose Ninfea colours it and grows it again at its spot once it has drifted out of
 * view.
 */
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Water;

internal static partial class WaterToys
{
    private const int Lilies = 11;
    private const string LilyLayer = "Lily";

    private static readonly Backdrop pondMood = new(Color.Rgb(0x3FA7A0), Color.Rgb(0x1F6F8B), Scenery.Waves, Color.Rgb(0x2A8C8C));

    /// <summary>
    /// Ninfea draws from these at random each time a lily grows, so neither palette may be empty.
    /// </summary>
    private static readonly Color[] leafColours = [Color.Rgb(0x5CBF4A), Color.Rgb(0x7ED957), Color.Rgb(0x3FA34D), Color.Rgb(0x9ADB5E)];

    private static readonly Color[] flowerColours =
    [
        Color.Rgb(0xFFFFFF), Color.Rgb(0xFFB7D5), Color.Rgb(0xFF8FB8), Color.Rgb(0xFFF1A8), Color.Rgb(0xE7C6FF),
    ];

    /// <summary>Where the lilies start: spread over the pond, clear of the hint and the top bar.</summary>
    private static readonly Vector2[] lilySpots =
    [
        new(-3.2f, 5.6f), new(0.4f, 6.2f), new(3.4f, 4.8f), new(-1.6f, 3), new(2, 1.6f), new(-3.6f, 0.4f), new(0.2f, -0.6f),
        new(3.6f, -2), new(-2.2f, -3.2f), new(1.4f, -4.6f), new(-3.4f, -6.2f),
    ];

    private static Node Pond()
    {
        // Nothing may fall in a view from above; this setting is shared by all 2D physics, not
        // just the pond.
        Physics2D.Gravity = Vector2.Zero;
        var ripples = new Node("Onde");
        var ripple = new Template(Ripple);
        // The query is lazy and builds new lilies each time it is read, so read it only once,
        // below.
        var lilies = lilySpots.Select((spot, index) => Lily(index, ripple, ripples).At(spot.X, spot.Y));
        // Remo moves this body and switches it on only while a finger is down, so it must be the
        // one on the paddle's node.
        var paddleBody = new Body2D { Kind = BodyKind.Kinematic };
        var paddle = new Node("Remo", paddleBody, new CircleCollider2D(0.55f), new Remo { corpo = paddleBody },
            new CreatoreOnde { prefabOnda = ripple, parent = ripples, numeroPool = 8, distanzaOnde = 0.7f, suoniAcqua = WaterSounds.Laps });
        return new Node("NINFEE",
            Stage.Flat(pondMood),
            ripples,
            new Node("Ninfee", [.. lilies]),
            paddle,
            new Node("Corrente", new BoxCollider2D(new Vector2(40, 40)) { IsTrigger = true },
                new ForceArea2D { Magnitude = 0.35f, Angle = -70, Drag = 0.5f, AngularDrag = 0.5f }),
            // The lilies drift over the bottom of the pond too, so the hint lies on a plate that they pass beneath.
            Ui.Canvas("Canvas", LabelOrder, Widgets.HintPill("Hint", "Relief/用手指拨动睡莲", dense: true)));
    }

    private static Node Lily(int index, Template ripple, Node ripples)
    {
        // Ninfea scales the whole node to between 0.45 and 0.7, so a grown leaf is about 1.7 to
        // 2.7 wide.
        var leaf = new SpriteRenderer(WaterArt.LilyLeaf) { Size = new(3.8f, 3.8f), SortingOrder = 2 };
        var flower = new SpriteRenderer(WaterArt.LilyFlower) { Size = new(1.9f, 1.9f), SortingOrder = 3 };
        var bloom = new Node("Fiore", flower).At(0.3f, 0.25f);
        return new Node($"Ninfea{index}",
            new Body2D { Drag = 0.6f, AngularDrag = 0.8f, Mass = 1 },
            new CircleCollider2D(1.8f) { Bounce = 0.3f, Friction = 0.2f },
            new Ninfea
            {
                coloriNinfea = leafColours,
                coloriFiore = flowerColours,
                spriteFoglia = leaf,
                spriteFiore = flower,
                fiore = bloom,
                suonoCollisione = WaterSounds.Bump,
            },
            new CreatoreOnde { prefabOnda = ripple, parent = ripples, numeroPool = 3, distanzaOnde = 1.6f, suoniAcqua = WaterSounds.Laps },
            new Node("Foglia", leaf),
            bloom).OnLayer(LilyLayer);
    }

    /// <summary>
    /// Sorting order 1 keeps ripples beneath the leaves at 2 and the flowers at 3.
    /// </summary>
    private static Node Ripple() =>
        new("Onda", new SpriteRenderer(WaterArt.Ripple[0]) { Size = new(2.6f, 2.6f), SortingOrder = 1 }, new Onda { sprites = WaterArt.Ripple, velocita = 0.09f });
}
