namespace Pastime.BottleFlip;

/// <summary>Builds the room pieces from their plans, and what stands in them: finishers, the title sign, the guide.</summary>
public static class BottleTemplates
{
    public const float WallHeight = 12;
    private const float WallZ = BottleFurniture.Depth / 2 + 0.4f;
    private const float FloorDepth = 12;

    /// <summary>The wall, skirting and floor meet in level lines, which show no stair steps to smooth.</summary>
    private static readonly Material Surface = Material.Plain with { SmoothEdges = false };

    public static readonly Template Opening = Room(BottleRooms.Opening);
    public static readonly Template FinishRoom = Room(BottleRooms.Finish, finishLine: BottleRooms.FinishLine);
    public static readonly Template[] Prepared = [.. BottleRooms.Prepared.Select((plan, i) => Room(plan, guide: i == 0))];
    public static readonly List<(Template Room, RoomType Type)> Random =
        [.. BottleRooms.AllRandom.Select(plan => (Room(plan), plan.Type))];

    /// <summary>
    /// The sign hangs below and to the right of the point it is put at, over the middle of the home screen: the level numbers,
    /// which stand over the top of the home screen before the bar comes in between them, and the shop button under its left
    /// corner leave its board and picture clear.
    /// </summary>
    public static readonly Template Title = new(() =>
        new Node("Title", new SpriteRenderer(BottleArt.Title.WithPivot(SignPoint.X, SignPoint.Y)) { Size = new(3.2f, 1.6f) }, new WallTitle()));

    /// <summary>Where on the sign its point is, as shares of its width and height from the bottom left.</summary>
    private static readonly Vector2 SignPoint = new(0.35f, 0.7f);

    public static readonly List<PairTypePrefab> Finishers =
    [
        .. new[] { RoomType.Bethroom, RoomType.Kitchen, RoomType.Garage, RoomType.KidsRoom, RoomType.Gym, RoomType.LivingRoom }
            .Select((type, i) => new PairTypePrefab(type, new Template(() => Finisher(Palette.Cycle(i))))),
    ];

    public static Template Room(RoomPlan plan, float? finishLine = null, bool guide = false) => new(() => BuildRoom(plan, finishLine, guide));

    private static Node BuildRoom(RoomPlan plan, float? finishLine, bool guide)
    {
        var length = plan.Length;
        var wall = new MeshRenderer(Shapes.Box(length, WallHeight, 0.1f).At(length / 2, WallHeight / 2, WallZ), Surface);
        var skirting = new MeshRenderer(Shapes.Box(length, 0.22f, 0.06f).At(length / 2, 0.11f, WallZ - 0.08f), Surface);
        var floor = new MeshRenderer(Shapes.Box(length, 0.3f, FloorDepth).At(length / 2, -0.15f, WallZ - FloorDepth / 2), Surface);
        var start = new Node("StartPoint");
        var end = new Node("EndPoint").At(length, 0, 0);
        var spawn = new Node("SpawnPoint").At(plan.SpawnAt);
        var saves = plan.SavePoints.Select((point, i) => new Node("SavePoint_" + i).At(point)).ToArray();
        var finish = finishLine is { } x ? new Node("FinishPos").At(x, plan.Ledges[0].Top, 0) : null;
        var room = new Node(plan.Name,
            new LevelDef
            {
                startPoint = start,
                endPoint = end,
                spawnPoint = spawn,
                savePoints = saves,
                finishPos = finish,
                roomType = plan.Type,
            },
            new RoomColorizer { wallRender = wall, floorRender = floor, plintusRender = skirting });
        room.With(start, end, spawn, finish, new Node("Wall", wall), new Node("Skirting", skirting));
        room.With(saves);
        room.AddChild(new Node("Floor", floor, new BoxCollider3D(length, 0.3f, FloorDepth) { Offset = new(length / 2, -0.15f, WallZ - FloorDepth / 2) })
            .OnLayer(BottleLayers.Breaker));
        room.Add(new SaveDotConstructor());
        room.Add(new PhysicsEnabler());
        foreach (var save in saves)
            save.Add(new SaveDot());
        if (finishLine is not null)
            room.Add(new Silencer());
        // A joined level furnishes each of its rooms as that room alone, by its own kind.
        var first = 0;
        foreach (var (at, part) in plan.Rooms)
        {
            for (var i = 0; i < part.Ledges.Length; i++)
                room.AddChild(Furniture(plan.Ledges[first + i], first + i, i, part.Type));
            var props = part == plan ? room : room.AddChild(new Node(part.Name).At(at, 0, 0));
            AddFloorProps(props, part);
            if (first > 0)
                JoinSpring(room, plan.Ledges[first - 1], plan.Ledges[first], part);
            first += part.Ledges.Length;
        }

        if (guide && plan.Ledges.Length > 1)
            room.AddChild(GuideTrigger(plan.Ledges[0], plan.Ledges[1]));
        return room;
    }

    /// <summary>Springs in the wide gaps, a fan in the gym's and garage's first narrow one, coins, the vacuum and a window.</summary>
    private static void AddFloorProps(Node room, RoomPlan plan)
    {
        var (springs, fanned) = (0, false);
        for (var i = 1; i < plan.Ledges.Length; i++)
        {
            var (left, right) = (plan.Ledges[i - 1], plan.Ledges[i]);
            var gap = right.X - left.Right;
            if (gap >= BottleFloor.SpringGap)
                room.AddChild(BottleFloor.Spring(plan, springs++, (right.X + left.Right) / 2));
            else if (!fanned && plan.Type is RoomType.Gym or RoomType.Garage)
            {
                fanned = true;
                room.AddChild(BottleFloor.Fan(left.Right, right.X, Math.Min(left.Top, right.Top)));
            }
        }

        if (plan.Type == RoomType.Undefined)
            return;
        if (plan.Ledges.Length > 1)
            room.AddChild(BottleFloor.Coins(plan.Ledges[1]));
        if (plan.Type == RoomType.LivingRoom)
            room.AddChild(BottleFloor.Vacuum(plan.Length));
        if (plan.Type is RoomType.LivingRoom or RoomType.KidsRoom)
            room.AddChild(BottleFloor.Window(BottleFloor.WindowAt(plan.Length), WallZ));
        room.With([.. BottleFloor.WallDecor(plan.Type, plan.Length, WallZ)]);
    }

    /// <summary>A spring in a wide gap where two rooms of a joined level meet, of the kind of the room it leads into.</summary>
    private static void JoinSpring(Node room, Ledge left, Ledge right, RoomPlan into)
    {
        if (right.X - left.Right >= BottleFloor.SpringGap)
            room.AddChild(BottleFloor.Spring(into, 0, (right.X + left.Right) / 2));
    }

    /// <summary>A piece of furniture; <paramref name="index"/> is its place in its own room, which chooses among its props.</summary>
    private static Node Furniture(Ledge ledge, int number, int index, RoomType room)
    {
        var look = new MeshRenderer(BottleFurniture.Of(ledge));
        var node = new Node(
            ledge.Kind + "_" + number,
            look,
            new BoxCollider3D(ledge.Width, ledge.Top, BottleFurniture.Depth) { Offset = new(ledge.Width / 2, ledge.Top / 2, 0), Friction = 0.9f })
            .At(ledge.X, 0, 0);
        BottleProps.Furnish(node, ledge, look, index, room);
        return node;
    }

    /// <summary>
    /// Where the bottle kicked from the middle of the first top is at the top of its flight: the moment for the second tap. The
    /// turning bottle meets the trigger with its side, which reaches up to half its height ahead of its middle, so the trigger
    /// stands that much further on; it is thin, so that the moment hardly depends on how far the bottle has turned by then.
    /// </summary>
    private static Node GuideTrigger(Ledge from, Ledge to)
    {
        var kick = BottleRules.KickVelocity;
        var x = from.Middle + kick.X * kick.Y / BottleRules.Gravity + GuideLead + GuideWidth / 2;
        return new Node("Guide", new BoxCollider3D(GuideWidth, 6, 2) { IsTrigger = true }, new Guide(), new TutorialTrigger()).At(x, from.Top + 3, 0);
    }

    private const float GuideWidth = 0.1f;
    private const float GuideLead = 0.36f;

    /// <summary>
    /// The finishers stand at the finish room's floor; the arch and its white line stand on the stage, whose top is where the
    /// bottle comes through: at the floor the line was hidden inside the stage.
    /// </summary>
    private static readonly float FinishStage = BottleRooms.Finish.Ledges[0].Top;

    private static Node Finisher(Color color)
    {
        // The party cannon's confetti, at the size of the room: from along the top of the arch, when the bottle comes through.
        var confetti = Emitters.Confetti(Vector2.UnitY, 0);
        confetti.PlayOnEnable = false;
        confetti.SortingOrder = 0;
        confetti.Arc = 70;
        confetti.Area = new Vector3(1.1f, 0, 0.4f);
        confetti.Life = (1.6f, 2.6f);
        confetti.Speed = (3.5f, 8);
        confetti.Drag = 1.6f;
        confetti.Gravity = 5;
        confetti.Size = (0.07f, 0.12f);
        var y = FinishStage;
        return new Node(
            "Finisher",
            new BoxCollider3D(1.2f, 3, 2) { IsTrigger = true, Offset = new(0, y + 1.5f, 0) },
            new Finisher { confettis = confetti },
            new FinishTrigger(),
            new MeshRenderer(Shapes.Combine(
                Shapes.Box(0.08f, 2.2f, 0.08f).Painted(color.Darker(0.2f)).At(-0.55f, y + 1.1f, -0.5f),
                Shapes.Box(0.08f, 2.2f, 0.08f).Painted(color.Darker(0.2f)).At(0.55f, y + 1.1f, -0.5f),
                Shapes.Box(1.2f, 0.3f, 0.06f).Painted(color).At(0, y + 2.1f, -0.5f),
                Shapes.Box(0.3f, 0.02f, BottleFurniture.Depth - 0.1f).Painted(Color.White).At(0, y + 0.01f, 0))))
            .With(new Node("Confetti", confetti).At(0, y + 2.3f, -0.5f));
    }
}
