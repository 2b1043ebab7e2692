/*
 * Leads the player through the end of a won level as a chain of stages, of which Only shows one at
 * a time. Show starts the pig bank stage; CoinsMove drops the coins, banks them and moves on to
 * the stars. While the star stage is visible, OnUpdate keeps turning the arrow's position into the
 * multiplier. ShowPassLevel then fills the unlock bar and, when it reaches 100, hands the next
 * locked group to ShowUnlockItems. Steps that wait check afterwards that the panel is still there,
 * because the waits don't end with the scene.
 */
namespace Pastime.Relief.Merge;

/// <summary>The win panel: coins into the piggy bank, the level's stars with a multiplier, the level passed and the unlock bar,
/// and every fifth level the new group turning in the showcase.</summary>
public sealed class UIWin : Component
{
    public const string ArrowMove = "ArrowMove";
    public static readonly Layer ShowcaseLayer = "RelaxShowcase";
    private const float ShowcaseSpin = 60;

    public required Image PigIcon { get; init; }
    public required Node CointStartPoint { get; init; }
    public required Node CoinCenterPoint { get; init; }
    public required Node CointEndPoint { get; init; }
    public required Node Coins { get; init; }
    public required Label CountTipText { get; init; }
    public int CointCount { get; set; } = 5;
    public int CurrentCoinCcount { get; private set; }
    public required Template CoinPrefab { get; init; }
    public required Node PigPanel { get; init; }
    public required Node StarPanel { get; init; }
    public required Node PassLevelPanel { get; init; }
    public required Node UnlockPanel { get; init; }
    /// <summary>
    /// Refreshed by SetGoldCount and read by Landed to decide whether a coin still goes in.
    /// </summary>
    public bool IsFull { get; private set; }
    public required Curve StartCurve { get; init; }
    public required Curve EndCurve { get; init; }
    public required Button GetStarButton { get; init; }
    public required Button GetStarAdsButton { get; init; }
    public required Node StarMultipleArrow { get; init; }
    public required Node StarMultiplePoints { get; init; }
    public required Animator StarMultipleArrowAnimator { get; init; }
    public required Label StarGetMultipleText { get; init; }
    public required Label StarText { get; init; }
    /// <summary>
    /// Keeps its last value when the nearest mark's name holds no known multiplier, so it is never
    /// without one.
    /// </summary>
    public int StarMultipleCount { get; private set; } = 2;
    public required Label PassLevelText { get; init; }
    public required Button PassLevelNextButton { get; init; }
    public required Button PassLevelHomeButton { get; init; }
    public required Node UnlockItemHead { get; init; }
    public required Image LockItemProgressBar { get; init; }
    public required Label LockItemProgressText { get; init; }
    public required Button UnlockItemGetButton { get; init; }

    /// <summary>The stars have been banked: the claim buttons take no second press.</summary>
    public bool StarClaimed { get; set; }

    /// <summary>The next or home button has been pressed: the panel is on its way out.</summary>
    public bool IsClosing { get; set; }

    private static PlayerManager Player => PlayerManager.Start();

    public void Show()
    {
        UIHelper.ShowWindow(Node, GameHelper.ShowSeconds, UIHelper.EaseType.BounceOut);
        ShowPigPanel();
    }

    private void Only(Node panel)
    {
        foreach (var stage in new[] { PigPanel, StarPanel, PassLevelPanel, UnlockPanel })
            stage.Active = stage == panel;
    }

    public void ShowPigPanel()
    {
        Only(PigPanel);
        // Reset before the coins start, since the amount banked at the end is computed from this
        // count.
        CurrentCoinCcount = 0;
        SetGoldCount(Player.Data.PigBankGold, Player.Data.MaxPigBankGold);
        _ = CoinsMove();
    }

    public void SetGoldCount(int count, int maxCount)
    {
        IsFull = count >= maxCount;
        if (IsFull)
            CountTipText.Node.SetText("已满");
        else
            CountTipText.Text = $"{count}";
    }

    public async Task CoinsMove()
    {
        // With five coins the stage lasts about 3.75 seconds: 0.5 before the first, 0.25 after
        // each, then 2 for the last ones to land.
        await UIHelper.Wait(0.5f);
        for (var i = 0; i < CointCount; i++)
        {
            if (!IsRunning)
                return;
            var coin = CoinPrefab.Spawn(Coins);
            var move = coin.GetOrAdd<StarMove>();
            move.AnimationCurve = StartCurve;
            move.StartMove(CointStartPoint, CoinCenterPoint);
            // Each pass has its own coin and move variables, so a landing acts on the coin that
            // landed and not on the last one spawned.
            move.ArriveAction = () => Landed(coin, move);
            await UIHelper.Wait(0.25f);
        }
        await UIHelper.Wait(2);
        if (!IsRunning)
            return;
        // The stored gold changes only here, in one step, and only for coins that have landed and
        // were counted by now. Until then the label shows the stored gold plus the coins counted
        // so far.
        Player.SetPigBankGold(Player.Data.PigBankGold + CurrentCoinCcount * GameHelper.GoldPerCoin);
        PigPanel.Active = false;
        ShowGoldPanel();
    }

    private void Landed(Node coin, StarMove move)
    {
        PigIcon.Node.Scale = new Vector3(0.95f);
        PigIcon.Node.ScaleTo(1, 0.6f).Ease(Ease.OutBounce);
        // A full bank sends the coin on to the end point instead of counting it. The test comes
        // before the count, so the coin that reaches the maximum is still counted whole.
        if (IsFull)
        {
            move.AnimationCurve = EndCurve;
            move.StartMove(CoinCenterPoint, CointEndPoint);
            // Replaces the first landing action, so the second arrival destroys the coin instead
            // of running this method again.
            move.ArriveAction = coin.Destroy;
            AudioManager.Instance?.Play2DEffect(GameConst.NotCoinCollect, 1);
            return;
        }
        CurrentCoinCcount++;
        SetGoldCount(Player.Data.PigBankGold + CurrentCoinCcount * GameHelper.GoldPerCoin, Player.Data.MaxPigBankGold);
        coin.Destroy();
        AudioManager.Instance?.Play2DEffect(GameConst.CointCollect, 1);
    }

    public void ShowGoldPanel()
    {
        var stars = GameManager.Instance?.ComboCount ?? 0;
        SetStarCount(stars);
        Only(StarPanel);
        // The claim buttons stay off until the stars have finished counting up; the arrow starts
        // moving at the same moment they come on.
        SetStarButtons(false);
        UIHelper.ShowEase(StarPanel, 0.4f, UIHelper.EaseType.QuadOut);
        StarText.TweenValue(0, stars, 1, value => SetStarCount((int)value)).Ease(Ease.Linear).OnComplete(() =>
        {
            StarMultipleArrowAnimator.Play(ArrowMove);
            SetStarButtons(true);
        });
    }

    public void SetStarButtons(bool clickable) => GetStarButton.Interactable = GetStarAdsButton.Interactable = clickable;

    public void SetStarCount(int starCount) => StarText.Text = $"{starCount}";

    protected override void OnUpdate()
    {
        if (!StarPanel.IsActive)
            return;
        // The marks and the arrow have different parents, so they are compared where they stand on the screen.
        var arrow = StarMultipleArrow.Position.X;
        Node? nearest = null;
        var best = float.MaxValue;
        foreach (var mark in StarMultiplePoints.Children)
        {
            var distance = MathF.Abs(mark.Position.X - arrow);
            // Finds the mark closest to the arrow: with marks at 100 and 200 and the arrow at 160,
            // the distances are 60 and 40, so the second wins. On a tie the later child is taken.
            if (distance <= best)
            {
                best = distance;
                nearest = mark;
            }
        }
        if (nearest != null)
        {
            StarMultipleCount = nearest.Name switch
            {
                var name when name.Contains("x2", StringComparison.Ordinal) => 2,
                var name when name.Contains("x3", StringComparison.Ordinal) => 3,
                var name when name.Contains("x4", StringComparison.Ordinal) => 4,
                var name when name.Contains("x5", StringComparison.Ordinal) => 5,
                _ => StarMultipleCount,
            };
        }
        StarGetMultipleText.Text = $"x{StarMultipleCount}";
    }

    public void ShowPassLevel()
    {
        Only(PassLevelPanel);
        UIHelper.ShowEase(PassLevelPanel, 0.4f, UIHelper.EaseType.QuadOut);
        // Prefers the level of the running game and falls back on the stored one when there is no
        // game.
        var level = GameManager.Instance?.Level ?? Player.Data.Level;
        PassLevelText.Node.SetText("第{0}关\n通过", level);
        // With no group left to unlock, the bar is hidden and the buttons are left as they are.
        if (Player.Data.LockItemGruops.Count == 0)
        {
            UnlockItemHead.Active = false;
            return;
        }
        UnlockItemHead.Active = true;
        var table = GameConst.UnLockGroupProgress;
        // The table repeats every five levels: level 7 fills from table[0] to table[1]. The
        // remainder is taken twice because level 1 gives -1, which would be an invalid index, and
        // this turns it into 4.
        var start = (Player.Data.Level - 1) % 5 == 0 ? 0 : table[((level - 2) % 5 + 5) % 5];
        var end = table[(level - 1) % 5];
        var unlocks = end >= 100;
        // When the bar is going to reach 100, leaving is blocked until it has filled, so the
        // unlock below can't be skipped.
        if (unlocks)
            PassLevelNextButton.Interactable = PassLevelHomeButton.Interactable = false;
        PaintProgress(start);
        LockItemProgressBar.TweenValue(start, end, 2.5f, PaintProgress).Ease(Ease.Linear).OnComplete(() =>
        {
            PassLevelNextButton.Interactable = PassLevelHomeButton.Interactable = true;
            // The list is checked again because the 2.5 seconds of filling lie between the first
            // check and taking its first entry.
            if (!unlocks || Player.Data.LockItemGruops.Count == 0)
                return;
            var group = Player.Data.LockItemGruops[0];
            Player.AddUnlcokGroup(group);
            _ = ShowUnlockItems(group);
        });
    }

    private void PaintProgress(float value)
    {
        // Works in percent: 40.7 gives a fill of 0.407 and the text %40, with the fraction cut
        // off.
        LockItemProgressBar.FillAmount = value / 100;
        LockItemProgressText.Text = $"%{(int)value}";
    }

    public async Task ShowUnlockItems(string groupName)
    {
        ADHelper.ShowInter();
        if (ReferenceGame.Find() is not { } play)
            return;
        var showcase = play.shootHead;
        showcase.Node.Active = true;
        // Removes the items of an earlier unlock, which would otherwise share the slots with the
        // new ones.
        showcase.ClearItems();
        Only(UnlockPanel);
        UIHelper.ShowEase(UnlockPanel, 0.4f, UIHelper.EaseType.QuadOut);
        // The panel is already visible here, so a group name missing from the config leaves it
        // open with empty slots.
        if (play.UnlockItemConfig.Groups.FirstOrDefault(group => group.GroupName == groupName) is not { } found)
            return;
        // Stops at the shorter of the two lists, so extra icons without a slot are not shown.
        for (var i = 0; i < found.Icons.Count && i < showcase.Items.Children.Count; i++)
        {
            var slot = showcase.Items.Children[i];
            var locations = await Catalogue.LocationsAsync(GameHelper.ItemLabel, found.Icons[i].Name);
            // An item that isn't in the catalogue ends the whole filling, not just its own slot;
            // the slots before it keep their items.
            if (locations.Count == 0)
                return;
            var template = await Catalogue.LoadAsync<Template>(locations[0]);
            // The panel may have been closed or the slot destroyed during the loading, so this is
            // checked before anything is built.
            if (!UnlockPanel.IsActive || !slot.IsAlive())
                return;
            var item = template.Build();
            if (item.Find<Body3D>() is { } body)
            {
                // The item is the same kind that falls about in play; kinematic and without
                // gravity, it stays in its slot.
                body.Kind = BodyKind.Kinematic;
                body.GravityScale = 0;
            }
            item.OnLayer(ShowcaseLayer);
            // The layer is set on every part, inactive ones included, so that the whole item is on
            // the showcase layer and not just its root.
            foreach (var part in item.Descendants(includeInactive: true))
                part.OnLayer(ShowcaseLayer);
            slot.AddChild(item);
            // Placed after AddChild, so position and rotation are relative to the slot and not to
            // where the template was built.
            item.LocalPosition = Vector3.Zero;
            item.Scale = Vector3.One * showcase.SlotScale;
            item.LocalRotation = Quaternion.Identity;
            if (item.Find<LayoutConfig>() is { } layout)
                item.Rotation = Rotations.Look(layout.Forward, layout.Up);
            item.Add(new Shell.Components.RotateSelf { Angle = new Vector3(0, 0, ShowcaseSpin) });
        }
    }
}
