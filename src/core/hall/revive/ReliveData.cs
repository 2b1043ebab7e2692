namespace Pastime.Core;

/// <summary>What the halls and their games remember for the length of a run.</summary>
public static class ReliveData
{
    /// <summary>The price of the first paid revive, and the step of the ball puzzle's unlock prices.</summary>
    public const int reliveCoin = 20;

    /// <summary>Seconds that a video's spinner turns before its button gives up.</summary>
    public const float loadAdLimitTime = 10;

    /// <summary>Doubles with every paid revive, in any game.</summary>
    public static int reliveTime { get; set; } = 1;

    public static int Price => reliveTime * reliveCoin;

    // A revive that is under way, and what it carries over the restart. The game clears its flag.
    public static bool isGame2048Relive { get; set; }
    public static float game2048Score { get; set; }
    public static bool isGameSnakeRelive { get; set; }
    public static int gameSnakeScore { get; set; }
    public static bool isBallBMRXRelive { get; set; }
    public static bool isRelive { get; set; }

    /// <summary><see cref="LanguageDefine.Chinese"/> or <see cref="LanguageDefine.English"/>.</summary>
    public static int lanuageValue { get; set; }

    public static string languageStr { get; set; } = Localization.ChineseNative;

    public static string playerName { get; set; } = "";
    public static bool isLogin { get; set; }

    /// <summary>1 once today's login gift has been given.</summary>
    public static int isLoginDaily { get; set; }

    public static int lookAdCount { get; set; }
    public static int shareCount { get; set; }
}
