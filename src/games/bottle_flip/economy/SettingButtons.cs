namespace Pastime.BottleFlip;

/// <summary>A switch button of the settings corner: it flips one stored switch and shows the state with a label and a sprite.</summary>
public abstract class SwitchButton : Component
{
    public Image? img_Image { get; init; }
    public Label? tx_Text { get; init; }
    public required string s_Open { get; init; }
    public required string s_Close { get; init; }
    public Sprite? sp_Open { get; init; }
    public Sprite? sp_Close { get; init; }

    /// <summary>Whether the label is that of <see cref="s_Close"/> rather than <see cref="s_Open"/>.</summary>
    protected abstract bool ShowsCloseLabel { get; }

    /// <summary>Whether the sprite is <see cref="sp_Close"/> rather than <see cref="sp_Open"/>.</summary>
    protected abstract bool ShowsCloseSprite { get; }

    public void OnClickBtn()
    {
        Flip();
        UpdateBtn();
    }

    public virtual void UpdateBtn()
    {
        tx_Text?.Text = StringTemplate.Tem(ShowsCloseLabel ? s_Close : s_Open);
        img_Image?.Sprite = ShowsCloseSprite ? sp_Close : sp_Open;
    }

    protected abstract void Flip();

    protected override void OnStart()
    {
        Node.Get<Button>().Clicked.Add(OnClickBtn);
        UpdateBtn();
    }
}

/// <summary>A switch of a sound: muted, it shows its closing sprite and an "off" icon.</summary>
public abstract class SoundSwitchButton : SwitchButton
{
    public Node? go_IcnVibroOff { get; init; }

    protected abstract bool IsMuted { get; }

    protected override bool ShowsCloseSprite => IsMuted;

    public override void UpdateBtn()
    {
        base.UpdateBtn();
        go_IcnVibroOff?.Active = IsMuted;
    }
}

/// <summary>The music switch: it only stores and shows, since the game plays no music.</summary>
public sealed class BtnMusic : SoundSwitchButton
{
    protected override bool IsMuted => SoundManager.IsBackgroundMute;
    protected override bool ShowsCloseLabel => !IsMuted;

    protected override void Flip() => SoundManager.IsBackgroundMute = !SoundManager.IsBackgroundMute;
}

public sealed class BtnSound : SoundSwitchButton
{
    protected override bool IsMuted => SoundManager.IsSoundEffectMute;
    protected override bool ShowsCloseLabel => IsMuted;

    protected override void Flip() => SoundManager.IsSoundEffectMute = !SoundManager.IsSoundEffectMute;
}

/// <summary>
/// The vibration switch: it only stores and shows, since a desktop does not vibrate. While vibration is on it shows its closing
/// label and sprite.
/// </summary>
public sealed class BtnVibrate : SwitchButton
{
    protected override bool ShowsCloseLabel => MTUtils.IsOpenVibrateEffect;
    protected override bool ShowsCloseSprite => MTUtils.IsOpenVibrateEffect;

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
