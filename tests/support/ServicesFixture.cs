using Pastime.Engine.Tests;

namespace Pastime.Testing;

/// <summary>An empty engine with its services started on a fresh data folder.</summary>
public abstract class ServicesFixture : EngineTest
{
    protected ServicesFixture() => Services.Start(Folder.Path, replayable: true);

    protected TemporaryFolder Folder { get; } = new();

    public override void Dispose()
    {
        Services.Stop();
        Folder.Dispose();
        base.Dispose();
    }

    /// <summary>Quits and starts again on the same folder.</summary>
    protected void Restart(Action? meanwhile = null)
    {
        GameLoop.Shutdown();
        meanwhile?.Invoke();
        Assert.True(Services.Start(Folder.Path, replayable: true));
    }
}
