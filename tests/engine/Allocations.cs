namespace Pastime.Engine.Tests;

internal static class Allocations
{
    /// <summary>The bytes allocated by a second of frames, each followed by some work, once buffers have had time to grow.</summary>
    public static long InSteadyFrames(Action work)
    {
        long before = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            before = frame == 120 ? GC.GetAllocatedBytesForCurrentThread() : before;
            GameLoop.Step();
            work();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
