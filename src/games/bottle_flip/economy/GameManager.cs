/*
 * Runs the login and keeps the stored chapter and level numbers. The first use of Inst creates the
 * object and calls Init, which logs in once; the login hands out the starting gifts when no login
 * is stored, then counts the day if its date is new. Chapter and Level read straight from the
 * store, so using them does not trigger the login.
 */
using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>The once-a-process login (first-start gifts, login days) and the chapter that picks the next level.</summary>
public sealed class GameManager
{
    public const string ChapterKey = "GA-ChapterIndex";
    public const string LevelKey = "GA-LevelIndex";
    public const string LoginTimesKey = "GA-LoginTimes";
    public const string LastLoginKey = "GA-LastLoginDate";
    public const string StartingBottle = "Player_1";
    public const int StartingGold = 150;

    private static GameManager? inst;
    private static bool initialised;

    /// <summary>
    /// Stays 0 until the login has run, so a caller needs Inst or Init first.
    /// </summary>
    public static int LoginTimes { get; private set; }

    public static GameManager Inst
    {
        get
        {
            if (inst is null)
            {
                inst = new GameManager();
                Init();
            }

            return inst;
        }
    }

    /// <summary>
    /// Reading a missing key also stores the default 1, so the first AddChapter leaves 2.
    /// </summary>
    public static int Chapter => GamePrefs.GetInt(ChapterKey, 1);

    public static int Level => GamePrefs.GetInt(LevelKey, 1);

    public static bool IsTestFlight() => false;

    public static void Init()
    {
        if (initialised)
            return;
        initialised = true;
        Login();
    }

    /// <summary>On to the next chapter, written out at once.</summary>
    public static void AddChapter()
    {
        GamePrefs.SetInt(ChapterKey, Chapter + 1);
        GamePrefs.Save();
    }

    public static void AddLevel()
    {
        GamePrefs.SetInt(LevelKey, Level + 1);
        GamePrefs.Save();
    }

    /// <summary>For tests: the next access logs in again, as a new process would.</summary>
    internal static void Forget()
    {
        // Both have to go: Inst calls Init only without an object, and Init returns early while
        // the flag is set. The stored values stay.
        inst = null;
        initialised = false;
    }

    private static void Login()
    {
        LoginTimes = Prefs.GetInt(LoginTimesKey);
        if (LoginTimes == 0)
            InitFirstLogin();
        var today = Clock.Now;
        // The date is only compared for equality, so a clock set back to another day counts as a
        // new day too. A second start on the same day returns below and leaves the count alone.
        var text = string.Format(CultureInfo.InvariantCulture, "{0}-{1}-{2}", today.Year, today.Month, today.Day);
        if (text == Prefs.GetString(LastLoginKey))
            return;
        LoginTimes++;
        Prefs.SetInt(LoginTimesKey, LoginTimes);
        Prefs.SetString(LastLoginKey, text);
        AnalyseTools.Send("LoginTimes", "GameScene", true);
    }

    private static void InitFirstLogin()
    {
        MoneyManager.Instance.GetMoney(MoneyType.Gold);
        MoneyManager.Instance.Add(MoneyType.Gold, StartingGold, "初始金币");
        GamePrefs.SetInt(ChapterKey, 1);
        GamePrefs.SetInt(LevelKey, 1);
        // The bottle is added to the archive before it is put to use.
        Archives.AddArchive(ArchivesType.Bottle, StartingBottle);
        Archives.UseArchiveItem(ArchivesType.Bottle, StartingBottle);
        // Starts the idle income from now; a missing key would measure it from moment 0 instead.
        GamePrefs.SetActionTimer(OnHook.TimeKey, 0);
    }
}
