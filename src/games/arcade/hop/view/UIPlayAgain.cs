/*
 * Stores the best score, fills in the tip and turns a score into a rank figure for the panel that
 * it extends.
 */
namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The game's own result panel. It stays hidden, since a game ends on the hall's.</summary>
public sealed class UIPlayAgain : RankedPlayAgain
{
    public const string HighScoreKey = "Jump_HighScore";
    public const string TipTerm = "Hopvel//提示";

    private const double RankPower = 0.25;
    private const double RankFactor = 21;

    private Node ImageLoadAd = null!;
    private Button ButtonFreeRevive = null!;

    public override void SetScore(int score)
    {
        // Read before the write below, so it takes the earlier best and not the score just stored.
        _highScore = Prefs.GetInt(HighScoreKey);
        if (IsRecord(score))
            Prefs.SetInt(HighScoreKey, score);
        base.SetScore(score);
        _labelTips?.Text = Localization.Get(TipTerm);
    }

    /// <summary>
    /// The rank grows with the fourth root of the score: 16 has the root 2 and gives 42.0, unless
    /// HighestRank is lower. A negative score counts as 0, because its fractional power would be
    /// NaN.
    /// </summary>
    public override string GetOverHeadPercent(int score) =>
        $"{Math.Min(Math.Pow(Math.Max(score, 0), RankPower) * RankFactor, HighestRank):0.0}";

    protected override void OnRestartBtnClick()
    {
        GameMgr.Instance.ReStartGame();
        ReliveData.isRelive = false;
    }

    protected override void OnStart()
    {
        ImageLoadAd = Node["Card/ImageVideoBg/ImageLoadAd"];
        ButtonFreeRevive = Node.Get<Button>("Card/ImageVideoBg/ButtonFreeRevive");
    }

    /// <summary>
    /// Written again in every update, so a different state set elsewhere does not last.
    /// </summary>
    protected override void OnUpdate() => (ImageLoadAd.Active, ButtonFreeRevive.Interactable) = (false, true);
}
