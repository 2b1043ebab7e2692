namespace Pastime.Arcade.SnakeBlocks;

/// <summary>The snake's head: it climbs, is steered by dragging, and owns the body behind it.</summary>
public sealed partial class Player : Component
{
    private const int PartsAtStart = 4;
    private const float PartSpacing = 30;

    private readonly List<PlayerItem> _listBodyGo = new(100);
    private int _num;
    private float _stepX;
    private float _size;
    private float _blockDecreaseInterval;
    private Vector2? _lastInputPos;
    private float _xMove;

    /// <summary>Sideways speed that waits for a physics step: one frame in six has none, and its drag would be lost.</summary>
    private float burst;

    public float MoveYSpeed { get; init; } = 60;
    public float MoveXSpeed { get; init; } = 30;

    /// <summary>The drag that is needed to steer.</summary>
    public float _canMoveDistance { get; set; } = 20;

    public required Body2D _rb { get; init; }
    public required Camera _camera { get; init; }
    public required Node _bodyRoot { get; init; }
    public required Node _firstBody { get; init; }
    public required WorldText _labelNum { get; init; }

    public IReadOnlyList<PlayerItem> Parts => _listBodyGo;

    public int Num
    {
        get => _num;
        private set
        {
            _num = Math.Max(0, value);
            _labelNum.Text = $"{_num}";
        }
    }

    private static GameMgrSnake Manager => GameMgrSnake.Instance;

    public void Init(float scale, float interval)
    {
        (_stepX, _size, _blockDecreaseInterval) = (scale, scale * PartSpacing, interval);
        Node.Scaled(scale);
        _canMoveDistance *= scale;
    }

    public void StartGame()
    {
        Num = 0;
        Node.LocalPosition = Vector3.Zero;
        AddBody(PartsAtStart);
    }

    public void AddBody(int num)
    {
        for (var i = 0; i < num; i++)
        {
            var go = PoolMgr.Instance.Get(E_GoType.Snake)!;
            go.SetParent(_bodyRoot);
            var part = go.Scaled(_stepX).GetOrAddComponent<PlayerItem>()!;
            var target = _listBodyGo is [.., var last] ? last.Node : _firstBody;
            part.InitSize(_size);
            part.SetTarget(target, target.Position - Vector3.UnitY * _size);
            _listBodyGo.Add(part);
            Num++;
        }
    }

    /// <summary>Trades the last body part for a point, or ends the game if there is none.</summary>
    public void SubBody()
    {
        if (_listBodyGo is not [.., var last])
        {
            Perish();
            return;
        }

        Release(last);
        _listBodyGo.RemoveAt(_listBodyGo.Count - 1);
        Num--;
        Manager.AddScore();
    }

    public void ClearData()
    {
        _listBodyGo.ForEach(Release);
        _listBodyGo.Clear();
    }

    protected override void OnPhysicsStep()
    {
        _rb.Velocity = Manager.IsGameOver ? Vector2.Zero : new Vector2(burst, MoveYSpeed);
        burst = 0;
    }

    protected override void OnUpdate()
    {
        if (Manager.IsGameOver)
            return;
        // The press in hand, not the button: one that a question let go of steers no more, though the button is still down.
        if (Pointer.Primary.IsHeld)
            Steer(_camera.ScreenToWorld(Input.PointerPosition).XY());
        else
            EndDrag();
        if (GameLoop.DeveloperMode)
            MoveByTestKeys();
        Wear();
    }

    private static void Release(PlayerItem part)
    {
        PoolMgr.Instance.Return(E_GoType.Snake, part.Node);
        part.SetTarget(null, Vector3.Zero);
    }

    private void Steer(Vector2 pointer)
    {
        _xMove += pointer.X - (_lastInputPos ?? pointer).X;
        _lastInputPos = pointer;
        if (MathF.Abs(_xMove) <= _canMoveDistance)
            return;
        burst += _xMove * MoveXSpeed;
        _xMove = 0;
    }

    private void EndDrag() => (_lastInputPos, _xMove) = (null, 0);

    private void MoveByTestKeys()
    {
        var direction = (Input.Held(Key.D) ? 1 : 0) - (Input.Held(Key.A) ? 1 : 0);
        if (direction != 0)
            Node.Translate(Vector3.UnitX * direction * MoveXSpeed * Time.Delta);
    }

    private void Perish()
    {
        Effects.Burst(Node.Position, Palette.Teal.Lighter(), scale: 1.5f);
        GameSound.Play(Sounds.Lose);
        EndContact();
        Manager.GameOver();
        EndDrag();
    }
}
