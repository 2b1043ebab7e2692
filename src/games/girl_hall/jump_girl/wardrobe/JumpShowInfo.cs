/*
 * Reads the worn outfit's id from the preferences, clamped so that it can index skinList: 40 gives
 * 22.
 */
namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The outfit that is worn.</summary>
public sealed class JumpShowInfo : SmartData
{
    private const string skinKey = "JumpShowInfo_skinKey_2";

    public int SkinId
    {
        get => Math.Clamp(Prefs.GetInt(skinKey), 0, JumpGirlSkinCfg.skinList.Count - 1);
        set => Store(skinKey, value);
    }
}
