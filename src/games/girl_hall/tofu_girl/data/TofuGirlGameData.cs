namespace Pastime.GirlHall.Tofu;

/// <summary>The run, as the controller and the display observe it. The values shown once are emptied by reading them.</summary>
public sealed class TofuGirlGameData : SmartData
{
    private int addScore;
    private int addCoin;
    private TofuPropType rewardProp;

    public TofuGirlGameState State { get; set => Set(ref field, value); } = TofuGirlGameState.Ready;

    public int Score { get; set => Set(ref field, value); }

    public int AddScore { get => Take(ref addScore); set => Set(ref addScore, value); }

    public int AddCoin { get => Take(ref addCoin); set => Set(ref addCoin, value); }

    /// <summary>The reward prop just collected. Setting it also sets <see cref="PropFlag"/>.</summary>
    public TofuPropType RewardProp
    {
        get => Take(ref rewardProp);
        set
        {
            PropFlag = value;
            Set(ref rewardProp, value);
        }
    }

    /// <summary>The reward prop of this run, kept until the next ready state; the parachute reads it.</summary>
    public TofuPropType PropFlag { get; set; }

    private static T Take<T>(ref T value) where T : struct
    {
        (var taken, value) = (value, default);
        return taken;
    }
}
