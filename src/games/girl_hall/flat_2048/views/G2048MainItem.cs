namespace Pastime.GirlHall.Flat2048;

/// <summary>A shape in the menu. Choosing it starts its game.</summary>
public sealed class G2048MainItem : Component, IPointerClick
{
    private const float StartDelay = 0.1f;

    public required Toggle toggle;

    /// <summary>Shown while another shape is chosen.</summary>
    public required Node mask;
    public required G2048StageType stageType;

    /// <summary>1 on the first page.</summary>
    public int tabIndex = 1;

    public void OnToggleClick(bool isOn)
    {
        FlushMask();
        After(StartDelay, OnStartClick);
    }

    public void OnStartClick()
    {
        // The player may have left the menu, or opened the settings over it, in the meantime.
        if (UIMgrJump2.instance.IsOpen<G2048MainView>() && !UIMgrJump2.instance.IsOpen<GameSetView>())
            G2048MainView.OnStartClick();
    }

    public void FlushMask()
    {
        mask.Active = !toggle.IsOn;
        if (!toggle.IsOn)
            return;
        if (tabIndex == 1)
            G2048Data.tabS1 = stageType;
        else
            G2048Data.tabS2 = stageType;
    }

    // The toggle that is on already reports no change, yet a tap on it must start the game too.
    public void OnPointerClick(PointerEvent pointer) => OnToggleClick(toggle.IsOn);

    protected override void OnCreate()
    {
        toggle.Changed.Add(OnToggleClick);
        FlushMask();
    }
}
