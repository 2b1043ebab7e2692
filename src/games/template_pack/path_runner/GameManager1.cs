/*
 * Runs one round of the path game from preparation to the next scene load. OnCreate makes the
 * pools, and OnStart resets the score and lays the opening path, going straight into play after an
 * earlier game over. Other code then drives it through PlayGame, CreatePath, GameOver and the
 * revive methods, and follows it through GameStateChanged. New pieces depend on two running
 * values: currentZPos, the far end of the path, and xPathDistance, the sideways spread. Timed work
 * such as colour sweeps, widening and recentring runs in routines on this component.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>
/// The runner's state controller: it owns the state and announces its changes, lays the opening stretch of path, keeps the
/// pools, widens the spread of new pieces, sweeps new ground colours along the path and loads scenes after a delay.
/// </summary>
public sealed class GameManager1 : Component
{
    /// <summary>
    /// Seconds between one piece and the next, both when a colour sweeps along the path and when
    /// the pieces move to the centre.
    /// </summary>
    private const float ColorSweepStep = 0.08f;

    private Pool<PathController> paths = null!;
    private Pool<FadingGroundController> prints = null!;
    private Pool<CoinController> coins = null!;
    private Pool<Node> obstacles = null!;
    private Pool<Particles> bursts = null!;

    public static GameManager1? Instance { get; private set; }

    /// <summary>Raised with every change of state; it always has a handler.</summary>
    public static event Action<GameState1> GameStateChanged = delegate { };

    /// <summary>Start playing as soon as the scene is prepared. It outlives the scene.</summary>
    public static bool isRestart { get; set; }

    public int pathSpace { get; init; } = 5;
    /// <summary>
    /// Pieces laid in addition to firstGround, so the opening path has 11 with the default of 10.
    /// </summary>
    public int groundNumber { get; init; } = 10;
    public float originalXPathDistance { get; init; } = 1;
    public float maxXPathDistance { get; init; } = 4;
    public float xPathDistanceIncreaseFactor { get; init; } = 0.1f;
    public float xPathDistanceIncreaseDuration { get; init; } = 1;
    public float normalGrowingScale { get; init; } = 2;
    public float centerGrowingScale { get; init; } = 4;
    public float objectFadingTime { get; init; } = 1;
    public float colorBlendingTime { get; init; } = 0.5f;
    public int reviveWaitTime { get; init; } = 3;
    public int centerPointCount { get; init; } = 5;
    public float moveToCenterTime { get; init; } = 1;
    public float coinFrequency { get; init; } = 0.5f;
    public float obstacleFrequency { get; init; } = 0.2f;

    public required IReadOnlyList<Color> groundColors { get; init; }
    public required CameraController camControl { get; init; }
    public required Template pathPrefab { get; init; }
    public required Template fadingGroundPrefab { get; init; }
    public required Template coinPrefab { get; init; }
    public required Template obstaclePrefab { get; init; }
    public required Template coinExplodePrefab { get; init; }
    public required Node firstGround { get; init; }

    /// <summary>The colour that new pieces start in: the last colour that a change gave the path.</summary>
    public Color TemplateGroundColor { get; private set; } = Color.White;

    /// <summary>
    /// Starts as GameOver without raising the event, so the Prepare of the first PrepareGame counts
    /// as a change and is announced.
    /// </summary>
    public GameState1 GameState
    {
        get;
        set
        {
            // Setting the current state again is silent; handlers hear only real changes.
            if (value == field)
                return;
            // Stored before the event is raised, so a handler that reads GameState finds the new
            // value.
            field = value;
            Log.Error("GameState=====" + value);
            GameStateChanged(value);
        }
    } = GameState1.GameOver;

    public float GroundBottomPosition { get; private set; }
    public bool IsRevived { get; private set; }
    public float currentZPos { get; private set; }
    public float xPathDistance { get; private set; }
    public int previousColorIndex { get; private set; }

    public void PrepareGame()
    {
        GameState = GameState1.Prepare;
        IsRevived = false;
        xPathDistance = originalXPathDistance;
        GroundBottomPosition = firstGround.Position.Y;
        currentZPos = firstGround.Position.Z;
        // The first ground stands in the scene already and was not taken from the pool, so it has
        // to be handed over to be handled with the other pieces.
        paths.Join(firstGround);
        for (var i = 0; i < groundNumber; i++)
        {
            var piece = paths.Take();
            // The opening pieces stay at x = 0. With a spacing of 5 they lie 5, 10 and so on up to
            // 50 beyond the first ground, and currentZPos ends at the last, where CreatePath goes
            // on.
            piece.Node.Position = new Vector3(0, GroundBottomPosition, currentZPos + pathSpace);
            piece.Node.Active = true;
            currentZPos = piece.Node.Position.Z;
        }

        Log.Error("GameManager1.isRestart=======" + (isRestart ? "True" : "False"));
        if (isRestart)
            PlayGame();
    }

    public void PlayGame()
    {
        GameState = GameState1.Playing;
        // A revived run keeps the colours it had; only a fresh one starts with a sweep.
        if (!IsRevived)
            ChangeGroundsColor();
        StartRoutine(Widen());
    }

    /// <summary>
    /// Only announces the state. Clearing the path and resuming play is the work of
    /// SetContinueGame.
    /// </summary>
    public void Revive() => GameState = GameState1.Revive;

    public void GameOver()
    {
        GameState = GameState1.GameOver;
        // Being static, this survives the reload, and the next PrepareGame then starts play
        // without waiting. It is set after the state change, so handlers of GameOver still see the
        // old value.
        isRestart = true;
    }

    /// <summary>Places the next piece at the far end, and perhaps a coin and obstacles in its side slots; never in its centre.</summary>
    public void CreatePath()
    {
        var piece = GetPathControl();
        var x = Rng.Range(-xPathDistance, xPathDistance);
        // The piece is placed before anything is put on it, because Put copies the position that a
        // side slot has at that moment.
        piece.Node.Position = new Vector3(x, GroundBottomPosition, currentZPos + pathSpace);
        currentZPos = piece.Node.Position.Z;
        // Two independent draws. With the defaults of 0.5 and 0.2, about 10% of pieces get both,
        // 40% only a coin, 10% only obstacles and 40% nothing.
        var (withCoin, withObstacles) = (Rng.Value <= coinFrequency, Rng.Value <= obstacleFrequency);
        if (withCoin && withObstacles)
        {
            // Coin and obstacle take opposite sides, so they never share a slot.
            var coinLeft = Rng.Value <= 0.5f;
            Put(GetCoinControl().Node, coinLeft ? piece.leftPoint : piece.rightPoint);
            Put(GetObstacle(), coinLeft ? piece.rightPoint : piece.leftPoint);
        }
        else if (withCoin)
        {
            var coin = GetCoinControl();
            Put(coin.Node, Rng.Value <= 0.5f ? piece.leftPoint : piece.rightPoint);
        }
        else if (withObstacles)
        {
            // Half of the pieces with obstacles alone have both sides filled; on the other half
            // the single obstacle stands on the right.
            var both = Rng.Value <= 0.5f;
            Put(GetObstacle(), both ? piece.leftPoint : piece.rightPoint);
            if (both)
                Put(GetObstacle(), piece.rightPoint);
        }

        piece.Node.Active = true;
    }

    public PathController GetPathControl() => paths.Take();

    public FadingGroundController GetFadingGround() => prints.Take();

    public CoinController GetCoinControl() => coins.Take();

    public Node GetObstacle() => obstacles.Take();

    public Particles GetCoinExplode() => bursts.Take();

    public void CreateFadingGround(Vector3 pos, Color color, float scaleFactor)
    {
        var print = GetFadingGround();
        print.Node.Position = pos;
        print.Node.Active = true;
        print.FadingGround(color, scaleFactor);
    }

    /// <summary>
    /// The routine belongs to this component, so it does not depend on the collected coin staying
    /// active.
    /// </summary>
    public void PlayCoinExplode(Vector3 pos) => StartRoutine(CoinExplode(pos));

    public void ChangeGroundsColor() => StartRoutine(ChangeColor());

    public void SetContinueGame()
    {
        // Set before play resumes, since PlayGame reads it to skip the colour change.
        IsRevived = true;
        // Loops over a copy, so that switching a coin off may change InUse without disturbing the
        // loop.
        foreach (var coin in coins.InUse.ToList())
            coin.Node.Active = false;
        foreach (var obstacle in obstacles.InUse.ToList())
            obstacle.Active = false;
        camControl.MoveToCenter();
        StartRoutine(MovePathToCenter());
    }

    public void LoadScene(string sceneName, float delay) => StartRoutine(DelayedLoad(sceneName, delay));

    /// <summary>The pieces in view, nearest first; of two at the same distance the one found first.</summary>
    public List<PathController> ArrangedList()
    {
        // A copy that is emptied by repeatedly removing the nearest piece; the pool's own
        // collection is left as it is.
        var left = paths.InUse.ToList();
        var ordered = new List<PathController>(left.Count);
        while (left.Count > 0)
        {
            var nearest = left[0];
            foreach (var piece in left)
                if (piece.Node.Position.Z < nearest.Node.Position.Z)
                    nearest = piece;
            ordered.Add(nearest);
            left.Remove(nearest);
        }

        return ordered;
    }

    protected override void OnCreate()
    {
        // An older living controller is destroyed at once and before Instance is set, so its
        // OnDestroy cannot clear the new entry.
        if (Instance.IsAlive() && Instance != this)
            Instance!.Node.DestroyNow();
        Instance = this;
        TemplateGroundColor = firstGround.Get<MeshRenderer>().Color;
        paths = new Pool<PathController>(pathPrefab, Node, node => node.Get<PathController>());
        prints = new Pool<FadingGroundController>(fadingGroundPrefab, Node, node => node.Get<FadingGroundController>());
        coins = new Pool<CoinController>(coinPrefab, Node, node => node.Get<CoinController>());
        obstacles = new Pool<Node>(obstaclePrefab, Node, node => node);
        bursts = new Pool<Particles>(coinExplodePrefab, Node, node => node.Get<Particles>());
    }

    protected override void OnStart()
    {
        Time.FrameRate = 60;
        // Comes before PrepareGame, which may start play immediately.
        ScoreManager.Instance?.Reset();
        PrepareGame();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void Put(Node thing, Node slot)
    {
        thing.Position = slot.Position;
        thing.Active = true;
    }

    /// <summary>
    /// Adds 0.1 each second by default, so the spread grows from 1 to 4 in about 30 seconds and
    /// then the routine ends.
    /// </summary>
    private IEnumerator<Wait> Widen()
    {
        while (xPathDistance < maxXPathDistance)
        {
            yield return Wait.Seconds(xPathDistanceIncreaseDuration);
            xPathDistance += xPathDistanceIncreaseFactor;
        }
    }

    private IEnumerator<Wait> ChangeColor()
    {
        yield return Wait.NextFrame;
        var pieces = ArrangedList();

        // With one colour there is no other to change to; the path keeps it.
        if (groundColors.Count < 2)
            yield break;
        int index;
        // Draws until the index differs from the last one, which needs at least two colours. As
        // previousColorIndex starts at 0, the first change never picks colour 0.
        do
            index = Rng.Range(0, groundColors.Count);
        while (index == previousColorIndex);
        previousColorIndex = index;
        var color = groundColors[index];
        // Set before the sweep: pieces created during it are missing from the list taken above,
        // but already start in the new colour.
        TemplateGroundColor = color;
        foreach (var piece in pieces)
        {
            piece.ChangeGroundColor(color);
            yield return Wait.Seconds(ColorSweepStep);
        }
    }

    private IEnumerator<Wait> CoinExplode(Vector3 pos)
    {
        var burst = GetCoinExplode();
        burst.Node.Position = pos;
        burst.Node.Active = true;
        burst.Play();
        // Waits for the longest particle life, so the burst is not switched off while particles
        // are still showing.
        yield return Wait.Seconds(burst.Life.Max);
        burst.Node.Active = false;
    }

    /// <summary>
    /// Recentring lasts moveToCenterTime in total, sweep included. With 11 pieces the sweep takes
    /// 0.88 seconds and 0.12 of the default second remain; from 13 pieces on, the sweep alone is
    /// longer.
    /// </summary>
    private IEnumerator<Wait> MovePathToCenter()
    {
        var pieces = ArrangedList();
        foreach (var piece in pieces)
        {
            piece.MoveToCenter();
            yield return Wait.Seconds(ColorSweepStep);
        }

        // A wait of nothing or less lasts one frame.
        yield return Wait.Seconds(moveToCenterTime - ColorSweepStep * pieces.Count);
        PlayGame();
    }

    private static IEnumerator<Wait> DelayedLoad(string sceneName, float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked after the delay, so a Game that has gone in the meantime is passed over and the
        // scene is loaded directly.
        if (Game.instance.IsAlive())
            Game.instance.LoadScene(sceneName);
        else
            Scenes.Load(sceneName);
    }
}
