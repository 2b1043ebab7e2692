namespace Pastime.BottleFlip;

/// <summary>Where a template lies: a folder by kind, or (for none and pendants) the whole path as given.</summary>
public enum PoolType
{
    None,
    Weapon,
    Effect,
    Map,
    Bullet,
    Diorama,
    Character,
    Pendant,
}

/// <summary>
/// Makes copies of the game's templates by name, loading each template once, and fills a new copy's marked texts and pictures
/// from the text table. Copies put back are handed out again before a new one is made.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    public const string Root = "Entities/Prefabs/";
    public const string Marked = "@";
    public const float SweepSeconds = 0.1f;

    private readonly Dictionary<string, List<Node>> _poolDic = [];
    private readonly Dictionary<string, Template> _prefabs = [];
    private readonly List<AwaitRecycle> _lis_AwaitRecycle = [];
    private Timer? sweep;

    /// <summary>A copy waiting to be put back after a delay of game time.</summary>
    private sealed record AwaitRecycle(float AwaitTime, float StartTime, bool IsNullParent, Node Pool);

    public static string FolderOf(PoolType type) => type switch
    {
        PoolType.None or PoolType.Pendant => "",
        PoolType.Effect => "Effect/Prefabs/",
        _ => Root + type + "/",
    };

    public static string PathOf(string name, PoolType type) => FolderOf(type) + name;

    /// <summary>How many copies of the name wait to be handed out again.</summary>
    public int FreeCount(string name) => _poolDic.GetValueOrDefault(CopyName(name))?.Count ?? 0;

    public Node? CreatePool(string objName, Node? parent) => CreatePool(objName, PoolType.None, parent);

    public Node? CreatePool(string objName, PoolType type, Node? parent)
    {
        if (_poolDic.TryGetValue(CopyName(objName), out var free))
        {
            while (free.Count > 0)
            {
                var kept = free[0];
                free.RemoveAt(0);
                if (kept.IsDestroyed)
                    continue;
                kept.Active = true;
                if (parent is not null)
                    kept.SetParent(parent, keepWorldPose: false);
                return kept;
            }
        }

        if (!_prefabs.TryGetValue(objName, out var template))
        {
            if (Templates.Find(PathOf(objName, type)) is not { } found)
            {
                Log.Error("创建  <" + PathOf(objName, type) + ">  物体失败");
                return null;
            }

            _prefabs[objName] = template = found;
        }

        var made = template.Spawn(parent);
        FillMarked(made);

        made.Name = CopyName(objName);
        return made;
    }

    /// <summary>A name with slashes would read as a path when the copy is looked for by one: the last part names it.</summary>
    public static string CopyName(string objName) => objName[(objName.LastIndexOf('/') + 1)..];

    /// <summary>Texts and pictures whose name starts with "@" take the text table's row of that name, when it has one.</summary>
    public static void FillMarked(Node copy)
    {
        foreach (var label in copy.AllInChildren<Label>(includeInactive: true).Where(label => label.Node.Name.StartsWith(Marked, StringComparison.Ordinal)))
        {
            if (ConfigManager.Strings.Tem(label.Node.Name) is { } row)
                SKUtils.SetText(label, row.text, random: false);
        }

        foreach (var image in copy.AllInChildren<Image>(includeInactive: true).Where(image => image.Node.Name.StartsWith(Marked, StringComparison.Ordinal)))
        {
            if (ConfigManager.Strings.Tem(image.Node.Name) is { } row)
                image.Sprite = GuiAtlas.GetSprite(AtlasType.Game, row.text);
        }
    }

    public void RecycleObj(Node? obj, bool isNullParent)
    {
        if (!obj.IsAlive())
            return;
        obj.Active = false;
        if (isNullParent)
            obj.SetParent(null, keepWorldPose: true);
        if (!_poolDic.TryGetValue(obj.Name, out var free))
            _poolDic[obj.Name] = free = [];
        free.Add(obj);
    }

    public void TimingRecycleObj(float dtime, Node obj, bool isNullParent)
    {
        _lis_AwaitRecycle.Add(new AwaitRecycle(dtime, Time.Now, isNullParent, obj));
        sweep ??= Timer.Every(SweepSeconds, UpdateRecycleList, Host.Get<SingletonHost>(), delay: 0);
    }

    /// <summary>Puts back every waiting copy whose time has passed; stops once none waits.</summary>
    public void UpdateRecycleList()
    {
        var cancellation = _lis_AwaitRecycle.Count;
        if (cancellation < 1)
            return;
        for (var i = 0; i < cancellation; i++)
        {
            var entry = _lis_AwaitRecycle[i];
            if (Time.Now - entry.StartTime <= entry.AwaitTime)
                continue;
            if (entry.IsNullParent && entry.Pool.IsAlive())
                entry.Pool.SetParent(null, keepWorldPose: true);
            RecycleObj(entry.Pool, false);
            _lis_AwaitRecycle.RemoveAt(i);
            cancellation--;
            i--;
            if (cancellation == 0)
            {
                sweep?.Cancel();
                sweep = null;
            }
        }
    }

    public void DestroyAllObj()
    {
        foreach (var copy in _poolDic.Values.SelectMany(free => free))
            copy.Destroy();
        _poolDic.Clear();
    }

    public void DestroyObj(Node obj)
    {
        if (_poolDic.TryGetValue(obj.Name, out var free))
            free.Remove(obj);
        obj.Destroy();
    }

    protected override void OnDispose()
    {
        sweep?.Cancel();
        _poolDic.Clear();
        _prefabs.Clear();
        _lis_AwaitRecycle.Clear();
    }
}
