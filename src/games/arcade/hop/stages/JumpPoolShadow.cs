/*
 * Lends ground shadows to stages and takes them back. Init comes first and fills a queue for each
 * kind with copies of the child of that name. GetShadow and ReturnShadow both find the queue
 * through ChangeType, so stage types that cast the same shadow share one. The pool does not grow
 * when a queue runs dry.
 */
namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Recycles the stages' shadows. Its node has one hidden child of each kind to copy.</summary>
public sealed class JumpPoolShadow : Component
{
    /// <summary>
    /// This is per kind, so Init makes 50. JumpPoolStage keeps at most eight stages in the scene,
    /// so one kind can serve them all.
    /// </summary>
    private const int numreCreateShadow = 10;

    private readonly Dictionary<E_StageType, Queue<Node>> _dicShadowPool = [];
    private bool _hasInit;

    /// <summary>The name of the child for each kind.</summary>
    public static IReadOnlyDictionary<E_StageType, string> Kinds { get; } = new Dictionary<E_StageType, string>
    {
        [E_StageType.CubeNormal] = "ShadowCube",
        [E_StageType.CylinderNormal] = "ShadowCylinder",
        [E_StageType.Unbrella] = "ShadowUmbrella",
        [E_StageType.Chair] = "ShadowChair",
        [E_StageType.Cup] = "ShadowCup",
    };

    /// <summary>The kind of shadow that a type of stage casts.</summary>
    public static E_StageType ChangeType(E_StageType type) => type switch
    {
        E_StageType.CylinderNormal or E_StageType.CylinderSpecial => E_StageType.CylinderNormal,
        E_StageType.Unbrella or E_StageType.Chair or E_StageType.Cup => type,
        _ => E_StageType.CubeNormal,
    };

    public void Init()
    {
        if (_hasInit)
            return;
        _hasInit = true;
        foreach (var (kind, name) in Kinds)
        {
            for (var i = 0; i < numreCreateShadow; i++)
                ReturnShadow(kind, Node[name].Copy().Spawn(Node));
        }
    }

    public Node? GetShadow(E_StageType stageType)
    {
        // An empty queue is logged and gives null, which the caller has to accept.
        if (!FreeShadows(stageType).TryDequeue(out var shadow))
            DebugUtil.Error("no shadow items,stageType = " + stageType);
        shadow?.Active = true;
        return shadow;
    }

    /// <summary>
    /// Scale goes back to one so that the next stage gets a shadow of full size. Return each loan
    /// once: a second return would lend the same node to two stages.
    /// </summary>
    public void ReturnShadow(E_StageType stageType, Node shadow)
    {
        (shadow.Scale, shadow.Active) = (Vector3.One, false);
        FreeShadows(stageType).Enqueue(shadow);
    }

    protected override void OnDestroy() => _dicShadowPool.Clear();

    private Queue<Node> FreeShadows(E_StageType stageType)
    {
        var kind = ChangeType(stageType);
        return _dicShadowPool.TryGetValue(kind, out var free) ? free : _dicShadowPool[kind] = [];
    }
}
