namespace Pastime.Theme;

/// <summary>What the back arrow of a run asks, since a run that is given up cannot be had back.</summary>
public static class GiveUpQuestion
{
    /// <summary>The run stands still while the player reads; staying goes on from exactly where it was.</summary>
    public static void Ask(Action giveUp)
    {
        // Under a question that is up already, this one or the program's, the run stands and nothing more is asked.
        if (Standstill.IsOn)
            return;
        Standstill.Begin(Widgets.Confirm("Theme/放弃？", "Theme/要放弃这一局吗？这一局就此结束。", giveUp,
            yesText: "Theme/放弃", noText: "Theme/接着玩", noGoesOn: true));
    }
}
