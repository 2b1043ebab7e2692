using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Slice;

internal static partial class SliceToys
{
    private const int TreeTiers = 5;

    /// <summary>Each tier of needles: its height, its radius at the top, and how high its middle stands above its bone.</summary>
    private const float TierHeight = 2.7f, TierTop = 0.12f, TierMiddle = 1.15f;

    /// <summary>The hint's middle, under the top bar and over the star.</summary>
    private const float HintBelowTop = 245;
    private const float OrnamentRadius = 0.38f;
    private const string OrnamentLayer = "Ornament";
    private const string ShardLayer = "OrnamentShard";
    private const string DragLayer = "OrnamentDrag";

    private static readonly Backdrop winterMood = new(Color.Rgb(0x1D2B5C), Color.Rgb(0x6F8FD8), Scenery.Stars);

    /// <summary>Where the tree stands, and where it is seen from.</summary>
    private static readonly Vector3 treeAt = new(0, 1.9f, 0), eye = new(0, 6.85f, -17);

    /// <summary>Where the floor of snow lies and its size.</summary>
    private static readonly Vector3 floorAt = new(0, -0.25f, 1), floorSize = new(30, 0.5f, 16);

    private static readonly Color[] ornamentColours =
    [
        Color.Rgb(0xE53935), Color.Rgb(0xFFC233), Color.Rgb(0x3D7BFF), Color.Rgb(0xD9E2EC), Color.Rgb(0x2EBD6B), Color.Rgb(0xFF6FA8),
        Color.Rgb(0x9B5CFF), Color.Rgb(0xFF8A2B),
    ];

    private static readonly Mesh ornamentBall = Shapes.Sphere(OrnamentRadius, sides: 20);

    /// <summary>
    /// What casts the shadows of a ball and of a tier: coarser than what is seen, since the map is drawn again whenever an ornament
    /// is dragged, thrown or shaken, and each of its triangles costs that drawing. Soft shadows a few pixels across do not show the
    /// difference.
    /// </summary>
    private static readonly Mesh ballCaster = Shapes.Sphere(OrnamentRadius, sides: 12);

    private static readonly Material castsOnly = new(Color.White) { CasterOnly = true };
    private static readonly Mesh ornamentCap = Shapes.Combine(
        Shapes.Cylinder(0.11f, 0.14f, bevel: 0.02f, sides: 12).At(0, OrnamentRadius + 0.03f, 0),
        Loop(0.06f, 0.018f).Turned(90, 0, 0).At(0, OrnamentRadius + 0.15f, 0));

    /// <summary>
    /// The little ring that an ornament hangs by, a few pixels across: a torus with ten steps round its tube rather than sixteen, a
    /// third of the triangles for the same look.
    /// </summary>
    private static Mesh Loop(float radius, float tubeRadius)
    {
        const int Steps = 10;
        var section = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var angle = -MathF.PI / 2 + 2 * MathF.PI * i / Steps;
            section[i] = new Vector2(radius + tubeRadius * MathF.Cos(angle), tubeRadius * MathF.Sin(angle));
        }

        return Shapes.Turned(section, sides: 9);
    }

    private static readonly Mesh shard = Shapes.Extruded([new(0, 0.16f), new(-0.1f, -0.08f), new(0.12f, -0.1f)], 0.03f);

    private static Node ChristmasTree()
    {
        Physics.Ignore(ShardLayer, ShardLayer);
        Physics.Ignore(ShardLayer, OrnamentLayer);
        var (tree, chain) = Tree();
        var ornaments = new PallaNatale[ornamentColours.Length];
        var shards = new Node("Cocci");
        var loose = new Node("Palle");
        var pino = new Pino
        {
            boneChainScript = chain,
            palleNatale = ornaments,
            layerMaskAlbero = LayerMask.Of(Pino.Rami),
            suonoPallinaAttaccata = SliceSounds.Hang,
        };
        for (var i = 0; i < ornaments.Length; i++)
        {
            var (ornament, broken) = Ornament(i, pino);
            ornaments[i] = ornament.Get<PallaNatale>();
            loose.With(ornament.At((i - (ornaments.Length - 1) / 2f) * 0.88f, OrnamentRadius + 0.01f, Pino.ProfonditaAppesa));
            shards.With(broken);
        }

        var drag = new Touchable { layerMask = LayerMask.Of(DragLayer) };
        drag.onKeep.Bind(pino.OnKeep, pino);
        drag.onRelease.Bind(pino.OnRelease, pino);
        var shake = new ShakeTrigger();
        shake.callbackShake.Bind(pino.Shake, pino);
        // The snow hides the sky below its far edge. The view leaves room above the star for the hint, clear of the snow at the
        // foot of the view where the loose ornaments lie and the pieces of broken ones come to rest.
        var camera = Stage.Deep(winterMood, from: eye, lookAt: eye with { Z = 0 }, fieldOfView: 53);
        camera.Get<Sky>().Ground = Sky.FootOf(new Bounds(floorAt, floorSize));
        return new Node("PINO",
            camera,
            Room(),
            tree,
            loose,
            shards,
            new Node("Trascina", new BoxCollider3D(new Vector3(60, 60, 0.01f)) { IsTrigger = true }, drag).OnLayer(DragLayer)
                .At(0, 5, Pino.ProfonditaAppesa),
            new Node("Pino", pino, shake),
            Ui.Canvas("Canvas", LabelOrder, Widgets.HintPill("Hint", "Relief/把彩球轻轻挂到树上，方向键让树倾斜，\n按 S 摇一摇会震碎它们").TopCenter(HintBelowTop)));
    }

    /// <summary>A floor of snow and two unseen walls at the sides of the view, so loose ornaments stay in sight.</summary>
    private static Node Room() => new("Stanza",
        new Node("Pavimento", new MeshRenderer(Shapes.Box(floorSize.X, floorSize.Y, floorSize.Z), Stage.Level) { Color = Color.Rgb(0xF2F6FF) },
                new BoxCollider3D(floorSize) { Bounce = 0.2f })
            .At(floorAt),
        new Node("MuroSx", new BoxCollider3D(new Vector3(1, 40, 16))).At(-4.1f, 15, 1),
        new Node("MuroDx", new BoxCollider3D(new Vector3(1, 40, 16))).At(4.1f, 15, 1),
        new Node("Vaso", new MeshRenderer(Shapes.Cone(0.95f, 1.3f, 1.2f, bevel: 0.06f), Color.Rgb(0xC0392B))).At(0, 0.65f, 0),
        new Node("Tronco", new MeshRenderer(Shapes.Cylinder(0.3f, 1.2f), Color.Rgb(0x6D4C33))).At(0, 1.6f, 0));

    /// <summary>Tiers of needles on a chain of bones, each tier with a branch that ornaments hang on, and a star at the top.</summary>
    private static (Node Tree, CatenaMolle Chain) Tree()
    {
        const float BoneSpacing = 1.75f;
        var bones = new Node[TreeTiers];
        for (var i = 0; i < TreeTiers; i++)
        {
            var radius = 2.75f - i * 0.42f;
            var needles = Shapes.Cone(radius, TierHeight, TierTop, bevel: 0.05f, sides: 28).Scaled(1, 1, 0.55f)
                .Painted(point => Color.Rgb(0x2E9E4F).Darker(0.2f * Maths.Clamp01(-point.Z / radius * 2)));
            var caster = Shapes.Cone(radius, TierHeight, TierTop, sides: 20).Scaled(1, 1, 0.55f);
            bones[i] = new Node($"Osso{i}",
                new Node("Aghi", new MeshRenderer(needles, new Material(Color.White) { Gloss = 0.15f, CastsShadow = false }),
                    new Node("Ombra", new MeshRenderer(caster, castsOnly))).At(0, TierMiddle),
                new Node($"Ramo{i}", HangArea(needles, treeAt + new Vector3(0, i * BoneSpacing + TierMiddle, 0))).OnLayer(Pino.Rami)
                    .At(0, TierMiddle));
        }

        var tip = new Node("Punta",
            new Node("Stella", new MeshRenderer(Shapes.Extruded(Outlines.Star(5, 0.6f, 0.27f), 0.16f, bevel: 0.04f),
                new Material(Color.Rgb(0xFFD54A)) { Gloss = 0.8f })).At(0, 0.35f));
        for (var i = 1; i < TreeTiers; i++)
            bones[i - 1].With(bones[i].At(0, BoneSpacing));
        bones[^1].With(tip.At(0, 2.5f));
        var bending = new BoneChain([.. bones[1..], tip]) { Stiffness = 70, Damping = 9 };
        var chain = new CatenaMolle { catena = bending, scalaForza = 300 };
        return (new Node("Albero").With(bones[0].With(bending, chain)).At(treeAt), chain);
    }

    /// <summary>
    /// Where ornaments hang on a tier: its needles as they are seen, so that an ornament hangs where its middle is drawn over them
    /// and nowhere else. A let-go looks for the branch straight behind the ornament, and the view looks at the ornament from a
    /// point in front of the tree, so each point of the needles is carried along its line of sight to the depth at which ornaments
    /// are held: the hull of those points, laid flat in the tier's middle, is what the player sees of the tier. The tier leans a
    /// little as the tree sways, and the area with it.
    /// </summary>
    private static MeshCollider3D HangArea(Mesh needles, Vector3 middle)
    {
        const float Thickness = 0.1f;
        var seen = new List<Vector3>();
        foreach (var point in needles.Vertices.Distinct())
        {
            var world = middle + point;
            var along = (Pino.ProfonditaAppesa - eye.Z) / (world.Z - eye.Z);
            var held = eye + (world - eye) * along;
            seen.Add(new Vector3(held.X - middle.X, held.Y - middle.Y, -Thickness / 2));
            seen.Add(new Vector3(held.X - middle.X, held.Y - middle.Y, Thickness / 2));
        }

        return new MeshCollider3D(new Mesh([.. seen], [])) { IsTrigger = true };
    }

    /// <summary>An ornament that the finger can pick up, and the pieces it leaves when it breaks, kept apart and hidden.</summary>
    private static (Node Ornament, Node Broken) Ornament(int index, Pino pino)
    {
        var glass = new Material(ornamentColours[index]) { Gloss = 0.9f };
        var whole = new Node("Intera",
            new MeshRenderer(ornamentBall, glass with { CastsShadow = false }),
            new Node("Ombra", new MeshRenderer(ballCaster, castsOnly)),
            // A cap a few pixels across casts no shadow that shows, and would draw its 420 triangles into the shadow map.
            new Node("Cappuccio", new MeshRenderer(ornamentCap, new Material(Color.Rgb(0xE8C15A)) { Gloss = 0.8f, CastsShadow = false })));
        var broken = new Node($"Spezzata{index}",
            [.. Enumerable.Range(0, 6).Select(piece => new Node($"Coccio{piece}",
                    new MeshRenderer(shard, glass), new Body3D { Mass = 0.05f }, new BoxCollider3D(new Vector3(0.2f, 0.2f, 0.04f)))
                .OnLayer(ShardLayer)
                .At(MathF.Cos(piece * 1.05f) * 0.25f, MathF.Sin(piece * 1.05f) * 0.25f, 0)
                .Turned(piece * 60))]).Inactive();
        var ball = new PallaNatale { pallaIntera = whole, pallaSpezzata = broken, suonoPallaRotta = SliceSounds.Shatter };
        var touch = new Touchable { layerMask = LayerMask.Of(OrnamentLayer) };
        touch.onPress.Bind(_ => pino.OnPress(ball), pino);
        var ornament = new Node($"Palla{index}",
            new Body3D { Mass = 0.3f, Frozen = Axes.Z, AngularDrag = 0.4f },
            new SphereCollider3D(OrnamentRadius) { Bounce = 0.35f, Friction = 0.5f },
            touch,
            ball,
            whole).OnLayer(OrnamentLayer);
        return (ornament, broken);
    }
}
