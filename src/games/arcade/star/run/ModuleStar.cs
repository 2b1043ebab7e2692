using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The state of a run and what is kept between runs, with its stored preferences.</summary>
public sealed partial class ModuleStar
{
    public const uint MaxItemCnt = 99;

    /// <summary>Not "Coin", which is the hall's wallet.</summary>
    public const string CoinKey = "Star_Coin";

    private const string LevelKey = "Level";
    private const string ScoreKey = "Score";
    private const string HighScoreKey = "HighScore";
    private const string LevelBeginScoreKey = "LevelBeginScore";
    private const string ChangeColorKey = "ItemCntChangeColor";
    private const string ShuffleKey = "ItemCntShuffle";
    private const string HammerKey = "ItemCntHammer";
    private const string TouchModeKey = "TouchTwiceMode";

    private uint _level;

    public static ModuleStar Instance { get; internal set; } = null!;

    public bool IsTouchTwiceMode { get; private set; }

    public bool HasShowPassLevel { get; set; }

    /// <summary>The start window can offer to continue.</summary>
    public bool HasGame { get; set; }

    public uint Level
    {
        get => _level;
        set
        {
            if (value == _level)
                return;
            SetLevel(value);
            TargetScore = GetTargetScoreByLevel(value);
        }
    }

    public uint TargetScore { get; private set; }

    /// <summary>Setting it stores nothing; <see cref="SetScore"/> does.</summary>
    public uint Score { get; set; }

    public uint HighScore { get; private set; }

    /// <summary>The game's own coins, which the player sees as stars.</summary>
    public uint Coin { get; private set; }

    public uint LevelBeginScore { get; set => Change(ref field, value, LevelBeginScoreKey); }

    public uint ItemCntChangeColor { get; set => Change(ref field, Math.Min(value, MaxItemCnt), ChangeColorKey); }

    public uint ItemCntShuffle { get; set => Change(ref field, Math.Min(value, MaxItemCnt), ShuffleKey); }

    public uint ItemCntHammer { get; set => Change(ref field, Math.Min(value, MaxItemCnt), HammerKey); }

    public bool HasReachedTarget => Score >= TargetScore;

    /// <summary>The run has come to a later level and scored nothing in it yet.</summary>
    public bool IsLevelUntouched => Level > 1 && Score == LevelBeginScore;

    public static void SetOpenAudio(bool isOpenAudio) => SoundMgr.Sound = isOpenAudio;

    public void Init()
    {
        Instance = this;
        LoadStarItemSprites();
        LoadSaveSetting();
    }

    public void LoadSaveSetting()
    {
        IsTouchTwiceMode = Prefs.GetInt(TouchModeKey) == 1;
        Level = Math.Max(1, Stored(LevelKey, 1));
        HighScore = Stored(HighScoreKey);
        Score = Stored(ScoreKey);
        LevelBeginScore = Stored(LevelBeginScoreKey);
        Coin = Stored(CoinKey);
        ItemCntChangeColor = Stored(ChangeColorKey, 2);
        ItemCntShuffle = Stored(ShuffleKey, 3);
        ItemCntHammer = Stored(HammerKey, 2);
    }

    public void SetLevel(uint level) => _level = Store(LevelKey, level);

    public void RaiseLevel()
    {
        LevelBeginScore = Score;
        Level++;
    }

    /// <summary>Back to level 1 with no score. Coins, props and the best score stay.</summary>
    public void ResetRun()
    {
        HasGame = false;
        Level = 1;
        SetScore(0, ShowLevelPass: false);
        LevelBeginScore = 0;
    }

    public void SetScore(uint score, bool ShowLevelPass)
    {
        Score = Store(ScoreKey, score);
        if (score > HighScore)
            SetHighSocre(score);
        if (ShowLevelPass)
            ShowPassLevel();
    }

    /// <summary>Adds and stores points without showing anything.</summary>
    public void AddScoreOnly(int score) => SetScore(Score + (uint)score, ShowLevelPass: false);

    /// <summary>Shows the points that <see cref="AddScoreOnly"/> added.</summary>
    public void AddScore(float animTime, bool showAddScoreAnim)
    {
        ShowPassLevel();
        if (showAddScoreAnim)
            UIGame.Instance.AddScore(animTime);
    }

    /// <summary>Tells the player, once a level, that the target is reached.</summary>
    public void ShowPassLevel()
    {
        if (!HasReachedTarget || HasShowPassLevel || UIGame.Instance is not { IsShowing: true } screen)
            return;
        HasShowPassLevel = true;
        screen.ShowPassLevel();
    }

    public void SetHighSocre(uint highScore) => HighScore = Store(HighScoreKey, highScore);

    public void SetCoin(uint coin) => Coin = Store(CoinKey, coin);

    public void SetTouchMode(bool isTwiceClick)
    {
        IsTouchTwiceMode = isTwiceClick;
        Prefs.SetInt(TouchModeKey, isTwiceClick ? 1 : 0);
    }

    private static uint Stored(string key, int fallback = 0) => (uint)Math.Max(0, Prefs.GetInt(key, fallback));

    private static uint Store(string key, uint value)
    {
        Prefs.SetInt(key, (int)value);
        return value;
    }

    private static void Change(ref uint current, uint value, string key)
    {
        if (value != current)
            current = Store(key, value);
    }
}
