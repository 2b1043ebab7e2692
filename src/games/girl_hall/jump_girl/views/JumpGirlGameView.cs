using static Pastime.GirlHall.JumpingGirl.JumpGirlData;

namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The score, the coins and the points of each landing; after a fall, the result panel.</summary>
public sealed class JumpGirlGameView : BaseViewJunp2
{
    public const string PopupClip = "TriggerTip";

    private const int GameIndex = 5;

    private GameAccountUIPrefab? _GameAccountUIPrefab;

    /// <summary>The game's own score card. The shared result panel has taken its place, so it stays hidden.</summary>
    public required Node OverPanel { get; init; }

    public required Label CoinText { get; init; }
    public required Label ScoreText { get; init; }
    public required Label ScoreText2 { get; init; }
    public required Label MaxScore { get; init; }
    public required Label addScoreText { get; init; }
    public required Animator addScoreAnimator { get; init; }

    /// <summary>Says how to play, until the first points.</summary>
    public required Node Hint { get; init; }

    public required Node GiveUpButton { get; init; }

    public static new UIInfo Info() => new("JumpGirl/JumpGirlGameView");

    /// <summary>Where the popup goes for a platform: to its right, at the height where she lands.</summary>
    public static Vector3 ConvertPos(Vector3 platform) => new(platform.X / 2.3f * 540 + 100, -400, 0);

    public static void OnResetClick() => game_data.State = JumpGirlGameState.Ready;

    /// <summary>The back arrow, and Escape, of a climb ask first.</summary>
    public static void OnGiveUpClick() => GiveUpQuestion.Ask(GiveUp);

    private static void GiveUp()
    {
        if (game_data.State == JumpGirlGameState.Gameing)
            game_data.State = JumpGirlGameState.Over;
    }

    protected override void OnCreate()
    {
        game_data.Listen(FlushPanel);
        Account.data.Listen(FlushInfo);
        OverPanel.Active = false;
        FlushPanel();
    }

    protected override void OnStart() => FlushInfo();

    protected override void OnDestroy()
    {
        game_data.UnListen(FlushPanel);
        Account.data.UnListen(FlushInfo);
    }

    private void FlushInfo() => CoinText.Text = Account.GetCoin().ToString();

    private void FlushPanel()
    {
        var playing = game_data.State == JumpGirlGameState.Gameing;
        ScoreText.Text = game_data.Score.ToString();
        addScoreText.Node.Active = GiveUpButton.Active = playing;
        Hint.Active = playing && game_data.Score == 0;
        if (playing)
            ShowPopup();
        else if (game_data.State == JumpGirlGameState.Over)
            ShowResult(game_data.Score);
    }

    private void ShowPopup()
    {
        if (game_data.Tip is { Length: > 0 } tip)
        {
            addScoreText.Text = tip;
            addScoreAnimator.Play(PopupClip);

            // Beside a platform in the last column it would be off the screen.
            var place = ConvertPos(game_data.TipPos);
            addScoreAnimator.Node.At(place.WithX(Maths.Clamp(place.X, -JumpScreens.PopupReach, JumpScreens.PopupReach)));
        }

        // Read only to empty it: the next landing's popup tells what the prop did.
        _ = game_data.Tip2;
    }

    private void ShowResult(int score)
    {
        var panel = _GameAccountUIPrefab ??= ResultPanel.Create(Node);
        panel.ShowResult(GameIndex, Way.ToStart(OnResetClick), score);
        HallAdverts.WithOffer();
        if (score > GlobalData.instance.JumpGirlMaxScoreNum)
        {
            panel.SetTitle("JumpGirl/新纪录");
            Effects.Confetti();
        }

        GlobalData.instance.JumpGirlMaxScoreNum = score;
        ScoreText2.Text = score.ToString();
        panel.ShowBest(MaxScore, GlobalData.instance.JumpGirlMaxScoreNum);
    }
}
