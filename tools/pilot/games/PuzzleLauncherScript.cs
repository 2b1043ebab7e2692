/*
 * Pictures the puzzle launcher, then calls up shared pieces directly over the screen that follows
 * it: flying coins, a toast, the debug overlay and the level order dialog.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

/// <summary>The puzzle collection's launcher, and the pieces that its screens share.</summary>
public sealed class PuzzleLauncherScript : GameScript
{
    public override string Scene => LocalGlobalSetting.SCENE_LAUNCHER;

    public override void Tour(Driver game)
    {
        // The launcher is pictured after 0.18 s, before waiting for the first context, which shows
        // that the screens have come in.
        game.Wait(0.18f).Shot("launcher").WaitUntil(() => ContextManager.Instance.PeekOrNull() != null).Wait(1);

        FlyPanelController.showFlyAnimWithGold(Vector3.Zero, oriGold: 200, number: 500);
        ToastNL.showToast(CoreExtension.GetRewardDesc("coin500"));
        game.Wait(0.9f).Shot("coins").Wait(3);

        var overlay = DeveloperPanels.DebugOverlay().Spawn().Get<DebugView>();
        overlay.SetTestServer(true);
        overlay.SetDevMode(true);
        game.Wait(0.5f).Shot("debug").Tap("Panel/Close");
        Ui.Canvas("Tool", 1000, DeveloperPanels.LevelOrderDialog().Take(out Dropdown order)).Spawn();
        // The dropdown handed out by Take gets its options here, before the picture.
        order.Options = ["1", "2", "3"];
        game.Wait(0.5f).Shot("level-order");
    }
}
