using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Pop;

/// <summary>A soap bubble that breathes, dissolves when a finger touches it and comes back from below.</summary>
public sealed class Bolla : Component
{
    /// <summary>Where a bubble comes back after it has dissolved.</summary>
    public const float RespawnHeight = -6;

    public const float RespawnReach = 2.5f;

    /// <summary>How fast it swells and shrinks.</summary>
    public float velocitaAnimazione { get; set; } = 2;

    /// <summary>How far the dissolve has gone, from 0 (whole) to 1 (gone).</summary>
    public float treshold { get; set; }

    /// <summary>Seconds that the dissolve takes.</summary>
    public float tempoAnimazione { get; set; } = 0.35f;

    public required Collider2D col { get; init; }
    public required AudioClip[] suoni { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }
    public Vector3 scalaIniziale { get; private set; }

    private int madeIn = -1;

    protected override void OnStart() => (scalaIniziale, madeIn) = (Node.Scale, Time.FrameCount);

    protected override void OnUpdate()
    {
        Node.Scale = scalaIniziale + scalaIniziale / 10 * MathF.Sin(Time.Now * velocitaAnimazione);
        spriteRenderer.Dissolve = treshold;
        // The finger that opened the toy lifts in the frame in which the bubble is made, and must not pop it.
        if (!col.Enabled || Time.FrameCount == madeIn || Camera.Main is not { } camera)
            return;

        foreach (var touch in Input.Touches)
        {
            // A finger on the pause layer's buttons is not on the bubbles behind them.
            if (touch.Phase is TouchPhase.Began or TouchPhase.Moved && !Pointer.IsFingerOverInterface(touch.Finger)
                && col.Contains(camera.ScreenToWorld(touch.Position, -camera.Node.Position.Z).XY()))
            {
                GestoreSuoni.Instance.Play(Rng.Pick(suoni), 1, 0.1f, 1, 0, false);
                Scompari();
                Controller_QLMX.Instance.Vibra(13);
                return;
            }
        }
    }

    /// <summary>Dissolves, unable to be hit again, and comes back when it is gone.</summary>
    public void Scompari()
    {
        col.Enabled = false;
        this.TweenValue(0, 1, tempoAnimazione, value => treshold = value).Ease(Ease.OutCirc).OnComplete(Scomparsa);
    }

    public void Scomparsa()
    {
        Node.Position = new Vector3(Rng.Range(-RespawnReach, RespawnReach), RespawnHeight, 0);
        col.Enabled = true;
        treshold = 0;
    }
}
