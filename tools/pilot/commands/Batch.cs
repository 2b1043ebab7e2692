namespace Pastime.Pilot;

internal static class Batch
{
    /// <summary>Does a job for each name, side by side, and prints each one's result or failure. True if none failed.</summary>
    public static bool Run(IEnumerable<string> names, Func<string, string> job, int? atOnce = null)
    {
        var passed = true;
        var options = new ParallelOptions { MaxDegreeOfParallelism = atOnce ?? Environment.ProcessorCount };
        Parallel.ForEach(names.ToList(), options, name =>
        {
            try
            {
                Console.WriteLine(job(name));
            }
            catch (PilotException failure)
            {
                passed = false;
                Console.Error.WriteLine($"FAILED {name}: {failure.Message}");
            }
        });
        return passed;
    }
}
