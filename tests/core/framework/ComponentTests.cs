/*
 * Pins down small components and helpers: a countdown label, a page swiper, a spring, a pointer
 * test, an anchor reset, a curve and a random code. The tests build the nodes they need and, where
 * time matters, step GameLoop by hand before reading labels, positions or Notes. They share no
 * state beyond what FrameworkTest sets up.
 */
namespace Pastime.Core.Tests;

public sealed class ComponentTests : FrameworkTest
{
    [Fact]
    public void A_countdown_label_shows_its_first_second_twice_and_ends_a_second_late()
    {
        var label = new Label();
        var countdown = Spawn(new TimeShow { timeText = label, endCallback = Note("end") }, label);
        // 360,061 seconds are 100 hours, 1 minute and 1 second, so the hours run past 24 and past
        // two digits.
        countdown.SetTime(360_061);
        Assert.Equal("100:01:01", label.Text);

        countdown.SetTime(2);
        // The extra tenth keeps the samples off whole seconds: 2 is still shown at 1.1 s and 1 at
        // 2.1 s, and by 3.1 s "end" has been noted ahead of the 0. The fourth sample shows that it
        // does not come again.
        GameLoop.Step(0.1f);
        for (var second = 1; second <= 4; second++)
        {
            GameLoop.Step(1);
            Notes.Add(label.Text);
        }
        AssertNotes("00:00:02", "00:00:01", "end", "00:00:00", "00:00:00");
    }

    [Fact]
    public void A_short_swipe_turns_one_page_and_hidden_pages_do_not_count()
    {
        var pages = Ui.Row("Pages", 0, [.. Enumerable.Range(0, 4).Select(_ => Ui.Box("Page").Size(800))]);
        // Three pages remain, which puts the stops at 0, 0.5 and 1. If the hidden page counted,
        // the first swipe would end at a third.
        pages.Children[3].Active = false;
        var scroll = Ui.Scroll("Scroll", pages, horizontal: true).Size(800).Take(out ScrollView view);
        var pager = scroll.Add(new UIPageView { rect = view, pageContent = pages, btnL = new Node("Left"), btnR = new Node("Right") });
        Ui.Canvas("Canvas", 0, scroll).Spawn();
        GameLoop.Step();
        Assert.False(pager.btnL!.Active);

        // The third swipe starts on the last page and must stay there.
        foreach (var expected in new[] { 0.5f, 1, 1 })
        {
            Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(90, 0));
            GameLoop.Step(0.4f);
            Assert.Equal(expected, view.Normalized.X, 0.01f);
        }
        Assert.Equal((true, false), (pager.btnL.Active, pager.btnR!.Active));
    }

    [Fact]
    public void A_knocked_spring_is_home_in_the_ninth_frame()
    {
        var spring = Spawn(new Spring());
        GameLoop.Step();
        var ball = new Node("Ball", new CircleCollider2D(1)) { Position = new(-3, 0, 5) };
        spring.OnCollisionEnter(new Contact { Other = ball.Get<Collider>() });
        // The ball is to the left, so the push goes right; its depth of 5 adds nothing to the
        // result.
        Assert.Equal(new Vector3(0.12f, 0, 0), spring.Node.Position);
        GameLoop.Step(8 / 60f);
        Assert.True(spring.canSpring);
        GameLoop.Step();
        Assert.Equal(Vector3.Zero, spring.Node.Position);
    }

    [Fact]
    public void A_click_on_a_button_counts_as_one_on_the_interface_without_a_host()
    {
        Ui.Canvas("Canvas", 0, Ui.Box("Pause").Size(200).OnClick(() => { })).Spawn();
        GameLoop.On(Phase.AfterEverything, () =>
        {
            if (Input.PointerPressed)
                Notes.Add(MyUtils.IsClickOnUI());
        }, new Node("Player").Spawn());
        Tap("Pause");
        // Equal ends make Drag a plain click, here at a point off the button.
        Drag(Vector2.One, Vector2.One);
        AssertNotes(true, false);
    }

    [Fact]
    public void Moving_the_anchors_leaves_the_rectangle_where_it_is()
    {
        var panel = Ui.Panel("Panel").Fill(100);
        Ui.Canvas("Canvas", 0, panel).Spawn();
        var before = Ui.ScreenRect(panel);
        Util.ResetAnchor(panel, new Vector2(0, 1));
        Assert.Equal(before, Ui.ScreenRect(panel));
    }

    /// <summary>
    /// At 0.5 the weights are 0.25, 0.5 and 0.25, giving x = 1 + 1 and y = 2. Positions -1 and 7
    /// are clamped to the two end points.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 2, 2)]
    [InlineData(7, 4, 0)]
    public void A_curve_is_a_clamped_bezier(float at, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), Util.FormatCurve([new(0, 0, 0), new(2, 4, 0), new(4, 0, 0)], at));

    /// <summary>
    /// The lookahead rejects two equal neighbours, and the class leaves out d, the last item of the
    /// list.
    /// </summary>
    [Fact]
    public void A_random_code_never_repeats_an_item_nor_takes_the_last() =>
        Assert.Matches("^(?!.*(.)\\1)[abc]{200}$", RandomUtils.GetRandomCode("a,b,c,d", 200));
}
