/*
 * Checks how the halls open games and how games lead home, by calling the click handlers and
 * comparing the loaded scenes and the calls recorded by a fake host. The constructor installs that
 * host and adds empty game scenes; Start then picks the hall, waits through the opening scene and
 * clears the calls made on the way. Loading needs frames, so a test steps the loop by Settle
 * before it reads Loaded.
 */
using Pastime.Testing;

namespace Pastime.Core.Tests;

/// <summary>The real halls, with an empty scene in the place of each game.</summary>
public sealed class SwitchboardTests : FrameworkTest
{
    private const float Settle = 3;

    private readonly RecordingHost phone = new();

    public SwitchboardTests()
    {
        Host.Current = phone;
        // Scenes that exist already are kept, and Snake gets none here.
        foreach (var game in HallGames.All.Where(game => !Scenes.Exists(game.Scene) && game != HallGames.Snake))
            AddScene(game.Scene, () => new Node("Game"));
    }

    private static string Loaded => string.Join(" + ", Scenes.All.Select(scene => scene.Name));

    /// <summary>
    /// A game opened from home replaces the hall, one opened from the list may be loaded beside it,
    /// and a refused key leaves the hall alone.
    /// </summary>
    [Theory]
    [InlineData("home", "jump", "JumpNew", "showInterstitialAd(3)")]
    [InlineData("home", "ulrvk", "Gameplay", "showInterstitialAd(4)")]
    [InlineData("home", "2048", "Game2048", "showInterstitialAd(2)")]
    [InlineData("home", "mine", "MineMenu", "")]
    [InlineData("home", "osrvk", "MainJump2", "")]
    [InlineData("home", "snake", "MainJump2", "")]
    [InlineData("list", "jump", "MainJump2 + JumpNew", "onEventAnalytics(count_open_minigame, jump) playGame() showInterstitialAd(2)")]
    [InlineData("list", "SnakeMain", "SnakeMain", "onEventAnalytics(count_open_minigame, SnakeMain)")]
    [InlineData("list", "zorp", "MainJump2", "onEventAnalytics(count_open_minigame, zorp)")]
    [InlineData("mini", "tower", "Tower", "")]
    [InlineData("mini", "murvo", "Hall", "")]
    public void A_key_opens_its_game_with_its_host_calls_or_is_refused(string board, string key, string scenes, string calls)
    {
        Start(girl: board != "mini");
        Action<string> click = board switch
        {
            "home" => Scenes.FindComponent<MainView>()!.OnItemClick,
            "list" => new JumpAndJump().OnItemClick,
            _ => MiniGamesHall.UIHall.instance.OnItemClick,
        };
        click(key);
        // Read before the next frame, so the host must be called by the click itself. Log lines
        // are left out.
        Assert.Equal(calls, string.Join(' ', phone.Calls.Where(call => !call.StartsWith("showLog"))));
        GameLoop.Step(Settle);
        Assert.Equal(scenes, Loaded);
    }

    [Theory]
    [InlineData(true, "MainJump2")]
    [InlineData(false, "Hall")]
    public void Every_way_home_leads_to_the_hall_of_this_run_and_undoes_what_the_game_left_set(bool girl, string hall)
    {
        Start(girl);
        // Whichever hall a way names, this run's own must come up; the two scene names are
        // therefore tried in both runs.
        Action[] ways =
        [
            new HomeBtn().OnBtnHomeClick,
            () => SceneMgr.Instance.LoadSceneAsync("Hall", true),
            () => SceneMgr.Instance.LoadSceneAsync("MainJump2"),
            () => Spawn(new GameStartUIPrefab { IsShowRight = false, m_allgamebtnlistparent = new Node("List") }).onBackMainHomeCB(),
        ];
        foreach (var goHome in ways)
        {
            Switchboard.FromMiniHall("tower");
            GameLoop.Step(Settle);
            Assert.Equal("Tower", Loaded);
            (Time.Scale, Screen.Landscape) = (0, true);
            goHome();
            // A second request while the first is under way must not load another hall.
            goHome();
            GameLoop.Step(Settle);
            Assert.Equal((hall, 1, false), (Loaded, Time.Scale, Screen.Landscape));
        }
    }

    [Fact]
    public void An_own_game_takes_the_place_of_the_home_view_until_it_is_closed()
    {
        Start(girl: true);
        Scenes.FindComponent<MainView>()!.OnTubeWaterClick();
        GameLoop.Step(Settle);
        // The hall's scene stays loaded, but its view must be gone until the game closes.
        Assert.Equal(("MainJump2 + G_TubeWater", null), (Loaded, Scenes.FindComponent<MainView>()));
        Time.Scale = 0;
        Home.CloseGame();
        GameLoop.Step(Settle);
        Assert.Equal(("MainJump2", 1), (Loaded, Time.Scale));
        Assert.NotNull(Scenes.FindComponent<MainView>());
    }

    [Fact]
    public void Every_game_has_a_picture_and_a_name()
    {
        Assert.All(HallGames.All, game => Assert.True(game.Picture is not null && Localization.HasTerm(game.Name), game.Key));
        Assert.Empty(TakeFaults());
    }

    private void Start(bool girl)
    {
        phone.Answers["IsGameCollectionEnum"] = girl;
        Scenes.Load(GotoHall.SceneName);
        // Just short of the delay the opening scene must still be there.
        GameLoop.Step(GotoHall.Delay - 0.1f);
        Assert.Equal(GotoHall.SceneName, Loaded);
        GameLoop.Step(Settle);
        phone.Calls.Clear();
    }
}
