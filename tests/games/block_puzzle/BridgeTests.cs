/*
 * Drives SDKManagerMURVO with a recording host in place of a real one. The constructor installs
 * that host in Host.Current, a test spawns a bridge and calls its handlers directly with the text
 * a host would send, and the outcome is read from the recorded calls or from a counter of paid
 * rewards.
 */
using Pastime.Engine.Tests;
using Pastime.Testing;

namespace Pastime.BlockPuzzle.Tests;

public sealed class BridgeTests : EngineTest
{
    private readonly RecordingHost host = new();

    public BridgeTests() => Host.Current = host;

    /// <summary>
    /// Host.Current is static, so it is cleared here; otherwise this recorder would stay installed
    /// after the test.
    /// </summary>
    public override void Dispose()
    {
        Host.Current = null;
        base.Dispose();
    }

    [Fact]
    public void Only_the_first_bridge_hears_the_host_and_a_reward_waits_for_a_watched_advert()
    {
        var first = new Node("MurvoBridge", new SDKManagerMURVO { sdkType = SDKType.AD }).Spawn().Get<SDKManagerMURVO>();
        var second = new Node("MurvoBridge", new SDKManagerMURVO { sdkType = SDKType.AD }).Spawn();
        Assert.Equal((SDKManagerMURVO.NodeName, "MurvoBridge"), (first.Node.Name, second.Name));
        Assert.Same(first, SDKManagerMURVO.Instance);

        var paid = 0;
        first.OnRewardShow(() => paid++);
        // Param 100 leaves the reward waiting and 101 pays it, even with no type given. The
        // repeated 101 pays nothing, since a reward is paid once.
        first.onAdComplete("""{"type":"reward","param":"100","msg":""}""");
        Assert.Equal(0, paid);
        first.onAdComplete("""{"param":"101"}""");
        first.onAdComplete("""{"param":"101"}""");
        Assert.Equal(1, paid);
    }

    [Theory]
    [InlineData("""{"type":"inter","param":"101","msg":"no fill"}""", true)]
    [InlineData("""{"param":"7"}""", false)]
    [InlineData("""{"type":"inter"}""", false)]
    [InlineData("not a record", false)]
    public void Only_an_advert_that_the_host_has_none_of_brings_a_toast(string payload, bool toast)
    {
        var bridge = new Node("MurvoBridge", new SDKManagerMURVO()).Spawn().Get<SDKManagerMURVO>();
        // Drops whatever spawning recorded, so the comparison below sees only the calls onAdFailed
        // makes.
        host.TakeCalls();
        bridge.onAdFailed(payload);
        Assert.Equal(toast ? ["showToast(暂无广告资源)"] : [], host.TakeCalls());
    }

    [Theory]
    [InlineData(SDKType.NORMAL, 1)]
    [InlineData(SDKType.DEMO, 1)]
    [InlineData(SDKType.AD, 0)]
    public void Without_adverts_a_reward_is_paid_at_once(SDKType mode, int paid)
    {
        var bridge = new Node("MurvoBridge", new SDKManagerMURVO { sdkType = mode }).Spawn().Get<SDKManagerMURVO>();
        var count = 0;
        bridge.OnRewardShow(() => count++);
        // A null reward must pass without throwing.
        bridge.OnRewardShow(null);
        Assert.Equal(paid, count);
    }

    [Fact]
    public void A_quit_goes_to_the_host_when_the_bridge_is_set_so()
    {
        var bridge = new Node("MurvoBridge", new SDKManagerMURVO { isSDKQuit = true }).Spawn().Get<SDKManagerMURVO>();
        bridge.QuitByType();
        Assert.Contains("onQuitGame()", host.TakeCalls());
        Assert.False(GameLoop.QuitRequested);
    }
}
