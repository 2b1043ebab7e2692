namespace Pastime.TemplatePack.Snake;

/// <summary>A row of the course: each slot gets a number block, a wall piece or a pellet, drawn anew whenever the row comes round.</summary>
public sealed class BlockScript : Component
{
    private static readonly Vector3 PelletScale = new(0.320624f, 0.06637092f, 0.320624f);

    private readonly List<Node> blockSet = [];

    public required IReadOnlyList<Node> _SpwanPoint { get; init; }
    public required Template _NormalBlock_Prefab { get; init; }
    public required Template _LineBlock_Prefab { get; init; }
    public required Template _CapBlock_Prefab { get; init; }
    public Node? _ResetPositionObj { get; init; }

    public int _BlockType { get; private set; }
    public IReadOnlyList<Node> _BlockSet => blockSet;

    public void _ResetPosition()
    {
        if (_ResetPositionObj is not null)
            Node.Position = _ResetPositionObj.Position;
        Fill();
    }

    public void Fill()
    {
        foreach (var made in blockSet)
            made.Destroy();
        blockSet.Clear();
        var fast = (PlayerMovment.instance?._TimeCountSpeed ?? 0) > 20;
        foreach (var slot in _SpwanPoint)
        {
            _BlockType = Rng.Range(0, 13);
            // Past a certain speed a wall piece turns up half as often.
            var wall = _BlockType == 11 || (_BlockType == 10 && !fast);
            var pellet = _BlockType == 12;
            var template = pellet ? _CapBlock_Prefab : wall ? _LineBlock_Prefab : _NormalBlock_Prefab;
            var made = template.Build();
            made.SetParent(slot);
            made.LocalPosition = Vector3.Zero;
            made.LocalRotation = pellet ? Rotations.Euler(180, 0, 0) : Quaternion.Identity;
            made.Scale = pellet ? PelletScale : Vector3.One;
            blockSet.Add(made);
        }
    }

    protected override void OnCreate() => Fill();
}
