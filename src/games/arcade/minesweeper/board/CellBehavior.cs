/*
 * Keeps the state of one minesweeper cell and acts on taps. The board places the mines, then has
 * each cell collect its neighbours and count the mines among them. A tap flags, explodes or opens
 * the cell according to the manager's mode; opening a cell with no mines around floods outwards
 * through delayed routines. Each change is reported to the manager's counters, and the Opened and
 * Tripped signals let the visuals react.
 */
using Pastime.Arcade.RBGame;

namespace Pastime.Arcade.MiniGamesMine;

/// <summary>One cell of the field: covered, flagged or open.</summary>
public sealed class CellBehavior(SpriteRenderer face) : Component
{
    private const float ShortestFloodStep = 0.01f;
    private const float LongestFloodStep = 0.15f;
    private const float LongestFuse = 1.5f;
    private const float ExplosionLife = 0.5f;
    private const float Depth = 2;

    private static readonly Vector2[] Directions =
        [new(-1, 1), new(-1, -1), new(1, 1), new(1, -1), new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    /// <summary>For one to seven mines; eight keeps the template's colour.</summary>
    private static readonly Color[] CountColors =
    [
        new(0.2f, 0.2f, 1), new(0, 0.75f, 0), new(1, 0, 0), new(0, 0, 0.75f), new(1, 0.92156863f, 0.015686275f), new(0, 1, 1), new(1, 0, 1),
    ];

    public required Template textObject { get; init; }
    public required Node flagMark { get; init; }
    public required Template bomb { get; init; }
    public required Template bombExplossion { get; init; }
    public required Sprite coveredMaterial { get; init; }
    public required Sprite openedMaterial { get; init; }

    public Signal Opened { get; } = new();

    /// <summary>Raised on the mine that the player has tapped.</summary>
    public Signal Tripped { get; } = new();

    public GameManager manager { get; set; } = null!;
    public bool hasBomb { get; set; }
    public int bombsAround { get; private set; }
    public bool covered { get; private set; } = true;
    public bool marked { get; private set; }
    public List<CellBehavior> neighbours { get; } = [];

    /// <summary>
    /// Must run after all mines are placed and each cell has its manager, since the count is taken
    /// once and not updated later.
    /// </summary>
    public void CheckBombs()
    {
        bombsAround = 0;
        neighbours.Clear();
        Array.ForEach(Directions, CheckNeighbour);
    }

    public void CheckNeighbour(Vector2 direction)
    {
        // Neighbours are found by world position, which works because cells lie one unit apart.
        // Beyond the edge CellAt gives null, so a corner cell ends with three neighbours.
        if (manager.BoardMgr.CellAt(Node.Position + direction.WithZ(0)) is not { } cell || neighbours.Contains(cell))
            return;
        neighbours.Add(cell);
        if (cell.hasBomb)
            bombsAround++;
    }

    public void OnTap()
    {
        if (!manager.TakesTaps)
            return;
        // When digging, a flagged cell ignores the tap, whether or not it hides a mine.
        if (manager.flagging)
            PutFlag();
        else if (!marked && hasBomb)
            Explode();
        else if (!marked)
            Open();
    }

    /// <summary>Starts a flood here.</summary>
    public void Open() => Open(passedFlags: []);

    public void PutFlag()
    {
        if (!covered)
            return;
        flagMark.Active = marked = !marked;
        manager.currentFlags += marked ? 1 : -1;
    }

    public void Explode()
    {
        manager.HitBomb();
        Tripped.Raise();
        StartExplosion();
    }

    public void StartExplosion() => StartRoutine(CreateExplossion());

    protected override void OnCreate() => face.Sprite = coveredMaterial;

    /// <param name="passedFlags">The flagged cells that this flood has been through; they would hand it to and fro for ever.</param>
    private void Open(HashSet<CellBehavior> passedFlags)
    {
        // A cell can be queued by several neighbours, so covered is checked again on arrival. A
        // flagged cell stays covered, and passedFlags lets each flood through it only once.
        if (!covered || (marked && !passedFlags.Add(this)))
            return;
        if (!marked)
            Uncover();
        // The flood stops at a numbered cell. It goes on only from cells with no mine beside them,
        // so it cannot reach a mine.
        if (bombsAround > 0)
            return;
        foreach (var neighbour in neighbours.Where(cell => cell.covered))
            StartRoutine(OpenNeigbour(neighbour, passedFlags));
    }

    private void Uncover()
    {
        manager.uncovered++;
        covered = false;
        // The number is spawned before the cell moves by Depth, so it keeps the cell's old
        // position and lies two units from the opened face.
        if (bombsAround > 0)
            ShowCount();
        Node.Translate(new Vector3(0, 0, Depth));
        face.Sprite = openedMaterial;
        Opened.Raise();
    }

    private void ShowCount()
    {
        var number = textObject.Spawn(Node.Position, Node.Rotation).Get<TextBehavior>();
        number.points = bombsAround;
        if (bombsAround <= CountColors.Length)
            number.Text.Color = CountColors[bombsAround - 1];
    }

    private static IEnumerator<Wait> OpenNeigbour(CellBehavior neighbour, HashSet<CellBehavior> passedFlags)
    {
        // The random wait gives the flood a ragged edge; the shared set travels along with it.
        yield return Wait.Seconds(Rng.Range(ShortestFloodStep, LongestFloodStep));
        neighbour.Open(passedFlags);
    }

    private IEnumerator<Wait> CreateExplossion()
    {
        // The longest fuse of 1.5 seconds and the explosion's life of 0.5 just fit the two seconds
        // that GameManager waits before its loss panel.
        yield return Wait.Seconds(LongestFuse * Rng.Value);
        var position = Node.Position - new Vector3(0, 0, Depth);
        // The mine becomes a child of the cell and stays, while the explosion stands alone and is
        // destroyed.
        bomb.Spawn(position, Node.Rotation, Node);
        bombExplossion.Spawn(position, Node.Rotation).Destroy(ExplosionLife);
    }
}
