/*
 * Drives the engine's Http calls against a loopback server that picks its reply by path, and
 * checks when callbacks run and how failures are reported. Requests are started first and a single
 * GameLoop.Step is then expected to bring their answers, so the tests neither sleep nor poll. The
 * server is made anew for each test instance and goes before the fixture's own cleanup.
 */
using Pastime.Testing;

namespace Pastime.Engine.Tests;

public sealed class HttpTests : ServicesFixture
{
    private readonly LoopbackServer server = new(request => request.Path switch
    {
        "/echo" => WebReply.Text($"{request.Method} {request["text"]}"),
        "/silent" => WebReply.Silence,
        "/malformed" => WebReply.Malformed,
        "/short" => WebReply.CutShort,
        _ => WebReply.Text("gone", status: 404),
    });

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Requests_are_answered_in_the_next_frame_on_the_main_thread()
    {
        var answers = new List<(string, int)>();
        void Note(HttpAnswer answer) => answers.Add((answer.Text, Environment.CurrentManagedThreadId));
        Http.Get(server.Address + "/echo?text=hi").Then(Note);
        // Sent unescaped, the ampersand would end the form field after "a", and the non-ASCII
        // character would not come back whole.
        Http.Post(server.Address + "/echo", [new("text", "a&b=中")]).Then(Note);
        Http.Download(server.Address + "/echo?text=file", "cache/file.txt");
        // Callbacks must wait for the frame, even if the server has already replied.
        Assert.Empty(answers);

        GameLoop.Step();
        var main = Environment.CurrentManagedThreadId;
        Assert.Equal([("GET hi", main), ("POST a&b=中", main)], answers);
        Assert.Equal("GET file", File.ReadAllText(Folder["cache/file.txt"]));
    }

    [Theory]
    [InlineData("{0}/missing", 404, false)]
    [InlineData("{0}/malformed", 0, false)]
    [InlineData("{0}/short", 0, false)]
    [InlineData("{0}/silent", 0, true)]
    [InlineData("/no-server-set", 0, false)]
    [InlineData("file:///etc/hostname", 0, false)]
    public void A_request_that_goes_wrong_fails_and_stores_nothing(string url, int status, bool timesOut)
    {
        // Only the silent path gets the short limit; the others must fail for their own reason,
        // with TimedOut left false. A url without {0} passes through Format unchanged.
        var request = Http.Download(string.Format(url, server.Address), "picture.png", timeout: timesOut ? 0.2f : 60);
        GameLoop.Step();
        Assert.Equal((false, status, timesOut), (request.Result.Ok, request.Result.Status, request.Result.TimedOut));
        Assert.False(DataFolder.Exists("picture.png"));
    }
}
