namespace Pastime.Engine;

/// <summary>
/// Gives back to the system what closed scenes and toys left behind. The collector keeps the memory that it freed for later
/// allocations, and after a visit of many games holds some tens of megabytes that nothing uses. Once it holds 16 MB more than
/// its objects take, a change of screen, where a frame is taken by building the next one anyway, is the moment to collect
/// everything and give the rest back, with the pixels that the atlas keeps for pages that it may paint later.
/// </summary>
public static class Leftovers
{
    /// <summary>How much the collector must hold beyond what its objects take before a full collection, which takes some tens of milliseconds, is worth it.</summary>
    private const long Worthwhile = 16 << 20;

    /// <summary>Gives back what the host's own allocator holds free, where it knows how.</summary>
    public static Action? GiveBackNative { get; set; }

    /// <summary>Called where a screen's content has just gone: gives back the memory, if the collector holds enough of it free.</summary>
    public static void GiveBack()
    {
        var last = GC.GetGCMemoryInfo();
        if (last.TotalCommittedBytes - (last.HeapSizeBytes - last.FragmentedBytes) < Worthwhile)
            return;
        Atlas.LetGoOfSpares();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative?.Invoke();
    }
}
