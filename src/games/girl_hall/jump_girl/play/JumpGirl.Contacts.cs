/*
 * Sorts her contacts by tag into landings, pickups and the end of the game. A landing restarts the
 * curve that JumpGirl follows, and a first landing or a prop goes on to JumpGirlCtrl.
 */
using static Pastime.GirlHall.JumpingGirl.JumpGirlData;

namespace Pastime.GirlHall.JumpingGirl;

public sealed partial class JumpGirl : ITriggerEnter, ITriggerExit
{
    /// <summary>A platform must be at least this far below her middle to be landed on.</summary>
    private const float LeastClearance = 0.2f;

    private Node? lastEffect1;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == ObjTag.TaiZi && CanLandOn(other))
            Land(other.Node.Get<JumpGirlTaiZi>());
        else if (other.Node.Tag == ObjTag.Prop && IsPlaying)
            PickUp(other.Node.Get<Prop>());
        else if (other.Node.Tag == ObjTag.Die && IsPlaying)
            game_data.State = JumpGirlGameState.Over;
    }

    public void OnTriggerExit(Collider other)
    {
        // Lifts the floor that Jump keeps under her, so that she can drop below the platform she
        // has left.
        if (other.Node.Tag == ObjTag.TaiZi)
            is_trigged = false;
    }

    // Once the game is over she must fall out of sight, and not bounce on what is left below the view.
    private bool CanLandOn(Collider platform) => !is_sprint && t > 0 && game_data.State != JumpGirlGameState.Over
        && Node.Position.Y - platform.Bounds.ClosestPoint(Node.Position).Y > LeastClearance;

    /// <summary>
    /// The curve restarts at -3, where it is only about 0.3 high; is_trigged lets Jump hold her at
    /// 0.6 until it rises above that.
    /// </summary>
    private void Land(JumpGirlTaiZi platform)
    {
        lastEffect1.OrNull()?.Destroy();
        lastEffect1 = effectPrefab.Spawn(Node).At(0, 1);
        // Outside play a new platform gives only the effect: no bounce and no score.
        if (!IsPlaying && !platform.IsTrigged)
            return;
        AudioMgr.instance.PlayAudio(AudioType.JumpGirlClick);
        platform.PlayTriggerAnim();
        (t, start_pos, is_trigged) = (TakeOff + Time.Delta * t_speed * CurveRate, platform.Node.Position, true);
        // Must come before IsTrigged is set, or no first landing would count.
        if (!platform.IsTrigged)
            JumpGirlCtrl.instance.OnTriggerEvent();
        platform.IsTrigged = true;
        platform.PlayEffect();
        platform.PlayTriggerEffect();
        girlSkin.JumpL();
        game_data.TipPos = platform.Node.LocalPosition;
    }

    private void PickUp(Prop prop)
    {
        prop.Take();
        switch (prop.PropType)
        {
            case PropType.JumpGirlColor:
                JumpGirlCtrl.instance.OnTriggerColor();
                break;
            case PropType.JumpGirlScore:
                game_data.Tip2Pos = prop.Node.LocalPosition;
                JumpGirlCtrl.instance.OnTriggerScore();
                break;
            case PropType.JumpGirlCoin:
                JumpGirlCtrl.instance.OnTriggerCoin();
                break;
            case PropType.JumpGirlSpeed:
                // StartSprint calls OnTriggerSpeed itself, after reading TopRowY, which that call
                // raises by ten rows.
                StartSprint();
                break;
        }
    }
}
