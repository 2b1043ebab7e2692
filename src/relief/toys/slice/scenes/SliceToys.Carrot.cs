using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Slice;

internal static partial class SliceToys
{
    private const int CarrotPieces = 9;

    /// <summary>Enough for a slice to roll round on its rim.</summary>
    private const int HullSides = 12;
    private const string TapLayer = "CarrotTap";

    private static readonly Color carrotSkin = Color.Rgb(0xF07A1E);
    private static readonly Color carrotCore = Color.Rgb(0xFFB347);
    private static readonly Color tableTop = Color.Rgb(0xF4E4CF);
    private static readonly Material carrotMaterial = new(Color.White) { Gloss = 0.25f };
    private static readonly Mesh[] carrotMeshes = [.. Enumerable.Range(0, CarrotPieces).Select(CarrotPieceMesh)];
    private static readonly Mesh[] carrotHulls = [.. Enumerable.Range(0, CarrotPieces).Select(CarrotPieceHull)];

    /// <summary>Stalks fanning up and away from the top, each with a feathery tuft.</summary>
    private static readonly Mesh leaves = Shapes.Combine(Enumerable.Range(0, 7).SelectMany(i =>
    {
        var length = 1.1f - i % 3 * 0.2f;
        var turn = (x: -55f + i % 2 * 14, y: (i - 3) * 16f, z: 0f);
        var green = Color.Rgb(0x4CAF50).Darker(i % 3 * 0.06f);
        return new[]
        {
            Shapes.Cylinder(0.04f, length, sides: 8).At(0, length / 2, 0).Turned(turn.x, turn.y, turn.z).Painted(green),
            Shapes.Sphere(0.2f, sides: 10).Scaled(1.1f, 0.7f, 1.6f).At(0, length, 0).Turned(turn.x, turn.y, turn.z).Painted(green.Lighter(0.1f)),
        };
    }));

    /// <summary>A blade whose edge curves up towards the tip.</summary>
    private static readonly Mesh knifeBlade = Shapes.Extruded(
        [new(-0.75f, 0.3f), new(-0.75f, -0.05f), new(-0.55f, -0.25f), new(0.75f, -0.25f), new(0.75f, 0.3f)], 0.03f);

    private static Node Carrot()
    {
        var counter = Label("0", 110, facing: true);
        counter.PaintAhead = "0123456789";
        counter.Color = Color.Rgb(0xE8661A);
        counter.Outline = new(Color.White, 5);
        var caption = Label("Relief/根胡萝卜切好了", 45, facing: true);
        caption.Color = counter.Color;
        caption.Outline = counter.Outline;
        // Nothing but a slice in flight is ever above the knife, and that only for a moment, so it looks up no shadows.
        var knifeLook = Material.Plain with { ReceivesShadow = false };
        var blade = new Node("Lama",
            new MeshRenderer(knifeBlade, knifeLook with { Gloss = 0.9f }) { Color = Color.Rgb(0xE4EAF0) },
            new Node("Dorso", new MeshRenderer(Shapes.Box(1.5f, 0.08f, 0.05f, bevel: 0.02f), knifeLook) { Color = Color.Rgb(0x9AA6B2) }).At(0, 0.27f),
            new Node("Manico", new MeshRenderer(Shapes.Capsule(0.1f, 0.8f, sides: 16).Turned(0, 0, 90), knifeLook) { Color = Color.Rgb(0x5B3A29) })
                .At(1.1f, 0.2f));
        var knife = new Animator(new Clip("Riposo"),
                new Clip(Carota.Taglio).On("Lama").ShiftY((0, 0), (0.06f, -1.05f, Ease.InQuad), (0.09f, -1.05f), (0.2f, 0, Ease.OutQuad)))
            .StartIn("Riposo");
        // No sky: the table fills the view wherever the camera steps along it.
        var camera = Stage.Deep(null, from: new Vector3(0, 6.2f, -2.6f), lookAt: new Vector3(0, 0, 2.6f), fieldOfView: 55);
        var eye = camera.Get<Camera>();
        eye.Background = eye.Lighting.FacingUp(tableTop);
        var tapArea = new Touchable { layerMask = LayerMask.Of(TapLayer) };
        var rig = new Node("Telecamera",
            camera.With(
                new Node("Tocco", new BoxCollider3D(new Vector3(40, 40, 0.01f)) { IsTrigger = true }, tapArea).OnLayer(TapLayer).At(0, 0, 1),
                new Node("Punti", counter).At(0, 2.7f, 6).Scaled(0.5f),
                new Node("Unita", caption, new CountCaption { numero = counter, singolare = "Relief/一根胡萝卜切好了", plurale = "Relief/根胡萝卜切好了" })
                    .At(0, 2.25f, 6).Scaled(0.5f)),
            new Node("Coltello", knife).With(blade.At(0, 0.85f, 0)).At(0, 0, Carota.Spessore));
        var prefab = new Template(CarrotModel);
        var first = prefab.Build().At(0, 0, 0);
        first.Rotation = Rotations.Euler(0, 180, 0);
        var carota = new Carota
        {
            carota = first,
            scriptCarota = first.Get<CarotaPezzi>(),
            prefabCarota = prefab,
            posizioneCarotaEntra = new Vector3(7, 0, 0),
            posizioneCarotaSeduta = Vector3.Zero,
            posizioneCarotaEsce = new Vector3(-7, 0, 0),
            animazione = knife,
            suonoTaglio = SliceSounds.Chop,
            telecamera = rig,
            scrittaPunti = counter,
        };
        tapArea.onPress.Bind(_ => carota.Affetta(), carota);
        var shake = new ShakeTrigger();
        shake.callbackShake.Bind(carota.Shake, carota);
        // The slices tumble towards the view and come to rest at the foot of the screen, so the hint lies on a plate above them.
        return new Node("CAROTA",
            rig,
            Kitchen(),
            new Node("Carota", carota, shake).With(first),
            Ui.Canvas("Canvas", LabelOrder, Widgets.HintPill("Hint", "Relief/点击屏幕切胡萝卜，按 S 摇一摇把切片抖散", dense: true)));
    }

    /// <summary>
    /// A board on a table, long enough for the whole carrot and the slices that tumble off it. The table fills the view and shows
    /// one flat colour, so it is the colour the view is cleared to, with a ground on it that shows the shadows there.
    /// </summary>
    private static Node Kitchen()
    {
        var wood = Color.Rgb(0xD9A066);
        return new Node("Cucina",
            new Node("Tagliere", new MeshRenderer(Shapes.Box(4.2f, 0.25f, 9, bevel: 0.08f), wood), new BoxCollider3D(new Vector3(4.2f, 0.25f, 9)))
                .At(0, -0.65f, 2.4f),
            new Node("Tavolo", new BoxCollider3D(new Vector3(30, 0.4f, 30))).At(0, -0.98f, 6),
            Stage.ShadowGround(Outlines.Rectangle(30, 30), -0.78f).At(0, -0.78f, 6));
    }

    /// <summary>
    /// One carrot, built pointing towards −z so that, turned half round as it comes in, its thin tip lies nearest the knife and its
    /// leafy top, the stump, is cut last.
    /// </summary>
    private static Node CarrotModel()
    {
        var bodies = new Body3D[CarrotPieces];
        var pieces = new Node[CarrotPieces];
        for (var i = 0; i < CarrotPieces; i++)
        {
            bodies[i] = new Body3D { Kind = BodyKind.Kinematic, Mass = 0.2f };
            pieces[i] = new Node($"Pezzo{i}", new MeshRenderer(carrotMeshes[i], carrotMaterial), bodies[i],
                new MeshCollider3D(carrotHulls[i]) { Friction = 0.7f }).At(0, 0, -(i + 0.5f) * Carota.Spessore);
        }

        pieces[^1].With(new Node("Foglie", new MeshRenderer(leaves)).At(0, 0.05f, -0.2f));
        return new Node("Carota", new CarotaPezzi { pezziCarota = bodies }).With(pieces);
    }

    /// <summary>A slice of the carrot lying along z, its near face at +z; the tip rounds off and the top is the widest.</summary>
    private static Mesh CarrotPieceMesh(int index)
    {
        var (near, far) = PieceRadii(index);
        return Shapes.Cone(near, Carota.Spessore * 0.985f, far, bevel: 0.02f, sides: 16).Turned(-90, 0, 0)
            .Painted(point => Color.Lerp(carrotCore, carrotSkin, Maths.Clamp01(new Vector2(point.X, point.Y).Length() / far * 1.3f)));
    }

    /// <summary>
    /// The slice's shape for the physics: its two rims, without the bevel. Each corner of a hull costs its building, which a new
    /// carrot pays for all its pieces in one frame.
    /// </summary>
    private static Mesh CarrotPieceHull(int index)
    {
        var (near, far) = PieceRadii(index);
        return Shapes.Cone(near, Carota.Spessore * 0.985f, far, sides: HullSides).Turned(-90, 0, 0);
    }

    private static (float Near, float Far) PieceRadii(int index)
    {
        static float Radius(int cut) => 0.1f + 0.42f * MathF.Sqrt(cut / (float)CarrotPieces);
        return (index == 0 ? 0.03f : Radius(index), Radius(index + 1));
    }
}
