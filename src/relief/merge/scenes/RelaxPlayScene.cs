/*
 * Puts together the play scene: tray, platform, spawn volume, camera, clouds, HUD and panels.
 * Build first makes sure the entry scene is there, then creates the shared nodes, passes them to
 * the builders that need them, adds everything to the scene, and last adds ReferenceGame, which
 * ties the parts together. The heap node is the main shared piece: the spawner, the platform, the
 * shadows and ReferenceGame hold the same instance. Meshes are static, so they are made once and
 * used again by later builds.
 */
using static Pastime.Engine.Shapes;

namespace Pastime.Relief.Merge;

/// <summary>Builds "GameScene": the tray with its heap of items, the platform with its hole, the camera, and the play panels.</summary>
internal static class RelaxPlayScene
{
    /// <summary>
    /// Build reads only Bottom from this, as the camera's background colour.
    /// </summary>
    public static readonly Backdrop Sky = new(Color.Rgb(0x9FD8F7), Color.Rgb(0xFFF3E3), Scenery.Clouds);

    /// <summary>
    /// The camera stands 14.5 above the point it looks at and 9 in front of it (-9.2 against -0.2),
    /// so it looks down at about 58 degrees.
    /// </summary>
    private static readonly Vector3 CameraAt = new(0, 14.5f, -9.2f);
    private static readonly Vector3 LookAt = new(0, 0, -0.2f);
    private const float FieldOfView = 40;

    /// <summary>
    /// With a depth of 2 the platform covers z from -4.7 to -2.7. That lies between the front
    /// wall's inner face at -5.0 and the fence's near face at -2.55, so moving it or changing its
    /// depth means checking both.
    /// </summary>
    private static readonly Vector3 PlatformAt = new(0, 0, -3.7f);
    private const float PlatformWidth = 4.8f, PlatformDepth = 2, PlatformHeight = 0.36f;
    /// <summary>
    /// Slot points are measured from the platform's origin at its underside, so 0.95 is 0.59 above
    /// its 0.36 top.
    /// </summary>
    private const float SlotHeight = 0.95f, SlotSpread = 1.2f;
    /// <summary>
    /// Walls collide up to 5 but are drawn only up to 0.5, so items are held in by a part of the
    /// wall that can't be seen.
    /// </summary>
    private const float WallHeight = 5, RimHeight = 0.5f;

    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// meshes painted with them. Below them, the meshes would be painted with default colours.
    /// </summary>
    private static readonly Color Floor = Color.Rgb(0xFFE7C2), Rim = Color.Rgb(0xF3B886), PlatformColor = Color.Rgb(0x22C3C0);

    private static readonly Mesh FloorMesh = Box(8.4f, 0.4f, 12.5f, bevel: 0.2f).Painted(Floor);
    /// <summary>
    /// The paler plate is 0.3 smaller each way, which leaves a darker edge of 0.15 all round. It is
    /// centred on the top face and 0.04 thick, so it rises 0.02 above it.
    /// </summary>
    private static readonly Mesh PlatformMesh = Combine(
        Box(PlatformWidth, PlatformHeight, PlatformDepth, bevel: 0.14f).Painted(PlatformColor),
        Box(PlatformWidth - 0.3f, 0.04f, PlatformDepth - 0.3f, bevel: 0.02f).Painted(PlatformColor.Lighter(0.35f)).At(0, PlatformHeight / 2));
    private static readonly Mesh SlotMark = Cylinder(0.62f, 0.03f).Painted(Color.White.WithAlpha(0.85f));
    private static readonly Mesh HoleRing = Torus(0.62f, 0.09f).Painted(Color.Rgb(0x168C8A));
    private static readonly Mesh HoleMesh = Cylinder(0.6f, 0.03f).Painted(RelaxArt.HoleColor);
    private static readonly Mesh LidMesh = Cylinder(0.6f, 0.05f, bevel: 0.02f).Painted(PlatformColor.Lighter(0.2f));
    private static readonly Mesh CloudMesh = Combine(
        Sphere(0.9f, 12).Painted(Color.White), Sphere(0.7f, 12).Painted(Color.White).At(0.9f, -0.1f, 0.1f), Sphere(0.6f, 12).Painted(Color.White).At(-0.85f, -0.15f));

    /// <summary>Makes the play area's meshes while the main page is up, so that the first level does not wait for them.</summary>
    public static int Warm() => FloorMesh.Vertices.Length + PlatformMesh.Vertices.Length + CloudMesh.Vertices.Length;

    /// <summary>
    /// When the entry scene is missing, only the ToEntry node is added and nothing of the play area
    /// is built. Otherwise the parts are made in order of need: the heap and count label before the
    /// platform, the walls before the HUD.
    /// </summary>
    public static void Build(Scene scene)
    {
        if (Scenes.Find(GameHelper.EntryScene) is null)
        {
            // A level is always played over the entry page, which holds its managers and panels.
            scene.Add(new Node("ToEntry", new EntryFirst()));
            return;
        }
        // Starts empty, and is made first because several parts below are given this same node.
        var heap = new Node("Item");
        var camera = Stage.Deep(null, CameraAt, LookAt, FieldOfView);
        camera.Get<Camera>().Background = Sky.Bottom;
        // Whatever is on the showcase layer is not drawn by this camera, which keeps the win
        // window's showcase out of the play view.
        camera.Get<Camera>().Layers = LayerMask.AllBut(UIWin.ShowcaseLayer);
        camera.Get<Camera>().Lighting = camera.Get<Camera>().Lighting with { Shadow = Color.Clear };
        // One label with two users: the platform gets the Label component, and the HUD gets the
        // node.
        var count = Widgets.Text("ItemCountText", "", 40, Palette.Ink);
        var platform = Platform(heap, count.Get<Label>(), out var holder);
        var tray = Tray(out var walls, out var divider);
        // Marks the space for new items with a renderer that is switched off, so its box can be
        // used without being seen. It covers x from -2.6 to 2.6, y from 2.6 to 5.8 and z from -0.6
        // to 3.8, all on the heap's side of the fence.
        var born = new Node("Born", new MeshRenderer(Box(5.2f, 3.2f, 4.4f)) { Enabled = false }).At(0, 4.2f, 1.6f);
        var spawner = new ItemCreate { ItemCreateSpace = born.Get<MeshRenderer>(), Heap = heap };
        var hud = RelaxHud.Build(walls, platform, born, count, out var game);
        var panels = RelaxPlayPanels.Build(out var pause, out var fail, out var win, out var showcase);
        // SetTimeWall takes its platform collider from the platform's own node. That is the tall
        // volume above the platform, not the solid box on its Base child. Its wall list holds just
        // the fence.
        scene.Add(
            camera,
            tray, platform, born, heap,
            new Node("Shadows", new HeapShadows { Heap = heap }),
            Clouds(),
            new Node("ItemCreate", spawner),
            new Node("SetTimeWall", new SetTimeWall { platfromCollider = holder.Node.Get<Collider3D>(), wallColliders = [divider] }),
            hud.WithGameClicks(), panels.WithGameClicks());
        // Added after the nodes it refers to. It gets the very instances placed above, such as the
        // spawner and the platform component, so a new part has to be passed in here before
        // ReferenceGame can reach it.
        scene.Add(new Node("ReferenceGame", new ReferenceGame
        {
            uigame = game,
            uifail = fail,
            itemCreate = spawner,
            platform = holder,
            uipause = pause,
            uiwin = win,
            UnlockItemConfig = RelaxItems.Groups(),
            shootHead = showcase,
            LevelConfig = LevelTable.Text,
            Heap = heap,
        }));
    }

    private static Node Tray(out (Node Front, Node Back, Node Left, Node Right) walls, out Collider3D divider)
    {
        // Drawn floor and collider meet at y = 0. The mesh is 0.4 thick around -0.2, and the
        // collider is 1 thick around -0.2 - 0.3 = -0.5. Changing one thickness means moving its
        // centre too, or items would sink into the floor or float above it.
        var ground = new Node("Ground", new MeshRenderer(FloorMesh), new BoxCollider3D(40, 1, 40) { Offset = new Vector3(0, -0.3f, 0), Friction = 0.8f })
            .At(0, -0.2f, 0.4f).OnLayer(RelaxLayers.Ground);
        // Inner faces are at z = -5.0 and 6.1, and at x = -3.75 and 3.75 for the side walls, so
        // the tray is 7.5 wide and 11.1 deep inside.
        var front = Wall("FrontWall", 9, 0.6f).At(0, 0, -5.3f);
        var back = Wall("BackWall", 9, 0.6f).At(0, 0, 6.4f);
        var left = Wall("LeftBackWall", 0.6f, 12.5f).At(-4.05f, 0, 0.4f);
        var right = Wall("RightBackWall", 0.6f, 12.5f).At(4.05f, 0, 0.4f);
        walls = (front, back, left, right);
        // Holds the falling heap back from the platform while it lands.
        var fence = new BoxCollider3D(8, WallHeight, 0.4f) { Offset = new Vector3(0, WallHeight / 2, 0) };
        // Handed out so that Build can give it to SetTimeWall. The fence is 8 wide, more than the
        // 7.5 between the side walls, so no gap is left at its ends, and it has no mesh.
        divider = fence;
        return new Node("Tray", ground, front, back, left, right, new Node("Fence", fence).At(0, 0, -2.35f).OnLayer(RelaxLayers.Wall));
    }

    /// <summary>
    /// The collider is raised by half its height so that it stands on y = 0, and the rim likewise.
    /// Friction is 0.2 against the ground's 0.8, so items slide down the walls more easily than
    /// across the floor.
    /// </summary>
    private static Node Wall(string name, float width, float depth) =>
        new Node(name,
            new BoxCollider3D(width, WallHeight, depth) { Offset = new Vector3(0, WallHeight / 2, 0), Friction = 0.2f },
            new Node("Rim", new MeshRenderer(Box(width, RimHeight, depth, bevel: 0.2f).Painted(Rim))).At(0, RimHeight / 2, 0))
            .OnLayer(RelaxLayers.Wall);

    /// <summary>
    /// Returns the platform's node and passes out its component, whose Node property Build uses
    /// later to find the collider.
    /// </summary>
    private static Node Platform(Node heap, Label label, out Platform platform)
    {
        var left = new Node("LeftPoint").At(-SlotSpread, SlotHeight, 0);
        var right = new Node("RightPoint").At(SlotSpread, SlotHeight, 0);
        var center = new Node("CenterPoint").At(0, SlotHeight - 0.1f, 0);
        // Its centre is at 0.38 and it is 0.05 thick, so its top at 0.405 is above the dark disc's
        // top at 0.38 and the hole is hidden while the lid has full size.
        var lid = new Node("Lid", new MeshRenderer(LidMesh)).At(0, PlatformHeight + 0.02f, 0);
        // Idle has no movement, so the hole starts closed. Opening shrinks the lid to 0 in 0.2
        // seconds; closing grows it back in 0.25 with a slight overshoot. The full name is needed
        // because in this class plain Platform.OpenHole would refer to the method called Platform.
        var hole = new Animator(
                new Clip("Idle"),
                new Clip(global::Pastime.Relief.Merge.Platform.OpenHole).On("Lid").Scale((0, 1), (0.2f, 0, Ease.OutQuad)),
                new Clip(global::Pastime.Relief.Merge.Platform.CloseHole).On("Lid").Scale((0, 0), (0.25f, 1, Ease.OutBack)))
            .StartIn("Idle");
        var effect = new Node("MergerEffect", Emitters.Sparkle(Palette.Amber)).Inactive();
        // Stands on the platform's top and reaches from y = 0.36 to 1.96, so the slot points at
        // 0.95 and the centre point at 0.85 are inside it.
        var volume = new BoxCollider3D(PlatformWidth, 1.6f, PlatformDepth) { Offset = new Vector3(0, PlatformHeight + 0.8f, 0) };
        var node = new Node("Hole",
            volume,
            new Node("Base", new MeshRenderer(PlatformMesh), new BoxCollider3D(PlatformWidth, PlatformHeight, PlatformDepth) { Friction = 0.8f })
                .At(0, PlatformHeight / 2, 0),
            new Node("LeftMark", new MeshRenderer(SlotMark)).At(-SlotSpread, PlatformHeight + 0.01f, 0),
            new Node("RightMark", new MeshRenderer(SlotMark)).At(SlotSpread, PlatformHeight + 0.01f, 0),
            new Node("HoleDark", new MeshRenderer(HoleMesh)).At(0, PlatformHeight + 0.005f, 0),
            new Node("HoleRing", new MeshRenderer(HoleRing)).At(0, PlatformHeight, 0),
            lid, left, right, center, effect)
            .At(PlatformAt).OnLayer(RelaxLayers.Platform);
        // The clips find the lid by its name, so the animator goes on the lid's parent, and
        // renaming "Lid" would break them.
        node.Add(hole);
        platform = node.Add(new Platform
        {
            LeftPoint = left,
            RightPoint = right,
            CenterPoint = center,
            HoleAnimator = hole,
            ItemCountText = label,
            MergerEffect = effect,
            Heap = heap,
        });
        return node;
    }

    /// <summary>
    /// Three clouds share one mesh. For i = 0, 1, 2 they start at x = -6, 0, 6, each higher and
    /// farther back than the last, with speeds of 0.4, 0.6 and 0.8, so they drift apart instead of
    /// moving as a block.
    /// </summary>
    private static Node Clouds()
    {
        var clouds = new Node("Clouds");
        for (var i = 0; i < 3; i++)
        {
            clouds.AddChild(new Node("Cloud" + i, new MeshRenderer(CloudMesh, Material.Plain with { CastsShadow = false }),
                new MoveYun { startPosX = 9, endPosX = -9, speed = 0.4f + 0.2f * i }).At(-6 + i * 6, 3 + i * 0.5f, 9 + i));
        }
        return clouds;
    }

    /// <summary>
    /// Loads the entry scene from OnStart, once this scene is running, and not from within Build
    /// while it is still being put together.
    /// </summary>
    private sealed class EntryFirst : Component
    {
        protected override void OnStart() => Scenes.Load(GameHelper.EntryScene);
    }
}
