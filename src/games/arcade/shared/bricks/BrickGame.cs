using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.Ferrowin;

/// <summary>What the controllers of the two brick games share: set-up, the making of bricks, the buttons and the end of a run.</summary>
public abstract class BrickGame<TUi, TPlayer> : Component where TUi : BrickGameUI where TPlayer : Shooter
{
    private const float WallThickness = 0.1f;

    private float maxCellProbability;

    public required TUi uiManager { get; init; }
    public required TPlayer player { get; init; }
    public required Template[] brickPrefabs { get; init; }
    public required float[] brickProbabilities { get; init; }
    public required Color[] cellColors { get; init; }
    public required AudioClip gameOver { get; init; }
    public required BoxCollider2D leftWall { get; init; }
    public required BoxCollider2D rightWall { get; init; }
    public required BoxCollider2D bottomWall { get; init; }
    public required BoxCollider2D topWall { get; init; }

    public float speed { get; init; } = 10;
    public int colorStep { get; init; } = 10;
    public int startMinCellCount { get; init; } = 1;
    public int upgradeMinCellCount { get; init; } = 1;
    public int upgradeMaxCellCount { get; init; } = 2;

    /// <summary>The bricks and pickups in play, oldest first.</summary>
    public List<Component> cells { get; } = [];

    public Rect screenRect { get; private set; }

    /// <summary>The size of a brick.</summary>
    public abstract float stepX { get; }

    protected Node gridContainer { get; } = new("Grid");
    protected int currentMinCellCount { get; set; }
    protected int currentMaxCellCount { get; set; }

    public abstract void StartGame();

    /// <summary>Whether the run has earned something that leaving would lose.</summary>
    protected abstract bool HasScore { get; }

    public void DisplayPlayer(bool isShown) => player.Node.Active = isShown;

    public void OnPlayButtonClicked() => StartGame();

    public void OnReplayButtonClicked()
    {
        uiManager.DisplayGameOver(false);
        StartGame();
    }

    /// <summary>The home arrow of the HUD, which is there only in a run: a run with a score to lose asks first.</summary>
    public void OnLeaveButtonClicked()
    {
        if (HasScore)
            GiveUpQuestion.Ask(OnMainMenuButtonClicked);
        else
            OnMainMenuButtonClicked();
    }

    public virtual void OnMainMenuButtonClicked()
    {
        uiManager.DisplayGameOver(false);
        SceneMgr.Instance.OrNull()?.LoadSceneAsync(E_SceneType.Hall, useScreenFader: true);
    }

    protected override void OnStart()
    {
        if (brickPrefabs.Length != brickProbabilities.Length)
            throw new InvalidOperationException("Cell Prefabs and Probabilities don't have the same length !");
        SubscribeToUIManager();
        SetUpScreen();
        SetUpGrid();
        SetUpLevelBounds();
        SetUpPlayer();
        StartGame();
    }

    protected abstract void SetUpLevelBounds();

    protected virtual void SetUpPlayer()
    {
        player.Node.Scale *= stepX;
        (player.Speed, player.BallScale) = (speed, stepX);
        player.SetUpTrajectoryDots();
    }

    /// <summary>Centres the walls on the sides of an area. They are longer than the screen, so that the corners are closed.</summary>
    protected void PlaceWalls(Rect area)
    {
        Vector2 across = new(screenRect.Width + 1, WallThickness), upright = new(WallThickness, screenRect.Height + 1);
        (topWall.Node.Position, topWall.Size) = (new Vector3(0, area.YMax, 0), across);
        (bottomWall.Node.Position, bottomWall.Size) = (new Vector3(0, area.Y, 0), across);
        (leftWall.Node.Position, leftWall.Size) = (new Vector3(area.X, 0, 0), upright);
        (rightWall.Node.Position, rightWall.Size) = (new Vector3(area.XMax, 0, 0), upright);
    }

    protected Template DrawBrickPrefab()
    {
        var left = Rng.Range(0, maxCellProbability);
        for (var i = 0; i < brickPrefabs.Length; i++)
        {
            left -= brickProbabilities[i];
            if (left < 0)
                return brickPrefabs[i];
        }

        return brickPrefabs[^1];
    }

    /// <summary>Puts a brick with a number from the present range on the grid.</summary>
    protected T LayBrick<T>(Template template, Vector3 localPosition) where T : Cell
    {
        var brick = Lay<T>(template, localPosition);
        brick.Count = Rng.Range(currentMinCellCount, currentMaxCellCount + 1);
        brick.SetColors(cellColors, colorStep);
        return brick;
    }

    protected T Lay<T>(Template template, Vector3 localPosition) where T : Component
    {
        var node = template.Build().At(localPosition);
        node.Scale *= stepX;
        var piece = node.Spawn(gridContainer).Get<T>();
        cells.Add(piece);
        return piece;
    }

    protected void EndRun(int score, ScoreStore store)
    {
        SDKConroller.Instance.ShowPopupAdOrVideo(isRewardVideo: false);
        cells.ForEach(static piece => piece.Node.Destroy());
        cells.Clear();
        DisplayPlayer(false);
        uiManager.ShowResult(score, store);
    }

    private void SetUpScreen() => screenRect = CameraTools.GetScreenRect();

    private void SetUpGrid()
    {
        gridContainer.Spawn();
        maxCellProbability = brickProbabilities.Sum();
    }

    private void SubscribeToUIManager()
    {
        uiManager.PlayButtonClicked = OnPlayButtonClicked;
        uiManager.ReplayButtonClicked = OnReplayButtonClicked;
        uiManager.MainMenuButtonClicked = OnMainMenuButtonClicked;
    }
}
