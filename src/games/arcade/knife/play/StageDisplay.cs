namespace Pastime.Arcade.Knife;

/// <summary>What the game scene shows over the wheel: the score, the stage with its markers, and the boss banners.</summary>
public sealed class StageDisplay : Component
{
    private int shownScore;

    public required Label lblScore { get; init; }
    public required Label lblStage { get; init; }

    /// <summary>One for each stage of a boss cycle; the last stands for the boss.</summary>
    public required IReadOnlyList<Node> stageIcons { get; init; }

    public required Color stageIconActiveColor { get; init; }
    public required Color stageIconNormalColor { get; init; }
    public required Node bossFightStart { get; init; }
    public required Node bossFightEnd { get; init; }

    /// <summary>Says how to play, until the first throw.</summary>
    public required Node Hint { get; init; }

    /// <param name="bossName">Null on an ordinary stage.</param>
    public void Show(int score, int stage, string? bossName)
    {
        if (score > shownScore)
            lblScore.Node.Bump();
        lblScore.Text = $"{shownScore = score}";

        var isBoss = bossName is not null;
        lblStage.Text = bossName ?? Localization.Format("Tower/关卡 {0}", stage);
        lblStage.Color = isBoss ? stageIconActiveColor : stageIconNormalColor;
        for (var i = 0; i < stageIcons.Count; i++)
        {
            stageIcons[i].Active = !isBoss || i == stageIcons.Count - 1;
            stageIcons[i].Tint(isBoss || i < stage % stageIcons.Count ? stageIconActiveColor : stageIconNormalColor);
        }
    }
}
