/*
 * Flips the shared sound and vibration switches and shows their off marks. The click handlers
 * change only GameSetData; redrawing is left to Flush, which listens to it from OnCreate until
 * OnDestroy.
 */
namespace Pastime.GirlHall.WaterSort;

/// <summary>A small menu with the sound and vibration switches. The toolbar opens the hall's settings instead.</summary>
public sealed class TubeWaterMenuView : BaseViewJunp2
{
    public Node audioOff = null!;
    public Node vibrateOff = null!;

    private Action? key;

    private static GameSetData Switches => GameSetData.instance;

    public static new UIInfo Info() => new("TubeWater/TubeWaterMenuView");

    public void Flush() => (audioOff.Active, vibrateOff.Active) = (!Switches.IsOpenAudio, !Switches.IsOpenVibrate);

    public void OnAudioSet() => Switches.IsOpenAudio = !Switches.IsOpenAudio;

    public void OnVibrateSet() => Switches.IsOpenVibrate = !Switches.IsOpenVibrate;

    public void OnStoreClick()
    {
        UIMgrJump2.Open<TubeWaterStoreView>();
        UIMgrJump2.Close<TubeWaterMenuView>();
    }

    protected override void OnCreate()
    {
        // Draws the marks once directly, so that the first look does not wait for a switch to
        // change.
        Flush();
        key = Switches.Listen(Flush);
    }

    protected override void OnDestroy() => Switches.UnListen(key);
}
