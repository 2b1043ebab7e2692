namespace Pastime.BlockPuzzle;

/// <summary>
/// Fits the camera, the strip under the board and the interface to screens taller or wider than 16:9, stretches the background
/// over the view, and plays the board's build-up: its cover tiles shrink away in a diagonal wave when a new game starts.
/// </summary>
public sealed class ScreenCtr : Component
{
    private const float TallestRatio = 7f / 3;
    private const float WidestRatio = 4f / 3;
    private const float Tolerance = 0.05f;
    private const float TileScale = 0.63f;

    public required Camera cam { get; init; }
    public float orthographicSizeMin { get; init; }
    public float distanceEdge { get; init; }
    public int myR { get; private set; }
    public int myC { get; private set; }
    public float defaultScreen { get; private set; }
    public float currentScreen { get; private set; }
    public required Canvas cs { get; init; }
    public required Node bottomTrans { get; init; }
    public required SpriteRenderer BG { get; init; }

    /// <summary>The cover tiles, row by row.</summary>
    public required Node[] grid { get; init; }

    public Vector3 start_scale { get; init; }
    public required Curve acScale { get; init; }
    public float durationScaleUp { get; init; }
    public float waitStep { get; init; }

    /// <summary>The wave is still being started.</summary>
    public bool gridMoving { get; private set; }

    private int Side => (int)MathF.Round(MathF.Sqrt(grid.Length));

    public void Fix(int row, int col)
    {
        (myR, myC) = (row, col);
        FixMultiScreen(Screen.Width, Screen.Height);
        ScaleToFitBg(Screen.Width, Screen.Height);
    }

    public void FixMultiScreen(float width, float height)
    {
        defaultScreen = 16f / 9;
        currentScreen = height / width;
        var d = currentScreen - defaultScreen;
        if (currentScreen > defaultScreen + Tolerance)
        {
            cam.Size = MathF.Max(orthographicSizeMin, (distanceEdge + myC) / (2 * width / height));
            var k = d / (TallestRatio - defaultScreen);
            var y = 2.2f + (1.9f - 2.2f) * k;
            cam.Node.Position = new Vector3(3.5f, y, -20);
            BG.Node.LocalPosition = new Vector3(0, y, 0);
            bottomTrans.Position = new Vector3(0, -0.6f + (-1.17f + 0.6f) * k, 0);
        }
        else if (currentScreen < defaultScreen - Tolerance)
        {
            cs.Fit = CanvasFit.Height;
            var k = d / (WidestRatio - defaultScreen);
            cam.Size = 7.76f + (7.28f - 7.76f) * k;
            bottomTrans.Position = new Vector3(0, -0.6f + (-0.24f + 0.6f) * k, 0);
        }
    }

    public void ScaleToFitBg(float width, float height)
    {
        var viewHeight = 2 * cam.Size;
        var viewWidth = viewHeight / height * width;
        var size = BG.LocalRect.Size;
        BG.Node.Scale = new Vector3(viewWidth / size.X, viewHeight / size.Y, 1);
    }

    /// <summary>The build-up of a new game.</summary>
    public void StartAnim() => StartRoutine(Wave());

    /// <summary>A resumed game and the tutorial show the board as it is.</summary>
    public void StartNoAnim() { }

    /// <summary>Starts one shrink a tile, diagonal by diagonal from the bottom left.</summary>
    private IEnumerator<Wait> Wave()
    {
        foreach (var tile in grid)
            tile.Scale = start_scale;
        MainAudio.Main.PlaySound(TypeAudio.SounReady);
        gridMoving = true;
        var side = Side;
        for (var diagonal = 0; diagonal < 2 * side - 1; diagonal++)
        {
            for (var row = Math.Max(0, diagonal - side + 1); row <= Math.Min(diagonal, side - 1); row++)
                StartRoutine(Shrink(grid[row * side + diagonal - row]));
            if (diagonal < 2 * side - 2)
                yield return Wait.Seconds(waitStep);
        }

        gridMoving = false;
    }

    private IEnumerator<Wait> Shrink(Node tile)
    {
        for (var t = 0f; t < durationScaleUp; t += Time.Delta)
        {
            tile.Scaled(TileScale * (1 - acScale.At(t / durationScaleUp)));
            yield return Wait.NextFrame;
        }

        tile.Scaled(0);
    }
}
