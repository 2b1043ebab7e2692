using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The jumping piece. Its parent, the jumper root, is what travels and somersaults; physics has it only between jumps.</summary>
public sealed class JumpPlayer : Component, ICollisionEnter
{
    public const string GroundTag = "Jump_Ground";

    /// <summary>From the feet up to the jumper root.</summary>
    public const float HalfHeight = 0.21f;

    private const float RestHeight = 0.66f;
    private const float JumpHeight = 1.45f;
    private const float JumpSeconds = 0.4f;
    private const float HalfJump = JumpSeconds / 2;
    private const float WidestSquash = 1.5f;
    private const float RayLift = 0.2f;
    private const float RayLength = 3;
    private const float LongFall = 1;
    private const float ShortFall = 0.3f;
    private const float RingSeconds = 0.5f;

    private static readonly LayerMask _layerMask = LayerMask.AllBut(Layer.Default);

    private Vector3 _posOri;
    private Sequence? _sequenceArriveCenter;

    /// <summary>Where a revive puts the jumper root.</summary>
    public static Vector3 beforePos { get; private set; }

    /// <summary>The distance jumped for each second held.</summary>
    public required float Factor { get; init; }

    public required Body3D _rigidBody { get; init; }
    public required SpriteRenderer _renderArriveCenterTip { get; init; }
    public required Node ParticleReadyJump { get; init; }
    public required Node ParticleArrive { get; init; }
    public required Node ParticlePiano { get; init; }

    public Node TransParent => Node.Parent!;

    private Node _transArriveCenter => _renderArriveCenterTip.Node;
    private static GameMgr Game => GameMgr.Instance;

    public void Init()
    {
        UseGravity(false);
        StandUpright();
        ShowArriveAtCenterAnim(false);
        ParticleReadyJump.Active = ParticleArrive.Active = ParticlePiano.Active = false;
    }

    public void UseGravity(bool use)
    {
        _rigidBody.Stop();
        _rigidBody.Kind = use ? BodyKind.Dynamic : BodyKind.Kinematic;

        // Only a real fall may touch the ground, or a jump made while toppling could end the game twice.
        Node.Get<Collider3D>().Enabled = use;
    }

    /// <summary>Lets the jumper root fall from where it is, and bounce twice.</summary>
    public Sequence DropIn() => this.Sequence()
        .Interval(0.2f)
        .Append(TransParent.LocalMoveYTo(RestHeight, 0.4f).Ease(Ease.InQuad))
        .Append(TransParent.LocalMoveYTo(1.01f, 0.15f))
        .Append(TransParent.LocalMoveYTo(RestHeight, 0.15f).Ease(Ease.InQuad))
        .Append(TransParent.LocalMoveYTo(0.81f, 0.1f))
        .Append(TransParent.LocalMoveYTo(RestHeight, 0.1f).Ease(Ease.InQuad));

    /// <summary>One frame of crouching.</summary>
    /// <returns>False once it can go no lower.</returns>
    public bool DoDunXia()
    {
        if (Node.Scale.Y <= StageBase.LowestSquash)
            return false;
        var step = StageBase.SquashSpeed * Time.Delta;
        var width = MathF.Min(Node.Scale.X + step, WidestSquash);
        Node.Scale = new Vector3(width, MathF.Max(Node.Scale.Y - step, StageBase.LowestSquash), width);
        beforePos = TransParent.LocalPosition;
        return true;
    }

    /// <summary>Stands up where it crouched, with no jump, as it stood before the press.</summary>
    public void StandBack()
    {
        ShowJumpParticle(false);
        TransParent.LocalPosition = TransParent.LocalPosition.WithY(RestHeight);
        StandUpright();
        UseGravity(true);
    }

    /// <param name="elapse">The seconds held.</param>
    /// <returns>The distance of the jump.</returns>
    public float DoJump(float elapse)
    {
        SoundMgr.StopBackgroundMusic();
        GameSound.Play(HopSounds.Jump);
        ShowPianoParticle(false);
        Fly(Factor * elapse);
        this.Sequence()
            .Append(Node.ScaleTo(new Vector3(0.8f, 1.2f, 0.8f), HalfJump / 2))
            .Append(Node.ScaleTo(new Vector3(1.3f, 0.85f, 1.3f), HalfJump / 2))
            .Append(Node.ScaleTo(1, HalfJump))
            .OnComplete(CheckStatus);
        return Factor * elapse;
    }

    /// <summary>Looks at what is under the piece at the end of a jump.</summary>
    public void CheckStatus()
    {
        TransParent.LocalPosition = TransParent.LocalPosition.WithY(RestHeight);
        StandUpright();
        UseGravity(true);
        if (Physics3D.Raycast(new Ray(Node.Position + Vector3.UnitY * RayLift, -Vector3.UnitY), RayLength, _layerMask) is not { } hit)
            Game.OnGameOver(ShortFall);
        else if (hit.Node.Tag != StageBase.Tag)
            Game.OnGameOver(LongFall);
        else
            LandOn(hit);
    }

    public void ShowArriveAtCenterAnim(bool show)
    {
        _sequenceArriveCenter?.Kill();
        _transArriveCenter.Active = show;
        if (!show)
            return;
        _transArriveCenter.At(0, 0.01f).Turned(90, 0, 0).Scaled(0.2f);
        _renderArriveCenterTip.Color = Color.White;
        _sequenceArriveCenter = this.Sequence()
            .Append(_transArriveCenter.ScaleTo(1.4f, RingSeconds).Ease(Ease.Linear))
            .Join(_renderArriveCenterTip.FadeTo(0.2f, RingSeconds).Ease(Ease.InQuad))
            .OnComplete(() => _transArriveCenter.Active = false);
    }

    public void ShowJumpParticle(bool show) => ParticleReadyJump.Active = show;

    public void ShowArriveParticle(bool show) => ParticleArrive.Active = show;

    public void ShowPianoParticle(bool show) => ParticlePiano.Active = show;

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Node.Tag == GroundTag && !Game.IsGameOver)
            Game.OnGameOver(ShortFall);
    }

    protected override void OnCreate() => _posOri = Node.LocalPosition;

    private void StandUpright() => (Node.LocalPosition, Node.LocalRotation, Node.Scale) = (_posOri, Quaternion.Identity, Vector3.One);

    private void Fly(float distance)
    {
        var (root, alongX) = (TransParent, Game.IsXDirection);
        var from = root.LocalPosition;
        var ahead = alongX ? root.LocalMoveXTo(from.X + distance, JumpSeconds) : root.LocalMoveZTo(from.Z + distance, JumpSeconds);
        var intoLine = alongX ? root.LocalMoveZTo(Game.NextStagePos.Z, JumpSeconds) : root.LocalMoveXTo(Game.NextStagePos.X, JumpSeconds);
        var halfTurn = alongX ? new Vector3(0, 0, -180) : new Vector3(180, 0, 0);
        this.Sequence()
            .Insert(0, ahead.Ease(Ease.Linear))
            .Insert(0, intoLine)
            .Insert(0, root.LocalMoveYTo(JumpHeight, HalfJump))
            .Insert(HalfJump, root.LocalMoveYTo(RestHeight, HalfJump).Ease(Ease.InQuad))
            .Insert(0, root.RotateBy(halfTurn, HalfJump).Ease(Ease.Linear))
            .Insert(HalfJump, root.RotateBy(halfTurn, HalfJump).Ease(Ease.Linear));
    }

    private void LandOn(Hit3D hit)
    {
        GameSound.Play(HopSounds.Land);
        if (hit.Node == Game.CurrentStage)
        {
            Game.EnableInput = true;
            return;
        }

        // Should it now topple off the edge, the revive must be on this stage: the one that it left is out of line with the next.
        beforePos = Game.NextStagePos.WithY(RestHeight);
        Game.ArriveAtNextStage(hit.Point);
    }
}
