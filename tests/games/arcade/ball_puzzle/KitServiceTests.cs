/*
 * Checks the helpers that reach outside the scene: downloaded pictures with their cache on disk,
 * and timers and actions that depend on the clock. A loopback server and a simulated clock stand
 * in for the network and real time.
 */
using Pastime.Testing;
using SkiaSharp;

namespace Pastime.Arcade.PuzzleBall.Tests;

public sealed class KitServiceTests : ServicesFixture
{
    [Fact]
    public void A_photo_is_fetched_once_and_its_name_cannot_replace_a_save_file()
    {
        using var bitmap = new SKBitmap(6, 4);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        using var server = new LoopbackServer(request => request.Path == "/page" ? WebReply.Text("no picture") : WebReply.Bytes(png));
        DataFolder.WriteText("save.dat", "progress");

        // Builds a new Photo at each call, so a picture shown twice can come without a second
        // request only from the cache.
        Sprite? Show(string name)
        {
            var image = Ui.Image("Photo", Color.Clear).Spawn().Get<Image>();
            var photo = new Photo(image) { url = $"{server.Address}/{name}" };
            image.Node.With(photo);
            photo.Load();
            GameLoop.Step(0.1f);
            return photo.sprite;
        }

        Assert.All([Show("save.dat"), Show("save.dat")], sprite => Assert.Equal(new Vector2(6, 4), sprite?.Size));
        Assert.Single(server.Requests);
        Assert.Equal("progress", DataFolder.ReadText("save.dat"));
        Assert.Null(Show("page"));
        // A reply that is no picture must not stay in the cache, where it would be taken for one
        // later.
        Assert.False(CUtils.IsCacheExists($"{server.Address}/page"));
    }

    [Fact]
    public void Countdowns_end_once_and_repeating_actions_wait_their_turn()
    {
        Clock.Simulate(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));
        List<string> heard = [];
        Label timerLabel = new(), clockLabel = new();
        var timer = new TimerText { timeValue = 3, onCountDownComplete = () => heard.Add("timer") };
        var clock = new ClockText("gift", 5) { availableFirstTime = false, contentWhenComplete = "Ready" };
        void Visit() => new Node("Actions",
            new RepeatingAction("offer", repeatRateSeconds: 60, inTimeSeconds: 4, () => heard.Add("offer")),
            new DayAction("bonus", dayInterval: 2, () => heard.Add("bonus"))).Spawn();
        Ui.Canvas("Canvas", 0, Ui.Box("Timer", timerLabel, timer), Ui.Box("Clock", clockLabel, clock)).Spawn();

        clock.ShowClockText();
        Visit();
        GameLoop.Step(1.5f);
        // After 1.5 seconds, 1.5 of 3 are left and read 00:02, and 3.5 of 5 read 00:00:04: part
        // seconds are not cut off.
        Assert.Equal(("00:02", "00:00:04"), (timerLabel.Text, clockLabel.Text));

        GameLoop.Step(5);
        Visit();
        Visit();
        GameLoop.Step();
        Assert.Equal(("00:00", "Ready"), (timerLabel.Text, clockLabel.Text));
        // The bonus comes at once, the timer at 3 seconds and the offer at 4. The later visits, at
        // 6.5 seconds, fall within the offer's 60 seconds and the bonus's two days, so they add
        // nothing.
        Assert.Equal(["bonus", "timer", "offer"], heard);
    }
}
