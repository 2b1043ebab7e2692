/*
 * Builds five gallery pages with 3D physics worlds. Each factory method assembles nodes, bodies
 * and colliders, then hands them to Page with a deep camera; from there the nested components
 * drive the world through their start, update, physics and contact callbacks. Components find
 * their partners at run time through the node tree, often by name ("Stone", "Ride", "Block",
 * "Board"), so renaming or reparenting a node can silently cut such a link. Where a component
 * needs the camera or another object, the factory creates that first and passes it in.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

// Solid worlds: a punching bag, a heap, a bottle on a carrier and a board written on by a ray.
internal static partial class PhysicsGallery
{
    private static Node Ground(Vector3 size, Color color, Vector3 at) =>
        new Node("Ground", new MeshRenderer(Shapes.Box(size, bevel: 0.05f), color), new BoxCollider3D(size)).At(at);

    private static Node PunchingBag()
    {
        // Stand, swing and bag share the point (0, 4.2), which is the pivot of both hinges. The
        // bag's collider and visuals hang below it by offsets, so the capsule's -2.6 must match
        // the Leather node's -2.6.
        var stand = new Node("Stand", new Body3D { Kind = BodyKind.Static }).At(0, 4.2f);
        var swing = new Node("Swing", new Body3D(), new HingeJoint3D { Axis = Vector3.UnitX, ConnectedBody = stand.Get<Body3D>() })
            .At(0, 4.2f);
        var bag = new Node("Bag", new Body3D { Mass = 3, AngularDrag = 0.6f },
            new CapsuleCollider3D(0.75f, 3.2f) { Offset = new(0, -2.6f, 0) },
            new HingeJoint3D { ConnectedBody = swing.Get<Body3D>(), Limits = new(-60, 60) },
            new Node("Rope", new MeshRenderer(Shapes.Cylinder(0.05f, 1), Palette.Ink)).At(0, -0.5f),
            new Node("Leather", new MeshRenderer(Shapes.Capsule(0.75f, 3.2f), Palette.Coral)).At(0, -2.6f),
            new Node("Band", new MeshRenderer(Shapes.Cylinder(0.78f, 0.3f), Palette.Ink)).At(0, -1.9f)).At(0, 4.2f);
        var punch = new Punch(bag.Get<Body3D>(), swing.Get<Body3D>());
        // The spring names no connected body, so its anchor is a point in the world. The ball
        // starts at 4.2 - 2.6 = 1.6 below it, exactly MaxDistance, and so begins unstretched. The
        // cord is drawn from the same point and must move with it.
        var ball = new Node("SpeedBall", new Body3D { Drag = 0.2f }, new SphereCollider3D(0.45f),
            new SpringJoint3D { ConnectedAnchor = new Vector3(3.1f, 4.2f, 0), MaxDistance = 1.6f, Spring = 40, Damper = 0.4f },
            new MeshRenderer(Shapes.Sphere(0.45f), Palette.Amber)).At(3.1f, 2.6f);
        var cord = new LineRenderer(0.05f) { Color = Palette.Ink };
        var gym = new Node("Gym", Stage.ShadowGround(-2),
            new Node("Beam", new MeshRenderer(Shapes.Box(8, 0.3f, 0.6f, bevel: 0.05f), Palette.Slate)).At(0.8f, 4.35f),
            new Node("Post", new MeshRenderer(Shapes.Box(0.3f, 6.5f, 0.6f, bevel: 0.05f), Palette.Slate)).At(-3.1f, 1.1f),
            stand, swing, bag, ball, new Node("Coach", punch), new Node("Cord", cord, new Tether(cord, new Vector3(3.1f, 4.2f, 0), ball)));
        return Page("PunchingBag", DeepEye(Backdrops.Peach, new Vector3(0.6f, 2.6f, -15), new Vector3(0.6f, 1.8f, 0)), gym, "Punching bag",
            "Tap to punch: the bag swings on two hinges, the ball on a spring", punch.Hit);
    }

    /// <summary>Draws a line from a point to a node, as a spring holds it.</summary>
    private sealed class Tether(LineRenderer line, Vector3 from, Node to) : Component
    {
        /// <summary>
        /// Late update comes after the frame's updates, and the end is read from the body's shown
        /// position, so the cord ends where the ball is drawn.
        /// </summary>
        protected override void OnLateUpdate() => line.SetPoints(from, to.Get<Body3D>().ShownPosition);
    }

    /// <summary>Punches the bag from alternate sides, when tapped and now and then by itself.</summary>
    private sealed class Punch(Body3D bag, Body3D swing) : Component
    {
        private const float Power = 100;
        /// <summary>
        /// The sign of the next sideways punch. Taps and the timer share it, so a tap also changes
        /// the side of the next timed punch.
        /// </summary>
        private int side = 1;

        public void Hit()
        {
            // The spread is at most 25 against a power of 100, so the sideways torque lies between
            // 75 and 125 and cannot change its sign.
            var spread = Rng.Range(-Power / 4, Power / 4);
            bag.AddTorque(new Vector3(Power * 0.5f, 0, side * Power + spread));
            swing.AddTorque(new Vector3(Power * 0.3f, 0, 0));
            side = -side;
        }

        protected override void OnStart() => Every(1.6f, Hit, delay: 0.3f);
    }

    private static Node Heap()
    {
        var pile = new Pile();
        // The floor's top lies at y = -0.2 + 0.2 = 0. The side walls' inner faces stand at 3.2 -
        // 0.2 = 3, flush with the floor's edge, and the end walls are 6 + 2 * 0.4 = 6.8 wide to
        // close the corners.
        var tray = new Node("Tray", Stage.ShadowGround(),
            Ground(new Vector3(6, 0.4f, 8), Palette.Paper, new Vector3(0, -0.2f, 0)),
            Ground(new Vector3(0.4f, 1.2f, 8), Palette.Slate, new Vector3(-3.2f, 0.6f, 0)),
            Ground(new Vector3(0.4f, 1.2f, 8), Palette.Slate, new Vector3(3.2f, 0.6f, 0)),
            Ground(new Vector3(6.8f, 1.2f, 0.4f), Palette.Slate, new Vector3(0, 0.6f, 4.2f)),
            Ground(new Vector3(6.8f, 1.2f, 0.4f), Palette.Slate, new Vector3(0, 0.6f, -4.2f)),
            new Node("Counter", pile));
        // The stones must be direct children of the tray with this name, since Pile looks for them
        // among its parent's children. They get no position here: Pile drops them once it starts.
        for (var i = 0; i < Pile.Stones; i++)
        {
            var stone = Pile.Stone(i);
            tray.AddChild(new Node("Stone", new Body3D(), new MeshCollider3D(stone), new MeshRenderer(stone, Palette.Cycle(i))));
        }

        var eye = DeepEye(Backdrops.Mint, new Vector3(0, 13, -8), new Vector3(0, 0, 0.6f), 45);
        tray.AddChild(new Node("Hand", new Lift(eye.Get<Camera>())));
        var count = Text("AtRest", "", TypeSize.Body, Backdrops.Mint.Text).Size(600, 60);
        pile.Count = count.Get<Label>();
        return Page("Heap", eye, tray, "Heap", "Lift a stone, found by a ball cast along the finger's ray; at rest each reads zero",
            control: ToolButton("Drop", Icons.Replay, "Drop", pile.Drop, Tone.Plain, Palette.Ink), status: count);
    }

    /// <summary>Drops the stones from above, each with the next hull, and counts those that have come to rest.</summary>
    private sealed class Pile : Component
    {
        public const int Stones = 14;
        /// <summary>
        /// Shifts each stone's kind by one with every drop: stone 0 is kind 1 on the first drop,
        /// then 2, 3 and 0. Its colour stays, as it belongs to the node.
        /// </summary>
        private int round;

        /// <summary>Where the count of stones at rest is shown, on the screen, so that no stone can cover it.</summary>
        public Label? Count { get; set; }

        /// <summary>Four kinds of stone, squashed spheres of few sides.</summary>
        public static Mesh Stone(int kind) => (kind % 4) switch
        {
            0 => Shapes.Sphere(0.5f, 6).Scaled(1.3f, 0.6f, 1),
            1 => Shapes.Sphere(0.5f, 5).Scaled(1, 0.8f, 0.9f),
            2 => Shapes.Box(0.9f, 0.5f, 0.7f, bevel: 0.12f),
            _ => Shapes.Cylinder(0.45f, 0.5f, bevel: 0.1f, sides: 7),
        };

        public void Drop()
        {
            round++;
            var i = 0;
            foreach (var stone in Node.Parent!.Children.Where(child => child.Name == "Stone"))
            {
                // Collider and renderer take the same mesh, so what is seen is also what collides.
                var kind = Stone(i + round);
                (stone.Get<MeshCollider3D>().Mesh, stone.Get<MeshRenderer>().Mesh) = (kind, kind);
                // Sideways the centre stays within 2 of the middle; the widest stone reaches 0.65
                // from its centre, so it clears the walls at 3. The heights run from 3 to 3 + 13 *
                // 0.7 = 12.1, which spreads the stones out as they fall.
                stone.Position = new Vector3(Rng.Range(-2, 2f), 3 + i * 0.7f, Rng.Range(-3, 3f));
                stone.Rotation = Rotations.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), 0);
                stone.Get<Body3D>().Stop();
                i++;
            }
        }

        protected override void OnStart() => Drop();

        protected override void OnUpdate()
        {
            var stones = Node.Parent!.Children.Where(child => child.Name == "Stone").Select(child => child.Get<Body3D>()).ToList();
            // The comparison with zero is exact on purpose: a body at rest reads zero, while a
            // tolerance would also count stones that still creep.
            var still = stones.Count(body => body.Velocity == Vector3.Zero && body.AngularVelocity == Vector3.Zero);
            if (Count is not null)
                Count.Text = $"At rest: {still} of {stones.Count}";
        }
    }

    /// <summary>
    /// Lifts the stone that a ball cast along the finger's ray meets, and keeps it above the point under the finger by its velocity;
    /// let go of, it drops.
    /// </summary>
    private sealed class Lift(Camera eye) : Component
    {
        private const float Reach = 0.25f;
        private const float Height = 1.5f;
        private const float Follow = 8;
        private Body3D? held;
        /// <summary>
        /// The distance along the ray at which the stone was met. It is kept for the whole drag, so
        /// the stone moves at that distance from the eye.
        /// </summary>
        private float depth;
        private Vector2 finger;

        protected override void OnEnable()
        {
            Gestures.TouchStart.Add(Grab, this);
            Gestures.TouchDown.Add(gesture => finger = gesture.Position, this);
            Gestures.TouchUp.Add(_ => Drop(), this);
        }

        /// <summary>
        /// Steers by velocity rather than position, so the stone still collides with the others on
        /// its way. Setting it at each step also overrides what gravity added since the last one.
        /// </summary>
        protected override void OnPhysicsStep()
        {
            if (held is not { IsRunning: true })
                return;
            var gap = eye.ScreenRay(finger).At(depth) + Vector3.UnitY * Height - held.Node.Position;
            // Beyond one unit the speed is held at 8; nearer it shrinks with the gap, so that half
            // a unit gives 4 and the stone settles without overshooting.
            held.Velocity = (gap.LengthSquared() > 1 ? gap.Normalized() : gap) * Follow;
        }

        private void Grab(Gesture gesture)
        {
            var ray = eye.ScreenRay(gesture.Position);
            // A touch on the interface lifts nothing, nor does one that meets a wall or the floor
            // first. The cast ball's radius of 0.25 lets a near miss still take a stone.
            if (gesture.PickedInterface is not null || Physics3D.SphereCast(ray, Reach) is not { Node.Name: "Stone" } hit)
                return;
            (held, finger, depth) = (hit.Collider.Body, gesture.Position, hit.Distance);
        }

        private void Drop()
        {
            // Only the vertical speed is replaced, so a stone let go of in a sideways sweep flies
            // on while it falls.
            if (held is { IsRunning: true })
                held.Velocity = held.Velocity.WithY(-2);
            held = null;
        }
    }

    private static Node Carrier()
    {
        // The Ride trigger spans 0.15 to 0.75 above the board's centre, just over the deck's top
        // at 0.125, so it notices what stands on the deck.
        var board = new Node("Board", new BoxCollider3D(2.4f, 0.25f, 1.2f), new Shuttle(),
            new Node("Deck", new MeshRenderer(Shapes.Box(2.4f, 0.25f, 1.2f, bevel: 0.08f), Palette.Violet)),
            new Node("Wheel", new MeshRenderer(Shapes.Cylinder(0.2f, 1.3f), Palette.Ink)).At(-0.8f, -0.25f).Turned(90, 0, 0),
            new Node("Wheel", new MeshRenderer(Shapes.Cylinder(0.2f, 1.3f), Palette.Ink)).At(0.8f, -0.25f).Turned(90, 0, 0),
            new Node("Ride", new BoxCollider3D(2.2f, 0.6f, 1.2f) { IsTrigger = true }).At(0, 0.45f)).At(-2, 0.55f);
        var room = new Node("Room", Stage.ShadowGround(), Ground(new Vector3(12, 0.4f, 4), Palette.Paper, new Vector3(0, -0.2f, 0)), board);
        // The frozen axes leave the bottle movement in x and y and a turn about z, which is the
        // turn that Flip scripts.
        room.AddChild(new Node("Bottle", new Body3D { Frozen = Axes.Z | Axes.TurnX | Axes.TurnY },
            new CapsuleCollider3D(0.35f, 1.6f), new Flip(board, room),
            new Node("Glass", new MeshRenderer(Shapes.Capsule(0.35f, 1.6f), Palette.Teal)),
            new Node("Cap", new MeshRenderer(Shapes.Cylinder(0.16f, 0.3f), Palette.Coral)).At(0, 0.9f)).At(-2, 1.6f));
        return Page("Carrier", DeepEye(Backdrops.Day, new Vector3(0, 3, -17), new Vector3(0, 1.8f, 0)), room, "Carrier",
            "The bottle rides the board as its child, held to its plane");
    }

    /// <summary>Rolls to and fro along x, moved by hand as a tween would move it.</summary>
    private sealed class Shuttle : Component
    {
        /// <summary>
        /// The place comes from the clock and not from steps added up, so it cannot drift: x runs
        /// between -2.6 and 2.6, once to and fro in about 7.9 seconds.
        /// </summary>
        protected override void OnUpdate() => Node.Position = Node.Position.WithX(MathF.Sin(Time.Now * 0.8f) * 2.6f);
    }

    /// <summary>
    /// Kicks the bottle up now and then with a scripted turn, and on landing takes back the inertia that its shape gives. The board
    /// carries it while it stands in the board's trigger.
    /// </summary>
    private sealed class Flip(Node board, Node room) : Component, ICollisionEnter, ITriggerEnter, ITriggerExit
    {
        private const float TurnTime = 0.6f;
        /// <summary>
        /// Seconds since the kick while the scripted turn runs, and -1 when there is none.
        /// </summary>
        private float turning = -1;
        private float landed;

        public void OnCollisionEnter(Contact contact)
        {
            // In the first tenth of a second the bottle may still touch the board that it leaves;
            // such a contact must not end the turn.
            if (turning >= 0 && turning < 0.1f)
                return;
            turning = -1;
            // The sideways speed of the kick is dropped on landing, so the bottle doesn't slide
            // along the deck.
            var body = Node.Get<Body3D>();
            (body.InertiaTensorRotation, body.Velocity) = (Quaternion.Identity, body.Velocity.WithX(0));
            body.ResetInertiaTensor();
        }

        public void OnTriggerEnter(Collider other)
        {
            // As a child the bottle follows the board, which moves by its position and so has no
            // velocity to pass on. During the turn it stays with the room, and keeping the world
            // pose avoids a jump when the parent changes.
            if (other.Node.Name == "Ride" && turning < 0)
                Node.SetParent(board, keepWorldPose: true);
        }

        public void OnTriggerExit(Collider other)
        {
            if (other.Node.Name == "Ride")
                Node.SetParent(room, keepWorldPose: true);
        }

        protected override void OnUpdate()
        {
            if (turning >= 0)
            {
                turning += Time.Delta;
                // The angle is set outright from the time: 0.3 seconds gives -180 degrees, and the
                // clamp ends it at exactly -360, upright again. The spin is then cleared so that
                // the bottle doesn't turn on.
                Node.Angles = new Vector3(0, 0, -360 * Maths.Clamp01(turning / TurnTime));
                if (turning >= TurnTime)
                    (turning, Node.Get<Body3D>().AngularVelocity) = (-1, default);
                return;
            }

            if ((landed += Time.Delta) < 2.2f)
                return;
            landed = 0;
            // The bottle leaves the board before it is kicked, or the board would drag it along in
            // flight. The kick then aims towards the middle of the room.
            Node.SetParent(room, keepWorldPose: true);
            Node.Get<Body3D>().Velocity = new Vector3(board.Position.X > 0 ? -1.5f : 1.5f, 8, 0);
            turning = 0;
        }
    }

    private static Node Snake()
    {
        var eye = DeepEye(Backdrops.Candy, new Vector3(0, 13, -8), new Vector3(0, 0, 2.5f), 50);
        var course = new Node("Course", Stage.ShadowGround(), new Slither(eye),
            new Node("Road", new MeshRenderer(Shapes.Box(7, 0.2f, 400), Palette.Violet.Lighter(0.55f))).At(0, -0.4f, 190));
        // Blocks 1.3 wide stand 1.4 apart, which leaves gaps of 0.1 that a ball of radius 0.3
        // can't pass, so the snake has to break through.
        for (var i = 0; i < 5; i++)
        {
            var label = new WorldText("", 90, Palette.Ink);
            course.AddChild(new Node("Block", new BoxCollider3D(1.3f, 1, 1.3f), new Tally(label),
                new MeshRenderer(Shapes.Box(1.3f, 1, 1.3f, bevel: 0.1f), Palette.Cycle(i)),
                new Node("Count", label).At(0, 0.52f, 0).Turned(90, 0, 0)).At(-2.8f + i * 1.4f, 0.2f, 10));
        }

        return Page("Snake", eye, course, "Snake", "Each ball that takes the head's place is switched on, and knocks at once");
    }

    /// <summary>
    /// A snake of balls that runs on by itself and swerves; only its head has its collider on. A block that the head knocks takes
    /// the head, and the next ball's collider is switched on where it stands, inside the block or not.
    /// </summary>
    private sealed class Slither(Node eye) : Component
    {
        private const float Speed = 3;
        private const float Gap = 0.55f;
        private readonly List<Node> balls = [];

        /// <summary>Gives up the head to a block, once.</summary>
        public bool Lose(Node head)
        {
            // A ball that is no longer the head pays nothing, so one ball can't be counted twice
            // when several contacts name it.
            if (balls.Count == 0 || balls[0] != head)
                return false;
            balls.RemoveAt(0);
            head.Destroy();
            if (balls.Count > 0)
                balls[0].Get<SphereCollider3D>().Enabled = true;
            return true;
        }

        protected override void OnUpdate()
        {
            // Refilling comes first, so that balls[0] exists below even after balls were lost.
            while (balls.Count < 6)
                Grow();
            var head = balls[0];
            head.Position += new Vector3((MathF.Sin(Time.Now * 1.1f) * 2.2f - head.Position.X) * Time.Delta * 3, 0, Speed * Time.Delta);
            // Runs from head to tail, since each ball is pulled towards the place that the one
            // ahead has just taken. A ball nearer than Gap stays put, so the body trails along the
            // head's path.
            for (var i = 1; i < balls.Count; i++)
            {
                var ahead = balls[i - 1].Position;
                if (Vector3.Distance(ahead, balls[i].Position) > Gap)
                    balls[i].Position = ahead + (balls[i].Position - ahead).Normalized() * Gap;
            }

            eye.Position = eye.Position.WithZ(head.Position.Z - 8);
            foreach (var block in Node.Children.Where(child => child.Name == "Block"))
            {
                // A block 3 behind the head jumps 14 forward, to about 11 ahead. The row shares
                // one z, so its blocks move together and stay in line.
                if (block.Position.Z < head.Position.Z - 3)
                    block.Get<Tally>().Renew(block.Position.Z + 14);
            }
        }

        private void Grow()
        {
            var tail = balls.Count > 0 ? balls[^1].Position - Vector3.UnitZ * Gap : new Vector3(0, 0.3f, 0);
            var ball = new Node("Ball", new SphereCollider3D(0.3f) { Enabled = balls.Count == 0 },
                new MeshRenderer(Shapes.Sphere(0.3f), balls.Count == 0 ? Palette.Coral : Palette.Amber)).At(tail);
            balls.Add(Node.AddChild(ball));
        }
    }

    /// <summary>A block that costs so many balls, and is gone once they are paid.</summary>
    private sealed class Tally(WorldText label) : Component, ICollisionEnter
    {
        private int left;

        public void OnCollisionEnter(Contact contact)
        {
            // The count is tested first, so a block already paid off never takes a ball; the count
            // falls only if Lose accepts the ball as the head.
            if (left <= 0 || !Node.Parent!.Get<Slither>().Lose(contact.Node))
                return;
            left--;
            Show();
        }

        public void Renew(float z)
        {
            Node.Position = Node.Position.WithZ(z);
            left = Rng.Range(1, 5);
            Show();
        }

        protected override void OnStart() => Renew(Node.Position.Z);

        private void Show()
        {
            label.Text = $"{left}";
            // Only the parts are switched off, not the node or this component, so Slither still
            // finds the block and Renew can bring it back.
            Node.Get<BoxCollider3D>().Enabled = left > 0;
            Node.Get<MeshRenderer>().Enabled = left > 0;
            label.Enabled = left > 0;
        }
    }

    private static Node Blackboard()
    {
        // The canvas is 2 to 1 like the face of 8 by 4, so a unit is 64 pixels both ways and the
        // brush stays square.
        var canvas = Texture.Filled(512, 256, Palette.Ink.Lighter(0.15f));
        Vector3[] corners = [new(-4, -2, 0), new(4, -2, 0), new(4, 2, 0), new(-4, 2, 0)];
        var face = new Mesh(corners, [0, 2, 1, 0, 3, 2]) { Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)] };
        var eye = DeepEye(Backdrops.Sunset, new Vector3(-2.5f, 1.5f, -15), new Vector3(0, 1.2f, 0));
        var board = new Node("Board", new MeshCollider3D(face),
            new MeshRenderer(face, Material.Plain with { Picture = new TextureSprite(canvas), Lit = false }),
            new Node("Frame", new MeshRenderer(Shapes.Box(8.5f, 4.5f, 0.2f, bevel: 0.05f), Palette.Amber)).At(0, 0, 0.12f),
            new Node("Hand", new Chalk(eye.Get<Camera>(), canvas))).At(0, 1.2f, 0).Turned(0, -15, 0);
        return Page("Blackboard", eye, board, "Board in 3D", "Draw: a ray through the finger tells where it meets the mesh");
    }

    /// <summary>Writes chalk where the ray from the camera through a finger meets the board; untouched, it writes by itself.</summary>
    private sealed class Chalk(Camera eye, Texture canvas) : Component
    {
        private readonly Texture brush = Texture.Filled(6, 6, Palette.Paper);
        private float drawn;
        /// <summary>
        /// Where the stroke last met the board, or null when the next hit begins a new stroke.
        /// </summary>
        private Vector2? last;
        private Vector2? touch;

        protected override void OnEnable()
        {
            Gestures.TouchDown.Add(gesture => touch = gesture.PickedInterface is null ? gesture.Position : null, this);
            Gestures.TouchUp.Add(_ => touch = null, this);
        }

        protected override void OnUpdate()
        {
            var screen = touch;
            if (screen is null)
            {
                drawn += Time.Delta;
                var t = drawn % 6;
                // A figure of eight around the board's centre at y = 1.2. It reaches 3 sideways
                // and 1.3 up and down, inside the half size of 4 by 2, and goes through the screen
                // so that it is drawn just as a finger is.
                var point = new Vector3(MathF.Sin(t * 2) * 3, MathF.Sin(t * 4) * 1.3f + 1.2f, 0);
                screen = eye.WorldToScreen(point).XY();
            }

            if (Physics3D.Raycast(eye.ScreenRay(screen.Value)) is not { Node.Name: "Board" } hit)
            {
                // Forgetting the last point keeps a stroke that leaves the board from being joined
                // to the place where it returns.
                last = null;
                return;
            }

            var uv = hit.TextureCoord;
            var from = last ?? uv;
            // One stamp about every 2 pixels: a move of 0.1 in u is 51 pixels and gives 25 steps.
            // The lower bound of 1 also keeps the division below from being by zero when the point
            // hasn't moved.
            var steps = Math.Clamp((int)(Vector2.Distance(from * canvas.Width, uv * canvas.Width) / 2), 1, 200);
            for (var step = 0; step <= steps; step++)
            {
                var (x, y) = canvas.PixelAt(Vector2.Lerp(from, uv, (float)step / steps));
                canvas.Paint(x - 3, y - 3, brush);
            }

            last = uv;
        }
    }
}
