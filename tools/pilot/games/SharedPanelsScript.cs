/*
 * Takes pictures of panels that are built here or fetched from the hall, then of the login scene.
 * Tour hands each panel to Show, which attaches it if needed, makes it visible for one picture and
 * hides it again. The hall must stay loaded until the last panel is done, because Show and Result
 * both use UIHall.instance.
 */
using Pastime.Core;
using Pastime.Core.MiniGamesHall;
using static Pastime.Theme.Widgets;

namespace Pastime.Pilot.Games;

/// <summary>The start scene, and the panels that the halls lend to games or keep in reserve. No button of a hall opens these.</summary>
public sealed class SharedPanelsScript : GameScript
{
    private const float PopTime = 0.8f;

    public override string? Scene => GotoHall.SceneName;

    public override App.Hall? Hall => App.Hall.Mini;

    public override void Prepare() => Prefs.SetInt(CoinEntity.PrefsKey, 135);

    public override void Tour(Driver game)
    {
        game.Wait(1.2f).Shot("start").ClearHall();
        Show(game, "result", Result(ishaveReplaybtn: true, price: 0));
        Show(game, "result-paid", Result(ishaveReplaybtn: true, price: 20).Set<GameAccountUIPrefab>(p => p.onReceiverBtnState(true)));
        Show(game, "result-continue", Result(ishaveReplaybtn: false, price: 0));
        Show(game, "revive", Dialog("Over", "Panel/复活", ReviveOffers.Both(new Tower_ButtonFreeRevive(), new Tower_ButtonRelive())));
        Show(game, "unlock", BallPuzzleOffers.UnlockPopup(() => 30, () => { })
            .Set<UnlockLevelUI>(popup => popup.SetContent(LanguageDefine.Format(LanguageKey.UnLockLevel, 31, 60))));
        Show(game, "hint", BallPuzzleOffers.VideoNotice());
        Show(game, "loading", SharedPanels.LoadingAdvert());
        Show(game, "other-games", Page("Game", Theme.Backdrops.Meadow, SharedPanels.Start(0)));
        // These panels are already nodes of the hall, so Show finds a parent and only switches
        // them on and off.
        foreach (var name in (string[])["FirstPanel", nameof(MainUI), nameof(QuitGamePanel)])
            Show(game, name, UIHall.instance.Node[name]);
        // Loading another scene comes last, since the panels above need the hall.
        Scenes.Load(nameof(Login));
        game.ExpectScene(nameof(Login)).Wait(PopTime).Shot("login");
    }

    private static Node Result(bool ishaveReplaybtn, int price)
    {
        // The panel is spawned before it is filled in, so Show does not spawn it a second time.
        var panel = SharedPanels.Result().Spawn(UIHall.instance.Node);
        panel.Get<GameAccountUIPrefab>()
            .onInitGameAccount(63, 12, () => { }, () => { }, 0, ishaveReplaybtn: ishaveReplaybtn, t_GoldReceive: price);
        return panel;
    }

    private static void Show(Driver game, string picture, Node panel)
    {
        if (panel.Parent is null)
            panel.Spawn(UIHall.instance.Node);
        panel.Active = true;
        game.Wait(PopTime).Shot(picture);
        // Hiding the panel keeps it out of the next picture.
        panel.Active = false;
    }
}
