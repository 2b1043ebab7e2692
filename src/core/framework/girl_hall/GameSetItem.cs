/*
 * Each handler flips one flag on the shared GameSetData, and Redraw turns the three flags into
 * marker visibility. The handlers do not touch the markers themselves; they leave that to the
 * Redraw listener that OnCreate registers.
 */
namespace Pastime.Core;

/// <summary>One panel of <see cref="GameSetView"/>: three switches, each with a marker that shows while it is off.</summary>
public sealed class GameSetItem : Component
{
    public Node audioSet = null!;
    public Node bgAudioSet = null!;
    public Node vibrateSet = null!;

    private static GameSetData Switches => GameSetData.instance;

    public void OnAudioSet() => Switches.IsOpenAudio = !Switches.IsOpenAudio;

    public void OnBGAudioSet() => Switches.IsOpenBGAudio = !Switches.IsOpenBGAudio;

    public void OnVibrateSet() => Switches.IsOpenVibrate = !Switches.IsOpenVibrate;

    public void OnCloseClick() => UIMgrJump2.Close<GameSetView>();

    protected override void OnCreate()
    {
        Redraw();
        Switches.Listen(Redraw);
    }

    /// <summary>
    /// Pairs with Listen in OnCreate, so that the shared switches do not keep calling into a
    /// destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Switches.UnListen(Redraw);

    private void Redraw()
    {
        audioSet.Active = !Switches.IsOpenAudio;
        bgAudioSet.Active = !Switches.IsOpenBGAudio;
        vibrateSet.Active = !Switches.IsOpenVibrate;
    }
}
