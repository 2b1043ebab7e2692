/*
 * Attaches a recording host, spawns the ads bridge and steps a frame before each test, then
 * forgets the calls this made, so that a test sees just its own.
 */
using Pastime.Core.Morvet.Ads;
using Pastime.Testing;

namespace Pastime.Core.Tests;

/// <summary>The ads bridge, started, with a host that only takes notes.</summary>
public abstract class BridgeTest : ServicesFixture
{
    protected BridgeTest()
    {
        Host.Current = Phone;
        AdsManager.Build().Spawn();
        GameLoop.Step();
        Phone.Calls.Clear();
    }

    protected static AdsManager Ads => AdsManager.Instance;

    protected RecordingHost Phone { get; } = new();

    public override void Dispose()
    {
        // The switch is static, so a test that turned logging off would silence the following
        // ones.
        Log.Enabled = true;
        base.Dispose();
    }

    protected static T Spawn<T>(T component, string name = "Node") where T : Component => new Node(name, component).Spawn().Get<T>();

    protected static void Answer(string node, string method, string text)
    {
        Messages.Send(node, method, text);
        // The frame lets work that the receiver puts off until its next update happen before the
        // test looks.
        GameLoop.Step();
    }
}
