/*
 * Shows the level start panel and the prop purchase panel. On the start panel the check mark in
 * each prop slot is both the display and the stored choice: SetUseProp draws it, and IsChosen,
 * IsUseMagnet and IsUseClock read it back. The purchase panel is filled by SetProp from its config
 * and remembers which prop is on offer.
 */
namespace Pastime.Relief.Merge;

/// <summary>The level start panel: the level, the two start props, the video box and the start button.</summary>
public sealed class UIPlay : Component
{
    public required Label LevelText { get; init; }

    /// <summary>The magnet slot.</summary>
    public required Node Prop1Com { get; init; }

    /// <summary>The clock slot.</summary>
    public required Node Prop2Com { get; init; }

    public required Toggle WatchAdToggle { get; init; }
    public required Button PlayButton { get; init; }
    public required Node UnlockPropPanel { get; init; }
    public required Node LockPropPanel { get; init; }
    public required Node Tutorial { get; init; }

    public bool IsStarting { get; set; }

    public void SetLevelText((int Level, int MaxLevel) level) => LevelText.Text = $"LEVEL {level.Level}";

    /// <summary>
    /// A count change selects the prop whenever at least one is owned, so a choice the player had
    /// cleared comes back with the next change.
    /// </summary>
    public void SetMatnetProp(int count) => SetUseProp(Prop1Com, true, count);

    public void SetClockProp(int count) => SetUseProp(Prop2Com, true, count);

    /// <summary>
    /// Draws one of three looks. With count 3 and isUse true the slot is checked and the number
    /// hidden; with count 3 and isUse false it is unchecked and shows 3; with count 0 it shows the
    /// add image, whatever isUse says.
    /// </summary>
    public void SetUseProp(Node prop, bool isUse, int count)
    {
        var chosen = count >= 1 && isUse;
        // The child names are matched to the node tree as spelled here; a renamed child makes Find
        // give null and the call fail.
        prop.Find("enableImage")!.Active = chosen;
        prop.Find("disableIamge")!.Active = !chosen;
        prop.Find("NumberText")!.Get<Label>().Text = count >= 1 && !isUse ? $"{count}" : "";
        prop.Find("AddImage")!.Active = count < 1;
        prop.Find("CheckIamge")!.Active = chosen;
        var data = PlayerManager.Start().Data;
        // Uses the stored counts of both props, not the argument, so a new count must be in the
        // data before this runs. The video box appears, already ticked, only when neither prop is
        // owned, and any tick is reset on each call.
        var none = data.MagnetCount == 0 && data.ClockCount == 0;
        WatchAdToggle.Node.Active = none;
        WatchAdToggle.IsOn = none;
    }

    public void SetLockProp(bool isLock)
    {
        LockPropPanel.Active = isLock;
        UnlockPropPanel.Active = !isLock;
    }

    /// <summary>
    /// Unlike the two methods below, this accepts a slot without a check mark and answers false.
    /// </summary>
    public static bool IsChosen(Node prop) => prop.Find("CheckIamge")?.Active == true;

    public bool IsUseMagnet() => Prop1Com.Find("CheckIamge")!.IsActive;

    public bool IsUseClock() => Prop2Com.Find("CheckIamge")!.IsActive;
}

/// <summary>The prop purchase panel: one pack of one prop, for gold.</summary>
public sealed class UIBuyProp : Component
{
    public required BuyPropConfig buyPropConfig { get; init; }
    public required Label NumText { get; init; }
    public required Label NameText { get; init; }
    public required Button BuyButton { get; init; }
    public required Label PriceText { get; init; }
    public required Image PropIcon { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The prop on offer.</summary>
    public string PlayPropName { get; private set; } = "";

    /// <summary>A purchase is closing the panel; presses wait for the next opening.</summary>
    public bool IsClosing { get; set; }

    protected override void OnEnable() => IsClosing = false;

    public void SetProp(string name)
    {
        // An unknown name leaves the previous offer whole, PlayPropName included, so picture,
        // price and prop still belong together.
        if (buyPropConfig.GetPorpData(name) is not { } data)
            return;
        PropIcon.Sprite = data.Icon;
        NumText.Text = $"x{data.Count}";
        PriceText.Text = $"{data.Price}";
        NameText.Node.SetText(data.TitleName ?? "");
        PlayPropName = name;
    }
}
