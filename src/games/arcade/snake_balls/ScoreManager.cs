/*
 * Keeps the run's score and writes it to its label on each addition, with a bump.
 */
namespace Pastime.Arcade.SnakeBalls;

/// <summary>The run's score.</summary>
public sealed class ScoreManager(Label ScoreText) : SceneSingleton<ScoreManager>
{
    public int score { get; private set; }

    public void AddScore(int num)
    {
        score += num;
        ScoreText.Text = $"{score}";
        ScoreText.Node.Bump(0.12f);
    }
}
