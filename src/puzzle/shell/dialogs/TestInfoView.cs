/*
 * Fills the labels and the log toggle on entering, and passes toggle changes straight on to the
 * global log switch.
 */
namespace Pastime.Puzzle;

/// <summary>The hidden page with the data's versions and the log switch.</summary>
public sealed class TestInfoView : ShellView
{
    internal Label levelVersion = null!;
    internal Label dataVersion = null!;
    internal Toggle log = null!;

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        var versions = ConfigVersion.GetConfigVersion();
        // If no version config is found, the null adds nothing and the label reads just "L-".
        levelVersion.Text = "L-" + versions?.GameConfigVersion;
        dataVersion.Text = "D-" + versions?.ServerConfigVersion;
        log.SetQuietly(LogUtil.isLogOn);
    }

    public void onToggleChanged(bool isOn) => LogUtil.isLogOn = isOn;
}
