/*
 * Gives the game one place for scene changes, time stamps and stored flags. Time, cool-down and
 * rating calls pass to the shared kit, which needs the alias Common because this class is also
 * called CUtils. The other flags are read and written directly in the engine's Prefs under fixed
 * keys. Several requests at the end are empty, so callers can make them without effect.
 */
using Common = Pastime.Core.Kit.CUtils;
using Store = Pastime.Engine.Prefs;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>Scene changes, the clock and stored flags. Cool-downs and the rating are kept by the halls' kit, under the same keys.</summary>
public static partial class CUtils
{
    public const string ResourceRoot = "UnrollBall/";

    /// <summary>
    /// Returned for a platform whose version has not been stored yet.
    /// </summary>
    private const string FirstVersion = "1.0";

    public static void LoadScene(E_SceneType scene, bool useScreenFader)
    {
        // The fader is used only while it is alive; otherwise the scene loads directly, so a
        // caller may ask for a fade in any case. Direct loading uses the enum member's name, which
        // must therefore equal the scene's name.
        if (useScreenFader && ScreenFader.instance.IsAlive())
            ScreenFader.instance.GotoScene(scene);
        else
            Scenes.Load(scene.ToString());
    }

    /// <summary>
    /// The current scene's name must be a member of E_SceneType, or Enum.Parse throws.
    /// </summary>
    public static void ReloadScene(bool useScreenFader) => LoadScene(Enum.Parse<E_SceneType>(Scenes.Current.Name), useScreenFader);

    /// <summary>
    /// Each scene has a counter of its own, with its name as the end of the key. The setter builds
    /// the same key, so the two must change together.
    /// </summary>
    public static int GetNumofEnterScene(string scene) => Store.GetInt("numof_enter_scene_" + scene);

    public static void SetNumofEnterScene(string scene, int count) => Store.SetInt("numof_enter_scene_" + scene, count);

    /// <summary>
    /// Gives the count after the increase: a stored 2 becomes 3, and 3 is returned.
    /// </summary>
    public static int IncreaseNumofEnterScene(string scene)
    {
        SetNumofEnterScene(scene, GetNumofEnterScene(scene) + 1);
        return GetNumofEnterScene(scene);
    }

    public static double GetCurrentTime() => Common.GetCurrentTime();

    public static double GetCurrentTimeInDays() => Common.GetCurrentTimeInDays();

    public static double GetCurrentTimeInMills() => Common.GetCurrentTimeInMills();

    /// <summary>
    /// Without a time, the action is stamped with the present moment.
    /// </summary>
    public static void SetActionTime(string action, double? time = null) => Common.SetActionTime(action, time ?? GetCurrentTime());

    public static double GetActionTime(string action) => Common.GetActionTime(action);

    public static double GetActionDeltaTime(string action) => Common.GetActionDeltaTime(action);

    /// <summary>
    /// The last argument settles the answer for an action that has no stamp yet.
    /// </summary>
    public static bool IsActionAvailable(string action, int seconds, bool availableFirstTime = true) =>
        Common.IsActionAvailable(action, seconds, availableFirstTime);

    /// <summary>
    /// Only records that the game was rated; no store page is opened from here.
    /// </summary>
    public static void RateGame() => SetRateGame();

    public static void SetRateGame() => Common.SetRateGame();

    public static bool IsGameRated() => Common.IsGameRated();

    public static void SetLikeFbPage(string id) => Common.SetLikeFbPage(id);

    public static bool IsLikedFbPage(string id) => Common.IsLikedFbPage(id);

    public static void SetLoggedInFb(bool value = true) => Store.SetBool("logged_in_fb", value);

    public static bool IsLoggedInFb() => Store.GetBool("logged_in_fb");

    /// <summary>
    /// Can only be set: nothing in this class turns the flag off again.
    /// </summary>
    public static void SetInitGame() => Store.SetBool("init_game", true);

    public static bool IsGameInitialzied() => Store.GetBool("init_game");

    /// <summary>
    /// The key is the link between setter and getter. Renaming it makes values already stored
    /// unreachable, and the same holds for the other keys here.
    /// </summary>
    public static void SetAndroidVersion(string version) => Store.SetString("android_version", version);

    public static string GetAndroidVersion() => Store.GetString("android_version", FirstVersion);

    public static void SetIOSVersion(string version) => Store.SetString("ios_version", version);

    public static string GetIOSVersion() => Store.GetString("ios_version", FirstVersion);

    public static void SetWindowsPhoneVersion(string version) => Store.SetString("wp_version", version);

    public static string GetWindowsPhoneVersion() => Store.GetString("wp_version", FirstVersion);

    public static void SetVersionCode(int code) => Store.SetInt("game_version_code", code);

    public static int GetVersionCode() => Store.GetInt("game_version_code");

    /// <summary>
    /// Kept as a number, not as a flag like the login above, so callers compare it themselves.
    /// </summary>
    public static void SetAutoSigninGPS(int value) => Store.SetInt("auto_sign_in_gps", value);

    public static int GetAutoSigninGPS() => Store.GetInt("auto_sign_in_gps");

    // The halls see to stores, pages and adverts, so these requests go nowhere.
    public static bool IsAppInstalled(string package) => false;

    /// <summary>
    /// Layout code that asks gets a fixed no, whatever ShowBannerAd was told.
    /// </summary>
    public static bool HasBottomBanner() => false;

    public static void PushNotification(string message) { }

    public static void OpenStore(string? id = null) { }

    public static void LikeFacebookPage(string id) { }

    public static void ShowInterstitialAd() { }

    public static void ShowBannerAd() { }

    public static void CloseBannerAd() { }

    /// <summary>
    /// Has no effect on the game's running; callers can't rely on it to stop anything.
    /// </summary>
    public static void Pause() { }
}
