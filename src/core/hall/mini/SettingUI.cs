/*
 * Shows the account part of the hall's settings and pays a daily gift to a signed-in player. Each
 * time it is enabled, it first rolls the day over, then reads the account from the preferences,
 * pays the gift if it is still due, and finally redraws. ReliveData holds the state that the
 * drawing reads, and other code can ask for a redraw through the UpdateSettingUI event.
 */
using Pastime.Core.GameCore;

namespace Pastime.Core;

/// <summary>The mini-games hall's settings: the language, and the account of a player whom the preferences name as signed in.</summary>
public sealed class SettingUI : Component
{
    public const int LoginGift = 20;

    private Node buttonLogin = null!;
    private Node textCoin = null!;
    private Node imageCoin = null!;
    private Label textContent = null!;

    public bool isInit => true;

    public void ButtonReturn_OnClick() => Node.Active = false;

    public void ButtonLogin_OnClick()
    {
        // Signing out waits for the player's consent: SignOut runs only as the callback of this
        // question.
        if (ReliveData.isLogin)
            TipUI.Ask(LanguageDefine.Get(LanguageKey.QuitLanding), SignOut);
    }

    public void UpdateSettingUI()
    {
        var signedIn = ReliveData.isLogin;
        textCoin.Active = imageCoin.Active = !signedIn;
        buttonLogin.Get<Label>(Widgets.TextName).Text = LanguageDefine.Get(signedIn ? LanguageKey.HasLogined : LanguageKey.Landing);
        textContent.Text = LanguageDefine.Format(signedIn ? LanguageKey.UserName : LanguageKey.LandingToGet, ReliveData.playerName);

        // There is no way to sign in from here, so the invitation would be a button that does nothing.
        buttonLogin.Active = signedIn;
    }

    public void OnGetFBMyInfoError(string resultStr) => TipUI.Tell(LanguageDefine.Get(LanguageKey.GetUserInfoFail));

    public void OnLoginFBFailed(bool isCancel, string errorInfo) => TipUI.Tell(LanguageDefine.Get(LanguageKey.LoginFail));

    protected override void OnCreate()
    {
        Node["Head/ButtonReturn"].OnClick(ButtonReturn_OnClick);
        buttonLogin = Node["Content/ButtonLogin"].OnClick(ButtonLogin_OnClick);
        textCoin = buttonLogin["Content/TextCoin"];
        imageCoin = buttonLogin["Content/ImageCoin"];
        textContent = buttonLogin.Get<Label>("TextContent");
        EventDispatcher.AddListener(EMessageType.UpdateSettingUI, UpdateSettingUI);
    }

    protected override void OnEnable()
    {
        // Must come before the gift check below, because a new day sets isLoginDaily back to 0.
        StartTheDay();
        // Both entries are needed: a missing or empty name leaves ReliveData as it was, even if
        // IsLogin is 1.
        if (Prefs.GetInt("IsLogin") == 1 && Prefs.GetString("PlayerName") is { Length: > 0 } name)
        {
            (ReliveData.isLogin, ReliveData.playerName) = (true, name);
            // The gift sets this to 1, so opening the settings again on the same day pays nothing.
            if (ReliveData.isLoginDaily == 0)
                GiveLoginGift();
            GameMgr.Instance.WindowLists.Add(Node);
        }
        UpdateSettingUI();
    }

    protected override void OnDestroy() => EventDispatcher.RemoveListener(EMessageType.UpdateSettingUI, UpdateSettingUI);

    private static void StartTheDay()
    {
        if (!DateInfo.Instance.CheckLoginGameDateTime())
            return;
        // The inner assignment keeps the value in memory and the stored one equal.
        Prefs.SetInt(DateInfo.LoginGiftKey, ReliveData.isLoginDaily = 0);
        Prefs.SetString(DateInfo.LoginDateKey, DateInfo.Instance.loginGameDate = DateStamp.Now);
    }

    private static void GiveLoginGift()
    {
        // The callback raises InitCoin, which makes HallUIController redraw the hall's coin
        // counter.
        CoinSystem.instance.AddCoin(LoginGift, () => EventDispatcher.TriggerEvent(EMessageType.InitCoin));
        Prefs.SetInt(DateInfo.LoginGiftKey, ReliveData.isLoginDaily = 1);
        TipUI.Tell(LanguageDefine.Format(LanguageKey.LoginToGetCoin, LoginGift));
    }

    private void SignOut()
    {
        ReliveData.isLogin = false;
        UpdateSettingUI();
        TipUI.Close();
    }
}
