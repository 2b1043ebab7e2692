/*
 * Builds the settings view as four dialogs of the same layout, which differ in name and tone and
 * all start inactive. GameSetView holds them as a list, and each dialog has its own GameSetItem
 * for the clicks and the three off markers.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

internal static class SettingsScreen
{
    /// <summary>Each panel wears the colour of the place that opens it.</summary>
    private static readonly (string Name, Color Tone)[] Panels =
        [("Hall", Palette.Pink), ("Game", Palette.Coral), ("NumberSlide", Palette.Teal), ("Game2048", Palette.Amber)];

    public static Node Build()
    {
        // Built into an array first, because the same nodes must serve as both the view's list and
        // the children; a lazy query would build a second set.
        Node[] panels = [.. Panels.Select(panel => Panel(panel.Name).Toned(panel.Tone).Inactive())];
        return Ui.Panel(nameof(GameSetView), [new GameSetView { panelList = panels }, .. panels]);
    }

    private static Node Panel(string name)
    {
        var item = new GameSetItem();
        return Dialog(name, "设置",
                CloseButton("BtnClose", item.OnCloseClick),
                Row(Space.Section,
                    Setting("BtnSound", "音效", Icons.Sound, Icons.SoundOff, item.OnAudioSet, out item.audioSet),
                    Setting("BtnMusic", "音乐", Icons.Music, Icons.MusicOff, item.OnBGAudioSet, out item.bgAudioSet),
                    Setting("BtnVibrate", "震动", Icons.Vibration, Icons.VibrationOff, item.OnVibrateSet, out item.vibrateSet))
                    .Padded(new Edges(0, Space.Gap)))
            .With(item)
            .OnEscape(item.OnCloseClick);
    }

    private static Node Setting(string name, string word, Sprite on, Sprite off, Action toggle, out Node offMarker)
    {
        const float Side = 190;
        // The marker fills the button and so lies over its icon; its own picture measures 190 ×
        // 0.58 = 110.2.
        offMarker = Ui.Image("Off", Plates.Slab(Tone.Plain), Picture(IconName, off, Side * 0.58f).At(0, Plates.SlabRise)).Fill();
        return Column(Space.Tight, IconButton(name, on, toggle, Tone.Go, Side).With(offMarker), Text(TextName, word));
    }
}
