using System.Globalization;

namespace Pastime.Pilot;

/// <summary>A run that stands while the player is asked whether to give it up, and goes on when the player stays.</summary>
public static class RunStands
{
    private const float LongRead = 20;

    /// <summary>
    /// Asks, reads for a long while and stays. Nothing of the run moves from the frame in which the question is up to the frame
    /// in which the answer that stays ("Play on", or the program's "Stay") answers it; the run goes on in the next.
    /// </summary>
    public static void AskAndStay(Driver game, Action ask, Func<string> run, string stay = "Play on")
    {
        ask();
        game.Expect(stay);
        var asked = run();
        game.Wait(LongRead);
        Same(asked, run(), "while the question was up");

        game.Press(Sight.Locate(stay) ?? throw new PilotException("No way to stay.")).Step(2).Release();
        Same(asked, run(), "as the player stayed");
        game.Step(2);
        if (run() == asked)
            throw new PilotException($"The run did not go on after the player stayed: {asked}");
    }

    public static string Describe(params object[] parts) =>
        string.Join(" ", parts.Select(part => part is Vector3 position ? position.ToString("F4", CultureInfo.InvariantCulture)
            : Convert.ToString(part, CultureInfo.InvariantCulture)));

    private static void Same(string asked, string now, string when)
    {
        if (now != asked)
            throw new PilotException($"The run moved {when}: {asked} became {now}");
    }
}
