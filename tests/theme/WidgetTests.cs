/*
 * Checks the theme's widgets and effects by what a player would notice, such as clicks heard, text
 * shown, and positions and scales after a gesture. A typical test shows widgets on a canvas, feeds
 * input or lets frames pass through Run, then reads the nodes back. Played clips arrive in the
 * heard list, which the constructor hooks to the audio and Dispose unhooks. Dispose also puts back
 * the static sound switch and language, which would otherwise leak into later tests.
 */
using System.Reflection;
using Pastime.Engine.Tests;
using static Pastime.Theme.Widgets;

namespace Pastime.Theme.Tests;

public class WidgetTests : InterfaceTest
{
    private readonly List<AudioClip> heard = [];

    public WidgetTests() => Audio.Played.Add(heard.Add);

    public override void Dispose()
    {
        Audio.Played.Remove(heard.Add);
        ThemeSound.IsOn = () => true;
        Localization.Language = Localization.Chinese;
        base.Dispose();
    }

    [Fact]
    public void A_button_that_hides_itself_still_clicks_and_comes_back_unsunk()
    {
        var button = Button("Go", Tone.Go);
        Show(button.OnClick(() => button.Active = false));
        var rest = button[TextName].LocalPosition;

        Press(Middle);
        Assert.True(button[TextName].LocalPosition.Y < rest.Y);
        Release(Middle);

        Assert.Equal([Sounds.Click], heard);
        Assert.Equal(rest, button[TextName].LocalPosition);
        Assert.Null(button.Get<Image>().OverrideSprite);
    }

    [Fact]
    public void A_card_that_shrinks_from_under_a_press_on_its_edge_still_clicks()
    {
        var clicks = 0;
        Show(Ui.Image("Card", Plates.Card).Size(900, 300).Pressable(() => clicks++));
        // The card reaches 450 to the right of the middle, so 447 is inside by 3 and slips out as
        // soon as the card shrinks under the press. The second press, at 457, starts outside and
        // must not count.
        var edge = Middle + new Vector2(447, 0);
        Press(edge);
        Release(edge);
        Press(edge + new Vector2(10, 0));
        Release(edge + new Vector2(10, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Disabled_silent_and_muted_controls_make_no_sound()
    {
        var row = Row(IconButton("A", Icons.Home).Disabled(), Switch("B", true).Silent(), IconButton("C", Icons.Home));
        Show(row);
        Tap(row["A"]);
        Tap(row["B"]);
        // Muted only now, so that the silence of A and B is owed to their own settings.
        ThemeSound.IsOn = () => false;
        Tap(row["C"]);
        Assert.Empty(heard);
    }

    [Fact]
    public void Labels_follow_the_language_unless_the_game_has_written_to_them()
    {
        Localization.Language = Localization.Chinese;
        var canvas = Show(Text("Best", "").SetText(BestTerm, 7), Text("Hidden", "Theme/取消").Inactive(), Text("Own", "Theme/确定"));
        canvas.Get<Label>("Own").Text = "42";

        // Hidden is inactive while the language changes and must catch up once it is shown; Own
        // has been overwritten with 42 and must keep it.
        Localization.Language = Localization.English;
        canvas["Hidden"].Active = true;
        GameLoop.Step();

        Assert.Equal(["Best 7", "Cancel", "42"], canvas.AllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void Long_texts_stay_inside_their_widgets()
    {
        var words = string.Join(' ', Enumerable.Repeat("rather long", 3));
        var canvas = Show(Button("Button", words, Tone.Go, icon: Icons.Video), HintPill("Hint", $"{words} {words} {words}"));
        GameLoop.Step();

        foreach (var widget in canvas.Children)
        {
            var (outer, inner) = (Ui.ScreenRect(widget), Ui.ScreenRect(widget[TextName]));
            Assert.True(widget.Get<Label>(TextName).Fits);
            Assert.True(outer.X >= 0 && inner.X > outer.X && inner.XMax < outer.XMax);
        }

        Assert.True(Ui.ScreenRect(canvas["Button/Icon"]).XMax < Ui.ScreenRect(canvas["Button/Text"]).X);
    }

    [Fact]
    public void Controls_report_the_player_s_changes_but_not_their_first_values()
    {
        List<object> changes = [];
        var column = Column(
            Switch("Switch", true, on => changes.Add(on)),
            Slider("Slider", 0.4f, value => changes.Add(value)),
            Dropdown("Dropdown", ["a", "b"], 1, index => changes.Add(index)),
            Tabs("Tabs", 1, index => changes.Add(index), Tab("First", "a"), Tab("Second", "b")));
        Show(column);
        // The tabs start at 1 and the switch at true, so these taps are real changes, to 0 and
        // false. A control that reported its first value would put an extra entry before them.
        Tap(column["Tabs/First"]);
        Tap(column["Switch"]);
        Assert.Equal([0, false], changes);
    }

    [Fact]
    public void A_dialog_hidden_while_it_pops_in_comes_back_whole_in_a_paused_game()
    {
        Time.Scale = 0;
        var dialog = Dialog("Pause", "Paused");
        Show(dialog);
        // Run counts frames and not game time, so it moves on even at a time scale of 0. This
        // short run is meant to stop in the middle of the pop.
        Run(0.05f);
        dialog.Active = false;
        dialog.Active = true;
        Run(1);
        Assert.Equal(Vector3.One, dialog[CardName].Scale);
    }

    [Fact]
    public void Escape_declines_only_the_topmost_question()
    {
        List<string> answers = [];
        var lower = Confirm("A", "?", () => answers.Add("A yes"), () => answers.Add("A no"));
        Confirm("B", "?", () => answers.Add("B yes"), () => answers.Add("B no"));
        GameLoop.Step();
        Input.FeedKey(Key.Escape, down: true);
        Run(1);
        // The lower question must still be open to take this tap; had Escape reached it too, the
        // list would hold "A no".
        Tap(lower.FindDeep("Confirm")!);
        Assert.Equal(["B no", "A yes"], answers);
    }

    [Fact]
    public void Effects_in_the_world_and_the_interface_clear_themselves_away()
    {
        Stage.Deep(Backdrops.Day, new Vector3(0, 5, -10), Vector3.Zero).Spawn();
        var counter = Show(CoinCounter("Coins"))["Coins"];
        var arrivals = 0;
        foreach (var spot in new Spot[] { Vector3.One, counter })
        {
            Effects.Cheer(spot);
            Effects.Confetti(spot);
            Effects.FloatText(spot, "+1");
            Effects.FlyCoins(spot, counter, arrived: () => arrivals++);
        }

        ShowToast("Saved");
        Run(4);

        Assert.Equal(2, arrivals);
        Assert.Equal(Vector3.One, counter.Scale);
        // Leaves out the canvas and the main camera, which the test itself put there, so what
        // remains is what the effects left behind.
        var left = Scenes.AllNodes.Where(node => !node.IsWithin(counter.Root) && node.Tag != Camera.MainTag);
        Assert.Equal(["Theme Effects"], left.Select(node => node.Name));
    }

    [Fact]
    public void Confetti_keeps_off_a_card_that_opens_later_for_as_long_as_it_shows()
    {
        Effects.Confetti();
        Run(0.5f);
        var group = new Group();
        var card = Show(Dialog("Result", "Title", Ui.Box("Content").Size(600, 900)).With(group))["Result/Card"];
        Run(0.5f);
        var cannons = Scenes.AllNodes.Select(node => node.Find<Particles>()).OfType<Particles>().ToList();
        var paper = Ui.ScreenRect(card);
        List<float> Alphas(Func<Vector2, bool> where) =>
            [.. cannons.SelectMany(each => each.Live.ToArray()).Where(bit => where(bit.Position.XY())).Select(bit => bit.Color.A)];

        // Max and Min throw on an empty list, so each of these checks also demands that some
        // confetti is there. The margins of 30 inside and 100 outside leave out the bits near the
        // card's border, which may be half faded.
        Assert.Equal(0, Alphas(paper.Grow(-30).Contains).Max());
        Assert.Equal(1, Alphas(point => !paper.Grow(100).Contains(point)).Min());
        group.Alpha = 0;
        Run(0.1f);
        Assert.Equal(1, Alphas(paper.Contains).Min());
    }

    [Fact]
    public void A_page_spares_the_renderer_the_world_only_while_it_hides_all_of_it()
    {
        Stage.Isometric(Backdrops.Day, size: 5).Spawn();
        Stage.ShadowGround().Spawn();
        var page = Page("Page", Backdrops.Hall);
        Show(page);
        Assert.False(WorldIsDrawn());

        // Pushing the page 40 aside bares a strip of the world, and an alpha of 0.9 lets it show
        // through. Either is enough to need the meshes.
        page.Rect.Offset = new Vector2(40, 0);
        Assert.True(WorldIsDrawn());

        page.Fill().Get<BackdropImage>().Alpha = 0.9f;
        Assert.True(WorldIsDrawn());

        static bool WorldIsDrawn()
        {
            var list = new DrawList();
            list.Compose(windowScale: 0.25f);
            return list.Commands.ToArray().Any(command => command.Mesh is not null);
        }
    }

    [Fact]
    public void Every_named_picture_exists_and_can_be_painted()
    {
        // Found by reflection, so a picture added to these classes is tested without a change
        // here.
        var properties = new[] { typeof(Icons), typeof(Pictures), typeof(Specks), typeof(Plates) }
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static));
        Assert.All(properties, property => Assert.NotNull(((Sprite)property.GetValue(null)!).Resolve(0.25f).Texture));
    }

    private static void Run(float seconds)
    {
        // A part of a frame counts as a whole one: 0.05 seconds at 50 frames a second would be
        // 2.5, which makes 3 steps.
        for (var frame = 0; frame < seconds * Time.FrameRate; frame++)
            GameLoop.Step();
    }
}
