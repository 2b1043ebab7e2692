/*
 * Plays a reward animation on a panel built for that one use: a burst of coins that flies to a
 * target, or a single sprite that jumps. The static methods build the panel from a template and
 * start it. For coins, showAnim spreads the children of the chosen group, then flyAnim sends them
 * to the destination, reports each arrival to the callback and keeps a looping sound in
 * audioSource. Both kinds destroy the panel's node when their sequence completes, so a panel
 * serves one call, and OnDestroy stops a loop that is still playing.
 */
namespace Pastime.Puzzle;

/// <summary>
/// A throw-away panel for one flight of coins, or of a single reward. Points are in the interface camera's world.
/// </summary>
public sealed class FlyPanelController : Component
{
    public const float JUMP_DURATION = 0.5f;
    public const float STAY_DURATION = 2;
    public const float FADEOUT_DURATION = 0.5f;
    public const float FLY_DELAY = 0.02f;
    public const float FLY_DURATION = 0.6f;

    private const float JumpHeight = 1;
    private const float PauseBeforeFlight = 0.1f;
    private const float PauseAfterJump = 0.2f;
    private const float SoundFade = 0.2f;

    private AudioSource? audioSource;

    /// <summary>Called for each arriving coin, with the seconds between the first arrival and the last.</summary>
    public delegate void FlyPanelCoinCallback(CoinType coinType, float animTime);

    public delegate void FlyPanelCallback();

    public enum FlyLevel
    {
        Level_1,
        Level_2,
        Level_3,
    }

    public enum CoinType
    {
        First,
        Normal,
        Last,
    }

    public required Node panelLevel1 { get; init; }
    public required Node panelLevel2 { get; init; }
    public required Node panelLevel3 { get; init; }

    // Only the panel with a canvas of its own has these.
    public Node? goldTabPanel { get; init; }
    public Label? goldText { get; init; }
    public Node? goldEndPos { get; init; }
    public GoldInfoUI? goldInfoUI { get; init; }
    public Image? oneSprite { get; init; }

    /// <summary>Coins burst from the start towards the second point, then fly to the end.</summary>
    public static void showFlyAnim(Vector3 startPoint, Vector3 secondPoint, Vector3 endPoint, int number,
        FlyPanelCoinCallback? coinCallback = null) =>
        OverViews().showAnim(startPoint, secondPoint, endPoint, getFlyLevelByNumber(number), coinCallback);

    public static void showFlyAnimInTargetPanel(Node parent, Vector3 startPoint, Vector3 secondPoint, Vector3 endPoint, int number,
        FlyPanelCoinCallback? coinCallback = null) =>
        PuzzleArea.GetTemplate(FlyPanels.InsidePath).Spawn(parent).Get<FlyPanelController>()
            .showAnim(startPoint, secondPoint, endPoint, getFlyLevelByNumber(number), coinCallback);

    /// <summary>Coins fly to a counter that the panel brings along.</summary>
    public static void showFlyAnimWithGold(Vector3 startPoint, int oriGold, int number,
        FlyPanelCoinCallback? coinCallback = null) =>
        OverViews().showAnimWithGold(startPoint, oriGold, number, coinCallback);

    public static void showOneSpriteJumpAndFadeOutAnim(Sprite sprite, Vector3 point, Vector3 endPoint,
        FlyPanelCallback? onStart = null, FlyPanelCallback? onFinish = null) =>
        OverViews().showOneSpriteJumpAndFadeOut(sprite, point, endPoint, onStart, onFinish);

    /// <summary>
    /// The amount only picks the panel; the coins shown are as many as that panel has children. 100
    /// is still Level_1, 101 to 1000 is Level_2, and zero or less falls in Level_1.
    /// </summary>
    public static FlyLevel getFlyLevelByNumber(int number) => number switch
    {
        <= 100 => FlyLevel.Level_1,
        <= 1000 => FlyLevel.Level_2,
        _ => FlyLevel.Level_3,
    };

    public Node getLevelPanel(FlyLevel level) => level switch
    {
        FlyLevel.Level_1 => panelLevel1,
        FlyLevel.Level_2 => panelLevel2,
        _ => panelLevel3,
    };

    public int getFlyObjectCount(FlyLevel level) => getLevelPanel(level).Children.Count;

    public int get(FlyLevel level) => getFlyObjectCount(level);

    public void showAnim(Vector3 startPoint, Vector3 secondPoint, Vector3 endPoint, FlyLevel level,
        FlyPanelCoinCallback? coinCallback)
    {
        var group = getLevelPanel(level);
        // The coins move with their group, so it must stand at the start before their positions
        // are read below.
        group.Position = startPoint;
        LogUtil.Log("world position" + startPoint);

        var burst = this.Sequence();
        foreach (var (index, coin) in group.Children.Index())
        {
            // Read before the coin itself is moved to the start, so that it keeps its place in the
            // layout: with the start at x 2, a coin laid out 1 to the right reads 3, and a second
            // point at x 6 makes it land at 7.
            var target = coin.Position + secondPoint - startPoint;
            coin.Active = true;
            coin.Position = startPoint.WithZ(0);
            burst.Insert(index * FLY_DELAY, coin.JumpTo(target, JumpHeight, JUMP_DURATION, jumps: 2));
        }

        // The pause follows the last landing. With ten coins the last one leaves at 0.18 and lands
        // at 0.68, so the flight begins at 0.78.
        burst.Interval(PauseBeforeFlight)
            .OnStart(() => AudioManager_RVK.PlayOneShot(eAudioId.coin_drop))
            .OnComplete(() => flyAnim(group, endPoint.WithZ(0), coinCallback));
    }

    public void showAnimWithGold(Vector3 startPoint, int oriGold, int number, FlyPanelCoinCallback? coinCallback)
    {
        goldTabPanel!.Active = true;
        goldText!.Text = oriGold.ToString();
        // The start doubles as the second point, so the coins spread around it in their layout
        // with no shift.
        showAnim(startPoint, startPoint, goldEndPos!.Position, getFlyLevelByNumber(number), (coinType, animTime) =>
        {
            // Counted once, in the time that the panel has left, so that it ends on the right sum.
            if (coinType == CoinType.First)
            {
                goldText.DoIntValueTween(oriGold, oriGold + number, animTime);
                goldInfoUI!.showCoinReachAnim(animTime);
            }

            coinCallback?.Invoke(coinType, animTime);
        });
    }

    /// <summary>
    /// Lasts 3 seconds: 0.5 for the jump, 2 at rest, then 0.5 in which the fade and the move run
    /// together. Only the Y of endPoint counts; the sprite keeps its X.
    /// </summary>
    public void showOneSpriteJumpAndFadeOut(Sprite sprite, Vector3 point, Vector3 endPoint, FlyPanelCallback? onStart,
        FlyPanelCallback? onFinish) =>
        JumpInPlace(sprite, point, jumps: 1, onStart, onFinish)
            .Interval(STAY_DURATION)
            .Append(oneSprite!.FadeTo(0, FADEOUT_DURATION))
            .Join(oneSprite!.Node.MoveYTo(endPoint.Y, FADEOUT_DURATION));

    public void showOneSprite(Sprite sprite, Vector3 point, FlyPanelCallback? firstFlyReach, FlyPanelCallback? lastFlyReach) =>
        JumpInPlace(sprite, point, jumps: 2, firstFlyReach, lastFlyReach).Interval(PauseAfterJump);

    public void stopLoopAudio()
    {
        AudioManager_RVK.Stop(audioSource);
        // With the field cleared, the volume fade in flyAnim has no source to touch and passes
        // over it.
        audioSource = null;
    }

    protected override void OnDestroy() => stopLoopAudio();

    // A flight's callbacks may pay the coins or close a popup, so it must outlast a change of scene.
    private static FlyPanelController OverViews() => PuzzleArea.GetTemplate(FlyPanels.OverViewsPath).Build()
        .Set<Canvas>(canvas => canvas.Camera = UIManager.Instance.GetUICamera())
        .KeepAcrossScenes().Get<FlyPanelController>();

    private Sequence JumpInPlace(Sprite sprite, Vector3 point, int jumps, FlyPanelCallback? onStart, FlyPanelCallback? onFinish)
    {
        var image = oneSprite!;
        (image.Enabled, image.Sprite) = (true, sprite);
        image.SetNativeSize();
        image.Node.Position = point;
        // Callers append their own steps to the returned sequence, so the destroy and onFinish
        // wait for those steps too. The destroy is registered first, so onFinish should not count
        // on the panel still being there.
        return this.Sequence().Append(image.Node.JumpTo(point, JumpHeight, JUMP_DURATION, jumps))
            .OnStart(() => onStart?.Invoke())
            .OnComplete(Node.Destroy)
            .OnComplete(() => onFinish?.Invoke());
    }

    private void flyAnim(Node group, Vector3 destination, FlyPanelCoinCallback? coinCallback)
    {
        var last = group.Children.Count - 1;
        var flight = this.Sequence();
        foreach (var (index, coin) in group.Children.Index())
        {
            // First is tested before Last, so a lone coin reports First and no Last follows; a
            // callback that waits for Last needs a group of two or more.
            var coinType = index == 0 ? CoinType.First : index == last ? CoinType.Last : CoinType.Normal;
            flight.Insert(index * FLY_DELAY, coin.MoveTo(destination, FLY_DURATION).OnComplete(() => Arrive(coin, coinType)));
        }

        // Appended, so the fade starts once the last coin has arrived. The source is looked up at
        // each step because it is set only by the first arrival and may be gone by now.
        flight.Append(this.TweenValue(1, 0, SoundFade, volume => audioSource.OrNull()?.Volume = volume)).OnComplete(Node.Destroy);

        void Arrive(Node coin, CoinType coinType)
        {
            coin.Active = false;
            // A callback that throws is logged and reported here, so the remaining coins still
            // arrive and the panel is still destroyed.
            try
            {
                // Coins arrive as far apart as they left, so eleven coins give 0.02 * 10 = 0.2
                // seconds from first to last.
                coinCallback?.Invoke(coinType, FLY_DELAY * last);
            }
            catch (Exception error)
            {
                LogUtil.LogError("FlyPanelAnim: " + error);
                Faults.Report(error);
            }

            // The callback may have destroyed the panel, and a loop begun after OnDestroy would
            // have nothing left to stop it.
            if (coinType == CoinType.First && this.IsAlive())
                audioSource = AudioManager_RVK.PlayLoop(eAudioId.coin_collect);
        }
    }
}
