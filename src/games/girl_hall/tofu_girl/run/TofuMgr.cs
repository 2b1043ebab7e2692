/*
 * Keeps the pieces of the run in tofuList from bottom to top, with the scene's own firstTofu at
 * index 0, so Top has a piece to return even before the first spawn. CreateTofu and CreatePop
 * share one path: Spawn places the piece by the current count, the caller sets its look and speed,
 * and Stack links and appends it. Ready must run between runs, as it destroys the spawned pieces
 * and leaves only the base.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The stack: spawns ordinary and prop pieces, and empties back to the base piece for the next run.</summary>
public sealed class TofuMgr : Component
{
    /// <summary>The height of one piece: the unit of every height in the game.</summary>
    public const float addY = 1.42f;

    private const float GravityLift = 0.2f;
    private const float DefaultSpeed = 10;
    private const float PropSpeed = 6;
    private const float SendBackSpeed = -50;

    public static readonly Vector3 tofuPosL = new(-10, 0, 0);
    public static readonly Vector3 tofuPosR = new(10, 0, 0);

    private Action? key;

    public static TofuMgr instance { get; private set; } = null!;

    public required Template tofu { get; init; }
    public required Tofu firstTofu { get; init; }
    public required Node tofuListParent { get; init; }

    public List<Tofu> tofuList { get; } = [];

    public Tofu Top => tofuList[^1];

    public Tofu CreateTofu(bool isGravity)
    {
        var piece = Spawn(isGravity ? GravityLift : 0);
        piece.rigSkin.SetRandSkin(TofuGirlData.showData.ShowTofu);
        (piece.move_speed, piece.stopOpenGravity) = (DefaultSpeed, isGravity);
        Stack(piece);
        // A piece made while the run is stopping is hidden but still stacked, so Ready finds and
        // destroys it with the others.
        if (TofuGirlCtrl.instance.isStoping)
            piece.Node.Active = false;
        return piece;
    }

    public Tofu CreatePop(TofuPropType propType)
    {
        var piece = Spawn(0);
        piece.rigSkin.propType = propType;
        piece.move_speed = PropSpeed;
        Stack(piece);
        return piece;
    }

    public void Ready()
    {
        // Index 0 is the base piece, which belongs to the scene and must outlive the run, so
        // destruction starts at index 1.
        foreach (var piece in tofuList.Skip(1))
            piece.Node.Destroy();
        tofuList.Clear();
        tofuList.Add(firstTofu);
    }

    public void RemoveTofu(Tofu piece)
    {
        tofuList.Remove(piece);
        piece.Node.Destroy();
    }

    /// <summary>Sends the piece and every piece above it back to where they came from.</summary>
    public void RemoveTofu2(Tofu piece)
    {
        // Walks down from the top and stops after the given piece: with pieces 0 to 5 and piece 3
        // given, 5, 4 and 3 get the negative speed. They stay in tofuList here.
        for (var i = tofuList.Count - 1; i >= 0; i--)
        {
            tofuList[i].move_speed = SendBackSpeed;
            if (tofuList[i] == piece)
                break;
        }
    }

    public void FlushTofuSkin() => firstTofu.rigSkin.SetSkin(TofuGirlData.showData.ShowTofu);

    protected override void OnCreate()
    {
        instance = this;
        tofuList.Add(firstTofu);
        key = TofuGirlData.showData.Listen(FlushTofuSkin);
        FlushTofuSkin();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
        TofuGirlData.showData.UnListen(key);
    }

    private Tofu Spawn(float lift)
    {
        // The count is taken before the piece is stacked. With only the base, n is 1 and the
        // height 0; with three pieces, n is 3 and the height 2 × 1.42 = 2.84, plus the lift.
        var n = tofuList.Count;
        var side = Rng.Range(1, 3) == 1 ? tofuPosL : tofuPosR;
        var piece = tofu.Spawn(tofuListParent).Get<Tofu>();
        piece.SetStartPos(side.X, addY * (n - 1) + lift, side.Z);
        piece.sortingGroup = n;
        return piece;
    }

    private void Stack(Tofu piece)
    {
        // Top must be read before the Add, or the piece would be linked to itself.
        piece.lastTofu = Top;
        tofuList.Add(piece);
    }
}
