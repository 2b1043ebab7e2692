namespace Pastime.BottleFlip;

/// <summary>
/// The short messages over the game: a text tip (a star tip shares its place), a one-digit score, a queue of icon tips at the
/// top and a head-shot tip. Each kind is one object while it shows; a new request of its kind updates it and starts its wait
/// again, and its play-out clip takes it away.
/// </summary>
public sealed class GuiTipsPanel : Component
{
    public const string TipsPath = "UI/Prefabs/PopupTipsPanel";
    public const string StarPath = "UI/Prefabs/PopupStarPanel";
    public const string ScorePath = "UI/Prefabs/PopupScorePanel";
    public const string TopPath = "UI/Prefabs/PopupTopPanel";
    public const string HeadShotPath = "UI/Prefabs/PopupHeadShotPanel";
    public const string ShowState = "NoState";
    public const string OutState = "outtips";
    public const string TopState = "popuptop";
    public const string DestroyKey = "DestroyTips";
    public const string NextTopKey = "PopupNextTop";
    public const float TipSeconds = 1;
    public const float ScoreSeconds = 0.5f;
    public const float HeadShotSeconds = 1.6f;

    public static GuiTipsPanel? mPopupTipsPanel { get; private set; }
    public static GuiTipsPanel? mPopupScorePanel { get; private set; }
    public static GuiTipsPanel? mPopupTopIconPanel { get; private set; }
    public static GuiTipsPanel? mPopupHeadShotPanel { get; private set; }

    public sealed record IconTipsData(string Icon, string Txt);

    public Animator? mAnimator { get; private set; }

    public List<IconTipsData> lis_IconTipsData { get; } = [];

    /// <summary>The text table's words for the key, or the key itself.</summary>
    public static void PopupForTemp(string _ket) => PopupTips(ConfigManager.Strings.Tem(_ket)?.text ?? _ket, Color.White);

    public static void PopupUI(string txt) => PopupTips(txt, Color.White);

    public static void PopupTips(string txt, Color color) => Slot(ref tipsSlot, TipsPath, "UICanva/Canvas_Top").SetText(txt, color);

    /// <summary>Shares the text tip's place: while one shows, the other only changes its words.</summary>
    public static void PopupStarTips(string txt) => Slot(ref tipsSlot, StarPath, "UICanva/Canvas_Top").SetText(txt, Color.White);

    public static void PopupTips(int txt) => Slot(ref scoreSlot, ScorePath, "UICanva/Canvas_Top/TipsParent").SetScore(txt);

    public static void PopupTips(string icon, string txt)
    {
        if (Alive(topSlot) is { } shown)
        {
            shown.lis_IconTipsData.Add(new IconTipsData(icon, txt));
            return;
        }

        var made = Slot(ref topSlot, TopPath, "UICanva/Canvas_Top/TopParent");
        made.SetIconText(icon, txt);
        made.lis_IconTipsData.Add(new IconTipsData(icon, txt));
    }

    public static void PopupShotTips(string v, bool v1) => Slot(ref headSlot, HeadShotPath, "UICanva/Canvas_Top").SetHeadShot(v, v1);

    private static GuiTipsPanel? tipsSlot;
    private static GuiTipsPanel? scoreSlot;
    private static GuiTipsPanel? topSlot;
    private static GuiTipsPanel? headSlot;

    public void SetText(string txt, Color color)
    {
        Show(TipSeconds);
        if (MTUtils.FindComponent<Label>(Node, "Text") is { } text)
        {
            text.Text = txt;
            text.Color = color;
        }
    }

    public void SetScore(int score)
    {
        Show(ScoreSeconds);
        var digits = Math.Abs(score % 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
        MTUtils.FindComponent<Image>(Node, "Num_0")?.Sprite = GuiAtlas.GetSprite(AtlasType.Game, digits);
    }

    public void SetIconText(string icon, string txt)
    {
        mAnimator = Node.Find<Animator>();
        mAnimator?.Play(TopState, layer: 0);
        MTUtils.FindComponent<Image>(Node, "Icon")?.Sprite = GuiAtlas.GetSprite(AtlasType.Game, icon);
        MTUtils.FindComponent<Label>(Node, "Text")?.Text = txt;
    }

    public void SetHeadShot(string key, bool shot)
    {
        MTUtils.FindComponent<Image>(Node, "icon")?.Sprite = GuiAtlas.GetSprite(AtlasType.Game, key);
        MTUtils.FindComponent<Label>(Node, "tx_tips")?.Text = StringTemplate.Tem(key);
        MTUtils.FindGameObjectByNameInAllChildren(Node, "head")?.Active = shot;
        Show(HeadShotSeconds);
    }

    /// <summary>The next icon tip of the queue, or the end of them.</summary>
    public void PopupNextTips()
    {
        if (lis_IconTipsData.Count > 0)
            lis_IconTipsData.RemoveAt(0);
        if (lis_IconTipsData.Count > 0)
        {
            SetIconText(lis_IconTipsData[0].Icon, lis_IconTipsData[0].Txt);
            return;
        }

        topSlot = null;
        Node.Destroy();
    }

    public void DestroyTipsUI()
    {
        tipsSlot = null;
        headSlot = null;
        Node.Destroy();
    }

    public void OpenAnimator() => mAnimator?.Play(OutState);

    protected override void OnStart()
    {
        if (Node.Find<GuiAnimationEvent>() is not { } events)
            return;
        events.SetCallBackEvent(DestroyKey, DestroyTipsUI);
        events.SetCallBackEvent(NextTopKey, PopupNextTips);
    }

    private static GuiTipsPanel? Alive(GuiTipsPanel? slot) => slot.IsAlive() ? slot : null;

    private static GuiTipsPanel Slot(ref GuiTipsPanel? slot, string path, string parent)
    {
        if (Alive(slot) is { } shown)
            return shown;
        var holder = Scenes.FindNode(parent) ?? BottleCanvases.Top;
        var made = MTUtils.InstantiateDump(path, holder);
        slot = made.Add(new GuiTipsPanel());
        mPopupTipsPanel = tipsSlot;
        mPopupScorePanel = scoreSlot;
        mPopupTopIconPanel = topSlot;
        mPopupHeadShotPanel = headSlot;
        return slot;
    }

    /// <summary>Shows the tip as it is (a tip already showing goes on) and plays it out that long after the latest request.</summary>
    private void Show(float seconds)
    {
        mAnimator = Node.Find<Animator>();
        if (mAnimator is { } animator && animator.State != ShowState)
            animator.Play(ShowState);
        CancelTimers(OpenAnimator);
        After(seconds, OpenAnimator);
    }
}
