/*
 * Holds the state and movement shared by the snakes: growth, cuts, bursts, boosters and a body
 * that trails the head. MyStart with a position builds the snake, with the head as entry 0 of
 * bodyParts and the tail last. A frame then runs CommonUpdate for the timers and Move for
 * steering; Move calls RepositionBodyParts, which lays the parts along currentPath, before it
 * advances the head and records the new point. Earn and Loose change length, from which bodySize
 * and score follow, and add or remove parts to match. Removed parts pass to CollisionSystem as
 * remains.
 */
namespace Pastime.SnakeArena;

/// <summary>
/// A snake of the arena: a head and a chain of pooled parts that follow the recorded path of the head. The arena manager
/// owns the snakes and runs their updates; the player's and the computer's snakes decide their way in the classes below.
/// </summary>
public class Player
{
    public const float TurnSpeed = 750;
    private const float PartSpacing = 0.53f;
    private const float GrowthPerPart = 10;
    private const float MassPerSize = 800;
    private const float CruiseSpeed = 5;
    private const float SteerRate = 10;
    private const float StrideOfSize = 0.01f;
    private const float BurstScale = 35;
    private const float BurstDecay = 0.95f;
    private const float BurstTail = 12;
    private const float BurstTailTime = 0.25f;
    private const int BurstPartsNeeded = 5;
    private const int ComputerBurstCostChance = 19;
    private const int DeadlyCut = 4;
    private const float GhostAlpha = 0.35f;
    private const int PlayerLayerLift = 95;
    private const float WorldSize = 100;

    /// <summary>The eat-sound request that the sound switch reads.</summary>
    public static bool isCanPlayEatSou { get; set; }

    /// <summary>
    /// The actual way of motion; Move turns it gradually towards tempDirection, so a new target
    /// does not take effect at once.
    /// </summary>
    private Vector3 moveDirection = Vector3.UnitX;

    public int playerID { get; set; }

    public string name { get; set; } = "";

    public Label? nameTxt { get; set; }

    public bool isDead { get; set; }

    public int score { get; set; }

    public int maxScore { get; set; }

    /// <summary>
    /// Ten units of length correspond to one part; score is this value cut to a whole number.
    /// </summary>
    public float length { get; set; }

    /// <summary>
    /// Derived as length / 800 + 1, so a length of 400 gives 1.5. Earn updates it only when a part
    /// is added, Loose at each cut.
    /// </summary>
    public float bodySize { get; set; } = 1;

    /// <summary>Reads the way of motion; setting it sets the steering target instead.</summary>
    public Vector3 direction
    {
        get => moveDirection;
        set => tempDirection = Normalized(value);
    }

    public Vector3 tempDirection { get; set; } = Vector3.UnitX;

    public float ForwardAngle { get; set; }

    public float TargetForward { get; set; }

    /// <summary>
    /// Scales only the per-frame step in Move, not the cruising step in RepositionBodyParts.
    /// </summary>
    public float speedScale { get; set; } = 1;

    public BodyPart head { get; set; } = new();

    public List<GameObj> bodyParts { get; } = [];

    public PathGorvane currentPath { get; } = new();

    public Skin skin { get; set; } = new();

    public HornWiggle? boynuz1Anim { get; set; }

    public HornWiggle? boynuz2Anim { get; set; }

    /// <summary>
    /// Also set by EnemyControl to hold a reaction, so it does not prove that a burst has started.
    /// </summary>
    public bool isOnAttack { get; set; }

    public float attackTime { get; set; }

    public float attackMaxDurationTime { get; set; } = 1.4f;

    public bool isNearEndOfAttack { get; set; }

    public bool isUsingGhostBooster { get; set; }

    public bool isUsingDoubleGrowBooster { get; set; }

    public float timeForGhostBooster { get; set; }

    public float timeForDoubleGrowBooster { get; set; }

    public float maxTimeForBoosters { get; set; } = 30;

    public EnemyAIState aistate { get; set; } = EnemyAIState.Bos;

    /// <summary>
    /// Floored remainder, never negative for a positive b: mod(-90, 360) is 270, where the %
    /// operator would give -90.
    /// </summary>
    public static float mod(float a, float b) => a - MathF.Floor(a / b) * b;

    /// <summary>
    /// The newest path point can lag behind the head, since the path skips points closer than its
    /// minimum distance.
    /// </summary>
    public virtual Vector3 getHead() => currentPath.head?.position ?? head.Position;

    public virtual void MyUpdate() { }

    public virtual bool IsPlayer() => false;

    public virtual void EarnExp() { }

    public virtual void MyStart() { }

    /// <summary>
    /// Expects an empty bodyParts, because head and parts are appended. The player gets the chosen
    /// skin and a computer snake a random one; without a SkinManager the present skin stays.
    /// </summary>
    public void MyStart(Vector3 startPosition, int startLength)
    {
        var start = Rng.InsideCircle;
        tempDirection = moveDirection = new Vector3(start.X, start.Y, 0);
        skin = IsPlayer() ? SkinManager.instance.OrNull()?.selectedSkin ?? skin : SkinManager.instance.OrNull()?.GetRandomSkin() ?? skin;

        head.Position = startPosition;
        head.Sprite = skin.Kafa;
        if (head.node is { } node)
        {
            // The horns are looked up on the first two children of the head's node; a missing
            // child leaves that horn null.
            boynuz1Anim = node.Children.Count > 0 ? node.Children[0].Find<HornWiggle>() : null;
            boynuz2Anim = node.Children.Count > 1 ? node.Children[1].Find<HornWiggle>() : null;
        }

        boynuz1Anim?.SetSprite(skin.Boynuz);
        boynuz2Anim?.SetSprite(skin.Boynuz);
        head.partIndex = 0;
        bodyParts.Add(head);

        length = startLength;
        // A start length of 50 gives 5 parts besides the head; below 1 there are 10 parts while
        // length keeps its given value.
        var count = startLength < 1 ? 10 : (int)(startLength / GrowthPerPart);
        if (!IsPlayer())
            score = (int)length;
        for (var i = 1; i <= count; i++)
        {
            var part = poolManager.instance!.SpawnBodyPart(startPosition);
            part.Sprite = i == count ? skin.Kuyruk : skin.Govde;
            part.partIndex = i;
            part.renderer?.Alpha = 1;
            bodyParts.Add(part);
            currentPath.addPointToHead(part.Position);
        }

        // Both depend on the final number of parts, so they run after the loop.
        ReSortSpriteLayerOrder();
        ReSizeBodyParts();
    }

    /// <summary>Grows by eating: 3 for food and 4 for remains.</summary>
    public void Earn(float value)
    {
        // The player gains less as the snake gets bigger: full value at size 1, 0.7 at 1.3, and
        // 0.4 from 1.6 on. Computer snakes gain 1.5 times the value at each size.
        var factor = IsPlayer() ? Maths.Clamp(2 - bodySize, 0.4f, 1) : 1.5f;
        var gain = factor * value;

        // Either booster doubles the gain, once: the growth booster is sold as doubling growth, and the ghost does it too.
        if (isUsingGhostBooster || isUsingDoubleGrowBooster)
            gain *= 2;
        length += gain;
        // The head counts as an entry, so with 6 entries a part is added once length passes 60.
        // One call adds at most one part.
        if (length / GrowthPerPart > bodyParts.Count)
        {
            bodySize = length / MassPerSize + 1;
            addBodyPart();
            ReSizeBodyParts();
        }

        score = (int)length;
        if (!IsPlayer())
            return;
        GUiManager.instance.OrNull()?.ShowScore(score);
        if (score > maxScore)
        {
            maxScore = score;
            GUiManager.instance.OrNull()?.ShowMaxScore(maxScore);
        }
    }

    /// <summary>Cuts the snake at a part, counted from the head. A cut near the head kills it; every lost part lies as remains.</summary>
    public void Loose(int eatenPartIndex, bool isMyPlayer)
    {
        // A cut beyond the last part is ignored.
        if (eatenPartIndex >= bodyParts.Count)
            return;
        // Length is reset from the cut, not reduced by the loss: a cut at index 7 leaves 7 entries
        // and a length of 60. A cut at the head would give -10, hence the floor of 0.
        length = MathF.Max(0, (eatenPartIndex - 1) * GrowthPerPart);
        bodySize = length / MassPerSize + 1;
        // Runs from the tail so that the indexes still to be removed stay valid.
        for (var i = bodyParts.Count - 1; i >= eatenPartIndex; i--)
            removeBodyPart(i);

        // A cut at index 1, 2 or 3 kills as one at the head does, and the remaining front parts
        // become remains too. isMyPlayer decides whether the player is credited with a kill.
        if (eatenPartIndex < DeadlyCut)
        {
            isDead = true;
            if (isMyPlayer)
                XpManager.instance.OrNull()?.AddKill();
            for (var i = bodyParts.Count - 1; i >= 0; i--)
                removeBodyPart(i);
        }
        else if (eatenPartIndex > DeadlyCut + 1)
        {
            // The part now last takes the tail picture; after a cut at 4 or 5 it keeps the picture
            // it has.
            bodyParts[^1].Sprite = skin.Kuyruk;
        }

        ReSizeBodyParts();
        score = (int)length;
        if (IsPlayer())
            GUiManager.instance.OrNull()?.ShowScore(score);
    }

    /// <summary>
    /// Starts a burst unless one is running or the snake has fewer than 5 entries. That minimum
    /// matters because the burst costs the tail: with 5 entries the cut is at index 4, the lowest
    /// that does not kill. The player pays each time, a computer snake for draws 0 to 19.
    /// </summary>
    public virtual void StartFireJoystick()
    {
        if (isOnAttack || attackTime > 0 || bodyParts.Count < BurstPartsNeeded)
            return;
        isNearEndOfAttack = false;
        speedScale = BurstScale;
        isOnAttack = true;
        attackTime = attackMaxDurationTime;
        if (IsPlayer() || Rng.Range(0, 100) <= ComputerBurstCostChance)
            Loose(bodyParts.Count - 1, false);
    }

    /// <summary>A burst always runs its course: this ends nothing while one runs.</summary>
    public virtual void EndFireJoystick()
    {
        if (isOnAttack || attackTime > 0)
            return;
        isOnAttack = false;
        attackTime = 0;
        speedScale = 1;
    }

    public void UseDoubleGrowBooster()
    {
        isUsingDoubleGrowBooster = true;
        // Using a booster again restarts its time; it does not add to what is left.
        timeForDoubleGrowBooster = BoosterTime;
        if (IsPlayer())
            AnalyticLogManager.Design("Purchase:InGameItem:GrowBoosterUse");
    }

    public void UseGhostBooster()
    {
        isUsingGhostBooster = true;
        timeForGhostBooster = BoosterTime;
        if (IsPlayer())
            AnalyticLogManager.Design("Purchase:InGameItem:GhostBoosterUse");
        GhostTexture();
    }

    /// <summary>The burst and the booster timers; the first step of every snake's update.</summary>
    public void CommonUpdate()
    {
        var delta = Time.Delta;
        if (isOnAttack)
        {
            attackTime -= delta;
            if (attackTime <= 0)
            {
                isOnAttack = false;
                attackTime = 0;
                // Both burst values are cleared first, because EndFireJoystick returns without
                // resetting the speed while either is set.
                EndFireJoystick();
            }

            // The decay is per frame: from 35 it takes 21 frames to fall below 12.
            speedScale *= BurstDecay;
            if (speedScale < BurstTail && !isNearEndOfAttack)
            {
                PlayBoynuzAnimation();
                // Replaces whatever was left of the burst with 0.25 seconds. The flag below makes
                // this happen once; otherwise the time would be renewed each frame and the burst
                // would not end.
                attackTime = BurstTailTime;
                isNearEndOfAttack = true;
            }
        }

        var hud = IsPlayer() ? GUiManager.instance.OrNull() : null;
        if (isUsingDoubleGrowBooster)
        {
            timeForDoubleGrowBooster -= delta;
            if (timeForDoubleGrowBooster <= 0)
                isUsingDoubleGrowBooster = false;
            hud?.ShowGrowGauge(isUsingDoubleGrowBooster ? timeForDoubleGrowBooster / maxTimeForBoosters : 0);
        }

        if (isUsingGhostBooster)
        {
            timeForGhostBooster -= delta;
            if (timeForGhostBooster <= 0)
            {
                isUsingGhostBooster = false;
                // The flag has to be cleared before this call, because GhostTexture picks the
                // transparency from it.
                GhostTexture();
            }

            hud?.ShowGhostGauge(isUsingGhostBooster ? timeForGhostBooster / maxTimeForBoosters : 0);
        }
    }

    public void setPlayerDirection(Vector3 dir) => tempDirection = Normalized(dir);

    /// <summary>Steers, pulls the body along, advances the head, keeps it inside the world and records its path.</summary>
    /// <returns>Whether the advanced head had left the world before it was held back.</returns>
    protected bool Move(Vector3 input)
    {
        setPlayerDirection(input);
        // Adds a small share of the target to the present way, about a sixth at 60 frames a
        // second, so the snake curves. A zero input leaves the way unchanged.
        moveDirection = Normalized(moveDirection + tempDirection * Time.Delta * SteerRate);
        // The body is laid out first, and this also moves the head by its cruising step; the extra
        // step below starts from there.
        RepositionBodyParts();

        // This step is per frame, not per second.
        var advanced = bodyParts.Count > 0 ? bodyParts[0].Position : head.Position;
        advanced += moveDirection * bodySize * StrideOfSize * speedScale;
        // Has to be tested before the clamp, after which the head lies within 0 to 100 on both
        // axes.
        var outside = advanced.X is < 0 or > WorldSize || advanced.Y is < 0 or > WorldSize;
        head.Position = new Vector3(Maths.Clamp(advanced.X, 0, WorldSize), Maths.Clamp(advanced.Y, 0, WorldSize), 0);
        currentPath.addPointToHead(head.Position);
        return outside;
    }

    /// <summary>Turns the head's picture towards <see cref="TargetForward"/>; the arena manager applies the angle.</summary>
    protected void TurnHead(float turnRate)
    {
        var target = mod(TargetForward, 360);
        if (ForwardAngle == target)
            return;
        var d = Maths.DeltaAngle(ForwardAngle, TargetForward);
        // The step is limited to what is left of the turn, so the angle stops at the target
        // instead of swinging around it.
        ForwardAngle = mod(ForwardAngle + MathF.Sign(d) * MathF.Min(MathF.Abs(d), turnRate * Time.Delta), 360);
    }

    /// <summary>
    /// Walks the path once from newest to oldest, with point as a cursor that each part takes over
    /// from the one before. Parts must therefore be handled from head to tail. Without a recorded
    /// path nothing moves here.
    /// </summary>
    public void RepositionBodyParts()
    {
        var n = bodyParts.Count;
        if (n < 1 || currentPath.head is not { } point)
            return;
        var s = bodySize;
        var prev = Vector3.Zero;
        var tailHit = false;
        var grid = CollisionSystem.instance.OrNull();
        for (var i = 0; i < n; i++)
        {
            var part = bodyParts[i];
            if (i == 0)
            {
                part.Position += moveDirection * Time.Delta * CruiseSpeed;
                // A point this close to the head is skipped, so the next part lines up with an
                // older one.
                if (Vector3.Distance(part.Position, point.position) < PartSpacing * s && point.nextPoint != null)
                    point = point.nextPoint;
                grid?.AddBodyPart(playerID, part.Scale, 0, part.Position);
            }
            else
            {
                Follow(part, ref point, prev, ref tailHit);
            }

            if (i == n - 1)
            {
                // The cursor now stands at the oldest point the tail needs; older ones go back to
                // the pool, which keeps the trail from growing without end.
                currentPath.deletePoint(point);
                grid?.RemoveBodyPart(playerID, part.Position);
            }

            prev = part.Position;
        }
    }

    /// <summary>
    /// Places a part at its spacing from prev, measured along the path. With a spacing of 0.53, a
    /// point 0.2 away and the next one 0.6 further, it passes the first point and stops 0.33 beyond
    /// it. The cursor then rests on the older point, ready for the next part.
    /// </summary>
    private static void Follow(GameObj part, ref Point point, Vector3 prev, ref bool tailHit)
    {
        var r = PartSpacing * part.Scale;
        var d = point.position - prev;
        var walked = false;
        if (d.Length() < r)
        {
            do
            {
                var m = d.Length();
                part.SetForwardAgle(part.Position, point.position);
                part.Position = point.position;
                // What remains of the spacing after this stretch of path.
                r -= m;
                walked = true;
                if (point.nextPoint is not { } older)
                {
                    // The path is too short for this part. The flag belongs to the caller, so
                    // later parts are stacked on the one before them as well.
                    tailHit = true;
                    break;
                }

                d = older.position - part.Position;
                point = older;
            }
            while (d.Length() < r);
        }

        if (tailHit)
        {
            part.Position = prev;
        }
        else if (walked)
        {
            part.Position += Normalized(d) * r;
        }
        else
        {
            // The cursor lies further off than the spacing, so the part goes on the straight line
            // from prev towards it.
            var placed = prev + Normalized(d) * r;
            part.SetForwardAgle(part.Position, placed);
            part.Position = placed;
        }
    }

    /// <summary>Each part is drawn below the one before it, and the player's snake above all computer snakes.</summary>
    public void ReSortSpriteLayerOrder()
    {
        var n = bodyParts.Count;
        // With 6 entries a computer snake's head gets 10, its last part 5 and its horns 11.
        var top = n + 4 + (IsPlayer() ? PlayerLayerLift : 0);
        for (var i = 0; i < n; i++)
            bodyParts[i].renderer?.SortingOrder = top - i;
        boynuz1Anim?.SetOrder(top + 1);
        boynuz2Anim?.SetOrder(top + 1);
    }

    public void ReSizeBodyParts()
    {
        // The view widens with the player's snake: a bodySize of 1.5 adds 1 to the camera size.
        if (IsPlayer() && GameManager.instance.OrNull()?.myCamera is { } camera)
            camera.Size = (bodySize - 1) * 2 + GameManager.ViewSize;
        var n = bodyParts.Count;
        var tail = TailScale(bodySize);
        for (var i = 0; i < n; i++)
            bodyParts[i].Scale = bodySize - (bodySize - tail) / n * i;
    }

    /// <summary>
    /// A size on a limit falls into the next band: 1.5 gives 0.9 and 2.5 gives 0.6.
    /// </summary>
    public static float TailScale(float size) => size < 1.5f ? 0.95f : size < 2 ? 0.9f : size < 2.5f ? 0.8f : 0.6f;

    public void addBodyPart()
    {
        // Spawned far outside the world so that it is not seen in a wrong place before
        // RepositionBodyParts lays it on the path.
        var part = poolManager.instance!.SpawnBodyPart(new Vector3(-500, -500, 0));
        part.Sprite = bodyParts.Count < 6 ? skin.Govde : skin.Kuyruk;
        part.renderer?.Alpha = isUsingGhostBooster ? GhostAlpha : 1;
        // One below the present last part, so this has to be read before the new part is added.
        part.renderer?.SortingOrder = (bodyParts[^1].renderer?.SortingOrder ?? 1) - 1;
        part.partIndex = bodyParts.Count;
        bodyParts.Add(part);
        // The former tail becomes a body part. With only two entries the one before is the head,
        // which must keep its own picture.
        if (bodyParts.Count > 2)
            bodyParts[^2].Sprite = skin.Govde;
    }

    /// <summary>
    /// Does not adjust length, size or the tail picture; Loose does that after its cuts.
    /// </summary>
    public void removeBodyPart(int index)
    {
        var part = bodyParts[index];
        bodyParts.RemoveAt(index);
        part.isLive = false;
        CollisionSystem.instance.OrNull()?.AddDeadBody(part);
    }

    public void GhostTexture()
    {
        var alpha = isUsingGhostBooster ? GhostAlpha : 1;
        foreach (var part in bodyParts)
            part.renderer?.Alpha = alpha;
    }

    public void PlayBoynuzAnimation()
    {
        boynuz1Anim?.Play();
        boynuz2Anim?.Play();
    }

    /// <summary>The player's snake has boosters for twice as long as a computer snake.</summary>
    private float BoosterTime => IsPlayer() ? maxTimeForBoosters : maxTimeForBoosters / 2;

    /// <summary>
    /// A zero vector stays zero, since Vector3.Normalize would turn it into NaN, which would spread
    /// into the positions.
    /// </summary>
    protected static Vector3 Normalized(Vector3 value) =>
        value.LengthSquared() > 0 ? Vector3.Normalize(value) : Vector3.Zero;
}
