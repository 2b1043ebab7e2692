namespace Pastime.BottleFlip;

/// <summary>A switch button of the settings corner: it flips one stored switch and shows the state with a label and an icon.</summary>
public abstract class SwitchButton : Component
{
    public Image? img_Image { get; init; }
    public Label? tx_Text { get; init; }
    public Node? go_IcnVibroOff { get; init; }
    public required string s_Open { get; init; }
    public required string s_Close { get; init; }
    public Sprite? sp_Open { get; init; }
    public Sprite? sp_Close { get; init; }

    /// <summary>Whether the state shown is the closing one: label <see cref="s_Close"/> rather than <see cref="s_Open"/>.</summary>
    protected abstract bool ShowsClose { get; }

    /// <summary>Whether the sprite and the "off" icon show the switch as off.</summary>
    protected abstract bool IsOff { get; }

    public void OnClickBtn()
    {
        Flip();
        UpdateBtn();
    }

    public void UpdateBtn()
    {
        tx_Text?.Text = StringTemplate.Tem(ShowsClose ? s_Close : s_Open);
        img_Image?.Sprite = IsOff ? sp_Close : sp_Open;
        go_IcnVibroOff?.Active = IsOff;
    }

    protected abstract void Flip();

    protected override void OnStart()
    {
        Node.Get<Button>().Clicked.Add(OnClickBtn);
        UpdateBtn();
    }
}

/// <summary>The music switch: it only stores and shows, since the game plays no music.</summary>
public sealed class BtnMusic : SwitchButton
{
    protected override bool ShowsClose => !SoundManager.IsBackgroundMute;
    protected override bool IsOff => SoundManager.IsBackgroundMute;

    protected override void Flip() => SoundManager.IsBackgroundMute = !SoundManager.IsBackgroundMute;
}

public sealed class BtnSound : SwitchButton
{
    protected override bool ShowsClose => SoundManager.IsSoundEffectMute;
    protected override bool IsOff => SoundManager.IsSoundEffectMute;

    protected override void Flip() => SoundManager.IsSoundEffectMute = !SoundManager.IsSoundEffectMute;
}

/// <summary>The vibration switch: it only stores and shows, since a desktop does not vibrate.</summary>
public sealed class BtnVibrate : SwitchButton
{
    protected override bool ShowsClose => MTUtils.IsOpenVibrateEffect;
    protected override bool IsOff => !MTUtils.IsOpenVibrateEffect;

    protected override void Flip() => MTUtils.IsOpenVibrateEffect = !MTUtils.IsOpenVibrateEffect;
}

/// <summary>The settings corner: a button that shows and hides the group of switches.</summary>
public sealed class BtnSetting : Component
{
    public required Node go_An { get; init; }
    public required Button btn_setting { get; init; }

    public bool b_IsOpen { get; private set; }

    public void OnClickSetting()
    {
        b_IsOpen = !b_IsOpen;
        go_An.Active = b_IsOpen;
    }

    protected override void OnCreate()
    {
        go_An.Active = false;
        btn_setting.Clicked.Add(OnClickSetting);
    }
}
