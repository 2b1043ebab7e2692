namespace Pastime.GirlHall.StackBall;

public enum DZQGameState { Nothing, Ready, Gameing, Win, Fail, Stop, Continue }

/// <summary>The running game, as the controller and the views observe it.</summary>
public sealed class DZQGameData : SmartData
{
    /// <summary>Rings broken in this stage.</summary>
    public int CurLevelCount { get; set => Set(ref field, value); }

    /// <summary>Carries over from stage to stage, until the run fails.</summary>
    public int Score { get; set => Set(ref field, value); }

    public DZQGameState State { get; set => Set(ref field, value); } = DZQGameState.Ready;

    public bool IsSprint { get; set; }

    public void Init() => (CurLevelCount, IsSprint) = (0, false);
}
