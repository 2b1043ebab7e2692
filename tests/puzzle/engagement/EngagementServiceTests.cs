/*
 * Runs the ranking, the gifts and the promotion against a loopback server that gives good and bad
 * answers. Serve starts the server and points puzzle.liveHost at it. The answer functions read
 * captured locals, so a test chooses the next answer by assigning a variable while the game runs.
 * Afterwards the tests check both the game's state and the requests the server recorded.
 */
using Pastime.Pilot.Games;
using Pastime.Testing;

namespace Pastime.Puzzle.Tests;

public sealed class EngagementServiceTests
{
    /// <summary>
    /// These go wrong at different depths: the connection, the status, the text, and JSON that is
    /// well formed but has no usable data. 1e99 is far beyond an int, and the 100,000 brackets nest
    /// too deep for an ordinary parser.
    /// </summary>
    private static readonly WebReply[] BadAnswers =
    [
        WebReply.Silence, WebReply.Malformed, WebReply.CutShort, WebReply.Text("", 500), WebReply.Text(""), WebReply.Text("<html>"),
        WebReply.Text("null"), WebReply.Text("""{"code":200,"data":null}"""), WebReply.Text("""{"code":200,"data":{"exceed":1e99}}"""),
        WebReply.Text(new string('[', 100_000)),
    ];

    [Fact]
    public void The_ranking_and_the_gifts_take_only_good_answers() => Play.From("Home").Run(game =>
    {
        var gifts = new Node("Gifts").Spawn().Add<CompensationManager>();
        // Asked once before the server is up, which must leave Home undisturbed.
        gifts.onCompensation();
        game.ExpectView<HomeContext>().Wait(1);

        var reply = WebReply.Text("""{"code":0,"data":{"exceed":37}}""");
        using var server = Serve(_ => reply);
        // One second, so that the silent answer does not hold up the loop below.
        NetManager.Instance.TimeOut = 1;
        game.Tap("btnHonor").ExpectText("37%").Tap("btnBack");
        Assert.Equal($"/api/cogmosa/userexceed?did={Device.Id}&grade=0", Assert.Single(server.Requests).Target);
        foreach (var bad in BadAnswers)
        {
            bool? success = null;
            reply = bad;
            HonorManager.getUserExceed(answer => success = answer);
            gifts.onCompensation();
            game.WaitUntil(() => success != null).ExpectView<HomeContext>();
            // A failed request reports false and leaves the 37 from the good answer in place.
            Assert.Equal((false, 37), (success, HonorManager.getPassedPlayers()));
        }

        Assert.DoesNotContain(server.Requests, request => request.Path.EndsWith("compensfeed"));

        var before = GameData.GetPlayerData().Coin;
        // Marks gift 5 as paid already, so its 100 coins in the answer below must not be added.
        CompensationManager.addCompensated(5);
        // Only 50 and 7 are paid, 57 in all. Gift 4 is of another kind, 5 is already marked, the
        // second 6 is a repeat, 7 is negative and 8 is as large as an int can be; the null entry
        // must not stop those after it.
        reply = WebReply.Text("""
            {"code":200,"data":[{"id":4,"num":1,"type":"noads"},{"id":5,"num":100,"type":"coins"},null,{"id":6,"num":50,"type":"coins"},
            {"id":6,"num":50,"type":"coins"},{"id":7,"num":-900,"type":"coins"},{"id":8,"num":2147483647,"type":"coins"},
            {"id":9,"num":7,"type":"coins"}]}
            """);
        gifts.onCompensation();
        game.ExpectText("+50").Tap("btnOk").ExpectText("+7").Tap("btnOk").ExpectView<HomeContext>();
        Assert.Equal((before + 57, "5|6|9"), (GameData.GetPlayerData().Coin, Prefs.GetString("compensation")));
        Assert.Single(server.Requests, request => request.Path == "/api/cogmosa/compensfeed" && request["did"] == Device.Id);
    });

    [Fact]
    public void A_promotion_is_retried_cached_reported_and_opens_web_links_only() => Play.From("Home").Run(game =>
    {
        game.ExpectView<HomeContext>().Wait(1);
        Assert.Equal("load failed", Load(game));

        var (lists, picture) = (new Queue<WebReply>(), WebReply.Text("not a picture"));
        // The show event is refused with 500 so that its retries can be counted; other events are
        // accepted.
        using var server = Serve(request => request.Path switch
        {
            "/api/getpromotion" => lists.Dequeue(),
            "/poster" => picture,
            _ => WebReply.Text("", request["ev"] == PromotionPost.EVENT_TYPE_SHOW ? 500 : 200),
        });
        WebReply List(string link) =>
            WebReply.Text($$$"""{"data":[{"name":"Other","url":"{{{link}}}","image":{"vertical":"{{{server.Address}}}/poster"}}]}""");
        string LoadFrom(params WebReply[] answers)
        {
            lists = new(answers);
            var outcome = Load(game);
            // An answer left over would mean fewer requests than expected, so the length of the
            // queue fixes the number of tries.
            Assert.Empty(lists);
            return outcome;
        }

        // Three unusable lists use up the tries, while the blank answer in the next check ends the
        // load after one.
        Assert.Equal("load failed", LoadFrom(WebReply.Malformed, WebReply.Text("{"), WebReply.Text("""{"data":[]}""")));
        Assert.Equal("load failed", LoadFrom(WebReply.Text("")));
        // The third try brings a proper list, so the load gets as far as the picture, which is no
        // picture yet.
        Assert.Equal("load image failed", LoadFrom(WebReply.Silence, WebReply.Text("""{"data":[null]}"""), List("")));

        picture = WebReply.Bytes(Snapshots.ScreenAsJpeg());
        var host = new RecordingHost();
        Host.Current = host;
        foreach (var link in new[] { "file:///bin/sh", "mailto:a@example.org", "https://example.org/game" })
        {
            Assert.Equal("loaded", LoadFrom(List(link)));
            Assert.False(PromotionDialogLogic.Instance.Show());
            PromotionUtil.instance.Show();
            game.Tap("image").Wait(0.5f);
        }

        Assert.Equal("openAddress(https://example.org/game)", Assert.Single(host.Calls, call => call.StartsWith("openAddress")));
        // The bad picture was fetched three times and the good one once; the two later loads took
        // it from the cache.
        Assert.Equal(3 + 1, server.Requests.Count(request => request.Path == "/poster"));
        var events = server.Requests.Where(request => request.Path == "/api/feedprom").Take(4).ToList();
        // The show event is sent three times before the click follows. The next check wants the
        // same ts, gn and did in all four, so a repeat can be told from a new event.
        Assert.Equal(["1", "1", "1", "2"], events.Select(request => request["ev"]));
        Assert.Single(events.Select(request => (request["ts"], request["gn"], request["did"])).Distinct());
        // The address is needed again after the restart to ask for the same picture, so it is kept
        // in a file.
        DataFolder.WriteText("poster-address", server.Address + "/poster");
    }).Restart(game =>
    {
        Sprite? cached = null;
        var address = DataFolder.ReadText("poster-address")!;
        // The first run's server is disposed by now and the result is read without a wait, so the
        // picture must come from the cache at once.
        PromotionImageLoader.instance.loadImage(PromotionUtil.instance, address, (_, found) => cached = found);
        Assert.Equal(Screen.Size, cached?.Size);
    });

    /// <summary>
    /// The caller owns the server and must dispose it.
    /// </summary>
    private static LoopbackServer Serve(Func<WebRequest, WebReply> answer)
    {
        var server = new LoopbackServer(answer);
        Settings.Set("puzzle.liveHost", server.Address);
        return server;
    }

    private static string Load(Driver game)
    {
        string? outcome = null;
        // The handlers are added before the load, so an immediate failure is heard. They stay
        // subscribed, but each pair writes its own outcome and ??= keeps the first, so later loads
        // do not alter earlier results.
        PromotionUtil.instance.OnPromotionLoaded += () => outcome ??= "loaded";
        PromotionUtil.instance.OnPromotionFailedToLoad += reason => outcome ??= reason;
        PromotionUtil.instance.load();
        game.WaitUntil(() => outcome != null);
        return outcome!;
    }
}
