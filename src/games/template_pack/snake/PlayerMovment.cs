/*
 * Moves a line of balls forward, steers its head by the finger and decides when a run starts, goes
 * on or ends. BodyPart holds the balls from head to tail, and nearly everything works from that
 * order. _StartGame and _Continue fill it and set _isPlay; the physics step then moves the line,
 * adds owed balls and, once _RemoveFirstIndex clears _isPlay, opens the revive offer or the game
 * over. OnUpdate only tracks the finger and the revive timer. When the first ball changes,
 * FollowHead must point the camera and the length label at the new one.
 */
using System.Globalization;
using Pastime.TemplatePack.PackHall;

namespace Pastime.TemplatePack.Snake;

/// <summary>
/// Runs the snake through blocks and its screens: a line of balls runs forward by itself and follows the finger sideways;
/// blocks cost balls, pellets add them, and with none left come the revive offer and the game over.
/// </summary>
public sealed partial class PlayerMovment : Component
{
    public const string NodeName = "PlayerManager";
    public const string HighScoreKey = "_HighScore";
    public const string SelectedKey = "SelectedID";
    public const int RevivePrice = 200;
    public const int LeastPaidScore = 6;

    private const float MostSpeedUp = 40;
    private const float SpeedUpRate = 0.2f;
    /// <summary>
    /// The gain is divided by this before it reaches the speed, so 0.2 a second speeds the snake up
    /// by 0.04 a second, and the cap of 40 adds 8 at most.
    /// </summary>
    private const float SpeedUpShare = 5;
    private const float PelletBallInterval = 0.01f;
    private const float FingerFollow = 0.9f;
    /// <summary>
    /// Just ahead of the head: any further, and when the head pushes at a block the count lands on the block's own number.
    /// </summary>
    private static readonly Vector3 LabelUnderHead = new(0, 0, 0.7f);
    private static readonly Vector3 MenuPlace = new(0, 1, 0);
    private static readonly Vector3 PlayPlace = new(0, -7.91f, 0);

    private CameraMove follow = null!;
    private Camera view = null!;

    public static PlayerMovment? instance { get; private set; }

    public required List<Node> BodyPart { get; init; }
    public required int beginsize { get; init; }
    public float speed { get; init; } = 1;
    public float mindistance { get; init; } = 0.25f;
    public float rotationspeed { get; init; } = 100;
    public required Template bodayprefab { get; init; }
    public required float BallRadius { get; init; }
    public required Node Snake { get; init; }
    public required Node _Text { get; init; }

    /// <summary>What a sideways move may not pass through.</summary>
    public required LayerMask Walls { get; init; }

    public bool _isPlay { get; private set; }
    public bool _isStart { get; private set; }
    public int _Score { get; private set; }
    public float _TimeCountSpeed { get; private set; }
    /// <summary>
    /// Balls still owed to the snake; the physics step adds them one at a time.
    /// </summary>
    public int _increseCount { get; private set; }
    public float _TimeCount { get; private set; }
    public bool _Touch { get; private set; }
    public Vector3 screenPoint { get; private set; }
    /// <summary>
    /// From the finger to the head, taken at the press, so the head keeps its distance instead of
    /// jumping under the finger.
    /// </summary>
    public Vector3 offset { get; private set; }
    public int _Coin { get; private set; }
    public int[] _UnlockItem { get; private set; } = new int[UnlockRecord.Looks];
    public required IReadOnlyList<int> _PriceOnShop { get; init; }
    public int _SelectedID { get; private set; }
    public int _BuyId { get; private set; }
    public required IReadOnlyList<Sprite> _HeadTexture { get; init; }
    public required IReadOnlyList<Sprite> _BodyTexture { get; init; }
    public required IReadOnlyList<Sprite> _TailTexture { get; init; }
    public Sprite _SelectedHeadSprite { get; private set; } = null!;
    public Sprite _SelectedBodySprtie { get; private set; } = null!;
    public Sprite _SelectedTailSprtie { get; private set; } = null!;

    /// <summary>Seconds left of the revive offer; -1 when none runs.</summary>
    public float relifeTimer { get; set; } = -1;

    public float RankPercent { get; private set; }

    /// <summary>0 start and a ball lost, 1 a block cleared, 2 a purchase and the revive countdown.</summary>
    public required IReadOnlyList<AudioClip> _Sound { get; init; }

    public required AudioSource Speaker { get; init; }
    public required SnakeScreens Screens { get; init; }
    public Service? service { get; private set; }

    public int Length => BodyPart.Count;
    public Node Head => BodyPart[0];

    /// <summary>
    /// Sets the number owed and replaces what was still waiting.
    /// </summary>
    public void AddBodyPartByInt(int i) => _increseCount = i;

    public void _StartGame()
    {
        _PlaythisSound(0);
        Snake.LocalPosition = PlayPlace;
        // One fewer than beginsize, because the head is already in BodyPart.
        for (var i = 0; i < beginsize - 1; i++)
            AddBodyPart();
        FollowHead();
        Screens._StartMainMenu.Active = Screens._Relife.Active = Screens._GameOver.Active = false;
        Head.Children[0].Active = true;
        Head.Active = true;
        Head.Find<MeshRenderer>()?.Enabled = false;
        _Text.Active = true;
        _Score = 0;
        Screens._ScoreText.Text = "0";
        (_isPlay, _isStart, _TimeCountSpeed) = (true, true, 0);
        _Move();
    }

    public void _Continue()
    {
        // The last head was hidden, not removed, so it is still there for the new balls to line up
        // behind. The score is kept, unlike in _StartGame.
        for (var i = 0; i < beginsize - 1; i++)
            AddBodyPart();
        FollowHead();
        Screens._StartMainMenu.Active = Screens._Relife.Active = false;
        // Ends the revive cover's countdown, which would otherwise go on drawing and later stop
        // the speaker.
        StopRoutines();
        Screens._GameOver.Active = false;
        Head.Active = Head.Children[0].Active = _Text.Active = true;
        (_isPlay, _isStart, _TimeCountSpeed) = (true, true, 0);
        // Losing the last ball stopped the camera; this frees it.
        _Move();
    }

    public void AddBodyPart()
    {
        // The new ball starts right on top of the tail. Movement leaves it there until the ball
        // ahead is at least BallRadius away, which spreads the line out.
        var last = BodyPart[^1];
        var ball = bodayprefab.Spawn(last.Position, last.Rotation, Snake);
        BodyPart.Add(ball);
        ShowLength();
        CheckPlayerSprite();
    }

    public void CheckPlayerSprite()
    {
        for (var i = 0; i < BodyPart.Count; i++)
        {
            var ball = BodyPart[i];
            var sprite = ball.Children[0].Get<SpriteRenderer>();
            // The head is tested first, so a single ball wears the head's picture and not the
            // tail's.
            sprite.Sprite = i == 0 ? _SelectedHeadSprite : i == BodyPart.Count - 1 ? _SelectedTailSprtie : _SelectedBodySprtie;
            // Only the head can collide. The next ball needs its collider switched on when it
            // becomes the head, so this runs after each change to the line.
            ball.Get<SphereCollider3D>().Enabled = i == 0;
        }
    }

    /// <summary>The head is spent on a block. With none behind it, the run stops.</summary>
    public void _RemoveFirstIndex()
    {
        // With one ball left the node stays in BodyPart and is only hidden, so Head remains valid
        // for _Continue.
        if (BodyPart.Count >= 2)
        {
            Effects.Burst(Head.Position, Palette.White);
            var spent = Head;
            BodyPart.RemoveAt(0);
            spent.Destroy();
            // The label still hangs on the spent head, which waits for the end of the frame to go;
            // this moves it to the new head in time.
            FollowHead();
            Head.Rotation = Quaternion.Identity;
            ShowLength();
            CheckPlayerSprite();
            // Drops the wait left by an earlier ball, so the camera moves again 0.1 seconds after
            // the latest loss.
            CancelTimers(_Move);
            After(0.1f, _Move);
            _Score++;
            Screens._ScoreText.Text = Number(_Score);
        }
        else
        {
            _Score++;
            Screens._ScoreText.Text = Screens.showRelifeScore.Text = Screens._ScoreTextOnOver.Text = Number(_Score);
            _UpdateCoin();
            Head.Children[0].Active = false;
            Head.Active = false;
            // _isStart stays true: playing off with started on is how the physics step knows that
            // a run has ended.
            _isPlay = false;
            follow._isStop = true;
        }

        _PlaythisSound(0);
    }

    /// <summary>Lets the camera follow the head again.</summary>
    public void _Move() => follow._isStop = false;

    public void StopCamera() => follow._isStop = true;

    public void _PlaythisSound(int i)
    {
        if (HallSound.IsOn)
            Speaker.PlayOneShot(_Sound[i]);
    }

    public void _UpdateCoin()
    {
        // GlobalValue wins over the local count, so a change to _Coin not yet written there is
        // lost.
        _Coin = GlobalValue.Coin;
        foreach (var label in Screens._CoinText)
            label.Text = Localization.Format(SnakeScreens.CoinTerm, _Coin);
    }

    public void _OnMouseDown()
    {
        if (_Touch)
            return;
        _Touch = true;
        screenPoint = view.WorldToScreen(Head.Position);
        offset = Head.Position - PointerWorld();
    }

    public void _MouseUp() => _Touch = false;

    public void _OnMouseDrag() { }

    public void Back() => service?.GameExit();

    /// <summary>The back arrow, which stays on screen in a run: leaving throws the run away, so a run in progress asks first.</summary>
    public void OnBackArrow()
    {
        // _isStart is still true after a run, so the game over screen is what tells that nothing
        // is left to lose. During the revive offer the question is still asked.
        if (_isStart && !Screens._GameOver.Active)
            GiveUpQuestion.Ask(Back);
        else
            Back();
    }

    public void BackToMap() => Scenes.Load(PackScenes.Snake);

    protected override void OnCreate()
    {
        instance = this;
        follow = Screens.Camera.Get<CameraMove>();
        view = Screens.Camera.Get<Camera>();
    }

    protected override void OnStart()
    {
        instance = this;
        _isStart = false;
        Snake.LocalPosition = MenuPlace;
        LoadData();
        GlobalValue.LoadRecord();
        relifeTimer = -1;
        service = PackScenes.BridgeOf(Node);
    }

    protected override void OnDestroy()
    {
        // Leaves the field alone if another component has taken it over.
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && _isPlay && !Pointer.IsOverInterface)
            _OnMouseDown();
        // A question that opens over the run lets go of the finger, whose own release then reaches nothing here.
        else if (Input.PointerReleased || (_Touch && !Pointer.Primary.IsHeld))
            _MouseUp();
        CountDownRevive();
    }

    protected override void OnPhysicsStep()
    {
        if (_isPlay)
        {
            // Reaches the cap after 200 seconds; with the default speed of 1 the snake then runs
            // at 9.
            _TimeCountSpeed = MathF.Min(_TimeCountSpeed + Time.Delta * SpeedUpRate, MostSpeedUp);
            if (BodyPart.Count > 0)
                Movement();

            // A test key: one ball a step while it is held.
            if (GameLoop.DeveloperMode && Input.Held(Key.Q))
                AddBodyPart();
            // At most one ball a step, and only once 0.01 seconds have gathered, so a pellet's
            // balls string out instead of piling up at one spot.
            if (_increseCount >= 1)
            {
                _TimeCount += Time.RealDelta * Time.Scale;
                if (_TimeCount >= PelletBallInterval)
                {
                    AddBodyPart();
                    _increseCount--;
                    _TimeCount = 0;
                }
            }
        }
        else if (_isStart && !Screens._Relife.Active && !Screens._GameOver.Active)
        {
            // The first end of a run gets the offer and sets the record to 1; an end after a
            // revive finds the 1, goes to the game over and clears it. The opened screen keeps the
            // branch above from running again at the next step.
            if (GlobalValue.Record(GlobalValue.SnakeReviveThisRun) == 0)
            {
                ShowRelife();
                GlobalValue.SetRecord(GlobalValue.SnakeReviveThisRun, 1);
            }
            else
            {
                ShowGameOver();
                GlobalValue.SetRecord(GlobalValue.SnakeReviveThisRun, 0);
            }
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The depth is the camera's distance to the head, so finger and head are compared at about the
    /// same depth.
    /// </summary>
    private Vector3 PointerWorld() => view.ScreenToWorld(Input.PointerPosition, Vector3.Distance(view.Node.Position, Head.Position));

    private void ShowLength()
    {
        _Text.Get<WorldText>().Text = Number(BodyPart.Count);
        _Text.SetParent(Head);
        _Text.LocalPosition = LabelUnderHead;
    }

    private void FollowHead()
    {
        follow._Ball = Head;
        _Text.SetParent(Head);
        _Text.LocalPosition = LabelUnderHead;
    }

    private void Movement()
    {
        var (v, dt) = (speed + _TimeCountSpeed / SpeedUpShare, Time.Delta);
        var head = Head;
        head.Position += new Vector3(0, 0, v * dt);
        head.Rotation = Quaternion.Identity;
        // Front to back, so each ball follows the place its predecessor has just reached.
        for (var i = 1; i < BodyPart.Count; i++)
        {
            var (ball, previous) = (BodyPart[i], BodyPart[i - 1]);
            var distance = Vector3.Distance(previous.Position, ball.Position);
            if (distance < BallRadius)
                continue;
            // The further a ball lags, the larger its share of the gap: at speed 1, a step of
            // 0.02, a gap of 0.5 and a mindistance of 0.25 it closes 0.04 of it. The clamp below
            // keeps it from overshooting.
            var t = v * (dt * distance / mindistance);
            ball.Position = Vector3.Lerp(ball.Position, new Vector3(previous.Position.X, head.Position.Y, previous.Position.Z), Maths.Clamp01(t));
            ball.Rotation = Quaternion.Lerp(ball.Rotation, previous.Rotation, Maths.Clamp01(t));
        }

        // A finger that a question let go of steers no more: the steps of the frame after it closes come before the update that
        // would notice, and would carry the head to where the question was answered.
        if (_Touch && !Pointer.Primary.IsHeld)
            _MouseUp();
        if (_Touch)
        {
            var wanted = (PointerWorld() + offset).X;
            // Covers nine tenths of what is left at each step: a finger 1 away leaves 0.1, then
            // 0.01, unless a wall cuts the move short.
            head.Position = head.Position.WithX(SidewaysTo(head.Position, head.Position.X + (wanted - head.Position.X) * FingerFollow));
        }
    }

    /// <summary>A wall stops a sideways move where the head would touch it.</summary>
    private float SidewaysTo(Vector3 from, float x)
    {
        var step = x - from.X;
        // Too short to matter, and a step of zero would give the ray no direction.
        if (MathF.Abs(step) < 1e-4f)
            return x;
        var direction = new Vector3(MathF.Sign(step), 0, 0);
        // The probe is a tenth smaller than the ball, and the move ends 0.01 short of the hit: a
        // wall met at 0.3 allows 0.29. Max keeps a nearer hit from pushing the head backwards.
        return Physics3D.SphereCast(new Ray(from, direction), BallRadius * 0.9f, MathF.Abs(step), Walls, triggers: false) is { } hit
            ? from.X + direction.X * MathF.Max(hit.Distance - 0.01f, 0)
            : x;
    }

    private void LoadData()
    {
        _UnlockItem = UnlockRecord.Read(Prefs.GetString(UnlockRecord.Key));
        // The first look is owned whatever was stored, so there is one to wear from the start.
        _UnlockItem[0] = 1;
        GlobalValue.SetRecord(GlobalValue.SnakeReviveThisRun, 0);
        for (var i = 0; i < UnlockRecord.Looks; i++)
        {
            var owned = _UnlockItem[i] == 1;
            Screens._BuyBtm[i].Active = !owned;
            Screens._SelectedBtm[i].Active = owned;
        }

        // A stored number outside the looks would break the picture lists in _SelectedPicture, so
        // it is brought into range first.
        _SelectedID = Math.Clamp(Prefs.GetInt(SelectedKey), 0, UnlockRecord.Looks - 1);
        _SelectedPicture(_SelectedID);
        _UpdateCoin();
    }
}
