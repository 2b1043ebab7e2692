namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The outfits, who owns them, and what the next one costs.</summary>
public static class JumpGirlSkinCfg
{
    private const string unlockSkinKey = "JumpGirlSkinCfg_unlockSkinKey_3_b";
    private const int LastPrice = 2600;
    private const int LastVideoCoins = 1300;

    private static readonly string[] Names =
    [
        "学生", "篮球少女", "运动少女", "女仆", "啦啦队员", "厨师", "旗袍", "睡衣少女", "精灵", "护院", "眼镜少女", "草裙",
        "偶像", "女巫", "女祭司", "忍者", "海盗", "警察", "原始", "科学家", "修女", "纱裙", "网球少女",
    ];

    private static readonly int[] Prices =
        [50, 100, 130, 180, 250, 330, 420, 520, 630, 750, 870, 1000, 1070, 1130, 1200, 1380, 1470, 1670, 1880, 2100, 2330, 2570];

    private static readonly int[] VideoCoins =
        [30, 60, 80, 100, 140, 180, 230, 280, 330, 390, 440, 500, 580, 650, 720, 780, 860, 940, 1020, 1100, 1180, 1260];

    public static IReadOnlyList<JumpGirlSkinInfo> skinList { get; } = [.. Names.Select((name, id) => new JumpGirlSkinInfo(id, name))];

    public static JumpGirlSkinInfo GetInfo(int id) => skinList[id];

    public static bool IsUnlockSkin(int id) => id == 0 || Prefs.GetInt(unlockSkinKey + id) == 1;

    public static void UnlockSkin(int id) => Prefs.SetInt(unlockSkinKey + id, 1);

    public static int GetUnlockCount() => skinList.Count(skin => IsUnlockSkin(skin.id));

    /// <summary>The price of a draw, for someone who owns so many outfits.</summary>
    public static int GetUnlcokCoin(int n) => n >= 1 && n <= Prices.Length ? Prices[n - 1] : LastPrice;

    /// <summary>What a video pays, for someone who owns so many outfits.</summary>
    public static int GetADSCoin(int n) => n >= 1 && n <= VideoCoins.Length ? VideoCoins[n - 1] : LastVideoCoins;
}
