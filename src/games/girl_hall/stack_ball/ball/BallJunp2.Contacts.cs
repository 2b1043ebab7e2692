/*
 * Decides what a contact of the ball does. OnCollisionEnter has GetTriggerState sort it by the
 * segment's tag and the player's touch, then breaks the ring, bounces, or ignores it. Breaking
 * also scores the ring and has the controller add another, while TanQi does the springing for
 * bounces and for the finish.
 */
namespace Pastime.GirlHall.StackBall;

/// <summary>What meeting something comes to.</summary>
public enum SegmentHit { None, Bounce, Break }

public sealed partial class BallJunp2 : ICollisionEnter
{
    private const float DoubleContact = 0.1f;
    private const float PitchPerBreak = 0.01f;
    private const float SplashLift = 0.01f;
    private static readonly (int Milliseconds, int Amplitude) BreakBuzz = (4, 10);
    private static readonly (int Milliseconds, int Amplitude) BounceBuzz = (10, 20);

    /// <summary>When the ball last bounced; 0 after a break.</summary>
    private float last_time;

    public SegmentHit curState { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (!CanMove)
            return;
        var other = contact.Other;
        // There is no return here: the finish has no ring tag, so it leaves below as None.
        if (other.Node.Tag == ObjTag.LevelFinish)
            LandOnFinish(other);
        // Must come before GetTriggerState, which may set it back to false for a black segment.
        isCanTouch = true;
        var hit = GetTriggerState(other);
        if (hit == SegmentHit.None)
        {
            Log.Info($"Not a ring segment: {other.Node.Tag}");
            return;
        }

        curState = hit;
        // After a bounce at 5.00 s, another at 5.06 is dropped and one at 5.20 counts. A break
        // sets last_time to 0, so the next bounce is not dropped.
        if (hit == SegmentHit.Bounce && !is_touch && last_time > 0 && Time.Now - last_time <= DoubleContact)
        {
            Log.Info("Ignored a double contact.");
            return;
        }

        if (hit == SegmentHit.Break)
            Break(RingOf(other));
        else
            Bounce(other);
        (is_trigged, touch_times) = (true, 0);
    }

    private static LevelObj RingOf(Collider segment) => segment.Node.FindInParents<LevelObj>()!;

    private SegmentHit GetTriggerState(Collider other)
    {
        var isBlack = other.Node.Tag == ObjTag.BlackLevelClip;
        if (!isBlack && other.Node.Tag != ObjTag.LevelClip)
            return SegmentHit.None;
        if (!IsPlaying)
            return SegmentHit.Bounce;
        // Black needs a sprint under touch. Other segments need touch_times above 0, which each
        // handled hit resets.
        if (isBlack ? is_touch && is_sprint : touch_times > 0)
            return SegmentHit.Break;
        // Still returns Bounce, but isTriggerBreak makes TanQi return early, so the ball stays
        // down on the segment.
        if (isBlack && is_touch)
        {
            RingOf(other).PlayScale();
            (isCanTouch, isTriggerBreak) = (false, true);
        }

        return SegmentHit.Bounce;
    }

    private void Break(LevelObj ring)
    {
        // The black segment that the ball was resting on goes with its ring, so it can no longer kill.
        (last_time, isTriggerBreak) = (0, false);
        // Ten breaks in a row raise the pitch from 1 to 1.1; a bounce or the finish resets it.
        audioS.Pitch += PitchPerBreak;
        if (GameSetData.instance.IsOpenAudio)
            audioS.Play();
        VibrateTool.Play(BreakBuzz.Milliseconds, BreakBuzz.Amplitude);
        ring.Node.SetParent(LevelMgr.instance.Node, keepWorldPose: true);
        ring.Play();
        LevelMgr.instance.AddTriggerCount();
        // One ring in for each ring out keeps the supply ahead steady until the stage's last ring
        // and finish are placed.
        DuiZhanQiuCtrl.instance.Create();
    }

    private void Bounce(Collider segment)
    {
        last_time = Time.Now;
        VibrateTool.Play(BounceBuzz.Milliseconds, BounceBuzz.Amplitude);
        AudioMgr.instance.PlayAudio(AudioType.PuTong);
        TanQi(segment);
        audioS.Pitch = 1;
    }

    private void LandOnFinish(Collider finish)
    {
        if (IsPlaying)
        {
            OnDestination();
            finish.Node.Get<FinishObj>().Play();
        }

        TanQi(finish);
        audioS.Pitch = 1;
    }

    private void OnDestination()
    {
        // Cleared before the state changes, since the controller answers Win with the result view
        // and the next stage.
        is_touch = false;
        Sprint(false);
        DuiZhanQiuData.game_data.State = DZQGameState.Win;
    }

    /// <summary>Springs up, leaving a splash and a stain. The ball's line runs through the world's origin, above every ring.</summary>
    private void TanQi(Collider floor)
    {
        if (isTriggerBreak)
            return;
        (is_touch, Speed) = (false, max_speed);
        var spot = floor.Bounds.ClosestPoint(Vector3.Zero) + Vector3.UnitY * SplashLift;
        BallObj!.PlayEffect1(spot, floor.Node);
        BallObj.PlayEffect2(spot, floor.Node);
    }
}
