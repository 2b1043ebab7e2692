namespace Pastime.GirlHall.Flat2048;

/// <summary>The menu's choices, the props and the coin rule.</summary>
public static partial class G2048Data
{
    public const string backPropKey = "G2048_backPropKey_1";
    public const string ResetPropKey = "G2048_ResetPropKey_1";
    public const string czPropKey = "G2048_czPropKey_1";
    public const string isFirstKey = "G2048_isFirstKey_1";

    /// <summary>The menu page chosen last: 0 for the square shapes, 1 for the rectangular ones.</summary>
    public static int selTab { get; set; }

    public static G2048StageType tabS1 { get; set; } = G2048StageType.g_4_4;

    public static G2048StageType tabS2 { get; set; } = G2048StageType.g_3_5;

    /// <summary>Undo props.</summary>
    public static int BackPropNum
    {
        get => Prefs.GetInt(backPropKey);
        set => StoreProp(backPropKey, value);
    }

    /// <summary>Shuffle props.</summary>
    public static int CZPropNum
    {
        get => Prefs.GetInt(czPropKey);
        set => StoreProp(czPropKey, value);
    }

    /// <summary>Stored, but never spent: a reset is free.</summary>
    public static int RestPropNum
    {
        get => Prefs.GetInt(ResetPropKey);
        set => StoreProp(ResetPropKey, value);
    }

    /// <summary>0 until the game has been entered once.</summary>
    public static int IsFirstKey
    {
        get => Prefs.GetInt(isFirstKey);
        set => Prefs.SetInt(isFirstKey, value);
    }

    public static int GetCoinNum(int score) => score switch
    {
        <= 500 => 1,
        <= 5000 => 50,
        _ => 100,
    };

    private static void StoreProp(string key, int count)
    {
        Prefs.SetInt(key, Math.Max(count, 0));
        UIMgrJump2.instance.OrNull()?.GetActiveView<G2048Qua>()?.FlushProp();
    }
}
