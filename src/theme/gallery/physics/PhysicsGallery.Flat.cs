/*
 * Builds four physics pages, each by a method that assembles its nodes and hands them to Page with
 * a camera, a title and a hint. The motion comes from small nested components that run every
 * frame: some push the simulation through motors, gravity, an area force or springs, and others
 * only show a collision by size or colour. SpringDrag depends on the node names that Springs gives
 * to its draggers and cords.
 */
namespace Pastime.Theme;

// Flat worlds: a pinball table, bamboo canes, a lava lamp and bodies dragged on springs.
internal static partial class PhysicsGallery
{
    private static Node Flippers()
    {
        // Made before the flippers because both of them watch it.
        var ball = new Node("Ball", new SpriteRenderer(Plates.Ball(Palette.Amber)) { Size = new(0.5f), SortingOrder = 3 }).With(
            new Body2D { GravityScale = 0.8f }, new CircleCollider2D(0.25f) { Bounce = 0.3f, Friction = 0.1f }, new Launch());
        var (left, right) = (new Flipper(ball, side: -1), new Flipper(ball, side: 1));
        // The rim is an open line whose two ends are the flippers' pivots, 4.6 apart. Level blades
        // of 1.75 leave a gap of 1.1, through which the ball, 0.5 across, can drain.
        var table = new Node("Table",
            Wall("Rim", Palette.Mist, 0.14f,
                new(-2.3f, -5.2f), new(-4.4f, -3.6f), new(-4.4f, 4.8f), new(-3.4f, 6.6f), new(-1.6f, 7.3f), new(1.6f, 7.3f),
                new(3.4f, 6.6f), new(4.4f, 4.8f), new(4.4f, -3.6f), new(2.3f, -5.2f)),
            Bumper(new(-1.9f, 3.4f), Palette.Pink), Bumper(new(1.9f, 3.4f), Palette.Teal), Bumper(new(0, 5.3f), Palette.Violet),
            Bumper(new(0, 1.2f), Palette.Blue, 0.45f),
            FlipperNode(left, new(-2.3f, -5.2f), Palette.Mist), FlipperNode(right, new(2.3f, -5.2f), Palette.Mist), ball);
        return Page("Flippers", FlatEye(Backdrops.Night), table, "Flippers", "Tap: hinged flippers with limits and motors", () =>
        {
            // A tap only sets the time to hold; the flippers' own updates then drive the motors.
            foreach (var flipper in new[] { left, right })
                flipper.Hold = 0.3f;
        });
    }

    private static Node Bumper(Vector2 at, Color color, float radius = 0.6f) =>
        Disc("Bumper", radius, color).With(new CircleCollider2D(radius) { Bounce = 1 }, new Pop()).At(at);

    private static Node FlipperNode(Flipper flipper, Vector2 pivot, Color color)
    {
        // Signed length: the left flipper, side -1, gets 1.75 and points right, the right one gets
        // -1.75. Half of it moves the blade inward from the pivot, while sizes take the absolute
        // value.
        var length = 1.75f * flipper.Side * -1;
        // The limits mirror each other because lifting turns the two blades opposite ways. The
        // motor starts with the same resting speed that Flipper sets later: -600 on the left, 600
        // on the right.
        var hinge = new HingeJoint2D
        {
            Limits = flipper.Side < 0 ? new(-30, 25) : new(-25, 30),
            Motor = new(flipper.Side * Flipper.Return, Flipper.Torque),
        };
        return new Node(flipper.Side < 0 ? "LeftFlipper" : "RightFlipper",
            new Body2D(), new BoxCollider2D(MathF.Abs(length), 0.26f) { Offset = new(length / 2, 0), Friction = 0.2f }, hinge, flipper,
            Slab("Blade", MathF.Abs(length), 0.26f, color, new(length / 2, 0)), Disc("Pin", 0.16f, Palette.Coral, 3))
            .At(pivot);
    }

    /// <summary>Lifts while it is held, and when the ball comes down within reach on its side.</summary>
    private sealed class Flipper(Node ball, int side) : Component
    {
        public const float Torque = 900;
        public const float Return = 600;
        private const float Lift = 1400;

        public int Side => side;
        /// <summary>
        /// Seconds of lift left. It runs on below zero at rest, which does no harm as setting it
        /// replaces the old value.
        /// </summary>
        public float Hold { get; set; }

        protected override void OnUpdate()
        {
            var (at, body) = (ball.Position.XY() - Node.Position.XY(), ball.Get<Body2D>());
            // Multiplying by side lets one test serve both flippers: it spans 0.6 outward from the
            // pivot to 2.2 inward. With the left pivot at (-2.3, -5.2), a ball at (-1, -4.8) gives
            // -1.3 and 0.4, so the flipper lifts if the ball is falling.
            if (at.X * side < 0.6f && at.X * side > -2.2f && at.Y is > -0.6f and < 0.9f && body.Velocity.Y < 0)
                Hold = 0.25f;
            Hold -= Time.Delta;
            var hinge = Node.Get<HingeJoint2D>();
            // Left flipper: 1400 while held, -600 at rest; the right one has the signs swapped.
            hinge.Motor = new((Hold > 0 ? Lift : -Return) * -side, Torque);
        }
    }

    /// <summary>Shoots the ball up from the middle, again whenever it drains.</summary>
    private sealed class Launch : Component
    {
        protected override void OnStart() => Shoot();

        protected override void OnUpdate()
        {
            // Well below the rim's ends at -5.2, so the ball has left the table.
            if (Node.Position.Y < -8)
                Shoot();
        }

        private void Shoot()
        {
            // The velocity is replaced, not added to, so the speed of the fall is lost. The 1
            // sideways takes the ball off the middle line, where two bumpers stand.
            Node.Position = new Vector3(0, -1.5f, 0);
            Node.Get<Body2D>().Velocity = new Vector2((Rng.Chance(0.5f) ? 1 : -1), Rng.Range(25f, 30f));
        }
    }

    /// <summary>Swells when something knocks on it.</summary>
    private sealed class Pop : Component, ICollisionEnter
    {
        private float swell;

        /// <summary>
        /// Sets the swell instead of adding to it, so quick knocks cannot grow the bumper past 1.4
        /// times its size. It shrinks back in 0.2 seconds.
        /// </summary>
        public void OnCollisionEnter(Contact contact) => swell = 0.4f;

        protected override void OnUpdate()
        {
            swell = MathF.Max(swell - Time.Delta * 2, 0);
            Node.Scale = new Vector3(1 + swell, 1 + swell, 1);
        }
    }

    private static Node Bamboo()
    {
        var grove = new Node("Grove", new Tilt(), Slab("Beam", 9.4f, 0.4f, Palette.Ink).At(0, 5.6f));
        for (var i = 0; i < 6; i++)
        {
            // Heights repeat as 6.2, 5.3 and 4.4. Canes of unequal length swing at unequal paces,
            // which brings neighbours together.
            var height = 6.2f - i % 3 * 0.9f;
            // The anchor is 0.2 below the cane's top and always lands on the beam at 5.6. For a
            // height of 6.2 the centre is at 2.7 and the anchor 2.9 above it.
            var hinge = new HingeJoint2D { Anchor = new(0, height / 2 - 0.2f), Limits = new(-40, 40) };
            grove.AddChild(new Node("Cane", new Body2D { AngularDrag = 0.4f }, new BoxCollider2D(0.5f, height), hinge, new Knock(),
                    Slab("Stem", 0.5f, height, Palette.Green), Slab("Ring", 0.56f, 0.12f, Palette.Green.Darker(0.25f), new(0, height / 4)),
                    Slab("Ring", 0.56f, 0.12f, Palette.Green.Darker(0.25f), new(0, -height / 4)))
                .At(-3.4f + i * 1.36f, 5.6f - height / 2 + 0.2f));
        }

        return Page("Bamboo", FlatEye(Backdrops.Meadow), grove, "Bamboo", "Hinged canes swing as gravity turns, and knock");
    }

    /// <summary>Sways gravity from side to side, as a phone being tilted would.</summary>
    private sealed class Tilt : Component
    {
        protected override void OnUpdate()
        {
            var x = MathF.Sin(Time.Now * 1.3f) * 0.45f;
            // This is the gravity of all flat physics, not of the grove alone. The downward part
            // is constant while the sideways part swings with a period of about 4.8 seconds.
            Physics2D.Gravity = new Vector2(x * Physics.EarthGravity, -0.6f * Physics.EarthGravity - 1.5f);
        }
    }

    /// <summary>Flashes as bright as the knock was hard.</summary>
    private sealed class Knock : Component, ICollisionEnter
    {
        private float glow;

        /// <summary>
        /// A meeting speed of 2 gives a glow of 0.4, and 5 or more gives 1. The larger value wins,
        /// so a soft knock cannot dim a bright one.
        /// </summary>
        public void OnCollisionEnter(Contact contact) => glow = MathF.Max(glow, Maths.Clamp01(contact.RelativeVelocity.Length() / 5));

        protected override void OnUpdate()
        {
            glow = MathF.Max(glow - Time.Delta * 2, 0);
            Node.Find("Stem")!.Tint(Color.Lerp(Palette.Green, Palette.Amber, glow));
        }
    }

    private static Node LavaLamp()
    {
        // One outline serves as the tinted fill, the wall and the heat area. The wall repeats the
        // first point to close itself.
        Vector2[] glass = [new(-1.6f, -5.2f), new(-2.6f, 1.5f), new(-1.5f, 6.3f), new(1.5f, 6.3f), new(2.6f, 1.5f), new(1.6f, -5.2f)];
        // The same object is handed to Wave, which changes its force while the drag stays as set
        // here.
        var heat = new ForceArea2D { Drag = 1.2f, AngularDrag = 1 };
        var lamp = new Node("Lamp",
            new Node("Glow", new PolygonRenderer(glass) { SortingOrder = 0 }).Tint(Palette.Violet.WithAlpha(0.35f)),
            Wall("Glass", Palette.Mist, 0.16f, [.. glass, glass[0]]),
            new Node("Heat", new PolygonCollider2D(glass) { IsTrigger = true }, heat, new Wave(heat)),
            Slab("Base", 3.6f, 1, Palette.Slate).At(0, -5.7f), Slab("Cap", 3, 0.6f, Palette.Slate).At(0, 6.6f));
        for (var i = 0; i < 9; i++)
        {
            // The remainder of i picks column and size, the whole quotient picks the row: i = 5
            // gives radius 0.59 at (0.9, -3.4).
            var radius = 0.35f + i % 3 * 0.12f;
            lamp.AddChild(Disc("Wax", radius, i % 2 == 0 ? Palette.Coral : Palette.Amber)
                .With(new Body2D(), new CircleCollider2D(radius) { Friction = 0, Bounce = 0.2f })
                .At(-0.9f + i % 3 * 0.9f, -4.3f + i / 3 * 0.9f));
        }

        return Page("LavaLamp", FlatEye(Backdrops.Ink), lamp, "Lava lamp", "An area lifts and sinks the wax, and slows it");
    }

    /// <summary>Sweeps the lamp's force up and down between two limits at an even pace.</summary>
    private sealed class Wave(ForceArea2D lamp) : Component
    {
        private const float Strongest = 16;
        private const float Pace = 6;
        private float way = 1;

        protected override void OnStart() => lamp.Magnitude = Physics.EarthGravity;

        protected override void OnUpdate()
        {
            lamp.Magnitude += Time.Delta * Pace * way;
            // Turns round once a limit is passed and otherwise keeps its way. Between 4 and 16 at
            // a pace of 6, a sweep takes about 2 seconds.
            way = lamp.Magnitude > Strongest ? -1 : lamp.Magnitude < Strongest / 4 ? 1 : way;
        }
    }

    private static Node Springs()
    {
        var eye = DeepEye(Backdrops.Lilac, new Vector3(0, 0.5f, -24), new Vector3(0, 0.5f, 0), 45);
        var room = new Node("Room",
            Slab("Floor", 10.4f, 1, Palette.Slate).With(new BoxCollider2D(10.4f, 1)).At(0, -5.5f),
            Slab("Left", 1, 14, Palette.Slate).With(new BoxCollider2D(1, 14)).At(-5.6f, 0),
            Slab("Right", 1, 14, Palette.Slate).With(new BoxCollider2D(1, 14)).At(5.6f, 0));
        for (var i = 0; i < 7; i++)
        {
            // Neighbours are 1.2 apart but up to 1.6 wide, so alternate blocks start 2 higher to
            // keep clear of each other.
            var size = 1 + i % 3 * 0.3f;
            room.AddChild(Slab("Block", size, size, Palette.Cycle(i)).With(new Body2D(), new BoxCollider2D(size, size))
                .At(-3.6f + i * 1.2f, -4.2f + i % 2 * 2));
        }

        var camera = eye.Get<Camera>();
        // The names must match those that SpringDrag looks up, counted from 1. The body is
        // kinematic so that the block's pull cannot move the finger's end of the spring.
        for (var finger = 0; finger < SpringDrag.Fingers; finger++)
        {
            var cord = new LineRenderer(0.06f) { Color = Palette.Ink, SortingOrder = 4 };
            room.AddChild(new Node($"Dragger{finger + 1}", new Body2D { Kind = BodyKind.Kinematic },
                new SpringJoint2D { Distance = 0.2f, Frequency = 1.8f, DampingRatio = 1 }, new Node("Cord", cord)));
        }

        // Has to be a child of the room, since SpringDrag finds the draggers through its parent.
        room.AddChild(new Node("Hands", new SpringDrag(camera)));
        return Page("Springs", eye, room, "Springs", "Drag a block: a spring holds it where the finger took it");
    }

    /// <summary>
    /// Gives each finger a dragger: a kinematic body whose spring it hooks to the block that the finger begins on, found by a ray
    /// from the perspective camera, and unhooks when the finger lifts. The held block drags in the air as if in water. While no one
    /// touches, the first dragger picks up a block by itself now and then.
    /// </summary>
    private sealed class SpringDrag(Camera eye) : Component
    {
        public const int Fingers = 2;
        private const float HeldDrag = 1, HeldAngularDrag = 5;
        /// <summary>
        /// A block's own drag values from before it was first hooked, kept until the last spring
        /// lets go.
        /// </summary>
        private readonly Dictionary<Body2D, (float Drag, float AngularDrag)> drags = [];
        private readonly Vector2[] hands = new Vector2[Fingers];
        /// <summary>
        /// True only for a real finger holding a block; Wander's hold leaves it false, which is how
        /// the two are told apart.
        /// </summary>
        private readonly bool[] touched = new bool[Fingers];
        private float idle = 1;
        private float carried;

        protected override void OnEnable()
        {
            Gestures.TouchStart.Add(Grab, this);
            Gestures.Drag.Add(gesture => Move(gesture.Finger, AtDepth(gesture.Position)), this);
            Gestures.TouchUp.Add(gesture => Let(gesture.Finger), this);
        }

        protected override void OnUpdate()
        {
            // Runs before the draggers move, so a change that Wander makes to hands[0] counts in
            // the same frame.
            if (!touched.Contains(true))
                Wander();
            for (var finger = 0; finger < Fingers; finger++)
            {
                var spring = Spring(finger);
                spring.Node.Get<Body2D>().MovePosition(hands[finger]);
                var cord = spring.Node.Find("Cord")!.Get<LineRenderer>();
                cord.Enabled = spring.ConnectedBody is not null;
                if (spring.ConnectedBody is { } body)
                    cord.SetPoints(spring.Node.Position, body.Node.ToWorld(spring.ConnectedAnchor!.Value.WithZ(0)));
            }
        }

        private SpringJoint2D Spring(int finger) => Node.Parent!.Find($"Dragger{finger + 1}")!.Get<SpringJoint2D>();

        private Vector2 AtDepth(Vector2 screen)
        {
            // Follows the ray to the plane z = 0, where the blocks are. From z = -24 with a
            // direction of 0.8 in z, that is 30 along the ray. The ray must not run parallel to
            // the plane.
            var ray = eye.ScreenRay(screen);
            return ray.At(-ray.Origin.Z / ray.Direction.Z).XY();
        }

        private void Move(int finger, Vector2 point)
        {
            if (finger < Fingers)
                hands[finger] = point;
        }

        private void Grab(Gesture gesture)
        {
            // Ignores further fingers, touches on the interface and anything but a dynamic body,
            // so walls and floor cannot be picked up.
            if (gesture.Finger >= Fingers || gesture.PickedInterface is not null
                || Physics2D.Raycast(eye.ScreenRay(gesture.Position)) is not { Collider.Body: { Kind: BodyKind.Dynamic } body } hit)
                return;
            // With no finger holding, the first spring may still carry Wander's block, so it is
            // let go first. This must come before touched is set, because Let clears that flag.
            if (!touched.Contains(true))
                Let(0);
            touched[gesture.Finger] = true;
            Hook(gesture.Finger, body, hit.Point);
        }

        private void Hook(int finger, Body2D body, Vector2 point)
        {
            var spring = Spring(finger);
            hands[finger] = point;
            // The dragger jumps straight to the point of touch, so the spring does not start out
            // stretched from its old place.
            spring.Node.Position = point.WithZ(0);
            (spring.ConnectedBody, spring.ConnectedAnchor) = (body, body.Node.ToLocal(point.WithZ(0)).XY());
            // TryAdd keeps the first entry. When a second finger takes the same block, its drag is
            // already the held one and must not be stored as its own.
            drags.TryAdd(body, (body.Drag, body.AngularDrag));
            (body.Drag, body.AngularDrag) = (HeldDrag, HeldAngularDrag);
        }

        /// <summary>Unhooks a finger's spring, and gives the block back its own drag once no spring holds it.</summary>
        private void Let(int finger)
        {
            if (finger >= Fingers || Spring(finger).ConnectedBody is not { } body)
                return;
            (Spring(finger).ConnectedBody, touched[finger]) = (null, false);
            // Counted after this finger's spring is unhooked, so it finds only other holders. With
            // two fingers on one block, the first release leaves the held drag in place.
            var stillHeld = Enumerable.Range(0, Fingers).Any(other => Spring(other).ConnectedBody == body);
            if (!stillHeld && drags.Remove(body, out var own))
                (body.Drag, body.AngularDrag) = own;
        }

        /// <summary>Picks up a block, carries it round in a loop and drops it.</summary>
        private void Wander()
        {
            // The countdown runs only while the first spring is free, so the 2.5 seconds set below
            // begin after the drop. A miss also waits that long before the next try.
            if (Spring(0).ConnectedBody is null && (idle -= Time.Delta) < 0)
            {
                var screen = eye.WorldToScreen(new Vector3(Rng.Range(-3f, 3f), -4.4f, 0)).XY();
                if (Physics2D.Raycast(eye.ScreenRay(screen)) is { Collider.Body: { Kind: BodyKind.Dynamic } body } hit)
                {
                    carried = 0;
                    Hook(0, body, hit.Point);
                }

                idle = 2.5f;
            }

            if (Spring(0).ConnectedBody is null)
                return;
            carried += Time.Delta;
            // Adds a velocity to the hand's place: a circle of radius 1.5 with a steady rise of
            // 1.8 a second. Over 2.5 seconds the rise alone comes to 4.5.
            hands[0] += new Vector2(MathF.Cos(carried * 2), MathF.Sin(carried * 2) + 0.6f) * Time.Delta * 3;
            if (carried > 2.5f)
                Let(0);
        }
    }
}
