/*
 * Creates the platforms of the jumping game from the lowest up, gives some of them props or
 * movement, and removes old ones. `ResetPlatforms` clears the field and lays the first ten; each
 * later call of `CreateTaiZi` adds one on top and prunes the bottom. `taizi_index` counts the
 * platforms made in this game, not those still present, so heights go on rising after removals.
 */
namespace Pastime.GirlHall.JumpingGirl;

public sealed partial class JumpGirlCtrl
{
    private const int RowsAhead = 10;
    private const int PlatformsKept = 11;
    private const float MovingSpeed = 100;
    private const int HangingProp = 1;
    private const int DriftingProp = 3;
    private const float HangingDepth = -0.42f;
    private const float DriftRange = 2.5f;

    private readonly List<JumpGirlTaiZi> taizi_list = [];
    private readonly List<Node> otherList = [];

    // Not reset between games: a replay goes on from the thresholds reached before.
    private readonly MovingSchedule moving = new();

    private JumpGirlPropCreateInfo prop_create_info = new();
    private int taizi_index;
    private int cur_color_index;

    public required Template TaiZiPregab { get; init; }

    /// <summary>The first is the coin.</summary>
    public required IReadOnlyList<Template> PropList { get; init; }

    public required IReadOnlyList<Color> ColorList { get; init; }
    public required Node TaiziParent { get; init; }

    /// <summary>From the lowest up.</summary>
    public IReadOnlyList<JumpGirlTaiZi> Platforms => taizi_list;

    /// <summary>
    /// The counters must be zero before the loop, because `CreateTaiZi` takes the height, the
    /// first-platform case and the props from them.
    /// </summary>
    private void ResetPlatforms()
    {
        ClearTaizi();
        (taizi_index, cur_color_index, prop_create_info) = (0, 0, new JumpGirlPropCreateInfo());
        for (var i = 0; i < RowsAhead; i++)
            CreateTaiZi();
    }

    /// <summary>
    /// Both lists are emptied too, so that nothing later touches a destroyed node.
    /// </summary>
    private void ClearTaizi()
    {
        foreach (var node in taizi_list.Select(platform => platform.Node).Concat(otherList))
            node.Inactive().Destroy();
        taizi_list.Clear();
        otherList.Clear();
    }

    private JumpGirlTaiZi SpawnPlatform(Vector3 position, bool reached)
    {
        var platform = TaiZiPregab.Spawn(position, parent: TaiziParent).Get<JumpGirlTaiZi>();
        platform.SetColor(ColorList[cur_color_index]);
        platform.IsTrigged = reached;
        return platform;
    }

    private void CreateTaiZi()
    {
        var isFirst = taizi_index == 0;
        // The first platform stands in the middle: column 7 / 2 = 3 gives x = -2.1 + 4.2 * 3 / 6 =
        // 0.
        var column = isFirst ? JumpGirlCfg.ColCount / 2 : Rng.Range(0, JumpGirlCfg.ColCount);
        // Rows are 11.5 / 5 = 2.3 apart, so index 2 lies 4.6 above `start_y`. The first platform
        // counts as reached from the beginning.
        var platform = SpawnPlatform(new Vector3(JumpGirlCfg.ColumnX(column), start_y + JumpGirlCfg.PosY * taizi_index, 0), isFirst);
        taizi_list.Add(platform);
        // Raised before `CreateProp`, which therefore sees 1 for the first platform.
        taizi_index++;
        CreateProp(platform);
        // The newest eleven are never considered: with twelve platforms only index 0 is tested.
        // Platforms not yet reached stay, however old. Going backwards keeps `RemoveAt` from
        // shifting entries still to be visited.
        for (var i = taizi_list.Count - PlatformsKept - 1; i >= 0; i--)
        {
            if (!taizi_list[i].IsTrigged)
                continue;
            taizi_list[i].Node.Destroy();
            taizi_list.RemoveAt(i);
        }
    }

    private void CreateProp(JumpGirlTaiZi platform)
    {
        // Movement depends on the score and is settled before the prop, so a platform can have
        // both.
        if (moving.IsDue(JumpGirlData.game_data.Score))
            platform.MoveSpeed = MovingSpeed;
        if (prop_create_info.PropFor(taizi_index, PropList.Count) is not { } id)
            return;
        var prop = PropList[id].Spawn(platform.PropParent);
        // The hanging prop is placed 0.42 below its parent's origin. The drifting one is raised by
        // 1 from where it spawned and gets a random x between -2.5 and 2.5, whatever its
        // platform's column.
        if (id == HangingProp)
            prop.At(0, HangingDepth);
        else if (id == DriftingProp)
            prop.Position = prop.Position with { X = Rng.Range(-DriftRange, DriftRange), Y = prop.Position.Y + 1 };
    }
}
