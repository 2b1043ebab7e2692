namespace Pastime.GirlHall;

/// <summary>What the back arrow of a run asks, since a run that is given up cannot be had back.</summary>
internal static class GiveUpQuestion
{
    private static Node? question;

    public static bool IsAsking => question.IsAlive() && question.Active;

    /// <summary>The run stands still while the player reads; staying goes on from exactly where it was.</summary>
    public static void Ask(Action giveUp)
    {
        if (IsAsking)
            return;
        question = Widgets.Confirm("GirlHall/放弃？", "GirlHall/要放弃这一局吗？这一局就此结束。", giveUp,
            yesText: "GirlHall/放弃", noText: "GirlHall/接着玩");
        Standstill.Begin(question);
    }
}
