namespace Pastime.BottleFlip;

/// <summary>
/// The coin fly: coins burst from where the reward was collected and are pulled into the gold counter; when the last has arrived
/// the opener's action pays the gold and the overlay closes. What is owed is paid anyway when the game is left, reloaded or
/// closed before the coins land.
/// </summary>
public sealed class ParticleFly : UITool
{
    public const string Path = "UI/Prefabs/ParticleFly";
    public const int Coins = 50;

    private static readonly List<ParticleFly> owed = [];

    private ED_Void? onEnd;

    public Vector3 StartPoint { get; set; }
    public int GoldCount { get; set; } = Coins;
    public bool b_LargeNumber { get; set; }
    public Node? tran_target { get; private set; }
    public ParticleSystemTarget? particle { get; private set; }

    /// <summary>Runs once, when the coins have arrived or sooner if the game goes first.</summary>
    public event ED_Void? ED_OnEnd
    {
        add
        {
            onEnd += value;
            if (!owed.Contains(this))
                owed.Add(this);
        }
        remove => onEnd -= value;
    }

    /// <summary>Runs every credit still in flight.</summary>
    public static void PayOwed()
    {
        foreach (var fly in owed.ToList())
            fly.Pay();
        owed.Clear();
    }

    protected override void SuperOnAwake()
    {
        particle = MTUtils.FindComponent<ParticleSystemTarget>(Node, "goldParticle");
        particle?.ED_OnPlayEnd += OnPlayEnd;
        tran_target = MTUtils.FindGameObjectByName(Node, "pos");
    }

    protected override void SuperOnStart()
    {
        if (tran_target is { } pos)
            particle?.Play(StartPoint, pos, GoldCount);
    }

    protected override void OnDestroy() => Pay();

    private void OnPlayEnd()
    {
        Pay();
        UIManager.Instance.Close(this);
    }

    private void Pay()
    {
        owed.Remove(this);
        var credit = onEnd;
        onEnd = null;
        credit?.Invoke();
    }
}

/// <summary>
/// Pulls the particles of its system into a target as their lives run out, ticking a sound and a buzz as they arrive, and says
/// once when the system has died down.
/// </summary>
public class ParticleSystemFly : Component
{
    public float f_Time { get; set; } = 0.8f;
    public float Speed { get; set; } = 1;
    public float SpeedSmoothness { get; set; } = 1;
    public Node? Target { get; set; }
    public bool needFinishSound { get; set; } = true;
    public bool needFinishVibrate { get; set; } = true;
    public ED_Void? ED_OnPlayEnd { get; set; }
    public Particles currentParticleSystem => Node.Get<Particles>();

    protected virtual float TickGap => 0.05f;

    private float finishSoundPlayTime = 999;
    private bool isAlive;

    /// <summary>How far a particle with this much life left moves towards the target in a frame.</summary>
    public float Pull(float remaining) => MathF.Pow(f_Time - remaining, SpeedSmoothness) * Speed;

    public void Play(Node end)
    {
        Target = end;
        currentParticleSystem.Play();
    }

    protected override void OnUpdate()
    {
        var system = currentParticleSystem;
        var playing = system.IsPlaying;
        if (playing)
        {
            isAlive = true;
            if (needFinishSound && finishSoundPlayTime > 0)
                finishSoundPlayTime -= Time.Delta;
        }

        if (Target is { } target)
        {
            var goal = system.Local ? Node.ToLocal(target.Position) : target.Position;
            foreach (ref var each in system.Live)
            {
                var left = each.Remaining;
                if (left > f_Time)
                    continue;
                each.Position = Vector3.Lerp(each.Position, goal, Maths.Clamp01(Pull(left)));
                finishSoundPlayTime = Math.Min(left, finishSoundPlayTime);
            }
        }

        if (needFinishSound && finishSoundPlayTime <= 0 && MTUtils.CanClick("playSound", TickGap))
        {
            finishSoundPlayTime = 999;
            SoundManager.Instance.PlayEffect("gold_collect");
            SKUtils.TapticImpact(TapticImpactType.Light);
        }

        if (isAlive && !playing)
        {
            isAlive = false;
            var told = ED_OnPlayEnd;
            ED_OnPlayEnd = null;
            told?.Invoke();
        }
    }
}

/// <summary>The coin fly's particles: a burst of as many coins as the reward, from its start point.</summary>
public sealed class ParticleSystemTarget : ParticleSystemFly
{
    public const int MostCoins = 500;

    protected override float TickGap => 0.01f;

    public void Play(Vector3 start, Node end, int count)
    {
        SoundManager.Instance.PlayEffect("gold_get");
        var system = currentParticleSystem;
        system.Node.Position = start;
        system.MaxCount = Math.Min(count, MostCoins);
        system.Rate = count;
        Target = end;
        system.Play();
    }
}
