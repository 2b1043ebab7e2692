namespace Pastime.Core;

/// <summary>Which applications the edition offers: both, the toy menu only, or the relax game only.</summary>
public static class APKMode
{
    public const string ALL = "1", CALMORA = "2", RELAX = "3";
}

/// <summary>Which list of toys the edition offers.</summary>
public static class APKModeGame
{
    public const string ALL = "11", ONE = "1", TWO = "2", THREE = "3", FOUR = "4", FIVE = "5", SIX = "6";
}

/// <summary>Which logo the toy menu shows.</summary>
public static class APKModeGameName
{
    public const string HIDE = "11", ONE = "1", TWO = "2", THREE = "3", FOUR = "4", FIVE = "5", SIX = "6";
}

public static class APKChannel
{
    public const string OPPO = "oppo", VIVO = "vivo";
}

/// <summary>The relax game's analytics events: five about a level, then the milestones.</summary>
public enum GameAnalyticsType
{
    level_start_count = 1,
    level_pass_count,
    level_over_count,
    level_revive1_count,
    level_revive2_count,
    A01, A02, A03, A04, A05, A06, A07, A08, A09, A10, A11, A12,
}
