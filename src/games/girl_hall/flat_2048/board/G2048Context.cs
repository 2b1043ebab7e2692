namespace Pastime.GirlHall.Flat2048;

/// <summary>The board of one shape. Every slot of its grid always holds one cell, empty or not.</summary>
public sealed partial class G2048Context : Component
{
    /// <summary>The physics steps that a move takes.</summary>
    public const int MoveSpeed = 5;

    private const float LayoutTime = 0.1f;
    private const int SpawnValue = 2;

    public required G2048StageType gType;
    public int row = 4;
    public int col = 4;

    /// <summary>Places the cells once; they then live on the three layers.</summary>
    public required GridLayout gridLayout;
    public required Template item;

    /// <summary>The layers of the empty cells, the moving tiles and the resting tiles.</summary>
    public required Node aParent, bParent, cParent;

    private G2048Item[,] items = null!;
    private Vector3[,] itemsPos = null!;

    /// <summary>The board as it stood before the last swipe.</summary>
    private List<G2048ItemData> lastDatas = [];
    private bool isInited;
    private bool isFail;
    private Action<bool> failEvet = _ => { };
    private Action scoreChangeEvent = () => { };

    public int CurScore
    {
        get;
        set
        {
            field = value;
            MaxScore = Math.Max(MaxScore, value);
            scoreChangeEvent();
        }
    }

    public int MaxScore { get; private set; }

    /// <summary>Loaded, and with no move under way.</summary>
    public bool IsAtRest => isInited && !isMove;

    public void SetFailEvent(Action<bool> callback) => failEvet = callback;

    public void SetScoreChangeEvent(Action callback) => scoreChangeEvent = callback;

    public int GetCoinNum() => G2048Data.GetCoinNum(CurScore);

    public void SetSize(int _row, int _col)
    {
        (row, col) = (_row, _col);
        items = new G2048Item[row, col];
        for (var i = 0; i < row; i++)
        {
            for (var j = 0; j < col; j++)
                CreateItem(i, j, gridLayout.Node);
        }

        After(LayoutTime, Init);
    }

    /// <summary>Takes the cells over from the layout, and loads the saved game or starts one.</summary>
    public void Init()
    {
        itemsPos = new Vector3[row, col];
        ForeachItem((cell, i, j) =>
        {
            PutOn(aParent, cell);
            Util.ResetAnchor(cell.Node, Anchor.Center);
            itemsPos[i, j] = cell.Node.LocalPosition;
        });

        var save = G2048Data.ReadStageData(gType);
        if (save is null)
            Deal(is_anim: false);
        else
            Restore(save.datas);
        MaxScore = save?.maxScore ?? 0;
        CurScore = save?.curScore ?? 0;
        FlushItems();
        isInited = true;
    }

    /// <summary>Undoes the last swipe, but not its points.</summary>
    public bool Rollback()
    {
        if (!IsAtRest || lastDatas.Count == 0)
            return false;
        Restore(lastDatas);
        lastDatas.Clear();
        G2048Data.SaveStageData(this);
        IsFail();
        return true;
    }

    public void ResetItems()
    {
        if (!IsAtRest)
            return;
        ForeachItem((cell, _, _) => cell.Value = 0);
        lastDatas.Clear();
        Deal(is_anim: true);
        FlushItems();
        IsFail();
        CurScore = 0;
        G2048Data.SaveStageData(this);
    }

    /// <summary>Shuffles all cells, the empty ones too.</summary>
    public bool CZ()
    {
        if (!IsAtRest)
            return false;
        var places = GetItemsData();
        Rng.Shuffle(places);
        Restore([.. places.Zip(GetItemsData(), (place, cell) => place with { value = cell.value })]);
        G2048Data.SaveStageData(this);
        return true;
    }

    /// <summary>Puts a new tile on a random empty cell, if there is one.</summary>
    public G2048Item? RandCell(bool is_anim)
    {
        var empty = Cells.Where(cell => cell.Value == 0).ToList();
        if (empty.Count == 0)
            return null;
        var tile = Rng.Pick(empty);
        tile.Value = SpawnValue;
        if (is_anim)
            tile.PlayChuSheng();
        return tile;
    }

    /// <summary>Tests whether the board is stuck, and tells the listener either way.</summary>
    public bool IsFail()
    {
        isFail = HandleDirTop(true) && HandleDirBotttom(true) && HandleDirLeft(true) && HandleDirRight(true);
        failEvet(isFail);
        return isFail;
    }

    public List<G2048ItemData> GetItemsData() => [.. Cells.Select(cell => cell.ToData())];

    public G2048Item GetItem(int i, int j)
    {
        if (!items[i, j].IsAlive())
            Log.Error("G2048Item GetItem == null");
        return items[i, j];
    }

    public Vector3 GetPosition(G2048Pos pos) => itemsPos[pos.i, pos.j];

    public void ForeachItem(Action<G2048Item, int, int> callback)
    {
        for (var i = 0; i < row; i++)
        {
            for (var j = 0; j < col; j++)
                callback(GetItem(i, j), i, j);
        }
    }

    /// <summary>Sorts the cells onto their layers. A tile that sets off leaves a new empty cell in its slot.</summary>
    public void FlushItems() => ForeachItem((cell, i, j) =>
    {
        var isMoving = cell.V3Position is not null;
        if (isMoving)
            CreateItem(i, j, aParent).Node.LocalPosition = GetPosition(cell.Pos);
        PutOn(cell.Value == 0 ? aParent : isMoving ? bParent : cParent, cell);
    });

    protected override void OnCreate() => SetSize(row, col);

    private IEnumerable<G2048Item> Cells => items.Cast<G2048Item>();

    private static void PutOn(Node layer, G2048Item cell) => cell.Node.SetParent(layer, keepWorldPose: true);

    private G2048Item CreateItem(int i, int j, Node parent)
    {
        var cell = item.Spawn(parent).Get<G2048Item>();
        (cell.Value, cell.Pos) = (0, new G2048Pos(i, j));
        return items[i, j] = cell;
    }

    private void Deal(bool is_anim)
    {
        RandCell(is_anim);
        RandCell(is_anim);
    }

    private void Restore(List<G2048ItemData> snapshot)
    {
        foreach (var (i, j, value) in snapshot)
        {
            var cell = GetItem(i, j);
            if (value != 0 && value != cell.Value)
                cell.PlayChuSheng();
            cell.Value = value;
        }
    }
}
