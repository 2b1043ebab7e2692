namespace Pastime.BottleFlip;

/// <summary>Builds "GameScene": one level of rooms, the bottle, the camera that follows it, and the panels' canvases.</summary>
internal static class BottleScene
{
    /// <summary>Shown only where nothing of the rooms is; their walls and floors fill the view wherever the camera goes.</summary>
    private static readonly Color Behind = Color.Rgb(0xFFE9D6);
    private static readonly Vector3 CameraOffset = new(1.6f, 1.6f, -11);
    private static readonly Vector3 LookDown = new(0, -0.12f, 1);

    public static void Build(Scene scene)
    {
        Physics3D.Gravity = MapController.LevelGravity;
        var canvases = BottlePanels.Canvases(out var canvas, out _);
        var guide = BottlePanels.Guide();
        canvas.AddChild(guide);
        var bottle = Bottle();
        var level = new Node("Level");
        level.AddChild(bottle);
        // The broken copy is placed in the world when it shows, and must not turn with the bottle.
        level.AddChild(bottle["Shattered"]);
        // A sky behind the walls would cost a whole window of pixels in every frame and never show.
        var camera = Stage.Deep(null, CameraOffset, CameraOffset + LookDown, fieldOfView: 42)
            .Set<Camera>(view => (view.Lighting, view.Background) = (view.Lighting with { Shadow = Color.Clear }, Behind));
        camera.Add(new CamTrack { target = bottle, offset = CameraOffset });
        level.Add(new MapController
        {
            roomsPrefabs = [.. BottleTemplates.Prepared],
            _finishLevelPrefab = BottleTemplates.FinishRoom,
            _variativeFinishLevelPrefab = BottleTemplates.Opening,
            titlePrefab = BottleTemplates.Title,
            landPoints = BottleTemplates.Finishers,
            loudspeakerSounds = BottleSounds.Jingles,
            sGuide = guide,
            Bottle = bottle.Get<PlayerBottleManager>(),
            Canvas = canvas,
        });
        scene.Add(StartGame.Build(), camera, level, canvases);
    }

    private static Node Bottle()
    {
        var shards = Enumerable.Range(0, 7).Select(Shard).ToList();
        var broken = new Node("Shattered", new ShatteredBottleController { shards = shards }).Inactive();
        foreach (var shard in shards)
            broken.AddChild(shard.Node);
        var body = new Body3D { Mass = 0.5f, Frozen = Axes.Z | Axes.TurnX | Axes.TurnY, CenterOfMass = new(0, -0.2f, 0), CanSleep = false };
        var collider = new CylinderCollider3D(BottleModels.Radius, BottleModels.Height) { Friction = 1 };
        var model = new Node("Model").At(0, -BottleRules.HalfHeight, 0);
        var node = new Node("Player", body, collider).OnLayer(BottleLayers.Bottle);
        node.With(model, broken);
        node.Add(new PlayerBottleManager { body = body, modelRoot = model, shatteredRoot = broken.Get<ShatteredBottleController>(), coll = collider });
        node.Add(new SoundOnPlayerCollision());
        return node;
    }

    private static MeshRenderer Shard(int i)
    {
        var y = -0.4f + i * 0.13f;
        var angle = i * 51f;
        var mesh = Shapes.Box(0.14f, 0.16f, 0.03f).Turned(0, angle, 20 * i);
        var at = new Vector3(MathF.Cos(angle * Maths.ToRadians) * 0.16f, y, MathF.Sin(angle * Maths.ToRadians) * 0.16f);
        var renderer = new MeshRenderer(mesh);
        _ = new Node("Shard_" + i, renderer).At(at);
        return renderer;
    }
}
