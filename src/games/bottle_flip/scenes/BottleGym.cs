/*
 * Adds two gym props to a furniture node that the caller passes in, placed relative to it from the
 * ledge's width and top. Each method builds the nodes and hands the moving parts to the components
 * that need them: Velo gets the pedals, BoxerDrop the bag's body and BoxerFrame the stand's
 * animator. Nothing is returned; the result is what hangs under the furniture.
 */
namespace Pastime.BottleFlip;

/// <summary>The gym's props: an exercise bike that starts pedalling, and a sandbag that drops onto the frame of its stand.</summary>
internal static class BottleGym
{
    private static readonly Color Steel = Color.Rgb(0xAEB8C2);
    private static readonly Color Dark = Color.Rgb(0x3A3F47);

    public static void ExerciseBike(Node furniture, Ledge ledge)
    {
        // A node of its own, because the rest of the bike is one mesh and the pedals could not
        // turn apart from it.
        var pedals = BottleProps.Part("Pedals", Shapes.Combine(
            Shapes.Box(0.36f, 0.04f, 0.04f).Painted(Steel),
            Shapes.Box(0.1f, 0.03f, 0.08f).Painted(Dark).At(0.18f, 0, -0.05f),
            Shapes.Box(0.1f, 0.03f, 0.08f).Painted(Dark).At(-0.18f, 0, 0.05f)), 0, 0.3f, -0.12f);
        var bike = new Node("ExerciseBike", new MeshRenderer(Shapes.Combine(
                Shapes.Box(0.8f, 0.06f, 0.4f).Painted(Dark),
                Shapes.Box(0.06f, 0.7f, 0.06f).Painted(Color.Rgb(0xE2574C)).At(-0.25f, 0.35f),
                Shapes.Box(0.06f, 0.75f, 0.06f).Painted(Color.Rgb(0xE2574C)).At(0.25f, 0.38f),
                Shapes.Box(0.25f, 0.06f, 0.2f).Painted(Dark).At(-0.25f, 0.72f),
                Shapes.Box(0.06f, 0.06f, 0.4f).Painted(Steel).At(0.25f, 0.76f),
                Shapes.Cylinder(0.2f, 0.06f).Turned(90, 0, 0).Painted(Steel).At(0, 0.3f))))
            .At(ledge.Width / 2, 0, BottleProps.Front - 0.5f);
        bike.AddChild(pedals);
        // The trigger spans 0.1 to 0.9 above the top over the ledge's full width, while the bike
        // itself stands lower, at the furniture's base.
        var ride = new Node("Ride", new BoxCollider3D(ledge.Width, 0.8f, 0.6f) { IsTrigger = true }, new Velo { pedals = pedals })
            .At(ledge.Width / 2, ledge.Top + 0.5f, 0);
        furniture.With(bike, ride);
    }

    public static void Sandbag(Node furniture, Ledge ledge)
    {
        var x = ledge.Width / 2;
        var z = BottleProps.BehindLane + 0.05f;
        // Kinematic, so gravity leaves the bag hanging until its kind is changed.
        var bag = new Body3D { Mass = 2, Kind = BodyKind.Kinematic };
        var sandbag = new Node("Sandbag", bag, new CapsuleCollider3D(0.14f, 0.6f),
            new MeshRenderer(Shapes.Combine(Shapes.Capsule(0.14f, 0.6f).Painted(Color.Rgb(0xC0392B)),
                Shapes.Cylinder(0.145f, 0.06f).Painted(Dark).At(0, 0.2f))))
            .At(x, ledge.Top + 1.3f, z);
        sandbag.Add(new LevelObjSetter { thisRigidbody = bag });
        // The clip finds its target by name, so "Pole" must match the child added below. The sound
        // starts with the first frame, and is skipped if no AnimatorPlaySound is found.
        var hit = new Clip("Hit").On("Pole").TurnX((0, 0), (0.08f, 8), (0.2f, -5), (0.35f, 0))
            .Event(0, self => self.Node.Find<AnimatorPlaySound>()?.PlaySound3D("Shelf_02"));
        var frame = new Node("BoxerFrame", new BoxCollider3D(0.5f, 0.04f, 0.3f),
                new MeshRenderer(Shapes.Box(0.5f, 0.04f, 0.3f).Painted(Dark)),
                new Animator(new Clip("Idle"), hit).StartIn("Idle").OnTrigger("Hit", to: "Hit").After("Hit", "Idle"),
                new AnimatorPlaySound())
            .At(x, ledge.Top + 0.02f, z);
        frame.Add(new BoxerFrame { animator = frame.Get<Animator>() });
        // The mesh is raised by half its height, which leaves the node's origin at the foot, so
        // the pole rocks about its base.
        frame.AddChild(BottleProps.Part("Pole", Shapes.Combine(Shapes.Box(0.04f, 1.9f, 0.04f).Painted(Steel).At(0.22f, 0.95f),
            Shapes.Box(0.26f, 0.04f, 0.04f).Painted(Steel).At(0.1f, 1.88f)), 0, 0));
        furniture.With(sandbag, frame);
        furniture.Add(new BoxerDrop { body = bag });
    }
}
