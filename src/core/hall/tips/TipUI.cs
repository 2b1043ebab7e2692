using Pastime.Core.GameCore;

namespace Pastime.Core;

/// <summary>What a tip's confirm button does in place of closing it.</summary>
public delegate void DelPositive();

/// <summary>What a tip's cancel button does in place of closing it.</summary>
public delegate void DelNegative();

/// <summary>The panel for questions and notices, driven by messages. It hides itself when created; see <see cref="TipPanel"/>.</summary>
public sealed class TipUI : Component
{
    private static TipUI? current;

    public required Label textTitle { get; init; }
    public required Label textContent { get; init; }
    public required Button buttonPositive { get; init; }
    public required Button buttonNegative { get; init; }
    public required Button buttonConfirm { get; init; }

    /// <summary>It must be listening before a controller's creation hook hides it.</summary>
    public override int Order => -100;

    /// <summary>Asks a question under the usual title. The action must <see cref="Close"/> the panel, or show a notice in it.</summary>
    public static void Ask(string question, DelPositive? confirm, DelNegative? cancel = null)
    {
        EnsurePanel();
        EventDispatcher.TriggerEvent(EMessageType.ShowTip, LanguageDefine.Get(LanguageKey.Tips), question, confirm, cancel);
    }

    /// <summary>Shows a notice under the usual title. Without an action its button closes it.</summary>
    public static void Tell(string notice, DelPositive? confirm = null)
    {
        EnsurePanel();
        EventDispatcher.TriggerEvent(EMessageType.ShowDialog, LanguageDefine.Get(LanguageKey.Tips), notice, confirm);
    }

    public static void Close() => EventDispatcher.TriggerEvent(EMessageType.CloseTip);

    public void ShowTip(string title, string content, DelPositive? positive, DelNegative? negative)
    {
        Show(title, content, isQuestion: true);
        buttonPositive.Clicked.Add(positive is null ? CloseTip : positive.Invoke);
        buttonNegative.Clicked.Add(negative is null ? CloseTip : negative.Invoke);
        if (GameMgr.Instance.OrNull()?.WindowLists is { } windows && !windows.Contains(Node))
            windows.Add(Node);
    }

    public void ShowDialog(string title, string content, DelPositive? positive)
    {
        Show(title, content, isQuestion: false);
        buttonConfirm.Clicked.Add(positive is null ? CloseTip : positive.Invoke);
    }

    public void InitTipButtontext(string posBtnText, string navBtnText)
    {
        buttonPositive.Node.GetInChildren<Label>().Text = posBtnText;
        buttonConfirm.Node.GetInChildren<Label>().Text = posBtnText;
        buttonNegative.Node.GetInChildren<Label>().Text = navBtnText;
    }

    public void CloseTip() => Node.Active = false;

    protected override void OnCreate()
    {
        current = this;
        EventDispatcher.AddListener<string, string>(EMessageType.InitTipButtonText, InitTipButtontext);
        EventDispatcher.AddListener<string, string, DelPositive?, DelNegative?>(EMessageType.ShowTip, ShowTip);
        EventDispatcher.AddListener<string, string, DelPositive?>(EMessageType.ShowDialog, ShowDialog);
        EventDispatcher.AddListener(EMessageType.CloseTip, CloseTip);
        CloseTip();
    }

    protected override void OnDisable()
    {
        (textTitle.Text, textContent.Text) = ("提示", "内容");
        ClearActions();
        GameMgr.Instance.OrNull()?.WindowLists.RemoveAll(window => window == Node);
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;

        EventDispatcher.RemoveListener<string, string>(EMessageType.InitTipButtonText, InitTipButtontext);
        EventDispatcher.RemoveListener<string, string, DelPositive?, DelNegative?>(EMessageType.ShowTip, ShowTip);
        EventDispatcher.RemoveListener<string, string, DelPositive?>(EMessageType.ShowDialog, ShowDialog);
        EventDispatcher.RemoveListener(EMessageType.CloseTip, CloseTip);
    }

    private static void EnsurePanel()
    {
        if (!current.IsAlive())
            current = Scenes.FindComponent<TipUI>(includeInactive: true) ?? TipPanel.Build().Spawn().Get<TipUI>();
        current.Node.Active = true;
    }

    private void Show(string title, string content, bool isQuestion)
    {
        if (this == current)
            Node.Active = true;
        ClearActions();
        buttonPositive.Node.Active = buttonNegative.Node.Active = isQuestion;
        buttonConfirm.Node.Active = !isQuestion;
        (textTitle.Text, textContent.Text) = (title, content);
    }

    private void ClearActions()
    {
        buttonPositive.Clicked.Clear();
        buttonNegative.Clicked.Clear();
        buttonConfirm.Clicked.Clear();
    }
}

/// <summary>Marks a tip panel; it does nothing.</summary>
public sealed class TipUIMag : Component;
