/*
 * Checks the toy menu, the sound service and the bubble wrap sheet on small scenes built in code.
 * The constructor installs a recording host and an error listener; a test sets the host's answers,
 * builds a menu with the Menu helper and then reads nodes, recorded calls and logged errors. The
 * answers have to be set before the helper runs, because the menu has already taken its edition
 * from them when the helper returns. The sound and bubble tests spawn their own nodes instead.
 */
using Pastime.Relief.Toys.Pop;
using Pastime.Testing;

namespace Pastime.Relief.Shell.Tests;

public sealed class MenuTests : ServicesFixture
{
    private readonly RecordingHost phone = new();
    private readonly List<string> errors = [];

    public MenuTests()
    {
        Modules.Add(new ReliefModule());
        Host.Current = phone;
        Log.Written += Note;
    }

    public override void Dispose()
    {
        // Log is static and outlives the test object, so a listener left on would go on filling
        // the errors of a finished test.
        Log.Written -= Note;

        // Asking the ads bridge to log switches the game's log off.
        Log.Enabled = true;
        base.Dispose();
    }

    [Fact]
    public void Each_edition_hides_exactly_the_toys_of_its_list()
    {
        Assert.Equal(64, Controller_QLMX.ContainerLayoutGridNodeName_11.Length);
        // The lengths belong to codes 1 to 6. Code 5 has an empty list and so hides nothing, while
        // code 2 hides 59 of the 64 names and leaves five.
        Assert.Equal([54, 59, 59, 59, 0, 52], Enumerable.Range(1, 6).Select(code => Controller_QLMX.HideList($"{code}")!.Length));
        Assert.Equal(["SPINNER", "LAVALAMP", "CESTINISMO", "LABIRINTO", "PINBALL"], Shown("2"));
        Assert.Equal(["XILOFONO", "MONETE", "FRECCETTE", "SACCOBOXE", "MAGICBALL"], Shown("4"));
        Assert.Equal(12, Shown("6").Length);

        static string[] Shown(string code) => [.. Controller_QLMX.ContainerLayoutGridNodeName_11.Except(Controller_QLMX.HideList(code)!)];
    }

    /// <summary>
    /// The list and the logo are separate answers: the third row hides by code 2 but takes its logo
    /// by code 1. Code 9 keeps what the scene holds, so the logo stays as built and the preset
    /// names are the hidden ones, 64 - 2 = 62. The full 64 toys go with the long reach, a shortened
    /// list with 0.
    /// </summary>
    [Theory]
    [InlineData("11", "11", null, 64, Controller_QLMX.FullListReach, "hidden")]
    [InlineData("5", "5", null, 64, Controller_QLMX.FullListReach, "logo/logo_qlmx")]
    [InlineData("2", "1", null, 5, 0, "logo/logo_dalvor")]
    [InlineData("9", "9", new string[0], 64, Controller_QLMX.FullListReach, "as built")]
    [InlineData("9", "9", new[] { "BOLLE", "VORKA" }, 62, 0, "as built")]
    public void The_edition_picks_the_logo_the_toys_and_how_far_the_menu_reaches(
        string list, string logo, string[]? preset, int shown, float reach, string picture)
    {
        (phone.Answers["isShowModeGame"], phone.Answers["isShowModeGameName"]) = (list, logo);
        var asBuilt = Art.FromSvg("test/logo", () => "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'/>");
        var menu = Menu(asBuilt, preset);

        Assert.Equal(shown, menu.ContainerLayout.Descendants().Count(node => node.Parent!.Name == "Row" && node.Active));
        Assert.Equal(new Vector2(0, reach), menu.MenuRect.Rect.OffsetMin);
        var expected = picture switch { "hidden" => null, "as built" => asBuilt, _ => Resources.Load<Sprite>(picture) };
        // For a hidden logo null stands on both sides in place of the sprite, so the inactive node
        // alone decides the comparison.
        Assert.Equal((expected, picture != "hidden"), (picture == "hidden" ? null : menu.Logoimage_object.Sprite, menu.Logoimage_object.Node.Active));
    }

    [Fact]
    public void A_name_that_is_no_toy_changes_nothing_but_the_vibration_flag_and_a_toy_without_a_template_shows_no_toy()
    {
        var menu = Menu();
        menu.CreaScena("NOTATOY");
        Assert.Equal((true, false, false), (menu.menu.Active, menu.opzioni.Active, menu.vibrazione));
        Assert.Contains(errors, line => line.Contains("NOTATOY", StringComparison.Ordinal));

        // Toys get their templates one family at a time; while one still has none, its entry opens nothing.
        phone.Calls.Clear();
        // GetNames goes by ascending value and Skip(1) passes over the first name. Once the
        // remaining toys all have templates the search gives null and the block is skipped.
        if (Enum.GetNames<Gioco>().Skip(1).FirstOrDefault(toy => Templates.Find("Scene/" + toy) is null) is { } unbuilt)
        {
            menu.CreaScena(unbuilt);
            Assert.Equal((false, true, false), (menu.menu.Active, menu.opzioni.Active, menu.scenaAttiva.IsAlive()));
            Assert.DoesNotContain(phone.Calls, call => call.StartsWith(Analytics.CustomEventCall, StringComparison.Ordinal));
        }

        menu.CreaScena("BOLLE");
        Assert.Equal(["analyticsCustomEvent(BOLLE)"], phone.Calls.Where(call => call.StartsWith(Analytics.CustomEventCall, StringComparison.Ordinal)));

        menu.vibrazione = true;
        menu.Vibra(25);
        // Vibra leaves the flag down although it was raised just before, while the stored setting
        // still reads as on. A missing key would read as on too, since the default is 1.
        Assert.Equal((false, true, false), (menu.vibrazione, Prefs.GetInt("vibrazione", 1) == 1, menu.spriteVibrazione.Node["Image"].Active));
    }

    [Fact]
    public void The_child_finder_takes_a_direct_path_first_and_then_searches_depth_first()
    {
        // Target exists twice, and a plain depth-first walk would meet the one under A first. The
        // first check expects the root's direct child, so it fails without the direct lookup.
        var root = new Node("Root", new Node("A", new Node("Target", new Node("Deep"))), new Node("Target"));
        Assert.Same(root.Children[1], Controller_QLMX.FindTheChildNode(root, "Target"));
        Assert.Same(root["A/Target/Deep"], Controller_QLMX.FindTheChildNode(root, "Deep"));
        Assert.Same(root["A/Target"], Controller_QLMX.FindTheChildNode(root, "A/Target"));
        Assert.Null(Controller_QLMX.FindTheChildNode(root, "None"));
    }

    [Fact]
    public void A_second_singleton_in_the_scenes_is_an_error_and_a_missing_one_is_made_once_and_kept()
    {
        var made = GestoreSuoni.Instance;
        Assert.Equal(("(singleton) GestoreSuoni", true), (made.Node.Name, Scenes.Kept.Roots.Contains(made.Node)));
        Assert.Same(made, GestoreSuoni.Instance);

        // Every sound and touch of a toy looks it up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The instance was made above, so the loop measures the bare lookup; a single allocated
        // byte in 100 rounds fails the test.
        for (var lookup = 0; lookup < 100; lookup++)
            Assert.Same(made, GestoreSuoni.Instance);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        new Node("Second", new GestoreSuoni()).Spawn();
        _ = GestoreSuoni.Instance;
        // A duplicate is reported once and then left in place, so both components are still
        // counted below.
        Assert.Single(errors, line => line.StartsWith("[Singleton] Something went really wrong  - ", StringComparison.Ordinal));
        Assert.Equal(2, Scenes.AllComponents<GestoreSuoni>().Count);
    }

    [Fact]
    public void A_channel_that_waits_for_its_clip_is_left_alone_and_the_pitch_spreads_within_its_range()
    {
        var channels = new[] { new AudioSource(), new AudioSource() };
        new Node("Sounds", channels[0], channels[1], new GestoreSuoni { canali = channels }).Spawn();
        var (first, second) = (Pastime.Theme.Sounds.Pop, Pastime.Theme.Sounds.Tap);
        GestoreSuoni.Instance.Play(first, 1, 0, 0.5f, 1, waitForComplete: false);
        Assert.Equal((first, 1f, 0.5f, true), (channels[1].Clip, channels[1].Pitch, channels[1].Volume, channels[1].IsPlaying));

        // Channel 1 is still playing, so the waiting call leaves its clip, pitch and volume alone.
        // The same call without waiting takes the channel over.
        GestoreSuoni.Instance.Play(second, 2, 0, 1, 1, waitForComplete: true);
        Assert.Equal((first, 1f, 0.5f), (channels[1].Clip, channels[1].Pitch, channels[1].Volume));
        GestoreSuoni.Instance.Play(second, 2, 0, 1, 1, waitForComplete: false);
        Assert.Equal((second, 2f), (channels[1].Clip, channels[1].Pitch));

        for (var round = 0; round < 50; round++)
        {
            GestoreSuoni.Instance.Play(first, 1, 0.1f, 1, 0, false);
            Assert.InRange(channels[0].Pitch, 0.9f, 1.1f);
        }
    }

    /// <summary>
    /// Rows count from 0, so the second, fourth and so on are the odd ones. Three rows of 5 give 5
    /// + 4 + 5 = 14, and ten rows of 7 give 5 * 7 + 5 * 6 = 65.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 14)]
    [InlineData(1, 5, 5)]
    [InlineData(10, 7, 65)]
    public void Odd_rows_of_bubble_wrap_hold_one_bubble_fewer(int rows, int columns, int bubbles)
    {
        // The toy's own template is built just to borrow its prefab, sprites and sounds. It is not
        // spawned, so the sheet below is the one that runs.
        var wrap = (GestoreBubbleWrap)Templates.Get("Scene/BUBBLEWRAP").Build().FindDeep("Wrap")!.Components[0];
        var sheet = new GestoreBubbleWrap
        {
            xRighe = rows,
            yColonne = columns,
            prefabBolla = wrap.prefabBolla,
            spriteBolleSane = wrap.spriteBolleSane,
            spriteBolleRotte = wrap.spriteBolleRotte,
            suoniBolla = wrap.suoniBolla,
            suonoApplauso = wrap.suonoApplauso,
            scrittaBolle = new WorldText(),
        };
        new Node("Sheet", sheet).Spawn();
        GameLoop.Step();
        Assert.Equal((bubbles, bubbles), (sheet.bolleDaGenerare, sheet.bolle.Count));
    }

    /// <summary>A menu of every grid node, in rows as a scene might nest them.</summary>
    private static Controller_QLMX Menu(Sprite? logo = null, string[]? preset = null)
    {
        new Node(nameof(SDKManager), new SDKManager { currActivity = Host.Current }).Spawn();
        var rows = Controller_QLMX.ContainerLayoutGridNodeName_11.Chunk(8).Select(names => new Node("Row", [.. names.Select(name => new Node(name))]));
        Button Hidden(string name) => new Node(name, new Button()).Get<Button>();
        var menu = new Controller_QLMX
        {
            menu = new Node("Menu"),
            opzioni = new Node("Opzioni").Inactive(),
            MenuRect = new Node("MenuRect").Fill(),
            ContainerLayout = new Node("ContainerLayout", [.. rows]),
            Logoimage_object = new Node("Logo", new Image(logo)).Get<Image>(),
            spriteVolume = new Node("Volume", new Image(null), new Node("Image")).Get<Image>(),
            spriteVibrazione = new Node("Vibrazione", new Image(null), new Node("Image")).Get<Image>(),
            ratePrompt = new Node("RatePrompt"),
            suggestionObj = new Node("Suggestion"),
            TitleText = new Node("TitleText", new Label()).Get<Label>(),
            FeedBackButton = Hidden("FeedBack"),
            PrivateButton = Hidden("Private"),
            MoreGameButton = Hidden("MoreGame"),
            ContainerLayoutGridNodeName = preset,
        };
        // The options, prompts and title sit beside the menu node and not under it, so switching
        // the menu off does not take them along.
        Ui.Canvas("Canvas", 0, menu.menu.With(menu.MenuRect, menu.ContainerLayout, menu.Logoimage_object.Node,
            menu.spriteVolume.Node, menu.spriteVibrazione.Node, menu.FeedBackButton.Node, menu.PrivateButton.Node,
            menu.MoreGameButton.Node), menu.opzioni, menu.ratePrompt, menu.suggestionObj, menu.TitleText.Node).Spawn();
        // The controller is spawned last, when the nodes it refers to are in the scene, and the
        // step gives it a frame to set itself up before a test reads it.
        new Node(nameof(Controller_QLMX), menu).Spawn();
        GameLoop.Step();
        return menu;
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
    }
}
