/*
 * Scales its node in answer to the pointer and, for two tags, also on every update. The pointer
 * handlers set the scale outright, while the pulses work from the scale they find, so on a tagged
 * button the pulse carries on from whatever the pointer has just set. Instance holds the effect
 * that started last.
 */
namespace Pastime.TemplatePack.PackHall;

/// <summary>Grows a button under the pointer and shrinks it while pressed; by its tag, it also pulses by itself.</summary>
public sealed class ButtonEffect : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    public const string TwoAxisTag = "ButtonScale1";
    public const string SlowTag = "ButtonScale2";

    private const float Hover = 1.2f;
    private const float Pressed = 0.8f;
    private const float Stretch = 1.15f;
    private const float Half = 0.5f;
    private const float SlowHalf = 0.6f;

    private float pulseTimer;
    private float slowTimer;

    public static ButtonEffect? Instance { get; private set; }

    public float scaleSpeed1 { get; init; } = 0.005f;
    public float scaleSpeed2 { get; init; } = 0.0015f;

    public void OnPointerEnter(PointerEvent e) => Node.Scale = new Vector3(Hover);

    public void OnPointerDown(PointerEvent e) => Node.Scale = new Vector3(Pressed);

    public void OnPointerUp(PointerEvent e) => Node.Scale = new Vector3(Hover);

    public void OnPointerExit(PointerEvent e) => Node.Scale = Vector3.One;

    protected override void OnStart() => Instance = this;

    protected override void OnUpdate()
    {
        if (Node.Tag == TwoAxisTag)
            TwoAxisPulse();
        else if (Node.Tag == SlowTag)
            SlowPulse();
    }

    /// <summary>
    /// Stretches x, restores it, then does the same with y, half a second each. Growth is per
    /// frame: at 60 frames a second, 1.005 to the 28th is just under 1.15, so the 29th frame meets
    /// the cap within the phase's 30.
    /// </summary>
    private void TwoAxisPulse()
    {
        pulseTimer += Time.Delta;
        var s = Node.Scale;
        if (pulseTimer <= Half)
            Node.Scale = s.X * (1 + scaleSpeed1) > Stretch ? new Vector3(Stretch, 1, 1) : s.WithX(s.X * (1 + scaleSpeed1));
        else if (pulseTimer <= 2 * Half)
            Node.Scale = s.X * (1 - scaleSpeed1) < 1 ? Vector3.One : s.WithX(s.X * (1 - scaleSpeed1));
        else if (pulseTimer <= 3 * Half)
            Node.Scale = s.Y * (1 + scaleSpeed1) > Stretch ? new Vector3(1, Stretch, 1) : s.WithY(s.Y * (1 + scaleSpeed1));
        else if (pulseTimer <= 4 * Half)
            Node.Scale = s.Y * (1 - scaleSpeed1) < 1 ? Vector3.One : s.WithY(s.Y * (1 - scaleSpeed1));
        else
            pulseTimer = 0;
    }

    /// <summary>
    /// Has no cap; its size depends on the frame rate. At 60 frames a second, 36 steps of 1.0015
    /// reach about 1.055. Shrinking ends slightly below 1, so one frame snaps to 1 and the next
    /// restarts the timer.
    /// </summary>
    private void SlowPulse()
    {
        slowTimer += Time.Delta;
        var s = Node.Scale;
        if (slowTimer < SlowHalf)
            Node.Scale = s * (1 + scaleSpeed2);
        else if (slowTimer < 2 * SlowHalf)
            Node.Scale = s * (1 - scaleSpeed2);
        else if (s.X < 1)
            Node.Scale = Vector3.One;
        else
            slowTimer = 0;
    }

    protected override void OnDestroy()
    {
        // A later button may have taken Instance over, and its entry must stay.
        if (Instance == this)
            Instance = null;
    }
}
