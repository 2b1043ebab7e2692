using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Dice;

internal static partial class DiceToys
{
    /// <summary>The cup's places round the table, each with its own turn so that its highlight moves too.</summary>
    private static readonly (Vector2 At, float Turn)[] cupPlaces =
        [(new(0, 4.6f), 0), (new(-2.6f, 1.2f), 60), (new(2.7f, 5.8f), 150), (new(2.4f, -1.6f), 230), (new(-2.5f, 6.2f), 300), (new(0.2f, 1.8f), 20)];

    private static Node CupTable()
    {
        // The table is the plane of the screen; its top lies at z 0.5, behind the ball, and the lean pulls across it.
        const float left = -4.4f, right = 4.4f, bottom = -6.9f, top = 7.6f, wall = 0.5f, surface = 0.5f, radius = 0.45f;
        var start = new Vector3(0, -5.2f, 0);
        var count = Text("Buche", "0", 110, Color.White, 400, 140).At(Anchor.Top, 0, -200);
        var ball = new Node("Pallina",
            new Body3D { Mass = 0.2f, Drag = 0.35f, AngularDrag = 0.5f, Frozen = Axes.Z },
            new SphereCollider3D(radius) { Bounce = 0.55f, Friction = 0.1f },
            new Node("Palla", new MeshRenderer(DiceArt.PingPong, new Material(Color.White) { Gloss = 0.7f, CastsShadow = false, ReceivesShadow = false })),
            Stage.BlobShadow(1.0f, 1.0f, order: 1).At(0.12f, -0.16f, surface - 0.02f)).Tagged(GestoreCestinismo.TagPallina).At(start);
        var places = cupPlaces.Select((place, index) => new Node($"Posto{index}").At(place.At.X, place.At.Y, surface - 0.03f).Turned(place.Turn)).ToArray();
        var cup = new Node("Bicchiere",
            new SpriteRenderer(DiceArt.Cup) { Size = new(2.3f), SortingOrder = 0 },
            new SphereCollider3D(0.3f) { IsTrigger = true, Offset = new Vector3(0, 0, -surface) });
        var manager = new GestoreCestinismo
        {
            pallina = ball.Get<Body3D>(),
            posPallinaIniziale = start,
            bicchiere = cup,
            posizioni = places,
            scritta = count.Get<Label>(),
            suonoVittoria = DiceSounds.Cup,
            potenzaShake = 1.3f,
        };
        // A hit drops the ball into the cup's mouth, where it lies, sunk, until it is put back at the start: it does not roll on
        // over the far rim with the lean.
        var body = ball.Get<Body3D>();
        var look = ball.FindDeep("Palla")!;
        manager.segnato.Add(() =>
        {
            Effects.Cheer(ball.Position, Palette.Amber);
            body.Stop();
            body.Kind = BodyKind.Kinematic;
            ball.MoveTo(cup.Position with { Z = ball.Position.Z }, 0.15f).Ease(Ease.OutQuad);
            look.ScaleTo(0.55f, 0.25f).Ease(Ease.InQuad);
        });
        manager.rimessa.Add(() =>
        {
            body.Kind = BodyKind.Dynamic;
            look.KillTweens();
            look.Scale = Vector3.One;
        });
        cup.Add(manager);
        cup.At(places[0].Position).Rotation = places[0].Rotation;
        // Nothing here needs a cast shadow: the ball carries a soft one of its own.
        var rimMaterial = new Material(Color.White) { Gloss = 0.4f, CastsShadow = false, ReceivesShadow = false };
        Node Rim(string name, float x, float y, float across, float along) => new Node(name,
            new MeshRenderer(Shapes.Box(across, along, 1.2f, bevel: 0.15f), rimMaterial),
            new BoxCollider3D(across, along, 4) { Bounce = 0.5f, Friction = 0.1f }).At(x, y, 0);
        var camera = Stage.Flat(cupMood);
        var eye = camera.Get<Camera>();
        eye.Lighting = eye.Lighting with { Direction = Vector3.Normalize(new Vector3(0.4f, -0.6f, 1)) };
        return new Node("CESTINISMO",
            camera,
            new Node("Tavolo",
                new Node("Righe", new SpriteRenderer(DiceArt.Table) { Size = new(right - left, top - bottom), SortingOrder = -1 })
                    .At(0, (top + bottom) / 2, surface - 0.01f),
                Rim("Sinistra", left - wall / 2, (top + bottom) / 2, wall, top - bottom + 2 * wall),
                Rim("Destra", right + wall / 2, (top + bottom) / 2, wall, top - bottom + 2 * wall),
                Rim("Alto", 0, top + wall / 2, right - left, wall),
                Rim("Basso", 0, bottom - wall / 2, right - left, wall)),
            new Node("Posti", places),
            cup,
            ball,
            new Node("Inclinazione", new AccelerometroGravita { modificatoreGravita = 16 }),
            Ui.Canvas("Scritte", CanvasOrder,
                count,
                Text("Hint", "Relief/用方向键倾斜让小球滚进杯子，按 S 踢它一脚", 45, Palette.Ink.WithAlpha(0.85f), 1000, 130).At(Anchor.Bottom, 0, 30)));
    }
}
