/*
 * Holds references to the scene's parts and publishes itself through a static field, so that code
 * such as Grid and PlaneView can reach them without being wired together. OnCreate fills that
 * field, and Preload must come after it because Grid.Preload already reads Instant.
 */
namespace Pastime.BlockPuzzle;

/// <summary>The scene's registry: every part of the game finds the others here.</summary>
public sealed class MainObjControl : Component
{
    private static MainObjControl? main;

    /// <summary>
    /// Null until OnCreate has run and again after OnDestroy; the null-forgiving mark only silences
    /// the compiler.
    /// </summary>
    public static MainObjControl Instant => main!;

    public required ColorControl colorControl { get; init; }
    public required PattemCreater pattemCreater { get; init; }
    public required NextViewerControl nextViewerCtr { get; init; }
    public required Grid grid { get; init; }
    public required PlaneView planeViewCrt { get; init; }
    public required GroundView groundView { get; init; }
    public required CameraScript camScript { get; init; }
    public CameraScript cam => camScript;
    public required ScoreCtr scoreCtr { get; init; }
    public required ShowHelpCtr helpCtr { get; init; }
    public required ScreenCtr screenCtr { get; init; }
    public required Tutorial tutorial { get; init; }

    /// <summary>Before the components of the scene create themselves.</summary>
    public override int Order => -10;

    public void Preload()
    {
        grid.Preload();
        nextViewerCtr.Preload();
        tutorial.Preload();
        scoreCtr.Preload();
    }

    protected override void OnCreate()
    {
        Time.FrameRate = Time.DefaultFrameRate;
        Time.Scale = 1;
        screenCtr.Fix(grid.numberRow, grid.numberCol);
        main = this;
    }

    protected override void OnDestroy()
    {
        // Another instance may have registered itself before this one is destroyed, and its
        // registration must survive.
        if (main == this)
            main = null;
    }
}
