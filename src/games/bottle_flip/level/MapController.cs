/*
 * Carries one level from building to result. OnCreate publishes Instance, lets LoadMap chain the
 * rooms, opens the panels and sets the gravity; play then ends in FinishRoom or LoseRoom,
 * whichever comes first, since both check and set IsWon. What must outlast a scene reload sits
 * outside the instance: RevivePoint and PlayerBottleManager.b_Revive in statics, the random rooms
 * and colours in GameSetting. GameMap holds the playable rooms in the order they were placed and
 * serves the choice of a revive point.
 */
namespace Pastime.BottleFlip;

/// <summary>
/// Builds the level when the scene starts (a prepared level by the chapter, or a random one of two to four rooms), places the
/// bottle and the title, opens the game and home panels, ends the level in a win or a loss and chooses the revive point.
/// </summary>
public sealed class MapController : Component
{
    public const string GamePanelPath = "UI/Prefabs/GamePanel";
    public const string HomePanelPath = "UI/Prefabs/HomePanel";
    public const string WinPanelPath = "UI/Prefabs/WinPanel";
    public const string LosePanelPath = "UI/Prefabs/LosePanel";
    public const int LevelFrameRate = 30;
    public static readonly Vector3 LevelGravity = new(0, -BottleRules.Gravity, 0);

    private static readonly Vector3 TitleOffset = new(1, 4, 0);

    public static MapController? Instance { get; private set; }

    /// <summary>Where the bottle broke, for the revive that follows.</summary>
    public static Vector3 RevivePoint { get; set; }

    public required List<Template> roomsPrefabs { get; init; }
    public required Template _finishLevelPrefab { get; init; }
    public required Template _variativeFinishLevelPrefab { get; init; }
    public required Template titlePrefab { get; init; }
    public required List<PairTypePrefab> landPoints { get; init; }
    public required string[] loudspeakerSounds { get; init; }
    public required Node sGuide { get; init; }
    public required PlayerBottleManager Bottle { get; init; }

    /// <summary>The game's own interface canvas, under which the panels open.</summary>
    public required Node Canvas { get; init; }

    public bool loudspeakersEnabled { get; private set; } = true;
    public GamePanel? sGamePanel { get; private set; }
    public HomePanel? sHomePanel { get; private set; }
    public float f_Start { get; private set; }
    public float f_Distance { get; private set; }
    public Node? title { get; private set; }
    public Vector3 logCurrentGravity { get; private set; }
    public List<LevelDef> GameMap { get; } = [];
    /// <summary>
    /// Set by a loss as well as a win: it means that the level is decided.
    /// </summary>
    public bool IsWon { get; private set; }

    public bool IsPrepared => GameManager.Chapter < roomsPrefabs.Count;

    public void LoadMap()
    {
        var c = GameManager.Chapter;
        Node last;
        if (c < roomsPrefabs.Count)
        {
            // Chapters 0 and 1 both take the first prefab; chapter 5 takes index 4.
            var room = Place(roomsPrefabs[Math.Max(c - 1, 0)], Vector3.Zero, local: true);
            last = room.Node;
            GameMap.Add(room);
            // Without save points the room gets no title, which OnClickStart allows for, and the
            // bottle is not moved.
            if (room.savePoints.Length > 0)
            {
                SetTitlePrefab(room.savePoints[0].Position);
                PlaceBottle(room);
            }

            f_Start = room.startPoint.Position.X;
        }
        else
        {
            // This opening piece gives the first room an end point to attach to. It stays out of
            // GameMap, so GameMap[0] is the first random room.
            last = _variativeFinishLevelPrefab.Spawn(Node);
            var rooms = GameSetting.Instance.GetRandomMap();
            foreach (var template in rooms)
            {
                var room = Place(template, last.Get<LevelDef>().endPoint.Position, local: false);
                if (GameMap.Count == 0)
                {
                    f_Start = room.startPoint.Position.X;
                    SetTitlePrefab(room.spawnPoint.Position);
                }

                GameMap.Add(room);
                last = room.Node;
            }

            // Placed after the loop, because a revive searches the whole of GameMap and may land
            // in a later room.
            if (GameMap.Count > 0)
                PlaceBottle(GameMap[0]);
        }

        var finish = _finishLevelPrefab.Spawn(Node);
        finish.Position = last.Get<LevelDef>().endPoint.Position;
        var finishDef = finish.Get<LevelDef>();
        var lastType = last.Get<LevelDef>().roomType;
        // A last room of a kind without its own finisher takes the first entry, so landPoints must
        // not be empty.
        var finisher = (landPoints.FirstOrDefault(pair => pair.Key == lastType) ?? landPoints[0]).Value;
        var lineX = finishDef.finishPos!.LocalPosition.X;
        // Three finishers stand 1.5 apart: with lineX at 10 they are at 10.3, 11.8 and 13.3 in the
        // finish piece's own space. The bottle may enter more than one; IsWon makes the later
        // calls harmless.
        for (var k = 0; k < 3; k++)
            finisher.Spawn(finish).LocalPosition = new Vector3(lineX + 0.3f + 1.5f * k, 0, 0);
        // Measured in world space, so the finish piece must already be in position.
        if (GameMap.Count > 0)
            f_Distance = finishDef.finishPos.Position.X - GameMap[0].startPoint.Position.X;
        // Colouring comes last so that it reaches the finish pieces as well as the rooms.
        var colour = GameSetting.Instance.GetRandomRoomColor();
        foreach (var colorizer in Node.AllInChildren<RoomColorizer>(includeInactive: true))
            colorizer.SetColor(colour);
    }

    public void SetTitlePrefab(Vector3 point)
    {
        title = titlePrefab.Spawn(Node);
        title.Position = point + TitleOffset;
        if (title.FindInChildren<SpriteRenderer>() is { } sign)
            sign.Color = Color.White;
    }

    public void OpenGamePanel()
    {
        sGamePanel = UIManager.Instance.Open<GamePanel>(GamePanelPath, Canvas, panel => panel.ED_OnClick += OnClickStart, type: OpenType.FadeIn);
        sHomePanel = UIManager.Instance.Open<HomePanel>(HomePanelPath, Canvas, type: OpenType.FadeIn);
    }

    /// <summary>
    /// Runs on the game panel's click and, for a revive, straight from OnCreate.
    /// </summary>
    public void OnClickStart()
    {
        sHomePanel?.Node.Active = false;
        sGamePanel?.go_tips.Active = false;
        if (title?.FindInChildren<SpriteRenderer>() is { } sign)
            sign.FadeTo(0, 0.3f).From(1);
    }

    public void FinishRoom()
    {
        if (IsWon)
            return;
        // The test is about the level just played, so it has to come before AddChapter changes the
        // chapter.
        if (GameManager.Chapter >= roomsPrefabs.Count)
            GameSetting.Instance.ClearMap();
        GameSetting.Instance.b_Change = false;
        sGamePanel?.StopTouches();
        IsWon = true;
        SoundManager.Instance.PlayEffect("LevelDone");
        GameManager.AddChapter();
        // Real time keeps the delay running even while Time.Scale is 0.
        Timer.After(0.5f, () => UIManager.Instance.Open<WinPanel>(WinPanelPath, Canvas, type: OpenType.FadeIn), this, realTime: true);
    }

    public void LoseRoom()
    {
        if (IsWon)
            return;
        // Neither ClearMap nor b_Change is touched on a loss, so a retry brings back the same
        // random rooms and colours.
        IsWon = true;
        SoundManager.Instance.PlayEffect("LevelLose");
        sGamePanel?.StopTouches();
        Timer.After(0.2f, () => UIManager.Instance.Open<LosePanel>(LosePanelPath, Canvas, panel => panel.Pr = sGamePanel?.Pr ?? 0, type: OpenType.FadeIn),
            this, realTime: true);
    }

    public void PlaySounder()
    {
        if (!loudspeakersEnabled || loudspeakerSounds.Length == 0)
            return;
        SoundManager.Instance.PlayEffect(loudspeakerSounds[SKUtils.Range(0, loudspeakerSounds.Length)]);
        // Calls within the next five real seconds are dropped, not queued.
        loudspeakersEnabled = false;
        Timer.After(5, () => loudspeakersEnabled = true, this, realTime: true);
    }

    /// <summary>The rightmost save point (or spawn point of a room without any) at or left of where the bottle broke.</summary>
    public Vector3 Resurrection(Vector3 pos) => ChooseRevive(GameMap, pos);

    public static Vector3 ChooseRevive(IReadOnlyList<LevelDef> rooms, Vector3 pos)
    {
        // Points left of x = -100 can't be chosen.
        var best = -100f;
        Node? chosen = null;
        foreach (var room in rooms)
        {
            foreach (var point in room.savePoints.Length > 0 ? room.savePoints : [room.spawnPoint])
            {
                var x = point.Position.X;
                // With points at 0, 8 and 15, a break at 12 gives 8. On equal x the later point
                // wins, through the <= on best.
                if (best <= x && x <= pos.X)
                    (best, chosen) = (x, point);
            }
        }

        // A bottle that broke before every point starts again where the level starts.
        return (chosen ?? rooms[0].spawnPoint).Position;
    }

    protected override void OnCreate()
    {
        // These belong to this scene: the engine gives the frame rate, the fingers and the gravity back when it goes.
        Time.FrameRate = LevelFrameRate;
        Input.MultiTouch = true;
        _ = GameManager.Inst;
        // Set before LoadMap, so that the rooms spawned there can already find the controller.
        Instance = this;
        LoadMap();
        OpenGamePanel();
        if (PlayerBottleManager.b_Revive)
            OnClickStart();
        // The former gravity is noted before it is replaced; swapped, these lines would record the
        // level's own.
        logCurrentGravity = Physics3D.Gravity;
        Physics3D.Gravity = LevelGravity;
    }

    protected override void OnDestroy()
    {
        // Coins still in flight pay before the level goes, whether it reloads or is left.
        ParticleFly.PayOwed();
        // Another controller may have taken Instance by now, and it must not be erased.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnAppQuit() => ParticleFly.PayOwed();

    private LevelDef Place(Template template, Vector3 at, bool local)
    {
        var room = template.Spawn(Node);
        if (local)
            room.LocalPosition = at;
        else
            room.Position = at;
        return room.Get<LevelDef>();
    }

    private void PlaceBottle(LevelDef room)
    {
        // RevivePoint is where the bottle broke, so Resurrection first turns it into a save or
        // spawn point.
        var target = PlayerBottleManager.b_Revive ? Resurrection(RevivePoint) : room.spawnPoint.Position;
        Bottle.Node.Position = target + new Vector3(0, BottleRules.SpawnLift, 0);
    }
}
