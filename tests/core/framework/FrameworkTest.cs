using Pastime.Core.QuintarFrameWork;
using Pastime.Testing;

namespace Pastime.Core.Tests;

/// <summary>The core's content on an empty engine, with the log and whatever the test notes kept for it to read.</summary>
public abstract class FrameworkTest : ServicesFixture
{
    private readonly StandInScenes standIns = new();

    protected FrameworkTest()
    {
        Modules.Add(standIns);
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

    /// <summary>The scene takes the place of a real one of the same name.</summary>
    protected void AddScene(string name, Func<Node> build) => standIns.Add(name, build);

    /// <summary>Presses and releases the pointer over the node's middle, whatever lies on top of it.</summary>
    protected static void Tap(string nodeName)
    {
        GameLoop.Step();
        var middle = Ui.ScreenRect(Scenes.FindNode(nodeName) ?? throw new InvalidOperationException($"{nodeName} is not shown.")).Center;
        Drag(middle, middle);
    }

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Input.FeedPointer(from);
        Input.FeedKey(Key.MouseLeft, true);
        GameLoop.Step();
        for (var step = 1; step <= 4 && from != to; step++)
        {
            Input.FeedPointer(Vector2.Lerp(from, to, step / 4f));
            GameLoop.Step();
        }
        Input.FeedKey(Key.MouseLeft, false);
        GameLoop.Step();
    }

    protected void NoteSounds() => Audio.Played.Add(Notes.Add, new Node("Ear").KeepAcrossScenes());

    protected Action Note(object what) => () => Notes.Add(what);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNotes(params object?[] expected)
    {
        Assert.Equal(expected, Notes);
        Notes.Clear();
    }

    protected void AssertLogged(string text) => Assert.Contains(Logged, line => line.Contains(text));

    private void Record(LogLevel level, string line) => Logged.Add($"{level}: {line}");

    private sealed class StandInScenes : Module
    {
        public void Add(string name, Func<Node> build) => AddScene(name, scene => scene.Add(build()));
    }
}
