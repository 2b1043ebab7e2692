/*
 * Drives play from stage to stage: startGame resets the run, setupGame puts up a wheel, fills the
 * knife counter and starts the supply, and a press in OnUpdate throws the waiting knife.
 * GenerateKnife hands out one knife at a time through KnifeSpawnPoint, until the wheel's
 * totalKnife is reached or the run is over. NextLevel clears the wheel, moves the stage on and
 * comes back to setupGame after a pause or a boss banner. The supply, the counter icons and the
 * revive share totalSpawnKnife, so they must agree on it.
 */
using Pastime.Core.Morvet.Ads;
using static Pastime.Arcade.Knife.GameManager_RVK;

namespace Pastime.Arcade.Knife;

/// <summary>Runs the game scene: a wheel for each stage, one knife at a time, and a boss on every fifth stage.</summary>
public sealed partial class GamePlayManager : Component
{
    /// <summary>
    /// KnifeHud builds its row of stage markers from this number too, so the row and the boss
    /// stages stay in step.
    /// </summary>
    public const int BossCycle = 5;

    /// <summary>Up to here each stage has its own wheel; later ones draw theirs from the harder half.</summary>
    private const int LastFixedStage = 20;
    private const int FirstDrawnWheel = 11;

    private const float WheelStartScale = 0.2f;
    private const float WheelGrowTime = 0.3f;
    private const float KnifeRise = 2;
    private const float KnifeRiseTime = 0.1f;
    private const float StagePause = 0.3f;
    private const float BannerTime = 2;

    public static GamePlayManager instance { get; private set; } = null!;

    public required IReadOnlyList<Template> circlePrefabs { get; init; }
    public required IReadOnlyList<Bosses> BossPrefabs { get; init; }
    public required Node circleSpawnPoint { get; init; }
    public float circleWidthByScreen { get; init; } = 0.5f;
    public required KnifePrefab knifePrefab { get; init; }
    public required Node KnifeSpawnPoint { get; init; }
    public float knifeHeightByScreen { get; init; } = 0.1f;
    public required Template ApplePrefab { get; init; }
    public required StageDisplay Display { get; init; }
    public required AudioClip[] bossFightStartSounds { get; init; }
    public required AudioClip[] bossFightEndSounds { get; init; }

    /// <summary>Starts each run at the stage <see cref="cLevel"/>.</summary>
    public bool isDebug { get; set; }

    public int cLevel { get; set; }

    public Circle? currentCircle { get; private set; }
    public Knife? currentKnife { get; private set; }

    /// <summary>The knives supplied in this stage.</summary>
    public int totalSpawnKnife { get; private set; }

    public string currentBossName { get; private set; } = "";

    private static bool IsBossStage => GameManager_RVK.Stage % BossCycle == 0;

    public void startGame()
    {
        SDKConroller.Instance.RecordEventCnt(DefineSdkEvent.PassLevel_Knife);
        score = 0;
        GameManager_RVK.Stage = isDebug ? cLevel : 1;
        isGameOver = usedAdContinue = false;
        setupGame();
    }

    public void setupGame()
    {
        // The wheel comes first: spawnCircle sets currentCircle, whose totalKnife sizes the
        // counter here and limits GenerateKnife below.
        KnifeCounter.intance.setUpCounter(spawnCircle().totalKnife);
        totalSpawnKnife = 0;
        StartRoutine(GenerateKnife());
    }

    public Circle spawnCircle()
    {
        var wheel = (IsBossStage ? DrawBoss() : WheelOf(GameManager_RVK.Stage)).Spawn(circleSpawnPoint);
        // The width is measured before the wheel is shrunk to its start scale. With a screen 10
        // units wide, a share of 0.5 and a wheel 4 units wide, the final scale is 10 * 0.5 / 4 =
        // 1.25.
        var scale = ScreenWidth * circleWidthByScreen / wheel.Get<SpriteRenderer>().Bounds.Size.X;
        wheel.Scaled(WheelStartScale).ScaleTo(scale, WheelGrowTime).Ease(Ease.OutBounce);
        return currentCircle = wheel.Get<Circle>();
    }

    /// <summary>Supplies the next knife once the last has left the spawn point, for the wheel or for good.</summary>
    public IEnumerator<Wait> GenerateKnife()
    {
        while (KnifeSpawnPoint.Children.Count > 0)
            yield return Wait.NextFrame;
        // Checked after the wait, as the run may have ended meanwhile. Without a wheel the
        // comparison with null is false, so this negated form stops the supply, which a plain >=
        // would not.
        if (isGameOver || !(totalSpawnKnife < currentCircle?.totalKnife))
            yield break;

        var knife = (selectedKnifePrefab ?? knifePrefab).Template.Spawn(KnifeSpawnPoint).Named($"Knife{++totalSpawnKnife}");
        knife.At(0, -KnifeRise).Scaled(ScreenHeight * knifeHeightByScreen / knife.Get<SpriteRenderer>().Bounds.Size.Y);
        knife.LocalMoveYTo(0, KnifeRiseTime);
        currentKnife = knife.Get<Knife>();
    }

    public void NextLevel()
    {
        currentCircle.OrNull()?.destroyMeAndAllKnives();
        // Read before the stage moves on, since IsBossStage looks at the current number: 4 to 5
        // shows the opening banner, 5 to 6 the closing one, and 6 to 7 only pauses.
        var beatBoss = IsBossStage;
        GameManager_RVK.Stage++;
        if (beatBoss)
            StartRoutine(OnBossFightEnd());
        else if (IsBossStage)
            StartRoutine(OnBossFightStart());
        else
            After(StagePause, setupGame);
    }

    public IEnumerator<Wait> OnBossFightStart() => ShowBanner(Display.bossFightStart, bossFightStartSounds);

    public IEnumerator<Wait> OnBossFightEnd() => ShowBanner(Display.bossFightEnd, bossFightEndSounds);

    public void UpdateLable() => Display.Show(score, GameManager_RVK.Stage, IsBossStage ? currentBossName : null);

    protected override void OnCreate()
    {
        tipUI.Active = false;
        Time.FrameRate = Time.DefaultFrameRate;
        // A live instance keeps its place, and OnDestroy clears the field only for the one that
        // holds it.
        instance = instance.OrNull() ?? this;
        Offers.buttonFreeRevive.Interactable = true;
    }

    protected override void OnEnable()
    {
        CheckCoin();
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnStart()
    {
        startGame();
        Core.Kit.CUtils.ShowInterstitialAd();
        GameMgr.Instance.WindowLists.Clear();
    }

    protected override void OnUpdate()
    {
        // A press is dropped while no knife has been supplied yet or the current one is already
        // fired.
        if (!Input.PointerPressed || currentKnife.OrNull() is not { isFire: false } knife)
            return;
        Display.Hint.Active = false;
        // The waiting knife is already in the count, so its own icon goes dark with this throw.
        KnifeCounter.intance.setHitedKnife(totalSpawnKnife);
        knife.ThrowKnife();
        StartRoutine(GenerateKnife());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
        // Leaving in the middle of a run still lets its score become the record.
        RecordHighScore();

        // The sound player outlives the scene.
        SoundManager.instance.OrNull()?.StopTimerSound();
    }

    /// <summary>
    /// Stage 7 takes index 6. Multiples of five do not come here, as spawnCircle draws a boss for
    /// them.
    /// </summary>
    private Template WheelOf(int stage) =>
        circlePrefabs[stage <= LastFixedStage ? stage - 1 : Rng.Range(FirstDrawnWheel, circlePrefabs.Count - 1)];

    private Template DrawBoss()
    {
        var boss = Rng.Pick(BossPrefabs);
        // Set before UpdateLable, which shows this name on a boss stage.
        currentBossName = "Boss : " + Localization.Get("Bladrin/" + boss.Bossname);
        UpdateLable();
        return boss.BossPrefab;
    }

    private IEnumerator<Wait> ShowBanner(Node banner, AudioClip[] clips)
    {
        banner.Active = true;
        SoundManager.instance.PlaySingle(clips[Rng.Range(0, clips.Length - 1)]);
        yield return Wait.Seconds(BannerTime);
        banner.Active = false;
        // Comes last, so the next wheel appears only when the banner is gone.
        setupGame();
    }
}
