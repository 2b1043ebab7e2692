namespace Pastime.GirlHall.StackBall;

/// <summary>A random choice of black segments, which a run of rings shares.</summary>
public sealed class LevelShow
{
    public LevelShow(int clip_id, int black)
    {
        arr = new int[LevelMgr.GetClipNum(clip_id)];
        black_count = Math.Min(black, arr.Length - 1);
        Array.Fill(arr, 1, 0, black_count);
        Rng.Shuffle(arr);
    }

    /// <summary>For each segment, 1 if it is black.</summary>
    public int[] arr { get; }

    public int black_count { get; }
}
