using System.Globalization;

namespace Pastime.GirlHall.Tests;

/// <summary>A run that stands while the player is asked whether to give it up, and goes on when the player stays.</summary>
internal static class RunStands
{
    private const float LongRead = 20;

    /// <summary>
    /// Asks, reads for a long while and stays. Nothing of the run moves from the frame in which the question is up to the frame
    /// in which "Play on" answers it; the run goes on in the next.
    /// </summary>
    public static void AskAndStay(Driver game, Action ask, Func<string> run)
    {
        ask();
        game.Expect("Play on");
        var asked = run();
        game.Wait(LongRead);
        Assert.Equal(asked, run());

        game.Press(Sight.Locate("Play on") ?? throw new PilotException("No way to stay.")).Step(2).Release();
        Assert.Equal(asked, run());
        game.Step(2);
        Assert.NotEqual(asked, run());
    }

    public static string Describe(params object[] parts) =>
        string.Join(" ", parts.Select(part => part is Vector3 position ? position.ToString("F4", CultureInfo.InvariantCulture)
            : Convert.ToString(part, CultureInfo.InvariantCulture)));
}
