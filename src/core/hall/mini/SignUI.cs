/*
 * Draws a week of sign-in days and runs the two ways to sign, with or without a video. Both hand
 * their button to SignSystem as the start of the coin effect, and SignSystem answers with the
 * InitSignUI event, which leads to InitSignedUI. After that, onUpdateSignData must run as well,
 * because InitSignedUI treats both buttons alike and only onUpdateSignData gives the video button
 * its own state. The panel keeps no count; it reads DateInfo each time.
 */
using Pastime.Core.GameCore;
using Pastime.Core.MiniGamesHall;
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The mini-games hall's sign-in panel.</summary>
public sealed class SignUI : Component
{
    /// <summary>The background of an open day, then of a signed one.</summary>
    public required Sprite[] m_spitelist;

    /// <summary>After a common sign the video button reads as signed too, so this shows that it still doubles the coins.</summary>
    public Node secondHalfMark = null!;

    private Node imageLoading = null!;
    private SIgnPrefabCtrl[] toggles = [];
    private Label textSignBtn = null!;
    private Label textVideoSignBtn = null!;
    private Button buttonSign = null!;
    private Button buttonVideoSign = null!;

    private static DateInfo Dates => DateInfo.Instance;

    public void Close()
    {
        Node.Active = false;
        // Undoes the Add in OnEnable, so the list does not keep a closed panel.
        GameMgr.Instance.WindowLists.Remove(Node);
    }

    protected override void OnCreate()
    {
        // The order of the children is the order of the days: InitSignedUI numbers them by index.
        toggles = [.. Node["Panel/ToggleGroup"].AllInChildren<SIgnPrefabCtrl>()];
        foreach (var day in toggles)
            day.onInitPrefab(m_spitelist);
        buttonSign = Node["Panel/ButtonSign"].OnClick(Sign).Get<Button>();
        buttonVideoSign = Node["Panel/ButtonVideoSign"].OnClick(SignByVideo).Get<Button>();
        textSignBtn = buttonSign.Node.Get<Label>("TextSignBtn");
        textVideoSignBtn = buttonVideoSign.Node.Get<Label>("TextVideoSignBtn");
        imageLoading = buttonVideoSign.Node[Widgets.IconName];
        Node["Panel/ButtonClose"].OnClick(Close);
        EventDispatcher.AddListener<int>(EMessageType.InitSignUI, InitSignedUI);
    }

    protected override void OnEnable()
    {
        AdsManager.Instance.Log("a");
        AdsManager.Instance.ShowInterstitial2(null, "2");
        onUpdateSignData();
        GameMgr.Instance.WindowLists.Add(Node);
    }

    protected override void OnDestroy() => EventDispatcher.RemoveListener<int>(EMessageType.InitSignUI, InitSignedUI);

    private void Sign()
    {
        SignSystem.instance.Signed(buttonSign.Node, UIHall.instance.imageCoin);
        // The event has just disabled the video button along with the common one. This call
        // enables it again if the day's video is still to be had.
        onUpdateSignData();
    }

    private void SignByVideo()
    {
        Log.Error("======buttonVideoSign000");
        // Checked before the video starts, so a player who has used today's video is not shown
        // another.
        if (!Dates.CheckVideoDateTime())
            return;
        Log.Error("======buttonVideoSign1111");
        AdsManager.Instance.Log("a");
        // The sign counts only in this callback; until then nothing is stored.
        AdsManager.Instance.ShowVideo(() =>
        {
            Log.Error("======buttonVideoSign");
            SignSystem.instance.VideoSigned(buttonVideoSign.Node, UIHall.instance.imageCoin);
            onUpdateSignData();
        });
    }

    private void onUpdateSignData()
    {
        Dates.CheckDateTime();
        InitSignedUI(Dates.signedCount);
        // Must follow InitSignedUI, which has just set this button from the common sign's state.
        buttonVideoSign.Interactable = Dates.CheckVideoDateTime();
        // Shown only if the common sign is done, the video is not, and today's sign paid coins.
        // After sign 2 it can appear; after sign 3, which opened a game, it stays hidden.
        secondHalfMark.Active = buttonVideoSign.Interactable && !buttonSign.Interactable && SignSystem.GameFor(Dates.signedCount) is null;
    }

    private void InitSignedUI(int signedCount)
    {
        var isOpen = Dates.CheckDateTime();
        textSignBtn.Text = LanguageDefine.Get(isOpen ? LanguageKey.CommonSign : LanguageKey.HasSigned);
        textVideoSignBtn.Text = LanguageDefine.Get(isOpen ? LanguageKey.VideoSign : LanguageKey.HasSigned);
        buttonSign.Interactable = buttonVideoSign.Interactable = imageLoading.Active = isOpen;

        // A full week stays on show until the next day begins a new one.
        var todaysSign = isOpen ? signedCount + 1 : signedCount;
        // Integer division finds the week. With 7 signs and today done, 6 / 7 * 7 = 0 and days 1
        // to 7 stay up. Once the next day is open, today's sign is 8, 7 / 7 * 7 = 7, and the panel
        // shows 8 to 14.
        var weekStart = (todaysSign - 1) / SignSystem.Week * SignSystem.Week;
        for (var day = 0; day < toggles.Length; day++)
        {
            var count = weekStart + day + 1;
            // With 9 signs and today open, the days numbered 8 and 9 are marked as signed and 10
            // is marked as next.
            toggles[day].onSetState(count <= signedCount);
            toggles[day].ShowReward(count, isNext: isOpen && count == todaysSign);
        }
    }
}
