namespace Pastime.Puzzle.Types.Plumber;

public enum ELevelStatu
{
    Node,
    Success,
    NoConnected,
    NoConnectedAll,
    ColorError,
    LoadLevelFailure,
}

/// <summary>How a load went; after a failure, param says why.</summary>
public sealed record LoadLevelObj(ELevelStatu eElevelStatu, string param = "")
{
    public bool Succeeded => eElevelStatu == ELevelStatu.Success;
}

/// <summary>A status that prints as its name.</summary>
public sealed record LevelResultObj(ELevelStatu eLevelStatu)
{
    public override string ToString() => $"{eLevelStatu}";
}
