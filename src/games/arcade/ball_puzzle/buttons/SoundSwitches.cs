using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>One switch for the music, the effects and the hall's own sound.</summary>
public sealed class ButtonMusicToggle : TButton
{
    protected override void Act()
    {
        base.Act();
        SoundMgr.Sound = isOn;
        Apply();
    }

    protected override void OnStart()
    {
        base.OnStart();
        isOn = SoundMgr.Sound;
        Apply();
    }

    private void Apply()
    {
        Music.instance.SetEnabled(isOn, updateMusic: true);
        Sound.instance.SetEnabled(isOn);
    }
}

/// <summary>Switches the effects alone.</summary>
public sealed class ButtonSoundToggle : TButton
{
    protected override void Act()
    {
        base.Act();
        Sound.instance.SetEnabled(isOn);
    }

    protected override void OnStart()
    {
        base.OnStart();
        isOn = Sound.instance.IsEnabled();
    }
}

/// <summary>Ties the toggle on its node to the music.</summary>
public sealed class ToggleMusic : Component
{
    protected override void OnStart()
    {
        var toggle = Node.Get<Toggle>();
        toggle.SetQuietly(Music.instance.IsEnabled());
        toggle.Changed.Add(on => Music.instance.SetEnabled(on, updateMusic: true), this);
    }
}

/// <summary>Ties the toggle on its node to the effects.</summary>
public sealed class ToggleSound : Component
{
    protected override void OnStart()
    {
        var toggle = Node.Get<Toggle>();
        toggle.SetQuietly(Sound.instance.IsEnabled());
        toggle.Changed.Add(Sound.instance.SetEnabled, this);
    }
}
