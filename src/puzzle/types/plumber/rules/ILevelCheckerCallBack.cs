namespace Pastime.Puzzle.Types.Plumber;

public enum ECheckResult
{
    UnKnown,
    Success,
    NoConnectedAll,
    HasNoColorPipes,
    ColorError,
}

/// <summary>The judgement of a board: the first thing wrong with it, the key of the tip that says so, and the pipes at fault.</summary>
public sealed record Verdict(ECheckResult Result, string? TipKey, List<PlacedPipe> Pipes)
{
    public string Message => TipKey == null ? "" : MultiUtils.GetString(TipKey);
}

/// <summary>Hears what a <see cref="LevelChecker"/> finds.</summary>
public interface ILevelCheckerCallBack
{
    void OnLevelDataError(string msg);

    void OnLevelCompleted();

    void OnLevelCheckFailure(ECheckResult result, string msg, List<PlacedPipe> failurePipes);

    void OnConnectedNewPipe();
}
