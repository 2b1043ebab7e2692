namespace Pastime.TemplatePack.Snake;

/// <summary>What the snake's screens hold, handed to its controller in one piece.</summary>
public sealed class SnakeScreens
{
    public const string CoinTerm = "Pack/金币 : {0}";

    /// <summary>
    /// The revive panel and the game over show the best kept before this run, which the run's score may already pass: the same
    /// words in Chinese, said as such in English.
    /// </summary>
    public const string PreviousBestTerm = "Pack/历史最高分（本局前） : {0}";
    public const string EarnedTerm = "Pack/获得金币 : {0}";
    public const string RankTerm = "Pack/超越了全国{0}% 的玩家";
    public const string ChooseTerm = "Pack/选择";
    public const string ChosenTerm = "Pack/已选择";

    public required Node Canvas { get; init; }
    public required Node MainMenu { get; init; }
    public required Node GamePlay1 { get; init; }
    public required Node Camera { get; init; }
    public required Node _StartMainMenu { get; init; }
    public required Node _Relife { get; init; }
    public required Node _GameOver { get; init; }
    public required Node Shop { get; init; }
    public required Node _BuyPanel { get; init; }
    public required IReadOnlyList<Node> _BuyBtm { get; init; }

    /// <summary>A select button's first child holds its label.</summary>
    public required IReadOnlyList<Node> _SelectedBtm { get; init; }

    public required Node ShopVideoBtn { get; init; }
    public required IReadOnlyList<Label> _CoinText { get; init; }
    public required Label _ScoreText { get; init; }
    public required Label _ScoreTextOnOver { get; init; }
    public required Label _HighScoreTextOver { get; init; }
    public required Label _GetCoin { get; init; }
    public required Label showRelifeCoin { get; init; }
    public required Label showRelifeScore { get; init; }
    public required Label showRelifeHighScore { get; init; }
    public required Label timeOutText { get; init; }
    public required Image adTimerImage { get; init; }
    public required Image RelifeBtn { get; init; }
    public required IReadOnlyList<Sprite> relifeBtnSprite { get; init; }
    public required Node VideoBtn { get; init; }
    public required Node CommentBtn { get; init; }
    public required Label RankText { get; init; }
    public required Image _StartMenuHeadImage { get; init; }
    public required IReadOnlyList<Image> _StartMenuBodyImage { get; init; }
    public required Image _StartMenuTailImage { get; init; }
}
