/*
 * Looks up the halls' short texts by key, in the language that ReliveData.lanuageValue names. Get
 * reads that value on every call, so a change affects later lookups but not text already placed in
 * a label. Format fills the placeholders of what Get returns. GotoHall sets the language when the
 * start scene is created.
 */
namespace Pastime.Core;

/// <summary>The halls' short texts in Chinese and English.</summary>
public static class LanguageDefine
{
    /// <summary>
    /// Also the value lanuageValue has before anything sets it, since an int starts at 0.
    /// </summary>
    public const int Chinese = 0;
    public const int English = 1;

    /// <summary>
    /// Each pair is Chinese first, then English. Both must use the same placeholder numbers,
    /// because Format passes one list of arguments to either. Entries are assigned through the
    /// indexer, so a key listed twice keeps the last pair without an error.
    /// </summary>
    private static readonly Dictionary<LanguageKey, (string Chinese, string English)> texts = new()
    {
        [LanguageKey.Tips] = ("提示", "Tip"),
        [LanguageKey.UnlockGame] = ("是否花费{0}金币解锁该游戏", "Do you want to spend {0} coin to unlock the game?"),
        [LanguageKey.UnlockSuccess] = ("新解锁成功", "New game successfully unclocked!"),
        [LanguageKey.UnlockFailure] =
            ("金币不足,需要{0}金币才能解锁", "Gold coins are insufficient, you need {0} gold coins to unlock the game."),
        [LanguageKey.UnlockPrev] = ("请解锁上一个游戏", "Please unclock the previous game first."),
        [LanguageKey.Revive] = ("是否花费{0}金币进行复活", "Do you want to spend {0} coin to revive"),
        [LanguageKey.LackCoin] = ("金币不足", "Lack of gold coins"),
        [LanguageKey.Confirm] = ("确认", "Confirm"),
        [LanguageKey.Cancel] = ("取消", "Cancel"),
        [LanguageKey.LoadAdsFailure] = ("加载广告失败", "Load video ad failure"),
        [LanguageKey.SignToUnlockGame] = ("签到成功，成功解锁游戏-{0}", "New game {0} successfully unclocked by sign!"),
        [LanguageKey.GetUserInfoFail] = ("获取用户信息失败", "Failed to get user information"),
        [LanguageKey.LoginFail] = ("登录失败", "Failed to login"),
        [LanguageKey.ShareFail] = ("分享失败", "Failed to share"),
        [LanguageKey.TodayGetCount] = ("今日已获得{0}/5次", "Get {0}/5 times today"),
        [LanguageKey.QuitLanding] = ("是否退出登陆?", "Do you want to log out?"),
        [LanguageKey.Landing] = ("登陆", "login"),
        [LanguageKey.LandingToGet] = ("登陆FB获得", "Login to get"),
        [LanguageKey.LoginSuccess] = ("登录成功", "Succeed to login"),
        [LanguageKey.LackAppleOrCoin] = ("你的苹果以及金币不够哦！", "No enough apple and coin."),
        [LanguageKey.LoginToGetCoin] = ("登陆成功,获得{0}金币", "Login in successfully and get {0} coin."),
        [LanguageKey.NoVideo] = ("无可用视频", "No Video"),
        [LanguageKey.Unopen] = ("未开放", "Unopen"),
        [LanguageKey.UnLockLevel] =
            ("开启第{0}关可以花费{1}金币或者观看视频广告来解锁", "To unlock {0} level by {1} coins or look Ads"),
        [LanguageKey.HasLogined] = ("已登陆", "HasLoginedin"),
        [LanguageKey.UserName] = ("用户名：{0}", "Name : {0}"),
        [LanguageKey.LookAdsGet] = ("看广告获得{0}", "Can get {0} by looking Ads"),
        [LanguageKey.CommonSign] = ("普通签到", "CommonSign"),
        [LanguageKey.VideoSign] = ("视频签到 x2", "VideoSign x2"),
        [LanguageKey.HasSigned] = ("已签到", "HasSigned"),
        [LanguageKey.HasUnlocked] = ("该{0}已解锁", "This {0} has unlocked."),
        [LanguageKey.GetHint] = ("是否观看广告获得线索？", "Do you watch ads for hint?"),
        [LanguageKey.Glimmerbore] = ("拼图", "Glimmerbore"),
        [LanguageKey.Knife] = ("飞刀", "Knife"),
        [LanguageKey.Snake] = ("贪吃蛇", "Snake"),
        [LanguageKey.Orbmarch] = ("消除方块", "Orbmarch"),
    };

    /// <summary>
    /// Does not throw on a gap: a key without an entry gives a visible marker with the key's name,
    /// and a language other than 0 or 1 gives one with its number.
    /// </summary>
    public static string Get(LanguageKey key) => ReliveData.lanuageValue switch
    {
        Chinese => texts.TryGetValue(key, out var text) ? text.Chinese : "没有找到 " + key,
        English => texts.TryGetValue(key, out var text) ? text.English : "not find " + key,
        var other => "not find language data " + other,
    };

    /// <summary>
    /// In English, Revive with 20 gives "Do you want to spend 20 coin to revive". Surplus arguments
    /// are ignored, but a placeholder without an argument makes string.Format throw.
    /// </summary>
    public static string Format(LanguageKey key, params ReadOnlySpan<object?> arguments) => string.Format(Get(key), arguments);

    /// <summary>The name under which a hall language is shown and stored.</summary>
    public static string NameOf(int language) => language == Chinese ? Localization.ChineseNative : Localization.English;
}
