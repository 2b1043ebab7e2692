/*
 * Lets a platform drift sideways, sag, shed effects, shrink and take a colour. The drift runs by
 * itself, every frame while MoveSpeed is above zero; everything else waits for a call and acts on
 * the nodes and components handed over at construction.
 */
namespace Pastime.GirlHall.JumpingGirl;

/// <summary>A platform.</summary>
public sealed class JumpGirlTaiZi : Component
{
    public const string LandingClip = "TriggerTaiZi";

    private const float Shrink = 0.9f;
    private const float UnitsPerSpeed = 0.02f;
    private const float RippleHeight = 0.077f;
    private const float RippleLife = 2;

    private int move_dir = 1;

    public required Animator Anima { get; init; }
    public required Node PropParent { get; init; }
    public required SpriteRenderer Sprite { get; init; }
    public required Particles effect { get; init; }
    public required Template effect2 { get; init; }
    public required Node effect2Parent { get; init; }

    /// <summary>The girl has been here.</summary>
    public bool IsTrigged { get; set; }

    /// <summary>0 for a platform that stands still.</summary>
    public float MoveSpeed { get; set; }

    public void PlayTriggerAnim() => Anima.Play(LandingClip);

    public void PlayEffect()
    {
        effect.Node.Active = true;
        effect.Play();
    }

    public void PlayTriggerEffect() => effect2.Spawn(effect2Parent).At(0, RippleHeight).Destroy(RippleLife);

    public void SetColor(Color color) => Sprite.Color = effect.Color = color;

    /// <summary>
    /// Each call multiplies the present scale, so shrinking compounds: two calls leave 0.81 of the
    /// full size, until ResetScale puts back 1.
    /// </summary>
    public void ReduceScale() => Node.Scale *= Shrink;

    public void ResetScale() => Node.Scale = Vector3.One;

    protected override void OnUpdate()
    {
        if (MoveSpeed > 0)
            Move();
    }

    private void Move()
    {
        var x = Node.Position.X;
        // At or beyond an edge the direction is set, not flipped, so a platform that overshot and
        // is still outside a frame later keeps heading inwards instead of trembling there.
        move_dir = x <= JumpGirlCfg.MinPosX ? 1 : x >= JumpGirlCfg.MaxPosX ? -1 : move_dir;
        Node.Translate(Vector3.UnitX * move_dir * Time.Delta * MoveSpeed * UnitsPerSpeed);
    }
}
