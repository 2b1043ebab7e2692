namespace Pastime.Relief.Toys.SoundMaker;

/// <summary>
/// The wand's light: it shows under a finger that plays and fades once the fingers lift, so that it does not linger as a stray spot
/// where nothing touches.
/// </summary>
public sealed class LuceBacchetta : Component
{
    public required SpriteRenderer luce { get; init; }

    /// <summary>Seconds to light up under a finger, and to fade after it.</summary>
    public float accensione { get; init; } = 0.08f;

    public float spegnimento { get; init; } = 0.35f;

    protected override void OnCreate() => luce.Alpha = 0;

    protected override void OnUpdate()
    {
        var played = Input.Touches is [var touch, ..] && !touch.IsLifting && !Pointer.IsFingerOverInterface(touch.Finger);
        luce.Alpha = Maths.MoveTowards(luce.Alpha, played ? 1 : 0, Time.Delta / (played ? accensione : spegnimento));
    }
}
