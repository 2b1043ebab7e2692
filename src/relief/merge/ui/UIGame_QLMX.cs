/*
 * Shows the state of a running level and lines up the play area with screen anchors. Most Set
 * methods only paint what they are given, while the prop counters follow the player's signals from
 * OnCreate to OnDestroy. A combo sends pooled stars from the hole to the counter, and
 * ComboStarGetEvent reports each one as it lands, so listeners hear of stars on arrival and not
 * when the combo is made. ResizePostion projects the anchors onto the ground and moves nothing
 * onto them without a main camera.
 */
namespace Pastime.Relief.Merge;

/// <summary>The play scene's HUD: level, clock, combo, stars, the in-level props and pause; it also fits the play area to the screen.</summary>
public sealed class UIGame_QLMX : Component
{
    public const string ComboStar = "ComboStar";
    private const float StarGap = 0.085f;

    public required Node HoleCenter { get; init; }
    public required Node Hole { get; init; }
    public required Node FrontWallCenter { get; init; }
    public required Node FrontWall { get; init; }
    public required Node BackWallCenter { get; init; }
    public required Node BackWall { get; init; }
    public required Node LeftBackWallCenter { get; init; }
    public required Node LeftBackWall { get; init; }
    public required Node RightBackWallCenter { get; init; }
    public required Node RightBackWall { get; init; }
    public required Node BornCenter { get; init; }
    public required Node Born { get; init; }
    public required Label LevelText { get; init; }
    public required Label ComboStarText { get; init; }
    public required Label TimerText { get; init; }
    public required Label MaxComboCountText { get; init; }
    public required Image CommboProgress { get; init; }
    public required Node PropCom1 { get; init; }
    public required Node PropCom2 { get; init; }
    public required Node TimeCom { get; init; }
    public required Node ComboStarCenter { get; init; }
    public required Node ClockRect { get; init; }
    public required Button PauseButton { get; init; }
    public required Node TutorialPanel { get; init; }

    /// <summary>Raised with 1 for every combo star that arrives.</summary>
    public Signal<int> ComboStarGetEvent { get; } = new();

    /// <summary>The frost over the clock while a Freeze runs.</summary>
    public Node Frost => TimeCom.Find("Freeze")!;

    private static PlayerManager Player => PlayerManager.Start();

    protected override void OnCreate()
    {
        // Removing first keeps a single subscription if the listener was already bound.
        Player.LightPropChange.Remove(SetProp1Count);
        Player.LightPropChange.Add(SetProp1Count);
        Player.FreezePropChange.Remove(SetProp2Count);
        Player.FreezePropChange.Add(SetProp2Count);
        // Written back unchanged once the listeners are bound, so that a signal raised by these
        // calls reaches the counters.
        Player.SetLightPropCount(Player.Data.LightCount);
        Player.SetFreezePropCount(Player.Data.FreezeCount);
    }

    protected override void OnDestroy()
    {
        // PlayerManager must not keep calling into a HUD that is gone.
        Player.LightPropChange.Remove(SetProp1Count);
        Player.FreezePropChange.Remove(SetProp2Count);
    }

    public void SetGameTime(float gametime)
    {
        // The casts drop fractions: 125.7 gives 2 and 5, shown as 02:05.
        var minutes = (int)(gametime / 60);
        var seconds = (int)(gametime % 60);
        TimerText.Text = $"{(minutes <= 9 ? "0" : "")}{minutes}:{(seconds <= 9 ? "0" : "")}{seconds}";
    }

    /// <summary>
    /// A window of 0 would divide by zero, so the bar is empty then; 1.5 left of 3 fills half, and
    /// a negative rest counts as 0.
    /// </summary>
    public void SetComboTime((float Left, float Window) combo) =>
        CommboProgress.FillAmount = combo.Window > 0 ? Math.Max(combo.Left, 0) / combo.Window : 0;

    public void SetMaxComboCount(int maxComboCount) => MaxComboCountText.Text = $"x{maxComboCount}";

    public void SetComboCount(int comboCount) => ComboStarText.Text = $"{comboCount}";

    public void SetLevel(int level)
    {
        LevelText.Text = $"LEVEL {level}";
        TutorialPanel.Active = level == 1;
    }

    /// <summary>Sends one star for each step of the combo above 1 from the hole to the star counter.</summary>
    public void AddComboCount(int maxComboCount)
    {
        // The routine runs on CoroutineManager rather than on this component, which is why Stars
        // tests IsRunning itself.
        var host = CoroutineManager.Instance;
        if (maxComboCount < 2 || host == null)
            return;
        host.StartRoutine(Stars(maxComboCount - 1));
    }

    private IEnumerator<Wait> Stars(int count)
    {
        // One sound for the whole batch, higher for longer combos: a combo of 4 sends 3 stars at
        // pitch 1.15.
        AudioManager.Instance?.Play2DEffect(GameConst.StarCollect, 1 + 0.05f * count);
        for (var i = 0; i < count; i++)
        {
            // Stops the rest of the batch when the HUD ends or the pool has no star.
            if (!IsRunning || ObjectManager.Instance?.Fetch(ComboStar) is not { } star)
                yield break;
            Node.AddChild(star);
            var move = star.Get<StarMove>();
            move.StartMove(HoleCenter, ComboStarCenter);
            move.ArriveAction = () =>
            {
                // The star goes back to the pool, so its tweens and callback are cleared first, or
                // they could act on its next use.
                star.KillTweens();
                move.ArriveAction = null;
                ObjectManager.Instance?.Recycle(star);
                // The star is recycled even if the HUD has stopped, but it no longer counts.
                if (!IsRunning)
                    return;
                ComboStarGetEvent.Raise(1);
                ComboStarCenter.Scale = new Vector3(0.7f);
                ComboStarCenter.ScaleTo(1, 0.6f).Ease(Ease.OutBounce);
            };
            yield return Wait.Seconds(StarGap);
        }
    }

    public void SetProp1Count(int count) => PaintProp(PropCom1, count);

    public void SetProp2Count(int count) => PaintProp(PropCom2, count);

    private static void PaintProp(Node prop, int count)
    {
        prop.FindDeep("NumberText")!.Get<Label>().Text = count < 1 ? "+" : $"{count}";
        // Props unlock at level 5; until then the lock stands in for icon and number.
        var open = Player.Data.Level > 4;
        prop.Find("IconImage")!.Active = open;
        prop.FindDeep("NumberText")!.Active = open;
        prop.Find("enableImage")!.Active = open;
        prop.Find("LockImage")!.Active = !open;
        prop.FindDeep("NumberBack")?.Active = open;
    }

    public void PlayClockEffect(Action? complete)
    {
        ClockRect.Scale = new Vector3(0, 0, 1);
        ClockRect.Active = true;
        // Remembered so that the clock can return here once hidden, ready for the next play.
        var home = ClockRect.LocalPosition;
        ClockRect.TweenValue(() => ClockRect.Scale, Vector3.One, 1, value => ClockRect.Scale = value).OnComplete(() =>
        {
            var icon = TimeCom.Find("TimerIcon")!;
            // LocalMoveTo works in the parent's space, so the icon's world position is converted.
            var target = ClockRect.Parent!.ToLocal(icon.Position);
            ClockRect.TweenValue(() => ClockRect.Scale, new Vector3(0.3f, 0.3f, 1), 1, value => ClockRect.Scale = value);
            ClockRect.LocalMoveTo(target, 1).OnComplete(() =>
            {
                ClockRect.Active = false;
                ClockRect.LocalPosition = home;
                complete?.Invoke();
            });
        });
    }

    public void ResizePostion()
    {
        ScreenToWorld(Hole, HoleCenter);
        ScreenToWorld(FrontWall, FrontWallCenter);
        ScreenToWorld(BackWall, BackWallCenter);
        ScreenToWorld(LeftBackWall, LeftBackWallCenter);
        ScreenToWorld(RightBackWall, RightBackWallCenter);
        ScreenToWorld(Born, BornCenter);
        // Comes after Born is placed, because the props take over its new depth.
        if (PropManager.Instance is { } props)
            props.Node.Position = props.Node.Position with { Z = Born.Position.Z };
    }

    /// <summary>Moves a piece of the play area under a screen anchor, on the ground that the anchor is over.</summary>
    public static void ScreenToWorld(Node trans, Node screenRect)
    {
        if (Camera.Main is not { } camera)
            return;
        var point = Ui.ToScreen(screenRect);
        // Only X and Z follow the hit; a ray that misses the ground leaves the piece where it was.
        if (Physics3D.Raycast(camera.ScreenRay(point), layers: LayerMask.Of(RelaxLayers.Ground)) is { } hit)
            trans.Position = new Vector3(hit.Point.X, trans.Position.Y, hit.Point.Z);
    }
}
