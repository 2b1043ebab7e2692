using Pastime.Core.QuintarFrameWork;
using Pastime.Testing;

namespace Pastime.Core.Tests;

/// <summary>The core's content on an empty engine, with the log and whatever the test notes kept for it to read.</summary>
public abstract class FrameworkTest : ServicesFixture
{
    protected FrameworkTest()
    {
        Modules.Add(new CoreModule());
        FrameTimerHeap.Reset();
        SmartData.UpdateCheck();
        GameDefineJump.SelectGameCollectionEnum = GameCollectionEnum.Girl_Collection;
        Log.Enabled = true;
        Log.Written += Record;
    }

    protected List<string> Logged { get; } = [];

    protected List<object?> Notes { get; } = [];

    public override void Dispose()
    {
        Log.Written -= Record;
        base.Dispose();
    }

    protected static T Spawn<T>(T component, params Entity[] others) where T : Component =>
        new Node(typeof(T).Name, [.. others, component]).Spawn().Get<T>();

    protected static void AddScene(string name, Func<Node> build) => Modules.Add(new OneScene(name, build));

    protected Action Note(object what) => () => Notes.Add(what);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNotes(params object?[] expected)
    {
        Assert.Equal(expected, Notes);
        Notes.Clear();
    }

    protected void AssertLogged(string text) => Assert.Contains(Logged, line => line.Contains(text));

    private void Record(LogLevel level, string line) => Logged.Add($"{level}: {line}");

    private sealed class OneScene(string name, Func<Node> build) : Module
    {
        protected override void Register() => AddScene(name, scene => scene.Add(build()));
    }
}
