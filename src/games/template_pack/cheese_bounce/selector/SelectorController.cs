/*
 * Holds which look is focused and moves the row to match. Changing IndexSelected is enough:
 * OnUpdate works out each item's place from its distance to that index and glides it there. Lock
 * changes arrive through the items' signals, which repaint the shades of the whole row.
 */
namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>Lays the items out in a row, centres the focused one, and shades the locked ones.</summary>
public sealed class SelectorController : Component
{
    private const float Spacing = 1.1f;
    private const float FocusScale = 1.25f;
    private const float SideScale = 0.8f;
    private const float Glide = 10;
    private const float LockedShade = 0.45f;

    public required IReadOnlyList<MItem> Items { get; init; }

    public int IndexSelected { get; set; }

    public MItem Focused => Items[IndexSelected];

    /// <summary>Raised when the panel selects an owned item, with the item's object.</summary>
    public Signal<Node> ItemSelected { get; } = new();

    public void SelectNextItem(int step)
    {
        // Adding Count keeps a step back from going negative: with six items, 0 - 1 + 6 gives 5,
        // and 5 + 1 + 6 wraps to 0.
        IndexSelected = (IndexSelected + step + Items.Count) % Items.Count;
        Focused.OnFocused.Raise();
    }

    public void UpdateLockItems()
    {
        foreach (var item in Items)
            item.Renderer.Color = item.Locked ? Color.Lerp(Color.White, Palette.Ink, LockedShade) : Color.White;
    }

    protected override void OnCreate()
    {
        foreach (var item in Items)
        {
            item.OnLocked.Add(UpdateLockItems, this);
            item.OnUnlocked.Add(UpdateLockItems, this);
        }
    }

    protected override void OnEnable() => UpdateLockItems();

    protected override void OnUpdate()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i].Node;
            var target = new Vector3((i - IndexSelected) * Spacing, 0, 0);
            // At 60 frames a second this covers about a sixth of the remaining way per frame; the
            // clamp stops a frame longer than 0.1 seconds from overshooting.
            var share = Maths.Clamp01(Glide * Time.RealDelta);
            item.LocalPosition = Vector3.Lerp(item.LocalPosition, target, share);
            item.Scale = Vector3.Lerp(item.Scale, new Vector3(i == IndexSelected ? FocusScale : SideScale), share);
            item.Rotate(0, 40 * Time.RealDelta, 0);
        }
    }
}
