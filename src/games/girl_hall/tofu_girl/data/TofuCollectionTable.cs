/*
 * Holds the fixed rows from which the girls, pets, tofu skins and prop pieces are built, each with
 * its lock type and lock value. The lists are computed properties, so reading one builds new
 * objects; code that needs lasting identity must keep the result. Ids tie these rows to other
 * tables, such as the event rewards and the tofu body names, so they must stay stable.
 */
using B = Pastime.GirlHall.Tofu.TofuGirlBuffType;
using L = Pastime.GirlHall.Tofu.TofuGirlPetLockType;

namespace Pastime.GirlHall.Tofu;

/// <summary>The built-in collection: 71 girls, 14 pets, 14 tofu skins that are also themes, and the 4 looks of prop pieces.</summary>
internal static class TofuCollectionTable
{
    /// <summary>Tofu skin 1 names no lock type: it is always unlocked.</summary>
    private const TofuGirlPetLockType NoLock = 0;

    /// <summary>
    /// A girl's id is her position here, counted from 1, so inserting or moving a row renumbers
    /// those after it. The SP gift names girl 64 and the event girls 68 to 70, which are the SP row
    /// and the three Act rows.
    /// </summary>
    private static readonly (string Name, string Body, TofuGirlPetLockType Lock, int Value)[] GirlRows =
    [
        ("日晒", "70", L.Store, 0), ("化妆包", "58", L.Store, 0), ("小围脖", "72", L.Store, 0), ("手镯", "60", L.Store, 0),
        ("眼镜", "59", L.Store, 0), ("草帽", "71", L.Store, 0), ("检查", "03", L.Store, 0), ("翠玉", "64", L.Store, 0),
        ("条纹", "67", L.Store, 0), ("花卉图案", "02", L.Store, 0), ("外套", "43", L.Store, 0), ("卫衣", "26", L.Store, 0),
        ("咖啡店店员", "50", L.Store, 0), ("花店店员", "52", L.Store, 0), ("豆腐店店员", "12", L.Store, 0), ("少女", "01", L.Store, 0),
        ("咒怨", "63", L.Store, 0), ("连衣群", "07", L.Store, 0), ("啦啦队", "61", L.Store, 0), ("原始人", "46", L.Store, 0),
        ("小玩偶", "44", L.Store, 0), ("篮球部", "25", L.Store, 0), ("网球", "15", L.Store, 0), ("巫女", "13", L.Store, 0),
        ("警官", "45", L.Store, 0), ("套装", "20", L.Store, 0), ("僵尸", "08", L.Store, 0), ("呼拉舞", "36", L.Store, 0),
        ("妖精", "34", L.Store, 0), ("偶像", "37", L.Store, 0), ("平安每人", "66", L.Store, 0),
        ("制服", "06", L.Day, 2), ("豆腐", "51", L.Day, 7), ("青梗菜", "47", L.Day, 10), ("鹤", "32", L.Day, 30),
        ("小吊带", "68", L.NormalScore, 50), ("棒球服", "54", L.NormalScore, 100), ("女佣", "04", L.NormalScore, 200),
        ("明治女学生", "40", L.NormalScore, 300), ("书法家", "29", L.NormalScore, 400), ("滑板少女", "19", L.NormalScore, 500),
        ("青蛙", "35", L.NormalScore, 600), ("跳跳", "16", L.NormalScore, 700),
        ("运动服", "38", L.GameTimes, 3), ("糕点师", "21", L.GameTimes, 30), ("画家", "42", L.GameTimes, 100),
        ("科学家", "11", L.GameTimes, 300), ("阿拉伯舞女", "24", L.GameTimes, 500), ("仙子", "41", L.GameTimes, 1500),
        ("夏季校服外套", "69", L.AdsTimes, 3), ("冬季校服外套", "28", L.AdsTimes, 10), ("辣妹", "18", L.AdsTimes, 30), ("舰长", "17", L.AdsTimes, 50),
        ("妹妹", "14", L.Prop, 0), ("海盗", "05", L.Prop, 0), ("糖果", "55", L.Prop, 0), ("旗袍", "62", L.Prop, 0), ("机器人", "48", L.Prop, 0),
        ("忍者", "10", L.Prop, 0), ("太空服", "53", L.Prop, 0), ("魔女", "57", L.Prop, 0), ("猫", "30", L.Prop, 0), ("爱丽丝", "22", L.Prop, 0),
        ("女神", "65", L.SP, 0), ("乌贼", "23", L.FB, 0), ("乌鸦", "33", L.FB, 0), ("学生", "27", L.FB, 0),
        ("灰姑娘", "31", L.Act, 0), ("龟", "56", L.Act, 0), ("圣诞老人", "49", L.Act, 0), ("魔术师", "39", L.GravityTimes, 10),
    ];

    /// <summary>
    /// Row 0 becomes id 1 with the body "Girl_70".
    /// </summary>
    public static IEnumerable<TofuGirlSkinInfo> Girls =>
        GirlRows.Select((row, index) => new TofuGirlSkinInfo(index + 1, row.Name, row.Body, row.Lock, row.Value));

    /// <summary>
    /// The last two numbers are the percent chance and the size of the bonus: pet 1 has a 30%
    /// chance of 5% more score, pet 5 a certain 2 coins. A lock value of 0 means that no counter
    /// unlocks the pet.
    /// </summary>
    public static IEnumerable<TofuGirlPetInfo> Pets =>
    [
        new(1, "狗", L.Game, 0, B.Score, 30, 5), new(2, "猫", L.Game, 0, B.Score, 50, 5), new(3, "鸟", L.Game, 0, B.Score, 80, 5),
        new(4, "兔子", L.Game, 0, B.Score, 100, 5), new(5, "企鹅", L.GravityScore, 100, B.Coin, 100, 2),
        new(6, "松鼠", L.GravityScore, 150, B.Coin, 50, 5), new(7, "熊", L.Game, 0, B.Coin, 50, 6), new(8, "猪", L.Game, 0, B.Coin, 50, 8),
        new(9, "蛇", L.Game, 0, B.Score, 30, 10), new(10, "青蛙", L.Game, 0, B.Score, 50, 10), new(11, "狐狸", L.Game, 0, B.Score, 80, 10),
        new(12, "熊猫", L.Game, 0, B.Score, 100, 10), new(13, "羊", L.Game, 0, B.Coin, 50, 4), new(14, "狮子", L.Game, 0, B.Coin, 100, 4),
    ];

    /// <summary>
    /// Each id picks row id - 1 of TofuSkinInfo.BodyCfg, so tofu 2 gets the three bodies a_a, a_b
    /// and a_c. Ids 9 and 12 to 14 are also named as SP and event rewards.
    /// </summary>
    public static IEnumerable<TofuSkinInfo> Tofus =>
    [
        new(1, "蛋羹", NoLock, 0), new(2, "豆腐", L.AdsTimes, 1), new(3, "黑豆豆腐", L.Score, 300), new(4, "布丁", L.Score, 10000),
        new(5, "油炸", L.Score, 30000), new(6, "肥皂", L.Score, 100000), new(7, "教室", L.Score, 200000), new(8, "猫", L.BuyTimes, 30),
        new(9, "神话", L.SP, 0), new(10, "空间篇", L.FB, 0), new(11, "东京", L.FB, 0), new(12, "城堡", L.Act, 0), new(13, "沙滩", L.Act, 0),
        new(14, "圣诞", L.Act, 0),
    ];

    /// <summary>
    /// Ids go on from the tofu skins because both share BodyCfg: 15 picks "N-a" and 18 "N-d". A new
    /// tofu skin therefore cannot simply take id 15.
    /// </summary>
    public static IEnumerable<TofuSkinInfo> PropPieces =>
        [new(15, "宠物蛋礼盒", L.Game, 0), new(16, "皮肤礼盒", L.Game, 0), new(17, "火箭", L.Game, 0), new(18, "护盾", L.Game, 0)];
}
