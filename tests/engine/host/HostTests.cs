/*
 * Checks the border between the game and the device it runs on: questions to the host, messages
 * sent by name, background jobs, addresses to open and the settings file. A RecordingHost put into
 * Host.Current stands for the device and answers from a table. Messages and job results are handed
 * over in GameLoop.Step, so those tests queue them first, step once and then look. Failures are
 * expected to turn into a fallback value, a fault or a notice instead of an exception in the
 * caller.
 */
using Pastime.Testing;

namespace Pastime.Engine.Tests;

public sealed class HostTests : ServicesFixture
{
    /// <summary>
    /// Its methods are called by name, one with the text and one without any parameter.
    /// </summary>
    private sealed class Receiver : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string text) => Heard.Add(text);

        public void Ping() => Heard.Add("ping");
    }

    [Fact]
    public void A_question_has_one_value_off_the_device_and_another_when_the_host_fails()
    {
        Assert.Equal(1, Host.Ask("number", offDevice: 1, failed: 2));

        Host.Current = new RecordingHost { Answers = { ["number"] = 7, ["text"] = "7", ["broken"] = new IOException() } };
        // Only the first answer is a number. Text of the wrong type, an exception and a missing
        // answer all give the value for failure, not the one for being off the device.
        Assert.Equal([7, 2, 2, 2], new[] { "number", "text", "broken", "unknown" }.Select(name => Host.Ask(name, 1, 2)));
        Assert.False(Host.TryCall("broken"));
    }

    [Fact]
    public void Messages_reach_a_named_node_in_the_next_frame()
    {
        var receiver = new Node("Bridge").Spawn().Add<Receiver>();
        Messages.Send("Bridge", "Hear", "1");
        Messages.Send("Nobody", "Hear", "2");
        Messages.Send("Bridge", "Unknown", "3");
        // Ping takes no argument, so the text is dropped and the call still arrives.
        Messages.Send("Bridge", "Ping", "4");
        Assert.Empty(receiver.Heard);

        GameLoop.Step();
        Assert.Equal(["1", "ping"], receiver.Heard);
    }

    [Fact]
    public void A_job_answers_its_living_owner_and_its_exception_is_a_fault()
    {
        var results = new List<int>();
        var gone = new Node("Gone").Spawn().Add<Receiver>();
        Jobs.Run(() => int.Parse("x")).Then(results.Add);
        Jobs.Run(() => 1).Then(gone, results.Add);
        Jobs.Run(() => 2).Then(results.Add);
        // Destroyed before the step that hands out results, so the 1 meant for this owner is
        // dropped, while jobs without an owner still answer.
        gone.Node.DestroyNow();

        GameLoop.Step();
        Assert.Equal([2], results);
        Assert.Contains(nameof(FormatException), Assert.Single(TakeFaults()));
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("mailto:help@example.org?subject=Hello", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("market://details", false)]
    public void Only_web_and_mail_addresses_reach_the_host(string address, bool opened)
    {
        var host = new RecordingHost();
        Host.Current = host;
        // The return value and the host's record must agree: a refused address gives false and
        // causes no call at all.
        Assert.Equal((opened, opened), (Device.OpenAddress(address), host.Calls.Count == 1));
    }

    [Theory]
    [InlineData("{ // mine\n \"loud\": true, \"count\": 3, }", true, 3, false)]
    [InlineData("{ \"loud\": true, \"count\": \"many\" }", true, 1, true)]
    [InlineData("{ \"loud\": tr", false, 1, true)]
    [InlineData("[]", false, 1, true)]
    public void The_settings_file_overrides_the_defaults_as_far_as_it_makes_sense(string file, bool loud, int count, bool noticed)
    {
        // The file is written as part of the restart, so the settings read afterwards come from
        // it.
        Restart(() => File.WriteAllText(Folder[Settings.FileName], file));
        // A value of the wrong type costs only its own key: "many" leaves count at 1 but loud
        // stays true. A file cut short, or one that holds a list, leaves both at their defaults.
        // Comments and a trailing comma are accepted without a notice.
        Assert.Equal((loud, count), (Settings.Get("loud", false), Settings.Get("count", 1)));
        Assert.Equal(noticed, Notices.Take() != null);
    }
}
