/*
 * Shows the run on the game screen and plays the banners for matches, praise, levels, bonus and
 * game over. Most labels copy values from Run when a method is called, so callers change the run
 * first and then ask for the display. Some banners also drive the game: the level banner ends by
 * having a new board made, and the game-over banner ends by resetting the run and opening the
 * start window. The other windows reach this one through Instance.
 */
namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The game screen: the level, target, score and coins, and the banners that pass over the board.</summary>
public sealed partial class UIGame : StarWindow
{
    /// <summary>
    /// Used by both the fixed label and the banner, so the two read alike.
    /// </summary>
    private const string LevelTerm = "Starvosh/关卡: {0}";
    private const string BonusTerm = "Starvosh/奖励 {0}";
    /// <summary>
    /// The wait before the bonus starts to count down, while Anim_BonusMove plays.
    /// </summary>
    private const float BonusFlightTime = 1;
    private const float BonusCountTime = 1;

    private readonly Dictionary<int, Sprite> _dicWord = new(StarArt.WordCount);
    private Label _labelScore = null!;
    private Node _labelBonusTip1 = null!;
    private Node _labelBonusTip2 = null!;
    /// <summary>
    /// Where the bonus label stood at set-up. ShowBonusTip puts it back there, since the animations
    /// may have moved it.
    /// </summary>
    private Vector2 _oriBonusTip1Pos;
    /// <summary>
    /// Kept from ShowBonusTip for MoveBonusTip, which takes no argument and so relies on the other
    /// having run first.
    /// </summary>
    private int _bonusScore;
    private Tween? _tweenScore;

    public UIGame() : base(E_UIType.Star_Game) => Instance = this;

    public static UIGame Instance { get; private set; } = null!;

    public void ShowCoin() => ShowCoinCounter();

    /// <summary>Shows the score at once.</summary>
    public void ResetScore()
    {
        // A count still running would write its own value over this one.
        _tweenScore?.Kill();
        _labelScore.Text = $"{Run.Score}";
    }

    /// <summary>Counts the label up to the score.</summary>
    public void AddScore(float animTime)
    {
        _tweenScore?.Kill();
        // Starts from the number on the label, not from the last score, so an interrupted count
        // goes on without a jump: stopped at 120 on its way to 200, with the score now 300, it
        // runs from 120 to 300. The label must hold a whole number for this to parse; ResetScore
        // sees to that on each showing, and the format below writes no decimals.
        var (from, to) = (uint.Parse(_labelScore.Text), Run.Score);
        _tweenScore = Content.TweenValue(0, 1, animTime, part => _labelScore.Text = $"{double.Lerp(from, to, part):0}");
        _labelScore.Node.Bump();
    }

    public void ShowBgMask(bool show) => Child("BgMask").Active = show;

    public void ShowMatchTip(int cnt)
    {
        var tip = Reveal("LabeMatchTip").SetText("Starvosh/{0} 连消 {1} 分", cnt, ModuleStar.ScoreWithStarNumber(cnt));
        Transition("AnimMatchTip").Play(() => tip.Inactive());
        ShowHowToPlay();
    }

    public void ShowWord(int type)
    {
        var animWord = Transition("Anim_Word");
        // Comes before the lookup, so a type without a picture, such as 0 or 5, still stops the
        // animation that is running.
        animWord.Stop();
        if (!_dicWord.TryGetValue(type, out var picture))
            return;
        var word = Reveal("Word").SetText($"Starvosh/word_{type}");
        word.Get<Image>().Sprite = picture;
        StarSound.PlayJingle(SoundDefine.Star_Bg_GuZhang);
        animWord.Play(() => word.Inactive());
    }

    public void ShowPassLevel()
    {
        // This banner has no step that hides it at the end; ShowLevelAnim does that when the next
        // level is announced.
        Reveal("PassLevelTip");
        Transition("Anim_PassLevel").Play();
        GameSound.Play(Sounds.Star);
    }

    /// <summary>Announces the level, and then has its board made.</summary>
    public void ShowLevelAnim()
    {
        Child("PassLevelTip").Inactive();
        var level = Reveal("LabeLevelShow").SetText(LevelTerm, Run.Level);
        var target = Reveal("LabeTargerScoreShow").SetText("Starvosh/目标分数 {0}", Run.TargetScore);
        ShowLevelAndTarget();
        GameSound.Play(Sounds.Start);
        Transition("Anim_TargetScoreShine").Play();
        // The board is made only when the banner is over, so the stars do not arrive behind it.
        Transition("Anim_LevelShow").Play(() =>
        {
            level.Active = target.Active = false;
            Match.CreateNewStar();
        });
    }

    public void ShowBonusTip(int leftCnt, int score, bool jump)
    {
        _bonusScore = score;
        _labelBonusTip1.Rect.Offset = _oriBonusTip1Pos;
        _labelBonusTip1.SetText(BonusTerm, score).Active = true;
        _labelBonusTip2.SetText("Starvosh/剩余 {0} 个星星", leftCnt).Active = true;
        if (jump)
            Transition("Anim_BonusJump").Play();
    }

    public void UnShowBonusTip() => _labelBonusTip1.Active = _labelBonusTip2.Active = false;

    /// <summary>Carries the bonus up to the score and pours it in.</summary>
    public void MoveBonusTip()
    {
        Transition("Anim_BonusMove").Play();
        // The bonus waits 1 second, then the score counts up while the bonus counts down to 0,
        // each for 1 second, so both finish together at 2 seconds and the labels go. AddScore aims
        // at Run.Score, so the bonus must be in the score by the time it is called.
        Content.Sequence()
            .Interval(BonusFlightTime)
            .Call(() =>
            {
                AddScore(BonusCountTime);
                GameSound.Play(Sounds.Coins);
            })
            .Append(Content.TweenValue(_bonusScore, 0, BonusCountTime, left => _labelBonusTip1.SetText(BonusTerm, Maths.Round(left))))
            .OnComplete(UnShowBonusTip);
    }

    /// <summary>Ends the run and goes back to the start window.</summary>
    public void PlayGameOver()
    {
        var banner = Reveal("LabeGameOver");
        StarSound.PlayJingle(SoundDefine.Star_Bg_GameOver);
        Transition("Anim_GameOver").Play(() =>
        {
            // The reset comes before the start window opens, because UIMain reads the run as it
            // shows to choose its buttons.
            Run.ResetRun();
            HideSelf();
            banner.Inactive();
            UIMgr.Instance.ShowUI(E_UIType.Star_Main);
        });
    }

    protected override void OnMyInitUI()
    {
        _labelScore = Child<Label>("LabelScore");
        _labelBonusTip1 = Child("LabeBonusTip1");
        _labelBonusTip2 = Child("LabeBonusTip2");
        // Read here, before any bonus animation has played.
        _oriBonusTip1Pos = _labelBonusTip1.Rect.Offset;
        Bind("BtnSetting", OnBtnSettingClick);
        BindProps();
        LoadWordUrl();
    }

    protected override void OnShown()
    {
        // Everything is read again on each showing, since the run may have been reset or gone on
        // in between.
        ShowLevelAndTarget();
        ShowCoin();
        ResetScore();
        ShowItemCnt();
        ShowHowToPlay();
    }

    private static void OnBtnSettingClick()
    {
        // The settings stay shut after game over, during a pause and while Match.IsUseCnt is set.
        if (!MatchMgr.IsGameOver && !MatchMgr.IsPauseMatch && !Match.IsUseCnt)
            UIMgr.Instance.ShowUI(E_UIType.Star_Setting);
    }

    private void LoadWordUrl()
    {
        // Types start at 1 and the last one is included, to match the names that StarArt.Register
        // files.
        for (var type = 1; type <= StarArt.WordCount; type++)
            _dicWord[type] = WindowPackages.Sprite(StarArt.CommonPackage, $"word_{type}");
    }

    private void ShowLevelAndTarget()
    {
        Child("LabelLevel").SetText(LevelTerm, Run.Level);
        Child("LabelTarget").SetText("Starvosh/目标: {0}", Run.TargetScore);
    }

    // Until the first points of a run; the props' tips take the same line.
    private void ShowHowToPlay() => Child("LabelHowTo").Active = Run.Score == 0 && !Match.IsUseCnt;

    /// <summary>
    /// Switches the node on and returns it, so that text can be set in the same statement.
    /// </summary>
    private Node Reveal(string name)
    {
        var node = Child(name);
        node.Active = true;
        return node;
    }
}
