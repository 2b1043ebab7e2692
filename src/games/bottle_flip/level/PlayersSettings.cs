namespace Pastime.BottleFlip;

public enum EPlayerType
{
    BottleDefault = 0,
    Bottle1, Bottle2, Bottle3, Bottle4, Bottle5, Bottle6, Bottle7, Bottle8, Bottle9, Bottle10, Bottle11, Bottle12, Bottle13, Bottle14,
    Bottle15, Bottle16, Bottle17, Bottle18, Bottle19, Bottle20, Bottle21,
    BottlePremium1 = 22,
    BottlePremium2 = 23,
    BottlePremium3 = 24,
    Bottle22 = 25,
    Bottle23 = 26,
}

public enum EPlayerGroupType
{
    Unknown = 0,
    ForCurrency = 1,
    ForAds = 2,
    Premium = 3,
}

/// <summary>One bottle of the catalogue. Its name is its key everywhere: owned, chosen and pooled by it.</summary>
public sealed record PlayerData(EPlayerType PlayerType, string Name, EPlayerGroupType groupType, bool isInstagram = false)
{
    public string bottlePrefab => PoolManager.PathOf(Name, PoolType.Weapon);
}

/// <summary>The bottle catalogue: the shop's common pages, its video page and its premium pages.</summary>
public sealed class PlayersSettings
{
    private static PlayersSettings? instance;

    public static PlayersSettings Instance => instance ??= Resources.Load<PlayersSettings>(nameof(PlayersSettings));

    public required List<PlayerData> Common { get; init; }
    public required List<PlayerData> Ads { get; init; }
    public required List<PlayerData> Vip { get; init; }

    public IEnumerable<PlayerData> All => Common.Concat(Ads).Concat(Vip);
}
