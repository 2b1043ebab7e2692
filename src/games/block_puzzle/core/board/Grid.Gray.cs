/*
 * Runs the grey fade as two layers of routines: GraySweep picks the blocks and starts a GrayBlock
 * for each, pausing waitUnit between starts, so that fades can overlap. The shade chosen on the
 * way in stays in the unit's targetGray, from which the way back starts.
 */
namespace Pastime.BlockPuzzle;

public sealed partial class Grid
{
    /// <summary>Fades the board's blocks to grey one by one in a random order, or back to their colour.</summary>
    public void GrayScaleMap(bool isGrayIn) => StartRoutine(GraySweep(isGrayIn));

    private IEnumerator<Wait> GraySweep(bool isGrayIn)
    {
        var cells = new List<(int Row, int Col)>();
        for (var r = 0; r < numberRow; r++)
        {
            for (var c = 0; c < numberCol; c++)
                cells.Add((r, c));
        }

        while (cells.Count > 0)
        {
            var (r, c) = cells[Rng.Range(0, cells.Count)];
            cells.Remove((r, c));
            // Empty cells are passed over without a wait.
            if (grid[r, c] is not { } unit)
                continue;
            if (isGrayIn)
            {
                // One draw decides: about 70% take fullGray, 20% halfGray and 10% nonGray.
                var u = Rng.Value;
                unit.targetGray = u > 0.3f ? fullGray : u > 0.1f ? halfGray : nonGray;
            }

            StartRoutine(GrayBlock(unit, unit.targetGray, isGrayIn));
            yield return Wait.Seconds(waitUnit);
        }
    }

    private IEnumerator<Wait> GrayBlock(CubeUnit unit, float targetGray, bool isGrayIn)
    {
        for (var elapsed = 0f; elapsed < durationGray; elapsed += Time.Delta)
        {
            // With a target of 0.8, half the duration gives 0.4 in both directions.
            var gray = isGrayIn ? elapsed * targetGray / durationGray : targetGray * MathF.Max(0, 1 - elapsed / durationGray);
            unit.SetSprite(colorCtr.GetSpriteGray(gray), 10);
            yield return Wait.NextFrame;
        }

        // The last frame can leave a trace of grey, so the normal sprite and ID are set outright.
        if (!isGrayIn)
            unit.SetSprite(colorCtr.GetSpriteData(1), 1);
    }
}
