namespace Pastime.Core;

/// <summary>What a hall scene holds to run the girl hall's views and games.</summary>
public static class GirlHallRuntime
{
    /// <param name="openHome">Opens the home view; it runs only in the girl collection.</param>
    /// <param name="hallInterface">The mini-games hall's own interface, which gives way to views.</param>
    /// <param name="hallInterfaceShown">Runs when that is shown again.</param>
    public static Node Build(Action? openHome, Node? hallInterface = null, Action? hallInterfaceShown = null)
    {
        var views = Ui.Canvas("UIRoot", CanvasOrder.Views);
        return new Node(
            nameof(Game),
            new Game { OpenHome = openHome },
            new UIMgrJump2 { UIRoot = views, JumpUIRoot = hallInterface, JumpUIRootShown = hallInterfaceShown },
            views,
            Ui.Canvas(nameof(TipMgr), CanvasOrder.Tips, new TipMgr { tipObj1 = new Template(TipScreens.FloatingTip) }),
            GirlHallSounds.Build());
    }
}
