/*
 * Builds the showcase page around an empty stand that the local Show fills. Show clears the stand
 * and adds a newly built card, whose Window makes the slots, the items and the confetti afresh. It
 * runs once while the page is built and again from the button, so nothing of the old card is
 * reused.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// A showcase of new items: a card that pops in with four 3D items turning in their slots, glitter round each and 3D confetti that
/// tumbles through the window of the card, cut off at its rounded edge. "Again" shows it anew.
/// </summary>
internal static class Showcase
{
    private const float SlotSize = 300, ItemScale = 95, ItemTurn = 60, ItemLean = 18;

    /// <summary>
    /// One mesh for all the confetti, flat and oblong so that its tumbling shows.
    /// </summary>
    private static readonly Mesh Flake = Shapes.Box(0.5f, 0.08f, 0.3f);

    public static Node Page()
    {
        var stand = Ui.Box("Stand").Size(Space.DialogContent + 120, 900).At(Anchor.Center, 0, 60);
        void Show()
        {
            // The list is a copy, because destroying a child changes the collection being walked.
            // On the first call the stand is empty and the loop does nothing.
            foreach (var child in stand.Children.ToList())
                child.DestroyNow();
            stand.AddChild(Card("Showcase", "New items", Window(), Text("Caption", "Four new toys are yours", TypeSize.Heading, Palette.Ink)));
        }

        Show();
        return PanelsGallery.Page("Showcase", Backdrops.Mint, "A showcase of new items", stand,
            Button("Again", "Show again", Tone.Repeat, Show).Width(420).BottomCenter(200));
    }

    /// <summary>
    /// The height of 640 holds two rows of 300 and the gap of 20, with 20 to spare. Particle sizes
    /// and speeds are in world units, so the node is scaled by PixelsPerUnit to suit the interface.
    /// </summary>
    private static Node Window() => Plate("Window", Palette.Violet.Lighter(0.55f), 48).Size(Space.DialogContent, 2 * SlotSize + 40)
        .Masked(showShape: true).With(
            Ui.Grid("Slots", 2, new(SlotSize), 20, [.. Items().Select((item, index) => Slot(index, item))]),
            new Node("Confetti", new Particles
            {
                Loop = true,
                Prewarm = true,
                Local = true,
                Rate = 14,
                Mesh = Flake,
                Area = new Vector3(7, 0, 0),
                Direction = -Vector3.UnitY,
                Speed = (0.8f, 1.6f),
                Life = (4, 5),
                Size = (0.7f, 1.1f),
                Colors = Palette.Bright,
                Angle = (0, 360),
                Spin = (-200, 200),
                Tumble = (200, 500),
            }).Scaled(Sprite.PixelsPerUnit).At(Anchor.Top, 0, 20));

    /// <summary>
    /// Starting angles of 0, 50, 100 and 150 degrees keep the items from turning in step. The
    /// glitter's area is divided by PixelsPerUnit and scaled back up, which makes it 240 pixels
    /// wide.
    /// </summary>
    private static Node Slot(int index, Node item) => Ui.Box($"Slot{index}").Size(SlotSize).With(
        Picture("Rays", Specks.Rays, SlotSize * 1.1f).Tint(Palette.Amber.WithAlpha(0.6f)).Spinning(-20),
        item.With(new Turning(ItemTurn, ItemLean) { Angle = index * 50 }).Scaled(ItemScale),
        new Node("Glitter", Emitters.Glitter(new Vector2(SlotSize * 0.8f / Sprite.PixelsPerUnit), Palette.Amber)).Scaled(Sprite.PixelsPerUnit));

    /// <summary>
    /// The gift's ribbons are 0.06 larger than the box, so they stand out 0.03 on each side instead
    /// of sharing its faces. The cone is turned over to point down under its scoop.
    /// </summary>
    private static Node[] Items() =>
    [
        Item("Donut", new MeshRenderer(Shapes.Torus(0.7f, 0.32f).Turned(90, 0, 0), new Material(Palette.Pink) { Gloss = 0.5f })),
        Item("Gift", new MeshRenderer(Shapes.Box(1.5f, 1.2f, 1.5f, bevel: 0.1f), new Material(Palette.Teal) { Gloss = 0.3f }),
            new Node("Ribbon", new MeshRenderer(Shapes.Box(1.56f, 1.26f, 0.3f), Palette.Amber)),
            new Node("Band", new MeshRenderer(Shapes.Box(0.3f, 1.26f, 1.56f), Palette.Amber))),
        Item("Ball", new MeshRenderer(Shapes.Sphere(0.85f), new Material(Palette.Blue) { Gloss = 0.8f })),
        Item("Cone", new MeshRenderer(Shapes.Cone(0.5f, 1.4f).Turned(180, 0, 0).At(0, 0.1f), Palette.Amber),
            new Node("Scoop", new MeshRenderer(Shapes.Sphere(0.5f), new Material(Palette.Coral) { Gloss = 0.4f })).At(0, 0.35f)),
    ];

    /// <summary>
    /// Parts are children of the body's node, so they turn and scale with it.
    /// </summary>
    private static Node Item(string name, MeshRenderer body, params Node[] parts) => new Node(name, body).With(parts);
}
