/*
 * Keeps each switch in the preferences as 1 or 0, with no copy in memory. Setters go through
 * SmartData.Store, which queues the record so that listeners hear of it in UpdateCheck.
 */
namespace Pastime.Core;

/// <summary>The girl hall's three switches, all on until the player turns them off.</summary>
public sealed class GameSetData : SmartData
{
    private const string AudioKey = "GameSetData_isOpenAudioKey";
    private const string BGAudioKey = "GameSetData_isOpenBGAudioKey";
    private const string VibrateKey = "GameSetData_isOpenVibrateKey";

    public static GameSetData instance { get; } = new();

    public bool IsOpenAudio
    {
        get => IsOn(AudioKey);
        set => Switch(AudioKey, value);
    }

    public bool IsOpenBGAudio
    {
        get => IsOn(BGAudioKey);
        set => Switch(BGAudioKey, value);
    }

    public bool IsOpenVibrate
    {
        get => IsOn(VibrateKey);
        set => Switch(VibrateKey, value);
    }

    /// <summary>
    /// A key never written reads as 1, hence on; 0 or less is off.
    /// </summary>
    private static bool IsOn(string key) => Prefs.GetInt(key, 1) > 0;

    private void Switch(string key, bool on) => Store(key, on ? 1 : 0);
}
