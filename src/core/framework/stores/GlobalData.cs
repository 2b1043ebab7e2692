namespace Pastime.Core;

/// <summary>The girl hall's records that outlive a game.</summary>
public sealed class GlobalData : SmartData
{
    public const string CoinKey = "GlobalData_CoinKey";
    public const string JumpGirlMaxScore = "GlobalData_JumpGirlMaxScore";

    public static GlobalData instance { get; } = new();

    public int CoinNum
    {
        get => Prefs.GetInt(CoinKey);
        set => Store(CoinKey, value);
    }

    /// <summary>The best score: a lower one is not kept, though listeners still hear of it.</summary>
    public int JumpGirlMaxScoreNum
    {
        get => Prefs.GetInt(JumpGirlMaxScore);
        set => Store(JumpGirlMaxScore, Math.Max(value, JumpGirlMaxScoreNum));
    }
}

public static class GlobalCfg
{
    public const int ScreenX = 1080;
    public const int ScreenY = 2340;
}
