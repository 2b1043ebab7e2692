/*
 * Turns the menu's buttons into changes of shared state: start sets the game state, and the
 * switches flip settings in GameSetData. The view keeps no copy of those settings; it listens to
 * GameSetData and redraws its two "off" marks from there.
 */
namespace Pastime.GirlHall.StackBall;

/// <summary>The menu, over the waiting tower.</summary>
public sealed class DuiZhanQiuMainView : BaseViewJunp2
{
    public const int SoundSwitch = 0;
    public const int VibrationSwitch = 1;

    private const int SettingsPanel = 1;

    /// <summary>Shown while the sound is off.</summary>
    public required Node audioSet { get; init; }

    /// <summary>Shown while vibration is off.</summary>
    public required Node vibrationSet { get; init; }

    public static new UIInfo Info() => new("DuiZhanQiu/DuiZhanQiuMainView");

    public static void OnStartClick() => DuiZhanQiuData.game_data.State = DZQGameState.Gameing;

    public static void OnExitClick() => Home.CloseGame(nameof(DuiZhanQiuMainView));

    public static void OnOpenSetClick() => UIMgrJump2.Open<GameSetView>(SettingsPanel);

    public static void OnSetClick(int index)
    {
        // XOR with true flips the setting, on to off and back. An index other than these two
        // changes nothing.
        if (index == SoundSwitch)
            GameSetData.instance.IsOpenAudio ^= true;
        else if (index == VibrationSwitch)
            GameSetData.instance.IsOpenVibrate ^= true;
    }

    public static void OnStoreClick()
    {
        HallAdverts.OnTheWay();
        UIMgrJump2.Open<DuiZhanQiuStoreView>();
    }

    /// <summary>For testing that a control is wired.</summary>
    public static void OnDownTest() => Log.Info(":::");

    protected override void OnStart()
    {
        GameSetData.instance.Listen(FlushSet);
        // Draws the marks once from the stored settings, without waiting for a change.
        FlushSet();
    }

    /// <summary>
    /// Pairs with Listen in OnStart; the shared settings object would otherwise keep a reference to
    /// a destroyed view.
    /// </summary>
    protected override void OnDestroy() => GameSetData.instance.UnListen(FlushSet);

    private void FlushSet()
    {
        audioSet.Active = !GameSetData.instance.IsOpenAudio;
        vibrationSet.Active = !GameSetData.instance.IsOpenVibrate;
    }
}
