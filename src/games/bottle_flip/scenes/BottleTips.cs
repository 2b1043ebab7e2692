using static Pastime.Theme.Widgets;

namespace Pastime.BottleFlip;

/// <summary>The pop-up templates: each shows in "NoState", plays out in "outtips" and takes itself away at the clip's end.</summary>
internal static class BottleTips
{
    public static void Register(Action<string, Func<Node>> add)
    {
        add(GuiTipsPanel.TipsPath, () => Tip(ToastPill("PopupTipsPanel", "")).At(Anchor.Center, 0, 200));
        add(GuiTipsPanel.StarPath, () => Tip(ToastPill("PopupStarPanel", "").With(Ui.Image("Star", Pictures.Star).Size(70, 70).At(Anchor.Left, -30, 0)))
            .At(Anchor.Center, 0, 300));
        add(GuiTipsPanel.ScorePath, () => Tip(Ui.Box("PopupScorePanel", Ui.Image("Num_0", null).Size(90, 144))).Size(120, 160).At(Anchor.Center, 0, 420));
        add(GuiTipsPanel.TopPath, () => Top(ToastPill("PopupTopPanel", "").With(Ui.Image("Icon", Pictures.Coin).Size(64, 64).At(Anchor.Left, -20, 0)))
            .At(Anchor.Top, 0, -260));
        add(GuiTipsPanel.HeadShotPath, HeadShot);
    }

    /// <summary>Shown at once; plays out by fading and rising, and asks to be taken away at the end.</summary>
    private static Node Tip(Node tip)
    {
        var shown = new Clip(GuiTipsPanel.ShowState).Fade((0, 1));
        var outro = new Clip(GuiTipsPanel.OutState).Fade((0, 1), (0.35f, 0)).ShiftY((0, 0), (0.35f, 60))
            .Event(0.35f, self => self.Node.Find<GuiAnimationEvent>()?.DoEvent(GuiTipsPanel.DestroyKey));
        return tip.With(new Animator(shown, outro).StartIn(GuiTipsPanel.ShowState), new GuiAnimationEvent());
    }

    /// <summary>Drops in from the top, waits, and asks for the next tip of the queue.</summary>
    private static Node Top(Node tip)
    {
        var drop = new Clip(GuiTipsPanel.TopState).Fade((0, 0), (0.2f, 1), (1.3f, 1), (1.5f, 0)).ShiftY((0, 80), (0.25f, 0))
            .Event(1.5f, self => self.Node.Find<GuiAnimationEvent>()?.DoEvent(GuiTipsPanel.NextTopKey));
        return tip.With(new Animator(drop).StartIn(GuiTipsPanel.TopState), new GuiAnimationEvent());
    }

    private static Node HeadShot()
    {
        var tip = ToastPill("PopupHeadShotPanel", "").With(
            Ui.Image("icon", Pictures.Star).Size(80, 80).At(Anchor.Left, -30, 0),
            Ui.Image("head", Pictures.Crown).Size(70, 70).At(Anchor.Right, 30, 0));
        tip["Text"].Name = "tx_tips";
        return Tip(tip).At(Anchor.Center, 0, 100);
    }
}
