namespace Pastime.SnakeArena;

/// <summary>
/// All hits of the arena are found on a grid of one-unit cells: the trail of every head, the food and the remains of cut
/// snakes. The arena manager runs the cutting pass and then the eating pass once a frame.
/// </summary>
public sealed class CollisionSystem : Component
{
    public const int FoodCount = 300;
    public const float FoodSize = 0.5f;
    private const float RayStep = 0.5f;
    private const int CutRay = 4;
    private const float ProbeAhead = 0.2f;
    private const float FoodValue = 3;
    private const float RemainsValue = 4;

    public static CollisionSystem? instance { get => field.OrNull(); private set; }

    public int resolution { get; } = 100;

    public List<ColInfo>[] map { get; private set; } = [];

    public required Template egg1 { get; init; }

    public Template? egg2 { get; init; }

    public Template? egg3 { get; init; }

    public required Template egg4 { get; init; }

    /// <summary>Where the food lies.</summary>
    public Node? foodParent { get; init; }

    /// <summary>Alternates, to thin out the eating effects of computer snakes.</summary>
    public bool particlePlay { get; set; } = true;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        map = new List<ColInfo>[resolution * resolution];
        for (var i = 0; i < map.Length; i++)
            map[i] = [];
        for (var i = 0; i < FoodCount; i++)
        {
            var (x, y) = (Rng.Range(1, 99), Rng.Range(1, 99));
            var template = Rng.Range(0, 4) == 0 ? egg1 : egg4;
            var food = new GameObj(template.Spawn(new Vector3(x, y, 0), parent: foodParent));
            Cell(x, y).Add(new ColInfo { size = FoodSize, isStatic = true, go = food });
        }
    }

    public List<ColInfo> Cell(float x, float y) => map[CellIndex(x) + CellIndex(y) * resolution];

    private int CellIndex(float value) => Maths.Clamp((int)value, 0, resolution - 1);

    /// <summary>Trail entries that have been removed, for the next ones: every head adds one a frame.</summary>
    private readonly Stack<ColInfo> spareTrail = new();

    public void AddBodyPart(int playerID, float size, int index, Vector3 position)
    {
        var entry = spareTrail.TryPop(out var spare) ? spare : new ColInfo();
        (entry.playerID, entry.size, entry.index) = (playerID, size, index);
        Cell(position.X, position.Y).Add(entry);
    }

    public void RemoveBodyPart(int playerID, Vector3 position) => RemoveTrail(Cell(position.X, position.Y), playerID);

    private void RemoveTrail(List<ColInfo> cell, int playerID)
    {
        for (var i = cell.Count - 1; i >= 0; i--)
        {
            var entry = cell[i];
            if (entry.isStatic || entry.playerID != playerID)
                continue;
            cell.RemoveAt(i);
            spareTrail.Push(entry);
        }
    }

    public void AddDeadBody(GameObj part) => Cell(part.Position.X, part.Position.Y)
        .Add(new ColInfo { isStatic = true, isDeadbody = true, size = part.Scale, go = part });

    /// <summary>Removes a snake's trail from every cell.</summary>
    public void ClearPlayer(int playerId)
    {
        foreach (var cell in map)
            RemoveTrail(cell, playerId);
    }

    public bool BorderCheck(int i, int j) => i < 0 || j < 0 || i > resolution - 1 || j > resolution - 1;

    /// <summary>0 outside the world; -1 for an empty cell or one whose last entry is the asker's own.</summary>
    public int castCheck(int i, int j, int id)
    {
        if (BorderCheck(i, j))
            return 0;
        var cell = map[i + j * resolution];
        if (cell.Count == 0)
            return -1;
        var last = cell[^1].playerID;
        return last == id ? -1 : last;
    }

    public ColResult RayCastForPlayers(Vector3 start, Vector3 direction, int maxDistance, Player player) =>
        Ray(start, direction, maxDistance, player, RayStep);

    /// <summary>The same ray with steps of one unit.</summary>
    public ColResult RayCast(Vector3 start, Vector3 direction, int maxDistance, Player player) =>
        Ray(start, direction, maxDistance, player, 1);

    private ColResult Ray(Vector3 start, Vector3 direction, int maxDistance, Player player, float stepLength)
    {
        if (direction.LengthSquared() == 0)
            return new ColResult(-1, maxDistance);
        var step = Vector3.Normalize(direction) * stepLength;
        var position = start;
        for (var steps = 0; ; steps++)
        {
            position += step;

            // The ray rounds, halves to even, where the cells truncate.
            var hit = castCheck((int)MathF.Round(position.X), (int)MathF.Round(position.Y), player.playerID);
            if (hit != -1)
            {
                player.PlayBoynuzAnimation();
                return new ColResult(hit, steps);
            }

            if (Vector3.DistanceSquared(start, position) > maxDistance * maxDistance)
                return new ColResult(-1, maxDistance);
        }
    }

    /// <summary>A head that meets another snake cuts it at the first part that is no larger than the head.</summary>
    public void CheckPlayerCollisions(List<Player> players)
    {
        var arena = GameManager.instance;
        for (var a = 0; a < players.Count; a++)
        {
            var cutter = players[a];
            var head = cutter.head.Position;
            var hit = RayCastForPlayers(head with { Z = 0 }, cutter.direction with { Z = 0 }, CutRay, cutter);
            if (arena.GetPlayerWithID(hit.playerID) is not { isUsingGhostBooster: false } victim)
                continue;
            var probe = head + cutter.direction * ProbeAhead;
            var headScale = cutter.head.Scale;
            for (var k = 0; k < victim.bodyParts.Count; k++)
            {
                var part = victim.bodyParts[k];
                var reach = (part.Scale + headScale) * 0.5f;
                if (part.Scale <= headScale && DistanceSquared(probe, part.Position) < reach * reach)
                {
                    var at = part.Position;
                    victim.Loose(k, cutter.IsPlayer());
                    if (cutter.IsPlayer())
                        GUiManager.instance?.ShowCut(at, victim.isDead);
                    break;
                }
            }
        }
    }

    /// <summary>Each head eats the food and remains around it that are no larger than itself.</summary>
    public void PlayersToStaticCollision(List<Player> players)
    {
        for (var a = 0; a < players.Count; a++)
        {
            // A snake killed in this frame lies on its own remains; it eats nothing.
            if (players[a] is not { isDead: false } eater)
                continue;
            Eat(eater);
        }
    }

    private void Eat(Player eater)
    {
        var probe = eater.head.Position + Normalized(eater.direction) * ProbeAhead;
        var headScale = eater.head.Scale;
        var (cx, cy) = ((int)probe.X, (int)probe.Y);
        for (var x = Maths.Clamp(cx - 1, 0, resolution - 1); x <= Maths.Clamp(cx + 1, 0, resolution - 1); x++)
        {
            for (var y = Maths.Clamp(cy - 1, 0, resolution - 1); y <= Maths.Clamp(cy + 1, 0, resolution - 1); y++)
            {
                var cell = map[x + y * resolution];
                for (var i = 0; i < cell.Count; i++)
                {
                    var entry = cell[i];
                    if (!entry.isStatic || entry.go is not { } item || headScale < entry.size)
                        continue;
                    var reach = entry.size * 0.5f + headScale / 3;
                    if (DistanceSquared(probe, item.Position) >= reach * reach)
                        continue;
                    Eaten(eater, entry, item);
                    cell.RemoveAt(i--);
                }
            }
        }
    }

    private void Eaten(Player eater, ColInfo entry, GameObj item)
    {
        eater.PlayBoynuzAnimation();
        eater.Earn(entry.isDeadbody ? RemainsValue : FoodValue);
        if (eater.IsPlayer())
        {
            XpManager.instance.OrNull()?.AddEatableMass();
            ParticleManager.instance.OrNull()?.PlayParticle(item.Position);
            GUiManager.instance.OrNull()?.PlayEatAudio();
        }
        else if (particlePlay)
        {
            ParticleManager.instance.OrNull()?.PlayParticle(item.Position);
        }

        particlePlay = !particlePlay;
        item.node?.Active = false;
    }

    private static float DistanceSquared(Vector3 a, Vector3 b) => Vector2.DistanceSquared(a.XY(), b.XY());

    private static Vector3 Normalized(Vector3 value) => value.LengthSquared() > 0 ? Vector3.Normalize(value) : Vector3.Zero;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
