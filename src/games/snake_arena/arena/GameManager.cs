/*
 * Runs one arena from the main menu to the end window. OnStart fills allPlayers with computer
 * snakes, and StartGame and Resurgence both add the player's snake through PlacePlayer. OnUpdate
 * then moves the snakes, lets the grid cut and feed them, and clears away the dead. A dead player
 * leads to PlayerDied, which opens the resurrection window or starts GameOver. gameState decides
 * whether the player's snake and the leaderboard are updated.
 */
namespace Pastime.SnakeArena;

/// <summary>
/// The arena: it spawns the snakes, runs them and the two grid passes once a frame in a fixed order, replaces dead computer
/// snakes at once, offers one resurrection a game and ends the game. The computer snakes play behind the main menu too.
/// </summary>
public sealed class GameManager : Component
{
    public const float ViewSize = 9;
    public const int StartLengthBase = 80;
    public const int RewardedExtra = 80;
    private const int SpawnAttempts = 2500;
    /// <summary>
    /// Spawn points keep 10 units away from the edges of the 100-unit grid.
    /// </summary>
    private const float SpawnMin = 10;
    private const float SpawnMax = 90;
    private const float SpawnClearance = 6;
    private const float CameraDepth = -10;
    private const float NoButtonDelay = 1.5f;
    private const float EndDelay = 1;
    private const int LevelsPerStep = 5;
    private const int LengthPerStep = 10;

    public static GameManager instance { get => field.OrNull()!; private set; } = null!;

    /// <summary>The number of computer snakes.</summary>
    public static int enemyCount { get; set; } = 20;

    public required Camera myCamera { get; init; }

    public required Node nameCanvas { get; init; }

    public required Template nameLabel { get; init; }

    public required Template headTemplate { get; init; }

    /// <summary>Where heads are placed.</summary>
    public Node? snakeParent { get; init; }

    public required Node resurgencePopUp { get; init; }

    public required Node no_But { get; init; }

    /// <summary>
    /// Stays InGame while the resurrection window is open; only GameOver moves it on.
    /// </summary>
    public GameState gameState { get; set; }

    public List<Player> allPlayers { get; private set; } = [];

    /// <summary>
    /// Kept after death, because GameOver still reads its best score and empties its label.
    /// </summary>
    public PlayerControl? myPlayer { get; private set; }

    public required nameScript names { get; init; }

    public required LeaderboardManager leaderboard { get; init; }

    public required GUiManager guiManager { get; init; }

    /// <summary>
    /// The dead snake's maxScore, taken in RemoveTheDead; a resurrection paid for by a video starts
    /// at this length.
    /// </summary>
    public int finalLength { get; private set; }

    public bool isCanResurgence { get; set; }

    /// <summary>After the grid, the skins and the experience table have set themselves up.</summary>
    public override int Order => 10;

    protected override void OnCreate()
    {
        GameMgr.Instance.OrNull()?.ChangeScreenCh("1");
        Time.FrameRate = Time.DefaultFrameRate;
        instance = this;
        gameState = GameState.MainMenu;
    }

    protected override void OnStart()
    {
        Time.FrameRate = Time.DefaultFrameRate;
        allPlayers = [];
        for (var i = 0; i < enemyCount; i++)
            SpawnAI(null);
        // The middle of the 100-unit world; the depth stays as it was.
        myCamera.Node.Position = new Vector3(50, 50, myCamera.Node.Position.Z);
    }

    /// <summary>
    /// Gives null for an identity that is not in the list. The cutting pass relies on this for a
    /// ray's -1 (nothing) and 0 (edge), since snakes count from 1.
    /// </summary>
    public Player? GetPlayerWithID(int id)
    {
        foreach (var player in allPlayers)
        {
            if (player.playerID == id)
                return player;
        }

        return null;
    }

    /// <summary>
    /// Takes the first random point that is at least 6 units from every listed head. Bodies are not
    /// looked at.
    /// </summary>
    public Vector3 GetUniquePosition()
    {
        for (var attempt = 0; attempt < SpawnAttempts; attempt++)
        {
            var point = new Vector3(Rng.Range(SpawnMin, SpawnMax), Rng.Range(SpawnMin, SpawnMax), 0);
            // Compares squares: a head 3 across and 4 up gives 25, which is under 36, so the point
            // is refused.
            if (allPlayers.TrueForAll(other => Vector3.DistanceSquared(other.head.Position, point) >= SpawnClearance * SpawnClearance))
                return point;
        }

        // In a crowded arena the search gives up after 2500 tries and accepts a point without the
        // clearance.
        return new Vector3(Rng.Range((int)SpawnMin, (int)SpawnMax), Rng.Range((int)SpawnMin, (int)SpawnMax), 0);
    }

    /// <summary>
    /// Takes the label of a dead snake, or null to have a new one built. The snake joins the list
    /// last, after its head, name and label are set and both MyStart calls are done.
    /// </summary>
    public void SpawnAI(Label? label)
    {
        var enemy = new EnemyControl();
        var position = GetUniquePosition();
        enemy.head = new BodyPart(headTemplate.Spawn(position, parent: snakeParent)) { Position = position };
        enemy.name = names.getRandomName(false);
        enemy.nameTxt = label ?? NewLabel(position);
        enemy.nameTxt.Text = Label.Escape(enemy.name);
        enemy.MyStart();
        enemy.MyStart(position, Rng.Range(80, 250));
        allPlayers.Add(enemy);
    }

    /// <summary>
    /// Swaps a dead snake for a new one, so the list keeps its length, but the newcomer stands at
    /// the end.
    /// </summary>
    public void ReStartEnemy(Player dead)
    {
        // Removed before the new spawn, or the dead head would still keep spawn points away.
        allPlayers.Remove(dead);
        // Without this the trail would stay in the cells and go on stopping rays.
        CollisionSystem.instance.OrNull()?.ClearPlayer(dead.playerID);
        dead.nameTxt?.Text = "";
        SpawnAI(dead.nameTxt);
    }

    /// <summary>The play button, and the bigger start that a video pays for.</summary>
    public void StartGame(bool isRewarded)
    {
        isCanResurgence = true;
        // At experience level 12 the start length is 100, or 180 with the video.
        PlacePlayer(isRewarded ? XpStartLength() + RewardedExtra : XpStartLength(), isRewarded);
    }

    /// <summary>A new snake in the running world, as long as the last one was at its death when a video paid for it.</summary>
    public void Resurgence(bool isRewarded)
    {
        // Must come before PlacePlayer, which replaces myPlayer and with it the way to the old
        // label.
        myPlayer?.nameTxt?.Text = "";
        var player = PlacePlayer(isRewarded ? finalLength : XpStartLength(), isRewarded);

        // The last life's record carries over, or dying before the next bite would end the game at 0.
        player.maxScore = finalLength;
        guiManager.ShowScore(finalLength);
        guiManager.ShowMaxScore(finalLength);
    }

    public void OnResurgenceDeal() => MyAdsManager.instance.OrNull()?.SetRewardAdsVideo(MyAdsManager.ResurrectionVideo);

    public void OnNoResurgenceDeal() => StartRoutine(GameOver());

    public void ShowNoResurgenceBut() => no_But.Active = true;

    /// <summary>
    /// The division is of whole numbers and comes first: levels 1 to 4 give 80, level 5 gives 90,
    /// level 12 gives 12 / 5 = 2 steps and so 100.
    /// </summary>
    private static int XpStartLength() => Items.currentXpLevel / LevelsPerStep * LengthPerStep + StartLengthBase;

    /// <summary>
    /// Builds the player's snake and switches the game to InGame. The scores start at 0 here, so
    /// Resurgence sets its carried-over score only after this returns.
    /// </summary>
    private PlayerControl PlacePlayer(int length, bool isRewarded)
    {
        XpManager.instance.OrNull()?.ResetValuesForStart();
        myCamera.Size = ViewSize;
        var player = myPlayer = new PlayerControl();
        var position = GetUniquePosition();
        player.head = new BodyPart(headTemplate.Spawn(position, parent: snakeParent)) { Position = position };
        player.score = player.maxScore = 0;
        names.setPlayerName();
        player.nameTxt = NewLabel(position);
        player.name = names.getPlayerName();
        player.nameTxt.Text = Label.Escape(player.name);
        player.MyStart();
        player.MyStart(position, length);
        gameState = GameState.InGame;
        allPlayers.Add(player);
        guiManager.SetStartGameUI();
        // The snake reads the stick every frame, so a direction left from the last life would turn
        // it at once.
        MoveJoystick.direction = player.direction.XY();
        AnalyticLogManager.Design("ClassicMode:StartTime");
        if (isRewarded)
            AnalyticLogManager.Design("ClassicMode:RewardedStartTime");
        return player;
    }

    private Label NewLabel(Vector3 position)
    {
        var label = nameLabel.Build();
        label.SetParent(nameCanvas);
        label.Scale = Vector3.One;
        label.Position = position;
        return label.Get<Label>();
    }

    /// <summary>
    /// The order matters: all snakes move before the grid looks for hits, cutting comes before
    /// eating so that a snake killed in this frame eats nothing, and the dead are removed only when
    /// both passes have gone through the list.
    /// </summary>
    protected override void OnUpdate()
    {
        // A developer's key that cuts the first listed snake at part 1. It is ignored while a name
        // is typed, where M is just a letter.
        if (GameLoop.DeveloperMode && Input.Pressed(Key.M) && allPlayers.Count > 0 && !NameBeingTyped())
            allPlayers[0].Loose(1, false);

        // The state alone is not enough: during the resurrection offer it is still InGame, though
        // the snake is dead.
        if (gameState == GameState.InGame && myPlayer is { isDead: false } me)
        {
            me.MyUpdate();
            myCamera.Node.Position = me.head.Position + new Vector3(0, 0, CameraDepth);
        }

        for (var i = 0; i < allPlayers.Count; i++)
        {
            // The type test passes over the player's snake, which is in the same list and has
            // moved already.
            if (allPlayers[i] is EnemyControl { isDead: false } enemy)
                enemy.MyUpdate();
        }

        SetPlayers();
        var grid = CollisionSystem.instance;
        grid?.CheckPlayerCollisions(allPlayers);
        grid?.PlayersToStaticCollision(allPlayers);
        RemoveTheDead();
        if (gameState == GameState.InGame)
            leaderboard.MyUpdate();
    }

    public void SetPlayers()
    {
        foreach (var player in allPlayers)
        {
            player.head.ForwardAngle = player.ForwardAngle;
            // The label floats above the head by half the body size plus 0.5, so a body size of 1
            // puts it 1 unit up.
            player.nameTxt?.Node.Position = player.head.Position + new Vector3(0, player.bodySize * 0.5f + 0.5f, 0);
        }
    }

    public void CameraUpdate()
    {
        if (myPlayer is { isDead: false } me)
            myCamera.Node.Position = me.head.Position + new Vector3(0, 0, CameraDepth);
    }

    /// <summary>
    /// Both branches take the entry out of the list, so the index steps back to meet the snake that
    /// slid into its place. With a death at 3, the snake from 4 is now at 3 and is checked next.
    /// </summary>
    private void RemoveTheDead()
    {
        for (var i = 0; i < allPlayers.Count; i++)
        {
            var player = allPlayers[i];
            if (!player.isDead)
                continue;
            if (player.IsPlayer())
            {
                // Stored before PlayerDied, as the resurrection it may offer needs this number.
                finalLength = player.maxScore;
                allPlayers.RemoveAt(i--);
                CollisionSystem.instance.OrNull()?.ClearPlayer(player.playerID);
                PlayerDied();
            }
            else
            {
                ReStartEnemy(player);
                i--;
            }
        }
    }

    /// <summary>
    /// Offers the resurrection only when an ads manager exists, its isAds_GG0 is false and
    /// isCanResurgence is set; otherwise the game ends directly.
    /// </summary>
    private void PlayerDied()
    {
        var ads = MyAdsManager.instance.OrNull();
        if (ads is { isAds_GG0: false } && isCanResurgence)
        {
            resurgencePopUp.Active = true;
            no_But.Active = false;
            // A timer still waiting from an earlier offer would show the button too early in this
            // one.
            CancelTimers(ShowNoResurgenceBut);
            After(NoButtonDelay, ShowNoResurgenceBut);
        }
        else
        {
            StartRoutine(GameOver());
        }
    }

    /// <summary>
    /// Ends the game in two halves, one second apart: first the score and the hidden panels, then
    /// the experience and the end window.
    /// </summary>
    private IEnumerator<Wait> GameOver()
    {
        gameState = GameState.GameOver;
        var score = myPlayer?.maxScore ?? 0;
        myPlayer?.nameTxt?.Text = "";
        guiManager.ShowResultScore(score);
        AnalyticLogManager.Design("ClassicMode:Score", score);
        // An equal score is no new best and writes nothing.
        if (score > Items.bestScore)
        {
            guiManager.ShowBestScore(score);
            Items.bestScore = score;
        }

        guiManager.HideGamePanels();
        resurgencePopUp.Active = false;
        yield return Wait.Seconds(EndDelay);
        XpManager.instance.OrNull()?.CalculateXPtoAdd();
        guiManager.SetEndGameUI();
        adController.current?.showAd();
    }

    private static bool NameBeingTyped() => InputField.Editing.IsAlive();

    protected override void OnDestroy()
    {
        // Leaves the reference alone when another arena has already taken it.
        if (instance == this)
            instance = null!;
    }
}
