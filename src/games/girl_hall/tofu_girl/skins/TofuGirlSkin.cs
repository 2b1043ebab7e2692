/*
 * Turns the events of a run into animator triggers. Wire sets up transitions whose conditions read
 * LandingType and JumpType from the skin it is given, so that skin must be the one that fires the
 * triggers, and Jump and DownLand set the types before they trigger. Both also share okCount, the
 * streak of exact landings, which unlocks the fancier jumps and the fever flag.
 */
using A = Pastime.GirlHall.Tofu.GirlRigSkinAnimName;

namespace Pastime.GirlHall.Tofu;

/// <summary>A girl driven by the triggers of her animator's state machine, for looks made without the run's animation logic.</summary>
public sealed class TofuGirlSkin : Component
{
    private const int FancyAfter = 16;
    private const float EdgeOffset = 0.75f;

    /// <summary>
    /// Filled by OnCreate from the same node, which must hold an Animator; no trigger may be fired
    /// before that.
    /// </summary>
    private Animator animator = null!;
    private float okCount;
    /// <summary>
    /// Alternates the two fancy jumps. StartGame leaves it alone, so the alternation carries on
    /// into the next run.
    /// </summary>
    private int _jumptype3_num;

    public int id { get; init; }

    /// <summary>
    /// Serves both as the delay before the first LongWait and as the gap between repeats.
    /// </summary>
    public float waitTime { get; init; } = 5;

    public int LandingType { get; private set; }

    public int JumpType { get; private set; }

    /// <summary>Joins the triggers to the figure's clips.</summary>
    public static void Wire(Animator animator, TofuGirlSkin skin) => animator
        .OnTrigger("ChangeAvatar", to: A.Change).OnTrigger("LongWait", to: A.Yujia).OnTrigger("Begin", to: A.Ready)
        .OnTrigger("HitRight", to: A.HitL).OnTrigger("HitLeft", to: A.HitR)
        .OnTrigger("Jump", to: A.Jump, when: _ => skin.JumpType == 1)
        .OnTrigger("Jump", to: A.Jump1, when: _ => skin.JumpType == 3)
        .OnTrigger("Jump", to: A.Jump2, when: _ => skin.JumpType == 2)
        .OnTrigger("Landing", to: A.JoinL, when: _ => skin.LandingType == 4)
        .OnTrigger("Landing", to: A.JoinR, when: _ => skin.LandingType == 3)
        .OnTrigger("Landing", to: A.JoinCenter, when: _ => skin.LandingType is 0 or 1)
        .After(A.Change, A.Idle).After(A.Yujia, A.Idle).After(A.Ready, A.Idle);

    public Animator GetAnimator() => animator;

    public void Wait()
    {
        Change();
        After(waitTime, LongWait);
    }

    public void Change() => animator.Trigger("ChangeAvatar");

    /// <summary>
    /// Schedules itself again only while the game is in Ready; once that ends the chain stops, and
    /// Wait has to start it anew.
    /// </summary>
    public void LongWait()
    {
        if (TofuGirlData.State != TofuGirlGameState.Ready)
            return;
        animator.Trigger("LongWait");
        After(waitTime, LongWait);
    }

    public void ResetAnimationType()
    {
        (LandingType, JumpType) = (0, 0);
        animator.SetFlag("IsFever", false);
    }

    public void StartGame()
    {
        animator.Trigger("Begin");
        ResetAnimationType();
        okCount = 0;
    }

    /// <summary>
    /// An x of exactly 0 counts as a hit from the left.
    /// </summary>
    public void Hit(float x) => animator.Trigger(x > 0 ? "HitRight" : "HitLeft");

    public void Jump()
    {
        // With a streak below 16 the type is 1; from 16 on it goes 3, 2, 3, 2 and so on.
        JumpType = okCount >= FancyAfter ? _jumptype3_num++ % 2 == 0 ? 3 : 2 : 1;
        LandingType = 0;
        animator.SetFlag("IsFever", false);
        animator.Trigger("Jump");
    }

    public void DownLand(float x)
    {
        // Only an x of exactly 0 extends the streak, so the caller must snap a good landing to 0;
        // any other value resets it.
        okCount = x == 0 ? okCount + 1 : 0;
        // The flag needs a 17th exact landing, one more than the fancy jump asks for.
        if (okCount > FancyAfter)
        {
            animator.SetFlag("IsFever", true);
            LandingType = 0;
        }
        else
        {
            animator.SetFlag("IsFever", false);
            // Beyond 0.75 to either side she wobbles: 0.8 gives 4 (JoinL), -0.8 gives 3 (JoinR),
            // and 0.75 itself still gives 1 (JoinCenter).
            LandingType = x > EdgeOffset ? 4 : x < -EdgeOffset ? 3 : 1;
        }

        JumpType = 0;
        animator.Trigger("Landing");
    }

    public void OpenParachute()
    {
        TofuGirlCamera.instance.OrNull()?.PlayEnd();
        if (TofuGirlData.gameData.PropFlag == TofuPropType.Egg)
            TofuGirlPropRewardView.Open();
    }

    public void GameOver() => TofuGirlCtrl.instance.OverGame();

    public void OnPlaySE() { }

    protected override void OnCreate() => animator = Node.Get<Animator>();
}
