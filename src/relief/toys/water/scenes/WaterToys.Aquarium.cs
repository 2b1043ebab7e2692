namespace Pastime.Relief.Toys.Water;

internal static partial class WaterToys
{
    private const int Fish = 6;
    private const float TankHalfWidth = 3.2f;
    private const float WaterLine = 4.3f;
    private const float TankBottom = -5.2f;
    private const string GlassLayer = "AquariumGlass";
    private const string FoodLayer = "AquariumFood";

    private static readonly Backdrop tankMood = new(Color.Rgb(0xBFE9FF), Color.Rgb(0x1C6FA8), Scenery.None);

    /// <summary>Where the camera looks at the tank from, and at.</summary>
    private static readonly Vector3 eye = new(0, 0.6f, -14), lookAt = new(0, 0.2f, 0);

    private const float FieldOfView = 54;

    /// <summary>The water is a sheet this far behind the glass, with nothing behind it but the sky.</summary>
    private const float WaterDepth = 2.8f;

    /// <summary>The water's colour, and how much of it shows over the sky.</summary>
    internal static readonly Color Water = Color.Rgb(0x2E8BD0);

    internal const float WaterShows = 0.55f;

    private static readonly Color[] fishColours =
    [
        Color.Rgb(0xFF8A2B), Color.Rgb(0xFFD23F), Color.Rgb(0x4FC3F7), Color.Rgb(0xFF6FA8), Color.Rgb(0xB388FF), Color.Rgb(0x69F0AE),
    ];

    private static Node Aquarium()
    {
        var fishes = new Node[Fish];
        var skins = new BlendShapes[Fish];
        for (var i = 0; i < Fish; i++)
        {
            skins[i] = new BlendShapes();
            fishes[i] = new Node($"Pesce{i}", new MeshRenderer(FishMesh), skins[i])
                .At(Rng.Range(-TankHalfWidth, TankHalfWidth), -3.4f + i * 1.25f, Rng.Range(-0.8f, 1.5f)).Scaled(Rng.Range(0.85f, 1.2f));
        }

        var surface = new BlendShapes();
        var food = new Particles
        {
            PlayOnEnable = false,
            Loop = true,
            Rate = 26,
            Life = (2.2f, 3),
            Speed = (0.2f, 0.8f),
            Gravity = 1.6f,
            Drag = 1.2f,
            Size = (0.08f, 0.16f),
            Sprite = Specks.Disc,
            Colors = [Color.Rgb(0xC46A2D), Color.Rgb(0xE9A15B), Color.Rgb(0x8A4B20)],
            Area = new Vector3(0.5f, 0.05f, 0.3f),
            Direction = new Vector3(0, -1, 0),
        };
        // The food box's shadow would fall on nothing the camera sees, and nothing above the water shades it.
        var boxLook = Material.Plain with { CastsShadow = false, ReceivesShadow = false };
        var box = new Node("Scatola", new MeshRenderer(FoodBox, boxLook), new BoxCollider3D(new Vector3(0.9f, 1.2f, 0.6f)) { Offset = new(0, 0.2f, 0) })
            .OnLayer(FoodLayer).At(0, 0.87f);
        var sprinkler = new Node("Cibo", food, box).At(2.2f, WaterLine + 0.1f, 0.2f);
        var aquarium = new Acquario
        {
            pesci = fishes,
            pesciSkin = skins,
            velocitaPesci = [.. Enumerable.Range(0, Fish).Select(_ => Rng.Range(6f, 11f))],
            // The fish cast their shadows on the sand, stones and weed, and on each other as they crowd round the food.
            materiali = [.. fishColours.Select(colour => new Material(colour) { Gloss = 0.5f })],
            limiteDx = new Vector3(TankHalfWidth - 0.5f, 0, 0),
            limiteSx = new Vector3(0.5f - TankHalfWidth, 0, 0),
            acquarioOndoso = surface,
            ciboTrans = sprinkler,
            ciboParticle = food,
            ciboScatola = box,
            suonoTap = WaterSounds.GlassTap,
            suonoCibo = WaterSounds.FoodShake,
            layerMaskVetro = LayerMask.Of(GlassLayer),
            layerMaskCibo = LayerMask.Of(FoodLayer),
        };
        // The sky is not drawn behind the water, which shows it as though it lay over it.
        var camera = Stage.Deep(tankMood, from: eye, lookAt: lookAt, fieldOfView: FieldOfView);
        var (left, right, lowest) = (WaterBody.Bounds.Min.X, WaterBody.Bounds.Max.X, WaterLine - WaveHeight);
        camera.Get<Sky>().Ground =
            [new(left, TankBottom, WaterDepth), new(right, TankBottom, WaterDepth), new(right, lowest, WaterDepth), new(left, lowest, WaterDepth)];
        var hint = Hint("Relief/敲敲玻璃吓吓鱼，按住饲料盒喂它们", Color.White, facing: true);
        hint.Box = new Vector2(900, 60);
        return new Node("ACQUARIO",
            camera,
            Tank(surface),
            new Node("Pesci", fishes),
            sprinkler,
            new Node("Acquario", aquarium),
            new Node("Hint", hint).At(0, -4.9f, -3.4f).Scaled(0.6f));
    }

    /// <summary>The water with its moving surface, sand, stones and weed, the frame, and the glass that a tap knocks on.</summary>
    private static Node Tank(BlendShapes surface)
    {
        var frame = Color.Rgb(0x27425C);
        var weed = Color.Rgb(0x2E9E62);

        // Everything swims behind the sand's front, and shadows fall away from the viewer: only its top takes them. Nothing
        // shades the frame below it.
        var sand = new MeshRenderer(Shapes.Box(2 * TankHalfWidth + 1.2f, 0.9f, 4, bevel: 0.2f).FacingApart(Vector3.UnitY, 60))
        {
            Materials = [Material.Plain, Material.Plain with { ReceivesShadow = false }],
            Color = Color.Rgb(0xF1D7A1),
        };
        return new Node("Vasca",
            new Node("Acqua", new MeshRenderer(WaterBody, new Material(Color.White) { Lit = false }), surface).At(0, 0, WaterDepth),
            new Node("Sabbia", sand).At(0, TankBottom, 0.6f),
            new Node("Sasso1", new MeshRenderer(Shapes.Sphere(0.55f, sides: 16).Scaled(1.3f, 0.8f, 1), Color.Rgb(0x8D99A6))).At(-2.2f, TankBottom + 0.5f, 1.2f),
            new Node("Sasso2", new MeshRenderer(Shapes.Sphere(0.4f, sides: 16).Scaled(1.2f, 0.7f, 1), Color.Rgb(0xA7B1BC))).At(1.6f, TankBottom + 0.45f, 0.4f),
            Weed("Alga1", weed, -1.3f, 3.2f), Weed("Alga2", weed.Darker(0.1f), 2.5f, 2.4f), Weed("Alga3", weed.Lighter(0.1f), 0.3f, 1.8f),
            Weed("Alga4", weed.Darker(0.05f), -2.9f, 2.6f),
            new Node("Bolle", new Particles
            {
                Loop = true,
                Rate = 3,
                Life = (3, 4),
                Speed = (0.8f, 1.3f),
                Gravity = -0.3f,
                Size = (0.12f, 0.26f),
                Sprite = Specks.Ring,
                Color = Color.White.WithAlpha(0.7f),
                Direction = Vector3.UnitY,
                Arc = 20,
            }).At(-2.2f, TankBottom + 0.8f, 1.2f),
            new Node("Bordo", new MeshRenderer(Shapes.Box(2 * TankHalfWidth + 1.6f, 0.35f, 4.6f, bevel: 0.1f), Stage.Level with { ReceivesShadow = false }) { Color = frame })
                .At(0, TankBottom - 0.55f, 0.6f),
            new Node("Vetro", new BoxCollider3D(new Vector3(2 * TankHalfWidth + 1.2f, WaterLine - TankBottom, 0.05f)))
                .OnLayer(GlassLayer).At(0, (WaterLine + TankBottom) / 2, -1.7f));
    }

    /// <summary>A tuft of ribbon weed: three blades leaning apart.</summary>
    private static Node Weed(string name, Color colour, float x, float height) =>
        new Node(name,
            new MeshRenderer(Shapes.Capsule(0.13f, height, sides: 10).Painted(colour)),
            new Node("Foglia1", new MeshRenderer(Shapes.Capsule(0.11f, height * 0.7f, sides: 10).Painted(colour.Lighter(0.1f))))
                .At(0.25f, -height * 0.12f).Turned(-14),
            new Node("Foglia2", new MeshRenderer(Shapes.Capsule(0.1f, height * 0.55f, sides: 10).Painted(colour.Darker(0.08f))))
                .At(-0.22f, -height * 0.2f).Turned(18))
            .At(x, TankBottom + height / 2 + 0.2f, 1.6f);

    /// <summary>A little carton of flakes with a label and a shaker lid.</summary>
    private static readonly Mesh FoodBox = Shapes.Combine(
        Shapes.Box(0.8f, 1, 0.5f, bevel: 0.06f).Painted(Color.Rgb(0xFF7043)).At(0, 0.25f, 0),
        Shapes.Box(0.82f, 0.36f, 0.52f, bevel: 0.04f).Painted(Color.Rgb(0xFFF3E0)).At(0, 0.28f, 0),
        Shapes.Cylinder(0.3f, 0.16f, bevel: 0.04f, sides: 16).Painted(Color.Rgb(0xFFD54F)).At(0, -0.3f, 0));

    /// <summary>A fish facing −x: a round body, a forked tail whose blend shape swings it across, a fin and an eye.</summary>
    private static readonly Mesh FishMesh = BuildFish();

    private static Mesh BuildFish()
    {
        var body = Shapes.Sphere(0.5f, sides: 18).Scaled(1.25f, 0.85f, 0.5f).Painted(point => point.Y < -0.15f ? new Color(1, 1, 0.92f) : Color.White);
        var tail = Shapes.Extruded([new(0.5f, 0), new(1.05f, 0.42f), new(0.92f, 0), new(1.05f, -0.42f)], 0.06f).Painted(new Color(0.92f, 0.92f, 0.92f));
        var fin = Shapes.Extruded([new(-0.1f, 0.38f), new(0.25f, 0.62f), new(0.35f, 0.3f)], 0.05f).Painted(new Color(0.9f, 0.9f, 0.9f));
        var eye = Shapes.Sphere(0.085f, sides: 10).Painted(Color.Rgb(0x10131A));
        // The camera only ever sees the fish's near side, whichever way it faces, so it has one eye.
        var mesh = Shapes.Combine(body, tail, fin, eye.At(-0.38f, 0.1f, -0.2f)).Copy();
        static float Bend(Vector3 point) => point.X > 0.35f ? (point.X - 0.35f) * 0.55f : 0;
        for (var i = 0; i < mesh.Vertices.Length; i++)
            mesh.Vertices[i] -= new Vector3(0, 0, Bend(mesh.Vertices[i]));
        mesh.RecalculateNormals();
        mesh.BlendShapes = [BlendShape.Moving("Coda", mesh, point => point + new Vector3(0, 0, 2 * Bend(point)))];
        return mesh;
    }

    /// <summary>
    /// The water seen through the glass: a sheet whose top edge is the surface; its blend shape rocks the waves. It hides the sky
    /// behind it, and each corner has the colour that the sky there takes on through the water.
    /// </summary>
    private static readonly Mesh WaterBody = BuildWater();

    private const float WaveHeight = 0.12f;

    private static Mesh BuildWater()
    {
        const int columns = 32;
        const float amplitude = WaveHeight, waves = 2.5f;
        const float width = 13;
        var vertices = new Vector3[(columns + 1) * 2];
        var triangles = new List<int>();
        for (var c = 0; c <= columns; c++)
        {
            var x = -width / 2 + width * c / columns;
            vertices[c * 2] = new Vector3(x, TankBottom, 0);
            vertices[c * 2 + 1] = new Vector3(x, WaterLine - amplitude * MathF.Sin(x * waves), 0);
            if (c < columns)
                triangles.AddRange([c * 2, c * 2 + 1, c * 2 + 3, c * 2, c * 2 + 3, c * 2 + 2]);
        }

        var sheet = new Mesh(vertices, [.. triangles]);
        sheet.RecalculateNormals();
        sheet = sheet.Painted(point => Color.Lerp(Color.Lerp(tankMood.Bottom, tankMood.Top, SeenHeight(point + new Vector3(0, 0, WaterDepth))), Water, WaterShows));
        sheet.BlendShapes = [BlendShape.Moving("Onde", sheet, point => point.Y > TankBottom ? point + new Vector3(0, 2 * amplitude * MathF.Sin(point.X * waves), 0) : point)];
        return sheet;
    }

    /// <summary>How high up the view a point in the world is seen, from 0 at its foot to 1 at its top, as the sky's colours run.</summary>
    private static float SeenHeight(Vector3 point)
    {
        var ahead = Vector3.Normalize(lookAt - eye);
        var up = Vector3.Normalize(Vector3.UnitY - ahead * ahead.Y);
        var from = point - eye;
        return 0.5f + 0.5f * Vector3.Dot(from, up) / (Vector3.Dot(from, ahead) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
    }
}
