namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>The brick shooter's screens. Its result panel has only the score and the best.</summary>
public sealed class UIManager : BrickGameUI
{
    /// <summary>The hint has done its work once this many bricks are broken.</summary>
    private const int HintUntilScore = 3;

    public required Label gameOverCurrentScore { get; init; }
    public required Label gameOverBestScore { get; init; }
    public required Node hint { get; init; }

    public void SetGameOverCurrentScore(int score) => gameOverCurrentScore.Text = $"{score}";

    public void SetGameOverBestScore(int score) => gameOverBestScore.Text = Localization.Format("Turret/最高分 {0}", score);

    public override void SetGameOverScore(int score, int bestScore)
    {
        SetGameOverCurrentScore(score);
        SetGameOverBestScore(bestScore);
        if (score > 0 && score == bestScore)
            Effects.Confetti();
    }

    public override void SetHUDCurrentScore(int score)
    {
        base.SetHUDCurrentScore(score);
        hudCurrentScore.Node.Bump();
        hint.Active &= score < HintUntilScore;
    }
}
