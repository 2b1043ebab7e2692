/*
 * Checks transitions, pages and window packages on nodes built in code. The constructor spawns the
 * screen with two clips, one shifting the banner and one scaling the hammer, and it runs anew for
 * each test. Tests play clips by name, advance time with GameLoop.Step and read the poses of the
 * nodes. The package test instead registers a module of its own and creates a window from its
 * template.
 */
using System.Xml.Linq;

namespace Pastime.Engine.Tests;

public sealed class WindowToolkitTests : EngineTest
{
    private readonly Node screen;

    public WindowToolkitTests() => screen = Ui.Panel("Screen", Ui.Box("Banner"), Ui.Box("Hammer"))
        .WithTransitions(
            new Clip("Rise").On("Banner").ShiftY((0, 0), (1, 100)),
            new Clip("Wiggle").On("Hammer").Scale((0, 1), (0.2f, 2), (0.4f, 1)))
        .Spawn();

    [Fact]
    public void A_transition_completes_once_beside_an_endless_one_which_stops_in_its_end_pose()
    {
        var completions = 0;
        screen.Transition("Wiggle").PlayEndlessly();
        screen.Transition("Rise").Play(() => completions += 10);
        GameLoop.Step(0.7f);
        // Starting Rise again at 0.7 of its 1 second drops the first callback. Had it run as well,
        // completions would be 11 and not 1.
        screen.Transition("Rise").Play(() => completions++);
        GameLoop.Step(1.1f);
        Assert.Equal((1, 100f), (completions, screen["Banner"].LocalPosition.Y));

        // After 0.7 + 1.1 = 1.8 seconds the 0.4 second clip is halfway through its fifth round,
        // near its peak of 2. The 0.2 seconds after Stop are enough to end that round.
        Assert.True(screen["Hammer"].Scale.X > 1.2f);
        screen.Transition("Wiggle").Stop();
        GameLoop.Step(0.2f);
        Assert.Equal((false, 1f), (screen.Transition("Wiggle").IsPlaying, screen["Hammer"].Scale.X));
    }

    [Fact]
    public void Hiding_ends_a_transition_without_completing_it()
    {
        screen.Transition("Rise").Play(() => Assert.Fail("It was cut short."));
        GameLoop.Step(0.5f);
        screen.Active = false;
        screen.Active = true;
        GameLoop.Step(1);
        // The banner stands in the end pose, though the clip was hidden halfway and its callback
        // would have failed the test.
        Assert.Equal(100, screen["Banner"].LocalPosition.Y);
    }

    [Fact]
    public void A_node_on_two_pages_shows_on_both()
    {
        var (banner, hammer) = (screen["Banner"], screen["Hammer"]);
        screen.Add(new PageController().Add("NewGame", banner).Add("HasGame", banner, hammer));
        // The first page added is shown without being chosen.
        Assert.Equal((true, false), (banner.Active, hammer.Active));
        PageController.Of(screen).Page = "HasGame";
        Assert.Equal((true, true), (banner.Active, hammer.Active));
    }

    [Fact]
    public void A_package_builds_with_the_string_table_until_it_is_removed()
    {
        Modules.Add(new Package());
        WindowPackages.Add("UI/Shop");
        // The key joins the package and the node name, Shop/Title, and its text replaces the
        // label's own. The table is set before Create, which builds the window.
        WindowPackages.UseStrings(XElement.Parse("""<resources><string name="Shop/Title">Boutique</string></resources>"""));
        Assert.Equal("Boutique", WindowPackages.Create("Shop", "Main").GetInChildren<Label>().Text);
        WindowPackages.Remove("Shop");
        Assert.Throws<InvalidOperationException>(() => WindowPackages.Create("Shop", "Main"));
    }

    private sealed class Package : Module
    {
        protected internal override void Register() =>
            AddTemplate("UI/Shop/Main", () => Ui.Panel("Main", Ui.Box("Title", new Label("Shop"))));
    }
}
