/*
 * Builds the puffer toy as one node tree: a ring, a ball hung from it by a spring joint, a drawn
 * string and edges round the screen. The joint does the pulling, while PufferBall only redraws the
 * line between the two nodes after they have moved. Ring and ball share a layer, which the drag
 * component's mask names, so either can be dragged.
 */
using Pastime.Relief.Shell.Components;
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Toys.Squeeze;

internal static partial class SqueezeToys
{
    /// <summary>The elastic string's length at rest, and its springiness.</summary>
    private const float StringLength = 3.6f, StringSwings = 1.6f, StringDamping = 0.08f;

    /// <summary>
    /// The collider's radius, smaller than half of the 3-unit picture, so the picture reaches 0.4
    /// past the collider on each side.
    /// </summary>
    private const float PufferRadius = 1.1f;

    private static readonly Backdrop pufferMood = new(Color.Rgb(0x22C3C0), Color.Rgb(0xFFF3C4), Scenery.Clouds);

    private static readonly Layer pufferLayer = "Puffer";

    private static Node PufferOnAString()
    {
        // The ring is heavy, so that it stays where the finger left it and the ball hangs from it, not the other way round.
        var hand = new Node("Ring",
                new Body2D { GravityScale = 0, Drag = 6, Frozen = Axes.TurnZ, Mass = 200 },
                new CircleCollider2D(0.8f),
                new SpriteRenderer(SqueezeArt.PufferRing) { Size = new(1.6f, 1.6f), SortingOrder = 4 })
            .OnLayer(pufferLayer).At(0, 5.2f);
        // The joint is given this body when the ball is made, so the ring has to be built before
        // the ball.
        var ringBody = hand.Get<Body2D>();
        // The ball starts one string length below the ring, at y 1.6, so the spring begins at its
        // rest length and does not jerk at the start; gravity then makes it sag.
        var ball = new Node("Puffer",
                new Body2D { GravityScale = 1, AngularDrag = 0.4f, Mass = 1 },
                new CircleCollider2D(PufferRadius) { Bounce = 0.45f, Friction = 0.6f },
                new SpringJoint2D { ConnectedBody = ringBody, Distance = StringLength, Frequency = StringSwings, DampingRatio = StringDamping },
                new Pallina { sogliaRumore = 1.2f, suono = SqueezeSounds.PufferPof },
                new SpriteRenderer(SqueezeArt.Puffer) { Size = new(3, 3), SortingOrder = 3 })
            .OnLayer(pufferLayer).At(0, 5.2f - StringLength);
        // The same renderer goes into the tree and to PufferBall, which sets its points. Order 2
        // keeps the string behind the ball at 3 and the ring at 4.
        var line = new LineRenderer(0.07f) { Color = Palette.Ink.Lighter(0.15f), SortingOrder = 2 };
        return new Node("PUFFER",
            Stage.Flat(pufferMood),
            ScreenWalls(),
            new Node("String", line, new PufferBall { startPoint = hand, endPoint = ball, linea = line }),
            hand,
            ball,
            new Node("Toy", new MultiDragRigidbody2DNuovo { layerMask = LayerMask.Of(pufferLayer), frequency = 6, distance = 0 }),
            Ui.Canvas("Canvas", CanvasOrder, HintPill("Hint", "Relief/拖着圆环甩动毛球，或者拉住毛球再松手", dense: true).BottomCenter(120)));
    }

    /// <summary>Edges round the screen, below the top bar, that the ball bounces off.</summary>
    private static Node ScreenWalls()
    {
        // The sides rise 4 above the ceiling, to 11.8, so they cross it and leave no gap at the
        // top corners; the floor meets them at their lower ends.
        var (x, top, bottom) = (5.4f, 7.8f, -9.6f);
        return new Node("Walls",
            new Node("Left", new EdgeCollider2D([new(-x, bottom), new(-x, top + 4)])),
            new Node("Right", new EdgeCollider2D([new(x, bottom), new(x, top + 4)])),
            new Node("Floor", new EdgeCollider2D([new(-x, bottom), new(x, bottom)])),
            new Node("Ceiling", new EdgeCollider2D([new(-x, top), new(x, top)])));
    }
}
