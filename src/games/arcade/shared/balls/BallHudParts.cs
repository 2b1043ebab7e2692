using static Pastime.Theme.Widgets;

namespace Pastime.Arcade;

/// <summary>The pieces that the ball games' HUDs share.</summary>
internal static class BallHudParts
{
    public static Node SoundToggle(out Toggle toggle) =>
        IconToggle("SoundToggle", Icons.SoundOff, Icons.Sound, isOn: false).Take(out toggle);

    public static Node Best(out Label number) => Row(Space.Tight,
        Picture(IconName, Pictures.Crown, 54),
        Text("Best", "0", color: Palette.White).Take(out number));

    /// <summary>Shown while time runs faster.</summary>
    public static Node SpeedMark(string name) => Chip(name, Icons.Fast, "Arcade/加速中", Palette.Shade).Width(440).PopsIn();
}
