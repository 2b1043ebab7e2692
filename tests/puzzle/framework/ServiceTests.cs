/*
 * Runs the update, download and error report services against a loopback server. Serve starts the
 * server and points the live host setting at it, and each test supplies the function that picks a
 * reply by path. Await starts a service call, keeps the game stepping until the callback has
 * handed over a catalogue, and returns its version with the reason for failure, which is empty on
 * success.
 */
using Pastime.Levels.Puzzles;
using Pastime.Testing;

namespace Pastime.Puzzle.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void An_update_is_cached_only_when_both_answers_are_good() => Launch.Start().With(Launch.Prepare).Run(game =>
    {
        game.AwaitHome();
        var newer = Packer.Catalogue(Launch.Makers);
        newer.Version = 9;
        var settings = WebReply.Text("""{"data":{"version":4}}""");
        // The lambda reads the settings variable on each request, so assigning it later changes
        // what the running server answers.
        using var server = Serve(request => request.Path.EndsWith("gameconfig")
            ? WebReply.Text(JsonHelper.SerializeObject(new ResponseData { Code = 200, games = newer }))
            : settings);

        // Version 1 shows that the old catalogue stays in use, although the server's catalogue
        // with version 9 was good. Here the settings parse but are incomplete, and in the next
        // case the request itself fails.
        Assert.Equal((1, "Server Error 2"), Await(game, PatchManager.Instance.beginUpdate));
        settings = WebReply.Text("", 500);
        Assert.Equal((1, "Server Error"), Await(game, PatchManager.Instance.beginUpdate));
        Assert.False(DataFolder.Exists(PathHelperNL.PB_CACHE_DATA_FILEPATH));

        var dearer = Economy.Build();
        (dearer.version, dearer.global.hintCost) = (4, 33);
        settings = WebReply.Text(JsonHelper.SerializeObject(new ServerConfigResponse { data = dearer }));
        Assert.Equal((9, ""), Await(game, PatchManager.Instance.beginUpdate));
        // The file holds the catalogue version, then the settings version.
        Assert.Equal("9|4", DataFolder.ReadText(ConfigVersion.CACHE_FULLNAME));
    }).With(Launch.Prepare).Restart(game =>
    {
        game.AwaitHome();
        // The cost of 33 can only come from the cached settings, which shows that they are loaded
        // at the next start.
        Assert.Equal(33, GameData.GetHintCoin());
    });

    [Fact]
    public void Downloads_are_tried_three_times_and_reports_carry_the_device() => Launch.Start().With(Launch.Prepare).Run(game =>
    {
        game.AwaitHome();
        // The NUL in the middle of the text must be gone after reading, so "fresh" is expected
        // below.
        using var server =
            Serve(request => request.Path == "/gone" ? WebReply.Text("", 404) : WebReply.Text(Packer.Cipher.Encipher("fre\0sh")));
        string Download(string name) => Await(game, finished => PatchManager.Instance.DownloadSections(
            [new(new ResponseSection { Url = $"{server.Address}/{name}" }, new())], finished)).Reason;

        Assert.Equal("Server Error", Download("gone"));
        Assert.Equal(3, server.Requests.Count(request => request.Path == "/gone"));
        // The server would answer this address with good text, so the failure comes from the file
        // name and not from the reply.
        Assert.Equal("Server Error", Download("..\\..\\escaped"));
        Assert.Equal("", Download("flow_section_2"));
        Assert.Equal("fresh", GameConfig.GetSectionStr(GameType.FLOW, 2));
        Assert.Equal("", GameConfig.GetSectionStr(GameType.FLOW, 99));

        ReportError.Report("a&b");
        game.Step(2);
        var report = Assert.Single(server.Requests, request => request.Path == "/api/cogmosa/exception");
        Assert.Equal((Device.Id, "1"), (report["did"], report["p"]));
        // The ampersand has to be escaped in the form body. Otherwise it would end the field and
        // the text would stop at "a".
        Assert.Matches("^baseInfo:(.*\n){7} info:a&b$", report["e"]);
    });

    private static LoopbackServer Serve(Func<WebRequest, WebReply> answer)
    {
        var server = new LoopbackServer(answer);
        Settings.Set("puzzle.liveHost", server.Address);
        return server;
    }

    private static (int Version, string Reason) Await(Driver game, Action<Action<ResponseGames?, ResponseGames?>> begin)
    {
        ResponseGames? handed = null;
        begin((games, _) => handed = games);
        // The callback may come some frames later, so the game is stepped until then. A null
        // catalogue counts as no answer, and the wait goes on.
        game.WaitUntil(() => handed != null).Step(3);
        return (handed!.Version, PatchManager.PatchReason);
    }
}
