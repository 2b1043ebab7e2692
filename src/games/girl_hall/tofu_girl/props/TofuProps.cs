/*
 * Gives each prop its effect on the girl. Landing on a piece leads to OnTriggerProp, which records
 * the prop on her; OnHandleEnd clears propType again. The egg and the box end at once and leave
 * only a reward mark in the game data, while the shield lasts in the girl's own state until a side
 * hit uses it. The rocket runs over time: a standby second, then a climb counted in physics steps
 * that also stacks the pieces.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>A prop that a tofu piece hands to the girl when she lands on it.</summary>
public class TofuPropBase : Component
{
    public TofuPropType propType { get; set; }

    public TofuGirl girl { get; private set; } = null!;

    public virtual void OnTriggerProp(TofuGirl girl)
    {
        this.girl = girl;
        girl.propMono = this;
        girl.propType = propType;
        TofuSound.Play(TofuAudioType.Se03PowerUp);
    }

    /// <summary>
    /// Clearing the type matters most for the rocket, since the girl ignores taps while propType is
    /// Rocket.
    /// </summary>
    public virtual void OnHandleEnd() => girl.propType = TofuPropType.Nothing;
}

/// <summary>Absorbs one side hit.</summary>
public sealed class TofuPropShield : TofuPropBase
{
    public override void OnTriggerProp(TofuGirl girl)
    {
        base.OnTriggerProp(girl);
        girl.hudun.Active = true;
        girl.IsHudunState = true;
    }
}

/// <summary>A pet egg, offered when the run ends.</summary>
public sealed class TofuPropEgg : TofuPropBase
{
    public override void OnTriggerProp(TofuGirl girl)
    {
        base.OnTriggerProp(girl);
        // One field holds the reward, so a later egg or box replaces an earlier one.
        TofuGirlData.gameData.RewardProp = TofuPropType.Egg;
        OnHandleEnd();
    }
}

/// <summary>A gift box holding a girl skin, offered when the run ends.</summary>
public sealed class TofuPropBox : TofuPropBase
{
    public override void OnTriggerProp(TofuGirl girl)
    {
        base.OnTriggerProp(girl);
        TofuGirlData.gameData.RewardProp = TofuPropType.Box;
        OnHandleEnd();
    }
}

/// <summary>Carries the girl up twenty pieces, which stack themselves under her.</summary>
public sealed class TofuPropRocket : TofuPropBase
{
    public const int jumpCount = 20;

    /// <summary>Physics steps of the climb.</summary>
    public const int speed = 65;

    private const float StandbySeconds = 1;
    private const int FirstPieceStep = 6;
    private const int StepsBetweenPieces = 3;
    private const float PieceSpeed = 50;

    /// <summary>
    /// Doubles as the switch of the climb: OnPhysicsStep does nothing until HandleRocket makes it
    /// positive, and the last step sets it back to 0.
    /// </summary>
    private float jumpH;
    private float addY;
    private int _speed;
    private bool isUsed;
    private Animator grilAnimator = null!;

    public override void OnTriggerProp(TofuGirl girl)
    {
        // A second trigger would reset the step count in the middle of a climb.
        if (isUsed)
            return;
        isUsed = true;
        _speed = 0;
        base.OnTriggerProp(girl);
        grilAnimator = girl.animLogic.animator;
        grilAnimator.Trigger("StandbyRocket");
        girl.animLogic.rigSkin.SetAnimation(GirlRigSkinAnimName.Idle);
        After(StandbySeconds, HandleRocket);
    }

    public override void OnHandleEnd()
    {
        base.OnHandleEnd();
        TofuGirlCtrl.instance.rocketBgEffect.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        if (jumpH <= 0)
            return;
        _speed++;
        girl.Lift(addY);
        var camera = TofuGirlCamera.instance;
        camera.Node.Position = camera.Node.Position.WithY(girl.Node.Position.Y + TofuMgr.addY);
        // The camera is placed directly during the climb, so its own following is turned off to
        // keep the two from pulling against each other.
        camera.TargetY = 0;
        // Steps 8, 11, 14 and so on up to 65 pass this test, which makes exactly 20 pieces, the
        // value of jumpCount. Changing speed or the spacing changes that number.
        if (_speed >= FirstPieceStep && (_speed - 5) % StepsBetweenPieces == 0)
        {
            var tofu = TofuMgr.instance.CreateTofu(false);
            tofu.move_speed = PieceSpeed;
            tofu.IsSelfHide = true;
            // Counted here as a perfect landing, because IsSelfHide marks the piece as hidden and
            // Tofu.OnStopEvent then skips its own count.
            TofuGirlCtrl.instance.CurModelMono.OnSuccTofu(true);
        }

        if (_speed < speed)
            return;
        jumpH = 0;
        // Lift switched gravity off; with it back on she drops onto the new top of the tower.
        girl.rig.GravityScale = 1;
        grilAnimator.Trigger("OutRocket");
        OnHandleEnd();
    }

    private void HandleRocket()
    {
        // The climb is two piece heights more than the 20 pieces, 22 in all, which leaves her
        // above the stack when it ends.
        jumpH = TofuMgr.addY * (jumpCount + 2);
        addY = jumpH / speed;
        grilAnimator.Trigger("StartRocket");
        girl.animLogic.rigSkin.SetAnimation(GirlRigSkinAnimName.HuoJian);
        TofuSound.Play(TofuAudioType.SeRocket);
        TofuGirlCtrl.instance.rocketBgEffect.Active = true;
    }
}

/// <summary>Marks the object that holds the game's sound sources.</summary>
public sealed class AudioTofu : Component;
