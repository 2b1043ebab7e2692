namespace Pastime.Engine.Tests;

/// <summary>Gives each test an empty engine, and fails it on a fault that it did not take.</summary>
[Collection("The one engine")]
public abstract class EngineTest : IDisposable
{
    private readonly List<string> faults = [];

    protected EngineTest()
    {
        GameLoop.Reset();
        Rng.Seed(1);
        Faults.Reported += faults.Add;
    }

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Faults.Reported -= faults.Add;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The faults so far, which then no longer fail the test.</summary>
    protected string[] TakeFaults()
    {
        var taken = faults.ToArray();
        faults.Clear();
        return taken;
    }
}
