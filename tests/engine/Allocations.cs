namespace Pastime.Engine.Tests;

internal static class Allocations
{
    private const int Warming = 120, Window = 60, Windows = 3;

    /// <summary>The frames that <see cref="InSteadyFrames"/> steps.</summary>
    public const int Frames = Warming + Window * Windows;

    /// <summary>
    /// The bytes allocated by a second of frames, each followed by some work, once buffers have had time to grow: the least of three
    /// such seconds. Work that allocates in every second shows in each of them; what an earlier test left running on another thread,
    /// and that happens to finish on this one, shows in one only. So may work that allocates less often than once a second, which
    /// these tests therefore may not catch.
    /// </summary>
    public static long InSteadyFrames(Action work)
    {
        for (var frame = 0; frame < Warming; frame++)
            Frame(work);
        var least = long.MaxValue;
        for (var window = 0; window < Windows; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Window; frame++)
                Frame(work);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }

    private static void Frame(Action work)
    {
        GameLoop.Step();
        work();
    }
}
