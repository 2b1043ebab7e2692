namespace Pastime.GirlHall.WaterSort;

// The pour, counted in physics steps. The source runs it, and drives its target's rising water.
public sealed partial class TubeWater
{
    public const float CellHeight = 100;

    /// <summary>The inside bottom of the glass, below its middle.</summary>
    public const float Floor = -234;

    private const float PourHeight = 2 * Unit;
    private const int TravelSteps = 10;
    private const int StepsPerCell = 20;
    private const float SecondPourSpeed = 1.5f;

    /// <summary>By the cells that the source keeps.</summary>
    private static readonly float[] pourAngles = [90, 85, 80, 75];

    private bool is_animtion;
    private Phase stepIndex = Phase.Approach;
    private int step_num;
    private int stepFrame1 = TravelSteps, stepFrame2 = TravelSteps, stepFrame3 = TravelSteps;
    private float frameRot1, frameRot2, frameRot3;
    private Vector3 endPos, framePos, framePos2;
    private float rotate_num;
    private int rotate_dir;
    private TubeWater target = null!;
    private int addCount;
    private float addWaterAddPosY;

    private enum Phase { Approach = 1, Pour, Return, Finish }

    /// <summary>This tube is pouring.</summary>
    public bool IsAnimtion => is_animtion;

    public float speed { get; private set; } = 1;

    private Vector3 Spout => pList[SkinId - 1].Position;

    /// <summary>Starts the pour that both tubes' pending contents describe.</summary>
    public void PlayAnimation(int count, TubeWater target)
    {
        Log.Error("倒几滴水" + count);
        StopClip();
        ShowOverlay(true);
        daoShui.SetData(data, count);
        target.daoshuiCount++;
        (this.target, addCount) = (target, count);
        (is_animtion, stepIndex, step_num) = (true, Phase.Approach, 0);
        (rotate_num, rotate_dir) = (0, target.dir);
        PlanSteps();
        Util.Log("开始倒水动画", GetWaterCount(), count, rotate_dir);
        Util.Log("_rot", GetAnimRot());

        root.Position = readyPos;

        // The spout and the overlay are made for a clockwise turn; the other way is their mirror image.
        root.Scaled(-rotate_dir, 1);
        Node.Parent!.BringToFront();
        Node.BringToFront();
    }

    /// <summary>The tilt at which the water reaches the mouth.</summary>
    public float GetAnimRot() => GetWaterCount() switch
    {
        1 => 80,
        2 => 75,
        3 => 70,
        _ => 60,
    };

    /// <summary>The tilt at the end of the pour.</summary>
    public float GetDaoShuiRot() => pourAngles[GetWaterCount() - addCount];

    /// <summary>One step of this tube's pour, if it has one.</summary>
    public void StepPour()
    {
        if (!is_animtion)
            return;
        switch (stepIndex)
        {
            case Phase.Approach when step_num < stepFrame1: AnimStep1(); break;
            case Phase.Pour when step_num < stepFrame2: AnimStep2(); break;
            case Phase.Return when step_num < stepFrame3: AnimStep3(); break;
            default: EndPhase(); return;
        }
        step_num++;
    }

    /// <summary>Forgets every pour from or into this tube, without committing it. All tubes must do so together.</summary>
    public void CancelPours()
    {
        if (is_animtion)
        {
            StandUp();
            EndPour();
        }
        (NewTypeList, daoshuiCount) = ([], 0);
        ShowInflow(false);
    }

    // Leaving the game unloads its scene, with the controller, in the frame of the tap, while the board's view goes at the end of
    // that frame: a pour that would land meanwhile stops where it is.
    protected override void OnPhysicsStep()
    {
        if (Ctrl is not null)
            StepPour();
    }

    private static float SurfaceOf(int cells) => Floor + cells * CellHeight;

    private void PlanSteps()
    {
        speed = target.daoshuiCount < 2 ? 1 : SecondPourSpeed;
        stepFrame1 = stepFrame3 = Maths.Floor(TravelSteps / speed);
        stepFrame2 = Maths.Floor(addCount * StepsPerCell / speed);
        endPos = target.Node.Position + new Vector3(0, PourHeight, 0);
        framePos = (endPos - readyPos) / stepFrame1;
        framePos2 = (endPos - startPos) / stepFrame1;
        frameRot1 = GetAnimRot() / stepFrame1 * rotate_dir;
        frameRot2 = (GetDaoShuiRot() - GetAnimRot()) / stepFrame2 * rotate_dir;
        frameRot3 = GetDaoShuiRot() / stepFrame3 * rotate_dir;
    }

    private void AnimStep1()
    {
        root.Position += framePos;
        root.Angle = rotate_num += frameRot1;
        daoShui.Play1(rotate_num, GetWaterCount(), GetAnimRot());
    }

    private void AnimStep2()
    {
        if (step_num == 1)
            target.AnimAddWaterInit(addCount, Ctrl.GetColor(GetTopTypes()[0]), stepFrame2, Spout);
        root.Angle = rotate_num += frameRot2;
        daoShui.Play2(rotate_num, GetWaterCount(), GetDaoShuiRot(), addCount, GetAnimRot());
        target.AnimAddWater(Spout);
    }

    private void AnimStep3()
    {
        root.Position -= framePos2;
        root.Angle = rotate_num -= frameRot3;
        daoShui.Play3(rotate_num, rotate_dir);
    }

    private void EndPhase()
    {
        step_num = 0;
        switch (stepIndex++)
        {
            case Phase.Approach:
                root.Position = endPos;
                break;
            case Phase.Pour:
                ResetNewTypes();
                target.daoshuiCount--;
                target.AnimAddWaterEnd();
                daoShui.DaoWanLe();
                break;
            case Phase.Return:
                StandUp();
                break;
            default:
                EndPour();
                TubeWaterMainView.instance.CheckSucc();
                break;
        }
    }

    private void StandUp() => root.Turned(0).Scaled(1).Position = startPos;

    private void EndPour()
    {
        ShowOverlay(false);
        is_animtion = false;
        AudioMgr.instance.StopAudio(AudioType.DaoShui);
        daoShui.RestPosYRecord();
    }

    private void ShowOverlay(bool shown) => (watersObj.Active, daoShui.Node.Active) = (!shown, shown);

    private void ShowInflow(bool shown)
    {
        addWaterImg.Node.Active = waterBar.Node.Active = shown;
        addWaterAddPosY = 0;
    }

    private void AnimAddWaterInit(int count, Color color, int frameNum, Vector3 rootPos)
    {
        var addWaterImgStartPosY = daoshuiCount == 1 ? SurfaceOf(GetWaterCount()) : addWaterImg.Node.LocalPosition.Y;
        var addWaterImgEndPosY = SurfaceOf(GetWaterCount() + count);
        ShowInflow(true);
        addWaterImg.Color = waterBar.Color = color;
        addWaterImg.Node.At(0, addWaterImgStartPosY);
        addWaterAddPosY = (addWaterImgEndPosY - addWaterImgStartPosY) / frameNum;
        waterBar.Node.Position = rootPos;
        AudioMgr.instance.PlayAudio(AudioType.DaoShui);
    }

    /// <param name="spout">The stream stays on the lip, which moves as the source tilts further.</param>
    private void AnimAddWater(Vector3 spout)
    {
        addWaterImg.Node.LocalPosition += new Vector3(0, addWaterAddPosY, 0);
        waterBar.Node.Position = spout;
    }

    private void AnimAddWaterEnd()
    {
        if (daoshuiCount > 0)
            return;
        ResetNewTypes();
        ShowInflow(false);
    }
}
