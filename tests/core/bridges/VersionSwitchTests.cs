/*
 * Checks what HttpPost.GetVersionSwitch answers for various server replies and when it asks again.
 * Ask spawns a new HttpPost per call, so an answer that spares the second request has to be kept
 * outside the component. A LoopbackServer supplies the reply and records the request targets.
 */
using Pastime.Testing;

namespace Pastime.Core.Tests;

public sealed class VersionSwitchTests : BridgeTest
{
    /// <summary>
    /// Two calls are made per row, so 1 request means the second answer came from memory.
    /// "&lt;html&gt;" is handed on as it came yet asked for again, while status 500 turns the body
    /// "7" into "0".
    /// </summary>
    [Theory]
    [InlineData("7", 200, "7", 1)]
    [InlineData("-1", 200, "-1", 1)]
    [InlineData("0", 200, "0", 2)]
    [InlineData("<html>", 200, "<html>", 2)]
    [InlineData("7", 500, "0", 2)]
    [InlineData(null, 0, "0", 2)]
    public void Only_a_definite_answer_is_remembered(string? body, int status, string value, int requests)
    {
        using var server = new LoopbackServer(_ => body == null ? WebReply.Malformed : WebReply.Text(body, status));
        Settings.Set("versionSwitch.server", server.Address);
        Phone.Answers["getApkChannel"] = "vivo";
        Phone.Answers["getApkPackageName"] = "a.b";

        Assert.Equal((value, value), (Ask(), Ask()));
        Assert.Equal(
            Enumerable.Repeat($"/gameapi/RVK_INIT.php?name=a.b&version={Device.AppVersion}&platform=vivo", requests),
            server.Requests.Select(request => request.Target));
    }

    [Fact]
    public void Without_a_server_or_a_network_the_switch_is_unknown()
    {
        Assert.Equal("0", Ask());

        using var server = new LoopbackServer(_ => WebReply.Text("7"));
        Settings.Set("versionSwitch.server", server.Address);
        Settings.Set("device.online", false);
        Assert.Equal("0", Ask());
        Assert.Empty(server.Requests);
    }

    private static string? Ask()
    {
        // Stays null if the callback has not run within one frame, so a late answer fails the
        // comparison too.
        string? value = null;
        Spawn(new HttpPost()).GetVersionSwitch(answer => value = answer);
        GameLoop.Step();
        return value;
    }
}
