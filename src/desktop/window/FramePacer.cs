namespace Pastime.Desktop;

/// <summary>Decides when the game is updated, so that it keeps its own rate whatever the monitor's is.</summary>
public struct FramePacer
{
    /// <summary>After a longer stall the game carries on from where it was, rather than racing to catch up.</summary>
    private const int MostUpdatesAtOnce = 4;

    /// <summary>The share of a frame by which the game may lag before it catches up, so that jitter causes no double step.</summary>
    private const double Patience = 0.5;

    private double? due;

    /// <summary>How many updates to run at this time, in seconds. None means that it is too early.</summary>
    public int Take(double now, int rate)
    {
        due ??= now;
        var late = (now - due.Value) * rate;
        if (late < 0)
            return 0;
        var updates = 1 + (int)Math.Max(late - Patience, 0);
        if (updates > MostUpdatesAtOnce)
            (updates, due) = (MostUpdatesAtOnce, now + 1.0 / rate);
        else
            due += (double)updates / rate;
        return updates;
    }
}
