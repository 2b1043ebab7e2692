namespace Pastime.Arcade;

/// <summary>The colour of a numbered block.</summary>
public static class ColorRamp
{
    /// <summary>Counts below one step shade from the first colour to the second; each further step has a colour of its own.</summary>
    public static Color ForCount(IReadOnlyList<Color> colors, int step, int count)
    {
        for (var i = 0; i < colors.Count - 1; i++)
        {
            if (count < step * (i + 1))
                return Color.Lerp(colors[i], colors[i + 1], (float)count / step);
        }

        return colors[^1];
    }
}
