namespace Pastime.GirlHall.Tofu;

public class TofuGirlSkinBaseCfg(int id, TofuGirlPetLockType lockType, int lockValue, int skinType)
{
    public int id = id;
    public TofuGirlPetLockType lockType = lockType;
    public int lockValue = lockValue;

    /// <summary>1 a girl, 2 a tofu skin or prop piece, 3 a pet.</summary>
    public int skinType = skinType;
}

public sealed class TofuGirlSkinInfo(int id, string name, string bodyNumber, TofuGirlPetLockType lockType, int lockValue)
    : TofuGirlSkinBaseCfg(id, lockType, lockValue, 1)
{
    public string name = name;
    public string body = "Girl_" + bodyNumber;
}

public sealed class TofuGirlPetInfo(
    int id, string name, TofuGirlPetLockType lockType, int lockValue, TofuGirlBuffType buffType, int triggerRate, int buffRate)
    : TofuGirlSkinBaseCfg(id, lockType, lockValue, 3)
{
    public string name = name;
    public TofuGirlBuffType buffType = buffType;

    /// <summary>Percent chance of the bonus at the end of a run.</summary>
    public int triggerRate = triggerRate;

    /// <summary>Percent of the score, or coins.</summary>
    public int buffRate = buffRate;

    public string GetBuffDesc() => buffType switch
    {
        TofuGirlBuffType.Score => TofuText.Format("{0}%概率触发单局得分+{1}%", triggerRate, buffRate),
        TofuGirlBuffType.Coin => TofuText.Format("{0}%概率触发单局金币+{1}个", triggerRate, buffRate),
        _ => "",
    };
}

public sealed class TofuSkinInfo(int id, string name, TofuGirlPetLockType lockType, int lockValue)
    : TofuGirlSkinBaseCfg(id, lockType, lockValue, 2)
{
    /// <summary>The skin names of the tofu skeleton, one row for each id from 1 to 18.</summary>
    public static readonly string[][] BodyCfg =
    [
        ["b"], ["a_a", "a_b", "a_c"], ["c"], ["d"], ["e_a", "e_b"], ["f"], ["g"], ["h_a", "h_b", "h_c"], ["M_a", "M_b"],
        ["a_a", "a_b", "a_c"], ["a_a", "a_b", "a_c"], ["J_a", "J_b", "J_c"], ["I_a", "I_b", "I_c", "I_d"], ["k_a", "k_b", "k_c"],
        ["N-a"], ["N-b"], ["N-c"], ["N-d"],
    ];

    public string name = name;

    public string[] bodyList => BodyCfg[id - 1];

    public string body => bodyList[0];
}
