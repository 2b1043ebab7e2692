/*
 * Builds the settings dialog around a TubeWaterMenuView, whose handlers serve the buttons. The
 * view is attached after the rows are built, so both off marks are already in its fields, and
 * escape closes the dialog just as the button does.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.WaterSort;

/// <summary>The game's own small menu.</summary>
internal static class MenuScreen
{
    public static Node Build()
    {
        var view = new TubeWaterMenuView();
        return Dialog(nameof(TubeWaterMenuView), "设置",
                CloseButton("BtnClose", view.OnCloseClick),
                Row(Space.Section,
                    Setting("BtnSound", "音效", Icons.Sound, Icons.SoundOff, view.OnAudioSet, out view.audioOff),
                    Setting("BtnVibrate", "震动", Icons.Vibration, Icons.VibrationOff, view.OnVibrateSet, out view.vibrateOff))
                    .Padded(new Edges(0, Space.Gap)),
                Button("BtnStore", "Water/商店", Tone.Navigate, view.OnStoreClick, Icons.Shop))
            .With(view)
            .OnEscape(view.OnCloseClick);
    }

    /// <summary>
    /// The off mark is handed out because it lies inside the switch, where the view could not reach
    /// it otherwise.
    /// </summary>
    private static Node Setting(string name, string word, Sprite on, Sprite off, Action toggle, out Node offMark) =>
        Column(Space.Tight, SharedWidgets.OffSwitch(name, on, off, toggle, Tone.Go, 190, out offMark), Text(TextName, word));
}
