using static Pastime.GirlHall.Tofu.TOfuRigSkinAnimName;

namespace Pastime.GirlHall.Tofu;

/// <summary>
/// One tofu piece: it slides in on its rod from an edge towards the centre line, stops, is landed on, and in gravity mode
/// then falls under physics. A piece sent back slides out and removes itself.
/// </summary>
public sealed class Tofu : Component
{
    private const float Centred = 0.01f;
    private const float EdgeOffset = 0.75f;
    private const float RemoveWithin = 1;
    private const float FallPull = 10;
    private const int OrdersPerPiece = 8;

    public required TofuRigSkin rigSkin { get; init; }
    public required Animator rodAnimator { get; init; }
    public required Body2D? rig { get; init; }

    /// <summary>Draws the piece by its place in the stack, so that a higher piece covers the one below.</summary>
    public int sortingGroup
    {
        get;
        set
        {
            foreach (var sprite in Node.AllInChildren<SpriteRenderer>(includeInactive: true))
                sprite.SortingOrder += (value - field) * OrdersPerPiece;
            field = value;
        }
    }

    public bool isFirst { get; init; }

    public Tofu? lastTofu { get; set; }

    /// <summary>Positive slides in, 0 rests, negative slides back out and is removed.</summary>
    public float move_speed { get; set; }

    public Vector3 startPos { get; private set; }

    public bool isHide { get; private set; }

    /// <summary>Hides the rod by itself on reaching the centre, as the pieces that the rocket stacks do.</summary>
    public bool IsSelfHide
    {
        get;
        set
        {
            field = value;
            if (value)
                isHide = true;
        }
    }

    public bool stopOpenGravity { get; set; }

    public bool isStartGravity { get; private set; }

    /// <summary>The girl has landed on it: it can no longer strike her.</summary>
    public bool IsTrigged { get; set; }

    /// <summary>Exactly 0 when within a hundredth of the centre.</summary>
    public float X => MathF.Abs(Node.LocalPosition.X) < Centred ? 0 : Node.LocalPosition.X;

    public void SetStartPos(float x, float y, float z)
    {
        startPos = new Vector3(x, y, z);
        Node.LocalPosition = startPos;
        if (x <= 0)
            rodAnimator.SetFlag("IsMoveRight", true);
    }

    public void OnStopEvent(TofuGirl girl)
    {
        if (!isHide)
        {
            rodAnimator.Trigger("Hide");
            OpenGravity();
            if (rigSkin.propType != TofuPropType.Nothing)
                rigSkin.OnTriggerProp(girl);
            TofuGirlCtrl.instance.CurModelMono.OnSuccTofu(X == 0);
        }

        isHide = true;
        move_speed = 0;
        PlayDownAnima();
    }

    public void PlayDownAnima()
    {
        if (X == 0 && !IsTrigged)
            SpStop(1);
        else if (X < -EdgeOffset)
            rigSkin.SetAnimation(JoinR);
        else if (X > EdgeOffset)
            rigSkin.SetAnimation(JoinL);
        else
            CommonStop();
    }

    /// <summary>A perfect landing ripples down through the perfectly stacked pieces below.</summary>
    public void SpStop(int index)
    {
        for (var piece = this; piece is not null; piece = piece.lastTofu is { X: 0 } below && below.IsAlive() ? below : null, index++)
            piece.rigSkin.SetAnimation(index == 1 ? JoinGood : JoinGood2);
    }

    public void CommonStop()
    {
        rigSkin.SetAnimation(JoinCenter);
        TofuSound.Play(TofuAudioType.TofuFail);
    }

    public void Hit()
    {
        move_speed = 0;
        rigSkin.SetAnimation(TOfuRigSkinAnimName.Hit);
    }

    public void OpenGravity()
    {
        if (!stopOpenGravity || rig is null)
            return;
        isStartGravity = true;
        rig.Frozen = Axes.None;
        rig.WakeUp();
    }

    protected override void OnPhysicsStep()
    {
        Move();
        if (isStartGravity && rig is not null)
            rig.AddForce(new Vector2(0, -FallPull * (MathF.Abs(X) + 1)));
    }

    private void Move()
    {
        var here = Node.LocalPosition;
        if (move_speed > 0)
        {
            if (here.X == 0)
            {
                move_speed = 0;
                if (IsSelfHide)
                {
                    rodAnimator.Trigger("Hide");
                    OpenGravity();
                }

                return;
            }

            Node.LocalPosition = Maths.MoveTowards(here, here.WithX(0), move_speed * Time.Delta);
        }
        else if (move_speed == 0 && stopOpenGravity)
        {
            OpenGravity();
            stopOpenGravity = false;
        }
        else if (move_speed < 0)
        {
            if (Vector3.Distance(here, startPos) < RemoveWithin)
                TofuMgr.instance.RemoveTofu(this);
            else
                Node.LocalPosition = Maths.MoveTowards(here, startPos, -move_speed * Time.Delta);
        }
    }
}
