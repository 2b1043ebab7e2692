/*
 * Holds the pause and fail panels, a developer panel that restarts a level with typed numbers, the
 * item showcase and the key that toggles the developer panel. The pause panel only exposes
 * buttons, which UIHelper wires. The fail panel listens to the player's gold itself and picks its
 * face from the FailType given to Show. The developer panel enters the game scene first and writes
 * its numbers into the managers in the callback, before starting the game. The showcase is filled
 * by UIWin.ShowUnlockItems.
 */
namespace Pastime.Relief.Merge;

/// <summary>The pause panel.</summary>
public sealed class UIPause : Component
{
    public required Button HomeButton { get; init; }
    public required Button ResetButton { get; init; }
    public required Button ResumeButton { get; init; }
}

/// <summary>The fail panel, with a face for each of the level's time-outs: more time by video, for gold, then none.</summary>
public sealed class UIFail_QLMX : Component
{
    public enum FailType
    {
        Failx1 = 0,
        Failx2 = 1,
        Failx3 = 2,
    }

    public required Button ClockButton { get; init; }
    public required Node RockTip { get; init; }
    public required Node RockTipPoint1 { get; init; }
    public required Node RockTipPoint2 { get; init; }
    public required Node Panel1_2 { get; init; }
    public required Node Panel1 { get; init; }
    public required Node Panel2 { get; init; }
    public required Node Panel3 { get; init; }
    public required Button HomeButton { get; init; }
    public required Button RessetButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label StarText { get; init; }
    public required Label GoldText { get; init; }

    private static PlayerManager Player => PlayerManager.Start();

    protected override void OnCreate()
    {
        // Removing before adding keeps a single subscription even if the handler was already on
        // the event.
        Player.GoldChange.Remove(SetGold);
        Player.GoldChange.Add(SetGold);
    }

    /// <summary>
    /// The event belongs to the player manager, not to this panel, so without this step it would go
    /// on calling a destroyed panel's label.
    /// </summary>
    protected override void OnDestroy() => Player.GoldChange.Remove(SetGold);

    public void Show(FailType failType)
    {
        // Writes the gold back unchanged so that GoldChange, which this panel listens to, can
        // refresh the label.
        Player.SetGold(Player.Data.Gold);
        UIHelper.ShowWindow(Node, GameHelper.ShowSeconds, UIHelper.EaseType.BounceOut);
        // The cross gives up the offer of more time; the last face has none to give up.
        CloseButton.Node.Active = failType != FailType.Failx3;
        switch (failType)
        {
            // The first two faces share everything except the inner panel that carries the offer.
            case FailType.Failx1 or FailType.Failx2:
                RockTip.Active = Panel1_2.Active = true;
                Panel1.Active = failType == FailType.Failx1;
                Panel2.Active = failType == FailType.Failx2;
                Panel3.Active = false;
                // Puts the tip back at its starting point on each showing, so the half-second
                // slide to the first point plays again.
                RockTip.LocalPosition = RockTipPoint2.LocalPosition;
                RockTip.LocalMoveTo(RockTipPoint1.LocalPosition, 0.5f);
                SetStar(0);
                var stars = GameManager.Instance?.ComboCount ?? 0;
                // Counts up over one second to the game's combo stars, or stays at 0 without a
                // game. The cast cuts off fractions, so with 12 stars the label reads 6 halfway
                // through.
                StarText.TweenValue(0, stars, 1, value => SetStar((int)value)).Ease(Ease.Linear);
                break;
            case FailType.Failx3:
                // The last face also clears what an earlier face left on, as the same panel is
                // reused between time-outs.
                RockTip.Active = Panel1_2.Active = Panel1.Active = Panel2.Active = false;
                Panel3.Active = true;
                break;
        }
    }

    public void SetStar(int star) => StarText.Text = $"{star}";

    public void SetGold(int gold) => GoldText.Text = $"{gold}";
}

/// <summary>The developer panel: restarts the level with numbers typed in.</summary>
public sealed class UITest : Component
{
    public required InputField LevelNumInput { get; init; }
    public required InputField ItemNumInput { get; init; }
    public required InputField MagnetNumInput { get; init; }
    public required InputField ClockNumInput { get; init; }
    public required InputField RepeatNumInput { get; init; }
    public required Toggle IsUseMagnetToggle { get; init; }
    public required Toggle IsUseClockToggle { get; init; }
    public required Button ResetButton { get; init; }
    public GameEntry? gameEntry { get; init; }

    protected override void OnCreate() => ResetButton.Clicked.Add(ResetLevel);

    public void ResetLevel()
    {
        // A node at this path is destroyed, if there is one, before the game scene is entered.
        Scenes.FindNode("/Camera")?.Destroy();
        // The callback uses both manager instances without a null check, so EnterGameScene must
        // call it only once the game scene's managers exist.
        GameHelper.EnterGameScene(() =>
        {
            var invariant = System.Globalization.CultureInfo.InvariantCulture;
            var game = GameManager.Instance!;
            var props = PropManager.Instance!;
            try
            {
                // The field named LevelNumInput sets the level's time limit, not the number of the
                // level.
                game.MaxLevelTime = int.Parse(LevelNumInput.Text, invariant);
                game.ItemCount = int.Parse(ItemNumInput.Text, invariant);
                game.RepeatCount = int.Parse(RepeatNumInput.Text, invariant);
                props.IsUseMagnet = IsUseMagnetToggle.IsOn;
                props.IsUseClock = IsUseClockToggle.IsOn;
                // Parsed with the invariant culture, so 7.5 is read the same way whatever the
                // device's language.
                props.MagnetUseTime = float.Parse(MagnetNumInput.Text, invariant);
                props.ClockAddTime = float.Parse(ClockNumInput.Text, invariant);
            }
            catch (FormatException error)
            {
                // A field that isn't a number, an empty one included, ends the restart before
                // InitGame. Values are assigned one by one, so those read before the bad field
                // stay set.
                Log.Error(error.Message);
                return;
            }
            _ = GameHelper.InitGame();
        });
    }
}

/// <summary>The showcase of a newly unlocked group: each slot holds one turning item.</summary>
public sealed class ShootHead : Component
{
    public required Node Items { get; init; }

    /// <summary>Pixels of the panel to one unit of an item.</summary>
    public float SlotScale { get; init; } = 1;

    /// <summary>
    /// Empties the slots but keeps the slot nodes, because UIWin places new items into them by
    /// index.
    /// </summary>
    public void ClearItems()
    {
        foreach (var slot in Items.Children)
            slot.DestroyChildren();
    }
}

/// <summary>In developer mode, the T key shows and hides the test panel.</summary>
public sealed class TestPanelKey : Component
{
    public required Node Panel { get; init; }

    protected override void OnUpdate()
    {
        // Outside developer mode the key isn't looked at, and the panel keeps its state.
        if (GameLoop.DeveloperMode && Input.Pressed(Key.T))
            Panel.Active = !Panel.Active;
    }
}
