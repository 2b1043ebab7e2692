namespace Pastime.Puzzle;

/// <summary>While the collection is showing, the theme's widgets obey its sound switch instead of the hall's.</summary>
public sealed class WidgetSoundSwitch : Component
{
    private static readonly Func<bool> Own = () => !AudioManager_RVK.IsMuted;

    private Func<bool> before = ThemeSound.IsOn;

    protected override void OnEnable() => (before, ThemeSound.IsOn) = (ThemeSound.IsOn, Own);

    protected override void OnDisable()
    {
        if (ThemeSound.IsOn == Own)
            ThemeSound.IsOn = before;
    }
}
