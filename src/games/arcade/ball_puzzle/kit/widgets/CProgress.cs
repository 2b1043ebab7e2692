namespace Pastime.Arcade.PuzzleBall;

/// <summary>A bar that grows to the width it was built with, and lights a star at each target.</summary>
public sealed class CProgress(Node bar) : Component
{
    private readonly float fullWidth = bar.Rect.Width;

    public float[] targetsPercent = [];
    public Node[] stars = [];
    public float maxProgress = 1000;

    /// <summary>The indexes of the targets that have been reached.</summary>
    public HashSet<int> reachTargets { get; } = [];

    public float current
    {
        get;
        set
        {
            field = value;
            var share = Maths.Clamp01(value / maxProgress);
            bar.Rect.Width = share * fullWidth;
            foreach (var (index, percent) in targetsPercent.Index())
            {
                if (share * 100 >= percent && reachTargets.Add(index))
                    stars[index].Active = true;
            }
        }
    }
}
