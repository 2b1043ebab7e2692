using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Ink;

internal static partial class InkToys
{
    private const float DrumRadius = 4.8f;
    private const int DrumWalls = 28;
    private const int Gems = 56;
    private const int Ribs = 5;

    /// <summary>Much less than the world's, so that the pieces tumble lazily instead of lying in a heap.</summary>
    private const float Lightness = 0.35f;

    private static readonly Backdrop kaleidoMood = new(Color.Rgb(0x1B1640), Color.Rgb(0x3A1F5C), Scenery.None);

    /// <summary>Clear, strong glass colours; the pieces are drawn over each other additively, so they mix where they meet.</summary>
    private static readonly Color[] glass =
    [
        Color.Rgb(0xFF5A7A), Color.Rgb(0xFFB938), Color.Rgb(0x4CCB7A), Color.Rgb(0x22C3C0), Color.Rgb(0x4A9DFF), Color.Rgb(0x8A6CFF),
        Color.Rgb(0xFF7BB8), Color.Rgb(0xFFE45C),
    ];

    /// <summary>Cool colours for the shapes round the drum, so that the figure's rim stays apart from its bright middle.</summary>
    private static readonly Color[] halo = [Color.Rgb(0x8A6CFF), Color.Rgb(0x22C3C0), Color.Rgb(0xFF7BB8), Color.Rgb(0x4A9DFF)];

    private static Node Kaleido()
    {
        var eye = Stage.Flat(kaleidoMood);
        eye.With(new Mirror { _repeat = 8, _offset = 0, _roll = 0, velocitaRoll = 7, velocitaOffset = 6, _symmetry = true });
        var drum = new Body2D { Kind = BodyKind.Kinematic };
        var walls = Enumerable.Range(0, DrumWalls).Select(index =>
        {
            var angle = 360f * index / DrumWalls;
            var wall = new BoxCollider2D(MathF.Tau * DrumRadius / DrumWalls * 1.15f, 0.5f) { Friction = 0.4f };
            return new Node($"Parete{index}", wall).At((Maths.Direction(angle) * (DrumRadius + 0.25f)).WithZ(0)).Turned(0, 0, angle + 90);
        });
        // Ribs on the inside of the drum lift the pieces as it turns, and let them fall again.
        var ribs = Enumerable.Range(0, Ribs).Select(index =>
        {
            var angle = 360f * index / Ribs;
            return new Node($"Costola{index}", new BoxCollider2D(1.3f, 0.22f) { Friction = 0.6f })
                .At((Maths.Direction(angle) * (DrumRadius - 0.6f)).WithZ(0)).Turned(0, 0, angle);
        });
        var pieces = Enumerable.Range(0, Gems).Select(GlassPiece).ToArray();
        var chamber = new Caleidoscopio
        {
            tamburo = drum,
            velocitaTamburo = 14,
            pezzi = [.. pieces.Select(piece => piece.Get<Body2D>())],
            potenzaScossa = 3,
            leggerezza = Lightness,
            suonoScossa = InkSounds.GlassRattle,
        };
        var shake = new ShakeTrigger();
        shake.callbackShake.Bind(chamber.Scuoti, chamber);
        return new Node("KALEIDO",
            eye,
            new Node("Tamburo", [drum, .. walls, .. ribs]),
            Halo(),
            new Node("Vetri", pieces),
            new Node("Caleidoscopio", chamber, shake),
            Ui.Canvas("Canvas", CanvasOrder,
                Widgets.HintPill("Hint", "Relief/绕圈转动万花筒，方向键倾斜，按 S 摇一摇", dense: true)));
    }

    /// <summary>Large soft shapes that drift round outside the drum, so that the outer part of the figure is never empty.</summary>
    private static Node Halo()
    {
        const int count = 10;
        var shapes = Enumerable.Range(0, count).Select(index =>
        {
            var angle = 360f * index / count;
            var distance = index % 2 == 0 ? 6.1f : 7.9f;
            var size = index % 2 == 0 ? 1.5f : 2;
            return new Node($"Alone{index}",
                    new SpriteRenderer(InkArt.Gems[(index + 3) % InkArt.Gems.Length])
                    {
                        Size = new(size),
                        SortingOrder = 1,
                        Blend = Blend.Additive,
                        Color = halo[index % halo.Length],
                    },
                    new Rotazione { velocita = index % 2 == 0 ? 25 : -18 })
                .At((Maths.Direction(angle) * distance).WithZ(0));
        });
        return new Node("Alone", [new Rotazione { velocita = -6 }, .. shapes]);
    }

    /// <summary>One piece of coloured glass, anywhere in the drum at the start.</summary>
    private static Node GlassPiece(int index)
    {
        var pictures = InkArt.Gems;
        var size = Rng.Range(0.7f, 1.4f);
        var picture = index % pictures.Length;
        Collider2D shape = picture == 0 ? new CircleCollider2D(size * 0.44f) : new BoxCollider2D(size * 0.72f, size * 0.72f);
        shape.Friction = 0.3f;
        shape.Bounce = 0.15f;
        var place = Maths.Direction(Rng.Range(0f, 360f)) * Rng.Range(0.3f, DrumRadius - 1.2f);
        return new Node($"Vetro{index}",
                new Body2D { Mass = size, AngularDrag = 0.5f },
                shape,
                new SpriteRenderer(pictures[picture]) { Size = new(size), SortingOrder = 2, Blend = Blend.Additive, Color = glass[index % glass.Length] })
            .At(place.WithZ(0)).Turned(0, 0, Rng.Range(0f, 360f));
    }
}
