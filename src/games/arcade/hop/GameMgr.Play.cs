/*
 * Turns a press of the pointer into a charge, a jump and the setting up of the next one. While
 * input is enabled, OnUpdate reads the pointer: a press starts the charge, holding squashes the
 * piece and its stage, and a release jumps by the time held. OnPointUp switches input off, and it
 * comes back when ArriveAtNextStage has scored the landing and spawned another stage. The flag
 * _hasClicked marks a charge in progress.
 */
namespace Pastime.Arcade.MiniGamesJump;

// The press, the jump and what follows a landing.
public sealed partial class GameMgr
{
    private const float ChargeVolume = 0.6f;
    private const float SecondsToBonus = 3;
    private const float CameraSeconds = 1;

    private static readonly Vector3 _cameraRelativePositionX = new(-1.5f, 2.2f, -2);
    private static readonly Vector3 _cameraRelativePositionZ = new(-2, 2.2f, -1);

    private Vector3 _direction = Vector3.UnitX;
    private bool _hasClicked;
    private float _startTime;
    private float _arriveStageTime;

    public required JumpTrail Trail { get; init; }
    public required AudioClip SoundDunxia { get; init; }

    /// <summary>Says how to play, until the first landing.</summary>
    public required Node Hint { get; init; }

    /// <summary>Where the camera stands over the first stage.</summary>
    public static Vector3 OpeningCameraPosition => _cameraRelativePositionX;

    public bool EnableInput { get; set; }
    /// <summary>
    /// An exact comparison, so it holds only while _direction is precisely the unit vector.
    /// </summary>
    public bool IsXDirection => _direction == Vector3.UnitX;

    private bool IsListening => !IsGameOver && EnableInput;

    public void OnPointDown()
    {
        // A press on the UI never sets _hasClicked, so holding or releasing it does nothing to the
        // piece.
        if (MyUtils.IsClickOnUI())
            return;
        _hasClicked = true;
        _startTime = Time.RealTime;
        Player.UseGravity(false);
        Player.ShowArriveParticle(false);
        Player.ShowJumpParticle(true);
        PlayMusic(SoundDunxia, ChargeVolume, isLoop: false);
    }

    public void OnPointHolding()
    {
        Player.DoDunXia();
        _currentStage.Squash(Time.Delta);
        // Read after the squash, so the piece sits on the stage's top as it sinks in this frame.
        playerParent.Position = playerParent.Position.WithY(CurrentStage.Scale.Y * HopRules.StageHeight + JumpPlayer.HalfHeight);
    }

    public void OnPointUp()
    {
        AudioMusic.Stop();
        UnshowScore();
        Player.ShowArriveAtCenterAnim(false);
        Player.ShowJumpParticle(false);
        ShowCenterPoint(false);
        DoTrail();
        // The time held is the one input to the jump's length, and is kept for the read-out too.
        _jumpInfoPressSec = Time.RealTime - _startTime;
        _jumpInfoJumpDistance = Player.DoJump(_jumpInfoPressSec);
        this.Sequence().Append(_currentStage.SpringBack());
        // Clearing both ends the charge and bars a new press until SpawnNextStage enables input.
        EnableInput = _hasClicked = false;
    }

    /// <summary>A crouch whose press a question let go of is over: no jump, and the piece and its stage stand as before the press.</summary>
    private void StandBack()
    {
        _hasClicked = false;
        AudioMusic.Stop();
        _currentStage.StandTall();
        Player.StandBack();
    }

    /// <summary>The piece has come down on the stage ahead.</summary>
    public void ArriveAtNextStage(Vector3 hitPoint)
    {
        // The order matters: AddScore measures against the stage just reached, and its score then
        // steers the choice of the next one. The direction is drawn before the camera moves and
        // the stage is placed, since both use it.
        _currentStage = NextStage;
        Hint.Active = false;
        Player.ShowArriveParticle(true);
        AddScore(hitPoint);
        RandomDirection();
        MoveCamera();
        SpawnNextStage();
    }

    public void RandomDirection() => _direction = HopRules.DrawDirection();

    /// <summary>Call it while <see cref="NextStagePos"/> is still that of the stage just reached.</summary>
    public void MoveCamera()
    {
        // Ends a camera move still under way, which would otherwise pull against the new one.
        TransCamera.KillTweens();
        TransCamera.MoveTo(NextStagePos + (IsXDirection ? _cameraRelativePositionX : _cameraRelativePositionZ), CameraSeconds);
        _transPlane.Position = Player.Node.Position.WithY(0);
    }

    public void DoTrail() => Trail.Play(Player.Node.Position, IsXDirection);

    public void ShowPianoParticle() => Player.ShowPianoParticle(true);

    protected override void OnUpdate()
    {
        if (IsListening)
            ReadPointer();
        if (_isUpdateScoreAnim)
            UpdateScoreAnim();
        // More than 3 seconds on a stage calls ChangeMode, and the clock restarts, so a longer
        // wait calls it again. A charge does not stop the count.
        if (IsListening && Time.RealTime - _arriveStageTime > SecondsToBonus)
        {
            _currentStage.ChangeMode();
            _arriveStageTime = Time.RealTime;
        }
    }

    private void ReadPointer()
    {
        if (Input.PointerPressed)
            OnPointDown();
        // A release seen in this frame jumps. A pointer no longer held, with no release seen, only
        // undoes the crouch.
        if (_hasClicked && Input.PointerReleased)
            OnPointUp();
        else if (_hasClicked && !Pointer.Primary.IsHeld)
            StandBack();
        // Tested again because both branches above clear the flag, and a finished charge must not
        // squash the stage once more.
        if (_hasClicked)
            OnPointHolding();
    }
}
