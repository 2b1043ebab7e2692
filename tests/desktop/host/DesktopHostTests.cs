/*
 * Runs the desktop host behind the bridges that games call for videos, switches, events, sharing
 * and language. The constructor makes it the current host, and tests set its callbacks, such as
 * AskToQuit, to record what the player would be asked or told. Settings steer the outcomes, while
 * frames are advanced by hand because video answers and key presses are handled in the game loop.
 */
using Pastime.Core;
using Pastime.Core.Morvet.Ads;
using Pastime.Testing;

namespace Pastime.Desktop.Tests;

/// <summary>The desktop host together with the games' bridges to it.</summary>
public sealed class DesktopHostTests : ServicesFixture
{
    private readonly DesktopHost host = new();

    public DesktopHostTests() => Host.Current = host;

    private sealed class EscapeTaker : Component
    {
        /// <summary>
        /// Taking the key in an update keeps it from raising the quit question.
        /// </summary>
        protected override void OnUpdate() => Input.Take(Key.Escape);
    }

    [Theory]
    [InlineData(false, "reward")]
    [InlineData(true, "failure")]
    public void A_video_is_answered_once_in_the_next_frame(bool fails, string outcome)
    {
        var outcomes = new List<string>();
        Settings.Set("ads.videoFails", fails);
        AdsManager.Instance.ShowVideo(() => outcomes.Add("reward"), () => outcomes.Add("failure"));
        // No answer may come inside the call; the caller gets to finish its frame first.
        Assert.Empty(outcomes);

        GameLoop.Step();
        Assert.Equal([outcome], outcomes);
        // Five more seconds would reveal a second answer.
        GameLoop.Step(5);
        Assert.Equal([outcome], outcomes);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Escape_asks_before_quitting_unless_a_game_takes_it(bool taken, int questions)
    {
        var asked = 0;
        host.AskToQuit = () => asked++;
        AdsManager.Build().Spawn();
        new Node("Game", taken ? new EscapeTaker() : null).Spawn();
        Input.FeedKey(Key.Escape, down: true);
        GameLoop.Step(1);
        Assert.Equal((questions, false), (asked, GameLoop.QuitRequested));
    }

    [Fact]
    public void The_switches_reach_every_game_unless_the_settings_say_otherwise()
    {
        var sdk = SDKManager_RVK.Instance;
        Assert.Equal((true, true, false), (sdk.IsGameCollectionEnum(), sdk.isShowMore(), sdk.isOppo()));
        Settings.Set("host.IsGameCollectionEnum", false);
        Assert.False(sdk.IsGameCollectionEnum());
    }

    [Fact]
    public void Events_are_logged_without_the_application_key()
    {
        Settings.Set("analytics.puzzleKey", "secret");
        FBAnalytics.init(() => FBAnalytics.LogAppEvent("started"));
        // Read right after the event, so the line must already be on disk.
        var log = File.ReadAllText(Folder["host.log"]);
        Assert.Contains("started", log);
        Assert.DoesNotContain("secret", log);
    }

    [Fact]
    public void Each_shared_picture_is_kept_and_the_player_is_told_where()
    {
        var places = new List<string>();
        host.PictureSaved = places.Add;
        foreach (var picture in new[] { "one", "two" })
        {
            // Both pictures go through the same file, so the host has to copy it: had it kept the
            // path, both places would read "two".
            DataFolder.WriteText("share.png", picture);
            ShareUtil.ShareNative("Look", DataFolder.PathOf("share.png"), "", "Share");
        }

        Assert.Equal(["one", "two"], places.Select(File.ReadAllText));
    }

    /// <summary>
    /// The asked language beats the stored one, and the stored one beats the locale, where zh-TW
    /// leads to Chinese and de-DE falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", null, null, "中文")]
    [InlineData("de-DE", null, null, "English")]
    [InlineData("zh-CN", "English", null, "English")]
    [InlineData("en-US", "English", "zh", "中文")]
    public void The_language_is_as_asked_or_stored_or_the_desktops(string locale, string? stored, string? asked, string chosen)
    {
        Settings.Set("device.locale", locale);
        Prefs.SetString("Language", stored);
        HallLanguage.Choose(asked);
        Assert.Equal((chosen, chosen), (Prefs.GetString("Language"), Localization.Language));
    }
}
