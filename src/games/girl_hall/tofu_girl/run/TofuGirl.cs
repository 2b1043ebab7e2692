/*
 * Moves the girl and decides what each contact means. A tap in OnUpdate starts a jump,
 * OnPhysicsStep carries her along the curve, and OnCollisionEnter ends it in Land or SideHit. Land
 * reports to the piece, the camera, the pet and her animations; an unshielded side hit or a
 * monster ends the run through the controller. While isMove is set the curve owns her position and
 * gravity is off; otherwise physics moves her, except when the rocket lifts her. Ready must run
 * before a new run, as it undoes the death, the freeze and the shield.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>
/// The girl on the centre line. A tap makes her jump along a fixed curve; a piece that passes under her is landed on, one
/// that meets her side, or meets her while she still rises, strikes her.
/// </summary>
public sealed class TofuGirl : Component, ICollisionEnter, ICollisionExit
{
    public const float defaultY = -5;
    public const float jumpH = 2;

    /// <summary>Her middle must be this far above where she touches a piece for it to be a landing.</summary>
    private const float LandingClearance = 0.7f;

    private const float BounceSeconds = 0.5f;
    private const float EndOfJump = -0.1f;
    private const float DescentRate = 0.7f;
    private const float HitEffectSeconds = 2;
    private const float LandEffectSeconds = 2;

    /// <summary>
    /// The height from which the current jump is measured; each landing moves it to where she then
    /// stands.
    /// </summary>
    private float startY = defaultY;
    /// <summary>
    /// Position on the jump curve: it starts at -1, is negative while she rises and positive while
    /// she falls.
    /// </summary>
    private float t;
    private bool isMove;
    /// <summary>
    /// Set by her first contact and kept, so taps are ignored until she has touched something.
    /// </summary>
    private bool isTrigged;
    private Node? lastColliderObj;
    private Timer? forget;

    public static TofuGirl instance { get; private set; } = null!;

    public required Body2D rig { get; init; }

    /// <summary>Her skin's node: its position and up direction decide between a landing and a hit.</summary>
    public required Node skinParent { get; init; }

    public required TofuGirlAnimaLogic animLogic { get; init; }
    public required TofuGIrlPet petLogic { get; init; }
    public required Node hudun { get; init; }
    public required Template hudunHide { get; init; }
    public required Template landEffect { get; init; }
    public required Template hitEffect { get; init; }

    /// <summary>The time scale of her jump; each mode sets it.</summary>
    public float speed { get; set; } = 3;

    public bool isDie { get; set; }

    public TofuPropType propType { get; set; }

    public TofuPropBase? propMono { get; set; }

    public bool IsHudunState { get; set; }

    public bool IsJumping => isMove;

    public void Ready()
    {
        rig.GravityScale = 1;
        startY = defaultY;
        isMove = false;
        Node.Position = new Vector3(0, defaultY, 0);
        rig.Velocity = Vector2.Zero;
        isDie = false;
        propType = TofuPropType.Nothing;
        // Starts the idle clips only if the game state is already Ready.
        animLogic.Wait();
        petLogic.Wait();
        // Lifts the full freeze that a monster leaves behind; she stays free to move only up and
        // down.
        rig.Frozen = Axes.X | Axes.Rotation;
        IsHudunState = false;
        hudun.Active = false;
    }

    /// <summary>The rocket carries her up by itself.</summary>
    public void Lift(float height)
    {
        rig.GravityScale = 0;
        rig.Velocity = Vector2.Zero;
        Node.Position += Vector3.UnitY * height;
    }

    /// <summary>
    /// A run that the ground ends starts her fall as a hit does, or it would never come back to the menu.
    /// </summary>
    public void FallFromGround()
    {
        if (isDie)
            return;
        isDie = true;
        animLogic.Hit(0);
    }

    public void OnCollisionEnter(Contact contact)
    {
        isTrigged = true;
        var other = contact.Node;
        var touch = ClosestPoint(contact.Other);
        var struck = isDie || TofuGirlCtrl.instance.isStoping;
        if (other.Tag == ObjTag.Monster)
        {
            // A dead or stopping run is not ended twice. The shield is not looked at here, so it
            // does not help against a monster.
            if (struck)
                return;
            animLogic.Hit(other.Position.X);
            isDie = true;
            TofuGirlCtrl.instance.StopGame(false);
            other.Get<TofuGirlMonster>().Hit();
            rig.Frozen = Axes.All;
            rig.Velocity = Vector2.Zero;
            ShowEffect(hitEffect, touch, HitEffectSeconds);
            return;
        }

        if (other.Tag is not (ObjTag.Tofu or ObjTag.TofuHit) || isDie || other.Find<Tofu>() is not { } tofu)
            return;

        var above = Vector3.Dot(skinParent.Position - touch, skinParent.Up);
        // A clearance of exactly 0.7 still counts as a hit. A piece already landed on cannot
        // strike her, whatever the clearance, so touching it again goes to Land.
        if (!tofu.IsTrigged && (above <= LandingClearance || t < 0 && isMove))
            SideHit(tofu, touch);
        else
            Land(tofu, other);
    }

    public void OnCollisionExit(Contact contact)
    {
        lastColliderObj = contact.Node;
        // Without this, the timer of an earlier contact could clear the newer one too soon.
        forget?.Cancel();
        forget = After(BounceSeconds, ClearLastMono);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (TofuGirlData.State != TofuGirlGameState.Gameing || propType == TofuPropType.Rocket || isMove)
            return;
        // Runs on each frame of play without a jump, so gravity returns by itself after the curve
        // ends or is cut short. The rocket is excluded above because it needs gravity off.
        rig.GravityScale = 1;
        if (!(Input.PointerPressed && !Pointer.IsOverInterface) || !isTrigged)
            return;
        (t, isMove) = (-1, true);
        rig.GravityScale = 0;
        rig.Velocity = Vector2.Zero;
        animLogic.Jump();
    }

    protected override void OnPhysicsStep()
    {
        if (!isMove)
            return;
        t += Time.Delta * speed * (t > 0 ? DescentRate : 1);
        // With jumpH 2 this is 2 - 2.5t² - 0.5t: 0 at t = -1, 2 at t = 0 and 0 again at t = 0.8.
        // At speed 3 she rises for about 0.33 seconds and, at the slower descent rate, falls for
        // about 0.38.
        var y = jumpH - 1.25f * jumpH * t * t - 0.25f * jumpH * t;
        // Reached when nothing stopped her on the way down: slightly below the start the curve
        // lets go and gravity takes over.
        if (y < EndOfJump)
        {
            y = EndOfJump;
            isMove = false;
        }

        rig.MovePosition(new Vector2(0, startY + y));
    }

    private Vector3 ClosestPoint(Collider other) => other.Bounds.ClosestPoint(skinParent.Position);

    private void SideHit(Tofu tofu, Vector3 touch)
    {
        if (TofuGirlCtrl.instance.isStoping)
            return;
        if (IsHudunState)
        {
            TofuMgr.instance.RemoveTofu2(tofu);
            hudunHide.Spawn(Node).At(0, 0).Destroy(HitEffectSeconds);
            // Ends the jump, so that she falls back under gravity while the piece slides out; the
            // mark on the next line keeps that piece from striking her again.
            isMove = false;
            tofu.IsTrigged = true;
            hudun.Active = false;
            IsHudunState = false;
            TofuSound.Play(TofuAudioType.Se03PowerUp);
        }
        else
        {
            animLogic.Hit(tofu.X);
            tofu.Hit();
            isDie = true;
            TofuGirlCtrl.instance.StopGame(false);
            ShowEffect(hitEffect, touch, HitEffectSeconds);
        }

        VibrateTool.Play(10, 20);
    }

    private void Land(Tofu tofu, Node other)
    {
        // Ignores a small bounce on the piece she has just left. A full jump at speed 3 takes
        // about 0.7 seconds, longer than the 0.5 the piece is remembered, so coming back down on
        // it is handled as a landing.
        if (other == lastColliderObj)
            return;
        VibrateTool.Play(10, 20);
        startY = Node.Position.Y;
        isMove = false;
        if (tofu.isFirst)
        {
            tofu.CommonStop();
        }
        else
        {
            tofu.OnStopEvent(this);
            // The camera adds its own offset of -2, so it settles 3 above her.
            TofuGirlCamera.instance.TargetY = Node.Position.Y + 5;
        }

        petLogic.JumpDown();
        var isRocket = tofu.rigSkin.propType == TofuPropType.Rocket;
        if (!isRocket && !tofu.IsTrigged)
        {
            // Must come after OnStopEvent: the piece plays its perfect ripple only while IsTrigged
            // is still false.
            tofu.IsTrigged = true;
            animLogic.DownLand(tofu.X);
            landEffect.Spawn(Node).At(0, 0).Destroy(LandEffectSeconds);
        }
        else if (isRocket)
        {
            animLogic.OnDwonRocket(tofu.X);
        }
    }

    private void ShowEffect(Template effect, Vector3 at, float seconds)
    {
        var shown = effect.Spawn(Node);
        shown.Position = at;
        shown.Destroy(seconds);
    }

    private void ClearLastMono() => lastColliderObj = null;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this girl, so a newer one that has taken over
        // stays reachable.
        if (instance == this)
            instance = null!;
    }
}
