namespace Pastime.GirlHall.Tofu;

/// <summary>The tofu game's shared records, its few plain stored values, and the slots through which a reward overlay learns its orders.</summary>
public static class TofuGirlData
{
    public const int tDaoliScore = 8;

    private const int DaySeconds = 86400;
    private const int EventDays = 3;
    private const string gameStartTimeKey = "TofuGirlDatagameStartTimeKeyf";
    private const string lastLoginTimeKey = "TofuGirlDatalastLoginTimeKey1";
    private const string normalMaxScoreKey = "Tofu_normalMaxScoreKey_3";
    private const string gravityMaxScoreKey = "Tofu_gravityMaxScoreKey_3";
    private const string lastStoreCoinKey = "TofuGirlDatalastStoreCoin1";
    private const string gameAudioSizeKey = "TofuGirlDatagameAudioSizeKeya";
    private const int DefaultStoreCoin = 30;

    public static readonly TofuGirlGameData gameData = new();
    public static readonly TofuGirlStageData stageData = new();
    public static readonly TofuGirlShowData showData = new();

    public static RewardGetEffectType GetEffectType { get; set; }

    /// <summary>Grants the reward that an overlay shows, when it closes with the reward taken.</summary>
    public static Action GetEffectFunc { get; set; } = () => { };

    /// <summary>Runs after every overlay; when it answers true it is replaced by one that answers false.</summary>
    public static Func<bool> CloseEffectFunc { get; set; } = () => false;

    public static bool IsOpenRewardEffect { get; set; }

    // A program started again in the same process, as a test does, is not closing.
    static TofuGirlData() => GameLoop.On(Phase.Reset, () => IsQuitting = false);

    /// <summary>Set once the program is closing: the destroy hooks then grant what they must, and load nothing more.</summary>
    public static bool IsQuitting { get; set; }

    /// <summary>The first start of the game. The first reading fixes it for good.</summary>
    public static int StartTime
    {
        get
        {
            var stored = Prefs.GetInt(gameStartTimeKey);
            if (stored != 0)
                return stored;
            var now = Util.NowTimeInt();
            Prefs.SetInt(gameStartTimeKey, now);
            return now;
        }
    }

    /// <summary>Day 1 is the first 24 hours after the first start.</summary>
    public static int StartDay => (Util.NowTimeInt() - StartTime) / DaySeconds + 1;

    public static int ActEndTime => StartTime + EventDays * DaySeconds;

    public static int lastLoginTime { get => Prefs.GetInt(lastLoginTimeKey); set => Prefs.SetInt(lastLoginTimeKey, value); }

    public static int NormalMaxScore { get => Prefs.GetInt(normalMaxScoreKey); set => Prefs.SetInt(normalMaxScoreKey, value); }

    public static int GravityMaxScore { get => Prefs.GetInt(gravityMaxScoreKey); set => Prefs.SetInt(gravityMaxScoreKey, value); }

    public static int LastStoreCoin { get => Prefs.GetInt(lastStoreCoinKey, DefaultStoreCoin); set => Prefs.SetInt(lastStoreCoinKey, value); }

    public static float GameAudioSize { get => Prefs.GetFloat(gameAudioSizeKey, 1); set => Prefs.SetFloat(gameAudioSizeKey, value); }

    public static TofuGirlGameState State
    {
        get => gameData.State;
        set => gameData.State = value;
    }
}
