/*
 * Builds the moving and lit extras for one piece of furniture and wires them to the components
 * that drive them. Furnish is the way in: it picks a builder by the ledge's kind, the room and
 * sometimes the index. A builder hangs mesh nodes under the furniture node and then usually adds a
 * component there that holds references to those parts; nothing is animated here. Positions are
 * local to the furniture: x runs from 0 at the left edge to the ledge's width, y from the floor to
 * the ledge's top, z from Front towards the wall. The materials are static and so shared between
 * all pieces that use them.
 */
namespace Pastime.BottleFlip;

/// <summary>
/// What the furniture does when the bottle lands on it, room by room: lamps light, doors swing, machines start, things fall, and
/// boards and drawers carry it along. What moves stands behind the bottle's lane or is its own thin top.
/// </summary>
internal static class BottleProps
{
    /// <summary>
    /// Negative z is the side the doors face, so a part is brought out in front of the furniture by
    /// subtracting from Front and set further in by adding to it.
    /// </summary>
    public const float Front = -BottleFurniture.Depth / 2;
    public const float Back = BottleFurniture.Depth / 2;

    /// <summary>Behind the bottle's lane, for what falls or moves on a top without touching it.</summary>
    public const float BehindLane = 0.42f;

    /// <summary>
    /// The plane that wall-hung parts are measured back from. Each builder subtracts enough for its
    /// own depth: the loudspeaker, 0.3 deep, sits 0.2 before it and so keeps 0.05 clear.
    /// </summary>
    private const float WallFront = Back + 0.3f;

    /// <summary>
    /// Unlit, so bulbs keep this colour whatever light falls on them. One instance serves every tap
    /// light and lamp, so changing it at run time would change them all.
    /// </summary>
    private static readonly Material Glow = new(Color.Rgb(0xFFF1A8)) { Lit = false };
    private static readonly Material Brass = new(Color.Rgb(0xC9A227)) { Gloss = 0.6f };
    /// <summary>
    /// DoorOff and DoorOn are the two looks of an oven door, which starts with the first; the
    /// component swaps whole materials, so neither needs to be altered.
    /// </summary>
    private static readonly Material DoorOff = new(Color.Rgb(0x2E3440)) { Gloss = 0.7f };
    private static readonly Material DoorOn = new(Color.Rgb(0xFFD27A)) { Lit = false };
    private static readonly Material Belt = new(Color.White) { Picture = BottleArt.Belt, TextureScale = new Vector2(1, 4) };
    private static readonly Material Water = new(Color.Rgb(0x8FD3F4).WithAlpha(0.75f)) { Gloss = 0.8f };
    private static readonly Material Glass = new(Color.Rgb(0xCFEFFF).WithAlpha(0.45f)) { Gloss = 0.9f };

    /// <summary>
    /// Called with the furniture node, whose origin must be the left end of the ledge at floor
    /// level, or the parts land in the wrong place. The renderer in look is passed on only to the
    /// washer and the treadmill.
    /// </summary>
    public static void Furnish(Node furniture, Ledge ledge, MeshRenderer look, int index, RoomType room)
    {
        // Added before the switch, so pieces that match no case, such as a sofa, the stage or a
        // crate outside the gym, still get it.
        furniture.Add(new Board());
        // The first matching case wins, so a case for one room must stand above the general case
        // for the same kind. There is no default: an unmatched piece simply gets no extra parts.
        switch (ledge.Kind, room)
        {
            case (Furniture.Toilet, _):
                furniture.Add(new Toilet());
                break;
            case (Furniture.Sink, _):
                TapLight(furniture, ledge);
                break;
            case (Furniture.Bathtub, _):
                FillingBath(furniture, ledge);
                break;
            case (Furniture.Washer, _):
                Washer(furniture, ledge, look);
                break;
            case (Furniture.Stove, _):
                Oven(furniture, ledge);
                break;
            case (Furniture.ToyBox, _):
                Loudspeaker(furniture, ledge, HangAlong(index));
                break;
            case (Furniture.Bench, _):
                Treadmill(furniture, ledge, look);
                break;
            case (Furniture.Chair, _):
                furniture.Add(new DropChair());
                break;
            // Has to precede the general table case, which would otherwise take the children's
            // tables as well.
            case (Furniture.Table, RoomType.KidsRoom):
                CandyBox(furniture, ledge);
                break;
            case (Furniture.Table, _):
                FallingCup(furniture, ledge);
                break;
            case (Furniture.Bed, _):
                BottleCarriers.Skateboard(furniture, ledge);
                break;
            case (Furniture.Counter, RoomType.Kitchen):
                BottleCarriers.Tray(furniture, ledge);
                break;
            case (Furniture.Counter, RoomType.Garage):
                BottleCarriers.ToyBike(furniture, ledge);
                break;
            // Only odd indices stop here. A bathroom cabinet at index 3 gets the shower door,
            // while one at index 0 falls through to the lamp further down.
            case (Furniture.Cabinet, RoomType.Bethroom) when index % 2 == 1:
                ShowerDoor(furniture, ledge);
                break;
            case (Furniture.Cabinet, RoomType.Garage):
                CabinetDoors(furniture, ledge);
                break;
            case (Furniture.Cabinet, RoomType.LivingRoom) when index % 2 == 1:
                BottleCarriers.Drawer(furniture, ledge);
                break;
            // Takes the even indices that the guarded case above lets pass, so a living room
            // cabinet never reaches the lamp: index 1 gives a drawer, index 0 a television.
            case (Furniture.Cabinet, RoomType.LivingRoom):
                Television(furniture, ledge);
                break;
            case (Furniture.Cabinet, RoomType.Gym):
                BottleGym.ExerciseBike(furniture, ledge);
                break;
            // Reached by cabinets in rooms without a case of their own, and by even ones in the
            // bathroom. At an odd index, such as a kitchen cabinet at index 3, nothing matches and
            // the piece stays plain.
            case (Furniture.Cabinet, _) when index % 2 == 0:
                Lamp(furniture, ledge, HangAlong(index));
                break;
            case (Furniture.Crate, RoomType.Gym):
                BottleGym.Sandbag(furniture, ledge);
                break;
            case (Furniture.Toolbox, _):
                DrillPress(furniture, ledge);
                break;
            case (Furniture.Shelf, _):
                HingedBoard(furniture, ledge);
                break;
        }
    }

    /// <summary>
    /// For meshes that carry their own painted colours. The node comes back without a parent, so
    /// the caller must add it to one, and x, y and z are then relative to that parent.
    /// </summary>
    public static Node Part(string name, Mesh mesh, float x, float y, float z = 0) => new Node(name, new MeshRenderer(mesh)).At(x, y, z);

    /// <summary>
    /// The same for a mesh drawn with one material, mostly the shared ones above.
    /// </summary>
    public static Node Part(string name, Mesh mesh, Material material, float x, float y, float z = 0) =>
        new Node(name, new MeshRenderer(mesh, material)).At(x, y, z);

    private static void TapLight(Node furniture, Ledge ledge)
    {
        var light = Part("Light", Shapes.Sphere(0.09f), Glow, 0.15f, ledge.Top + 0.3f, Back - 0.2f);
        furniture.AddChild(light);
        furniture.Add(new BathroomSink { lightSprite = light });
    }

    /// <summary>
    /// Where a lamp or a loudspeaker hangs on the wall over its top, as a share of the top's width: over the middle, but over the
    /// first two tops of a room, which may start a level, clear of the home screen's side buttons: the first top's to the right
    /// of the sign-in's cooldown, the second's to the left of the idle gold, on the wall just before its top.
    /// </summary>
    private static float HangAlong(int index) => index switch
    {
        0 => 0.8f,
        1 => -0.1f,
        _ => 0.5f,
    };

    /// <summary>
    /// Called for even indices only, so along is 0.8 at index 0 and 0.5 from index 2 on; the
    /// negative share for index 1 can only reach a loudspeaker.
    /// </summary>
    private static void Lamp(Node furniture, Ledge ledge, float along)
    {
        // The rod is shifted down by half its length, which puts the node's origin at the upper
        // end. Hung 2.3 over the top, the lamp holds its bulb 0.62 lower, at 1.68 above the
        // surface the bottle lands on.
        var lamp = Part("Lamp", Shapes.Combine(Shapes.Box(0.05f, 0.5f, 0.05f).At(0, -0.25f, 0), Shapes.Cone(0.22f, 0.25f, 0.08f).At(0, -0.55f, 0)),
            Brass, ledge.Width * along, ledge.Top + 2.3f, WallFront - 0.1f);
        var bulb = Part("Bulb", Shapes.Sphere(0.16f), Glow, 0, -0.62f);
        furniture.AddChild(lamp.With(bulb));
        furniture.Add(new Lamp { lightSprite = bulb });
    }

    private static void Washer(Node furniture, Ledge ledge, MeshRenderer look)
    {
        // The cylinder is turned so that its round face looks out of the front. The sock is its
        // child and sits off the centre, so it is carried round when the drum turns.
        var drum = Part("Drum", Shapes.Cylinder(0.16f, 0.02f).Turned(90, 0, 0).Painted(Color.Rgb(0x9AD8F2)), 0.45f, ledge.Top * 0.45f, Front - 0.03f);
        drum.AddChild(Part("Sock", Shapes.Box(0.12f, 0.05f, 0.01f).Painted(Color.Rgb(0xE2574C)), 0.06f, 0, -0.01f));
        furniture.AddChild(drum);
        furniture.Add(new WashingMachine { washingInsert = drum, view = look });
    }

    private static void Oven(Node furniture, Ledge ledge)
    {
        // The door is 0.02 thick and centred 0.02 before the front, which leaves 0.01 between the
        // two faces so that they don't flicker through each other. The component needs the
        // renderer, not the node, because it changes the material.
        var door = new MeshRenderer(Shapes.Box(ledge.Width * 0.6f, ledge.Top * 0.35f, 0.02f), DoorOff);
        furniture.AddChild(new Node("Door", door).At(ledge.Width / 2, ledge.Top * 0.4f, Front - 0.02f));
        furniture.Add(new Microwave { microwaveMesh = door, microwaveOnMat = DoorOn, microwaveOffMat = DoorOff });
    }

    /// <summary>A loudspeaker on the wall above: its pump buzzes the phone as it plays.</summary>
    private static void Loudspeaker(Node furniture, Ledge ledge, float along)
    {
        // The event comes at 0.12, the moment the scale peaks at 1.25. It looks the taptic
        // component up through the playing node, since the speaker does not exist yet when the
        // clip is built, and does nothing if none is found.
        var pump = new Clip("Loudspeaker").Scale((0, 1), (0.12f, 1.25f), (0.4f, 1))
            .Event(0.12f, self => self.Node.Find<AnimatorPlayTaptic>()?.PlayTaptic(TapticImpactType.Light));
        // Waits in the empty Idle clip, plays the pump once per "Loudspeaker" trigger and returns
        // by itself. The clip, the trigger and the transitions are tied together by these strings
        // alone, so rename them together.
        var speaker = new Node("Loudspeaker", new MeshRenderer(Shapes.Combine(
                Shapes.Box(0.5f, 0.7f, 0.3f, 0.04f).Painted(Color.Rgb(0x3A3F47)),
                Shapes.Cylinder(0.16f, 0.02f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFD54F)).At(0, 0.08f, -0.16f),
                Shapes.Cylinder(0.08f, 0.02f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFD54F)).At(0, -0.22f, -0.16f))),
            new Animator(new Clip("Idle"), pump).StartIn("Idle").OnTrigger("Loudspeaker", to: "Loudspeaker").After("Loudspeaker", "Idle"),
            new AnimatorPlayTaptic())
            .At(ledge.Width * along, ledge.Top + 1.6f, WallFront - 0.2f);
        furniture.AddChild(speaker);
        furniture.Add(new Sounder { speaker = speaker.Get<Animator>() });
    }

    private static void Treadmill(Node furniture, Ledge ledge, MeshRenderer look)
    {
        // The belt is 0.02 thick and its node stands 0.011 above the top, so its underside clears
        // the surface by 0.001 instead of lying in the same plane.
        var belt = new MeshRenderer(Shapes.Box(ledge.Width * 0.9f, 0.02f, BottleFurniture.Depth * 0.8f), Belt);
        var moving = new TreadmillMoving { mesh = belt };

        // The bottle that comes down on the belt enters the treadmill's trigger just above it.
        var trigger = new BoxCollider3D(ledge.Width * 0.9f, 0.5f, BottleFurniture.Depth * 0.8f) { IsTrigger = true, Offset = new(0, 0.25f, 0) };
        // Unlike most of the other builders, this one puts its component on the part itself, next
        // to the trigger, and not on the furniture node.
        furniture.AddChild(new Node("Belt", belt, trigger, moving, new Treadmill { view = look }).At(ledge.Width / 2, ledge.Top + 0.011f, 0));
    }

    /// <summary>A cup at the back of the table that slides off its end and falls, with a puff where it lands.</summary>
    private static void FallingCup(Node furniture, Ledge ledge)
    {
        // A cup 0.2 high placed 0.1 above the top stands exactly on it. It starts 0.25 inside the
        // right end and its finishX lies 0.35 beyond it: on a table 1.6 wide it goes from 1.35 to
        // 1.95.
        var body = new Body3D { Mass = 0.1f };
        var cup = new Node("Cup", body, new CylinderCollider3D(0.09f, 0.2f),
                new MeshRenderer(Shapes.Combine(Shapes.Cylinder(0.09f, 0.2f, 0.01f).Painted(Color.Rgb(0xF28B82)),
                    Shapes.Torus(0.06f, 0.015f).Turned(90, 0, 0).Painted(Color.Rgb(0xF28B82)).At(0.1f, 0.01f))))
            .At(ledge.Width - 0.25f, ledge.Top + 0.1f, BehindLane);
        cup.Add(new LevelObjSetter { thisRigidbody = body });
        furniture.AddChild(cup);
        // Uses the same x as finishX below and the same z as the cup, so that the cup drops into
        // the trigger. Change one and the other must follow.
        furniture.AddChild(Puff(ledge.Width + 0.35f, BehindLane));
        furniture.Add(new CupMover { body = body, cup = cup, finishX = ledge.Width + 0.35f });
    }

    /// <summary>A trigger on the floor that puffs dust when something lands in it.</summary>
    public static Node Puff(float x, float z)
    {
        // A single burst, not a loop. Its Gravity is negative, against the positive values that
        // pull the candy and the shower water down, so the dust drifts up as it fades.
        var dust = new Particles
        {
            Burst = 14,
            Life = (0.3f, 0.6f),
            Speed = (0.6f, 1.4f),
            Size = (0.06f, 0.14f),
            Gravity = -0.5f,
            Drag = 2,
            Colors = [Color.Rgb(0xE8E1D9), Color.Rgb(0xCFC6BC)],
            Arc = 160,
            Direction = Vector3.UnitY,
        };
        // The box is 0.3 high and centred at 0.15, so it reaches from the floor up to 0.3. The
        // particles are both a component of this node and the effect the trigger component holds.
        // The caller adds the node to the furniture.
        return new Node("Land", new BoxCollider3D(0.8f, 0.3f, 0.5f) { IsTrigger = true }, new TriggerLand { effect = dust }, dust).At(x, 0.15f, z);
    }

    private static void CandyBox(Node furniture, Ledge ledge)
    {
        // Runs as a steady loop, so it is left to the component that receives it as emitter to
        // start and stop it.
        var sprinkles = new Particles
        {
            Rate = 30,
            Loop = true,
            Life = (0.5f, 1),
            Speed = (1.5f, 3),
            Size = (0.04f, 0.08f),
            Gravity = 6,
            Arc = 60,
            Direction = Vector3.UnitY,
            Colors = [Palette.Coral, Palette.Amber, Palette.Teal, Palette.Violet],
        };
        // Half the box's height is added to the top so that it stands on it. The lid ends at 0.11
        // above the box's middle, and the sprinkles start at 0.12, just clear of it.
        var box = new Node("CandyBox", new MeshRenderer(Shapes.Combine(
                Shapes.Box(0.4f, 0.18f, 0.3f, 0.02f).Painted(Color.Rgb(0xF06292)),
                Shapes.Box(0.42f, 0.04f, 0.32f, 0.02f).Painted(Color.Rgb(0xFFF176)).At(0, 0.09f))),
            new Node("Sprinkles", sprinkles).At(0, 0.12f)).At(ledge.Width - 0.35f, ledge.Top + 0.09f, BehindLane);
        furniture.AddChild(box);
        furniture.Add(new BoxCandy { emitter = sprinkles });
    }

    private static void FillingBath(Node furniture, Ledge ledge)
    {
        var (w, h) = (ledge.Width, ledge.Top);
        // Both ends share x and z, so the water only rises. With a top at 0.8 it goes from 0.3 to
        // 0.76, and being 0.04 thick it ends 0.02 below the rim. A bath lower than 0.5 would start
        // its water under the floor.
        Vector3 low = new(w / 2, h - 0.5f, 0), high = new(w / 2, h - 0.04f, 0);
        var water = Part("Water", Shapes.Box(w * 0.84f, 0.04f, BottleFurniture.Depth * 0.8f), Water, low.X, low.Y);
        var tap = Part("Tap", Shapes.Combine(Shapes.Cylinder(0.03f, 0.5f).Painted(Color.Rgb(0xAEB8C2)),
            Shapes.Box(0.2f, 0.04f, 0.04f).Painted(Color.Rgb(0xAEB8C2)).At(0.1f, 0.25f)), 0.15f, h + 0.25f, Back - 0.1f);
        var first = Part("Stream_1", Shapes.Cylinder(0.02f, 0.45f), Water, 0.35f, h, Back - 0.12f);
        var second = Part("Stream_2", Shapes.Cylinder(0.012f, 0.45f), Water, 0.39f, h - 0.02f, Back - 0.08f);
        furniture.With(water, tap, first, second);
        // The water node was placed at low, the same point as startPos, so there is no jump when
        // the filling begins. Both points are in the furniture's coordinates.
        furniture.Add(new BathroomWater { WaterObject = water, WaterSprite_1 = first, WaterSprite_2 = second, startPos = low, finishpos = high });
    }

    /// <summary>A shower cabinet: its glass door swings open, with the shower running behind it.</summary>
    private static void ShowerDoor(Node furniture, Ledge ledge)
    {
        var (w, h) = (ledge.Width, ledge.Top);
        // An empty node at the left edge serves as the hinge. The glass is pushed out by half its
        // width, so turning this node swings the pane about its edge and not its middle, and the
        // handle goes along as a second child.
        var hinge = new Node("Door").At(0.02f, 0, Front - 0.02f);
        hinge.AddChild(Part("Glass", Shapes.Box(w - 0.04f, h * 0.86f, 0.02f), Glass, (w - 0.04f) / 2, h * 0.47f));
        hinge.AddChild(Part("Handle", Shapes.Box(0.03f, 0.18f, 0.04f).Painted(Color.Rgb(0xAEB8C2)), w - 0.15f, h * 0.5f, -0.03f));
        var shower = new Node("Shower", new Particles
        {
            Rate = 60,
            Loop = true,
            Life = (0.25f, 0.4f),
            Speed = (2.5f, 3.5f),
            Size = (0.02f, 0.04f),
            Gravity = 9,
            Arc = 25,
            Direction = -Vector3.UnitY,
            Colors = [Color.Rgb(0x8FD3F4), Color.Rgb(0xCFEFFF)],
        }).At(w / 2, h * 0.85f, Front + 0.25f);
        furniture.With(hinge, shower);
        furniture.Add(new OpenPropsDoors());
        furniture.Add(new BathroomDor { dor = hinge, water = shower });
    }

    private static void CabinetDoors(Node furniture, Ledge ledge)
    {
        var (w, h) = (ledge.Width, ledge.Top);
        var oak = Color.Rgb(0x8A5A3C);
        // Each door hangs from an empty node at its outer edge, the left at 0 and the right at w,
        // with panels shifted inwards by a quarter of the width. For w = 1.6 they cover 0.01 to
        // 0.79 and 0.81 to 1.59, leaving a slit of 0.02 between them.
        var left = new Node("DoorLeft").At(0, 0, Front - 0.02f);
        left.AddChild(Part("Panel", Shapes.Box(w / 2 - 0.02f, h * 0.86f, 0.03f).Painted(oak), w / 4, h * 0.47f));
        var right = new Node("DoorRight").At(w, 0, Front - 0.02f);
        right.AddChild(Part("Panel", Shapes.Box(w / 2 - 0.02f, h * 0.86f, 0.03f).Painted(oak), -w / 4, h * 0.47f));
        var tools = Part("Tools", Shapes.Combine(
            Shapes.Box(0.05f, 0.4f, 0.05f).Painted(Color.Rgb(0xE2574C)).At(-0.2f, 0),
            Shapes.Box(0.25f, 0.06f, 0.05f).Painted(Color.Rgb(0xAEB8C2)).At(-0.2f, 0.2f),
            Shapes.Cylinder(0.1f, 0.08f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFD54F)).At(0.2f, 0.05f)), w / 2, h * 0.5f, Front + 0.1f);
        furniture.With(left, right, tools);
        furniture.Add(new OpenPropsDoors());
        furniture.Add(new GarageCabinet { dorLeft = left, dorRight = right });
    }

    /// <summary>A television at the back of the cabinet: it comes on with snow while the bottle stands there.</summary>
    private static void Television(Node furniture, Ledge ledge)
    {
        // Every television makes its own material here instead of sharing a static one, so a
        // change to it stays with this screen.
        var screen = new MeshRenderer(Shapes.Box(0.9f, 0.55f, 0.01f), new Material(Color.White) { Picture = BottleArt.Snow, Lit = false });
        var snow = new Node("Screen", screen, new UV { renderModel = screen }).At(0, 0.38f, -0.06f);
        // "onCollide" leads to On, and both "onLeave" and "onDisable" lead back to Off. The clips
        // address the child by the name "Screen", so that node must keep its name.
        var tv = new Node("Television", new MeshRenderer(Shapes.Combine(
                Shapes.Box(1.0f, 0.65f, 0.1f, 0.02f).Painted(Color.Rgb(0x2B2B2B)).At(0, 0.38f),
                Shapes.Box(0.3f, 0.05f, 0.2f).Painted(Color.Rgb(0x2B2B2B)))),
            new Animator(new Clip("Off").Active((0, false)).On("Screen"), new Clip("On").On("Screen").Active((0, true)))
                .StartIn("Off").OnTrigger("onCollide", to: "On").OnTrigger("onLeave", to: "Off").OnTrigger("onDisable", to: "Off"))
            .At(ledge.Width / 2, ledge.Top, Back - 0.15f);
        tv.AddChild(snow);
        // Keeps the screen dark from the start, in agreement with the Off state the animator
        // begins in.
        snow.Active = false;
        furniture.AddChild(tv);
        furniture.Add(new AnimateOnCollides { animator = tv.Get<Animator>() });
    }

    private static void DrillPress(Node furniture, Ledge ledge)
    {
        var steel = Color.Rgb(0x5B616B);
        var press = Part("DrillPress", Shapes.Combine(
            Shapes.Box(0.35f, 0.05f, 0.3f).Painted(steel),
            Shapes.Cylinder(0.04f, 0.9f).Painted(Color.Rgb(0xAEB8C2)).At(-0.1f, 0.45f),
            Shapes.Box(0.3f, 0.2f, 0.25f, 0.03f).Painted(Color.Rgb(0xE2574C)).At(0, 0.85f)), ledge.Width - 0.3f, ledge.Top, BehindLane);
        // The head is a child of the press, so its place, and finishpos below, are measured from
        // the foot of the press and not from the furniture.
        var head = Part("Head", Shapes.Combine(Shapes.Cylinder(0.05f, 0.15f).Painted(steel), Shapes.Cone(0.02f, 0.15f).Turned(180, 0, 0).Painted(Color.Rgb(0xAEB8C2)).At(0, -0.15f)), 0.05f, 0.65f);
        press.AddChild(head);
        furniture.AddChild(press);
        // Only y differs from the head's starting place, 0.65 to 0.35, so it goes straight down by
        // 0.3. The tip, 0.225 below the head's middle, then stops 0.1 above the base plate.
        furniture.Add(new DrillMachine { drillHead = head, finishpos = new Vector3(0.05f, 0.35f, 0) });
    }

    /// <summary>
    /// A little board on the wall over the shelf, with a cup on it, that swings down to its stop when the bottle lands. It hangs
    /// beside where the bottle stands, from the bottle's side out, so that neither it nor its cup ever crosses the bottle.
    /// </summary>
    private static void HingedBoard(Node furniture, Ledge ledge)
    {
        const float length = 0.7f;
        // The node is the pivot at the board's inner end. In depth the board spans from 0.025
        // behind the furniture's back to 0.025 before the wall plane, so it swings without cutting
        // into either.
        var board = new Node("Hinge").At(ledge.Width / 2 + BottleModels.Radius + 0.1f, ledge.Top + 1.1f, WallFront - 0.15f);
        // Shifted by half its length so that it turns about its end. The cup's middle is at 0.105,
        // half the board's thickness plus half the cup's height, which stands it on the board, and
        // as part of the same mesh it cannot slide off.
        board.AddChild(Part("Board", Shapes.Combine(Shapes.Box(length, 0.05f, 0.25f).Painted(Color.Rgb(0xE9C48F)),
            Shapes.Cylinder(0.06f, 0.16f).Painted(Color.Rgb(0x7E9CD8)).At(length / 2 - 0.12f, 0.105f)), length / 2, 0));
        furniture.AddChild(board);
        furniture.Add(new StopRightMover { thisTransform = board });
        furniture.Add(new SoundOnCollideWithTag { soundOnCollide = "Cupboard" });
    }
}
