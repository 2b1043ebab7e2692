/*
 * Plays a short particle burst where a star pops and keeps the node for the next one of that
 * colour. AddParticle takes a node from the colour's queue, or spawns one from the template that
 * Init stored, and a timer returns it after BurstTime. Init reads the templates through
 * GameMgrStar.Instance, which must be set by then.
 */
namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The bursts of popped stars, pooled by colour.</summary>
public sealed class ParticleMgr
{
    private const float BurstTime = 1;

    private readonly Dictionary<E_StarType, Queue<Node>> _dicPools = new(ModuleStar.Colors.Count);
    private readonly Dictionary<E_StarType, Template> _dicTemplates = new(ModuleStar.Colors.Count);

    public static ParticleMgr Instance { get; internal set; } = null!;

    public void Init()
    {
        Instance = this;
        var game = GameMgrStar.Instance;
        _dicTemplates[E_StarType.Blue] = game.ParticleBlueBlockItem;
        _dicTemplates[E_StarType.Green] = game.ParticleGreenBlockItem;
        _dicTemplates[E_StarType.Purple] = game.ParticlePurpleBlockItem;
        _dicTemplates[E_StarType.Red] = game.ParticleRedBlockItem;
        _dicTemplates[E_StarType.Yellow] = game.ParticleYellowBlockItem;
    }

    public void AddParticle(Vector3 pos, E_StarType type)
    {
        var burst = GetObjByType(type).At(pos);
        burst.Active = true;
        burst.Get<Particles>().Play();
        Timer.After(BurstTime, () => ReturenObj(burst, type), burst);
    }

    /// <summary>
    /// A pooled node comes back still inactive, so the caller has to place and activate it, as
    /// AddParticle does.
    /// </summary>
    public Node GetObjByType(E_StarType type) => PoolOf(type).TryDequeue(out var burst) ? burst : _dicTemplates[type].Spawn();

    public void ReturenObj(Node obj, E_StarType type) => PoolOf(type).Enqueue(obj.Inactive());

    /// <summary>
    /// The 50 is only a starting capacity; the queue grows past it.
    /// </summary>
    private Queue<Node> PoolOf(E_StarType type) => _dicPools.TryGetValue(type, out var pool) ? pool : _dicPools[type] = new(50);
}
