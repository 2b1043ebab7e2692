namespace Pastime.Core;

/// <summary>Base of the games' own play-again panels. It finds its parts by name, at any depth below its node.</summary>
public class UIPlayAgainBase : Component
{
    protected Node _goScoreCurrent = null!;
    protected Node _goScoreHigh = null!;
    protected Label _labelScoreCurrent = null!;
    protected Label _labelScoreHigh = null!;
    protected Label _labelOverHead = null!;

    /// <summary>Not every panel has a line of tips.</summary>
    protected Label? _labelTips;

    private bool _hasInit;

    /// <summary>A format that takes the best score.</summary>
    public static string BestScoreStrFormat => Localization.Get("历史最高得分:{0}");

    /// <summary>A format that takes <see cref="GetOverHeadPercent"/>.</summary>
    public static string BeatPercentPeople => Localization.Get("超越了小伙伴");

    /// <summary>Call before first use; only the first call does anything.</summary>
    public void Init()
    {
        if (_hasInit)
            return;
        Part("ButtonPlayAgain").Get<Button>().Clicked.Add(OnPlayBtnClick);
        Part("ButtonHome").Get<Button>().Clicked.Add(OnBackHomeBtnClick);
        _goScoreCurrent = Part("GoScoreCurrent");
        _goScoreHigh = Part("GoHighScore");
        _labelScoreCurrent = Part("TextScore").GetInChildren<Label>();
        _labelScoreHigh = Part("TextHighScore").GetInChildren<Label>();
        _labelOverHead = Part("TextOverHead").GetInChildren<Label>();
        _labelTips = Node.FindDeep("TextTips")?.GetInChildren<Label>();
        OnInit();
        _hasInit = true;
    }

    public void OnPlayBtnClick() => OnRestartBtnClick();

    public virtual void OnBackHomeBtnClick() => SceneMgr.Instance.OrNull()?.LoadSceneAsync(E_SceneName.MainJump2);

    public virtual void SetScore(int score) { }

    /// <summary>The share of players that the score is said to beat.</summary>
    public virtual string GetOverHeadPercent(int score) => "0";

    protected virtual void OnInit() { }

    protected virtual void OnRestartBtnClick() { }

    private Node Part(string name) => Node.FindDeep(name) ?? throw new InvalidOperationException($"{Node.Path} has no {name}.");
}
