/*
 * Counts the player's signs and pays for each one. Signed and VideoSigned check the date, count
 * the day if it is still open, pay through Reward and then raise InitSignUI so that the panel
 * redraws. Reward either opens a game or adds coins. The count and dates live in DateInfo and are
 * copied to the preferences.
 */
using Pastime.Core.GameCore;

namespace Pastime.Core;

/// <summary>The mini-games hall's sign-in: a seven-day cycle that follows the number of signs, not the calendar.</summary>
public sealed class SignSystem : Component
{
    public const int Week = 7;

    /// <summary>
    /// Needs one entry for each day of Week, since CoinsFor takes its index modulo 7. Sign 8 gives
    /// (8 - 1) % 7 = 0 and pays 20 again; a count of 0 is raised to 1 and reads as 20 too.
    /// </summary>
    private static readonly int[] coinsByDay = [20, 50, 100, 120, 160, 200, 300];

    public static SignSystem instance { get; private set; } = null!;

    private static DateInfo Dates => DateInfo.Instance;

    /// <summary>What the common sign with this number pays, unless it opens a game.</summary>
    public static int CoinsFor(int count) => coinsByDay[(Math.Max(count, 1) - 1) % Week];

    /// <summary>Three signs of the first week open a game instead of paying.</summary>
    public static (EGameId Id, LanguageKey Title)? GameFor(int count) => count switch
    {
        3 => (EGameId.PuzzleBall, LanguageKey.Glimmerbore),
        5 => (EGameId.Snake, LanguageKey.Snake),
        7 => (EGameId.BMRX, LanguageKey.Orbmarch),
        _ => null,
    };

    public void Signed(Node orginTrans, Node targetTrans)
    {
        // True while today has no sign yet, so a second call on the same day pays nothing.
        if (!Dates.CheckDateTime())
            return;
        // Comes before the reward, which is chosen by the new count.
        CountToday();
        SignUnLockedGame(orginTrans, targetTrans);
        EventDispatcher.TriggerEvent(EMessageType.InitSignUI, Dates.signedCount);
    }

    /// <summary>Pays double, or the second half after a common sign on the same day.</summary>
    public void VideoSigned(Node orginTrans, Node targetTrans)
    {
        // Must be read before CountToday, which stamps today's date. On day 2, worth 50, a video
        // alone pays 100; after a common sign it adds the other 50.
        var signedAlready = !Dates.CheckDateTime();
        if (!signedAlready)
            CountToday();
        Prefs.SetString(DateInfo.VideoDateKey, DateStamp.Now);
        VideoSignUnLockedGame(orginTrans, targetTrans, Dates.signedCount, ishalf: signedAlready);
        EventDispatcher.TriggerEvent(EMessageType.InitSignUI, Dates.signedCount);
    }

    public void SignUnLockedGame(Node orginTrans, Node targetTrans) => Reward(orginTrans, targetTrans, Dates.signedCount, shares: 1);

    public void VideoSignUnLockedGame(Node orginTrans, Node targetTrans, int signDayCount, bool ishalf)
    {
        Log.Error("VideoSignUnLockedGame====" + signDayCount % Week);
        Reward(orginTrans, targetTrans, signDayCount, shares: ishalf ? 1 : 2);
    }

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    private static void CountToday()
    {
        Prefs.SetInt(DateInfo.SignCountKey, ++Dates.signedCount);
        Prefs.SetString(DateInfo.SignDateKey, Dates.dateTime = DateStamp.Now);
    }

    private static void Reward(Node from, Node to, int count, int shares)
    {
        // The pattern matches only when GameFor returns a value. A game is opened once whatever
        // the shares, so a video doubles nothing on those days.
        if (GameFor(count) is var (id, title))
        {
            Unlock(id, title);
            return;
        }
        CoinSystem.instance.AddCoin(shares * CoinsFor(count));
        RewardCheer.Play(from, shares * CoinsFor(count));
        CoinsEffect.instance.Play(from, to, () => EventDispatcher.TriggerEvent(EMessageType.InitCoin));
    }

    private static void Unlock(EGameId id, LanguageKey title)
    {
        // UIHall.Buy reads this mark when it checks that the previous game is open.
        CoinSystem.dicUnLockedGame[id] = true;
        EventDispatcher.TriggerEvent(EMessageType.UnLockedGame, id);
        Prefs.SetInt(CoinSystem.UnlockMarkKey, (int)id);
        TipUI.Tell(LanguageDefine.Format(LanguageKey.SignToUnlockGame, LanguageDefine.Get(title)));
    }
}
