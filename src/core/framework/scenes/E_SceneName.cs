namespace Pastime.Core;

public enum GameCollectionEnum
{
    Girl_Collection,
    Jump_Collection,
}

public static class GameDefineJump
{
    /// <summary>Which hall this run has; the start scene asks the host.</summary>
    public static GameCollectionEnum SelectGameCollectionEnum { get; set; }
}

public static class E_SceneName
{
    public const string _Star = "_Star";
    public const string _MainJump2 = "MainJump2";

    /// <summary>The hall that every game returns to.</summary>
    public static string MainJump2 =>
        GameDefineJump.SelectGameCollectionEnum == GameCollectionEnum.Jump_Collection ? nameof(E_SceneType.Hall) : _MainJump2;
}
