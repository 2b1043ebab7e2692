/*
 * Runs the start of the game: the base class spawns the game master if none is alive, then
 * versions are set, music is started and saved progress is resumed before the level list loads.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The title screen, which leads straight on to the level list.</summary>
public sealed class HomeController : BaseController
{
    protected override void OnCreate()
    {
        base.OnCreate();
        CUtils.SetAndroidVersion(GameVersion.ANDROID);
        CUtils.SetIOSVersion(GameVersion.IOS);
        CUtils.SetWindowsPhoneVersion(GameVersion.WP);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Utils.SetMusic(isInit: false);
        Prefs.Resume();
        CUtils.LoadScene(E_SceneType.PuzzleBall_SelectLevel, useScreenFader: true);
    }
}
