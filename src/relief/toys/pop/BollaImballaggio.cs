namespace Pastime.Relief.Toys.Pop;

/// <summary>One bubble of the sheet. Any finger on it, in any phase, bursts it, so a finger dragged across the sheet pops a row.</summary>
public sealed class BollaImballaggio : Component
{
    public GestoreBubbleWrap gestoreBolle { get; set; } = null!;
    public bool scoppiata { get; private set; }

    /// <summary>Which picture it shows.</summary>
    public int numero { get; private set; }

    public required SpriteRenderer spriteRenderer { get; init; }
    public required Collider2D coll { get; init; }

    /// <summary>Turns the fingers' screen points into the world.</summary>
    public Camera? teleCamera { get; set; }

    private int madeIn = -1;

    protected override void OnStart() => madeIn = Time.FrameCount;

    protected override void OnUpdate()
    {
        // The finger that opened the toy lifts in the frame in which the sheet is made, and must not pop a bubble.
        if (scoppiata || Time.FrameCount == madeIn || (teleCamera ?? Camera.Main) is not { } camera)
            return;
        foreach (var touch in Input.Touches)
        {
            // A finger on the pause layer's buttons is not on the sheet below them.
            if (!Pointer.IsFingerOverInterface(touch.Finger) && coll.Contains(camera.ScreenToWorld(touch.Position, -camera.Node.Position.Z).XY()))
            {
                Scoppia();
                return;
            }
        }
    }

    public void Inizializza(int num) => Show(gestoreBolle.spriteBolleSane, num);

    public void Scoppia()
    {
        scoppiata = true;
        Show(gestoreBolle.spriteBolleRotte, Rng.Range(0, gestoreBolle.spriteBolleRotte.Length));
        gestoreBolle.AumentaScoppio();
    }

    public void Rigenera(int num)
    {
        Inizializza(num);
        scoppiata = false;
    }

    private void Show(Sprite[] pictures, int index)
    {
        numero = index;
        spriteRenderer.Sprite = pictures[index];
    }
}
