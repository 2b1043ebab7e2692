/*
 * Takes a hop game from its start to its end, then on to a revive or a new game. OnCreate stores
 * what later resets need, and OnStart calls BeginGame, which restores the opening state and shares
 * BeginRound with a revive. JumpPlayer reports a failed landing to OnGameOver; after a wait
 * DoGameOver shows the result panel, whose buttons lead to ReStartGame or Relive.
 */
using Pastime.Core.Morvet.Ads;
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The hop scene's controller. This file has the life of a game: its start, its end and the revive.</summary>
public sealed partial class GameMgr : Component
{
    public const string CenterMarkerPath = "Jump/JumpArriveCenter";

    private const string ResultPanelPath = "common/GameAccontUIPrefab_1280";
    private const int RevivePrice = 20;
    private const float DropHeight = 5;

    /// <summary>
    /// Taken in OnCreate, before a game has moved the camera. BeginGame goes back to it, while a
    /// revive leaves the camera where it is.
    /// </summary>
    private Vector3 _camerPosOri;
    private UIPlayAgain _uiPlayAgainUI = null!;
    private GameAccountUIPrefab? _GameAccountUIPrefab;

    public static GameMgr Instance { get; private set; } = null!;

    public required JumpPlayer Player { get; init; }
    public required Node playerParent { get; init; }
    public required Node TransCamera { get; init; }
    public required Node _transPlane { get; init; }
    public required Node backgroundbgparent { get; init; }
    public required Node tipUI { get; init; }
    public required Node GoUIPlayAgain { get; init; }
    public required Button ExitBtn { get; init; }
    public required Toggle SoundToggle { get; init; }
    public required AudioSource SoundStart { get; init; }
    public required AudioSource AudioMusic { get; init; }
    public required AudioClip SoundEnd { get; init; }

    public bool IsGameOver { get; private set; }

    /// <summary>Both bounds are included. A seed of -1 leaves it to the clock alone.</summary>
    public static int onGetRandomNumber(int t_min, int t_max, int seed) => BaseUIPrefab.onGetRandomNumber(t_min, t_max, seed);

    public void PlayMusic(AudioClip clip, float volume, bool isLoop)
    {
        if (!SoundMgr.Sound)
            return;
        AudioMusic.Stop();
        (AudioMusic.Loop, AudioMusic.Volume) = (isLoop, volume);
        AudioMusic.Play(clip);
    }

    public void OnGameOver(float waitTime)
    {
        // Set before the wait, since the piece may touch the ground meanwhile and
        // JumpPlayer.OnCollisionEnter reports an end only while this is false.
        IsGameOver = true;
        Hint.Active = false;
        PlayMusic(SoundEnd, 1, isLoop: false);
        After(waitTime, DoGameOver);
    }

    public void DoGameOver()
    {
        // With 20 coins or more the price is 20 and the panel's revive takes coins; with 19 it is
        // 0 and the revive goes through an advert.
        var price = CoinEntity.Instance.coin >= RevivePrice ? RevivePrice : 0;
        _GameAccountUIPrefab ??= Templates.Get(ResultPanelPath).Spawn(GoUIPlayAgain.Parent).Get<GameAccountUIPrefab>();
        _GameAccountUIPrefab.Node.Active = true;
        _GameAccountUIPrefab.onInitGameAccount(
            Score, 0, ReStartGame, price > 0 ? onClickGoldReceive : onClickADReceive, GameIndex: 0, t_GoldReceive: price);
        _GameAccountUIPrefab.onReceiverBtnState(true);
        _GameAccountUIPrefab.NameWays("Panel/再玩一次", Icons.Replay);
        HallAdverts.WithOffer();
    }

    public void onClickADReceive() => AdsManager.Instance.ShowVideo(Relive, null);

    public void onClickGoldReceive()
    {
        CoinEntity.Instance.coin -= RevivePrice;
        CoinEntity.Instance.Save();
        Relive();
    }

    /// <summary>Lifts the piece over the place that it jumped from, and goes on.</summary>
    public void Relive()
    {
        // Only X and Z of beforePos count, as the height becomes 5. A landing on a new stage has
        // already moved beforePos there, so a piece that then topples comes back on that stage.
        playerParent.LocalPosition = JumpPlayer.beforePos.WithY(DropHeight);
        Player.Node.LocalRotation = Quaternion.Identity;
        ReLive();
        // The panel is spawned at the first game over, so it can still be null when HopModule's
        // Revive calls in.
        _GameAccountUIPrefab?.Node.Active = false;
    }

    /// <summary>Drops the piece in from where it stands. The score, the combo and the stages stay.</summary>
    public void ReLive()
    {
        KillPlayTweens();
        BeginRound();
    }

    public void ReStartGame()
    {
        StagePool.ClearData();
        KillPlayTweens();
        BeginGame();
    }

    public void OnBtnBackHomeClick()
    {
        EnableInput = false;
        SceneMgr.Instance.LoadSceneAsync(E_SceneName.MainJump2);
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnCreate()
    {
        Instance = this;
        tipUI.Active = false;
        _camerPosOri = TransCamera.Position;
        _goArriveCenterTip = Templates.Get(CenterMarkerPath).Spawn(Node);
        _colorScoreFrom = LabelScore.Color;
        _uiPlayAgainUI = GoUIPlayAgain.GetOrAdd<UIPlayAgain>();
        ExitBtn.Clicked.Add(OnBtnBackHomeClick);
        SoundToggle.Changed.Add(muted => (SoundMgr.Sound, SoundStart.Mute) = (!muted, muted));

        var backgrounds = backgroundbgparent.Children;
        // Both bounds can be drawn, hence the - 1: six grounds give 0 to 5.
        var shown = onGetRandomNumber(0, backgrounds.Count - 1, -1);
        for (var i = 0; i < backgrounds.Count; i++)
            backgrounds[i].Active = i == shown;
    }

    protected override void OnStart() => BeginGame();

    protected override void OnDestroy()
    {
        // Another controller may have taken Instance by now, and must keep it.
        if (Instance == this)
            Instance = null!;
    }

    private void BeginGame()
    {
        playerParent.LocalRotation = Quaternion.Identity;
        playerParent.LocalPosition = new Vector3(0, DropHeight, 0);
        TransCamera.Position = _camerPosOri;
        _transPlane.Position = Vector3.Zero;
        _direction = Vector3.UnitX;
        StagePool.Init();
        _uiPlayAgainUI.Init();
        (_lastReward, Score) = (1, 0);
        Hint.Active = true;
        // Comes after the root is placed, as DropIn lets it fall from its current height.
        BeginRound();
        SpawnFirstTwoStage();
    }

    /// <summary>What a new game and a revive have in common.</summary>
    private void BeginRound()
    {
        SoundToggle.IsOn = SoundStart.Mute = !SoundMgr.Sound;
        SoundStart.Play();
        IsGameOver = EnableInput = _hasClicked = _isArriveAtCenter = false;
        _arriveStageTime = Time.RealTime;
        Player.Init();
        ShowCenterPoint(false);
        Trail.Hide();
        GoUIPlayAgain.Active = false;
        LabelTotalScore.Node.Active = true;
        LabelJumpInfo.Text = "";
        UnshowScore();
        // DropIn lasts 0.2 + 0.4 + 0.15 + 0.15 + 0.1 + 0.1 = 1.1 seconds, and input stays off
        // until then.
        Player.DropIn().OnComplete(() => EnableInput = true);
    }

    // Not the interface's tweens: the button that was just pressed has yet to rise again.
    private void KillPlayTweens()
    {
        // Fly and DropIn move the jumper root, but their sequences are made on the player, so
        // Player has to kill them. One left running would pull against the new drop.
        this.KillTweens();
        Player.KillTweens();
        TransCamera.KillTweens();
    }
}
