/*
 * Turns the girl's actions and landings into skin clips, whole-body triggers and sounds, and
 * passes her jumps to the pet. A run of perfect landings is counted in okCount, which Jump reads
 * for the fever clips and DownLand for the praise. In the Ready state Wait and Yoga call each
 * other by timer. After a hit, events of the fall lead through OpenParachute and GameOver to the
 * controller's OverGame; a reward view can pause that fall until ContinueAnim.
 */
using static Pastime.GirlHall.Tofu.GirlRigSkinAnimName;

namespace Pastime.GirlHall.Tofu;

/// <summary>Which of her clips the girl plays when: fever jumps after eight perfect landings, the edge panic, idle and yoga, the fall.</summary>
public sealed class TofuGirlAnimaLogic : Component
{
    public const float waitTime = 5;
    private const float EdgeOffset = 0.75f;
    private const int LastPraise = 11;
    private const float LoopSeconds = 1;
    private const float GameOverSeconds = 1;

    /// <summary>
    /// Perfect landings in a row. A landing off the centre sets it to 0, and one on a rocket piece
    /// does not add to it.
    /// </summary>
    private float okCount;
    private int jumptype3_num;
    /// <summary>
    /// The last praise played; -1 makes the next one start at 0.
    /// </summary>
    private int goodAudioIndex = -1;
    /// <summary>
    /// Offset of the last landing. Jump and Hit set it to 0, which makes a pending edge callback do
    /// nothing.
    /// </summary>
    private float lastX;
    private bool isDownRocketed;
    private Action? key;
    private Timer? cycle;

    public required GirlRigSkin rigSkin { get; init; }

    /// <summary>Moves her whole object: the hit and the parachute fall, the rocket.</summary>
    public required Animator animator { get; init; }

    public required TofuGIrlPet pet { get; init; }

    public int id { get; private set; }

    private static bool IsReady => TofuGirlData.State == TofuGirlGameState.Ready;

    public void StartGame()
    {
        cycle?.Cancel();
        rigSkin.SetAnimation(Ready);
        okCount = 0;
        pet.StartGame();
    }

    public void Jump()
    {
        lastX = 0;
        if (okCount >= TofuGirlData.tDaoliScore)
        {
            rigSkin.SetAnimation(jumptype3_num++ % 2 == 0 ? Jump1 : Jump2);
            pet.Jump2();
        }
        else
        {
            rigSkin.SetAnimation(GirlRigSkinAnimName.Jump);
            pet.Jump();
        }

        TofuSound.Play(TofuAudioType.GirlJump);
    }

    public void DownLand(float x)
    {
        lastX = x;
        if (IsReady)
            return;
        // Exact comparison works because Tofu.X returns 0 within a hundredth of the centre: 0.005
        // counts as perfect, 0.02 does not.
        okCount = x == 0 ? okCount + 1 : 0;
        // Stricter than the test in Jump: with a threshold of 8, the eighth perfect landing allows
        // a fever jump and the ninth brings the first praise, number 0. The twentieth reaches
        // number 11, which then repeats.
        if (okCount > TofuGirlData.tDaoliScore)
        {
            goodAudioIndex = Math.Min(goodAudioIndex + 1, LastPraise);
            TofuSound.Praise(goodAudioIndex);
            // In a praised streak the landing clip is played only for the first landing after a
            // rocket piece.
            if (isDownRocketed)
                rigSkin.SetAnimation(JoinCenter);
        }
        else
        {
            if (x > EdgeOffset)
                Panic(JoinL, DownLandLoopL);
            else if (x < -EdgeOffset)
                Panic(JoinR, DownLandLoopR);
            else
                rigSkin.SetAnimation(JoinCenter);
            goodAudioIndex = -1;
        }

        isDownRocketed = false;
    }

    public void OnDwonRocket(float x)
    {
        lastX = x;
        isDownRocketed = true;
        if (IsReady)
            return;
        if (x != 0)
            okCount = 0;
        if (okCount <= TofuGirlData.tDaoliScore)
            goodAudioIndex = -1;
    }

    public void Hit(float x)
    {
        lastX = 0;
        // The skin clip and the body trigger carry opposite letters, so change them as a pair. An
        // x of 0, as in a fall caused by the ground, takes the second branch.
        if (x > 0)
        {
            rigSkin.SetAnimation(HitL);
            animator.Trigger("HitR");
        }
        else
        {
            rigSkin.SetAnimation(HitR);
            animator.Trigger("HitL");
        }

        pet.JumpDown();
        TofuSound.Play(TofuAudioType.GirlHit);
    }

    public void Wait()
    {
        // Drops the pending step first, so that a direct call does not leave two idle cycles
        // running side by side.
        cycle?.Cancel();
        if (!IsReady)
            return;
        rigSkin.SetAnimation(GirlRigSkinAnimName.Idle);
        cycle = After(waitTime, Yoga);
    }

    public void Yoga()
    {
        if (!IsReady)
            return;
        rigSkin.SetAnimation(Yujia);
        cycle = After(waitTime, Wait);
    }

    /// <summary>An event of her fall: the parachute opens.</summary>
    public void OpenParachute()
    {
        rigSkin.SetAnimation(KaiSan);
        TofuGirlCamera.instance.PlayEnd();
        // The view is opened only for an egg or a box. If it does open, the fall stops here, and
        // nobody gets to GameOver until ContinueAnim sets the speed back to 1.
        if (TofuGirlData.gameData.PropFlag is TofuPropType.Egg or TofuPropType.Box && TofuGirlPropRewardView.Open())
            PAnima();
        TofuSound.Play(TofuAudioType.OpenParachute);
    }

    /// <summary>An event of her fall: she is down.</summary>
    public void GameOver()
    {
        rigSkin.SetAnimation(GirlRigSkinAnimName.Idle);
        After(GameOverSeconds, _GameOver);
    }

    public void ContinueAnim()
    {
        animator.Speed = 1;
        rigSkin.SetAnimation(KaiSan);
    }

    public void PAnima() => animator.Speed = 0;

    public void Change()
    {
        rigSkin.SetSkin(id = TofuGirlData.showData.ShowGirl);
        rigSkin.SetAnimation(GirlRigSkinAnimName.Change);
    }

    protected override void OnCreate()
    {
        key = TofuGirlData.showData.Listen(Change);
        // Puts on the current skin at once instead of waiting for a change to be reported.
        Change();
    }

    protected override void OnDestroy() => TofuGirlData.showData.UnListen(key);

    private void _GameOver()
    {
        TofuGirlCtrl.instance.OverGame();
        animator.Trigger("Reset");
    }

    private void Panic(string clip, Action loop)
    {
        rigSkin.SetAnimation(clip);
        TofuSound.Play(TofuAudioType.GirlPanic);
        // This timer is not kept and cannot be cancelled, so the callback has to check lastX
        // itself.
        After(LoopSeconds, loop);
    }

    /// <summary>She landed on the left edge a second ago; when she is on the right edge by now, that landing shows again.</summary>
    private void DownLandLoopL()
    {
        if (lastX < -EdgeOffset)
            DownLand(lastX);
    }

    private void DownLandLoopR()
    {
        if (lastX > EdgeOffset)
            DownLand(lastX);
    }
}
