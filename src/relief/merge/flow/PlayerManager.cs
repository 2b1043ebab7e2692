using System.Text.Json;

namespace Pastime.Relief.Merge;

/// <summary>
/// Owns the player record: every change goes through a setter here, which raises its event for the panels and, for
/// nearly all fields, stores the whole record. The store is the preference store, which reaches the disk on its own
/// schedule, so saving once a second costs no disk write.
/// </summary>
public sealed class PlayerManager
{
    public const string PlayerKey = "PlayerData";

    /// <summary>Where a stored record that cannot be read, or is not sound, is kept, so that nothing is lost.</summary>
    public const string DamagedKey = PlayerKey + ".damaged";

    private float seconds;

    private PlayerManager(PlayerData data) => Data = data;

    public static PlayerManager? Instance { get; private set; }

    public PlayerData Data { get; set; }

    public Signal<int> GoldChange { get; } = new();
    public Signal<int> VitChange { get; } = new();
    public Signal<int> LightPropChange { get; } = new();
    public Signal<int> FreezePropChange { get; } = new();
    public Signal<int> MagnetPropChange { get; } = new();
    public Signal<int> ClockPropChange { get; } = new();
    public Signal<int> StarCountChange { get; } = new();
    public Signal<int> PigBankChange { get; } = new();
    public Signal<int> SpecialBundleTimeChange { get; } = new();

    /// <summary>The level and the end of its block of 100.</summary>
    public Signal<(int Level, int MaxLevel)> LevelChange { get; } = new();

    /// <summary>A video counter and its new value.</summary>
    public Signal<(string Name, int Count)> WatchNumberChange { get; } = new();

    /// <summary>The single instance, made from the stored record on first use and kept for the rest of the run.</summary>
    public static PlayerManager Start() => Instance ??= new PlayerManager(Load());

    /// <summary>Forgets the instance, as a new run of the program does.</summary>
    internal static void Forget() => Instance = null;

    public static double GetTimeStamp() => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    private static PlayerData Load()
    {
        var data = Read();
        if (data == null)
            return PlayerData.CreateNew(GetTimeStamp());
        // A record stored before a counter existed, or one that lost its counters, plays on with those counters at 0 as a
        // new record has them; the counters it holds are kept as they are.
        data.WatchNumbers ??= [];
        foreach (var counter in GameConst.VideoCounters)
            data.WatchNumbers.TryAdd(counter, 0);
        if (data.InfinitVitTime >= 1)
        {
            // A clock set back must not hand out time.
            var elapsed = Math.Max(0, GetTimeStamp() - data.TimeStamp);
            data.InfinitVitTime = (int)Math.Max(0, data.InfinitVitTime - Math.Round(elapsed, MidpointRounding.ToEven));
        }
        return data;
    }

    private static PlayerData? Read()
    {
        if (!Prefs.HasKey(PlayerKey))
            return null;
        try
        {
            var data = PrefsSerializer.LoadByJson<PlayerData>(PlayerKey) ?? throw new JsonException("The record is empty.");
            return data.IsSound() ? data : throw new JsonException("The record holds numbers that play never leaves.");
        }
        catch (JsonException)
        {
            Prefs.SetString(DamagedKey, Prefs.GetString(PlayerKey));
            Prefs.DeleteKey(PlayerKey);
            return null;
        }
    }

    public void Save()
    {
        Data.TimeStamp = GetTimeStamp();
        PrefsSerializer.SaveByJson(PlayerKey, Data);
    }

    public void SetGold(int gold)
    {
        Data.Gold = gold;
        GoldChange.Raise(gold);
        Save();
    }

    public void SetVit(int vit)
    {
        Data.Vit = vit;
        VitChange.Raise(Data.Vit);
        Save();
    }

    /// <summary>
    /// Changes the stamina. While infinite stamina runs, spending is free. A gain without <paramref name="isMoreThanMax"/>
    /// stops at the cap but never lowers stamina that videos raised above it; spending takes exactly what it says.
    /// </summary>
    public void AddVit(int vit, bool isMoreThanMax)
    {
        if (vit < 0 && Data.InfinitVitTime >= 1)
            return;
        var next = Data.Vit + vit;
        if (vit > 0 && !isMoreThanMax && next >= Data.MaxVit)
            next = Math.Max(Data.MaxVit, Data.Vit);
        SetVit(Math.Max(next, 0));
    }

    public void SetInfiniteVitTime(int time)
    {
        Data.InfinitVitTime = time;
        Save();
    }

    /// <summary>Sets the next level; the end of its block of 100 follows from it.</summary>
    public void SetLevel(int count, int maxCount)
    {
        Data.Level = count;
        Data.MaxLevel = (Data.Level - 1) / 100 * 100 + 100;
        LevelChange.Raise((count, Data.MaxLevel));
        Save();
    }

    public void SetMagnetPropCount(int count) => SetStock(count, stock => Data.MagnetCount = stock, MagnetPropChange);

    public void SetClockPropCount(int count) => SetStock(count, stock => Data.ClockCount = stock, ClockPropChange);

    public void SetLightPropCount(int count) => SetStock(count, stock => Data.LightCount = stock, LightPropChange);

    public void SetFreezePropCount(int count) => SetStock(count, stock => Data.FreezeCount = stock, FreezePropChange);

    private void SetStock(int count, Action<int> write, Signal<int> change)
    {
        write(count);
        change.Raise(count);
        Save();
    }

    /// <summary>Sets a prop's stock by its name; any other name does nothing.</summary>
    public void SetPropCount(string propName, int count)
    {
        switch (propName)
        {
            case GameConst.MagnetProp: SetMagnetPropCount(count); break;
            case GameConst.ClockProp: SetClockPropCount(count); break;
            case GameConst.LightProp: SetLightPropCount(count); break;
            case GameConst.FreezeProp: SetFreezePropCount(count); break;
        }
    }

    /// <summary>A prop's stock, or -1 for a name that is no prop.</summary>
    public int GetPropCount(string propName) => propName switch
    {
        GameConst.MagnetProp => Data.MagnetCount,
        GameConst.ClockProp => Data.ClockCount,
        GameConst.LightProp => Data.LightCount,
        GameConst.FreezeProp => Data.FreezeCount,
        _ => -1,
    };

    public void SetStarCount(int count)
    {
        Data.StarCount = count;
        StarCountChange.Raise(count);
        Save();
    }

    public void SetLevelChestGoal(int goal)
    {
        Data.LevelChestGoal = goal;
        LevelChange.Raise((Data.Level, Data.MaxLevel));
        Save();
    }

    public void SetStarChestGoal(int goal)
    {
        Data.StarChestGoal = goal;
        StarCountChange.Raise(Data.StarCount);
        Save();
    }

    public void SetPigBankGold(int gold)
    {
        Data.PigBankGold = gold;
        PigBankChange.Raise(gold);
        Save();
    }

    /// <summary>Moves a group from the locked list to the end of the unlocked one, once.</summary>
    public void AddUnlcokGroup(string groupName)
    {
        if (Data.UnLockItemGruops.Contains(groupName))
            return;
        Data.UnLockItemGruops.Add(groupName);
        Data.LockItemGruops.Remove(groupName);
        Save();
    }

    public void SetWatchAdsCount(string adsName, int count)
    {
        Data.WatchNumbers[adsName] = count;
        WatchNumberChange.Raise((adsName, count));
        Save();
    }

    /// <summary>A video counter, which must exist: every counter the game asks for is in a new record and in one read back.</summary>
    public int GetWatchAdsCount(string adsName) => Data.WatchNumbers[adsName];

    /// <summary>Makes the made-up rank list once, then keeps it.</summary>
    public void GetRankInfos()
    {
        if (Data.RankInfos.Count == 0)
        {
            for (var i = 0; i < RankEntries; i++)
                Data.RankInfos.Add(GameHelper.GetRandomRankInfo());
        }
        Save();
    }

    public const int RankEntries = 7;

    /// <summary>The offer's seconds left; kept in memory until another change saves the record.</summary>
    public void SetSpecialBundleTime(int time)
    {
        Data.SpecialBundleTime = time;
        SpecialBundleTimeChange.Raise(time);
    }

    /// <summary>Counts the special offer down by whole seconds.</summary>
    public void Update(float deltaTime)
    {
        if (Data.SpecialBundleTime <= 0)
            return;
        seconds -= deltaTime;
        if (seconds > 0)
            return;
        seconds = 1;
        SetSpecialBundleTime(Math.Max(Data.SpecialBundleTime - 1, 0));
    }
}
