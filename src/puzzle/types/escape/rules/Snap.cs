namespace Pastime.Puzzle.Types.Escape;

/// <summary>Where a released block comes to rest.</summary>
public static class Snap
{
    private const float FlickSeconds = 0.5f;
    private const int FlickTenths = 2;

    /// <summary>A slow drag goes to the nearest cell. A flick carries on to the next as soon as it is a fifth of the way there.</summary>
    public static int CellsMoved(float cellsDragged, float secondsHeld)
    {
        if (secondsHeld >= FlickSeconds)
            return Maths.Round(cellsDragged);
        var (whole, tenths) = Math.DivRem((int)(cellsDragged * 10), 10);
        return tenths >= FlickTenths ? whole + 1 : whole;
    }
}
