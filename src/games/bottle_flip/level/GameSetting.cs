/*
 * Supplies what varies between levels: the rooms of a random level and the colours. InitList sorts
 * prefabs into the lists by kind and has to run before GetRandomMap, which finds no rooms
 * otherwise. Rooms and colours are held in the shared Instance, so a scene reloaded after a loss
 * gets the same ones, until ClearMap drops both or b_Change set to false has new colours drawn.
 */
namespace Pastime.BottleFlip;

/// <summary>The rooms of random levels by kind, the colour schemes and the collision sound table; the current random level.</summary>
public sealed class GameSetting
{
    public const string RoomError = "关卡不对";

    private static GameSetting? instance;

    public static GameSetting Instance => instance ??= Resources.Load<GameSetting>(nameof(GameSetting));

    public string str_TimeKey { get; init; } = "SignInTime";
    public required RoomColorData[] levelColors { get; init; }
    public RoomColor? RandomRoomColor { get; private set; }
    /// <summary>
    /// True keeps the current colours; false has the next request draw new ones.
    /// </summary>
    public bool b_Change { get; set; }

    public List<Template> Bethrooms { get; } = [];
    public List<Template> Garages { get; } = [];
    public List<Template> Gyms { get; } = [];
    public List<Template> Kidss { get; } = [];
    public List<Template> Kitchens { get; } = [];
    public List<Template> Livings { get; } = [];

    /// <summary>Every room, with its kind, from which the six lists are sorted.</summary>
    public required List<(Template Room, RoomType Type)> prefabs { get; init; }

    public List<Template> Randoms { get; } = [];
    public required List<SoundData> soundDatas { get; init; }

    public void InitList()
    {
        // Emptying first lets InitList run again without doubling the rooms. A kind that ListOf
        // doesn't know is dropped.
        foreach (var list in new[] { Bethrooms, Garages, Gyms, Kidss, Kitchens, Livings })
            list.Clear();
        foreach (var (room, type) in prefabs)
            ListOf(type)?.Add(room);
    }

    public List<Template> GetRandomMap()
    {
        if (Randoms.Count > 0)
            return Randoms;
        var n = Archives.GetArchiveCount(ArchivesType.RandomMap, 0);
        // The stored count turns the kinds in a cycle: 7 % 6 is 1, so Garages. Remainder 0 and
        // negative remainders fall to Bethrooms.
        var list = (n % 6) switch
        {
            1 => Garages,
            2 => Gyms,
            3 => Kidss,
            4 => Kitchens,
            5 => Livings,
            _ => Bethrooms,
        };
        if (list.Count == 0)
            list = Bethrooms;
        if (list.Count == 0)
        {
            Log.Error(RoomError);
            return Randoms;
        }

        // The upper bound is exclusive, so this asks for 2, 3 or 4 rooms. The caller gets the live
        // list, which ClearMap later empties.
        Randoms.AddRange(SKUtils.RandomList(list, SKUtils.Range(2, 5)));
        return Randoms;
    }

    public void ClearMap()
    {
        RandomRoomColor = null;
        Randoms.Clear();
        // Moving the count on gives the next random level the following kind.
        Archives.AddArchiveCount(ArchivesType.RandomMap, 1);
    }

    public RoomColor GetRandomRoomColor()
    {
        if (b_Change && RandomRoomColor is { } kept)
            return kept;
        b_Change = true;
        var data = levelColors[SKUtils.Range(0, levelColors.Length)];
        RandomRoomColor = data.configColors[SKUtils.Range(0, data.configColors.Length)];
        return RandomRoomColor;
    }

    /// <summary>For tests: the next use reads the asset afresh, as a new process would.</summary>
    internal static void Forget() => instance = null;

    private List<Template>? ListOf(RoomType type) => type switch
    {
        RoomType.Bethroom => Bethrooms,
        RoomType.Garage => Garages,
        RoomType.Gym => Gyms,
        RoomType.KidsRoom => Kidss,
        RoomType.Kitchen => Kitchens,
        RoomType.LivingRoom => Livings,
        _ => null,
    };

    public sealed record SoundData(string ObjName, IReadOnlyList<AudioClip> audioClip);
}

/// <summary>A room's colours: wall, skirting board and floor.</summary>
public sealed record RoomColor(Color wallColor, Color plintusColor, Color floorColor);

public sealed record RoomColorData(RoomColor[] configColors);
