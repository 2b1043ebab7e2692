/*
 * Moves and zooms the camera in physics steps towards two goals, TargetY and targetSize. Landings
 * raise TargetY, PlayEnd sets the wide end view, and Ready puts position, size and background back
 * at once. OnCreate must come first, since it reads the default size that Ready restores.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The game camera: it follows the tower up, zooms out over it at the end, and stands aside behind the menus.</summary>
public sealed class TofuGirlCamera : Component
{
    public const float moveSpeed = 10;
    public const float s_y = -2;
    public const float Z = -11;

    private const int ZoomSteps = 10;
    private const float LeastEndSize = 25;
    private const float UiHeight = -10;
    private const float UiTarget = -8;

    private float defaultSize;
    private float targetSize;

    public static TofuGirlCamera instance { get; private set; } = null!;

    public required Camera mCamera { get; init; }

    /// <summary>The background, scaled with the zoom.</summary>
    public required Node bg { get; init; }

    /// <summary>The height to follow; 0 does not follow.</summary>
    public float TargetY { get; set; }

    public float Size => mCamera.Size;

    public void Ready()
    {
        Node.Position = new Vector3(0, s_y, Z);
        TargetY = 0;
        mCamera.Size = targetSize = defaultSize;
        bg.Scale = Vector3.One;
    }

    public void PlayEnd()
    {
        // The end view grows with the tower but is never smaller than 25; at 25 the background
        // scale is 2.4. The background changes at once, the camera size over the following steps.
        targetSize = MathF.Max(defaultSize + TofuMgr.addY * TofuMgr.instance.tofuList.Count, LeastEndSize);
        var scale = (targetSize - 11) / 10 + 1;
        bg.Scale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// For the menus, the target of -8 plus the offset of -2 equals the height of -10 set here, so
    /// following holds the camera still.
    /// </summary>
    public void SetShow(TofuGirlCameraShowType type)
    {
        (Node.Position, TargetY) = type == TofuGirlCameraShowType.ShowUI
            ? (new Vector3(0, UiHeight, Z), UiTarget)
            : (new Vector3(0, s_y, Z), 0);
    }

    protected override void OnCreate()
    {
        instance = this;
        defaultSize = targetSize = mCamera.Size;
    }

    protected override void OnStart() => Ready();

    protected override void OnPhysicsStep()
    {
        if (TargetY != 0)
            Node.Position = Maths.MoveTowards(Node.Position, new Vector3(0, TargetY + s_y, Z), moveSpeed * Time.Delta);
        // Adds a tenth of the whole difference per step, so the zoom takes about ten steps. It
        // only widens the view; Ready narrows it.
        if (mCamera.Size < targetSize)
            mCamera.Size = MathF.Min(mCamera.Size + (targetSize - defaultSize) / ZoomSteps, targetSize);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
