namespace Pastime.GirlHall.StackBall;

public enum BallUnlockType { None, Score, Coin, Time, Ads, Day, Level }

/// <summary>A row of the ball store.</summary>
/// <param name="value">The threshold, the price or the number of videos.</param>
public sealed record BallUnlockCfg(int ballId, int value, BallUnlockType unlockType)
{
    /// <summary>The share of the threshold that has been reached; 0 for a ball that is not earned by playing.</summary>
    public float Progress => unlockType switch
    {
        BallUnlockType.Score => (float)DuiZhanQiuData.RecordScore / value,
        BallUnlockType.Time => (float)DuiZhanQiuData.RecordTime / value,
        BallUnlockType.Day => (float)DuiZhanQiuData.RecordDay / value,
        BallUnlockType.Level => (float)DuiZhanQiuData.CurStageNum / value,
        _ => 0,
    };

    /// <summary>The term that says how to get the ball; its argument is the value.</summary>
    public string Condition => unlockType switch
    {
        BallUnlockType.Score => "累计{0}积分解锁",
        BallUnlockType.Time => "累计游玩{0}分钟解锁",
        BallUnlockType.Day => "累计登录{0}天解锁",
        BallUnlockType.Level => "达到{0}关解锁",
        BallUnlockType.Coin => "{0}金币解锁",
        BallUnlockType.Ads => "观看{0}次视频解锁",
        _ => "",
    };
}
