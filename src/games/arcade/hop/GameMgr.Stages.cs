/*
 * Chooses a stage from the pool, sizes it and sets it down along the current direction from the
 * stage that the piece stands on. The opening pair and later stages both go through
 * SpawnNextStageByRange, which leaves its result in NextStage, NextStagePos and _jumpInfoDistance.
 * The centre marker is a single node that moves from stage to stage.
 */
namespace Pastime.Arcade.MiniGamesJump;

// Picks, sizes and places the stages.
public sealed partial class GameMgr
{
    private const float PuzzleCubeFootprint = 0.6f;
    private const float MarkerHeight = 0.46f;
    private const float MarkerScale = 0.1f;

    private StageBase _currentStage = null!;
    private Node _goArriveCenterTip = null!;

    public required JumpPoolStage StagePool { get; init; }
    public required AudioSource AudioStageDown { get; init; }

    public Node CurrentStage => _currentStage.Node;
    public StageBase NextStage { get; private set; } = null!;
    public Vector3 NextStagePos { get; private set; }

    public void SpawnFirstTwoStage()
    {
        // The first stage must be sized and placed before the second, whose distance and position
        // are worked out from it.
        _currentStage = StagePool.SpawnStage(0, HopRules.OpeningStages);
        _currentStage.ScaleSize = 1;
        _currentStage.StandAt(Vector3.Zero);
        SpawnNextStageByRange(0, HopRules.OpeningStages, HopRules.OpeningDistance, showDownTween: false);
    }

    /// <summary>The player may charge at once, while the stage is still dropping in.</summary>
    public void SpawnNextStage()
    {
        // Range and size depend on Score, so a landing has to be scored before this call.
        var (from, to) = HopRules.DrawStageRange(Score);
        SpawnNextStageByRange(from, to, 0, showDownTween: true);
        EnableInput = true;
        _arriveStageTime = Time.RealTime;
    }

    /// <param name="distanceDefine">0 draws a distance.</param>
    public void SpawnNextStageByRange(int fromIndex, int toIndex, float distanceDefine, bool showDownTween)
    {
        var stage = NextStage = StagePool.SpawnStage(fromIndex, toIndex);
        var size = HopRules.DrawSize(stage.StageType, Score);
        stage.Node.Scale = new Vector3(size, 1, size);
        // The MoFang stage reports a fixed footprint whatever its drawn size; for the others the
        // two are equal.
        stage.ScaleSize = stage.StageType == E_StageType.MoFang ? PuzzleCubeFootprint : size;
        _jumpInfoDistance = distanceDefine != 0 ? distanceDefine : HopRules.DrawDistance(CurrentStage.Scale.X, size, stage.ScaleSize);
        // From a stage at (2, 0.3, 0) heading along X, a distance of 1.5 gives (3.5, 0, 0): the
        // height is dropped.
        NextStagePos = CurrentStage.Position.WithY(0) + _direction * _jumpInfoDistance;
        stage.StandAt(NextStagePos);
        if (showDownTween)
            this.Sequence().Append(stage.DropIn(AudioStageDown.PlayIfOn)).Call(ShowMarkerAfterCenterHit);
        else
            ShowMarkerAfterCenterHit();
    }

    public void ShowCenterPoint(bool show)
    {
        // With no living next stage the marker stays hidden and keeps its old parent.
        _goArriveCenterTip.Active = show && NextStage.IsAlive();
        if (!_goArriveCenterTip.Active)
            return;
        _goArriveCenterTip.SetParent(NextStage.Node);
        // Set after the change of parent, so the pose is relative to the new stage.
        _goArriveCenterTip.At(0, MarkerHeight).Turned(90, 0, 0).Scaled(MarkerScale);
    }

    /// <summary>
    /// False until a first centre hit, so the opening stages show no marker.
    /// </summary>
    private void ShowMarkerAfterCenterHit() => ShowCenterPoint(_isArriveAtCenter);
}
