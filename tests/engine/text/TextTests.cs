/*
 * Checks how text is broken into lines, ordered, shrunk and painted, and what that costs. The
 * layout tests call TextLayout directly and read the glyphs it returns, while the others spawn
 * labels or world texts and step or compose frames. Painting is judged by how far
 * Atlas.PaintingCount moves, since it is a running count shared by the tests.
 */
namespace Pastime.Engine.Tests;

public class TextTests
{
    /// <summary>
    /// The smallest size equals the size, so nothing shrinks unless a test lowers MinSize.
    /// </summary>
    private static readonly TextFormat Plain = new(Size: 100, MinSize: 100, Anchor.TopLeft, Wrap: true, LineSpacing: 1, Tags: true);

    public TextTests() => GameLoop.Reset();

    /// <summary>
    /// A width of 0 sets no limit, and a line break belongs to the line it ends. In the Chinese row
    /// three characters of about 100 fit into 330, but the comma may not begin a line, so the third
    /// character goes down with it. Arabic letters come out in the order seen from the left, while
    /// numbers inside them keep theirs. Unknown tags and a lone bracket stay as text.
    /// </summary>
    [Theory]
    [InlineData("Play again now", 600, "Play again |now")]
    [InlineData("One\n\nTwo", 0, "One\n|\n|Two")]
    [InlineData("一二三，四五", 330, "一二|三，四|五")]
    [InlineData("<color=\"#FF0000FF\">a</color><size=60>b</size> <c> 1<2", 0, "ab <c> 1<2")]
    [InlineData("دور 12 ok", 0, "ok 12 رود")]
    [InlineData("go دور 25%", 0, "go 25% رود")]
    public void Lines_break_and_read_as_their_script_asks(string text, float width, string leftToRight)
    {
        var glyphs = new TextLayout().Arrange(text, Plain, new Rect(0, 0, width, 0)).Glyphs.ToArray();
        // Glyphs of one line share a pen height, so grouping by it gives the lines back.
        var lines = glyphs.GroupBy(glyph => glyph.Pen.Y).Select(line => string.Concat(line.Select(glyph => glyph.Character)));
        Assert.Equal(leftToRight, string.Join('|', lines));
    }

    [Fact]
    public void An_escaped_text_keeps_its_brackets_inside_the_tags_around_it()
    {
        var name = Label.Escape("<color=#00FF00><b>Ann</b><lt>");
        var glyphs = new TextLayout().Arrange($"<color=red>{name}</color>!", Plain, new Rect(0, 0, 0, 0)).Glyphs.ToArray();
        Assert.Equal("<color=#00FF00><b>Ann</b><lt>!", string.Concat(glyphs.Select(glyph => glyph.Character)));
        Assert.Equal("<b>x</b>", Markup.Strip(Label.Escape("<b>x</b>")));
    }

    [Fact]
    public void Text_shrinks_rather_than_cut_a_word_or_leave_its_box()
    {
        // The box has height to spare for wrapping, but a single word could only wrap by being
        // cut, so the size must fall.
        var layout = new TextLayout().Arrange("Congratulations", Plain with { MinSize = 20 }, new Rect(0, 0, 400, 1000));
        Assert.True(layout is { Fits: true, LineCount: 1 });
        // Advance is in units of the text size. The right end must nearly touch 400, which proves
        // that the size fell no further than needed.
        Assert.InRange(layout.Glyphs[^1].Pen.X + layout.Glyphs[^1].Advance * layout.Size, 390, 400.5f);

        var measured = layout.Measure("Best score 57", Plain, float.PositiveInfinity);
        // A box of exactly the measured size must not shrink the text, so measuring and arranging
        // have to agree.
        Assert.Equal(100, layout.Arrange("Best score 57", Plain with { MinSize = 20 }, new Rect(default, measured)).Size);
        Assert.False(layout.Arrange("Best score 57", Plain, new Rect(0, 0, 300, 100)).Fits);
    }

    [Fact]
    public void Without_drawing_nothing_is_painted_but_a_missing_glyph_is_a_fault()
    {
        var paintings = Atlas.PaintingCount;
        var text = new Node("Text").Spawn().Add(new WorldText("Tiếng Việt Şığ Привет 你好！ مرحبا ★ ×"));
        GameLoop.Step();
        Assert.Equal((0, paintings), (Faults.Count, Atlas.PaintingCount));
        // This code point is for private use and has no glyph in the fonts, so a step reports it
        // even though nothing is composed.
        text.Text = "\U0010FFF0";
        GameLoop.Step();
        Assert.Equal(1, Faults.Count);
    }

    [Fact]
    public void A_text_paints_the_letters_it_will_show_the_first_time_it_is_drawn_and_a_later_count_paints_nothing()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        var (ahead, plain) = (new WorldText("0", 80) { Outline = new(Color.Black, 4), PaintAhead = "0123456789" }, new WorldText("A", 80));
        new Node("Counter", ahead).Spawn();
        new Node("Other", plain).At(0, 3).Spawn();
        var list = new DrawList();
        // Letters left in the atlas by earlier drawing would hide paintings from the count.
        Atlas.Clear();
        list.Compose(1);
        var painted = Atlas.PaintingCount;

        ahead.Text = "47";
        list.Compose(1);
        Assert.Equal(painted, Atlas.PaintingCount);
        plain.Text = "B";
        list.Compose(1);
        Assert.True(Atlas.PaintingCount > painted, "A text that paints nothing ahead paints each new letter as it comes.");
    }

    [Fact]
    public void A_label_sized_to_its_content_follows_its_text_without_shrinking()
    {
        var label = new Label("Hi", 60);
        new Node("Canvas", new Canvas(), new Node("Label", label, new FitContent { FitWidth = true, FitHeight = true })).Spawn();
        label.Text = "A much longer greeting\nin two lines";
        GameLoop.Step();
        Assert.Equal((60, 2, true), (label.ShownSize, label.LineCount, label.Fits));
        // Two lines of 72, which is 1.2 times the size of 60, make 144.
        Assert.Equal(144, label.Node.Rect.Height, 0.1f);
    }

    [Fact]
    public void A_running_score_allocates_nothing()
    {
        var text = new Label { Outline = new(Color.Black, 4) };
        new Node("Canvas", new Canvas(), new Node("Score", text, new FitContent { FitWidth = true })).Spawn();
        // The strings are built beforehand, so that the measured frames do not count the test's
        // own formatting.
        var scores = Enumerable.Range(0, 100).Select(score => $"<b>得分</b> {score}").ToArray();
        var list = new DrawList();
        Assert.Equal(0, Allocations.InSteadyFrames(() =>
        {
            text.Text = scores[Time.FrameCount % scores.Length];
            list.Compose(1);
        }));
        // Without this, a label that drew nothing would pass as well.
        Assert.NotEqual(0, list.Vertices.Length);
    }
}
