/*
 * Builds the jar toy as one node tree: a flat stage, four wall colliders, a grid of gummies
 * between the jar's back and front pictures, and a node that carries the dragging and tilting
 * components. GummyJar makes the gummies first, because the tilt component needs their bodies and
 * the tree needs the same nodes. The layer ties each gummy to the drag component's mask, and the
 * jar rectangle sets where the walls stand.
 */
using Pastime.Relief.Shell.Components;
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Toys.Squeeze;

internal static partial class SqueezeToys
{
    private const int Gummies = 9;

    /// <summary>A lean of one g pulls the gummies as hard as the resting gravity; a shake throws each at about eight units a second.</summary>
    private const float GummyLean = 17, GummyShake = 6.5f;

    private static readonly Backdrop gummyMood = new(Color.Rgb(0x8A6CFF), Color.Rgb(0xFFE1F0), Scenery.Bubbles);

    private static readonly Color[] gummyColours =
    [
        Color.Rgb(0xFF5A6E), Color.Rgb(0xFF9A3C), Color.Rgb(0xFFD23F), Color.Rgb(0x5BD46B), Color.Rgb(0x3FB7F0), Color.Rgb(0x9B6CFF),
        Color.Rgb(0xFF7BC5),
    ];

    /// <summary>
    /// Gummy puts each ball on this layer and the drag component's mask names it; the walls are not
    /// put on it, so the mask does not name them.
    /// </summary>
    private static readonly Layer gummyLayer = "Gummy";

    /// <summary>The jar's inside, in which the gummies bounce.</summary>
    private static readonly Rect jar = new(-3.72f, -5.62f, 7.44f, 11.6f);

    private static Node GummyJar()
    {
        // ToList matters: the balls are read twice below, and a lazy sequence would build a second
        // set, leaving the tilt component with bodies that are not in the scene.
        var balls = Enumerable.Range(0, Gummies).Select(Gummy).ToList();
        var tilt = new ControllerStickyBall
        {
            palleRigid = [.. balls.Select(ball => ball.Get<Body3D>())],
            potenzaInclinazione = GummyLean,
            potenzaShake = GummyShake,
            modificatoreGravita = 1,
        };
        return new Node("GOMMOSE",
            Stage.Flat(gummyMood),
            new Node("JarBack", new SpriteRenderer(SqueezeArt.JarBack) { Size = new(9.4f, 13.4f), SortingOrder = -1 }).At(0, 0.6f, 2),
            JarWalls(),
            new Node("Gummies", [.. balls]),
            new Node("JarFront", new SpriteRenderer(SqueezeArt.JarFront) { Size = new(9.4f, 13.4f), SortingOrder = 5 }).At(0, 0.6f, -2),
            new Node("Toy",
                new MultiDragRigidbody3D { layerMask = LayerMask.Of(gummyLayer), frequency = 120, dampingRatio = 8, distance = 0 },
                tilt),
            Ui.Canvas("Canvas", CanvasOrder, HintPill("Hint", "Relief/抓起软糖球扔出去，方向键倾斜或按 S 摇一摇让它们滚动跳起", dense: true).BottomCenter(90)));
    }

    private static Node Gummy(int index)
    {
        // One random radius serves the mesh, the collider and the mass, so a bigger gummy is also
        // heavier, from 0.72 to 0.95.
        var radius = Rng.Range(0.72f, 0.95f);
        // The gummies lie side by side in one plane before a flat backdrop, so shadows would only darken them a little: none are cast.
        var shape = new Node("Jelly",
            new MeshRenderer(Shapes.Sphere(radius, sides: 24), new Material(Palette.Coral) { Gloss = 0.9f, CastsShadow = false, ReceivesShadow = false }));
        // Three to a row, filled from the bottom: index 5 gets column 2 and, by whole division,
        // row 1, so it starts near x 2.2, give or take 0.3, at y -1.9. Rows are 2.1 apart, more
        // than the 1.9 that two of the largest gummies take up.
        var column = index % 3;
        // With Z and the turns about X and Y frozen, a gummy stays in the jar's plane and rolls
        // only about Z.
        return new Node($"Gummy{index}",
                new Body3D { Mass = radius, Frozen = Axes.Z | Axes.TurnX | Axes.TurnY, Drag = 0.1f },
                new SphereCollider3D(radius) { Bounce = 0.75f, Friction = 0.3f },
                new PallaGommosa { colori = gummyColours, suoni = SqueezeSounds.GummyBounces, sogliaRumore = 1 },
                new Gelatina { forma = shape })
            .OnLayer(gummyLayer)
            .With(shape)
            .At(-2.2f + column * 2.2f + Rng.Range(-0.3f, 0.3f), -4 + index / 3 * 2.1f);
    }

    private static Node JarWalls()
    {
        const float thick = 2;
        Node Wall(string name, Vector2 at, Vector2 size) =>
            new Node(name, new BoxCollider3D(size.X, size.Y, 4) { Bounce = 0.6f, Friction = 0.3f }).At(at.X, at.Y, 0);
        // Each wall is centred half its thickness outside the jar, so its inner face lies on the
        // jar's edge: the left one, at x -4.72 and 2 thick, ends at -3.72. The extra two
        // thicknesses of length close the corners.
        var middle = jar.Center;
        return new Node("JarWalls",
            Wall("Left", new(jar.Min.X - thick / 2, middle.Y), new(thick, jar.Size.Y + 2 * thick)),
            Wall("Right", new(jar.Max.X + thick / 2, middle.Y), new(thick, jar.Size.Y + 2 * thick)),
            Wall("Bottom", new(middle.X, jar.Min.Y - thick / 2), new(jar.Size.X + 2 * thick, thick)),
            Wall("Lid", new(middle.X, jar.Max.Y + thick / 2), new(jar.Size.X + 2 * thick, thick)));
    }
}
