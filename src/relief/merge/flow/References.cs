/*
 * Gives code that holds no reference to a scene's objects a typed way to reach them. Each
 * component is filled once, when it is constructed, and its static Find looks it up by type on
 * demand. No result is cached here, so callers handle null at each lookup.
 */
namespace Pastime.Relief.Merge;

/// <summary>The entry scene's panels and tables, found by type whenever a handler runs.</summary>
public sealed class ReferenceEntry : Component
{
    /// <summary>
    /// Required and init-only: a new member must also be set wherever this component is
    /// constructed, or that code stops compiling.
    /// </summary>
    public required UIMain_QLMX uimain { get; init; }
    public required UIPlay uiplay { get; init; }
    public required UIBuyProp uibuyprop { get; init; }
    public required UIVitAd uiVitAd { get; init; }
    public required UISetting_QLMX uisseting { get; init; }
    public required UIChestReward uIChestReward { get; init; }
    public required UIPigBank uIPigBank { get; init; }
    public required string LevelConfig { get; init; }
    public required UIBundle uIBundle { get; init; }
    public required UITip uitip { get; init; }
    public required string Name1 { get; init; }
    public required string Name2 { get; init; }
    public required UIGoldAd uIGoldAd { get; init; }
    public required UITransition uITransition { get; init; }
    public required UIItemEffect uIItemEffect { get; init; }
    public required UnlockItemConfig UnlockItemConfig { get; init; }

    /// <summary>
    /// Inactive components count too, so a switched-off holder is still found.
    /// </summary>
    public static ReferenceEntry? Find() => Scenes.FindComponent<ReferenceEntry>(includeInactive: true);
}

/// <summary>The play scene's panels and pieces.</summary>
public sealed class ReferenceGame : Component
{
    public required UIGame_QLMX uigame { get; init; }
    public required UIFail_QLMX uifail { get; init; }
    public required ItemCreate itemCreate { get; init; }
    public required Platform platform { get; init; }
    public required UIPause uipause { get; init; }
    public required UIWin uiwin { get; init; }
    public required UnlockItemConfig UnlockItemConfig { get; init; }
    public required ShootHead shootHead { get; init; }
    public required string LevelConfig { get; init; }

    /// <summary>The heap of items still in play.</summary>
    public required Node Heap { get; init; }

    /// <summary>
    /// PropManager.UseMagnetProp reads Heap through a null-conditional call, so a null result here
    /// gives the magnet a null heap instead of throwing.
    /// </summary>
    public static ReferenceGame? Find() => Scenes.FindComponent<ReferenceGame>(includeInactive: true);
}
