/*
 * Opens the runtime's own overlays one after another over the hall scene and takes a picture of
 * each. Settings and the quit question are reached by tap and key, while tips, the advert and the
 * kit's dialog are called up directly from code.
 */
using Pastime.Core;
using Pastime.Core.Kit;

namespace Pastime.Pilot.Games;

/// <summary>What the runtime shows over any game: settings, tips, the kit's dialog, the fader and the quit question.</summary>
public sealed class RuntimeScript : GameScript
{
    private const float PopTime = 0.6f;

    public override string? Scene => "MainJump2";

    public override App.Hall? Hall => App.Hall.Girl;

    public override void Tour(Driver game)
    {
        game.Tap("BtnClose").Tap("BtnSettings").Tap("BtnSound").Tap("BtnVibrate").Wait(PopTime).Shot("settings-off").Tap("BtnClose");
        UITip_RVK.Instance.ShowTip("登陆失败");
        Account.AddCoin(30, is_tip: true);
        game.Wait(PopTime).Shot("tips").Wait(2);
        UIMgrJump2.Open<ADSView>();
        game.Wait(PopTime).Shot("advert").Tap("BtnClose");

        KitScreens.Build().Spawn();
        DialogController.instance.ShowYesNoDialog("App/退出", "App/要退出游戏吗？", null, null);
        Toast.instance.ShowMessage("未开放");
        // Tapping No dismisses the dialog, which was given null for both callbacks.
        game.Wait(PopTime).Shot("kit").Tap("No").Wait(2);

        game.PressKey(Key.Escape).Expect("Confirm").Wait(PopTime).Shot("quit").Tap("Cancel").Wait(PopTime);
        Home.Go();
        // Half the fader's duration puts the picture in mid-fade.
        game.Wait(ScreenFader.DURATION / 2).Shot("fading").Wait(1).ExpectScene("MainJump2");
    }
}
