using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Slice;

/// <summary>One petal of the daisy. A finger that comes down on it plucks it while it is still attached, and it falls away.</summary>
public sealed class PetaloMargherita : Component, ITriggerEnter
{
    public int indice { get; set; }
    public GestoreMargherita? gestoreMargherita { get; set; }

    /// <summary>Gravity scale once plucked.</summary>
    public float gravita { get; set; } = 1;

    public required Collider2D col { get; init; }
    public required Body2D rigid { get; init; }
    public required SpriteRenderer picture { get; init; }

    /// <summary>The area below the screen that a falling petal passes into.</summary>
    public required Collider2D fondo { get; init; }

    /// <summary>What the petal's body slows by while the finger that plucked it, or any other, is still down.</summary>
    public float attrito { get; set; }

    public bool attaccato => rigid.GravityScale == 0;

    private int madeIn = -1;

    protected override void OnStart()
    {
        madeIn = Time.FrameCount;
        attrito = rigid.Drag;
    }

    protected override void OnUpdate()
    {
        // The tap that opened the toy lifts in the frame the toy is made.
        if (Time.FrameCount == madeIn || Camera.Main is not { } camera)
            return;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            {
                if (!attaccato)
                    (rigid.Drag, rigid.GravityScale) = (0, gravita);
            }
            else if (touch.Phase == TouchPhase.Began && attaccato && !Pointer.IsFingerOverInterface(touch.Finger)
                && col.Contains(camera.ScreenToWorld(touch.Position, -camera.Node.Position.Z).XY()))
            {
                Strappa();
            }
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other == fondo && !attaccato)
            gestoreMargherita?.Nascondi(indice);
    }

    private void Strappa()
    {
        gestoreMargherita?.Strappa();
        rigid.GravityScale = gravita;
        picture.SortingOrder = -1;
        Controller_QLMX.Instance.Vibra(7);
    }

    /// <summary>Back on the flower, still, in front of the stem.</summary>
    public void Riattacca(int ordine)
    {
        (rigid.GravityScale, rigid.Drag, rigid.Velocity, rigid.AngularVelocity) = (0, attrito, Vector2.Zero, 0);
        picture.SortingOrder = ordine;
    }
}
