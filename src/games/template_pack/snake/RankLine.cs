using System.Globalization;

namespace Pastime.TemplatePack.Snake;

/// <summary>The share of players that a score beats, from a fixed table of score bands.</summary>
public static class RankLine
{
    private static readonly int[] scoredPeriod = [0, 100, 200, 500, 1000];
    private static readonly float[] periodUpLimit = [0, 0.72f, 0.8f, 0.9f, 0.95f];
    private static readonly float[] periodBasedScore = [0, 72, 80, 90, 99.2f];

    /// <summary>The last value stays where no band holds the score.</summary>
    public static float Percent(int score, float previous)
    {
        var percent = previous;
        for (var i = 0; i < 4; i++)
        {
            if (score == 0)
                percent = 0;
            else if (scoredPeriod[i] < score && score <= scoredPeriod[i + 1])
                percent = (score - scoredPeriod[i]) * ((periodUpLimit[i + 1] - periodUpLimit[i]) * 100 / (scoredPeriod[i + 1] - scoredPeriod[i]))
                    + periodBasedScore[i];
            else if (score > 1000)
                percent = 99.2f;
        }

        return percent;
    }

    /// <summary>Rounded to one decimal, without a trailing zero.</summary>
    public static string Number(float percent) => MathF.Round(percent, 1).ToString("0.#", CultureInfo.InvariantCulture);
}
