using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Turn;

/// <summary>The spinner's hub: a finger held on it while the spinner turns fast buzzes in short beats.</summary>
public sealed class CentroSpinner : Component
{
    /// <summary>Degrees a frame above which the hub buzzes.</summary>
    private const float BuzzingSpeed = 5;

    private const float RayLength = 100;
    private const int BuzzMilliseconds = 3;

    public required Spinner spinner { get; init; }

    /// <summary>The hub's own layers.</summary>
    public required LayerMask layerMask { get; init; }

    /// <summary>Seconds between buzzes.</summary>
    public float sogliaTimer { get; set; } = 0.08f;

    public Camera? teleCamera { get; private set; }
    public bool inputOn { get; private set; }
    public Vector3 inputPosition { get; private set; }

    /// <summary>A copy of the spinner's speed.</summary>
    public float velocita { get; private set; }

    public float timer { get; private set; }

    /// <summary>Raised with each buzz, so that the hub can be seen to hum.</summary>
    public Signal buzzed { get; } = new();

    protected override void OnStart() => teleCamera = Camera.Main;

    protected override void OnUpdate()
    {
        var touches = Input.Touches;
        inputOn = touches.Count == 1;
        if (inputOn)
            inputPosition = touches[0].Position.WithZ(0);
        velocita = spinner.angoloInerzia;
        if (!inputOn || Math.Abs(velocita) <= BuzzingSpeed || teleCamera is null
            || Physics2D.Raycast(teleCamera.ScreenRay(inputPosition.XY()), RayLength, layerMask) is null)
            return;
        timer += Time.Delta;
        if (timer > sogliaTimer)
        {
            Controller_QLMX.Instance.Vibra(BuzzMilliseconds);
            buzzed.Raise();
            timer = 0;
        }
    }
}
