namespace Pastime.BlockPuzzle;

/// <summary>Builds pieces out of pooled blocks. Idle blocks wait below the view.</summary>
public sealed class PattemCreater : Component
{
    public static readonly Vector2 ParkingPoint = new(0, -100);

    public required ColorControl colorCtr { get; init; }

    public required Template cubeTemplate { get; init; }

    public List<CubeUnit> listCube { get; } = [];

    public required PattemTableObj pattemDataSave { get; init; }

    public PattemInfor[] listPattemsInfor { get; private set; } = [];

    /// <summary>The block offsets of each kind, as in the table: the shape's column in R and its row in C.</summary>
    public Dictionary<Types, Vec2[]> dataInfor { get; } = [];

    protected override void OnCreate()
    {
        listPattemsInfor = pattemDataSave.listPattemsInfor;
        foreach (var entry in listPattemsInfor)
        {
            dataInfor[entry.type] = [.. Enumerable.Range(0, entry.grid.Length).Where(k => entry.grid[k])
                .Select(k => new Vec2(k % PattemInfor.Side, k / PattemInfor.Side))];
        }
    }

    /// <summary>One block for each cell of the kind, the first at <paramref name="pos"/>.</summary>
    public List<CubeUnit> CreatePattem(Types type, Vector2 pos, float scale)
    {
        var blocks = new List<CubeUnit>();
        foreach (var offset in dataInfor[type])
        {
            var (column, row) = (offset.R, offset.C);
            var cube = GetCube();
            cube.thisType = type;
            cube.Node.Scaled(scale);
            cube.Node.Position = new Vector3(pos.X + column * scale, pos.Y + row * scale, 0);
            cube.scale = scale;
            (cube.indexRow, cube.indexCol) = (row, column);
            blocks.Add(cube);
        }

        return blocks;
    }

    public List<CubeUnit> Create(Types type, Vector2 pos, float scale) => CreatePattem(type, pos, scale);

    public CubeUnit CreateABlock(Vector2 pos, float scale)
    {
        var cube = GetCube();
        cube.Node.Scaled(scale);
        cube.Node.Position = pos.WithZ(0);
        cube.scale = scale;
        return cube;
    }

    public CubeUnit GetCube()
    {
        CubeUnit cube;
        if (listCube.Count > 0)
        {
            cube = listCube[^1];
            listCube.RemoveAt(listCube.Count - 1);
            cube.SetAlpha(GameDefine.pattemLightAlpha);
        }
        else
        {
            cube = cubeTemplate.Spawn(Node).Get<CubeUnit>();
        }

        cube.Stop();
        cube.SetSprite(colorCtr.GetSpriteData(1), 1);
        cube.Node.LocalRotation = Quaternion.Identity;
        cube.SetLayer(0);
        return cube;
    }

    public void SetCube(CubeUnit cube)
    {
        cube.Stop();
        listCube.Add(cube);
        cube.Node.Position = ParkingPoint.WithZ(0);
    }

    /// <summary>The kind of the first table entry of that name; the single block when none has it.</summary>
    public Types GetTypeFromString(string text) =>
        listPattemsInfor.Select(entry => entry.type).FirstOrDefault(type => type.ToString() == text, Types.O0);
}
