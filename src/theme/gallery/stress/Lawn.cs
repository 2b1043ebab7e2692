namespace Pastime.Theme;

/// <summary>
/// A lawn of 3,000 grass blades in one field, in 500 tufts that each have a collider, and a cutter that the finger drags across it:
/// every tuft that the cutter's trigger meets is cut, and the lawn grows back once the finger has been away for a while.
/// </summary>
internal static class Lawn
{
    private const int Columns = 20, Rows = 25, BladesPerTuft = 6;
    private const float Gap = 0.4f, CutterRadius = 0.45f, Regrowth = 2;

    private static readonly Material Blade = new(Palette.Green) { Lit = false, CastsShadow = false, ReceivesShadow = false };

    public static void Build(Scene scene)
    {
        var rng = new Random(3);
        var field = new MeshField(BladeMesh(), Blade);
        var lawn = new Node("Lawn", field);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var tuft = new Vector3((column - Columns / 2f + 0.5f) * Gap, 0, (row - Rows / 2f + 0.5f) * Gap);
                var first = field.Count;
                for (var blade = 0; blade < BladesPerTuft; blade++)
                {
                    var shade = 0.8f + 0.35f * rng.NextSingle();
                    var offset = new Vector3(rng.NextSingle() - 0.5f, 0, rng.NextSingle() - 0.5f) * Gap;
                    field.Add(tuft + offset, Rotations.Euler(0, rng.NextSingle() * 180, 0), new Vector3(1, 0.8f + 0.5f * rng.NextSingle(), 1),
                        new Color(shade, shade, shade));
                }

                lawn.With(new Node($"Tuft{row * Columns + column}", new SphereCollider3D(Gap / 2), new Tuft(field, first)).At(tuft));
            }
        }

        var cutter = new Node("Cutter", new Body3D { Kind = BodyKind.Kinematic }, new SphereCollider3D(CutterRadius) { IsTrigger = true },
            new MeshRenderer(Shapes.Cylinder(CutterRadius, 0.1f), new Material(Palette.Coral) { Lit = false }), new Cutter(field)).At(0, 0.1f, -6);
        var camera = Stage.Deep(Backdrops.Meadow, from: new Vector3(0, 9, -8.5f), lookAt: new Vector3(0, 0, 0.3f), fieldOfView: 45);

        // The soil reaches across the view below the horizon, so the sky need not be drawn there.
        var soil = new Bounds(new Vector3(0, -0.1f, 0), new Vector3(8.6f, 0.2f, 10.4f));
        camera.Get<Sky>().Ground = Sky.SlopeOf(soil);
        var soilMesh = new MeshRenderer(Shapes.Box(soil.Size.X, soil.Size.Y, soil.Size.Z), new Material(Color.Rgb(0x7A5A3C)) { Lit = false });
        scene.Add(camera, new Node("Soil", soilMesh).At(soil.Center), lawn, cutter,
            StressPages.Caption(camera, StressPages.Grass, "3,000 blades of grass", "Drag the cutter across the lawn"));
    }

    /// <summary>
    /// A blade of two faces back to back, so that it is seen from both sides. Its colour is unlit, so the faces can share their
    /// corners: the field moves and sends half as many.
    /// </summary>
    private static Mesh BladeMesh()
    {
        Vector3[] corners = [new(-0.05f, 0, 0), new(0, 0.42f, 0.03f), new(0.05f, 0, 0)];
        return new Mesh(corners, [0, 1, 2, 2, 1, 0]) { Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ] };
    }

    /// <summary>The blades of one tuft, which go together.</summary>
    private sealed class Tuft(MeshField field, int first) : Component
    {
        public bool IsCut { get; private set; }

        public void Cut(bool cut = true)
        {
            IsCut = cut;
            for (var blade = first; blade < first + BladesPerTuft; blade++)
                field.Show(blade, !cut);
        }
    }

    private sealed class Cutter(MeshField field) : Component, ITriggerEnter
    {
        private float idle;
        private int cut;

        public void OnTriggerEnter(Collider other)
        {
            if (other.Node.Find<Tuft>() is not { IsCut: false } tuft)
                return;
            tuft.Cut();
            cut++;
        }

        protected override void OnUpdate()
        {
            idle = Input.PointerHeld ? 0 : idle + Time.Delta;
            if (idle <= Regrowth || cut == 0)
                return;
            foreach (var tuft in field.Node.Children)
                tuft.Get<Tuft>().Cut(false);
            cut = 0;
        }

        protected override void OnPhysicsStep()
        {
            if (!Input.PointerHeld || Camera.Main!.ScreenRay(Input.PointerPosition).OnPlane(default, Vector3.UnitY) is not { } ground)
                return;
            Node.Get<Body3D>().MovePosition(ground with { Y = 0.1f });
        }
    }
}
