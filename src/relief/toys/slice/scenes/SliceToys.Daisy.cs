/*
 * Builds the daisy scene as a tree of nodes, in one pass. The petals are made first and hung round
 * the head. The same petal array and head then go to the GestoreMargherita, so it works on the
 * very nodes that the scene shows. One trigger strip below the flower is shared by all petals, and
 * must exist before they are made.
 */
namespace Pastime.Relief.Toys.Slice;

internal static partial class SliceToys
{
    /// <summary>
    /// Keep this even: the two drawing orders then alternate all the way round, also where the last
    /// petal meets the first.
    /// </summary>
    private const int Petals = 16;
    private const string PetalLayer = "Petal";

    private static readonly Backdrop meadowMood = new(Color.Rgb(0x8ED4FF), Color.Rgb(0xEFFFE0), Scenery.Hills, Color.Rgb(0x8FD46E));

    /// <summary>White first, then the colours that daisies and their garden cousins come in.</summary>
    private static readonly Color[] petalColours =
    [
        Color.Rgb(0xFFFFFF), Color.Rgb(0xFFB3C8), Color.Rgb(0xFFE36E), Color.Rgb(0xC9A8FF), Color.Rgb(0x9FD8FF), Color.Rgb(0xFF9E7A),
    ];

    private static Node Daisy()
    {
        // Neighbouring petals crowd together near the centre, and without this their colliders
        // would push each other apart.
        Physics.Ignore(PetalLayer, PetalLayer);
        var bottom = new BoxCollider2D(new Vector2(40, 4)) { IsTrigger = true };
        var head = new Node("Fiore").At(0, 2.2f);
        var petals = new PetaloMargherita[Petals];
        for (var i = 0; i < Petals; i++)
        {
            // Sixteen petals stand 22.5 degrees apart; petal 4 gets 90, which less the 90 below
            // leaves it unturned.
            var angle = i * 360f / Petals;
            var picture = new SpriteRenderer(SliceArt.Petal) { Size = new(1.15f, 3.5f), SortingOrder = 1 + i % 2 };
            var collider = new CapsuleCollider2D(0.32f, 2.3f) { Offset = new Vector2(0, 2.3f) };
            // With no gravity scale, the physics does not pull a petal down from the start.
            var body = new Body2D { GravityScale = 0, Drag = 2.5f, AngularDrag = 1 };
            petals[i] = new PetaloMargherita { col = collider, rigid = body, picture = picture, fondo = bottom, gravita = 0.8f };
            head.With(new Node($"Petalo{i}", picture, collider, body, petals[i]).OnLayer(PetalLayer).Turned(angle - 90));
        }

        head.With(new Node("Centro", new SpriteRenderer(SliceArt.DaisyCentre) { Size = new(2.6f, 2.6f), SortingOrder = 5 }));
        var daisy = new GestoreMargherita { petali = petals, containerPetali = head, colori = petalColours, suono = SliceSounds.Pluck };
        return new Node("MARGHERITA",
            Stage.Flat(meadowMood),
            new Node("Stelo", new SpriteRenderer(SliceArt.Stem) { Size = new(0.6f, 12.5f), SortingOrder = -2 },
                new Node("FogliaSx", new SpriteRenderer(SliceArt.Leaf) { Size = new(3, 1.4f), SortingOrder = -2 }).At(0, -6).Turned(160).Scaled(1, -1, 1),
                new Node("FogliaDx", new SpriteRenderer(SliceArt.Leaf) { Size = new(3, 1.4f), SortingOrder = -2 }).At(0, -8.2f).Turned(20)).At(0, 2.2f),
            head,
            new Node("Fondo", bottom).At(0, -14),
            new Node("Margherita", daisy),
            new Node("Hint", Hint("Relief/一片一片摘下花瓣")).At(0, 7.6f));
    }
}
