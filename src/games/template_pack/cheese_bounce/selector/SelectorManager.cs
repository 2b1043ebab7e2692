/*
 * Runs the selector's state: open or closed, what is owned, and what the ball wears. OnUpdate
 * polls Input and toggles; SelectorUI calls Purchase, VideoPurchase and SelectItem, which end in
 * Repaint when they succeed with a record present. Coins belong to Game_Controller.COINS, and the
 * count in Data is overwritten from it. Locks, prices and amounts live on the items, and
 * Data.Capture copies the locks and amounts into the stored record.
 */
namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>
/// The look selector: it opens and closes with its animations, buys a look with the cheese bounce's coins or unlocks it by
/// video, and repaints the ball with the chosen one. Its coin count only mirrors the game's.
/// </summary>
public sealed class SelectorManager : Component
{
    public const string EnterClip = "Enter";
    public const string ExitClip = "Exit";

    public required SelectorController controller { get; init; }
    public required SelectorUI ui { get; init; }
    public SelectorData? Data { get; init; }
    public required Animator Animations { get; init; }

    /// <summary>Whether to place a copy of a chosen item at the spawn point.</summary>
    public bool InstantiateItems { get; init; }

    public Node? SpawnPoint { get; init; }
    public Node? Target { get; init; }

    /// <summary>True for the frame in which the player asked to open or close the selector.</summary>
    public required Func<bool> Input { get; init; }

    public Signal<Node?> OnSelected { get; } = new();
    public Signal OnOpen { get; } = new();
    public Signal OnClosed { get; } = new();

    public MItem ItemSelected => controller.Focused;
    public Node? lastSpawnedItem { get; private set; }
    public Node? player { get; private set; }
    public bool isAnimating { get; private set; }
    public bool enableSelector { get; private set; }

    public bool EnableSelector
    {
        get => enableSelector;
        set
        {
            // A request during an animation is dropped, not queued, so enter and exit never
            // overlap.
            if (value == enableSelector || isAnimating)
                return;
            enableSelector = value;
            isAnimating = true;
            if (value)
            {
                // The nodes must be active before the panel is filled and its clip played; on
                // closing they go inactive only when the exit clip has ended.
                controller.Node.Active = ui.Node.Active = true;
                ui.UpdateSelectedItemUI(ItemSelected);
                Animations.Play(EnterClip, () => isAnimating = false);
                OnOpen.Raise();
            }
            else
            {
                Animations.Play(ExitClip, () =>
                {
                    isAnimating = false;
                    controller.Node.Active = ui.Node.Active = false;
                });
                OnClosed.Raise();
            }
        }
    }

    public void ToggleSelector() => EnableSelector = !EnableSelector;

    public void Purchase(MItem item)
    {
        // With no record there is no coin count to charge, so the item is simply unlocked.
        if (Data is null)
        {
            item.Locked = false;
            controller.UpdateLockItems();
            return;
        }

        if (Data.Save.Coins - item.value < 0)
        {
            Data.Capture(controller.Items);
            return;
        }

        // The game's coins and the mirror drop by the same amount, so both must be charged before
        // the price is set to zero. With 40 coins and a price of 25, both end at 15.
        Game_Controller.COINS -= item.value;
        Game_Controller.saveTrigger = true;
        Data.Save.Coins -= item.value;
        item.value = 0;
        item.Locked = false;
        Data.Capture(controller.Items);
        Repaint(item);
    }

    public void VideoPurchase(MItem item)
    {
        item.value = 0;
        item.Locked = false;
        Data?.Capture(controller.Items);
        Repaint(item);
    }

    public void SelectItem()
    {
        var item = ItemSelected;
        if (item.Locked || item.amount < 1)
            return;
        // Without a spawn point or InstantiateItems nothing is placed, and the signal below
        // carries the earlier spawned item or null.
        if (InstantiateItems && SpawnPoint is not null)
            lastSpawnedItem = item.Node.Template?.Spawn(SpawnPoint.Position, SpawnPoint.Rotation);
        OnSelected.Raise(lastSpawnedItem);
        Repaint(item);
        ui.UpdateSelectedItemUI(item);
    }

    protected override void OnCreate()
    {
        player = PackScenes.FindTaggedInScene(Node, CheeseTags.Player);
        if (Data is not null)
        {
            Data.Load(controller.Items);
            // The record only guarantees a whole number, so a focus of 9 with six items becomes 5.
            controller.IndexSelected = Math.Clamp(Data.Save.FocusedItem, 0, controller.Items.Count - 1);
            // The stored coin number is discarded in favour of the game's own.
            Data.Save.Coins = Game_Controller.COINS;
        }

        if (!enableSelector)
            controller.Node.Active = ui.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Input())
            ToggleSelector();
        if (Data is not null && Data.Save.Coins != Game_Controller.COINS)
            Data.Save.Coins = Game_Controller.COINS;
    }

    /// <summary>The ball takes the item's material, and its paint follows.</summary>
    private void Repaint(MItem item)
    {
        if (player is null)
            return;
        player.Get<MeshRenderer>().Material = item.Renderer.Material;
        player.Find<Paint_Management>()?.Repaint();
        if (Data is not null)
        {
            // The focus is recorded only here, so browsing past a look without buying or choosing
            // it is not remembered.
            Data.Save.FocusedItem = controller.IndexSelected;
            Data.Store();
        }
    }
}
