/*
 * Keeps the choices in Prefs as one id for each kind, and the unlocks as one flag for each item,
 * under the key prefix followed by its id. A choice is checked when it is read, not when it is
 * stored.
 */
namespace Pastime.GirlHall.WaterSort;

/// <summary>The chosen and the unlocked tube skins and backgrounds. Ids count from 1, and the first of each is free.</summary>
public sealed class TubeWaterShowInfo : SmartData
{
    private const string tubeIdkey = "TubeWaterShowInfo_tube_id_3";
    private const string unlockTubeKey = "TubeWaterShowInfo_unlockTubeKey_2";
    private const string bgIdkey = "TubeWaterShowInfo_bgIdkey_3";
    private const string unlockBGKey = "TubeWaterShowInfo_unlockBGKey_3";
    private const int FreeId = 1;

    public int TubeId
    {
        get => Chosen(tubeIdkey, TubeSkins.All.Count);
        set => Store(tubeIdkey, value);
    }

    public int BGId
    {
        get => Chosen(bgIdkey, WaterLooks.Backgrounds.Count);
        set => Store(bgIdkey, value);
    }

    public void UnlockTube(int tube_id) => Prefs.SetBool(unlockTubeKey + tube_id, true);

    public void UnlockBG(int bg_id) => Prefs.SetBool(unlockBGKey + bg_id, true);

    public bool IsUnlockTube(int tube_id) => tube_id == FreeId || Prefs.GetBool(unlockTubeKey + tube_id);

    public bool IsUnlockBG(int bg_id) => bg_id == FreeId || Prefs.GetBool(unlockBGKey + bg_id);

    /// <summary>
    /// With six items, a stored 0 or 7 gives 1. The result therefore still fits the list after it
    /// has been shortened.
    /// </summary>
    private static int Chosen(string key, int count) => Prefs.GetInt(key) is var id and >= FreeId && id <= count ? id : FreeId;
}
