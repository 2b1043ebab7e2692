/*
 * Builds the pause dialog and the PauseScript that runs it. The buttons call that script through
 * MainCanvas.Main, while the script holds the images and sprites that show whether sound and music
 * are on. The two link buttons get no action here: they go out to MainHud, which passes them to
 * ConsentPanels.Policies.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.BlockPuzzle;

/// <summary>The pause panel: resume, restart, exit, the two sound switches, and the links to the agreement and the policy.</summary>
internal static class PausePanel
{
    /// <summary>
    /// Two parts of this width and the gap between them fill a row exactly: 2 * Half + Gap =
    /// DialogContent.
    /// </summary>
    private const float Half = (Space.DialogContent - Space.Gap) / 2;

    /// <summary>
    /// Looked up when a button is pressed, because the panel is built before MainCanvas is.
    /// </summary>
    private static PauseScript Pause => MainCanvas.Main.pauseScript;

    public static Node Build(out Button service, out Button privacy)
    {
        var group = new Group();
        var sound = IconButton("SoundSwitch", Icons.Sound, () => Pause.SoundClick(), Tone.Repeat, Space.Touch);
        var music = IconButton("MusicSwitch", Icons.Music, () => Pause.SoundBGClick(), Tone.Repeat, Space.Touch);
        var soundRow = SettingRow("Sounds", Icons.Sound, "Murvo/音效", sound);
        var musicRow = SettingRow("Music", Icons.Music, "Murvo/音乐", music);
        var panel = Dialog("PausePanel", "Murvo/暂停",
            soundRow,
            musicRow,
            Button("Resume", "Murvo/继续游戏", Tone.Go, () => Pause.UnPause(), Icons.Play),
            Row(Button("Restart", "Murvo/重新开始", Tone.Repeat, () => Pause.Restart(), Icons.Replay).Width(Half),
                Button("Exit", "Murvo/退出游戏", Tone.Danger, () => Pause.ExitClick(), Icons.Exit).Width(Half)),
            Row(TextButton("ServiceLink", "Murvo/《用户协议》").Width(Half).Take(out service),
                TextButton("PrivacyLink", "Murvo/《隐私政策》").Width(Half).Take(out privacy)));
        // Each setting has two pictures to keep in step, one on its switch and one in its row.
        // Both are found by the child name "Icon", so that name must stay.
        return panel.With(group, new PauseScript
        {
            group = group,
            soundIgame1 = sound["Icon"].Get<Image>(),
            soundIgame2 = soundRow["Icon"].Get<Image>(),
            soundOn = Icons.Sound,
            soundOff = Icons.SoundOff,
            soundBGIgame1 = music["Icon"].Get<Image>(),
            soundBGIgame2 = musicRow["Icon"].Get<Image>(),
            soundBGOn = Icons.Music,
            soundBGOff = Icons.MusicOff,
        });
    }
}
